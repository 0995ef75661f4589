/*
 * Holds the table of rebindable actions and works out which of them compete for a key or pad
 * button. Each row names an input slot and a group, and may carry defaults that count until the
 * input has that slot defined or rebound. The clash search walks the table, drops pairs whose
 * groups cannot be active together, then compares the bindings that the input reports now. Nothing
 * is cached here, so a rebind shows in the next search.
 */
using Furrow.Engine.Input;
using Furrow.Packages.Controls;

namespace Furrow.Game.Settings;

/// <summary>Every action the controls page lets the player rebind, in the order it lists them.</summary>
public static class ControlActions
{
    /// <summary>
    /// These strings are themselves the slots of their rows, so the input is asked for bindings
    /// under exactly this spelling.
    /// </summary>
    public const string StartMachine = "StartMachine";
    public const string TakeHarvester = "TakeHarvester";
    public const string MissionHelp = "MissionHelp";

    /// <summary>
    /// A row without a default key holds Key.None, so it has no key to show or compare until its
    /// slot is defined or rebound. The loader rows call a method while this list is being built, so
    /// an exception there makes the whole class fail to initialise.
    /// </summary>
    public static readonly IReadOnlyList<ControlAction> All =
    [
        new(BindingSlot.Positive(ControlNames.Vertical), "Gas / forward", ControlGroup.Farm),
        new(BindingSlot.Negative(ControlNames.Vertical), "Brake / reverse", ControlGroup.Farm),
        new(BindingSlot.Negative(ControlNames.Horizontal), "Steer left", ControlGroup.Farm),
        new(BindingSlot.Positive(ControlNames.Horizontal), "Steer right", ControlGroup.Farm),
        new(BindingSlot.Positive(ControlNames.BrakePedal), "Hand brake", ControlGroup.Farm, Key.Space, DefaultPadAxis: GamepadAxis.LeftTrigger),
        new(DefaultInputBindings.Mount, "Board, attach (Mount)", ControlGroup.Farm),
        new(DefaultInputBindings.Camera, "Camera view", ControlGroup.Farm),
        new(UI.AidKeys.Map, "Full map", ControlGroup.Farm, Key.M, GamepadButtons.DpadUp),
        new(UI.AidKeys.Cruise, "Cruise control", ControlGroup.Farm, Key.X, GamepadButtons.DpadDown),
        new(UI.AidKeys.ControlsHelp, "Vehicle controls card", ControlGroup.Missions, Key.F1),
        new(DefaultInputBindings.ResetVehicle, "Reset the vehicle", ControlGroup.Missions),
        new(StartMachine, "Start or stop the machine", ControlGroup.Traditional, Key.F, GamepadButtons.X),
        new(TakeHarvester, "Take the harvester", ControlGroup.Traditional, Key.H, GamepadButtons.RightShoulder),
        new(MissionHelp, "Mission card", ControlGroup.Traditional, Key.F1, GamepadButtons.Back),
        Loader(Vehicles.Loading.LoaderKeys.LiftUp, "Fork or arm up"),
        Loader(Vehicles.Loading.LoaderKeys.LiftDown, "Fork or arm down"),
        Loader(Vehicles.Loading.LoaderKeys.BucketUp, "Loader bucket: curl"),
        Loader(Vehicles.Loading.LoaderKeys.BucketDown, "Loader bucket: tip"),
        new(BindingSlot.Positive(ControlNames.Lift), "Drone up", ControlGroup.Drone, Key.R, DefaultPadAxis: GamepadAxis.RightY),
        new(BindingSlot.Negative(ControlNames.Lift), "Drone down", ControlGroup.Drone, Key.F, DefaultPadAxis: GamepadAxis.RightY),
        new(BindingSlot.Negative(ControlNames.Yaw), "Drone turn left", ControlGroup.Drone, Key.Q, DefaultPadAxis: GamepadAxis.RightX),
        new(BindingSlot.Positive(ControlNames.Yaw), "Drone turn right", ControlGroup.Drone, Key.E, DefaultPadAxis: GamepadAxis.RightX),
        new(Activities.ActivityControls.FastForward, "Activity: fast forward", ControlGroup.Activities, Key.Tab, GamepadButtons.RightShoulder),
        new(Activities.ActivityControls.GiveUpButton, "Activity: give up", ControlGroup.Activities, Key.G, GamepadButtons.LeftShoulder),
        new(DefaultInputBindings.Pause, "Pause", ControlGroup.General),
    ];

    /// <summary>Whether two actions can be wanted at the same moment, so one key for both is a clash.</summary>
    public static bool CanClash(ControlGroup a, ControlGroup b) => a == b || Overlap(a, b) || Overlap(b, a);

    // The loaders drive on the mission farm, never in the Traditional mode.
    private static bool Overlap(ControlGroup a, ControlGroup b) =>
        a == ControlGroup.General ||
        (a == ControlGroup.Farm && b is ControlGroup.Missions or ControlGroup.Traditional or ControlGroup.Loading) ||
        (a == ControlGroup.Missions && b == ControlGroup.Loading);

    // A loader row starts from the machine's own binding, so the page and the machine agree on the defaults.
    private static ControlAction Loader(string name, string label)
    {
        // Needs a binding with at least one key, since index 0 is read unchecked; only that first
        // key becomes the row's default.
        ButtonBinding binding = Vehicles.Loading.LoaderKeys.Of(name);
        return new(name, label, ControlGroup.Loading, binding.Keys[0], binding.PadButtons);
    }

    /// <summary>The other actions bound to the same first key (or, for the pad, the same button) as <paramref name="action"/>.</summary>
    public static IEnumerable<ControlAction> ClashesWith(InputManager input, ControlAction action, bool pad)
    {
        // The iterator runs lazily: bindings are read as the caller enumerates, not when the
        // method is called.
        foreach (ControlAction other in All)
        {
            // Records compare by value, so this skips the action's own row. The group test lets
            // defaults repeat: F both starts the machine (Traditional) and lowers the drone
            // (Drone) without being reported.
            if (other == action || !CanClash(action.Group, other.Group))
            {
                continue;
            }

            // Unbound never matches unbound: None gives false at once, so actions worked only by a
            // stick or trigger do not clash on the pad. Pad buttons are compared as flags, one
            // shared bit being enough. For keys, this action's first key is sought among all the
            // other's keys: with full map moved to H, the harvester row at its default H is
            // returned.
            bool same = pad
                ? action.PadIn(input) is var p and not GamepadButtons.None && (other.PadIn(input) & p) != 0
                : action.KeyIn(input) is var k and not Key.None && (other.KeyIn(input) == k || input.KeysOf(other.Slot).Contains(k));
            if (same)
            {
                yield return other;
            }
        }
    }
}
