using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Physics;

/// <summary>
/// Makes its object (and the colliders on it and its children) a moving body: dynamic (gravity, forces, contacts) or
/// kinematic (moved only by gameplay, pushes dynamic bodies, frozen where it is when switched on). Settings may be
/// changed at any time; forces added during a frame act in the next physics step. The simulated pose is written to
/// the transform after each step; a pose set on the transform by gameplay moves the body before the next step.
/// </summary>
public sealed partial class Rigidbody : Component
{
    private float _mass = 1f;
    private float _drag;
    private float _angularDrag = 0.05f;
    private bool _useGravity = true;
    private bool _isKinematic;
    private Vector3? _customCenterOfMass;
    private BodyConstraints _constraints;

    /// <summary>Kilograms; the inertia follows the shapes of the solid colliders.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            _mass = value;
            MassDirty = true;
        }
    }

    /// <summary>Linear drag per second: 0 none, 10 brakes hard, 0.01 barely slows.</summary>
    public float Drag
    {
        get => _drag;
        set => _drag = MathF.Max(0f, value);
    }

    /// <summary>Angular drag per second.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set => _angularDrag = MathF.Max(0f, value);
    }

    public bool UseGravity
    {
        get => _useGravity;
        set
        {
            _useGravity = value;
            if (Holder is not null)
            {
                Holder.AffectedByGravity = value;
            }
        }
    }

    /// <summary>Switched on, the body stops where it is and moves only when gameplay moves it; off, physics resumes from rest.</summary>
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic != value)
            {
                _isKinematic = value;
                ApplyMotionType();
            }
        }
    }

    /// <summary>In the object's local axes (unscaled). Computed from the solid colliders until set.</summary>
    public Vector3 CenterOfMass
    {
        get => _customCenterOfMass ?? CenterOfMassInUse;
        set
        {
            if (_customCenterOfMass != value)
            {
                _customCenterOfMass = value;
                MassDirty = true;
            }
        }
    }

    public Vector3 WorldCenterOfMass => Transform.Position + Vector3.Transform(CenterOfMass, Transform.Rotation);

    /// <summary>World metres per second of the centre of mass.</summary>
    public Vector3 Velocity
    {
        get => Holder?.Velocity.ToN() ?? _velocity;
        set => SetVelocity(value, angular: false);
    }

    /// <summary>World radians per second.</summary>
    public Vector3 AngularVelocity
    {
        get => Holder?.AngularVelocity.ToN() ?? _angularVelocity;
        set => SetVelocity(value, angular: true);
    }

    public BodyConstraints Constraints
    {
        get => _constraints;
        set
        {
            _constraints = value;
            ApplyConstraints();
        }
    }

    public bool FreezeRotation
    {
        get => (_constraints & BodyConstraints.LockRotation) == BodyConstraints.LockRotation;
        set => Constraints = value ? _constraints | BodyConstraints.LockRotation : _constraints & ~BodyConstraints.LockRotation;
    }

    public bool IsAsleep => Holder is not null && !Holder.IsActive;

    public Vector3 Position
    {
        get => Transform.Position;
        set => Transform.Position = value;
    }

    public Quaternion Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public void Sleep() => Holder?.SetActivationState(false);

    /// <summary>Kinematic: moves there during the next step, pushing what is in the way. Dynamic: teleports there.</summary>
    public void MoveTo(Vector3 position) => _pendingPosition = position;

    public void TurnTo(Quaternion rotation) => _pendingRotation = Quaternion.Normalize(rotation);

    /// <summary>Newtons at the centre of mass, for the next step only.</summary>
    public void AddForce(Vector3 force) => _force += force;

    public void AddForceAt(Vector3 force, Vector3 worldPoint)
    {
        _force += force;
        _torque += Vector3.Cross(worldPoint - WorldCenterOfMass, force);
    }

    /// <summary>Newton-metres about the centre of mass, world axes, for the next step only.</summary>
    public void AddTorque(Vector3 torque) => _torque += torque;

    /// <summary>Newton-seconds: changes the velocity at once by impulse / mass.</summary>
    public void AddImpulse(Vector3 impulse) => AddImpulseAt(impulse, WorldCenterOfMass);

    public void AddImpulseAt(Vector3 impulse, Vector3 worldPoint)
    {
        if (Holder is null || _isKinematic)
        {
            _velocity += _isKinematic ? Vector3.Zero : impulse / _mass;
            return;
        }

        var j = impulse.ToJ();
        var p = worldPoint.ToJ();
        Holder.ApplyImpulse(j, p);
    }

    /// <summary>Velocity of a world point moving with the body.</summary>
    public Vector3 VelocityAt(Vector3 worldPoint) =>
        Velocity + Vector3.Cross(AngularVelocity, worldPoint - WorldCenterOfMass);

    /// <summary>The nearest running rigidbody on the object or its ancestors.</summary>
    internal static Rigidbody? NearestRunning(SceneObject obj)
    {
        for (SceneObject? o = obj; o is not null; o = o.Transform.Parent?.SceneObject)
        {
            // Indexed: this runs for every moved collider on every step, and the interface enumerator allocates.
            IReadOnlyList<Component> components = o.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Rigidbody body && body.IsRunningState && !body.IsRemoved)
                {
                    return body;
                }
            }
        }

        return null;
    }
}
