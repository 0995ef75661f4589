namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    /// <summary>
    /// What a prompt shows for a slot now: its pad control while the pad was used last (when it has one), else its
    /// first key; "-" when nothing is bound.
    /// </summary>
    public string PromptFor(string slot)
    {
        string? pad = PadNameOf(slot);
        if (LastDevice == InputDevice.Gamepad && pad is not null)
        {
            return pad;
        }

        Key key = KeyOf(slot);
        return key != Key.None || pad is null ? InputNames.KeyLabel(key) : pad;
    }

    /// <summary>The pad control a slot answers to, as the keys page shows it: its pad button, else the trigger or stick that works it; "-" for none.</summary>
    public string PadPromptFor(string slot) => PadNameOf(slot) ?? "-";

    /// <summary>
    /// Every key of a button, of one direction of an axis, or of a whole axis (positive first: "W / Up | S / Down"),
    /// with the pad controls after them ("(pad RT | LT)"): what the controls card lists.
    /// </summary>
    public string BindingsFor(string name)
    {
        string pads = JoinSome(" | ", SlotsOf(name).Select(PadNameOf));
        return InputNames.WithPad(KeysFor(name), pads.Length > 0 ? pads : null);
    }

    /// <summary>The keys alone of a button, an axis direction or a whole axis, as <see cref="BindingsFor"/> lists them; "-" for none.</summary>
    public string KeysFor(string name)
    {
        string keys = JoinSome(" | ", SlotsOf(name).Select(slot => JoinSome(" / ", KeysOf(slot).Select(InputNames.KeyLabel))));
        return keys.Length > 0 ? keys : "-";
    }

    /// <summary>The analogue pad control that works a slot with no pad button (gas: the right trigger), else <see cref="GamepadAxis.None"/>.</summary>
    public GamepadAxis PadAxisOf(string slot)
    {
        if (!BindingSlot.IsAxisDirection(slot, out string name, out bool positive) || !_axes.TryGetValue(name, out AxisState? state))
        {
            return GamepadAxis.None;
        }

        InputAxis axis = state.Axis;
        GamepadAxis prompt = positive ? axis.PositivePadPrompt : axis.NegativePadPrompt;
        bool trigger = axis.PadAxis is GamepadAxis.LeftTrigger or GamepadAxis.RightTrigger;
        return prompt != GamepadAxis.None ? prompt : trigger && !positive ? GamepadAxis.None : axis.PadAxis;
    }

    private string? PadNameOf(string slot)
    {
        GamepadButtons pad = PadButtonOf(slot);
        if (pad != GamepadButtons.None)
        {
            return InputNames.PadLabel(pad);
        }

        BindingSlot.IsAxisDirection(slot, out _, out bool positive);
        string label = InputNames.PadAxisLabel(PadAxisOf(slot), positive ? 1 : -1);
        return label == "-" ? null : label;
    }

    private string[] SlotsOf(string name) => _axes.ContainsKey(name) ? [BindingSlot.Positive(name), BindingSlot.Negative(name)] : [name];

    private static string JoinSome(string separator, IEnumerable<string?> parts) => string.Join(separator, parts.Where(p => !string.IsNullOrEmpty(p)));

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

    /// <summary>A trigger pulled past half way this frame (for a rebinding prompt), else <see cref="GamepadAxis.None"/>.</summary>
    public GamepadAxis PadTriggerPulledThisFrame()
    {
        GamepadState now = _current.Gamepad, before = _previous.Gamepad;
        return !now.Connected ? GamepadAxis.None
            : now.RightTrigger > 0.5f && !(before.RightTrigger > 0.5f) ? GamepadAxis.RightTrigger
            : now.LeftTrigger > 0.5f && !(before.LeftTrigger > 0.5f) ? GamepadAxis.LeftTrigger
            : GamepadAxis.None;
    }

    /// <summary>A pad button that went down this frame, else <see cref="GamepadButtons.None"/>.</summary>
    public GamepadButtons PadButtonPressedThisFrame() =>
        InputNames.FirstOf(_current.Gamepad.Connected ? _current.Gamepad.Buttons & ~_previous.Gamepad.Buttons : GamepadButtons.None);
}
