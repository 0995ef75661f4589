using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>A convex primitive placed in its Jitter body's frame (relative to the centre of mass).</summary>
internal sealed class ColliderShape : TransformedShape, IColliderShape
{
    public ColliderShape(Collider owner, RigidBodyShape primitive, Vector3 center, Quaternion axis, in ShapePlacement placement)
        : base(primitive, JVector.Zero, JMatrix.Identity)
    {
        Owner = owner;
        IsTrigger = owner.IsTrigger;
        Center = center;
        Axis = axis;
        Place(placement);
    }

    /// <summary>The primitive's centre and axis in collider space, kept to re-place it without rebuilding.</summary>
    public Vector3 Center { get; }

    public Quaternion Axis { get; }

    /// <summary>Moves the primitive within its body (the collider moved on its body, or the centre of mass moved).</summary>
    public void Place(in ShapePlacement placement)
    {
        Translation = placement.Apply(Center).ToJ();
        Transformation = (placement.Rotation * Axis).ToJMatrix();
    }

    public Collider Owner { get; }

    public bool IsTrigger { get; }
}
