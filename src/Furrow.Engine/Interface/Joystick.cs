using System.Numerics;
using Furrow.Engine.Input;

namespace Furrow.Engine.Interface;

/// <summary>
/// An on-screen stick: pressing and dragging inside it moves <see cref="Handle"/> (a child anchored at its centre) up
/// to the radius from the centre and gives <see cref="Value"/> (-1..1 on each axis, +Y up); letting go springs it back
/// to 0. When axis names are set it feeds them as virtual axes, alongside the keyboard and pad.
/// </summary>
public sealed class Joystick : Selectable
{
    public RectTransform? Handle { get; set; }

    /// <summary>Distance in its own units from the centre to full deflection; 0 means half the smaller side.</summary>
    public float Radius { get; set; }

    /// <summary>Virtual axis fed with the horizontal value, such as "Horizontal"; null for none.</summary>
    public string? HorizontalAxis { get; set; }

    public string? VerticalAxis { get; set; }

    public Vector2 Value { get; private set; }

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    public override bool Navigable => false;

    public override bool KeepsDrag => true;

    protected override void OnPressed(Vector2? screenPoint)
    {
        if (screenPoint is { } p)
        {
            Follow(p);
        }
    }

    protected override void OnDragged(Vector2 screenPoint) => Follow(screenPoint);

    protected override void OnReleased() => SetValue(Vector2.Zero, 0f);

    private void Follow(Vector2 screenPoint)
    {
        if (!IsInteractableInHierarchy || !RectLayout.TryGetFrame(SceneObject, out RectFrame frame, out Canvas? canvas))
        {
            return;
        }

        float radius = LocalRadius(frame.Local);
        if (radius <= 0 || frame.Scale.X == 0 || frame.Scale.Y == 0)
        {
            return;
        }

        Vector2 local = (canvas!.ScreenToCanvas(screenPoint) - frame.Offset) / frame.Scale;
        Vector2 centre = frame.Local.Center;
        Vector2 offset = (local - centre) / radius;
        SetValue(offset.LengthSquared() > 1f ? Vector2.Normalize(offset) : offset, radius);
    }

    private float LocalRadius(UiRect local) => Radius > 0 ? Radius : MathF.Min(local.Width, local.Height) * 0.5f;

    private void SetValue(Vector2 value, float radius)
    {
        Value = value;
        if (Handle is not null)
        {
            Handle.AnchoredPosition = value * radius;
        }

        InputManager? input = Host.GetService<InputManager>();
        if (input is null)
        {
            return;
        }

        if (HorizontalAxis is not null)
        {
            input.SetVirtualAxis(HorizontalAxis, value.X);
        }

        if (VerticalAxis is not null)
        {
            input.SetVirtualAxis(VerticalAxis, value.Y);
        }
    }
}
