namespace Furrow.Engine.Input;

/// <summary>A named button (such as "Mount") held while any of its keys or pad buttons is held or a widget holds it.</summary>
public sealed class ButtonBinding
{
    public ButtonBinding(string name, Key[] keys, GamepadButtons padButtons = GamepadButtons.None)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        Name = name;
        Keys = keys;
        PadButtons = padButtons;
    }

    public string Name { get; }

    public Key[] Keys { get; }

    /// <summary>Any of these pad buttons holds it.</summary>
    public GamepadButtons PadButtons { get; }
}
