using Furrow.Engine.Rendering;

namespace Furrow.Engine.Interface;

/// <summary>
/// One graphic to draw, in order (later items on top), with everything the painter needs resolved: the rectangle in
/// window pixels, the clip rectangle of masks and scroll viewports above it (null: none), the final colour (own colour
/// times the tint of its selectable, times canvas group alpha), the rotation about the rectangle's centre in degrees,
/// anticlockwise as seen on screen (the sum of the local Z angles below the canvas), and the window pixels per canvas
/// unit at this graphic (canvas scale times transform scale: font sizes and corner radii multiply by it).
/// </summary>
public readonly record struct UiDrawItem(
    Graphic Graphic,
    Canvas Canvas,
    UiRect ScreenRect,
    UiRect? Clip,
    Color32 Color,
    float RotationDegrees,
    float PixelsPerUnit,
    bool TakesHits)
{
    /// <summary>The point is on the graphic and inside its clip.</summary>
    public bool Covers(System.Numerics.Vector2 screenPoint) =>
        ScreenRect.Contains(screenPoint) && (Clip is not { } clip || clip.Contains(screenPoint));
}
