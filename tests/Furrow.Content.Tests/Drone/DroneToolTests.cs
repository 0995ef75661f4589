/*
 * Plays drone levels without the bot to check what touching a tool pickup does. Each test loads a
 * level, takes off, sends the drone to route steps by index with Take, then reads the
 * FarmingMachinery instance, the route and the manager's two tool arrays. Those arrays run in
 * parallel, one entry per tool slot: a slot shows either its attached tool or its dummy.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Farming;

namespace Furrow.Content.Tests.Drone;

/// <summary>The drone's tool pickups in the drone scene: what mounts, what the drone becomes, what leaves a pickup alone.</summary>
public class DroneToolTests
{
    [Theory]
    [InlineData(0, 0, MachineType.Plaining_Machine)]
    [InlineData(1, 1, MachineType.Plowing_Machine)]
    [InlineData(2, 2, MachineType.Seeding_Machine)]
    [InlineData(3, 3, MachineType.Watering_Machine)]
    public void Flying_into_a_pickup_mounts_its_slot_alone_and_makes_the_drone_that_machine(int level, int slot, MachineType type)
    {
        using DroneRun run = DroneRun.Level(level, bot: false);
        run.TakeOff();
        Assert.Equal(MachineType.Drone, FarmingMachinery.Instance!._machineType);

        run.Take(0);

        Assert.Equal(type, FarmingMachinery.Instance._machineType);
        Assert.False(run.Route.steps[0].pickup!.ActiveSelf);
        for (int i = 0; i < 5; i++)
        {
            // For slot 2, index 2 must show in the attached array and be hidden among the dummies,
            // while 0, 1, 3 and 4 are the other way round.
            Assert.Equal(i == slot, run.Manager.AttachDroneTools[i]!.ActiveSelf);
            Assert.Equal(i != slot, run.Manager.DummyDroneTools[i]!.ActiveSelf);
        }

        Assert.Equal(1, run.Route.current);
    }

    [Fact]
    public void The_seed_pickup_after_the_leveller_and_the_plough_shows_slot_two_and_keeps_the_mounts_taken_before()
    {
        using DroneRun run = DroneRun.Level(4, bot: false);
        run.TakeOff();
        // Mounts add up while the machine type follows the last pickup, so after steps 0, 2 and 4
        // three slots are attached but the type is the seeder's.
        run.Take(0);
        run.Take(2);
        run.Take(4);

        Assert.Equal(MachineType.Seeding_Machine, FarmingMachinery.Instance!._machineType);
        Assert.Equal([true, true, true, false, false], run.Manager.AttachDroneTools.Select(t => t!.ActiveSelf));
        Assert.Equal([false, false, false, true, true], run.Manager.DummyDroneTools.Select(t => t!.ActiveSelf));
    }

    [Theory]
    [InlineData("a crate")]
    [InlineData("the drone untagged")]
    public void A_pickup_touched_by_anything_but_the_drone_stays(string what)
    {
        using DroneRun run = DroneRun.Level(0, bot: false);
        run.TakeOff();
        SceneObject pickup = run.Route.steps[0].pickup!;
        // The pickup must be showing beforehand, or finding it untouched at the end would prove
        // nothing.
        Assert.True(pickup.ActiveSelf);
        if (what == "a crate")
        {
            SceneObject crate = run.Host.Scenes.ActiveScene.CreateObject("Crate");
            crate.AddComponent<Rigidbody>();
            crate.AddComponent<BoxCollider>().Size = new Vector3(0.8f);
            // The crate starts one unit above the pickup with a body and a collider, and the steps
            // that follow give physics time to move it.
            crate.Transform.Position = pickup.Transform.Position + new Vector3(0f, 1f, 0f);
            run.Step(10);
        }
        else
        {
            // Only the tag changes: the drone flies to the same pickup as in the mounting test, so
            // a pickup that stays can be put down to the tag.
            run.Drone.SceneObject.Tag = "Untagged";
            run.Take(0);
        }

        Assert.True(pickup.ActiveSelf);
        Assert.Equal(MachineType.Drone, FarmingMachinery.Instance!._machineType);
        Assert.False(run.Manager.AttachDroneTools[0]!.ActiveSelf);
        Assert.Equal(0, run.Route.current);
    }
}
