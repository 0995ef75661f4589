/*
 * Checks that the loading machines answer alike to on-screen buttons, default keys, rebound keys
 * and keys saved beforehand. Rebinding goes through PlayerSettings, and the results are read from
 * the part that moves, the captions and the InputManager. The lift slots serve both the fork and
 * the wheel loader's arm, so a change to them touches both machines. The last test compares the
 * machine bindings with the farm's.
 */
using Furrow.Content.Scenes.LoadingYard;
using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Missions;
using Furrow.Game.Settings;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Content.Tests.Templates.Loaders;

public class LoaderControlsTests
{
    [Theory]
    [InlineData(YardMachine.ForkLifter, "Fork Up", Key.T, "Carriage", 1f)]
    [InlineData(YardMachine.ForkLifter, "Fork Down", Key.G, "Carriage", -1f)]
    [InlineData(YardMachine.WheelLoader, "Arm Up", Key.T, "Arm", -1f)]
    [InlineData(YardMachine.WheelLoader, "Arm Down", Key.G, "Arm", 1f)]
    [InlineData(YardMachine.WheelLoader, "Bucket Up", Key.U, "Bucket", -1f)]
    [InlineData(YardMachine.WheelLoader, "Bucket Down", Key.J, "Bucket", 1f)]
    public void Holding_an_on_screen_button_with_the_mouse_moves_its_part_as_its_key_does(YardMachine machine, string button, Key key, string part, float sign)
    {
        using var run = new YardRun(machine);
        Transform moved = run.Find(part).Transform;
        if (button.EndsWith("Down", StringComparison.Ordinal))
        {
            // A lowering case first raises its part for a second, so that it has room to go down.
            run.Hold(1, part == "Bucket" ? Key.U : Key.T);
        }

        float before = Measure(moved, part);
        run.Driver.HoldWidget(button, 30);
        float byMouse = Measure(moved, part) - before;
        run.Hold(0.3, key);
        // Takes off the mouse's share to leave the key's own. A carriage going from 1.0 to 1.2 by
        // mouse and on to 1.25 by key gives 0.2 and 0.05.
        float byKey = Measure(moved, part) - before - byMouse;

        // Raising the arm or bucket turns it to a smaller angle, while raising the carriage
        // increases its height; the sign from the row makes the expected movement positive.
        Assert.True(sign * byMouse > 0f, $"{button} moved {part} by {byMouse}");
        Assert.True(sign * byKey > 0f, $"the key of {button} moved {part} by {byKey}");
    }

    [Fact]
    public void The_machine_buttons_show_only_with_their_machine_and_name_their_keys()
    {
        using var run = new YardRun(YardMachine.WheelLoader);

        Assert.True(run.Find("Loader Controls").ActiveInHierarchy);
        Assert.Equal("T / pad RB", run.Find("Arm Up Caption").GetComponent<Engine.Interface.Text>()!.Value);
        Assert.Equal("J / pad L3", run.Find("Bucket Down Caption").GetComponent<Engine.Interface.Text>()!.Value);
        using var truck = new YardRun(YardMachine.Truck);
        Assert.Null(truck.Scene.FindByName("Loader Controls"));
    }

    [Fact]
    public void A_fork_up_key_rebound_in_the_settings_lifts_the_fork_the_old_key_does_not_and_the_buttons_name_it()
    {
        using var run = new YardRun(YardMachine.ForkLifter);
        Transform carriage = run.Find("Carriage").Transform;
        // Single throws unless exactly one action has this slot, so a missing or doubled action
        // fails the test here.
        PlayerSettings.Of(run.Host).RebindKey(ControlActions.All.Single(a => a.Slot == LoaderKeys.LiftUp), Key.K);
        run.Driver.Step();

        // Only the key half of the caption changes; the pad button keeps its own binding.
        Assert.Equal("K / pad RB", run.Driver.ReadText("Fork Up Caption"));
        Assert.Equal("K", run.Driver.ReadText("Fork Up Key"));
        Assert.Equal("G / pad LB", run.Driver.ReadText("Fork Down Caption"));
        // Let the machine settle on its wheels first, so only the keys move the fork.
        run.Driver.RunSeconds(1.5);
        float before = carriage.Position.Y;
        run.Hold(0.5, Key.T);
        Assert.True(carriage.Position.Y < before + 0.01f, $"T still moved the fork from {before} to {carriage.Position.Y}");
        run.Hold(0.5, Key.K);
        Assert.True(carriage.Position.Y > before + 0.05f, $"K moved the fork from {before} to {carriage.Position.Y}");

        PlayerSettings.Of(run.Host).ResetBindings();
        run.Driver.Step();
        Assert.Equal("T / pad RB", run.Driver.ReadText("Fork Up Caption"));
        // Lowers the fork first, since K has just raised it and T needs travel left to show that
        // it works again.
        run.Hold(0.6, Key.G);
        float low = carriage.Position.Y;
        run.Hold(0.3, Key.T);
        Assert.True(carriage.Position.Y > low + 0.02f, $"after the reset T moved the fork from {low} to {carriage.Position.Y}");
    }

