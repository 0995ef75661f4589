using Furrow.Engine.Input;

namespace Furrow.Game.Settings;

/// <summary>
/// A rebindable action of the keys page: the input slot it feeds (see the engine's binding slots), its label, and the
/// key, pad button and analogue pad control it has before a scene that uses it defines it (the Traditional and drone keys, say).
/// </summary>
public sealed record ControlAction(
    string Slot,
    string Label,
    ControlGroup Group,
    Key DefaultKey = Key.None,
    GamepadButtons DefaultPad = GamepadButtons.None,
    GamepadAxis DefaultPadAxis = GamepadAxis.None)
{
    /// <summary>The key bound now: the input's once the slot is defined or rebound, else the default.</summary>
    public Key KeyIn(InputManager input) => input.IsDefined(Slot) || input.IsRebound(Slot, pad: false) ? input.KeyOf(Slot) : DefaultKey;

    public GamepadButtons PadIn(InputManager input) => input.IsDefined(Slot) || input.IsRebound(Slot, pad: true) ? input.PadButtonOf(Slot) : DefaultPad;

    /// <summary>The trigger or stick that works the action while it has no pad button.</summary>
    public GamepadAxis PadAxisIn(InputManager input) => input.IsDefined(Slot) ? input.PadAxisOf(Slot) : DefaultPadAxis;

    /// <summary>What the keys page shows for the pad: the pad button bound now, else the trigger or stick ("RT"), else "-".</summary>
    public string PadLabelIn(InputManager input)
    {
        if (input.IsDefined(Slot))
        {
            return input.PadPromptFor(Slot);
        }

        GamepadButtons pad = PadIn(input);
        return pad != GamepadButtons.None ? InputNames.PadLabel(pad) : InputNames.PadAxisLabel(DefaultPadAxis, Slot.EndsWith('+') ? 1 : -1);
    }
}
