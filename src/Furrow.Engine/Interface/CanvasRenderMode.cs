namespace Furrow.Engine.Interface;

/// <summary>How a canvas is shown. Both lay out the same way, over the whole window.</summary>
public enum CanvasRenderMode
{
    /// <summary>Drawn over everything after the 3D view.</summary>
    ScreenOverlay,

    /// <summary>Drawn in front of a camera, at <see cref="Canvas.PlaneDistance"/>; the desktop layers it with that camera's view.</summary>
    ScreenCamera,
}
