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
        for (int i = 1; i < route.Count; i++)
        {
            if (!site.Roads.Neighbours(route[i - 1]).Contains(route[i]))
            {
                throw new InvalidOperationException($"{site.Name}'s traffic route runs from {route[i - 1]} to {route[i]}, which no road joins.");
            }

            Vector2 from = i == 1 ? site.TrafficTurns.First : site.Roads.Nodes[route[i - 1]];
            Vector2 to = i == route.Count - 1 ? site.TrafficTurns.Last : site.Roads.Nodes[route[i]];
            yield return new RoadSegment(new Vector3(from.X, 0f, from.Y), new Vector3(to.X, 0f, to.Y), SpeedLimit);
        }
    }
}
