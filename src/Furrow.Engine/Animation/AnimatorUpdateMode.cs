namespace Furrow.Engine.Animation;

public enum AnimatorUpdateMode
{
    /// <summary>Scaled frame time: slows and stops with the time scale.</summary>
    Normal,

    /// <summary>Real frame time, for interface animations that run while the world is paused.</summary>
    UnscaledTime,
}
