/*
 * Checks what a DropLoadScript volume does when a vehicle reaches it, as the last stop or as one
 * on the way. Route builds a level with a list of steps and one destination at z 40; a test then
 * puts a probe into that volume instead of driving there. The effects are read from the farm's
 * tractor and the manager's screens, not from the probe, so InitilizeTractor has to come before
 * the arrival.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Game.Tests.Vehicles.Loading;

public class DestinationTests
{
    private static MissionWorld Route(int level, int steps)
    {
        var world = new MissionWorld(level, farm =>
        {
            vehicle_level list = farm.Level(level).AddComponent<vehicle_level>();
            // The number of steps decides which kind of stop the volume is: with one step the
            // first arrival is the last, with two there is still a step to show.
            list.ITEMS_TASKS = [.. Enumerable.Range(0, steps).Select(i => farm.Inactive("Step " + i, farm.Level(level).Transform))];
            farm.Meta(level).controlType = LevelMeta.ControlType.Nothing;
            farm.Manager.dropseed_button = farm.Inactive("Drop seeds");
            farm.Volume("Destination", farm.Level(level).Transform, new Vector3(0f, 1f, 40f), new Vector3(4f, 2f, 4f), "Destination")
                .AddComponent<DropLoadScript>();
        });
        world.Step();
        return world;
    }

    [Theory]
    [InlineData(9, true)]
    [InlineData(10, true)]
    [InlineData(14, false)]
    public void Reaching_the_last_destination_stops_the_vehicle_and_shows_the_drop_seed_button_on_levels_9_and_10(int level, bool dropSeed)
    {
        using MissionWorld world = Route(level, 1);
        SceneObject truck = world.Probe("Tractor", new Vector3(0f, 1f, 0f));
        world.Manager.InitilizeTractor(world.Farm.Meta(level).truckPos);

        world.Put(truck, new Vector3(0f, 1f, 40f));

        // Exactly one of the two appears: the seed button on levels 9 and 10, the win screen on
        // level 14.
        Assert.Equal((dropSeed, !dropSeed), (world.Manager.dropseed_button!.ActiveSelf, world.Manager.gameWinScreen!.ActiveSelf));
        Assert.True(world.Farm.Tractor.Body!.IsKinematic);
    }

    [Fact]
    public void An_earlier_destination_shows_the_next_step_and_brakes_the_vehicle_hard_then_lets_it_drive_on()
    {
        using MissionWorld world = Route(14, 2);
        SceneObject truck = world.Probe("Tractor", new Vector3(0f, 1f, 0f));
        world.Manager.InitilizeTractor(world.Farm.Meta(14).truckPos);

        world.Put(truck, new Vector3(0f, 1f, 40f));

        Assert.Equal(1, vehicle_level.instance!.index_tasks);
        Assert.True(vehicle_level.instance.ITEMS_TASKS[1]!.ActiveSelf);
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);
        Assert.Equal(10f, world.Farm.Tractor.Body!.Drag);

        // The step's volume is hidden with its step, and still the brake comes off for the way to the next one.
        world.Run(DropLoadScript.BrakeSeconds - 0.2);
        Assert.Equal(10f, world.Farm.Tractor.Body.Drag);
        // The first check falls 0.2 s before BrakeSeconds is over, this run ends 0.2 s after it,
        // so the drag must drop from 10 to 0.01 in between.
        world.Run(0.4);
        Assert.Equal(0.01f, world.Farm.Tractor.Body.Drag);
        Assert.False(world.Farm.Tractor.Body.IsKinematic);
    }
}
