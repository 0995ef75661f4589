/*
 * Shows one action's bindings and hands rebinding to the settings menu, which waits for the input,
 * stores it and then refreshes its rows. The row holds only the slot name and reads the bindings
 * from the input manager at each refresh.
 */
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Game.Settings.Screen;

/// <summary>A row of the keys page: the action, its key and its pad button (each a button that rebinds it), and any clash.</summary>
public sealed class BindingRow : Component
{
    public SettingsMenu? menu;
    public string slot = "";
    public Text? keyText;
    public Text? padText;
    public Text? clashText;

    /// <summary>
    /// Null when no action has this slot; Refresh then leaves the texts alone.
    /// </summary>
    public ControlAction? Action => ControlActions.All.FirstOrDefault(a => a.Slot == slot);

    public void RebindKey() => menu?.Capture(this, pad: false);

    public void RebindPad() => menu?.Capture(this, pad: true);

    public void Refresh()
    {
        if (Action is not { } action || Host.GetService<InputManager>() is not { } input)
        {
            return;
        }

        // Key and pad clashes are kept apart so that each text is coloured for its own.
        ControlAction[] keyClash = [.. ControlActions.ClashesWith(input, action, pad: false)];
        ControlAction[] padClash = [.. ControlActions.ClashesWith(input, action, pad: true)];
        if (keyText is not null)
        {
            keyText.Value = InputNames.KeyLabel(action.KeyIn(input));
            keyText.Color = keyClash.Length > 0 ? SettingsColors.Clash : SettingsColors.Value;
        }

        if (padText is not null)
        {
            padText.Value = action.PadLabelIn(input);
            padText.Color = padClash.Length > 0 ? SettingsColors.Clash : SettingsColors.Value;
        }

        if (clashText is not null)
        {
            // Names one other action, key clashes first; with none left, the old text is cleared.
            clashText.Value = keyClash.Concat(padClash).Distinct().FirstOrDefault() is { } other ? "also " + other.Label : "";
        }
    }
}
