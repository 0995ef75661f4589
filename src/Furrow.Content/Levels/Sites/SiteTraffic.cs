using System.Numerics;
using Furrow.Game.Vehicles.Traffic;
using TrafficGraph = Furrow.Game.Vehicles.Traffic.RoadGraph;

namespace Furrow.Content.Levels.Sites;

/// <summary>
/// A site's traffic route as the traffic's road network: the roads between the route's junctions in turn, two-way,
/// ending where the traffic turns back. Built once per site.
/// </summary>
internal static class SiteTraffic
{
    /// <summary>Metres per second on the farm roads.</summary>
    public const float SpeedLimit = 11f;

    private static readonly Dictionary<FarmSite, TrafficGraph> Graphs = [];

    public static TrafficGraph Graph(FarmSite site)
    {
        lock (Graphs)
        {
            if (!Graphs.TryGetValue(site, out TrafficGraph? graph))
            {
                Graphs[site] = graph = TrafficGraph.FromSegments([.. Segments(site)]);
            }

            return graph;
        }
    }

    private static IEnumerable<RoadSegment> Segments(FarmSite site)
    {
        IReadOnlyList<string> route = site.TrafficRoute;
        var points = new List<Vector2>();
        for (int i = 0; i < route.Count; i++)
        {
            if (i > 0 && !site.Roads.Neighbours(route[i - 1]).Contains(route[i]))
            {
                throw new InvalidOperationException($"{site.Name}'s traffic route runs from {route[i - 1]} to {route[i]}, which no road joins.");
            }

            Vector2 at = i == 0 ? site.TrafficTurns.First : i == route.Count - 1 ? site.TrafficTurns.Last : site.Roads.Nodes[route[i]];

            // Junctions the route runs straight through are no nodes of the traffic: it never turns there, and the
            // short stretches between them would hold fewer cars.
            if (points.Count >= 2 && Straight(points[^2], points[^1], at))
            {
                points[^1] = at;
            }
            else
            {
                points.Add(at);
            }
        }

        for (int i = 1; i < points.Count; i++)
        {
            yield return new RoadSegment(new Vector3(points[i - 1].X, 0f, points[i - 1].Y), new Vector3(points[i].X, 0f, points[i].Y), SpeedLimit);
        }
    }

    private static bool Straight(Vector2 a, Vector2 b, Vector2 c) =>
        Vector2.Dot(Vector2.Normalize(b - a), Vector2.Normalize(c - b)) > 0.999f;
}
