using System.Numerics;

namespace Furrow.Game.Vehicles.Traffic;

/// <summary>
/// The way across a node from the end of one lane to the start of the next: a smooth curve with the speed its bend
/// allows, and the other links of the node whose cars it must not meet.
/// </summary>
public sealed class LaneLink
{
    private const int Samples = 16;

    /// <summary>Sideways acceleration a car accepts in a bend, metres per second squared.</summary>
    private const float BendAcceleration = 2.2f;

    private readonly Vector3 _p0, _p1, _p2, _p3;
    private readonly float[] _arc = new float[Samples + 1];

    internal LaneLink(TrafficLane from, TrafficLane to)
    {
        From = from;
        To = to;
        _p0 = from.PointAt(from.StraightLength);
        _p3 = to.StraightStart;
        float chord = Vector3.Distance(_p0, _p3);
        float turn = MathF.Acos(Math.Clamp(Vector3.Dot(from.Direction, to.Direction), -1f, 1f));
        float reach = turn > 2.5f ? MathF.Max(chord, from.To.Radius) : chord * 0.4f;
        _p1 = _p0 + (from.Direction * reach);
        _p2 = _p3 - (to.Direction * reach);
        Vector3 previous = _p0;
        for (int i = 1; i <= Samples; i++)
        {
            Vector3 p = Point(i / (float)Samples);
            _arc[i] = _arc[i - 1] + Vector3.Distance(previous, p);
            previous = p;
        }

        Length = MathF.Max(_arc[Samples], 1e-3f);
        float limit = MathF.Min(from.SpeedLimit, to.SpeedLimit);
        MaxSpeed = turn < 0.05f ? limit : MathF.Min(limit, MathF.Sqrt(BendAcceleration * Length / turn));
        Turn = turn;
    }

    public TrafficLane From { get; }

    public TrafficLane To { get; }

    public RoadNode Node => From.To;

    public float Length { get; }

    /// <summary>Metres per second through the bend.</summary>
    public float MaxSpeed { get; }

    /// <summary>Radians between the two lanes' directions.</summary>
    public float Turn { get; }

    /// <summary>Links of the same node whose paths come too close to this one to be driven at the same time.</summary>
    public IReadOnlyList<LaneLink> Conflicts => ConflictList;

    internal List<LaneLink> ConflictList { get; } = [];

    /// <summary>Position and unit direction of travel <paramref name="distance"/> metres into the link.</summary>
    public void Sample(float distance, out Vector3 position, out Vector3 direction)
    {
        float t = ParameterAt(distance);
        position = Point(t);
        float u = 1f - t;
        Vector3 d = (3f * u * u * (_p1 - _p0)) + (6f * u * t * (_p2 - _p1)) + (3f * t * t * (_p3 - _p2));
        direction = d.LengthSquared() > 1e-8f ? Vector3.Normalize(d) : To.Direction;
    }

    private float ParameterAt(float distance)
    {
        if (distance <= 0f)
        {
            return 0f;
        }

        for (int i = 1; i <= Samples; i++)
        {
            if (distance <= _arc[i])
            {
                float span = _arc[i] - _arc[i - 1];
                float f = span > 1e-6f ? (distance - _arc[i - 1]) / span : 0f;
                return (i - 1 + f) / Samples;
            }
        }

        return 1f;
    }

    private Vector3 Point(float t)
    {
        float u = 1f - t;
        return (u * u * u * _p0) + (3f * u * u * t * _p1) + (3f * u * t * t * _p2) + (t * t * t * _p3);
    }
}
