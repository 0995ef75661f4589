using System.Numerics;

namespace Furrow.Game.Navigation;

/// <summary>
/// A farm's roads for the map: junctions on the ground (x, z) joined by two-way lanes, and the shortest way along them
/// from the junction nearest one point to the junction nearest another, by length.
/// </summary>
public sealed class RoadNetwork
{
    private readonly List<Vector2> _junctions = [];
    private readonly List<List<int>> _links = [];

    public RoadNetwork(IEnumerable<Vector2> junctions, IEnumerable<(int A, int B)> lanes)
    {
        foreach (Vector2 at in junctions)
        {
            _junctions.Add(at);
            _links.Add([]);
        }

        foreach ((int a, int b) in lanes)
        {
            _links[a].Add(b);
            _links[b].Add(a);
        }
    }

    public IReadOnlyList<Vector2> Junctions => _junctions;

    /// <summary>The junction nearest a ground point; -1 when there is none.</summary>
    public int Nearest(Vector2 at)
    {
        int best = -1;
        float bestDistance = float.MaxValue;
        for (int i = 0; i < _junctions.Count; i++)
        {
            float d = Vector2.DistanceSquared(_junctions[i], at);
            if (d < bestDistance)
            {
                (best, bestDistance) = (i, d);
            }
        }

        return best;
    }

    /// <summary>The junctions from one to another along the lanes, both included; empty when no lane joins them.</summary>
    public IReadOnlyList<int> Route(int from, int to)
    {
        var distance = new float[_junctions.Count];
        var previous = new int[_junctions.Count];
        Array.Fill(distance, float.MaxValue);
        Array.Fill(previous, -1);
        distance[from] = 0f;
        var open = new PriorityQueue<int, float>();
        open.Enqueue(from, 0f);
        while (open.TryDequeue(out int node, out float d) && node != to)
        {
            if (d > distance[node])
            {
                continue;
            }

            foreach (int next in _links[node])
            {
                float through = d + Vector2.Distance(_junctions[node], _junctions[next]);
                if (through < distance[next])
                {
                    distance[next] = through;
                    previous[next] = node;
                    open.Enqueue(next, through);
                }
            }
        }

        if (distance[to] == float.MaxValue)
        {
            return [];
        }

        var route = new List<int> { to };
        while (route[^1] != from)
        {
            route.Add(previous[route[^1]]);
        }

        route.Reverse();
        return route;
    }
}
