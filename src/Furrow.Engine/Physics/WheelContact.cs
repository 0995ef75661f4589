using System.Numerics;

namespace Furrow.Engine.Physics;

/// <summary>
/// A wheel's contact with the ground on the last substep: where, the surface normal, what it stands on, the
/// suspension force, and the tyre's directions and slip speeds (metres per second along them).
/// </summary>
public readonly record struct WheelContact(
    Vector3 Point,
    Vector3 Normal,
    Collider Collider,
    float Force,
    Vector3 ForwardDirection,
    Vector3 SidewaysDirection,
    float ForwardSlip,
    float SidewaysSlip);
