/*
 * Checks the seed filling station in a step-list level: a tractor that drives in is parked and
 * shown by the close-up camera, and when the filling ends the step list moves on or the level is
 * won. Each test gets its world and a Rig of objects to watch from StationLevel, brings a vehicle
 * in and lets simulated time run. The checks depend on elapsed time, so the runs between them must
 * keep their order and length.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Farming;
using Furrow.Game.Missions;
using Furrow.Game.Tests.Missions;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Farming;

public class SeedStationTests
{
    private static readonly Vector3 StationAt = new(0f, 0f, 30f);

    private sealed record Rig(SeedFillStation Station, vehicle_level Steps, SceneObject Camera, SceneObject Pile, SceneObject Pouring, SceneObject Dust);

    /// <summary>A step-list level played with the farm's tractor, the seed station at z = 30 with its close-up camera.</summary>
    private static MissionWorld StationLevel(int steps, out Rig rig)
    {
        // A lambda can't capture an out parameter, so the callback fills this local and rig is set
        // from it after the world's first step.
        Rig made = null!;
        var world = new MissionWorld(10, farm =>
        {
            Transform t = farm.Level(10).Transform;
            farm.Meta(10).controlType = LevelMeta.ControlType.Nothing;
            vehicle_level list = farm.Level(10).AddComponent<vehicle_level>();
            list.Vehicle_for_level = farm.Tractor.SceneObject;
            // The steps all start inactive, so one found active later was switched on during the
            // run.
            list.ITEMS_TASKS = [.. Enumerable.Range(0, steps).Select(i => farm.Inactive("Step " + i, t))];
            SceneObject station = farm.Volume("Seed station", t, StationAt, new Vector3(4f, 3f, 6f), "Untagged");
            var fill = station.AddComponent<SeedFillStation>();
            fill.tractorFillingPosition = farm.Scene.CreateObject("Filling pose", t).Transform;
            fill.tractorFillingPosition.Position = StationAt + new Vector3(0f, 0.6f, 0f);
            fill.SeedFillingAreaCam = farm.Inactive("Filling camera", t);
            fill.seedFillLayer = farm.Inactive("Pouring seed", t);
            fill.seedFillLayer.AddComponent<ClipAnimation>();
            fill.seedPile2 = farm.Inactive("Pile filling", t);
            fill.seedPile = farm.Inactive("Pile", t);
            fill.seedFillingParticals = [farm.Inactive("Dust", t)];
            made = new Rig(fill, list, fill.SeedFillingAreaCam, fill.seedPile, fill.seedFillLayer, fill.seedFillingParticals[0]!);
        });
        world.Step();
        rig = made;
        return world;
    }

    /// <summary>
    /// Stops about 1.1 m from the filling pose (0.5 m in X, 1 m in Z), so the parking check holds
    /// only if the station moves the tractor onto the pose.
    /// </summary>
    private static void DriveIn(MissionWorld world) => world.Put(world.Farm.Tractor.SceneObject, StationAt + new Vector3(0.5f, 0.6f, 1f));

    [Theory]
    [InlineData(3, false)]
    [InlineData(1, true)]
    public void Driving_in_parks_the_tractor_for_the_filling_scene_and_then_moves_the_steps_on(int steps, bool wins)
    {
        using MissionWorld world = StationLevel(steps, out Rig rig);
        Rigidbody body = world.Farm.Tractor.Body!;

        DriveIn(world);

        Assert.True(body.IsKinematic);
        Assert.True(Vector3.Distance(StationAt + new Vector3(0f, 0.6f, 0f), world.Farm.Tractor.Transform.Position) < 1e-3f);
        Assert.Equal((false, true), (world.Manager.carCamera!.ActiveSelf, rig.Camera.ActiveSelf));
        Assert.True(world.Farm.Fader.img!.Enabled);
        world.Run(1.3);
        Assert.Equal((true, true, false), (rig.Dust.ActiveSelf, rig.Pouring.ActiveSelf, rig.Pile.ActiveSelf));
        world.Run(5.2);
        // At 1.3 + 5.2 = 6.5 s the index is still 0 and 0.2 s later it is 1, which pins the end of
        // the scene between the two.
        Assert.Equal(0, rig.Steps.index_tasks);
        world.Run(0.2);

        Assert.True(rig.Pile.ActiveSelf);
        Assert.False(rig.Pouring.GetComponent<ClipAnimation>()!.Enabled);
        Assert.False(rig.Dust.ActiveSelf);
        Assert.Equal((true, false), (world.Manager.carCamera.ActiveSelf, rig.Camera.ActiveSelf));
        Assert.Equal(1, rig.Steps.index_tasks);
        // With one step, index 1 is past the end of the list: the level is won, the tractor stays
        // parked and no step is active (-1). With three, step 1 opens and the body is released.
        Assert.Equal(wins, body.IsKinematic);
        Assert.Equal(wins, world.Manager.gameWinScreen!.ActiveSelf);
        Assert.Equal(wins ? -1 : 1, Array.FindIndex(rig.Steps.ITEMS_TASKS, s => s!.ActiveSelf));
        Assert.False(rig.Station.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_station_fills_once_however_often_the_tractor_drives_in()
    {
        using MissionWorld world = StationLevel(3, out Rig rig);

        DriveIn(world);
        world.Put(world.Farm.Tractor.SceneObject, StationAt + new Vector3(0f, 0.6f, -15f));
        world.Farm.Tractor.Body!.IsKinematic = true;
        DriveIn(world);
        // The second entry comes during the first filling and the third after it, since 7 s
        // outlasts a filling. Another count would make the index 2.
        world.Run(7);
        DriveIn(world);
        world.Run(7);

        Assert.Equal(1, rig.Steps.index_tasks);
        Assert.True(rig.Steps.ITEMS_TASKS[1]!.ActiveSelf);
    }

    [Fact]
    public void Only_a_tractor_starts_the_filling()
    {
        using MissionWorld world = StationLevel(3, out Rig rig);

        world.Probe("VhcTruck", StationAt + new Vector3(0f, 1f, 0f));
        world.Step(3);

        Assert.False(rig.Station.Used);
        Assert.False(rig.Camera.ActiveSelf);
    }
}
