using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// One wheel of a vehicle: its wheel collider, the visual that is drawn at the collider's pose (a separate object, never
/// the collider's own), which axle and side it is on, and whether it steers and drives.
/// </summary>
public sealed class VehicleWheel
{
    public required WheelCollider Collider { get; init; }

    public Transform? Visual { get; init; }

    public int Axle { get; init; }

    public bool IsLeft { get; init; }

    public bool Steered { get; init; }

    public bool Driven { get; init; }
}
