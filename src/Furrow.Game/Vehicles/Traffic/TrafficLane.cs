using System.Numerics;

namespace Furrow.Game.Vehicles.Traffic;

/// <summary>
/// One direction of a road, offset to the right of the centre line (traffic keeps right). Positions along it are
/// measured from <see cref="StraightStart"/>, where the link from the previous lane ends, to
/// <see cref="StraightLength"/>, where the next link begins.
/// </summary>
public sealed class TrafficLane
{
    internal TrafficLane(int index, RoadNode from, RoadNode to, float offset, float speedLimit)
    {
        Index = index;
        From = from;
        To = to;
        Offset = offset;
        SpeedLimit = speedLimit;
        Vector3 along = to.Position - from.Position;
        Direction = Vector3.Normalize(along);
        Vector3 flat = Vector3.Normalize(new Vector3(Direction.X, 0f, Direction.Z));
        Right = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, flat));
        Length = along.Length();
    }

    public int Index { get; }

    public RoadNode From { get; }

    public RoadNode To { get; }

    /// <summary>Metres to the right of the road's centre line.</summary>
    public float Offset { get; }

    /// <summary>Metres per second.</summary>
    public float SpeedLimit { get; }

    public Vector3 Direction { get; }

    /// <summary>Level unit vector to the right of the direction of travel.</summary>
    public Vector3 Right { get; }

    /// <summary>Node to node.</summary>
    public float Length { get; }

    /// <summary>The other direction of a two-way road; null on a one-way road.</summary>
    public TrafficLane? Opposite { get; internal set; }

    public Vector3 StraightStart => From.Position + (Right * Offset) + (Direction * From.Radius);

    public float StraightLength => Length - From.Radius - To.Radius;

    /// <summary>Where a lane goes on from its end, at <see cref="To"/>.</summary>
    public IReadOnlyList<LaneLink> Next => NextList;

    internal List<LaneLink> NextList { get; } = [];

    /// <summary>The point <paramref name="distance"/> metres along the straight and <paramref name="lateral"/> metres to its right.</summary>
    public Vector3 PointAt(float distance, float lateral = 0f) => StraightStart + (Direction * distance) + (Right * lateral);

    /// <summary>A world point as (distance along the straight, metres to its right).</summary>
    public Vector2 Locate(Vector3 point)
    {
        Vector3 d = point - StraightStart;
        return new Vector2(Vector3.Dot(d, Direction), Vector3.Dot(d, Right));
    }
}
