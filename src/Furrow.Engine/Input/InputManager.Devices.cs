namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    public const float DefaultPadDeadZone = 0.2f;

    private float _padDeadZone = DefaultPadDeadZone;
    private bool _padWasConnected;

    /// <summary>The device the player pressed, clicked, touched or pushed last; the keyboard until anything is used.</summary>
    public InputDevice LastDevice { get; private set; }

    /// <summary>True in the frame a gamepad appeared.</summary>
    public bool GamepadConnectedThisFrame { get; private set; }

    /// <summary>True in the frame the gamepad went away.</summary>
    public bool GamepadLostThisFrame { get; private set; }

    /// <summary>True in the frame the gamepad went away while it was the device in use.</summary>
    public bool GamepadInUseLostThisFrame { get; private set; }

    /// <summary>Stick and trigger values below this magnitude read as 0 (0..0.9); the rest is rescaled to start at 0.</summary>
    public float PadDeadZone
    {
        get => _padDeadZone;
        set => _padDeadZone = float.IsFinite(value) ? Math.Clamp(value, 0f, 0.9f) : DefaultPadDeadZone;
    }

    private void UpdateDevices()
    {
        GamepadState pad = _current.Gamepad;
        GamepadConnectedThisFrame = pad.Connected && !_padWasConnected;
        GamepadLostThisFrame = !pad.Connected && _padWasConnected;
        GamepadInUseLostThisFrame = GamepadLostThisFrame && LastDevice == InputDevice.Gamepad;
        _padWasConnected = pad.Connected;
        if (GamepadLostThisFrame && LastDevice == InputDevice.Gamepad)
        {
            LastDevice = InputDevice.Keyboard;
        }

        if (AnyKeyDown)
        {
            LastDevice = InputDevice.Keyboard;
        }
        else if (PointerUsed())
        {
            LastDevice = InputDevice.Pointer;
        }
        else if (pad.Connected && PadUsed(pad))
        {
            LastDevice = InputDevice.Gamepad;
        }
    }

    private bool PointerUsed()
    {
        if (_current.WheelDelta != 0f)
        {
            return true;
        }

        for (var b = PointerButton.Left; b <= PointerButton.Middle; b++)
        {
            if (GetPointerButtonDown(b))
            {
                return true;
            }
        }

        foreach (Touch touch in _touches)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                return true;
            }
        }

        return false;
    }

    private bool PadUsed(GamepadState pad)
    {
        float zone = MathF.Max(_padDeadZone, 0.05f);
        return (pad.Buttons & ~_previous.Gamepad.Buttons) != 0 || pad.LeftStick.Length() > zone || pad.RightStick.Length() > zone ||
            pad.LeftTrigger > zone || pad.RightTrigger > zone;
    }
}
