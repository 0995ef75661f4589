using System.Collections;
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;
using Furrow.Game.Vehicles.Loading;

namespace Furrow.Content.Autoplay;

public sealed partial class LevelBot
{
    private const float Crawl = 5f;

    private SceneObject? _load;

    /// <summary>Drives into the fork bay, waits for the spot's camera, and holds Fork Up until the pallet is at the top.</summary>
    private IEnumerator LiftPallet(Spot bay)
    {
        Step = "parking in " + bay;
        SetPlayerPosition1 spot = Bay(bay);
        yield return ParkIn(bay, spot);
        Step = "lifting the pallet";
        int index = vehicle_level.instance!.index_tasks;
        _load = Scene.FindByName(bay + " Load");
        yield return HoldButton("Fork Up", () => vehicle_level.instance!.index_tasks > index);
    }

    /// <summary>Carries the pallet to its place on the trailer and holds Fork Down until the step list moves on.</summary>
    private IEnumerator DropPallet(int drop, bool last)
    {
        Step = "carrying the pallet to the trailer";
        Transform area = Scene.FindByName("Pallet Trailer")!.Transform.Find("Pallet Drop " + (drop + 1))!;
        int index = vehicle_level.instance!.index_tasks;
        yield return DriveAlong([.. ToTrailer(area.Position, 4.2f)], () => InArea(area.Position));
        yield return Creep(() => InArea(area.Position), 0.3f);
        yield return Halt();
        Step = "setting the pallet down";
        yield return HoldButton("Fork Down", () => vehicle_level.instance!.index_tasks > index || WinShown);
        if (!last)
        {
            // Down to the bottom before the next bay, where the fork must come up under the pallet.
            double down = Time.TimeSinceSceneLoad + 3.0;
            yield return HoldButton("Fork Down", () => Time.TimeSinceSceneLoad > down);
            yield return Reverse(3.0);
        }
    }

    /// <summary>Parks in the sand bay, lowers the arm, pushes into the pile and raises the full bucket to the top.</summary>
    private IEnumerator ScoopSand(Spot bay)
    {
        Step = "parking in " + bay;
        SetPlayerPosition1 spot = Bay(bay);
        yield return ParkIn(bay, spot);
        Step = "lowering the arm";
        yield return HoldButton("Arm Down", () => Vehicle() is { CanControl: true });
        Step = "scooping the pile";
        SceneObject sand = Scene.FindByName(bay + " Load")!;
        while (sand.Transform.Parent?.SceneObject.Name != "LoadPlace")
        {
            _hands.Drive(0f, 0.35f, 0f);
            yield return Wait.NextFrame;
        }

        _hands.LetGo();
        Step = "raising the bucket";
        yield return HoldButton("Arm Up", () => !spot.LoaderParkingDone);
        _load = sand;
    }

    /// <summary>Drives the full bucket over the sand trailer until the sand is in, then waits for the next task.</summary>
    private IEnumerator TipSand(Spot trailer, bool last)
    {
        Step = "tipping the sand";
        Pose at = _table.Site.Resolve(trailer);
        SceneObject? sand = _load;
        bool tipped() => sand?.Transform.Parent?.SceneObject.Name == "Load Point";

        // Straight ahead from the bay: the trailer runs along both bays.
        Vector3 ahead = at.Position with { X = Math.Clamp(Vehicle()!.Transform.Position.X, at.Position.X - 3f, at.Position.X + 3f) };
        yield return DriveAlong([.. ToTrailer(ahead, 5.5f)], tipped);
        yield return Creep(tipped, 0.45f);
        yield return Halt();
        if (last)
        {
            yield break;
        }

        yield return Wait.ForSeconds(1.7);
        yield return Reverse(1.5);
    }

    /// <summary>The step's place among the plan's steps of its kind.</summary>
    private int Among<T>(T step)
        where T : Levels.Steps.LevelStep => _plan.Steps.OfType<T>().TakeWhile(s => !ReferenceEquals(s, step)).Count();

    private SetPlayerPosition1 Bay(Spot bay) =>
        Scene.FindByName(bay.ToString())?.GetComponentInChildren<SetPlayerPosition1>() ?? throw new InvalidOperationException("No bay " + bay);

