using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>
/// The wheel's substep: cast the suspension ray, spring and damper give the load, the tyre removes part of the
/// sideways slip and applies drive, brake and rolling resistance, all clamped to the friction ellipse; impulses go to
/// the body at once (and the reverse to a moving body underneath).
/// </summary>
public sealed partial class WheelCollider
{
    /// <summary>Share of the sideways slip removed per substep; all of it at once makes the body shake.</summary>
    private const float SideSlipResponse = 0.5f;

    private float _brakeTorque;
    private float _angularSpeed;
    private bool _grounded;
    private WheelHit _hit;
    private Vector3 _mount;
    private Quaternion _localRotation = Quaternion.Identity;
    private Func<Collider, bool>? _notOwnBody;

    internal PhysicsWorld? World { get; set; }

    internal Rigidbody? Body { get; private set; }

    /// <summary>Finds the body and the wheel's mount on it (in the body object's unscaled local frame).</summary>
    internal void Sync(PhysicsWorld world)
    {
        Body = world.BodyFor(this);
        if (Body is null)
        {
            _grounded = false;
            return;
        }

        Quaternion inverse = Quaternion.Inverse(Body.Transform.Rotation);
        Vector3 top = Transform.Position + Vector3.Transform(Center, Transform.Rotation);
        _mount = Vector3.Transform(top - Body.Transform.Position, inverse);
        _localRotation = Quaternion.Normalize(inverse * Transform.Rotation);
        Body.WheelCount++;
    }

    internal void Simulate(PhysicsWorld world, float h)
    {
        if (Body?.Holder is not { } rb)
        {
            return;
        }

        if (!rb.IsActive)
        {
            if (MotorTorque == 0f)
            {
                return;
            }

            rb.SetActivationState(true);
        }

        Quaternion mount = MountRotation();
        Vector3 up = Vector3.Transform(Vector3.UnitY, mount);
        Vector3 top = MountPoint();
        float reach = SuspensionDistance + Radius;
        _notOwnBody ??= c => c.Body != Body;
        if (!world.CastRay(top, -up, out RaycastHit ground, reach, LayerMask, TriggerQuery.Ignore, _notOwnBody))
        {
            Airborne(h);
            return;
        }

        Compression = reach - ground.Distance;
        _grounded = true;
        if (rb.MotionType != MotionType.Dynamic)
        {
            _angularSpeed = 0f;
            _hit = new WheelHit(ground.Point, ground.Normal, ground.Collider, 0f, Vector3.Zero, Vector3.Zero, 0f, 0f);
            return;
        }

        Vector3 contact = ground.Point;
        Vector3 v = PointVelocity(rb, contact) - GroundVelocity(ground.Collider, rb, contact);
        float travel = MathF.Min(Compression, SuspensionDistance);
        float bump = Compression > SuspensionDistance ? 10f * Spring * (Compression - SuspensionDistance) : 0f;
        float load = MathF.Max(0f, (Spring * travel) + bump - (Damper * Vector3.Dot(v, up)));

        Vector3 n = ground.Normal;
        Vector3 heading = Vector3.Transform(
            Vector3.UnitZ, Quaternion.CreateFromAxisAngle(up, SteerAngle * MathF.PI / 180f) * mount);
        Vector3 forward = heading - (n * Vector3.Dot(heading, n));
        forward = forward.LengthSquared() > 1e-8f ? Vector3.Normalize(forward) : heading;
        Vector3 side = Vector3.Normalize(Vector3.Cross(n, forward));
        float vf = Vector3.Dot(v, forward), vs = Vector3.Dot(v, side);

        float share = Body.Mass / Math.Max(1, Body.WheelCount);
        float stopping = MathF.Abs(vf) * share / h;
        float resist = MathF.Min((BrakeTorque / Radius) + (RollingResistance * load), stopping);
        float fForward = (MotorTorque / Radius) - (MathF.Sign(vf) * resist);
        float fSide = -SideSlipResponse * vs * share / h;
        (fForward, fSide) = ClampToGrip(fForward, fSide, ForwardGrip * load, SidewaysGrip * load);

        var suspension = (up * (load * h)).ToJ();
        var tyre = ((forward * fForward) + (side * fSide)) * h;
        var at = contact.ToJ();
        var lifted = (contact + (up * ForceAppPointDistance)).ToJ();
        rb.ApplyImpulse(suspension, at);
        var tyreImpulse = tyre.ToJ();
        rb.ApplyImpulse(tyreImpulse, lifted);
        PushGround(ground.Collider, rb, -(suspension + tyreImpulse), at);

        _angularSpeed = vf / Radius;
        RotationAngle = (RotationAngle + (_angularSpeed * h * 180f / MathF.PI)) % 360f;
        _hit = new WheelHit(contact, n, ground.Collider, load, forward, side, vf - (_angularSpeed * Radius), vs);
    }

    private static (float Forward, float Side) ClampToGrip(float forward, float side, float maxForward, float maxSide)
    {
        if (maxForward <= 0f || maxSide <= 0f)
        {
            return (0f, 0f);
        }

        float e = MathF.Sqrt((forward / maxForward * (forward / maxForward)) + (side / maxSide * (side / maxSide)));
        return e > 1f ? (forward / e, side / e) : (forward, side);
    }

    private static Vector3 PointVelocity(RigidBody body, Vector3 point) =>
        (body.Velocity + (body.AngularVelocity % (point.ToJ() - body.Position))).ToN();

    private static Vector3 GroundVelocity(Collider ground, RigidBody self, Vector3 point) =>
        ground.Body?.Holder is { } g && g != self && g.MotionType != MotionType.Static ? PointVelocity(g, point) : Vector3.Zero;

    private static void PushGround(Collider ground, RigidBody self, JVector impulse, JVector at)
    {
        if (ground.Body?.Holder is { } g && g != self && g.MotionType == MotionType.Dynamic)
        {
            g.ApplyImpulse(impulse, at);
        }
    }

    private void Airborne(float h)
    {
        _grounded = false;
        Compression = 0f;
        float inertia = MathF.Max(0.01f, 0.5f * Mass * Radius * Radius);
        _angularSpeed += MotorTorque / inertia * h;
        float braking = (BrakeTorque + (0.05f * inertia)) / inertia * h;
        _angularSpeed = MathF.Abs(_angularSpeed) <= braking ? 0f : _angularSpeed - (MathF.Sign(_angularSpeed) * braking);
        RotationAngle = (RotationAngle + (_angularSpeed * h * 180f / MathF.PI)) % 360f;
    }

    private Quaternion MountRotation() =>
        Body?.Holder is { } rb ? Quaternion.Normalize(rb.Orientation.ToN() * _localRotation) : Transform.Rotation;

    private Vector3 MountPoint()
    {
        if (Body?.Holder is not { } rb)
        {
            return Transform.Position + Vector3.Transform(Center, Transform.Rotation);
        }

        Quaternion bodyRotation = rb.Orientation.ToN();
        return rb.Position.ToN() + Vector3.Transform(_mount - Body.CenterOfMassInUse, bodyRotation);
    }
}
