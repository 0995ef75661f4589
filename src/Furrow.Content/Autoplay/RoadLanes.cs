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

    /// <summary>
    /// The path with every stretch along the site's main road, and along the lane over the bridge and the street
    /// beyond, moved to the lane on the right of the way it runs.
    /// </summary>
    public static List<Waypoint> KeepRight(List<Waypoint> path, FarmSite site)
    {
        float lane = SiteTraffic.Graph(site).LaneOffset;
        List<(bool AlongX, float At)> lines = Lines(site);
        var kept = new List<Waypoint>(path.Count);
        for (int i = 0; i < path.Count; i++)
        {
            Waypoint w = path[i];
            foreach ((bool alongX, float at) in lines)
            {
                bool On(int k) => k >= 0 && k < path.Count && MathF.Abs((alongX ? path[k].At.Y : path[k].At.X) - at) < 0.5f;
                float Along(int k) => alongX ? path[k].At.X : path[k].At.Y;
                float along = On(i + 1) ? Along(i + 1) - Along(i) : On(i - 1) ? Along(i) - Along(i - 1) : 0f;
                if (On(i) && MathF.Abs(along) > 0.5f)
                {
                    // The right of the way it runs: south of an eastward stretch, west of a southward one.
                    w = alongX ? w with { At = w.At with { Y = at - (MathF.Sign(along) * lane) } } : w with { At = w.At with { X = at + (MathF.Sign(along) * lane) } };
                    break;
                }
            }

            kept.Add(w);
        }

        return kept;
    }

    /// <summary>The roads the traffic shares with the bot: east-west lines (z) and north-south lines (x).</summary>
    private static List<(bool AlongX, float At)> Lines(FarmSite site)
    {
        var lines = new List<(bool AlongX, float At)> { (true, site.RoadZ) };
        if (site.Across is { } across)
        {
            lines.Add((true, across.StreetZ));
            for (int i = 1; i < across.Way.Count; i++)
            {
                if (MathF.Abs(across.Way[i].X - across.Way[i - 1].X) < 0.01f)
                {
                    lines.Add((false, across.Way[i].X));
                }
            }
        }

        return lines;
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
