using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>
/// Base of every collision shape on a scene object: solid, or a trigger volume that senses overlaps without pushing.
/// A collider takes part in physics while it runs (enabled, object live). It belongs to the nearest
/// <see cref="Rigidbody"/> on its object or above it (a compound body); without one it is static. Size, centre and
/// trigger changes apply at the next physics step or query.
/// </summary>
public abstract class Collider : Component
{
    private bool _isTrigger;

    /// <summary>A trigger senses overlaps (trigger enter, stay and exit) and never pushes or is pushed.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                MarkShapeChanged();
            }
        }
    }

    /// <summary>The body this collider moves with: the nearest running rigidbody on its object or an ancestor.</summary>
    public Rigidbody? AttachedRigidbody => World is not null ? Body : Rigidbody.NearestRunning(SceneObject);

    /// <summary>World-space box around the collider as the physics world holds it (or as it would be placed now).</summary>
    public Bounds Bounds
    {
        get
        {
            if (Shapes.Count == 0)
            {
                return ShapeBounds.Estimate(this);
            }

            JBoundingBox box = Shapes[0].WorldBoundingBox;
            for (int i = 1; i < Shapes.Count; i++)
            {
                JBoundingBox.CreateMerged(box, Shapes[i].WorldBoundingBox, out box);
            }

            return new Bounds(box.Min.ToN(), box.Max.ToN());
        }
    }

    /// <summary>The physics world holding this collider while it runs.</summary>
    internal PhysicsWorld? World { get; set; }

    /// <summary>The body it belongs to once placed; null when static.</summary>
    internal Rigidbody? Body { get; set; }

    /// <summary>The Jitter body holding its shapes: the rigidbody's, or a static one of its own.</summary>
    internal RigidBody? Holder { get; set; }

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>Registration order in its world; orders trigger-trigger and contact pairs repeatably.</summary>
    internal int Id { get; set; }

    internal long SyncedVersion { get; set; }

    internal ShapePlacement Placement { get; set; }

    /// <summary>True for colliders that add mass (convex solids); meshes and triggers add none.</summary>
    internal bool AddsMass => !IsTrigger && Volume(Vector3.One) > 0f;

    /// <summary>A convex primitive in collider space at the given world scale, with its local centre and axis.</summary>
    internal virtual RigidBodyShape? CreatePrimitive(Vector3 scale, out Vector3 center, out Quaternion axis)
    {
        center = Vector3.Zero;
        axis = Quaternion.Identity;
        return null;
    }

    /// <summary>Triangles in the body frame, wound so that their normals face out (non-convex colliders).</summary>
    internal virtual TriangleMesh? CreateMesh(in ShapePlacement placement) => null;

    /// <summary>Volume at the given scale, to weight the centre of mass; 0 for non-convex colliders.</summary>
    internal virtual float Volume(Vector3 scale) => 0f;

    /// <summary>Local centre of the solid, for the centre of mass.</summary>
    internal virtual Vector3 LocalCenter => Vector3.Zero;

    /// <summary>Called by size and centre setters: the world rebuilds the shape before its next step or query.</summary>
    protected void MarkShapeChanged() => World?.MarkDirty(this);
}
