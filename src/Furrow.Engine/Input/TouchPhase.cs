namespace Furrow.Engine.Input;

/// <summary>Where a touch is in its life, as the input manager derives it from frame to frame.</summary>
public enum TouchPhase
{
    /// <summary>The finger came down since the last frame.</summary>
    Began,

    Moved,

    Stationary,

    /// <summary>The finger was lifted: reported for one frame at its last position.</summary>
    Ended,
}
