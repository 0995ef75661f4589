using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Game.UI;

/// <summary>
/// The driving aids' buttons: the full map (M, D-pad up), cruise control (X, D-pad down) and the controls card (F1).
/// Every face and shoulder button is taken by the machines, so the map and cruise have the D-pad's up and down, which
/// drive nothing (the triggers and the left stick do). The <see cref="Definer"/> adds them to the scene's input unless
/// something bound those names already.
/// </summary>
public static class AidKeys
{
    public const string Map = "Map";
    public const string Cruise = "Cruise";
    public const string ControlsHelp = "ControlsHelp";

    public static readonly ButtonBinding MapBinding = new(Map, [Key.M], GamepadButtons.DpadUp);
    public static readonly ButtonBinding CruiseBinding = new(Cruise, [Key.X], GamepadButtons.DpadDown);
    public static readonly ButtonBinding ControlsHelpBinding = new(ControlsHelp, [Key.F1]);

    /// <summary>Adds the aids' buttons when the scene is built.</summary>
    public sealed class Definer : Component
    {
        protected override void OnCreate()
        {
            if (Host.GetService<InputManager>() is not { } input)
            {
                return;
            }

            foreach (ButtonBinding binding in (ButtonBinding[])[MapBinding, CruiseBinding, ControlsHelpBinding])
            {
                if (!input.HasButton(binding.Name))
                {
                    input.DefineButton(binding);
                }
            }
        }
    }
}
