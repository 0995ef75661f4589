using System.Collections;
using System.Numerics;
using Furrow.Content.Scenes.Traditional.City;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;
using Furrow.Game.Vehicles.Traffic;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Autoplay.Traditional;

/// <summary>
/// The market level's routine in "Gameplay_city": along the farm road into the grain yard until the trolley's
/// station takes the tractor, Mount, wait out the cut-scene, then through town along the route to the market gate and
/// on across the square into the unloading bay, where the trolley is tipped. In town it waits for the cars ahead.
/// </summary>
public sealed partial class TraditionalBot
{
    private const float TownSpeed = 22f;

    /// <summary>Seconds waiting behind a car before the tractor backs off for it, and for how long.</summary>
    private const float BackOffAfter = 4f;

    private const float BackOffSeconds = 3f;

    /// <summary>Seconds the tractor waits short of a junction with cars in it before it goes anyway.</summary>
    private const float JunctionPatience = 8f;

    partial void CityRoutine(int level, ref IEnumerator? routine)
    {
        if (Scene.Name == SceneNames.GameplayCity && TraditionalScenes.CityLevels.Contains(level))
        {
            routine = SellGrain();
        }
    }

    private IEnumerator SellGrain()
    {
        int station = (int)MachineType.Trolly - 2;
        FarmingMachineryPart part = Manager.playerTools[station]!.GetComponent<FarmingMachineryPart>()!;
        FarmingMachinery tractor = Manager.playerVehicles[0]!.GetComponent<FarmingMachinery>()!;
        Step = "driving into the grain yard";
        Vector3 start = tractor.Transform.Position;
        yield return DriveUntil([new(start.X, start.Z, TownSpeed), new(CityLayout.StationX - 8f, CityLayout.Lane, 8f)], () => part.inTrigger);
        yield return Halt();
        yield return Wait.ForRealSeconds(ReadingSeconds);
        Step = "hitching the trolley";
        yield return TapNamed("Mount");
        yield return Until("the trolley on the tractor", () => tractor._machineType == MachineType.Trolly);
        yield return Wait.ForSeconds(1.0);
        Milestone(Mounted);
        yield return Until("the cut-scene's end", () => Manager.CutSceneCamera is not { ActiveInHierarchy: true });
        Step = "driving to the market";
        List<Waypoint> route = [.. CityLayout.Route.Select((p, i) => new Waypoint(p, i < CityLayout.Route.Length - 3 ? TownSpeed : 10f))];
        yield return DriveInTraffic(route, () => !tractor.SceneObject.ActiveInHierarchy || Changer.levelComplete);
    }

    /// <summary>
    /// Drives the route as a careful driver does in town: stops while a car is close ahead, and when one that waits
    /// for the tractor stays put (stopped across a junction, say) backs off a little so it can go.
    /// </summary>
    private IEnumerator DriveInTraffic(List<Waypoint> route, Func<bool> stop)
    {
        var follower = new PathFollower(route);
        var cars = new List<TrafficCar>();
        Scene.FindAll(cars);
        float waited = 0f, held = 0f;
        double limit = Time.RealTime + 600.0;
        while (!stop() && !follower.Done && Time.RealTime < limit)
        {
            if (Time.TimeScale > 0f && Vehicle is { CanControl: true } vehicle)
            {
                bool busy = JunctionBusy(vehicle, cars);
                held = busy ? held + Time.DeltaTime : 0f;
                bool junctionBusy = busy && held < JunctionPatience;
                if (junctionBusy)
                {
                    Hands.Drive(0f, 0f, vehicle.Speed > 0.5f ? 1f : 0f);
                }
                else if (CarAhead(vehicle, cars))
                {
                    waited += Time.DeltaTime;
                    bool backOff = waited is > BackOffAfter and < BackOffAfter + BackOffSeconds;
                    Hands.Drive(0f, 0f, backOff || vehicle.Speed > 0.5f ? 1f : 0f);
                    waited %= BackOffAfter + BackOffSeconds + 3f;
                }
                else
                {
                    waited = 0f;
                    (float steer, float gas, float brake) = follower.Step(vehicle, Time.DeltaTime);
                    Hands.Drive(steer, gas, brake);
                }
            }
            else
            {
                Hands.LetGo();
            }

            yield return Wait.NextFrame;
        }

        Hands.LetGo();
    }

    /// <summary>
    /// The next junction on the tractor's way is close and a car is in it or about to be: wait short of it, out of
    /// the cars' way, rather than meet one turning across the trolley's path.
    /// </summary>
    private static bool JunctionBusy(VehicleController vehicle, List<TrafficCar> cars)
    {
        Transform t = vehicle.Transform;
        foreach (Vector3 junction in CityRoads.Junctions)
        {
            Vector3 d = junction - t.Position;
            float ahead = Vector3.Dot(d, t.Forward);
            if (ahead is < 9f or > 20f || MathF.Abs(Vector3.Dot(d, t.Right)) > 6f)
            {
                continue;
            }

            foreach (TrafficCar car in cars)
            {
                if (Vector3.Distance(car.Transform.Position, junction) < 12f)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>A car in the way: in front, near the tractor's line, closer than a stopping distance and a margin.</summary>
    private static bool CarAhead(VehicleController vehicle, List<TrafficCar> cars)
    {
        Transform t = vehicle.Transform;
        float reach = 7f + vehicle.Speed / 3.6f * 1.2f;
        foreach (TrafficCar car in cars)
        {
            Vector3 d = car.Transform.Position - t.Position;
            float ahead = Vector3.Dot(d, t.Forward);
            if (ahead > 0f && ahead < reach && MathF.Abs(Vector3.Dot(d, t.Right)) < 3.4f)
            {
                return true;
            }
        }

        return false;
    }
}
