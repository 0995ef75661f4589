using System.Numerics;
using Furrow.Game.Farming;

namespace Furrow.Content.Scenes.Traditional.Shared;

/// <summary>
/// Where a Traditional scene wants the rig's pieces: the start pose of the player's machine (playerVehicles[0]), the
/// parked harvesters (playerVehicles[1] on), and the z of each of the six tool stations in the tool table's order
/// (their x is the fixed mount x of 398, each opening west).
/// </summary>
public sealed record TraditionalRigLayout(Vector3 Start, float StartYaw, IReadOnlyList<TraditionalRigLayout.ParkedHarvester> Harvesters, IReadOnlyList<float> StationZ)
{
    /// <summary>The fixed x at which a station puts a mounted tractor, facing west.</summary>
    public const float MountX = 398f;

    /// <summary>A harvester of a crop kind parked at a pose.</summary>
    public sealed record ParkedHarvester(FarmType Crop, Vector3 At, float Yaw);
}
