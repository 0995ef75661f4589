using System.Numerics;
using Furrow.Game.Vehicles.Traffic;
using TrafficGraph = Furrow.Game.Vehicles.Traffic.RoadGraph;

namespace Furrow.Content.Levels.Sites;

/// <summary>
/// The roads of a site that carry traffic, as the traffic's road network: every road of the site's graph but the
/// spurs into yards and fields (a road to a junction nothing else joins), unless that end is where the road leaves
/// the farm. Built once per site.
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
        RoadGraph roads = site.Roads;
        foreach ((string a, Vector2 at) in roads.Nodes)
        {
            foreach (string b in roads.Neighbours(a))
            {
                if (string.CompareOrdinal(a, b) < 0 && Carries(site, a) && Carries(site, b))
                {
                    Vector2 to = roads.Nodes[b];
                    yield return new RoadSegment(new Vector3(at.X, 0f, at.Y), new Vector3(to.X, 0f, to.Y), SpeedLimit);
                }
            }
        }
    }

    private static bool Carries(FarmSite site, string node) => site.Roads.Neighbours(node).Count() > 1 || site.TrafficEnds.Contains(node);
}
