using System.Numerics;

namespace Furrow.Game.Vehicles.Traffic;

/// <summary>
/// A point where roads meet (a junction, a bend or a dead end). Lanes stop <see cref="Radius"/> short of it; the
/// links between them cross it.
/// </summary>
public sealed class RoadNode
{
    internal RoadNode(int index, Vector3 position)
    {
        Index = index;
        Position = position;
    }

    public int Index { get; }

    public Vector3 Position { get; }

    /// <summary>How far from the node the lanes end and the links begin.</summary>
    public float Radius { get; internal set; }

    public IReadOnlyList<LaneLink> Links => LinkList;

    internal List<LaneLink> LinkList { get; } = [];
}
