/*
 * Supplies a box's shape, local centre and volume through the Collider overrides; each setter
 * marks the shape for rebuilding while a world holds it.
 */
using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Furrow.Engine.Physics;

/// <summary>A box in the object's local axes: <see cref="Size"/> is the full edge lengths, scaled by the object.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _center;
    private Vector3 _size = Vector3.One;

    public Vector3 Center
    {
        get => _center;
        set { _center = value; MarkShapeChanged(); }
    }

    public Vector3 Size
    {
        get => _size;
        set { _size = value; MarkShapeChanged(); }
    }

    internal override Vector3 LocalCenter => _center;

    internal override RigidBodyShape? CreatePrimitive(Vector3 scale, out Vector3 center, out Quaternion axis)
    {
        center = _center;
        axis = Quaternion.Identity;
        // Mirrored scales turn positive and flat edges get 0.001: size (2, 0, 1) at scale (-1, 1,
        // 1) gives (2, 0.001, 1).
        Vector3 size = Vector3.Max(Vector3.Abs(_size * scale), new Vector3(1e-3f));
        return new BoxShape(size.X, size.Y, size.Z);
    }

    internal override float Volume(Vector3 scale)
    {
        // No minimum applies here, so a zero edge gives volume 0 and AddsMass is false.
        Vector3 s = Vector3.Abs(_size * scale);
        return s.X * s.Y * s.Z;
    }
}
