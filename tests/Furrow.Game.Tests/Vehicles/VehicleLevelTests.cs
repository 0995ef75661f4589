/*
 * Tests levels played with a vehicle of their own and a list of step objects shown one at a time.
 * A test advances by raising index_tasks and then calling taskhandler, which brings the shown step
 * into line with the index; raising the index alone is not relied on to change anything. With
 * vehicle_level, moving past the last step wins the level, while vehicle_level3 only hides the
 * step. Both components are reached through a static instance, which the tests read after the
 * world has run a frame.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class VehicleLevelTests
{
    /// <summary>
    /// Builds level 8 with the given number of steps, all inactive at first. The frame stepped
    /// before returning lets the component set the level up, so callers find the vehicle placed and
    /// step 0 showing.
    /// </summary>
    private static MissionWorld StepLevel(int steps, out vehicle_level level)
    {
        vehicle_level made = null!;
        var world = new MissionWorld(8, farm =>
        {
            made = farm.Level(8).AddComponent<vehicle_level>();
            made.Vehicle_for_level = farm.Inactive("Fork lifter");
            made.Vehicle_for_level.AddComponent<Engine.Physics.Rigidbody>().IsKinematic = true;
            made.controls_cutom = farm.Inactive("Fork controls");
            made.items_to_disable = farm.Scene.CreateObject("Pallet pile");
            made.ITEMS_TASKS = [.. Enumerable.Range(0, steps).Select(i => farm.Inactive("Step " + i, farm.Level(8).Transform))];
            farm.Meta(8).controlType = Furrow.Game.Missions.LevelMeta.ControlType.Nothing;
            // An unusual position, so that finding both the player's tractor and the level vehicle
            // there proves it was read from the level's meta data.
            farm.Meta(8).truckPos!.Position = new Vector3(7f, 0f, 3f);
        });
        level = made;
        world.Step();
        return world;
    }

    /// <summary>
    /// Index of the first active step, or -1 when none is active, which is the state expected once
    /// the list is finished.
    /// </summary>
    private static int Shown(vehicle_level level) => Array.FindIndex(level.ITEMS_TASKS, s => s!.ActiveSelf);

    [Fact]
    public void The_level_vehicle_takes_the_place_of_the_players_own_which_stays_hidden()
    {
        using MissionWorld world = StepLevel(3, out vehicle_level level);

        Assert.Same(level, vehicle_level.instance);
        Assert.False(world.Farm.Tractor.SceneObject.ActiveSelf);
        Assert.Equal(new Vector3(7f, 0f, 3f), world.Farm.Tractor.Transform.Position);
        Assert.True(level.Vehicle_for_level!.ActiveSelf);
        Assert.Equal(new Vector3(7f, 0f, 3f), level.Vehicle_for_level.Transform.Position);
        Assert.Equal((true, false), (level.controls_cutom!.ActiveSelf, level.items_to_disable!.ActiveSelf));
        Assert.Equal((true, true, false), (world.Manager.carCamera!.ActiveSelf, world.Manager.vehicleControl!.ActiveSelf, world.Manager.tpCamera!.ActiveSelf));
        Assert.Equal(0, Shown(level));
    }

    [Fact]
    public void Three_steps_are_won_at_the_third_advance_and_a_further_one_wins_again()
    {
        using MissionWorld world = StepLevel(3, out vehicle_level level);

        // With three steps, indices 1 and 2 still have a step to show; the results are collected
        // and compared together after the loop.
        int[] shown = new int[2];
        for (int i = 0; i < 2; i++)
        {
            level.index_tasks += 1;
            level.taskhandler();
            shown[i] = Shown(level);
        }

        Assert.Equal([1, 2], shown);
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);

        // Index 3 equals the list length: no step is left to show, and the win screen opens.
        level.index_tasks += 1;
        level.taskhandler();
        Assert.Equal(-1, Shown(level));
        Assert.True(world.Manager.gameWinScreen.ActiveSelf);

        // Index 4 lies beyond the end of the list; the call must still get through without
        // throwing and leave the win screen on.
        level.index_tasks += 1;
        level.taskhandler();
        Assert.True(world.Manager.gameWinScreen.ActiveSelf);
    }

    [Fact]
    public void A_second_step_list_never_wins_past_its_last_step()
    {
        using var world = new MissionWorld(9, farm =>
        {
            vehicle_level3 list = farm.Level(9).AddComponent<vehicle_level3>();
            list.ITEMS_TASKS = [farm.Inactive("Only step", farm.Level(9).Transform)];
            farm.Meta(9).controlType = Furrow.Game.Missions.LevelMeta.ControlType.Nothing;
        });
        world.Step();
        vehicle_level3 steps = vehicle_level3.instance!;

        // The list has one entry, so index 1 is already past its end.
        steps.index_tasks = 1;
        steps.taskhandler();

        Assert.False(steps.ITEMS_TASKS[0]!.ActiveSelf);
        Assert.False(world.Manager.gameWinScreen!.ActiveSelf);
    }
}
