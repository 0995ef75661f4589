namespace Furrow.Engine.Animation;

/// <summary>What a clip does when its playback passes its length.</summary>
public enum WrapMode
{
    /// <summary>Plays once and stops on its last pose (an animator state holds that pose instead).</summary>
    Once,

    /// <summary>Starts again from the beginning.</summary>
    Loop,

    /// <summary>Plays forwards, then backwards, and so on.</summary>
    PingPong,

    /// <summary>Holds the last pose and keeps counting as playing.</summary>
    ClampForever,
}
