using Furrow.Engine.Input;

namespace Furrow.Game.Settings;

public sealed partial class PlayerSettings
{
    /// <summary>Binds a key to an action and stores it; the input layer uses it from the next frame.</summary>
    public void RebindKey(ControlAction action, Key key)
    {
        Prefs.SetString(SettingKeys.KeyOf(action.Slot), key.ToString());
        ApplyAll();
    }

    public void RebindPad(ControlAction action, GamepadButtons button)
    {
        Prefs.SetString(SettingKeys.PadOf(action.Slot), button.ToString());
        ApplyAll();
    }

    /// <summary>Every action back to its default keys and pad buttons.</summary>
    public void ResetBindings()
    {
        foreach (ControlAction action in ControlActions.All)
        {
            Prefs.DeleteKey(SettingKeys.KeyOf(action.Slot));
            Prefs.DeleteKey(SettingKeys.PadOf(action.Slot));
        }

        if (_host.GetService<InputManager>() is { } input)
        {
            input.ResetBindings();
        }

        ApplyAll();
    }

    /// <summary>Stored bindings that do not name a key or a single pad button are skipped: the action keeps its default.</summary>
    private void ApplyBindings(InputManager input)
    {
        foreach (ControlAction action in ControlActions.All)
        {
            if (Prefs.GetString(SettingKeys.KeyOf(action.Slot)) is { Length: > 0 } keyName && InputNames.TryParseKey(keyName, out Key key) &&
                key != input.KeyOf(action.Slot))
            {
                input.Rebind(action.Slot, key);
            }

            if (Prefs.GetString(SettingKeys.PadOf(action.Slot)) is { Length: > 0 } padName && InputNames.TryParsePad(padName, out GamepadButtons pad) &&
                pad != input.PadButtonOf(action.Slot))
            {
                input.RebindPad(action.Slot, pad);
            }
        }
    }
}
