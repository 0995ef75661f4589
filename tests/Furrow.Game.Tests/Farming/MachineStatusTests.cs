/*
 * Checks how a machine is started, stopped and dismounted, read mostly from isReady and the active
 * state of its working part. ChangeMachineStatus flips both, whether it is sent as a message or
 * called directly. Driving onto a field marker can also start or stop the machine, and uses the
 * marker up. The E key mounts a tool when the tractor stands at its station, and dismounts when
 * something is already mounted.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Farming;

public class MachineStatusTests
{
    /// <summary>
    /// Station and marker lie apart from each other and from the origin, so the tractor enters them
    /// when a test puts it there and not before.
    /// </summary>
    private static readonly Vector3 StationAt = new(0f, 0.5f, 20f);
    private static readonly Vector3 MarkerAt = new(-30f, 0.5f, 0f);

    [Theory]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, false)]
    public void The_start_button_works_a_mounted_tool_only_in_the_Traditional_mode(int mode, bool works)
    {
        using var world = new FarmWorld();
        MountAtStation(world, MachineType.Watering_Machine);
        // Changed after mounting, so that the tool is mounted in mode 1 in each row and the mode
        // can affect just the start.
        MainMenuScript.CurrentSelectedMode = mode;
        FarmingMachinery machine = world.Tractor.Machinery;

        world.Tractor.Root.SendMessage("ChangeMachineStatus");

        Assert.Equal(works, machine.isReady);
        Assert.Equal(works, machine.WateringMachine.InteractingObject!.ActiveSelf);

        // In mode 1 this turns the tool off again; in modes 2 and 3 it must not start what the
        // first message left off.
        world.Tractor.Root.SendMessage("ChangeMachineStatus");

        Assert.False(machine.isReady);
        Assert.False(machine.WateringMachine.InteractingObject.ActiveSelf);
    }

    /// <summary>
    /// A harvester needs no mounting first: with the type set, the header on the machine itself is
    /// switched.
    /// </summary>
    [Theory]
    [InlineData(MachineType.Harvestor_Wheat)]
    [InlineData(MachineType.Harvestor_Corn)]
    public void A_harvester_starts_its_own_header(MachineType type)
    {
        using var world = new FarmWorld();
        FarmingMachinery machine = world.Tractor.Machinery;
        machine._machineType = type;

        machine.ChangeMachineStatus();
        Assert.True(machine.isReady);
        Assert.True(machine.InteractingObject!.ActiveSelf);
        machine.ChangeMachineStatus();
        Assert.False(machine.isReady);
        Assert.False(machine.InteractingObject.ActiveSelf);
    }

    [Fact]
    public void A_field_marker_crossed_with_nothing_mounted_stops_the_machine_and_goes()
    {
        using var world = new FarmWorld();
        FarmingMachinery machine = world.Tractor.Machinery;
        // Set by hand, so that the marker's change to false can be seen.
        machine.isReady = true;
        SceneObject marker = world.Marker(MarkerAt);

        world.Put(world.Tractor.Root, MarkerAt);

        Assert.False(machine.isReady);
        Assert.False(SceneObject.Exists(marker));
    }

    [Fact]
    public void A_field_marker_starts_a_mounted_tool_once_though_two_of_the_tractors_colliders_cross_it()
    {
        using var world = new FarmWorld();
        // A second collider under the tractor's body crosses the marker along with the main box.
        // Since ChangeMachineStatus flips the state, answering both contacts with it would leave
        // the plough off again.
        SceneObject cab = world.Scene.CreateObject("Cab", world.Tractor.Transform);
        cab.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 1f);
        MountAtStation(world, MachineType.Plowing_Machine);
        SceneObject marker = world.Marker(MarkerAt);

        world.Put(world.Tractor.Root, MarkerAt);

        FarmingMachinery machine = world.Tractor.Machinery;
        Assert.True(machine.isReady);
        Assert.True(machine.PlowingMachine.InteractingObject!.ActiveSelf);
        Assert.False(SceneObject.Exists(marker));
    }

    /// <summary>
    /// For wheat, mode 2 starts the harvester and mode 1 hides the pointers instead; the corn
    /// harvester does neither in either mode. The marker goes in all four rows.
    /// </summary>
    [Theory]
    [InlineData(MachineType.Harvestor_Wheat, 2, true, true)]
    [InlineData(MachineType.Harvestor_Wheat, 1, false, false)]
    [InlineData(MachineType.Harvestor_Corn, 2, false, true)]
    [InlineData(MachineType.Harvestor_Corn, 1, false, true)]
    public void A_harvester_crossing_a_marker_starts_only_in_Rododi_Zizi_and_else_ends_the_harvest_tutorials_pointers(
        MachineType type, int mode, bool starts, bool pointersStay)
    {
        using var world = new FarmWorld(mode);
        var tutorial = world.Scene.CreateObject("Tutorial").AddComponent<Tutorial_Script>();
        tutorial.indications = world.Scene.CreateObject("Indications");
        Tutorial_Script.instance = tutorial;
        world.Tractor.Machinery._machineType = type;
        SceneObject marker = world.Marker(MarkerAt);

        world.Put(world.Tractor.Root, MarkerAt);

        Assert.Equal(starts, world.Tractor.Machinery.isReady);
        Assert.Equal(starts, world.Tractor.Machinery.InteractingObject!.ActiveSelf);
        Assert.Equal(pointersStay, tutorial.indications.ActiveSelf);
        Assert.False(SceneObject.Exists(marker));
    }

    [Fact]
    public void Dismounting_a_harvester_changes_nothing_but_isMounted()
    {
        using var world = new FarmWorld();
        // Hidden beforehand, so that the last check can tell whether dismounting a harvester
        // wrongly brings a tool's station back; Station lists the plough's at playerTools[2].
        world.Station(MachineType.Plowing_Machine, StationAt).SceneObject.SetActive(false);
        FarmingMachinery machine = world.Tractor.Machinery;
        machine._machineType = MachineType.Harvestor_Wheat;
        world.Tractor.Root.SendMessage("SwitchMachines", MachineType.Harvestor_Wheat);
        machine.ChangeMachineStatus();
        world.Step();

        world.PressMount();

        Assert.False(machine.isMounted);
        Assert.Equal(MachineType.Harvestor_Wheat, machine._machineType);
        Assert.True(machine.isReady);
        Assert.True(machine.InteractingObject!.ActiveSelf);
        Assert.False(world.Manager.playerTools[2]!.ActiveSelf);
    }

    /// <summary>
    /// CanControl marks the driven vehicle. In mode 1 an undriven tractor ignores the key and keeps
    /// its sprayer, while in mode 2 it drops the sprayer all the same.
    /// </summary>
    [Theory]
    [InlineData(1, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, false, true)]
    public void In_the_Traditional_mode_only_the_vehicle_the_player_drives_answers_Mount(int mode, bool driven, bool drops)
    {
        using var world = new FarmWorld(mode);
        FarmMachine parked = FarmMachine.Build(world.Scene, "Parked tractor", new Vector3(60f, 0.5f, 0f));
        parked.Controller.CanControl = driven;
        world.Step();
        parked.Root.SendMessage("SwitchMachines", MachineType.Spraying_Machine);
        world.Step();

        world.PressMount();

        Assert.Equal(!drops, parked.Machinery.isMounted);
        Assert.Equal(!drops, parked.Machinery.SprayingMachine.MainObject!.ActiveSelf);
    }

    /// <summary>
    /// Leaves the tool mounted but not started. The station has to be listed, and physics has to
    /// have seen the tractor inside it, before the key press can mount anything.
    /// </summary>
    private static void MountAtStation(FarmWorld world, MachineType tool)
    {
        world.Station(tool, StationAt);
        world.Step();
        world.Put(world.Tractor.Root, StationAt);
        world.PressMount();
        Assert.True(world.Tractor.Machinery.isMounted);
    }
}
