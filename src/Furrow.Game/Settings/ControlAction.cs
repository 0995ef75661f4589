using Furrow.Engine.Input;

namespace Furrow.Game.Settings;

/// <summary>
/// A rebindable action of the keys page: the input slot it feeds (see the engine's binding slots), its label, and the
/// key and pad button it has before a scene that uses it defines it (the Traditional and drone keys, say).
/// </summary>
public sealed record ControlAction(string Slot, string Label, ControlGroup Group, Key DefaultKey = Key.None, GamepadButtons DefaultPad = GamepadButtons.None)
{
    /// <summary>The key bound now: the input's once the slot is defined or rebound, else the default.</summary>
    public Key KeyIn(InputManager input) => input.IsDefined(Slot) || input.IsRebound(Slot, pad: false) ? input.KeyOf(Slot) : DefaultKey;

    public GamepadButtons PadIn(InputManager input) => input.IsDefined(Slot) || input.IsRebound(Slot, pad: true) ? input.PadButtonOf(Slot) : DefaultPad;
}