    // Stored before the yard opens: the machine defines its buttons after the settings applied, and still answers to the player's keys.
    [Theory]
    [InlineData(LoaderKeys.BucketUp, nameof(Key.I), nameof(GamepadButtons.Y), "Bucket Up Caption", "I / pad Y")]
    [InlineData(LoaderKeys.LiftDown, nameof(Key.Keypad2), nameof(GamepadButtons.X), "Arm Down Caption", "Num 2 / pad X")]
    public void Keys_saved_in_the_settings_are_bound_when_the_loader_arrives(string slot, string key, string pad, string caption, string shown)
    {
        var prefs = new MemoryPreferenceStore();
        // Key and pad button are stored under separate setting names, as the text of their enum
        // members, which the checks below parse back.
        prefs.SetString(SettingKeys.KeyOf(slot), key);
        prefs.SetString(SettingKeys.PadOf(slot), pad);
        using var run = new YardRun(YardMachine.WheelLoader, prefs: prefs);
        InputManager input = run.Host.RequireService<InputManager>();

        Assert.Equal(Enum.Parse<Key>(key), input.KeyOf(slot));
        Assert.Equal(Enum.Parse<GamepadButtons>(pad), input.PadButtonOf(slot));
        Assert.Equal(shown, run.Driver.ReadText(caption));
    }

    [Fact]
    public void The_machine_keys_are_bound_to_nothing_else_and_their_pad_buttons_to_nothing_else_on_a_farm()
    {
        var keys = new List<Key>();
        // Pad buttons are flags, so the ones in use gather in a single value and a clash shows as
        // a non-zero AND.
        var pad = GamepadButtons.None;
        foreach (ButtonBinding b in DefaultInputBindings.Buttons())
        {
            keys.AddRange(b.Keys);
            pad |= b.PadButtons;
        }

        foreach (InputAxis a in DefaultInputBindings.Axes())
        {
            keys.AddRange(a.PositiveKeys.Concat(a.NegativeKeys));
            pad |= a.PositiveButtons | a.NegativeButtons;
        }

        // The drone's lift and yaw and the brake pedal, which the packages bind beside the defaults.
        keys.AddRange([Key.R, Key.F, Key.Q, Key.E, Key.Space]);
        keys.AddRange(new[] { MachineKeys.StartMachineBinding, MachineKeys.TakeHarvesterBinding, MachineKeys.MissionHelpBinding }.SelectMany(b => b.Keys));

        // Compares keys only with the gathered farm keys; clashes among the machine's own bindings
        // are caught by the distinct count, which looks at the first key of each.
        Assert.Empty(LoaderKeys.Bindings.SelectMany(b => b.Keys).Intersect(keys));
        Assert.All(LoaderKeys.Bindings, b => Assert.Equal(GamepadButtons.None, b.PadButtons & pad));
        Assert.Equal(LoaderKeys.Bindings.Length, LoaderKeys.Bindings.Select(b => b.Keys[0]).Distinct().Count());
    }

    /// <summary>
    /// The carriage slides, so its world height is taken; the arm and bucket turn about their local
    /// X axis, so theirs is a signed angle.
    /// </summary>
    private static float Measure(Transform t, string part) =>
        part == "Carriage" ? t.Position.Y : LoaderControl.Signed(t.LocalEulerAngles.X);
}
