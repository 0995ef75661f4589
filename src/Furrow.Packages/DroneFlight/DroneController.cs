using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.Controls;

namespace Furrow.Packages.DroneFlight;

/// <summary>
/// Flies a dynamic body like a camera drone: "Lift" climbs and sinks, "Yaw" turns, "Vertical" and "Horizontal" fly
/// forward and sideways along its heading. Let go and it hovers: it holds the height it was let go at and brakes to a
/// standstill. The body stays level (its roll and pitch are frozen); <see cref="Model"/> tilts into the flight instead.
/// Works in the physics-step updates.
/// </summary>
public sealed class DroneController : Component
{
    private const float Deadband = 0.05f;

    private float _holdHeight = float.NaN;
    private float _yawRate;
    private bool _settling;
    private float _lastHeight = float.NaN;

    /// <summary>The child that tilts with the flight (rotors and camera mount hang under it); null tilts nothing.</summary>
    public Transform? Model { get; set; }

    /// <summary>Off: the input is ignored and the drone hovers where it is.</summary>
    public bool CanControl { get; set; } = true;

    /// <summary>Off: no thrust at all; the drone drops and sits.</summary>
    public bool MotorsOn { get; set; } = true;

    public float MaxClimbRate { get; set; } = 3f;

    public float MaxSpeed { get; set; } = 8f;

    /// <summary>Degrees per second at full yaw.</summary>
    public float MaxYawRate { get; set; } = 90f;

    /// <summary>Largest tilt of the model, degrees.</summary>
    public float MaxTilt { get; set; } = 22f;

    /// <summary>Per second: how briskly the drone reaches the speed the sticks ask for.</summary>
    public float Response { get; set; } = 2.5f;

    public float LiftInput { get; private set; }

    public float YawInput { get; private set; }

    /// <summary>Forward (+) and back (-) from "Vertical".</summary>
    public float PitchInput { get; private set; }

    /// <summary>Right (+) and left (-) from "Horizontal".</summary>
    public float RollInput { get; private set; }

    /// <summary>The height hover holds; follows the drone while it climbs or sinks.</summary>
    public float HoldHeight => float.IsNaN(_holdHeight) ? Transform.Position.Y : _holdHeight;

    /// <summary>The model's tilt now, degrees: forward pitch (nose down positive) and roll (right side down positive).</summary>
    public Vector2 Tilt { get; private set; }

    public Rigidbody? Body => GetComponent<Rigidbody>();

    protected override void OnStart()
    {
        if (Body is { } body)
        {
            body.Constraints |= BodyConstraints.LockRotationX | BodyConstraints.LockRotationZ;
        }
    }

    protected override void OnPhysicsStep()
    {
        float dt = Time.DeltaTime;
        ReadInput();
        if (Body is not { IsKinematic: false } body || !MotorsOn)
        {
            _holdHeight = _lastHeight = float.NaN;
            return;
        }

        Vector3 position = Transform.Position;
        Vector3 velocity = body.Velocity;

        // The body's velocity at the end of a step lags gravity's substeps; the climb over the last step does not.
        float climbed = (position.Y - _lastHeight) / dt;
        if (float.IsFinite(climbed) && MathF.Abs(climbed - velocity.Y) < 2f)
        {
            velocity.Y = climbed;
        }

        _lastHeight = position.Y;
        float gravity = -(Scene.GetSystem<PhysicsWorld>()?.Gravity.Y ?? -9.81f);
        // While climbing, and after letting go until the climb has been braked, the height to hold follows the drone.
        bool lifting = MathF.Abs(LiftInput) > Deadband;
        if (lifting || float.IsNaN(_holdHeight) || (_settling && MathF.Abs(velocity.Y) > 0.2f))
        {
            _holdHeight = position.Y;
            _settling = lifting || float.IsNaN(_holdHeight) || _settling;
        }
        else
        {
            _settling = false;
        }

        float climb = lifting
            ? LiftInput * MaxClimbRate
            : Math.Clamp((_holdHeight - position.Y) * 2f, -MaxClimbRate, MaxClimbRate);
        float up = body.Mass * (gravity + ((climb - velocity.Y) * 4f));

        Vector3 forward = Flat(Transform.Forward);
        Vector3 right = new(forward.Z, 0f, -forward.X);
        Vector3 wish = ((forward * PitchInput) + (right * RollInput)) * MaxSpeed;
        Vector3 accel = (wish - new Vector3(velocity.X, 0f, velocity.Z)) * Response;
        float maxAccel = gravity * MathF.Tan(MaxTilt * MathF.PI / 180f);
        if (accel.Length() > maxAccel)
        {
            accel = Vector3.Normalize(accel) * maxAccel;
        }

        body.AddForce(new Vector3(accel.X * body.Mass, up, accel.Z * body.Mass));
        _yawRate += ((YawInput * MaxYawRate) - _yawRate) * MathF.Min(1f, 6f * dt);
        body.AngularVelocity = new Vector3(0f, _yawRate * MathF.PI / 180f, 0f);
        TiltModel(Vector3.Dot(accel, forward), Vector3.Dot(accel, right), gravity, dt);
    }

    private void ReadInput()
    {
        if (!CanControl)
        {
            LiftInput = YawInput = PitchInput = RollInput = 0f;
            return;
        }

        IControlInput input = ControlInput.Of(Host);
        LiftInput = Math.Clamp(input.GetAxis(ControlNames.Lift), -1f, 1f);
        YawInput = Math.Clamp(input.GetAxis(ControlNames.Yaw), -1f, 1f);
        PitchInput = Math.Clamp(input.GetAxis(ControlNames.Vertical), -1f, 1f);
        RollInput = Math.Clamp(input.GetAxis(ControlNames.Horizontal), -1f, 1f);
    }

    /// <summary>Leans the model the way a real drone tilts to push itself along.</summary>
    private void TiltModel(float forwardAccel, float rightAccel, float gravity, float dt)
    {
        float degrees = 180f / MathF.PI;
        var target = new Vector2(MathF.Atan2(forwardAccel, gravity) * degrees, MathF.Atan2(rightAccel, gravity) * degrees);
        Tilt += (target - Tilt) * MathF.Min(1f, 8f * dt);
        if (Model is not null)
        {
            Model.LocalRotation = Quaternion.CreateFromYawPitchRoll(0f, Tilt.X / degrees, -Tilt.Y / degrees);
        }
    }

    private static Vector3 Flat(Vector3 v)
    {
        v = new Vector3(v.X, 0f, v.Z);
        return v.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(v);
    }
}
