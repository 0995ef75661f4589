using System.Numerics;

namespace Furrow.Engine.Interface;

/// <summary>
/// Where a node of a widget tree sits: its rectangle in its own units (origin at its pivot) and the mapping of those
/// units to canvas space (canvas = offset + scale × local). Rotation is not part of layout.
/// </summary>
internal readonly record struct RectFrame(Vector2 Offset, Vector2 Scale, UiRect Local)
{
    public UiRect CanvasRect
    {
        get
        {
            Vector2 a = Offset + Scale * Local.Min;
            Vector2 b = Offset + Scale * Local.Max;
            return UiRect.FromMinMax(Vector2.Min(a, b), Vector2.Max(a, b));
        }
    }

    public static RectFrame Root(Vector2 canvasSize) => new(Vector2.Zero, Vector2.One, new UiRect(0, 0, canvasSize.X, canvasSize.Y));

    /// <summary>The frame of a child laid out by its anchors, pivot, position and size on this frame's rectangle.</summary>
    public RectFrame Child(RectTransform rect)
    {
        Vector2 size = Local.Size;
        Vector2 refMin = Local.Min + rect.AnchorMin * size;
        Vector2 refMax = Local.Min + rect.AnchorMax * size;
        Vector2 childSize = refMax - refMin + rect.SizeDelta;
        Vector2 pivotAt = refMin + (refMax - refMin) * rect.Pivot + rect.AnchoredPosition;
        Vector3 scale3 = rect.Transform.LocalScale;
        var childLocal = new UiRect(-rect.Pivot.X * childSize.X, -rect.Pivot.Y * childSize.Y, childSize.X, childSize.Y);
        return new RectFrame(Offset + Scale * pivotAt, Scale * new Vector2(scale3.X, scale3.Y), childLocal);
    }
}
