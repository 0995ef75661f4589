using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Shows a part of <see cref="Content"/> through <see cref="Viewport"/> (which clips it). Normalised positions run
/// 0..1: horizontally 0 shows the start (left), vertically 1 shows the top. A drag on the view, or one that starts on
/// a button inside it and moves past a few units, scrolls it; the wheel over it scrolls too. Nothing scrolls past an
/// end.
/// </summary>
public sealed class ScrollView : Component
{
    private const float Epsilon = 1e-3f;

    private RectTransform? _viewport;

    public ScrollView()
    {
        OnValueChanged = new UiValueEvent<Vector2>(this, nameof(OnValueChanged));
    }

    public RectTransform? Content { get; set; }

    /// <summary>The clipping window; the view's own rectangle unless set.</summary>
    public RectTransform? Viewport
    {
        get => _viewport ?? (Owner is null ? null : GetComponent<RectTransform>());
        set => _viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    /// <summary>Canvas units scrolled per wheel notch.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>Raised with the new normalised position when a drag, the wheel or code moves the content.</summary>
    public UiValueEvent<Vector2> OnValueChanged { get; }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalNormalizedPosition, VerticalNormalizedPosition);
        set
        {
            SetAxis(0, value.X);
            SetAxis(1, value.Y);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => GetAxis(0);
        set => SetAxis(0, value);
    }

    public float VerticalNormalizedPosition
    {
        get => GetAxis(1);
        set => SetAxis(1, value);
    }

    internal SceneObject? ViewportObject => Viewport?.SceneObject;

    /// <summary>Moves the content with a drag, by a delta in canvas units (+Y up).</summary>
    internal void DragBy(Vector2 canvasDelta)
    {
        if (Horizontal)
        {
            Shift(0, canvasDelta.X);
        }

        if (Vertical)
        {
            Shift(1, canvasDelta.Y);
        }
    }

    /// <summary>Wheel notches away from the user scroll towards the top (or the start, for a horizontal view).</summary>
    internal void Scroll(float notches)
    {
        if (Vertical)
        {
            Shift(1, -notches * ScrollSensitivity);
        }
        else if (Horizontal)
        {
            Shift(0, notches * ScrollSensitivity);
        }
    }

    internal bool CanScroll(int axis) => (axis == 0 ? Horizontal : Vertical) && Hidden(axis) > Epsilon;

    private float GetAxis(int axis)
    {
        if (!TryRects(out UiRect view, out UiRect content))
        {
            return axis == 0 ? 0f : 1f;
        }

        float hidden = content.Size[axis] - view.Size[axis];
        if (hidden <= Epsilon)
        {
            return axis == 0 ? 0f : 1f;
        }

        return Math.Clamp((view.Min[axis] - content.Min[axis]) / hidden, 0f, 1f);
    }

    private void SetAxis(int axis, float value)
    {
        if (!TryRects(out UiRect view, out UiRect content) || float.IsNaN(value))
        {
            return;
        }

        float hidden = content.Size[axis] - view.Size[axis];
        float wantedMin = hidden > Epsilon
            ? view.Min[axis] - hidden * Math.Clamp(value, 0f, 1f)
            : axis == 0 ? view.Min[axis] : view.Max[axis] - content.Size[axis];
        MoveContent(axis, wantedMin - content.Min[axis]);
    }

    private void Shift(int axis, float canvasDelta)
    {
        float hidden = Hidden(axis);
        if (hidden <= Epsilon || canvasDelta == 0)
        {
            return;
        }

        SetAxis(axis, GetAxis(axis) - canvasDelta / hidden);
    }

    private float Hidden(int axis) => TryRects(out UiRect view, out UiRect content) ? content.Size[axis] - view.Size[axis] : 0f;

    private void MoveContent(int axis, float canvasDelta)
    {
        if (MathF.Abs(canvasDelta) < 1e-4f || Content?.Transform.Parent is not { } parent ||
            !RectLayout.TryGetFrame(parent.SceneObject, out RectFrame parentFrame, out _) || parentFrame.Scale[axis] == 0)
        {
            return;
        }

        Vector2 position = Content.AnchoredPosition;
        position[axis] += canvasDelta / parentFrame.Scale[axis];
        Content.AnchoredPosition = position;
        OnValueChanged.Invoke(NormalizedPosition);
    }

    private bool TryRects(out UiRect view, out UiRect content)
    {
        view = content = default;
        if (Content is null || Viewport is not { } viewport)
        {
            return false;
        }

        LayoutGroup.ApplyUnder(Content.SceneObject);
        view = viewport.CanvasRect;
        content = Content.CanvasRect;
        return true;
    }
}
