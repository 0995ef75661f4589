/*
 * Plays levels 9, 10 and 14 through a FarmRun and checks what the player would see at each stage
 * of a delivery. Three tests leave the driving to the bot and wait on conditions with a time
 * limit, then compare run.Elapsed readings to measure how long a scene or a win takes. The fourth
 * switches the bot off, puts the tractor in a traffic car's way by hand and drives it clear with
 * the W key. Objects under a level root are looked up with inactive ones included where they may
 * not be showing yet.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Vehicles;
using Furrow.Game.Vehicles.Traffic;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The delivery levels: the destination hands over to the drop-seed button, tipping the trailer wins 5 s later, the
/// seed station moves the step list on after its filling scene, and the road traffic gives way to the player.
/// </summary>
public class Env1DeliveryTests
{
    [Theory]
    [InlineData(9)]
    [InlineData(10)]
    public void The_destination_shows_the_drop_seed_button_and_tipping_the_trailer_wins_five_seconds_later(int level)
    {
        using FarmRun run = FarmRun.Level(level);
        // Levels count from 1 and ref_Level from 0, so level 9 is found at index 8.
        LoaderTrailer trailer = run.Manager.ref_Level[level - 1]!.GetComponentInChildren<LoaderTrailer>(includeInactive: true)!;
        run.RunUntil(() => run.Shows(run.Manager.dropseed_button), 300, "the drop-seed button");
        // Three more steps give a win triggered by the arrival itself time to show, so the next
        // assertion proves that the win waits for the tip.
        run.Step(3);

        Assert.False(run.Shows(run.Manager.gameWinScreen));
        Assert.True(run.Tractor.GetComponent<Rigidbody>()!.IsKinematic);
        Assert.Equal("Press DROP SEEDS to tip the trailer", Game_Controller.Instance.ref_TimeToLive!.messagePrinter!.Value);
        Assert.True(trailer.seedLayerToHide!.ActiveInHierarchy);

        // The test presses nothing: the bot taps the button, and Dropped turning true marks the
        // start of the five seconds.
        run.RunUntil(() => trailer.Dropped, 10, "the bot's tap on the button");
        double tipped = run.Elapsed;
        Assert.False(run.Shows(run.Manager.dropseed_button));
        Assert.True(trailer.toshow_object!.ActiveInHierarchy);
        // Negating the "or" demands that both seed layers are hidden.
        Assert.False(trailer.seedLayerToHide.ActiveInHierarchy || trailer.seedLayerToHide1!.ActiveInHierarchy);

        run.RunUntil(() => run.Shows(run.Manager.gameWinScreen), 10, "the win screen");
        Assert.InRange(run.Elapsed - tipped, 4.95, 5.2);
    }

    [Fact]
    public void The_seed_station_fills_the_empty_trailer_under_its_camera_then_moves_the_step_list_on_once()
    {
        using FarmRun run = FarmRun.Level(10);
        SceneObject root = run.Manager.ref_Level[9]!;
        SeedFillStation station = root.GetComponentInChildren<SeedFillStation>(includeInactive: true)!;
        LoaderTrailer trailer = root.GetComponentInChildren<LoaderTrailer>(includeInactive: true)!;
        run.RunUntil(() => trailer.SceneObject.ActiveInHierarchy, 5, "the trailer on the hitch");
        // The trailer has to start empty here, or the seed layer seen after the filling scene
        // would prove nothing.
        Assert.False(trailer.seedLayerToHide!.ActiveInHierarchy);

        run.RunUntil(() => station.Used, 300, "the tractor on the station's bay");
        double entered = run.Elapsed;
        vehicle_level steps = vehicle_level.instance!;
        // Three seconds in is the middle of a scene that lasts about 6.5 to 6.9 s, so the step
        // list must still be at 0 and the tractor held.
        run.Run(3);
        Assert.Equal(0, steps.index_tasks);
        Assert.True(run.Shows(station.SeedFillingAreaCam));
        Assert.False(run.Shows(run.Manager.carCamera));
        Assert.True(run.Tractor.GetComponent<Rigidbody>()!.IsKinematic);

        run.RunUntil(() => steps.index_tasks == 1, 10, "the step list moved on");
        Assert.InRange(run.Elapsed - entered, 6.5, 6.9);
        Assert.True(steps.ITEMS_TASKS[1]!.ActiveSelf);
        Assert.False(steps.ITEMS_TASKS[0]!.ActiveSelf);
        Assert.True(run.Shows(run.Manager.carCamera));
        Assert.False(run.Shows(station.SeedFillingAreaCam));
        Assert.False(station.SceneObject.ActiveSelf);
        // The seed layer and the checkpoint count are read one step after the list has moved on,
        // not in the same step.
        run.Step();
        Assert.True(trailer.seedLayerToHide.ActiveInHierarchy);
        Assert.Equal(1, Game_Controller.Instance.ref_LevelMeta!.checkPointnum);

        run.RunUntil(() => run.Shows(run.Manager.dropseed_button), 300, "the drop-seed button");
        // The station took the index from 0 to 1 and the destination takes it to 2. A station that
        // counted twice would leave 3 here.
        Assert.Equal(2, steps.index_tasks);
    }

    [Theory]
    [InlineData(9)]
    [InlineData(14)]
    public void The_bot_takes_its_load_through_the_traffic_without_touching_a_car(int level)
    {
        using FarmRun run = FarmRun.Level(level);
        ArrowFollower.Bumps? bumps = null;
        run.RunUntil(() =>
        {
            // The condition doubles as a hook on each poll: the bump recorder goes on once, as
            // soon as the player's vehicle is active, because there is none to attach it to at the
            // start.
            if (bumps is null && Furrow.Packages.VehiclePhysics.VehicleRegistry.Of(run.Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } v)
            {
                bumps = v.SceneObject.AddComponent<ArrowFollower.Bumps>();
            }

            return run.Shows(run.Manager.gameWinScreen);
        }, 300, "the win screen");

        RoadTraffic traffic = run.Manager.ref_Level[level - 1]!.GetComponentInChildren<RoadTraffic>()!;
        Assert.Equal(10, traffic.Cars.Count);
        // Only paths containing "Traffic" count, so brushing anything else does not fail the test.
        Assert.False(bumps!.Hit.Any(path => path.Contains("Traffic", StringComparison.Ordinal)), "bumped " + string.Join(", ", bumps.Hit));
    }

    [Fact]
    public void A_car_stopped_by_the_tractor_across_the_road_waits_and_drives_on_once_the_tractor_has_gone()
    {
        using FarmRun run = FarmRun.Level(9, bot: false);
        RoadTraffic? traffic = null;
        TrafficCar? car = null;
        // The condition also assigns traffic and car. More than 18 m of straight must remain
        // because the tractor goes 14 m ahead: with 18.5 m left it stands 4.5 m before the end.
        run.RunUntil(() => (traffic = run.Host.Scenes.ActiveScene.FindFirst<RoadTraffic>()) is { Cars.Count: > 0 } && run.Shows(run.Tractor.SceneObject)
            && (car = traffic.Cars.FirstOrDefault(c => c.Link is null && c.Speed > 5f && c.Lane!.StraightLength - c.Distance > 18f)) is not null, 20, "a car on a long enough stretch");

        // Across both lanes, 14 m ahead of the car, facing off the road so W drives it clear.
        Vector3 ahead = car!.Lane!.PointAt(car.Distance + 14f, -car.Lane.Offset);
        // Atan2(X, Z) is the turn about Y that points +Z along the lane's right. A right of (1, 0,
        // 0) gives 90 degrees.
        float across = MathF.Atan2(car.Lane.Right.X, car.Lane.Right.Z);
        run.Tractor.Transform.SetPositionAndRotation(ahead with { Y = 0.3f }, Quaternion.CreateFromAxisAngle(Vector3.UnitY, across));
        run.Tractor.GetComponent<Rigidbody>()!.IsKinematic = false;
        // Waiting 2 s beyond GoRoundAfter gives the car its chance to go round, which makes the
        // IsGoingRound check below meaningful.
        run.RunUntil(() => car.BlockedSeconds > car.GoRoundAfter + 2f, 20, "the car held up");
        Assert.Equal(0f, car.Speed, 0.05f);
        Assert.False(car.IsGoingRound);

        run.Keys.Press(Key.W);
        run.Run(4);
        run.Keys.Release(Key.W);
        run.RunUntil(() => car.Speed > 3f, 10, "the car under way again");
        Assert.False(car.IsBlocked);
    }
}
