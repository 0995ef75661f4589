/*
 * Keeps a Jitter body in step with the component's transform and settings. PhysicsWorld creates
 * the holder in Flush, then for each step calls BeforeStep, steps the world, and calls AfterStep
 * and PullPose. Jitter's position is the centre of mass while the transform's is the object's
 * origin, so poses are converted by the rotated CenterOfMassInUse. Forces and moves wait in fields
 * until BeforeStep uses and clears them.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>The body's side of the step: its Jitter body, pending forces and moves, and pose sync.</summary>
public sealed partial class Rigidbody
{
    /// <summary>
    /// These two stand in for the Jitter body's velocities while there is no holder; DropHolder
    /// saves them and CreateHolder restores them.
    /// </summary>
    private Vector3 _velocity;
    private Vector3 _angularVelocity;
    private Vector3? _pendingPosition;
    private Quaternion? _pendingRotation;
    private Vector3 _force;
    private Vector3 _torque;
    private bool _kinematicMoved;
    private int _wakeSteps;

    internal RigidBody? Holder { get; private set; }

    internal PhysicsWorld? World { get; set; }

    internal List<Collider> Colliders { get; } = [];

    internal long SyncedVersion { get; set; }

    internal Vector3 CenterOfMassInUse { get; set; }

    internal bool HasCustomCenterOfMass => _customCenterOfMass.HasValue;

    internal bool MassDirty { get; set; } = true;

    /// <summary>Its shapes or centre of mass changed before the current step.</summary>
    internal bool Rebuilt { get; set; }

    /// <summary>Wheel colliders on this body, counted at each sync; each carries an equal share of the mass.</summary>
    internal int WheelCount { get; set; }

    /// <summary>Velocity at the start of the last step, for the impact speed of new contacts.</summary>
    internal Vector3 PreStepVelocity { get; private set; }

    internal void CreateHolder(World world)
    {
        RigidBody body = world.CreateRigidBody();
        body.Tag = this;
        body.Friction = PhysicsWorld.DefaultFriction;
        body.AffectedByGravity = _useGravity;
        Holder = body;
        PushPose();
        ApplyMotionType();
        ApplyConstraints();
        // Must come after ApplyMotionType, which zeroes both velocities. A kinematic body starts
        // at rest.
        if (!_isKinematic)
        {
            body.Velocity = _velocity.ToJ();
            body.AngularVelocity = _angularVelocity.ToJ();
        }
    }

    internal void DropHolder(World world)
    {
        if (Holder is null)
        {
            return;
        }

        _velocity = Holder.Velocity.ToN();
        _angularVelocity = Holder.AngularVelocity.ToN();
        world.Remove(Holder);
        Holder = null;
    }

    /// <summary>Teleports the Jitter body to the transform's pose.</summary>
    internal void PushPose()
    {
        if (Holder is null)
        {
            return;
        }

        Quaternion rotation = Transform.Rotation;
        Holder.Orientation = rotation.ToJ();
        // An unrotated object at (0, 2, 0) with its centre at (0, 0.5, 0) gives (0, 2.5, 0).
        Holder.Position = (Transform.Position + Vector3.Transform(CenterOfMassInUse, rotation)).ToJ();
        Wake();
        // Marks this pose as known, so the next SyncPoses does not push it again.
        SyncedVersion = Transform.Version;
    }

    /// <summary>Writes the simulated pose to the transform (moving bodies only).</summary>
    internal void PullPose()
    {
        if (Holder is null || !Holder.IsActive)
        {
            return;
        }

        Quaternion rotation = Quaternion.Normalize(Holder.Orientation.ToN());
        Transform.SetPositionAndRotation(Holder.Position.ToN() - Vector3.Transform(CenterOfMassInUse, rotation), rotation);
        SyncedVersion = Transform.Version;
    }

    /// <summary>Drag, pending forces and kinematic moves, just before the world step.</summary>
    internal void BeforeStep(float dt)
    {
        RigidBody body = Holder!;
        if (_wakeSteps > 0)
        {
            _wakeSteps--;
            body.SetActivationState(true);
        }

        PreStepVelocity = body.Velocity.ToN();
        // With _drag 10 and dt 0.02, DragFraction gives 0.2 / 1.2, about 0.167.
        body.Damping = (DragFraction(_drag, dt), DragFraction(_angularDrag, dt));
        if (_isKinematic)
        {
            MoveKinematic(body, dt);
        }
        else
        {
            TeleportPending();
            // The test keeps a body without forces from being woken. A force of 10 N on 2 kg over
            // 0.02 s adds 0.1 m/s.
            if (_force != Vector3.Zero || _torque != Vector3.Zero)
            {
                body.Velocity += (_force * (dt / _mass)).ToJ();
                JVector angularImpulse = _torque.ToJ() * dt;
                body.AngularVelocity += JVector.Transform(angularImpulse, body.Data.InverseInertiaWorld);
                Wake();
            }
        }

        // Cleared for kinematic bodies too, so forces added meanwhile do not act once the body
        // turns dynamic.
        _force = Vector3.Zero;
        _torque = Vector3.Zero;
    }

    internal void AfterStep()
    {
        // The velocity from MoveKinematic is meant for one step; left in place it would carry the
        // body past its target.
        if (_kinematicMoved && Holder is not null)
        {
            Holder.Velocity = JVector.Zero;
            Holder.AngularVelocity = JVector.Zero;
            _kinematicMoved = false;
        }
    }

    /// <summary>
    /// Wakes a sleeping body, and keeps it awake for the next two steps: a wake-up on the very step the solver has
    /// already decided to put it to sleep would otherwise be lost.
    /// </summary>
    public void Wake()
    {
        Holder?.SetActivationState(true);
        _wakeSteps = 2;
    }

    /// <summary>Per-second drag as the fraction of velocity lost per step (the implicit solution, always below 1).</summary>
    internal static float DragFraction(float dragPerSecond, float dt) => dragPerSecond * dt / (1f + (dragPerSecond * dt));

    /// <summary>
    /// Turns the pending pose into velocities that cover the distance in one step: 0.1 m with dt
    /// 0.02 gives 5 m/s. With nothing pending the body is neither moved nor woken.
    /// </summary>
    private void MoveKinematic(RigidBody body, float dt)
    {
        if (_pendingPosition is null && _pendingRotation is null)
        {
            return;
        }

        Quaternion current = body.Orientation.ToN();
        Quaternion target = _pendingRotation ?? current;
        // Without a pending position the object's origin stays put, so a turn swings the centre of
        // mass around it: a quarter turn about Y takes a centre at (1, 0, 0) to (0, 0, -1).
        Vector3 targetPosition = (_pendingPosition ?? (body.Position.ToN() - Vector3.Transform(CenterOfMassInUse, current))) +
            Vector3.Transform(CenterOfMassInUse, target);
        body.Velocity = ((targetPosition - body.Position.ToN()) / dt).ToJ();
        Quaternion delta = Quaternion.Normalize(target * Quaternion.Conjugate(current));
        // delta and -delta are the same rotation; a non-negative W picks the shorter way, so 270
        // degrees becomes 90 the other way.
        if (delta.W < 0f)
        {
            delta = -delta;
        }

        // Rounding can push W just past 1, where Acos returns NaN.
        float angle = 2f * MathF.Acos(Math.Clamp(delta.W, -1f, 1f));
        Vector3 axis = new(delta.X, delta.Y, delta.Z);
        // A turn close to zero leaves no usable axis to normalise, so the angular velocity is set
        // to zero.
        body.AngularVelocity = axis.LengthSquared() > 1e-12f ? (Vector3.Normalize(axis) * (angle / dt)).ToJ() : JVector.Zero;
        Wake();
        _kinematicMoved = true;
        _pendingPosition = null;
        _pendingRotation = null;
    }

    private void TeleportPending()
    {
        if (_pendingPosition is { } p)
        {
            Transform.Position = p;
        }

        if (_pendingRotation is { } r)
        {
            Transform.Rotation = r;
        }

        if (_pendingPosition is not null || _pendingRotation is not null)
        {
            // This step's pose sync has already run, so the new pose is pushed here; otherwise
            // PullPose could write the old one back over it.
            PushPose();
        }

        _pendingPosition = null;
        _pendingRotation = null;
    }

    private void ApplyMotionType()
    {
        if (Holder is null)
        {
            return;
        }

        Holder.MotionType = _isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        Holder.Velocity = JVector.Zero;
        Holder.AngularVelocity = JVector.Zero;
        MassDirty = true;
        Wake();
    }

    private void ApplyConstraints()
    {
        if (Holder is null)
        {
            return;
        }

        // Starts from all axes each time, so clearing a flag frees its axis again. LockRotationX
        // with LockRotationZ leaves the linear axes and AngularY.
        MotionAxes axes = MotionAxes.All;
        RemoveIf(BodyConstraints.LockPositionX, MotionAxes.LinearX);
        RemoveIf(BodyConstraints.LockPositionY, MotionAxes.LinearY);
        RemoveIf(BodyConstraints.LockPositionZ, MotionAxes.LinearZ);
        RemoveIf(BodyConstraints.LockRotationX, MotionAxes.AngularX);
        RemoveIf(BodyConstraints.LockRotationY, MotionAxes.AngularY);
        RemoveIf(BodyConstraints.LockRotationZ, MotionAxes.AngularZ);
        Holder.AllowedMotion = axes;

        void RemoveIf(BodyConstraints flag, MotionAxes axis)
        {
            if ((_constraints & flag) != 0)
            {
                axes &= ~axis;
            }
        }
    }

    private void SetVelocity(Vector3 value, bool angular)
    {
        if (Holder is null || _isKinematic)
        {
            // A kinematic body ignores the value; a dynamic one without a holder keeps it for
            // CreateHolder.
            if (!_isKinematic)
            {
                (angular ? ref _angularVelocity : ref _velocity) = value;
            }

            return;
        }

        if (angular)
        {
            Holder.AngularVelocity = value.ToJ();
        }
        else
        {
            Holder.Velocity = value.ToJ();
        }

        Wake();
    }
}
