namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    /// <summary>
    /// What a prompt shows for a slot now: its pad button while the pad was used last (when it has one), else its
    /// first key; "-" when nothing is bound.
    /// </summary>
    public string PromptFor(string slot)
    {
        GamepadButtons pad = PadButtonOf(slot);
        if (LastDevice == InputDevice.Gamepad && pad != GamepadButtons.None)
        {
            return InputNames.PadLabel(pad);
        }

        Key key = KeyOf(slot);
        return key != Key.None || pad == GamepadButtons.None ? InputNames.KeyLabel(key) : InputNames.PadLabel(pad);
    }

    /// <summary>A key that went down this frame (for a rebinding prompt), else <see cref="Key.None"/>.</summary>
    public Key KeyPressedThisFrame()
    {
        foreach (Key key in _current.KeysDown.Concat(_current.KeysTapped))
        {
            if (!_previous.IsKeyHeld(key))
            {
                return key;
            }
        }

        return Key.None;
    }

    /// <summary>A pad button that went down this frame, else <see cref="GamepadButtons.None"/>.</summary>
    public GamepadButtons PadButtonPressedThisFrame() =>
        InputNames.FirstOf(_current.Gamepad.Connected ? _current.Gamepad.Buttons & ~_previous.Gamepad.Buttons : GamepadButtons.None);
}
