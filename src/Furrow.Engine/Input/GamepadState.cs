using System.Numerics;

namespace Furrow.Engine.Input;

/// <summary>
/// Raw state of the first gamepad. Stick axes run -1..1 with +X right and +Y up (the source flips a window library's
/// down-positive Y); triggers run 0..1. No dead zone is applied here.
/// </summary>
public readonly record struct GamepadState(
    bool Connected,
    Vector2 LeftStick,
    Vector2 RightStick,
    float LeftTrigger,
    float RightTrigger,
    GamepadButtons Buttons)
{
    public static readonly GamepadState Disconnected;

    public bool IsDown(GamepadButtons button) => Connected && (Buttons & button) == button && button != GamepadButtons.None;
}
