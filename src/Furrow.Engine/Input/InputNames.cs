namespace Furrow.Engine.Input;

/// <summary>How keys and pad buttons are printed in prompts and stored in the preferences, and read back.</summary>
public static class InputNames
{
    /// <summary>The label of a key cap: "E", "1", "Space", "Up", "F1".</summary>
    public static string KeyLabel(Key key) => key switch
    {
        Key.None => "-",
        >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(System.Globalization.CultureInfo.InvariantCulture),
        >= Key.Keypad0 and <= Key.Keypad9 => "Num " + (int)(key - Key.Keypad0),
        Key.LeftShift or Key.RightShift => "Shift",
        Key.LeftControl or Key.RightControl => "Ctrl",
        Key.LeftAlt or Key.RightAlt => "Alt",
        Key.Escape => "Esc",
        Key.PageUp => "PgUp",
        Key.PageDown => "PgDn",
        Key.KeypadEnter => "Num Enter",
        _ => key.ToString(),
    };

    /// <summary>The label of a pad button on the common layout: "A", "RB", "Start", "L3" (a stick pressed in), "D-pad up".</summary>
    public static string PadLabel(GamepadButtons button) => button switch
    {
        GamepadButtons.None => "-",
        GamepadButtons.LeftShoulder => "LB",
        GamepadButtons.RightShoulder => "RB",
        GamepadButtons.LeftStick => "L3",
        GamepadButtons.RightStick => "R3",
        GamepadButtons.DpadUp => "D-pad up",
        GamepadButtons.DpadDown => "D-pad down",
        GamepadButtons.DpadLeft => "D-pad left",
        GamepadButtons.DpadRight => "D-pad right",
        _ => FirstOf(button) is var first && first != button ? PadLabel(first) : button.ToString(),
    };

    /// <summary>
    /// The label of an analogue pad control: "LT", "RT", a stick ("LS") or one way along it ("LS up", "RS left" for a
    /// <paramref name="direction"/> of 1 or -1); "-" for none.
    /// </summary>
    public static string PadAxisLabel(GamepadAxis axis, int direction = 0) => (axis, Math.Sign(direction)) switch
    {
        (GamepadAxis.LeftTrigger, _) => "LT",
        (GamepadAxis.RightTrigger, _) => "RT",
        (GamepadAxis.LeftX or GamepadAxis.LeftY, 0) => "LS",
        (GamepadAxis.RightX or GamepadAxis.RightY, 0) => "RS",
        (GamepadAxis.LeftX, > 0) => "LS right",
        (GamepadAxis.LeftX, _) => "LS left",
        (GamepadAxis.LeftY, > 0) => "LS up",
        (GamepadAxis.LeftY, _) => "LS down",
        (GamepadAxis.RightX, > 0) => "RS right",
        (GamepadAxis.RightX, _) => "RS left",
        (GamepadAxis.RightY, > 0) => "RS up",
        (GamepadAxis.RightY, _) => "RS down",
        _ => "-",
    };

    /// <summary>Keys with the pad control after them, as the controls card lists them: "E (pad A)", or the keys alone.</summary>
    public static string WithPad(string keys, string? pad) => pad is null ? keys : $"{keys} (pad {pad})";

    /// <summary>Reads a key stored by its enum name; false for anything else (a number, an unknown name).</summary>
    public static bool TryParseKey(string text, out Key key)
    {
        key = Key.None;
        return IsName(text) && Enum.TryParse(text, ignoreCase: false, out key) && Enum.IsDefined(key);
    }

    /// <summary>Reads a single pad button stored by its enum name ("None" unbinds).</summary>
    public static bool TryParsePad(string text, out GamepadButtons button)
    {
        button = GamepadButtons.None;
        return IsName(text) && Enum.TryParse(text, ignoreCase: false, out button) && Enum.IsDefined(button);
    }

    // Enum parsing also takes numbers and comma lists; a stored binding is one plain name.
    private static bool IsName(string text) => text.Length > 0 && text.All(char.IsAsciiLetterOrDigit) && char.IsAsciiLetter(text[0]);

    /// <summary>The lowest button of a set, the one a prompt names.</summary>
    public static GamepadButtons FirstOf(GamepadButtons buttons) => buttons & (GamepadButtons)(-(int)buttons);
}
