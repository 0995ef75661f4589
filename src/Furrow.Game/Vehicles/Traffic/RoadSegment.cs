using System.Numerics;

namespace Furrow.Game.Vehicles.Traffic;

/// <summary>One authored stretch of road between two points: its speed limit in metres per second and whether it carries both directions.</summary>
public readonly record struct RoadSegment(Vector3 From, Vector3 To, float SpeedLimit, bool TwoWay = true);
