using Furrow.Engine.Input;
using Furrow.Game.Missions;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// The controls of what the player drives or walks now, each with the keys (and pad control) bound to it at this
/// moment, as the controls card lists them. Machine buttons a scene does not bind, and the reset a vehicle lacks, stay off the list.
/// </summary>
public static class ControlsList
{
    /// <summary>The rows for the vehicle driven now, or for walking when <paramref name="vehicle"/> is null.</summary>
    public static List<(string Action, string Keys)> For(InputManager input, VehicleController? vehicle)
    {
        var rows = new List<(string, string)>();
        if (vehicle is null)
        {
            // Walking goes by the left stick, not the pedals' triggers the gas and brake prompts name.
            string walk = $"{input.KeysFor(ControlNames.Vertical)}, {input.KeysFor(ControlNames.Horizontal)}";
            rows.Add(("Walk", InputNames.WithPad(walk, Stick(input, ControlNames.Vertical))));
            rows.Add(("Board a vehicle", input.BindingsFor(DefaultInputBindings.Mount)));
            rows.Add(("Look around", InputNames.WithPad("drag the mouse", Stick(input, DefaultInputBindings.MouseX))));
        }
        else
        {
            rows.Add(("Gas, forward", input.BindingsFor(BindingSlot.Positive(ControlNames.Vertical))));
            rows.Add(("Brake, reverse", input.BindingsFor(BindingSlot.Negative(ControlNames.Vertical))));
            // The stick steers whatever the D-pad is bound to, and names it in fewer letters.
            rows.Add(("Steer", InputNames.WithPad(input.KeysFor(ControlNames.Horizontal), Stick(input, ControlNames.Horizontal))));
            rows.Add(("Brake", input.BindingsFor(ControlNames.BrakePedal)));
            rows.Add(("Attach, board", input.BindingsFor(DefaultInputBindings.Mount)));
            rows.Add(("Camera view", input.BindingsFor(DefaultInputBindings.Camera)));
            rows.Add(("Cruise control", input.BindingsFor(AidKeys.Cruise)));
            if (vehicle.GetComponent<VehicleReset>() is not null)
            {
                rows.Add(("Reset vehicle", input.BindingsFor(DefaultInputBindings.ResetVehicle)));
            }

            foreach ((string name, string action) in (ReadOnlySpan<(string, string)>)[("StartMachine", "Start, stop machine"), ("TakeHarvester", "Take the harvester")])
            {
                if (input.ButtonBindingOf(name) is not null)
                {
                    rows.Add((action, input.BindingsFor(name)));
                }
            }
        }

        rows.Add(("Map", input.BindingsFor(AidKeys.Map)));
        rows.Add(("Pause", $"{input.BindingsFor(DefaultInputBindings.Cancel)}, {input.BindingsFor(DefaultInputBindings.Pause)}"));
        rows.Add(("These controls", input.BindingsFor(AidKeys.ControlsHelp)));
        return rows;
    }

    private static string? Stick(InputManager input, string axis) =>
        input.AxisOf(axis) is { PadAxis: not GamepadAxis.None } a ? InputNames.PadAxisLabel(a.PadAxis) : null;
}
