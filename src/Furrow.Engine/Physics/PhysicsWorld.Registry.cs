/*
 * Decides which Jitter body carries a collider's shapes: the holder of the nearest running
 * rigidbody registered here, or else a static body of its own. Additions and changes are queued
 * through MarkDirty and MassDirty, and Prepare carries them out by calling Flush. Flush creates
 * missing holders, then Place assigns dirty colliders, then Assemble builds the shapes of bodies
 * with dirty mass; each stage relies on the one before. BuildShapes and ForgetShapes keep
 * _shapesById and _triangleCount in line with the colliders' shape lists.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Furrow.Engine.Physics;

/// <summary>Which Jitter body holds which collider's shapes, and rebuilding them when that changes.</summary>
public sealed partial class PhysicsWorld
{
    private readonly List<Collider> _dirty = [];
    private readonly Dictionary<ulong, IColliderShape> _shapesById = [];
    private int _triangleCount;

    /// <summary>Re-places the collider (new shape, new body) before the next step or query.</summary>
    internal void MarkDirty(Collider collider)
    {
        // Forces the next pose walk even when no transform has moved since the last one.
        _syncedStamp = -1;
        if (!_dirty.Contains(collider))
        {
            _dirty.Add(collider);
        }
    }

    private void AddBody(Rigidbody body)
    {
        body.World = this;
        body.MassDirty = true;
        _bodies.Add(body);

        // Colliders below it that were static or held by an outer body now belong to it.
        foreach (Collider collider in body.SceneObject.GetComponentsInChildren<Collider>())
        {
            if (collider.World == this)
            {
                MarkDirty(collider);
            }
        }
    }

    private void RemoveBody(Rigidbody body)
    {
        foreach (Collider collider in body.Colliders)
        {
            // Detach would remove from body.Colliders during this loop, so only the bookkeeping is
            // cleared here; the shapes leave the world with the Jitter body in DropHolder.
            ForgetShapes(collider);
            collider.Holder = null;
            collider.Body = null;
            MarkDirty(collider);
        }

        body.Colliders.Clear();
        body.DropHolder(_world);
        body.World = null;
        _bodies.Remove(body);
    }

    private void RemoveCollider(Collider collider)
    {
        Detach(collider);
        // A queued entry would make the next Flush put the stopped collider back into the world.
        _dirty.Remove(collider);
        _triggerPairs.Forget(collider);
        _contactPairs.Forget(collider);
        collider.World = null;
    }

    /// <summary>Structure first (bodies, dirty colliders, mass), then poses set by gameplay, then structure again.</summary>
    private void Prepare()
    {
        // The sync skips bodies without a holder, so pending structure goes in first. It may
        // itself mark colliders or masses dirty, which the second Flush settles.
        Flush();
        SyncTransforms();
        Flush();
    }

    private void Flush()
    {
        foreach (Rigidbody body in _bodies)
        {
            if (body.Holder is null)
            {
                body.CreateHolder(_world);
            }
        }

        while (_dirty.Count > 0)
        {
            // Works on a copy, so a collider marked during placement waits for the next round
            // instead of changing the list being walked.
            Collider[] dirty = [.. _dirty];
            _dirty.Clear();
            foreach (Collider collider in dirty)
            {
                Place(collider);
            }
        }

        foreach (Rigidbody body in _bodies)
        {
            if (body.MassDirty)
            {
                Assemble(body);
            }
        }
    }

    private void Place(Collider collider)
    {
        Detach(collider);
        Rigidbody? body = Rigidbody.NearestRunning(collider.SceneObject);
        collider.SyncedVersion = collider.Transform.Version;
        if (body is not null && body.World == this)
        {
            // No shapes are built yet: their offsets need the centre of mass, which may depend on
            // the body's other colliders. Detach left the shape list empty, so Assemble will build
            // them.
            collider.Body = body;
            collider.Holder = body.Holder;
            body.Colliders.Add(collider);
            body.MassDirty = true;
            return;
        }

        // The static Jitter body carries position and rotation, so only scale goes into the shapes
        // and a plain move needs no rebuild.
        var placement = new ShapePlacement(collider.Transform.LossyScale, Quaternion.Identity, Vector3.Zero);
        collider.Placement = placement;
        BuildShapes(collider, placement);
        // Without shapes no Jitter body is made: Holder stays null and the collider stays out of
        // _statics.
        if (collider.Shapes.Count == 0)
        {
            return;
        }

        RigidBody holder = _world.CreateRigidBody();
        holder.Tag = collider;
        holder.Friction = DefaultFriction;
        holder.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
        holder.Position = collider.Transform.Position.ToJ();
        holder.Orientation = collider.Transform.Rotation.ToJ();
        holder.MotionType = MotionType.Static;
        collider.Holder = holder;
        _statics.Add(collider);
    }

    private void Detach(Collider collider)
    {
        if (collider.Holder is { } holder)
        {
            // Without a rigidbody the holder was made for this collider alone and is removed
            // whole; a rigidbody's holder is shared and loses only these shapes.
            if (collider.Body is null)
            {
                _world.Remove(holder);
                _statics.Remove(collider);
            }
            else
            {
                holder.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            }
        }

        if (collider.Body is { } body)
        {
            body.Colliders.Remove(collider);
            body.MassDirty = true;
        }

        // Must follow RemoveShapes, which still needs the list that this clears.
        ForgetShapes(collider);
        collider.Holder = null;
        collider.Body = null;
    }

    private void BuildShapes(Collider collider, in ShapePlacement placement)
    {
        ForgetShapes(collider);
        if (collider.CreatePrimitive(placement.Scale, out Vector3 center, out Quaternion axis) is { } primitive)
        {
            collider.Shapes.Add(new ColliderShape(collider, primitive, center, axis, placement));
        }
        else if (collider.CreateMesh(placement) is { } mesh)
        {
            // One shape per triangle: 12 entries in Indices add 12 shapes and raise _triangleCount
            // by 12.
            for (int i = 0; i < mesh.Indices.Length; i++)
            {
                collider.Shapes.Add(new ColliderTriangle(collider, mesh, i));
            }
        }

        foreach (RigidBodyShape shape in collider.Shapes)
        {
            _shapesById[shape.ShapeId] = (IColliderShape)shape;
            _triangleCount += shape is ColliderTriangle ? 1 : 0;
        }
    }

    private void ForgetShapes(Collider collider)
    {
        foreach (RigidBodyShape shape in collider.Shapes)
        {
            _shapesById.Remove(shape.ShapeId);
            _triangleCount -= shape is ColliderTriangle ? 1 : 0;
        }

        collider.Shapes.Clear();
    }

    /// <summary>Rebuilds a body's shapes around its centre of mass and sets its mass and inertia.</summary>
    private void Assemble(Rigidbody body)
    {
        body.MassDirty = false;
        body.Rebuilt = true;
        RigidBody holder = body.Holder!;
        Vector3 com = body.HasCustomCenterOfMass ? body.CenterOfMass : MassProperties.Centroid(body);
        body.CenterOfMassInUse = com;
        foreach (Collider collider in body.Colliders)
        {
            ShapePlacement placement = MassProperties.PlacementIn(collider, body, com);
            // Compared before Placement is overwritten. A single primitive of unchanged scale is
            // only shifted, as when the centre of mass moves; triangles are rebuilt.
            bool sameSize = collider.Shapes is [ColliderShape] && placement.Scale == collider.Placement.Scale;
            collider.Placement = placement;
            collider.Holder = holder;
            collider.SyncedVersion = collider.Transform.Version;
            if (sameSize)
            {
                // Shifting the shape in place keeps its contacts; rebuilding would drop and re-find them.
                ((ColliderShape)collider.Shapes[0]).Place(placement);
                continue;
            }

            if (collider.Shapes.Count > 0)
            {
                holder.RemoveShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            }

            BuildShapes(collider, placement);
            if (collider.Shapes.Count > 0)
            {
                holder.AddShapes(collider.Shapes, MassInertiaUpdateMode.Preserve);
            }
        }

        MassProperties.Apply(body);
        // The Jitter position is the centre of mass, so a changed centre needs the pose pushed
        // again.
        body.PushPose();
    }
}
