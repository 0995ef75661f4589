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

    /// <summary>The path with every stretch along the site's main road moved to the lane on the right of the way it runs.</summary>
    public static List<Waypoint> KeepRight(List<Waypoint> path, FarmSite site)
    {
        float road = site.RoadZ;
        float lane = SiteTraffic.Graph(site).LaneOffset;
        bool OnRoad(int i) => i >= 0 && i < path.Count && MathF.Abs(path[i].At.Y - road) < 0.5f;
        var kept = new List<Waypoint>(path.Count);
        for (int i = 0; i < path.Count; i++)
        {
            Waypoint w = path[i];
            float along = OnRoad(i + 1) ? path[i + 1].At.X - w.At.X : OnRoad(i - 1) ? w.At.X - path[i - 1].At.X : 0f;
            kept.Add(OnRoad(i) && MathF.Abs(along) > 0.5f ? w with { At = w.At with { Y = road - (MathF.Sign(along) * lane) } } : w);
        }

        return kept;
    }

    /// <summary>Whether a traffic car stands or drives in the vehicle's way within its stopping distance.</summary>
    public static bool CarAhead(RoadTraffic traffic, VehicleController vehicle)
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
            Vector3 c = car.Transform.Position;
            var d = new Vector2(c.X - p.X, c.Z - p.Z);
            float ahead = Vector2.Dot(d, forward), side = Vector2.Dot(d, right);
            if (ahead > 0f && ahead - car.HalfLength < reach && MathF.Abs(side) < (body.X * 0.5f) + car.HalfWidth + 0.5f)
            {
                return true;
            }
        }

        return false;
    }
}
