using System.Numerics;
using Furrow.Engine.Input;
using Raylib_cs;

namespace Furrow.Desktop.Input;

/// <summary>
/// Feeds the engine's input from the window: held keys, keys tapped within one frame (raylib queues those), the mouse
/// as the pointer (its drag becomes "Mouse X"/"Mouse Y", its wheel "Mouse ScrollWheel" in the engine; a click within
/// one frame comes from <see cref="MouseButtonLatch"/>), real touches, and the first gamepad with Y flipped to up and
/// triggers as 0..1.
/// </summary>
internal sealed class RaylibInputSource : IInputSource
{
    private static readonly (GamepadButton Raylib, GamepadButtons Button)[] Pad =
    [
        (GamepadButton.RightFaceDown, GamepadButtons.A), (GamepadButton.RightFaceRight, GamepadButtons.B),
        (GamepadButton.RightFaceLeft, GamepadButtons.X), (GamepadButton.RightFaceUp, GamepadButtons.Y),
        (GamepadButton.MiddleRight, GamepadButtons.Start), (GamepadButton.MiddleLeft, GamepadButtons.Back),
        (GamepadButton.LeftTrigger1, GamepadButtons.LeftShoulder), (GamepadButton.RightTrigger1, GamepadButtons.RightShoulder),
        (GamepadButton.LeftThumb, GamepadButtons.LeftStick), (GamepadButton.RightThumb, GamepadButtons.RightStick),
        (GamepadButton.LeftFaceUp, GamepadButtons.DpadUp), (GamepadButton.LeftFaceDown, GamepadButtons.DpadDown),
        (GamepadButton.LeftFaceLeft, GamepadButtons.DpadLeft), (GamepadButton.LeftFaceRight, GamepadButtons.DpadRight),
    ];

    private static readonly (MouseButton Raylib, PointerButton Button)[] Mouse =
    [
        (MouseButton.Left, PointerButton.Left), (MouseButton.Right, PointerButton.Right), (MouseButton.Middle, PointerButton.Middle),
    ];

    public void Sample(InputSnapshot snapshot)
    {
        foreach ((KeyboardKey code, Key key) in KeyMap.Pairs)
        {
            if (Raylib.IsKeyDown(code))
            {
                snapshot.KeysDown.Add(key);
            }
        }

        // a press and release inside one frame only shows in raylib's queue
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            Key key = KeyMap.ToKey((KeyboardKey)code);
            if (key != Key.None && !snapshot.KeysDown.Contains(key))
            {
                snapshot.KeysTapped.Add(key);
            }
        }

        snapshot.PointerPosition = Raylib.GetMousePosition();
        snapshot.PointerPresent = Raylib.IsCursorOnScreen();
        foreach ((MouseButton raylib, PointerButton button) in Mouse)
        {
            bool latched = MouseButtonLatch.TakePress(raylib);
            if (Raylib.IsMouseButtonDown(raylib))
            {
                snapshot.PointerButtonsDown.Add(button);
            }
            else if (Raylib.IsMouseButtonPressed(raylib) || latched)
            {
                snapshot.PointerButtonsTapped.Add(button);
            }
        }

        snapshot.WheelDelta = Raylib.GetMouseWheelMove();
        int touches = Raylib.GetTouchPointCount();
        for (int i = 0; i < touches; i++)
        {
            snapshot.Touches.Add(new TouchPoint(Raylib.GetTouchPointId(i), Raylib.GetTouchPosition(i)));
        }

        snapshot.Gamepad = ReadPad();
        snapshot.WindowWidth = Raylib.GetScreenWidth();
        snapshot.WindowHeight = Raylib.GetScreenHeight();
    }

    private static GamepadState ReadPad()
    {
        if (!Raylib.IsGamepadAvailable(0))
        {
            return GamepadState.Disconnected;
        }

        GamepadButtons buttons = GamepadButtons.None;
        foreach ((GamepadButton raylib, GamepadButtons button) in Pad)
        {
            if (Raylib.IsGamepadButtonDown(0, raylib))
            {
                buttons |= button;
            }
        }

        var left = new Vector2(Axis(Raylib_cs.GamepadAxis.LeftX), -Axis(Raylib_cs.GamepadAxis.LeftY));
        var right = new Vector2(Axis(Raylib_cs.GamepadAxis.RightX), -Axis(Raylib_cs.GamepadAxis.RightY));
        return new GamepadState(true, left, right, Trigger(Raylib_cs.GamepadAxis.LeftTrigger), Trigger(Raylib_cs.GamepadAxis.RightTrigger), buttons);
    }

    private static float Axis(Raylib_cs.GamepadAxis axis) => Math.Clamp(Raylib.GetGamepadAxisMovement(0, axis), -1f, 1f);

    /// <summary>raylib reports a released trigger as -1 and a full press as 1.</summary>
    private static float Trigger(Raylib_cs.GamepadAxis axis) => Math.Clamp((Raylib.GetGamepadAxisMovement(0, axis) + 1f) * 0.5f, 0f, 1f);
}
