using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Places a widget inside its parent's rectangle. Anchors are fractions of the parent's rectangle ((0,0) bottom left,
/// (1,1) top right); the anchored position is where the pivot sits relative to the anchors' reference point (the
/// anchors interpolated by the pivot); the size is the anchors' span plus <see cref="SizeDelta"/>. The anchored
/// position is the transform's local X and Y, so moving or scaling the transform (by an animation, say) moves or
/// scales the widget and its children. Canvas units, +Y up.
/// </summary>
public sealed class RectTransform : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);

    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    public Vector2 SizeDelta { get; set; } = new(100, 100);

    public Vector2 AnchoredPosition
    {
        get
        {
            Vector3 p = Transform.LocalPosition;
            return new Vector2(p.X, p.Y);
        }
        set
        {
            Vector3 p = Transform.LocalPosition;
            if (p.X != value.X || p.Y != value.Y)
            {
                Transform.LocalPosition = new Vector3(value.X, value.Y, p.Z);
            }
        }
    }

    /// <summary>The rectangle in its own units, origin at the pivot.</summary>
    public UiRect Rect => RectLayout.TryGetFrame(SceneObject, out RectFrame f, out _) ? f.Local : new UiRect(0, 0, SizeDelta.X, SizeDelta.Y);

    /// <summary>The rectangle in canvas space (reference units, +Y up from the bottom left).</summary>
    public UiRect CanvasRect => RectLayout.TryGetFrame(SceneObject, out RectFrame f, out _) ? f.CanvasRect : default;

    /// <summary>The rectangle in window pixels (+Y down from the top left); empty when not under a canvas.</summary>
    public UiRect ScreenRect =>
        RectLayout.TryGetFrame(SceneObject, out RectFrame f, out Canvas? root) ? root!.CanvasToScreen(f.CanvasRect) : default;

    /// <summary>The root canvas above (or on) this object, or null.</summary>
    public Canvas? Canvas => RectLayout.TryGetFrame(SceneObject, out _, out Canvas? root) ? root : null;

    public RectTransform SetAnchors(Vector2 min, Vector2 max)
    {
        AnchorMin = min;
        AnchorMax = max;
        return this;
    }

    /// <summary>Anchors both corners to one point of the parent and sets pivot, position and size.</summary>
    public RectTransform Place(Vector2 anchor, Vector2 position, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = anchor;
        AnchorMax = anchor;
        Pivot = pivot ?? anchor;
        AnchoredPosition = position;
        SizeDelta = size;
        return this;
    }

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public RectTransform Stretch(float left = 0, float right = 0, float bottom = 0, float top = 0)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        Pivot = new Vector2(0.5f, 0.5f);
        SizeDelta = new Vector2(-(left + right), -(bottom + top));
        AnchoredPosition = new Vector2((left - right) * 0.5f, (bottom - top) * 0.5f);
        return this;
    }

    /// <summary>Sets the size whatever the anchors: <see cref="SizeDelta"/> makes up the difference to the anchors' span.</summary>
    public void SetSize(Vector2 size)
    {
        Vector2 parentSize = ParentSize();
        SizeDelta = size - (AnchorMax - AnchorMin) * parentSize;
    }

    private Vector2 ParentSize()
    {
        if (Transform.Parent is { } parent && RectLayout.TryGetFrame(parent.SceneObject, out RectFrame f, out _))
        {
            return f.Local.Size;
        }

        return Vector2.Zero;
    }
}
