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
    private WheelContact _hit;
    private Vector3 _mount;
    private Quaternion _localRotation = Quaternion.Identity;
    private Func<Collider, bool>? _notOwnBody;
    private JVector _suspensionImpulse;
    private JVector _tyreImpulse;
    private JVector _contact;
    private JVector _lifted;
    private RigidBody? _groundBody;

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

    /// <summary>
    /// Applies the impulses <see cref="Simulate"/> worked out. All wheels of a substep are worked out from the same
    /// body state first: applied one by one, each wheel's correction would skew what the next one sees.
    /// </summary>
    internal void ApplyImpulses()
    {
        if (Body?.Holder is not { } rb || (_suspensionImpulse == JVector.Zero && _tyreImpulse == JVector.Zero))
        {
            return;
        }

        rb.ApplyImpulse(_suspensionImpulse, _contact);
        rb.ApplyImpulse(_tyreImpulse, _lifted);
        if (_groundBody is { } ground)
        {
            JVector reaction = -(_suspensionImpulse + _tyreImpulse);
            ground.ApplyImpulse(reaction, _contact);
        }

        _suspensionImpulse = JVector.Zero;
        _tyreImpulse = JVector.Zero;
        _groundBody = null;
    }

    internal void Simulate(PhysicsWorld world, float h)
    {
        _suspensionImpulse = JVector.Zero;
        _tyreImpulse = JVector.Zero;
        _groundBody = null;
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

            Body.Wake();
        }

        Quaternion mount = MountRotation();
        Vector3 up = Vector3.Transform(Vector3.UnitY, mount);
        Vector3 top = MountPoint();
        float reach = SuspensionDistance + Radius;
        _notOwnBody ??= c => c.Body != Body;
        if (!world.CastRay(top, -up, out RayHit ground, reach, LayerMask, TriggerQuery.Ignore, _notOwnBody))
        {
            Airborne(h);
            return;
        }

        Compression = reach - ground.Distance;
        _grounded = true;
        if (rb.MotionType != MotionType.Dynamic)
        {
            _angularSpeed = 0f;
            _hit = new WheelContact(ground.Point, ground.Normal, ground.Collider, 0f, Vector3.Zero, Vector3.Zero, 0f, 0f);
            return;
        }

        Vector3 contact = ground.Point;
        Vector3 v = PointVelocity(rb, contact) - GroundVelocity(ground.Collider, rb, contact);
        float travel = MathF.Min(Compression, SuspensionDistance);
        float bump = Compression > SuspensionDistance ? 10f * Spring * (Compression - SuspensionDistance) : 0f;
        Vector3 n = ground.Normal;

        // Compression speed from the motion along the ground normal: along the tilted suspension axis the forward
        // speed of a pitched body would read as the spring extending.
        float compressionSpeed = -Vector3.Dot(v, n) / MathF.Max(0.2f, Vector3.Dot(up, n));
        float load = MathF.Max(0f, (Spring * travel) + bump + (Damper * compressionSpeed));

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

        _suspensionImpulse = (up * (load * h)).ToJ();
        _tyreImpulse = (((forward * fForward) + (side * fSide)) * h).ToJ();
        _contact = contact.ToJ();
        _lifted = (contact + (up * TyreForceHeight)).ToJ();
        _groundBody = ground.Collider.Body?.Holder is { } g && g != rb && g.MotionType == MotionType.Dynamic ? g : null;

        _angularSpeed = vf / Radius;
        SpinAngle = (SpinAngle + (_angularSpeed * h * 180f / MathF.PI)) % 360f;
        _hit = new WheelContact(contact, n, ground.Collider, load, forward, side, vf - (_angularSpeed * Radius), vs);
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

    private void Airborne(float h)
    {
        _grounded = false;
        Compression = 0f;
        float inertia = MathF.Max(0.01f, 0.5f * Mass * Radius * Radius);
        _angularSpeed += MotorTorque / inertia * h;
        float braking = (BrakeTorque + (0.05f * inertia)) / inertia * h;
        _angularSpeed = MathF.Abs(_angularSpeed) <= braking ? 0f : _angularSpeed - (MathF.Sign(_angularSpeed) * braking);
        SpinAngle = (SpinAngle + (_angularSpeed * h * 180f / MathF.PI)) % 360f;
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
