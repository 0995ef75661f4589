/*
 * Checks how the tractor takes a tool at a station and drops it again with Mount. Each test builds
 * its own FarmWorld, adds stations, steps once and then uses Put to place the tractor, whose few
 * frames let physics report the overlap before Mount is pressed. A mount hides the station and
 * shows the tool on the tractor; the next press hides the tool and brings the station back where
 * the tool hung. The tests read the result from the machine, the stations, the prompt and the
 * cut-scene objects.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Farming;

namespace Furrow.Game.Tests.Farming;

public class StationTests
{
    /// <summary>
    /// The two stations lie 20 m either side of the origin, where the tractor starts, and their
    /// volumes are 6 m wide, so it begins outside both and can never stand in both at these places.
    /// </summary>
    private static readonly Vector3 PloughAt = new(0f, 0.5f, 20f);
    private static readonly Vector3 SeederAt = new(0f, 0.5f, -20f);

    [Fact]
    public void Mount_at_a_station_turns_the_tractor_to_the_exit_and_mounts_the_tool_behind_its_cut_scene()
    {
        using var world = new FarmWorld();
        FarmingMachineryPart station = world.Station(MachineType.Plowing_Machine, PloughAt);
        world.Step();
        world.Put(world.Tractor.Root, PloughAt);
        Assert.True(station.inTrigger);
        Assert.Same(world.Tractor.Transform, station.enterTransfrom);
        Assert.True(world.MountPrompt.ActiveSelf);
        Assert.False(world.Changer.ControllerImageBlocker!.ActiveSelf);

        world.PressMount();

        FarmingMachinery machine = world.Tractor.Machinery;
        Assert.Equal(MachineType.Plowing_Machine, machine._machineType);
        Assert.True(machine.isMounted);
        Assert.False(machine.isReady);
        Assert.True(machine.PlowingMachine.MainObject!.ActiveSelf);
        Assert.False(machine.PlowingMachine.InteractingObject!.ActiveSelf);
        // Only X changes, from 0 to 398; height and Z stay those of the place where Mount was
        // pressed.
        Assert.Equal(new Vector3(398f, 0.5f, 20f), world.Tractor.Transform.Position);
        Assert.True(Vector3.Distance(-Vector3.UnitX, world.Tractor.Transform.Forward) < 1e-4f);
        Assert.Equal(70f, world.Camera.OrbitAngle, 3);
        // The whole list of active indices is compared, so this also proves that the other
        // cut-scenes stayed off.
        Assert.Equal([3], ActiveIndices(world.Manager.InLevelCutScens));
        Assert.True(world.Manager.CutSceneCamera!.ActiveSelf);
        Assert.All(world.Changer.UI_Attach_DeAttach, c => Assert.False(c!.ActiveSelf));
        Assert.False(station.SceneObject.ActiveSelf);
        Assert.False(station.inTrigger);
        Assert.False(world.MountPrompt.ActiveSelf);
    }

    [Theory]
    [InlineData(MachineType.Watering_Machine, 5)]
    [InlineData(MachineType.Spraying_Machine, 6)]
    [InlineData(MachineType.Plaining_Machine, 2)]
    [InlineData(MachineType.Seeding_Machine, 4)]
    [InlineData(MachineType.Trolly, 1)]
    public void Each_tool_shows_its_own_equipment_and_cut_scene(MachineType tool, int cutScene)
    {
        using var world = new FarmWorld();
        world.Station(tool, PloughAt);
        world.Step();
        world.Put(world.Tractor.Root, PloughAt);

        // Goes through the on-screen button binding, where the test above uses the E key, so both
        // inputs are covered.
        world.Driver.PressButton(DefaultInputBindings.Mount);

        FarmingMachinery machine = world.Tractor.Machinery;
        Assert.Equal(tool, machine._machineType);
        Assert.Equal([tool], FarmMachine.Tools.Where(t => machine.Equipment(t)!.MainObject!.ActiveSelf));
        Assert.Equal([cutScene], ActiveIndices(world.Manager.InLevelCutScens));
    }

    [Fact]
    public void Mount_again_hides_the_tools_and_brings_the_station_back_where_the_tool_hung()
    {
        using var world = new FarmWorld();
        FarmingMachineryPart station = world.Station(MachineType.Plowing_Machine, PloughAt);
        world.Step();
        world.Put(world.Tractor.Root, PloughAt);
        world.PressMount();
        // Moves away from the exit so that the tool hangs at a place of its own. The tractor faces
        // -X and the tool hangs 3 m behind, so the station should return near (303, 0.5, 50), not
        // to PloughAt.
        world.Put(world.Tractor.Root, new Vector3(300f, 0.5f, 50f));
        Transform hung = world.Tractor.Machinery.PlowingMachine.MainObject!.Transform;
        Vector3 hungAt = hung.Position;
        Quaternion hungTurn = hung.Rotation;

        // A is held for one frame and then let go with the pad still connected, which makes a
        // single press. The three frames after it let physics find the tractor inside the returned
        // station.
        world.Input.Gamepad = GamepadState.Disconnected with { Connected = true, Buttons = GamepadButtons.A };
        world.Step();
        world.Input.Gamepad = GamepadState.Disconnected with { Connected = true };
        world.Step(3);

        FarmingMachinery machine = world.Tractor.Machinery;
        Assert.Equal(MachineType.Tractor, machine._machineType);
        Assert.False(machine.isMounted);
        Assert.All(FarmMachine.Tools, t => Assert.False(machine.Equipment(t)!.MainObject!.ActiveSelf));
        Assert.True(station.SceneObject.ActiveSelf);
        Assert.Equal(hungAt, station.Transform.Position);
        // A quaternion and its negative are the same rotation, hence the absolute value. The limit
        // allows about half a degree, so the tool's own 10 degree turn against the tractor must be
        // carried over too.
        Assert.True(MathF.Abs(Quaternion.Dot(hungTurn, station.Transform.Rotation)) > 0.99999f);
        // The tractor stands in the returned station: the next press takes the tool again.
        Assert.True(station.inTrigger);
        Assert.True(world.MountPrompt.ActiveSelf);
    }

    // The press reaches the machine and the station in the same frame; the outcome must not hang on which runs first.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Mount_inside_another_station_with_a_tool_mounted_only_drops_the_tool(bool stationsRunFirst)
    {
        using var world = new FarmWorld();
        FarmingMachineryPart plough = world.Station(MachineType.Plowing_Machine, PloughAt);
        FarmingMachineryPart seeder = world.Station(MachineType.Seeding_Machine, SeederAt);
        if (stationsRunFirst)
        {
            // Stations are created after the tractor and so follow it among the siblings. This
            // puts both ahead of it, the seeder first, before any of their frames run.
            plough.Transform.SetAsFirstSibling();
            seeder.Transform.SetAsFirstSibling();
        }

        world.Step();
        world.Put(world.Tractor.Root, PloughAt);
        world.PressMount();
        Assert.True(world.Tractor.Machinery.isMounted);
        world.Put(world.Tractor.Root, SeederAt);
        Assert.True(seeder.inTrigger);

        world.PressMount();

        FarmingMachinery machine = world.Tractor.Machinery;
        Assert.Equal(MachineType.Tractor, machine._machineType);
        Assert.False(machine.isMounted);
        Assert.True(plough.SceneObject.ActiveSelf);
        Assert.True(seeder.SceneObject.ActiveSelf);
        // Had the seeder also taken the press, its mount would have carried the tractor off to the
        // exit.
        Assert.Equal(SeederAt, world.Tractor.Transform.Position);

        // Forward out of the dropped plough, still in the seeder's station.
        world.Put(world.Tractor.Root, SeederAt - new Vector3(2.5f, 0f, 0f));
        Assert.False(plough.inTrigger);
        world.PressMount();

        Assert.Equal(MachineType.Seeding_Machine, machine._machineType);
        Assert.True(machine.SeedingMachine.MainObject!.ActiveSelf);
        Assert.False(seeder.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Leaving_a_station_takes_the_prompt_away_and_Mount_outside_does_nothing()
    {
        using var world = new FarmWorld();
        FarmingMachineryPart station = world.Station(MachineType.Plowing_Machine, PloughAt);
        world.Step();
        world.Put(world.Tractor.Root, PloughAt);
        world.Put(world.Tractor.Root, Vector3.Zero);
        Assert.False(station.inTrigger);
        Assert.Null(station.enterTransfrom);
        Assert.False(world.MountPrompt.ActiveSelf);

        world.PressMount();

        Assert.False(world.Tractor.Machinery.isMounted);
        Assert.True(station.SceneObject.ActiveSelf);
        // A mount would have moved the tractor, so an unchanged position shows that the press was
        // ignored.
        Assert.Equal(Vector3.Zero, world.Tractor.Transform.Position);
    }

    [Fact]
    public void Only_a_tractor_opens_a_station_and_the_level_script_lights_it()
    {
        using var world = new FarmWorld();
        FarmingMachineryPart station = world.Station(MachineType.Plowing_Machine, PloughAt);
        world.Step();
        // The collider and the position are the same as in the other tests; only the tag differs,
        // so the tag alone keeps the station shut.
        world.Tractor.Root.Tag = "Player";
        world.Put(world.Tractor.Root, PloughAt);
        Assert.False(station.inTrigger);

        // The message finds its method by name, so renaming EnableParticle would not fail at
        // compile time but here.
        station.SceneObject.SendMessage("EnableParticle");

        Assert.True(station._particle!.ActiveSelf);
    }

    /// <summary>
    /// Gives the positions of the switched-on objects in ascending order, e.g. [3] when only the
    /// fourth is on. A null entry throws, so the array must be filled.
    /// </summary>
    private static int[] ActiveIndices(SceneObject?[] objects) =>
        [.. Enumerable.Range(0, objects.Length).Where(i => objects[i]!.ActiveSelf)];
}
