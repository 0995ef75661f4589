using Furrow.Content.Scenes.LoadingYard;
using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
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
            run.Hold(1, part == "Bucket" ? Key.U : Key.T);
        }

        float before = Measure(moved, part);
        run.Driver.HoldWidget(button, 30);
        float byMouse = Measure(moved, part) - before;
        run.Hold(0.3, key);
        float byKey = Measure(moved, part) - before - byMouse;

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
    public void The_machine_keys_are_bound_to_nothing_else_and_their_pad_buttons_to_nothing_else_on_a_farm()
    {
        var keys = new List<Key>();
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

        Assert.Empty(LoaderKeys.Bindings.SelectMany(b => b.Keys).Intersect(keys));
        Assert.All(LoaderKeys.Bindings, b => Assert.Equal(GamepadButtons.None, b.PadButtons & pad));
        Assert.Equal(LoaderKeys.Bindings.Length, LoaderKeys.Bindings.Select(b => b.Keys[0]).Distinct().Count());
    }

    private static float Measure(Transform t, string part) =>
        part == "Carriage" ? t.Position.Y : LoaderControl.Signed(t.LocalEulerAngles.X);
}
