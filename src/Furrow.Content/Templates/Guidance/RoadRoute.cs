using System.Numerics;
using Furrow.Content.Levels.Sites;

namespace Furrow.Content.Templates.Guidance;

/// <summary>
/// The way by road from one point to another on the ground (x, z): onto the nearest road, along the road graph's
/// shortest route, off the road at the point nearest the goal. Where no road joins them it is the straight line.
/// </summary>
internal static class RoadRoute
{
    /// <summary>Corners closer than this to the one before are dropped.</summary>
    private const float Merge = 0.5f;

    public static IReadOnlyList<Vector2> Between(RoadGraph roads, Vector2 from, Vector2 to)
    {
        if (Nearest(roads, from) is not { } start || Nearest(roads, to) is not { } end)
        {
            return [from, to];
        }

        List<Vector2> best = [from, to];
        if (start.A == end.A && start.B == end.B)
        {
            best = [from, start.Point, end.Point, to];
        }
        else
        {
            float shortest = float.PositiveInfinity;
            foreach (string leave in (string[])[start.A, start.B])
            {
                foreach (string join in (string[])[end.A, end.B])
                {
                    IReadOnlyList<string> junctions = roads.Route(leave, join);
                    if (junctions.Count == 0)
                    {
                        continue;
                    }

                    List<Vector2> way = [from, start.Point, .. junctions.Select(j => roads.Nodes[j]), end.Point, to];
                    float length = Length(way);
                    if (length < shortest)
                    {
                        shortest = length;
                        best = way;
                    }
                }
            }
        }

        return Tidy(best);
    }

    public static float Length(IReadOnlyList<Vector2> way)
    {
        float length = 0f;
        for (int i = 1; i < way.Count; i++)
        {
            length += Vector2.Distance(way[i - 1], way[i]);
        }

        return length;
    }

    /// <summary>Drops corners on top of the one before and doubling-back through a junction just passed.</summary>
    private static List<Vector2> Tidy(List<Vector2> way)
    {
        var tidy = new List<Vector2>();
        foreach (Vector2 p in way)
        {
            if (tidy.Count > 0 && Vector2.Distance(tidy[^1], p) < Merge)
            {
                continue;
            }

            // A corner that the way comes straight back from (a junction behind the start) is no corner at all.
            if (tidy.Count >= 2 && Vector2.Dot(Vector2.Normalize(tidy[^1] - tidy[^2]), Vector2.Normalize(p - tidy[^1])) < -0.99f)
            {
                tidy.RemoveAt(tidy.Count - 1);
                if (tidy.Count > 0 && Vector2.Distance(tidy[^1], p) < Merge)
                {
                    continue;
                }
            }

            tidy.Add(p);
        }

        return tidy;
    }

    private static (string A, string B, Vector2 Point)? Nearest(RoadGraph roads, Vector2 p)
    {
        (string A, string B, Vector2 Point)? best = null;
        float nearest = float.PositiveInfinity;
        foreach ((string a, Vector2 pa) in roads.Nodes)
        {
            foreach (string b in roads.Neighbours(a))
            {
                if (string.CompareOrdinal(a, b) > 0)
                {
                    continue;
                }

                Vector2 pb = roads.Nodes[b], ab = pb - pa;
                float t = ab.LengthSquared() < 1e-6f ? 0f : Math.Clamp(Vector2.Dot(p - pa, ab) / ab.LengthSquared(), 0f, 1f);
                Vector2 on = pa + (ab * t);
                float d = Vector2.Distance(p, on);
                if (d < nearest)
                {
                    nearest = d;
                    best = (a, b, on);
                }
            }
        }

        return best;
    }
}
