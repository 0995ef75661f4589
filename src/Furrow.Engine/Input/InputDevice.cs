namespace Furrow.Engine.Input;

/// <summary>The kind of device the player used last, which decides the glyphs prompts show and whether touch controls show.</summary>
public enum InputDevice
{
    Keyboard,

    /// <summary>The mouse's buttons or wheel, or a finger.</summary>
    Pointer,
    Gamepad,
}
