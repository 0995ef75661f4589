/*
 * Supplies a capsule's shape, axis rotation and volume through the Collider overrides.
 * CreatePrimitive and Volume both take their measures from Scaled, so the mass weighting matches
 * the shape. Each setter marks the shape for rebuilding while a world holds it.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Furrow.Engine.Physics;

/// <summary>
/// A capsule along one local axis (<see cref="Axis"/>, Y by default). <see cref="Height"/> is the whole
/// length, caps included; it never gets shorter than the two caps.
/// </summary>
public sealed class CapsuleCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;
    private float _height = 2f;
    private CapsuleAxis _axis = CapsuleAxis.Y;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeChanged(); }
    }

    public float Radius
    {
        get => _radius;
        set { _radius = value; MarkShapeChanged(); }
    }

    public float Height
    {
        get => _height;
        set { _height = value; MarkShapeChanged(); }
    }

    public CapsuleAxis Axis
    {
        get => _axis;
        set { _axis = value; MarkShapeChanged(); }
    }

    internal override Vector3 LocalCenter => _center;

    internal override RigidBodyShape? CreatePrimitive(Vector3 scale, out Vector3 center, out Quaternion axis)
    {
        center = _center;
        // The shape is built along Y; -90 degrees about Z turns +Y to +X, and +90 about X turns +Y
        // to +Z.
        axis = _axis switch
        {
            CapsuleAxis.X => Quaternion.CreateFromAxisAngle(Vector3.UnitZ, -MathF.PI / 2f),
            CapsuleAxis.Z => Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2f),
            _ => Quaternion.Identity,
        };
        (float radius, float straight) = Scaled(scale);
        return new CapsuleShape(radius, straight);
    }

    internal override float Volume(Vector3 scale)
    {
        (float r, float straight) = Scaled(scale);
        // A cylinder plus two half-sphere caps, which together make one sphere.
        return (MathF.PI * r * r * straight) + (4f / 3f * MathF.PI * r * r * r);
    }

    private (float Radius, float Straight) Scaled(Vector3 scale)
    {
        Vector3 s = Vector3.Abs(scale);
        (float along, float across) = _axis switch
        {
            CapsuleAxis.X => (s.X, MathF.Max(s.Y, s.Z)),
            CapsuleAxis.Z => (s.Z, MathF.Max(s.X, s.Y)),
            _ => (s.Y, MathF.Max(s.X, s.Z)),
        };
        // The larger cross scale sets the radius, because the caps stay round under uneven
        // scaling.
        float radius = MathF.Max(1e-3f, _radius * across);
        // With default sizes, scale (1, 3, 1) gives radius 0.5 and straight part 6 - 1 = 5; scale
        // (2, 1, 1) gives radius 1 and 2 - 2 = 0, a sphere.
        return (radius, MathF.Max(0f, (_height * along) - (2f * radius)));
    }
}
