using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Physics;

/// <summary>
/// A ray-cast wheel on a child of a rigidbody: a suspension along the object's down axis from <see cref="Center"/>,
/// a spring and damper, and a tyre that drives (<see cref="MotorTorque"/>), brakes (<see cref="BrakeTorque"/>), steers
/// (<see cref="SteerAngle"/>, degrees, positive to the right) and grips sideways, all within grip × load. The wheel's
/// own transform is not moved: draw the wheel at <see cref="GetWorldPose"/>. Values set in any hook act from the
/// next physics step.
/// </summary>
public sealed partial class WheelCollider : Component
{
    private float _radius = 0.5f;
    private float _suspensionDistance = 0.3f;

    /// <summary>Top of the suspension in the object's local space; the wheel centre hangs below it.</summary>
    public Vector3 Center { get; set; }

    public float Radius
    {
        get => _radius;
        set => _radius = MathF.Max(0.01f, value);
    }

    /// <summary>Suspension travel in metres.</summary>
    public float SuspensionDistance
    {
        get => _suspensionDistance;
        set => _suspensionDistance = MathF.Max(0.001f, value);
    }

    /// <summary>Newtons per metre of compression.</summary>
    public float Spring { get; set; } = 35000f;

    /// <summary>Newtons per metre per second of compression speed.</summary>
    public float Damper { get; set; } = 4500f;

    /// <summary>Kilograms of the wheel itself (its spin when off the ground).</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>Grip coefficient along the tyre: the largest drive or brake force is this × load.</summary>
    public float ForwardGrip { get; set; } = 1f;

    /// <summary>Grip coefficient across the tyre.</summary>
    public float SidewaysGrip { get; set; } = 1f;

    /// <summary>Rolling resistance as a fraction of the load; a free-rolling heavy machine slows by it.</summary>
    public float RollingResistance { get; set; } = 0.02f;

    /// <summary>How far above the contact the tyre forces act; higher leans the body less in turns.</summary>
    public float TyreForceHeight { get; set; } = 0.3f;

    /// <summary>Layers the suspension ray hits; triggers and the own body are always skipped.</summary>
    public int LayerMask { get; set; } = PhysicsWorld.DefaultQueryLayers;

    /// <summary>Newton-metres; positive drives forward.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Newton-metres, never negative.</summary>
    public float BrakeTorque
    {
        get => _brakeTorque;
        set => _brakeTorque = MathF.Max(0f, value);
    }

    /// <summary>Degrees about the suspension axis; positive turns right.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Revolutions per minute, positive rolling forward.</summary>
    public float Rpm => _angularSpeed * 60f / (2f * MathF.PI);

    /// <summary>Accumulated spin in degrees, for drawing.</summary>
    public float SpinAngle { get; private set; }

    public bool IsGrounded => _grounded;

    /// <summary>Metres the suspension is compressed, 0 when fully extended.</summary>
    public float Compression { get; private set; }

    public Rigidbody? AttachedRigidbody => World is not null ? Body : Rigidbody.NearestRunning(SceneObject);

    public bool TryGetGroundContact(out WheelContact hit)
    {
        hit = _hit;
        return _grounded;
    }

    /// <summary>Where to draw the wheel: its centre on the suspension, turned by the steering and the spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        Quaternion mount = MountRotation();
        Vector3 up = Vector3.Transform(Vector3.UnitY, mount);
        position = MountPoint() - (up * (SuspensionDistance - MathF.Min(Compression, SuspensionDistance)));
        rotation = mount * Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * MathF.PI / 180f) *
            Quaternion.CreateFromAxisAngle(Vector3.UnitX, SpinAngle * MathF.PI / 180f);
    }
}
