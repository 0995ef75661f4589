using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Packages.TouchInput;

/// <summary>
/// An on-screen joystick that keys feed too: next to the engine's <see cref="Joystick"/> on the same object, its
/// <see cref="Value"/> (-1..1 on each axis, +Y up) is the stick's drag or, on each axis, its keys when they push harder.
/// While only keys push it, the handle shows where they push. Without keys set, it takes the keys bound to the
/// joystick's axes now. Gameplay reads <see cref="Vertical"/> and
/// <see cref="Horizontal"/>.
/// </summary>
public sealed class TouchJoystick : Component
{
    public Joystick? Stick => GetComponent<Joystick>();

    public Key[] UpKeys { get; set; } = [];

    public Key[] DownKeys { get; set; } = [];

    public Key[] LeftKeys { get; set; } = [];

    public Key[] RightKeys { get; set; } = [];

    public Vector2 Value
    {
        get
        {
            Vector2 drag = Stick?.Value ?? Vector2.Zero;
            Vector2 keys = KeyValue();
            return new Vector2(Strongest(drag.X, keys.X), Strongest(drag.Y, keys.Y));
        }
    }

    public float Horizontal => Value.X;

    public float Vertical => Value.Y;

    protected override void OnLateUpdate()
    {
        if (Stick is not { IsHeld: false, Handle: { } handle } stick)
        {
            return;
        }

        Vector2 keys = KeyValue();
        Vector2 size = stick.GetComponent<RectTransform>()?.SizeDelta ?? Vector2.Zero;
        float radius = stick.Radius > 0f ? stick.Radius : MathF.Min(size.X, size.Y) / 2f;
        Vector2 shown = keys.LengthSquared() > 1f ? Vector2.Normalize(keys) : keys;
        handle.AnchoredPosition = shown * radius;
    }

    private Vector2 KeyValue()
    {
        if (Host.GetService<InputManager>() is not { } input)
        {
            return Vector2.Zero;
        }

        string? across = Stick?.HorizontalAxis, along = Stick?.VerticalAxis;
        return new Vector2(
            Held(input, KeysOr(input, RightKeys, across, true)) - Held(input, KeysOr(input, LeftKeys, across, false)),
            Held(input, KeysOr(input, UpKeys, along, true)) - Held(input, KeysOr(input, DownKeys, along, false)));
    }

    // Without keys of its own the stick follows the keys bound to its axes now, rebound ones included.
    private static Key[] KeysOr(InputManager input, Key[] keys, string? axis, bool positive) =>
        keys.Length > 0 || axis is null ? keys : input.KeysOf(positive ? BindingSlot.Positive(axis) : BindingSlot.Negative(axis));

    private static float Held(InputManager input, Key[] keys) => keys.Any(input.GetKey) ? 1f : 0f;

    private static float Strongest(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;
}
