using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Autoplay;

/// <summary>
/// How the bot gets about the Env1 farm: every place is reached from the yard road, so a trip is the way out of where
/// the tractor is to the road, along the road, and the way in to where it goes.
/// </summary>
internal static class FarmRoutes
{
    public const float RoadSpeed = 22f;
    public const float LaneSpeed = 11f;
    private const float Drive = 12f;
    private const float Creep = 7f;
    private static readonly float Road = FarmLayout.YardRoadZ;

    /// <summary>From a start or parked pose (a drive, a yard) out onto the road.</summary>
    public static IEnumerable<Waypoint> OutOf(Pose start)
    {
        Vector2 p = new(start.Position.X, start.Position.Z);
        Vector2 ahead = p + new Vector2(start.Forward.X, start.Forward.Z) * 4f;
        yield return new Waypoint(p, Drive);
        yield return new Waypoint(ahead, Drive);
        yield return new Waypoint(ahead.X, MathF.Max(ahead.Y + 2f, Road - 5f), Drive);
        yield return new Waypoint(ahead.X, Road, Drive);
    }

    /// <summary>From a tool pad (the tractor faces the road after an exchange) onto the road.</summary>
    public static IEnumerable<Waypoint> OffPad(int bay)
    {
        float x = FarmLayout.BayX(bay);
        yield return new Waypoint(x, FarmLayout.PadZ - 1f, Creep);
        yield return new Waypoint(x, Road + 2f, Drive);
        yield return new Waypoint(x, Road, Drive);
    }

    /// <summary>From the road onto a tool pad, slow at the end so the cut-scene spot stops the tractor gently.</summary>
    public static IEnumerable<Waypoint> OntoPad(int bay)
    {
        float x = FarmLayout.BayX(bay);
        yield return new Waypoint(x, Road, Creep);
        yield return new Waypoint(x, Road + 3.5f, Creep);
        yield return new Waypoint(x, FarmLayout.PadZ + 0.5f, Creep);
    }

    public static IEnumerable<Waypoint> IntoField(FieldArea field) => Reverse(FieldExit(field));

    public static IEnumerable<Waypoint> OutOfField(FieldArea field) => FieldExit(field);

    /// <summary>Along the road to the finish or parking pose, driving in along its heading.</summary>
    public static IEnumerable<Waypoint> Into(Pose end)
    {
        Vector2 p = new(end.Position.X, end.Position.Z);
        Vector2 f = new(end.Forward.X, end.Forward.Z);
        Vector2 approach = p - f * 6f;
        yield return new Waypoint(approach.X - f.X * 7f, Road, Drive);
        yield return new Waypoint(approach, Creep);
        yield return new Waypoint(p + f * 0.5f, Creep);
    }

    /// <summary>Joins legs, adding the stretch of road between one leg's end and the next leg's start.</summary>
    public static List<Waypoint> Join(params IEnumerable<Waypoint>[] legs)
    {
        var path = new List<Waypoint>();
        foreach (IEnumerable<Waypoint> leg in legs)
        {
            foreach (Waypoint w in leg)
            {
                if (path.Count > 0 && Vector2.Distance(path[^1].At, w.At) < 0.5f)
                {
                    continue;
                }

                if (path.Count > 0 && MathF.Abs(path[^1].At.Y - Road) < 0.5f && MathF.Abs(w.At.Y - Road) < 0.5f)
                {
                    path[^1] = path[^1] with { Speed = RoadSpeed };
                }

                path.Add(w);
            }
        }

        return path;
    }

    private static IEnumerable<Waypoint> FieldExit(FieldArea field)
    {
        Vector2 c = field.Center2;
        if (field == FarmLayout.FieldA)
        {
            return [new(c.X, field.Min.Y - 1f, Drive), new(-44f, -6f, Drive), new(-44f, Road, Drive)];
        }

        if (field == FarmLayout.FieldB)
        {
            return [new(field.Min.X - 1f, c.Y, Drive), new(FarmLayout.MiddleLaneX, c.Y, Drive), new(FarmLayout.MiddleLaneX, Road, Drive)];
        }

        return [new(c.X, field.Min.Y - 1.5f, Drive), new(c.X, Road, Drive)];
    }

    private static IEnumerable<Waypoint> Reverse(IEnumerable<Waypoint> leg) => leg.Reverse();
}
