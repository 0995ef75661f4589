using System.Numerics;

namespace Furrow.Game.Vehicles.Traffic;

/// <summary>
/// A road network as data: nodes, the lanes between them (two per two-way road, each kept to the right of the centre
/// line) and the links across every node. Built once from a list of road segments and never changed, so one graph
/// can serve any number of scenes; the cars on it are counted by each scene's <see cref="RoadTraffic"/>.
/// </summary>
public sealed class RoadGraph
{
    /// <summary>Segment ends closer than this are the same node.</summary>
    private const float NodeMerge = 0.5f;

    /// <summary>Two links whose paths pass closer than this (a car's width and a margin) conflict.</summary>
    private const float ConflictDistance = 2.4f;

    /// <summary>Metres of straight a lane keeps between the links at its ends, room for a car to leave one node before the next.</summary>
    private const float MinStraight = 5f;

    private readonly List<RoadNode> _nodes = [];
    private readonly List<TrafficLane> _lanes = [];

    private RoadGraph(IReadOnlyList<RoadSegment> segments, float laneOffset, float junctionRadius)
    {
        LaneOffset = laneOffset;
        var roads = new List<(RoadNode A, RoadNode B, RoadSegment Segment)>();
        foreach (RoadSegment s in segments)
        {
            RoadNode a = NodeAt(s.From), b = NodeAt(s.To);
            if (a == b)
            {
                throw new ArgumentException($"A road segment from {s.From} to {s.To} has no length.", nameof(segments));
            }

            roads.Add((a, b, s));
        }

        foreach (RoadNode node in _nodes)
        {
            float shortest = roads.Where(r => r.A == node || r.B == node).Min(r => Vector3.Distance(r.A.Position, r.B.Position));
            node.Radius = MathF.Min(junctionRadius, shortest * 0.3f);
        }

        foreach ((RoadNode a, RoadNode b, RoadSegment s) in roads)
        {
            float offset = s.TwoWay ? laneOffset : 0f;
            var forward = new TrafficLane(_lanes.Count, a, b, offset, s.SpeedLimit);
            _lanes.Add(forward);
            if (s.TwoWay)
            {
                var back = new TrafficLane(_lanes.Count, b, a, offset, s.SpeedLimit) { Opposite = forward };
                forward.Opposite = back;
                _lanes.Add(back);
            }
        }

        foreach (RoadNode node in _nodes)
        {
            Connect(node);
        }
    }

    /// <summary>Metres from the centre line to the middle of a lane of a two-way road.</summary>
    public float LaneOffset { get; }

    public IReadOnlyList<RoadNode> Nodes => _nodes;

    public IReadOnlyList<TrafficLane> Lanes => _lanes;

    /// <summary>
    /// The network of the segments; ends that meet (within half a metre) join at one node. A lane must keep five
    /// metres of straight road between the links at its ends, so a segment shorter than about 13 m is a clear error.
    /// </summary>
    public static RoadGraph FromSegments(IReadOnlyList<RoadSegment> segments, float laneOffset = 1.75f, float junctionRadius = 6f)
    {
        ArgumentNullException.ThrowIfNull(segments);
        return new RoadGraph(segments, laneOffset, junctionRadius);
    }

    /// <summary>A closed ring of roads through the corners in order (last back to first).</summary>
    public static RoadGraph Loop(IReadOnlyList<Vector3> corners, float speedLimit, bool twoWay = true, float laneOffset = 1.75f,
        float junctionRadius = 6f)
    {
        var segments = new RoadSegment[corners.Count];
        for (int i = 0; i < corners.Count; i++)
        {
            segments[i] = new RoadSegment(corners[i], corners[(i + 1) % corners.Count], speedLimit, twoWay);
        }

        return FromSegments(segments, laneOffset, junctionRadius);
    }

    private RoadNode NodeAt(Vector3 position)
    {
        foreach (RoadNode node in _nodes)
        {
            if (Vector3.Distance(node.Position, position) < NodeMerge)
            {
                return node;
            }
        }

        var made = new RoadNode(_nodes.Count, position);
        _nodes.Add(made);
        return made;
    }

    private void Connect(RoadNode node)
    {
        foreach (TrafficLane into in _lanes.Where(l => l.To == node))
        {
            if (into.StraightLength < MinStraight)
            {
                throw new ArgumentException($"The road from {into.From.Position} to {into.To.Position} is too short for traffic.");
            }

            var outs = _lanes.Where(l => l.From == node && l != into.Opposite).ToList();
            if (outs.Count == 0 && into.Opposite is { } back)
            {
                // A dead end: the only way on is to turn round.
                outs.Add(back);
            }

            foreach (TrafficLane onto in outs)
            {
                var link = new LaneLink(into, onto);
                into.NextList.Add(link);
                node.LinkList.Add(link);
            }
        }

        List<LaneLink> links = node.LinkList;
        for (int i = 0; i < links.Count; i++)
        {
            for (int j = i + 1; j < links.Count; j++)
            {
                if (links[i].To == links[j].To || Closest(links[i], links[j]) < ConflictDistance)
                {
                    links[i].ConflictList.Add(links[j]);
                    links[j].ConflictList.Add(links[i]);
                }
            }
        }
    }

    private static float Closest(LaneLink a, LaneLink b)
    {
        const int Steps = 12;
        float best = float.MaxValue;
        for (int i = 0; i <= Steps; i++)
        {
            a.Sample(a.Length * i / Steps, out Vector3 pa, out _);
            for (int j = 0; j <= Steps; j++)
            {
                b.Sample(b.Length * j / Steps, out Vector3 pb, out _);
                best = MathF.Min(best, Vector3.Distance(pa, pb));
            }
        }

        return best;
    }
}
