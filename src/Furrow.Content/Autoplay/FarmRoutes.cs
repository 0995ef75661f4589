using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Scenes.Env1;

namespace Furrow.Content.Autoplay;

/// <summary>
/// How the bot gets about a farm: every place is reached from the site's main road, so a trip is the way out of where
/// the vehicle is to the road, along the road, and the way in to where it goes; ground across the river is reached
/// over its one bridge and along the far side's street.
/// </summary>
internal sealed class FarmRoutes(FarmSite site)
{
    public const float RoadSpeed = 22f;
    public const float LaneSpeed = 11f;
    private const float Drive = 12f;
    private const float Creep = 7f;
    private readonly float _road = site.RoadZ;

    public FarmSite Site { get; } = site;

    /// <summary>From a start or parked pose (a drive, a yard) out onto the road.</summary>
    public IEnumerable<Waypoint> OutOf(Pose start)
    {
        Vector2 p = new(start.Position.X, start.Position.Z);
        Vector2 ahead = p + new Vector2(start.Forward.X, start.Forward.Z) * 4f;
        yield return new Waypoint(p, Drive);
        yield return new Waypoint(ahead, Drive);
        if (Site.Across is { } across && across.Contains(p))
        {
            yield return new Waypoint(ahead.X, across.StreetZ, Drive);
            foreach (Vector2 w in across.Way.Reverse())
            {
                yield return new Waypoint(w, Drive);
            }

            yield break;
        }

        yield return new Waypoint(ahead.X, MathF.Max(ahead.Y + 2f, _road - 5f), Drive);
        yield return new Waypoint(ahead.X, _road, Drive);
    }

    /// <summary>From a tool pad (the tractor faces the road after an exchange) onto the road.</summary>
    public IEnumerable<Waypoint> OffPad(int bay)
    {
        Vector3 pad = Site.Tools.Pad(bay);
        yield return new Waypoint(pad.X, pad.Z - 1f, Creep);
        yield return new Waypoint(pad.X, _road + 2f, Drive);
        yield return new Waypoint(pad.X, _road, Drive);
    }

    /// <summary>From the road onto a tool pad, slow at the end so the cut-scene spot stops the tractor gently.</summary>
    public IEnumerable<Waypoint> OntoPad(int bay)
    {
        Vector3 pad = Site.Tools.Pad(bay);
        yield return new Waypoint(pad.X, _road, Creep);
        yield return new Waypoint(pad.X, _road + 3.5f, Creep);
        yield return new Waypoint(pad.X, pad.Z + 0.5f, Creep);
    }

    public IEnumerable<Waypoint> IntoField(SiteField field) => OutOfField(field).Reverse();

    public IEnumerable<Waypoint> OutOfField(SiteField field)
    {
        FieldArea area = field.Area;
        Vector2 c = area.Center2;
        IReadOnlyList<Vector2> exit = field.Exit ?? (area.Min.Y > _road
            ? [new(c.X, area.Min.Y - 1.5f), new(c.X, _road)]
            : [new(c.X, area.Max.Y + 1.5f), new(c.X, _road)]);
        return exit.Select(w => new Waypoint(w, Drive));
    }

    /// <summary>Along the road to the finish or parking pose, driving in along its heading.</summary>
    public IEnumerable<Waypoint> Into(Pose end)
    {
        Vector2 p = new(end.Position.X, end.Position.Z);
        Vector2 f = new(end.Forward.X, end.Forward.Z);
        Vector2 approach = p - f * 6f;
        float street = _road;
        if (Site.Across is { } across && across.Contains(p))
        {
            foreach (Vector2 w in across.Way)
            {
                yield return new Waypoint(w, Drive);
            }

            street = across.StreetZ;
        }

        yield return new Waypoint(approach.X - f.X * 7f, street, Drive);
        yield return new Waypoint(approach, Creep);
        yield return new Waypoint(p + f * 0.5f, Creep);
    }

    /// <summary>Joins legs, adding the stretch of road between one leg's end and the next leg's start.</summary>
    public List<Waypoint> Join(params IEnumerable<Waypoint>[] legs)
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

                if (path.Count > 0 && MathF.Abs(path[^1].At.Y - _road) < 0.5f && MathF.Abs(w.At.Y - _road) < 0.5f)
                {
                    path[^1] = path[^1] with { Speed = RoadSpeed };
                }

                path.Add(w);
            }
        }

        DropRoundTrips(path);
        return path;
    }

    /// <summary>A trip from one place across the river to another leaves the way over the bridge and comes straight back: it stays over there.</summary>
    private void DropRoundTrips(List<Waypoint> path)
    {
        if (Site.Across is not { } across)
        {
            return;
        }

        for (int i = 1; i + 1 < path.Count; i++)
        {
            if (Vector2.Distance(path[i - 1].At, path[i + 1].At) < 0.5f && across.Way.Any(w => Vector2.Distance(w, path[i].At) < 0.5f))
            {
                path.RemoveRange(i, 2);
                i = Math.Max(0, i - 2);
            }
        }
    }
}
