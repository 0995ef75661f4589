using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Game.Vehicles.Traffic;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Autoplay;

/// <summary>How the bot shares the main road with the traffic: it keeps to the right-hand lane and gives way to a car in front.</summary>
internal static class RoadLanes
{
    /// <summary>Metres kept to a car ahead on top of the stopping distance.</summary>
    private const float Margin = 5f;

    /// <summary>Metres from a road's middle where a vehicle pulling out waits for a car (closer, it is on the road), and how near the car.</summary>
    private const float JoinNear = 4f;
    private const float JoinFar = 9f;
    private const float JoinGap = 20f;

    /// <summary>Metres before and after a corner between two roads where the turn starts and ends.</summary>
    private const float CornerRound = 5f;

    /// <summary>
    /// The path with every stretch along a road of the site's traffic moved to the lane on the right of the way it
    /// runs; a corner between two such roads goes to where the two lanes meet.
    /// </summary>
    public static List<Waypoint> KeepRight(List<Waypoint> path, FarmSite site)
    {
        float lane = SiteTraffic.Graph(site).LaneOffset;
        List<(Vector2 A, Vector2 B)> roads = TrafficRoads(site);
        Vector2? Right(int from)
        {
            if (from < 0 || from + 1 >= path.Count)
            {
                return null;
            }

            Vector2 a = path[from].At, b = path[from + 1].At;
            if (Vector2.Distance(a, b) < 0.5f)
            {
                return null;
            }

            // Along the roads from end to end, through any junctions between: both ends and the middle on a road
            // running the leg's way.
            Vector2 d = Vector2.Normalize(b - a);
            bool OnRoadHere(Vector2 q) => roads.Any(r => Along(r, q) && MathF.Abs(Vector2.Dot(Vector2.Normalize(r.B - r.A), d)) > 0.99f);
            return OnRoadHere(a) && OnRoadHere(b) && OnRoadHere((a + b) * 0.5f) ? new Vector2(d.Y, -d.X) : null;
        }

        var kept = new List<Waypoint>(path.Count);
        for (int i = 0; i < path.Count; i++)
        {
            Vector2? rIn = Right(i - 1), rOut = Right(i);
            if (rIn is { } a && rOut is { } b && Vector2.Dot(a, b) < 0.5f)
            {
                // A corner from one road onto another: round it between a point on the lane in and one on the lane out,
                // so a long vehicle turns inside its own lanes instead of swinging across the oncoming one.
                Vector2 corner = path[i].At + ((a + b) * lane);
                kept.Add(path[i] with { At = corner - (new Vector2(-a.Y, a.X) * CornerRound) });
                kept.Add(path[i] with { At = corner + (new Vector2(-b.Y, b.X) * CornerRound) });
                continue;
            }

            Vector2 offset = rOut ?? rIn ?? Vector2.Zero;
            kept.Add(path[i] with { At = path[i].At + (offset * lane) });
        }

        return kept;
    }

    /// <summary>
    /// Whether the vehicle, about to pull out onto a road of the traffic, should wait for a car coming along it: a long
    /// vehicle swings across the far lane as it turns in.
    /// </summary>
    public static bool GiveWay(RoadTraffic traffic, VehicleController vehicle, FarmSite site)
    {
        Vector3 p3 = vehicle.Transform.Position;
        var p = new Vector2(p3.X, p3.Z);
        float off = TrafficRoads(site).Select(r => Off(r, p)).DefaultIfEmpty(float.PositiveInfinity).Min();
        if (off < JoinNear || off > JoinFar)
        {
            return false;
        }

        foreach (TrafficCar car in traffic.Cars)
        {
            // Only a car still coming: one past the vehicle, or turning round behind it, leaves the way free.
            Vector3 c = car.Transform.Position, cf = car.Transform.Forward;
            var toVehicle = new Vector2(p.X - c.X, p.Y - c.Z);
            if (car.Speed > 0.5f && toVehicle.Length() < JoinGap && Vector2.Dot(toVehicle, new Vector2(cf.X, cf.Z)) > 0f)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>The roads the traffic drives, junction to junction.</summary>
    private static List<(Vector2 A, Vector2 B)> TrafficRoads(FarmSite site)
    {
        IReadOnlyList<string> route = site.TrafficRoute;
        var roads = new List<(Vector2, Vector2)>();
        for (int i = 1; i < route.Count; i++)
        {
            roads.Add((site.Roads.Nodes[route[i - 1]], site.Roads.Nodes[route[i]]));
        }

        return roads;
    }

    /// <summary>Whether a point lies on a road, within half a metre of its middle line.</summary>
    private static bool Along((Vector2 A, Vector2 B) road, Vector2 p) => Off(road, p) < 0.5f;

    /// <summary>Metres from a point to a road's middle line.</summary>
    private static float Off((Vector2 A, Vector2 B) road, Vector2 p)
    {
        Vector2 ab = road.B - road.A;
        float t = Math.Clamp(Vector2.Dot(p - road.A, ab) / MathF.Max(ab.LengthSquared(), 1e-6f), 0f, 1f);
        return Vector2.Distance(road.A + (ab * t), p);
    }

    /// <summary>A traffic car that stands or drives in the vehicle's way within its stopping distance; null when the way is clear.</summary>
    public static TrafficCar? CarAhead(RoadTraffic traffic, VehicleController vehicle)
    {
        Vector3 p = vehicle.Transform.Position;
        Vector3 f = vehicle.Transform.Forward;
        var forward = Vector2.Normalize(new Vector2(f.X, f.Z) + new Vector2(0f, 1e-5f));
        var right = new Vector2(forward.Y, -forward.X);
        Vector3 body = vehicle.Settings.BodySize;
        float speed = MathF.Max(0f, vehicle.Speed) / 3.6f;
        float reach = (body.Z * 0.5f) + Margin + (speed * speed / 6f) + speed;
        foreach (TrafficCar car in traffic.Cars)
        {
            // An oncoming car keeps to its own lane: slowing for it would only hold the vehicle across that lane.
            Vector3 cf = car.Transform.Forward;
            if (Vector2.Dot(new Vector2(cf.X, cf.Z), forward) < -0.5f)
            {
                continue;
            }

            Vector3 c = car.Transform.Position;
            var d = new Vector2(c.X - p.X, c.Z - p.Z);
            float ahead = Vector2.Dot(d, forward), side = Vector2.Dot(d, right);
            if (ahead > 0f && ahead - car.HalfLength < reach && MathF.Abs(side) < (body.X * 0.5f) + car.HalfWidth + 0.5f)
            {
                return car;
            }
        }

        return null;
    }
}
