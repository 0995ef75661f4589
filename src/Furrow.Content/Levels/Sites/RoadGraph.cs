/*
 * Dijkstra's search over named junctions, with each lane as long as the straight line between its
 * ends. The constructor records every road in both directions and rejects one whose end is no
 * junction, so Route can look up linked names unchecked. Neighbours feeds that search and also
 * lets SiteTraffic check that its route follows real roads.
 */
using System.Numerics;

namespace Furrow.Content.Levels.Sites;

/// <summary>
/// A site's roads as junctions (x, z) joined by two-way lanes, for the bot and for traffic: the shortest way between
/// two junctions, by length.
/// </summary>
internal sealed class RoadGraph
{
    private readonly Dictionary<string, Vector2> _nodes;
    private readonly Dictionary<string, List<string>> _links = [];

    public RoadGraph(IReadOnlyDictionary<string, Vector2> nodes, IEnumerable<(string A, string B)> roads)
    {
        _nodes = new Dictionary<string, Vector2>(nodes);
        foreach ((string a, string b) in roads)
        {
            Link(a, b);
            Link(b, a);
        }
    }

    public IReadOnlyDictionary<string, Vector2> Nodes => _nodes;

    public IEnumerable<string> Neighbours(string node) => _links.TryGetValue(node, out List<string>? next) ? next : [];

    /// <summary>The junctions from one to another, both included; empty when no road joins them.</summary>
    public IReadOnlyList<string> Route(string from, string to)
    {
        var distance = new Dictionary<string, float> { [from] = 0f };
        var previous = new Dictionary<string, string>();
        var open = new PriorityQueue<string, float>();
        open.Enqueue(from, 0f);
        while (open.TryDequeue(out string? node, out float d))
        {
            // A junction's distance is final only once it is dequeued; stopping when it is first
            // reached could return a longer way.
            if (node == to)
            {
                break;
            }

            // The queue cannot lower a priority, so a junction reached at 10 and then at 7 is
            // queued twice; the entry for 10 is skipped here.
            if (d > distance[node])
            {
                continue;
            }

            foreach (string next in Neighbours(node))
            {
                float through = d + Vector2.Distance(_nodes[node], _nodes[next]);
                if (!distance.TryGetValue(next, out float known) || through < known)
                {
                    distance[next] = through;
                    previous[next] = node;
                    open.Enqueue(next, through);
                }
            }
        }

        // An unknown name ends here too, having no links; equal names give a route of that one
        // junction.
        if (!distance.ContainsKey(to))
        {
            return [];
        }

        var route = new List<string> { to };
        while (route[^1] != from)
        {
            route.Add(previous[route[^1]]);
        }

        route.Reverse();
        return route;
    }

    private void Link(string a, string b)
    {
        if (!_nodes.ContainsKey(a) || !_nodes.ContainsKey(b))
        {
            throw new ArgumentException($"The road {a} to {b} ends at no junction.");
        }

        if (!_links.TryGetValue(a, out List<string>? next))
        {
            _links[a] = next = [];
        }

        next.Add(b);
    }
}
