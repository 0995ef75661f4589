namespace Furrow.Engine.Input;

/// <summary>What of the pointer feeds an axis.</summary>
public enum PointerAxis
{
    None,

    /// <summary>Horizontal drag: pixels moved this frame by a held pointer the interface did not take, +X right.</summary>
    DragX,

    /// <summary>Vertical drag, +Y up (screen pixels run down, so the sign flips).</summary>
    DragY,

    /// <summary>Wheel notches turned this frame.</summary>
    Wheel,
}
