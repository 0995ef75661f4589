using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles;

/// <summary>The paint positions of one selectable vehicle, one per level (level n uses element n - 1).</summary>
public sealed class PositionPool
{
    public Transform?[] paintPoitions = [];
}
