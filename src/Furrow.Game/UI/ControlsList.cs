/*
 * Builds the rows of the controls card as pairs of action and key text, in the order they are
 * shown. For picks the walking or the driving rows, then adds the rows common to both. Button and
 * Axis look up the current binding by name on each call, and Key and Pad turn its parts into short
 * labels. Nothing is cached, so ControlsCard gets fresh keys by calling For each time it opens;
 * rows beyond its text lines are not shown.
 */
using Furrow.Engine.Input;
using Furrow.Game.Missions;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// The controls of what the player drives or walks now, each with the keys (and pad button) bound to it at this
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
            rows.Add(("Walk", $"{Axis(input, ControlNames.Vertical)}, {Axis(input, ControlNames.Horizontal)}"));
            rows.Add(("Board a vehicle", Button(input, DefaultInputBindings.Mount)));
            rows.Add(("Look around", "drag the mouse"));
        }
        else
        {
            rows.Add(("Gas / brake, reverse", Axis(input, ControlNames.Vertical)));
            rows.Add(("Steer", Axis(input, ControlNames.Horizontal)));
            rows.Add(("Brake", Axis(input, ControlNames.BrakePedal)));
            rows.Add(("Attach, board", Button(input, DefaultInputBindings.Mount)));
            rows.Add(("Camera view", Button(input, DefaultInputBindings.Camera)));
            rows.Add(("Cruise control", Button(input, AidKeys.Cruise)));
            if (vehicle.GetComponent<VehicleReset>() is not null)
            {
                rows.Add(("Reset vehicle", Button(input, DefaultInputBindings.ResetVehicle)));
            }

            // These two are left out when unbound, unlike the fixed rows, which stay and show "-".
            foreach ((string name, string action) in (ReadOnlySpan<(string, string)>)[("StartMachine", "Start, stop machine"), ("TakeHarvester", "Take the harvester")])
            {
                if (input.ButtonBindingOf(name) is not null)
                {
                    rows.Add((action, Button(input, name)));
                }
            }
        }

        rows.Add(("Map", Button(input, AidKeys.Map)));
        rows.Add(("Pause", $"{Button(input, DefaultInputBindings.Cancel)}, {Button(input, DefaultInputBindings.Pause)}"));
        rows.Add(("These controls", Button(input, AidKeys.ControlsHelp)));
        return rows;
    }

    /// <summary>
    /// Joins all bound keys with " / " and adds the pad button only if there is one: M with the
    /// left shoulder gives "M (pad LB)", and M alone gives "M".
    /// </summary>
    private static string Button(InputManager input, string name)
    {
        if (input.ButtonBindingOf(name) is not { } binding)
        {
            return "-";
        }

        string keys = string.Join(" / ", binding.Keys.Select(Key));
        return binding.PadButtons == GamepadButtons.None ? keys : $"{keys} (pad {Pad(binding.PadButtons)})";
    }

    /// <summary>
    /// Lists the positive keys before the negative ones, so W and S on one axis read "W | S"; an
    /// axis with no negative keys shows no bar.
    /// </summary>
    private static string Axis(InputManager input, string name)
    {
        if (input.AxisOf(name) is not { } axis)
        {
            return "-";
        }

        string plus = string.Join(" / ", axis.PositiveKeys.Select(Key)), minus = string.Join(" / ", axis.NegativeKeys.Select(Key));
        return minus.Length == 0 ? plus : $"{plus} | {minus}";
    }

    /// <summary>
    /// The enum needs its longer name in the pattern below because this method, also called Key,
    /// hides it inside the class.
    /// </summary>
    private static string Key(Key key) => key switch
    {
        Engine.Input.Key.Escape => "Esc",
        _ => key.ToString(),
    };

    /// <summary>
    /// Names four buttons here and leaves the others to InputNames.
    /// </summary>
    private static string Pad(GamepadButtons button) => button switch
    {
        GamepadButtons.LeftShoulder => "LB",
        GamepadButtons.RightShoulder => "RB",
        GamepadButtons.LeftStick => "L3",
        GamepadButtons.RightStick => "R3",
        _ => InputNames.PadLabel(button),
    };
}
