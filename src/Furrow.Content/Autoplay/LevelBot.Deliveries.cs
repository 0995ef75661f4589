using System.Collections;
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Engine.Timing;
using Furrow.Game.Farming;
using Furrow.Game.Vehicles;
using Furrow.Game.Vehicles.Traffic;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Autoplay;

public sealed partial class LevelBot
{
    private IEnumerator Deliver(Pose end)
    {
        Step = "delivering the load";
        int before = StepIndex;
        yield return DriveInTraffic(_routes.Join(_leaving, _routes.Into(end)), () => StepIndex > before);
        yield return Halt();
        _leaving = _routes.OutOf(end);
    }

    private IEnumerator Fill(Pose bay)
    {
        Step = "driving to the seed station";
        SeedFillStation? station = FindFirst<SeedFillStation>();
        int before = StepIndex;
        yield return DriveInTraffic(_routes.Join(_leaving, _routes.Into(bay)), () => station is null or { Used: true });
        Step = "filling at the seed station";
        yield return Until("the filled trailer", () => StepIndex > before && Controllable);
        Vector3 parked = Vehicle()?.Transform.Position ?? bay.Position;
        _leaving = _routes.OutOf(bay with { Position = parked });
    }

    private IEnumerator TipTrailer()
    {
        Step = "tipping the trailer";
        yield return TapWhenShown(() => _m.dropseed_button);
    }

    /// <summary>Drives into the spot to stand with the truck's middle on the spot's, then holds it there.</summary>
    private IEnumerator ParkTruck(Pose end)
    {
        Step = "driving to the parking spot";
        List<Waypoint> path = _routes.Join(_leaving, _routes.Into(end));
        path[^1] = path[^1] with { At = new Vector2(end.Position.X, end.Position.Z) };
        yield return DriveInTraffic(path, () => _m.gameWin || WinShown, arrive: 0.5f);
        yield return Halt();
    }

    private int StepIndex => vehicle_level.instance?.index_tasks ?? 0;

    /// <summary>
    /// Drives the path on the right-hand lane of the farm roads, as the traffic does, and brakes for a car ahead in its
    /// way instead of running into it.
    /// </summary>
    private IEnumerator DriveInTraffic(List<Waypoint> path, Func<bool> stop, float arrive = 2f)
    {
        var follower = new PathFollower(RoadLanes.KeepRight(path, _table.Site), arrive);
        RoadTraffic? traffic = FindFirst<RoadTraffic>();
        double limit = Time.RealTime + StepLimit * 2;
        string step = Step;
        while (!stop() && Time.RealTime < limit)
        {
            if (Controllable && Vehicle() is { } vehicle)
            {
                if (traffic is not null && RoadLanes.CarAhead(traffic, vehicle))
                {
                    // Held at a standstill the brake pedal backs up: off it once stopped.
                    Step = "waiting for the traffic";
                    _hands.Drive(0f, 0f, vehicle.Speed > 0.5f ? 1f : 0f);
                }
                else
                {
                    Step = step;
                    (float steer, float gas, float brake) = follower.Step(vehicle, Time.DeltaTime);
                    _hands.Drive(steer, gas, brake);
                }
            }
            else
            {
                _hands.LetGo();
            }

            yield return Wait.NextFrame;
        }

        _hands.LetGo();
    }
}
