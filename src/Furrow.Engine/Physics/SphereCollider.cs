/*
 * Supplies a sphere primitive and its volume from a local centre and radius, both using the same
 * scaled radius so they agree; setting either property marks the shape as changed.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Furrow.Engine.Physics;

/// <summary>A sphere; the radius is scaled by the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    private Vector3 _center;
    private float _radius = 0.5f;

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

    internal override Vector3 LocalCenter => _center;

    internal override RigidBodyShape? CreatePrimitive(Vector3 scale, out Vector3 center, out Quaternion axis)
    {
        // Returned unscaled; the caller applies the scale, so scaling here would count it twice.
        center = _center;
        axis = Quaternion.Identity;
        return new SphereShape(ScaledRadius(scale));
    }

    internal override float Volume(Vector3 scale) => 4f / 3f * MathF.PI * MathF.Pow(ScaledRadius(scale), 3);

    private float ScaledRadius(Vector3 scale)
    {
        // Abs keeps a mirrored axis from losing the comparison: radius 0.5 under scale (1, -3, 2)
        // gives 1.5. The 0.001 floor keeps the radius positive at zero scale.
        Vector3 s = Vector3.Abs(scale);
        return MathF.Max(1e-3f, _radius * MathF.Max(s.X, MathF.Max(s.Y, s.Z)));
    }
}