    /// <summary>Round to the bay's approach and straight in, slowly, until the spot takes the machine; then the spot's camera.</summary>
    private IEnumerator ParkIn(Spot bay, SetPlayerPosition1 spot)
    {
        yield return Until("the machine", () => Controllable);
        Pose p = _table.Site.Resolve(bay);
        Vector3 here = Vehicle()!.Transform.Position;
        var path = new List<Waypoint> { new(here.X, here.Z, Crawl) };
        float back = p.Position.Z - 14f;

        // The lane between the loading yards: the way round from a trailer back behind the bays.
        float laneX = _table.Site.LoadingLaneX;
        if (here.Z > p.Position.Z - 8f)
        {
            // Back from the trailer: out to the middle lane and round behind the bays, clear of every spot (a spot
            // takes any machine that comes in while an approach is still fresh).
            path.Add(new(laneX, here.Z - 2f, Crawl));
            path.Add(new(laneX, back, Crawl));
            path.Add(new(p.Position.X + (MathF.Sign(laneX - p.Position.X) * 5f), back, Crawl));
            path.Add(new(p.Position.X, back + 4f, Crawl));
        }

        path.Add(new(p.Position.X, p.Position.Z + 1f, Crawl));
        yield return DriveAlong(path, () => spot.LoaderParkingDone);
        yield return Until("the machine parked", () => spot.LoaderParkingDone);
        _hands.LetGo();
        yield return Wait.ForSeconds(2.3);
    }

    private IEnumerable<Waypoint> ToTrailer(Vector3 goal, float stopShort)
    {
        Vector3 here = Vehicle()!.Transform.Position;
        yield return new Waypoint(here.X, here.Z, Crawl);
        yield return new Waypoint(here.X, here.Z + 3f, Crawl);

        // Lined up square to the trailer's side well before it, so the load comes over the bed straight on.
        yield return new Waypoint(goal.X, goal.Z - stopShort - 6f, Crawl);
        yield return new Waypoint(goal.X, goal.Z - stopShort + 0.5f, Crawl);
    }

    /// <summary>Whether the carried pallet is over its place on the bed (the drop area runs 1.5 m each side of the bed's middle).</summary>
    private bool InArea(Vector3 area) =>
        _load is { } load && MathF.Abs(load.Transform.Position.X - area.X) < 0.6f && MathF.Abs(load.Transform.Position.Z - area.Z) < 1.1f;

    /// <summary>Drives the path until the condition holds or the path ends, unlike a drive that waits at its end for the goal.</summary>
    private IEnumerator DriveAlong(List<Waypoint> path, Func<bool> stop)
    {
        var follower = new PathFollower(path);
        double limit = Time.RealTime + StepLimit;
        while (!stop() && !follower.Done && Time.RealTime < limit)
        {
            // The driving buttons hide while the fork is between its bay's volumes; the keys still drive.
            if (Vehicle() is { CanControl: true, SceneObject.ActiveInHierarchy: true } vehicle && Time.TimeScale > 0f)
            {
                (float steer, float gas, float brake) = follower.Step(vehicle, Time.DeltaTime);
                _hands.Drive(steer, gas, brake);
            }
            else
            {
                _hands.LetGo();
            }

            yield return Wait.NextFrame;
        }

        _hands.LetGo();
    }

    /// <summary>Up to the trailer's side on a touch of gas until the load is over its bed, for a few seconds at most.</summary>
    private IEnumerator Creep(Func<bool> over, float gas)
    {
        double limit = Time.TimeSinceSceneLoad + 6.0;
        while (!over() && Time.TimeSinceSceneLoad < limit)
        {
            _hands.Drive(0f, gas, 0f);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Holds an on-screen machine button, as a thumb would, until the condition holds.</summary>
    private IEnumerator HoldButton(string name, Func<bool> done)
    {
        SceneObject? button = Scene.FindByName(name);
        yield return Until(name, () => button is { ActiveInHierarchy: true });
        _hands.Press(button);
        yield return Until(name + " to do its work", done);
        _hands.Lift();
        yield return Wait.NextFrame;
        _hands.Release();
    }

    private IEnumerator Reverse(double seconds)
    {
        Step = "backing out";
        double until = Time.TimeSinceSceneLoad + seconds;
        while (Time.TimeSinceSceneLoad < until)
        {
            _hands.Drive(0f, 0f, 0.6f);
            yield return Wait.NextFrame;
        }

        // Going backwards the pedal that stops the machine is the gas.
        until = Time.TimeSinceSceneLoad + 3.0;
        while (Vehicle() is { ForwardSpeed: < -0.2f } && Time.TimeSinceSceneLoad < until)
        {
            _hands.Drive(0f, 1f, 0f);
            yield return Wait.NextFrame;
        }

        _hands.LetGo();
    }
}
