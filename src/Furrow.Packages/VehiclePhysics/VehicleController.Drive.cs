using System.Numerics;
using Furrow.Engine.Physics;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>One physics step of driving: direction, steering, drive and brake torques, fuel and the anti-roll bars.</summary>
public sealed partial class VehicleController
{
    /// <summary>Below this forward speed (m/s) a held brake becomes reverse and held gas forward again.</summary>
    private const float StopSpeed = 0.3f;

    /// <summary>Below this speed (m/s) with the throttle closed the brakes hold the machine.</summary>
    private const float HoldSpeed = 1f;
    private const float ThrottleRise = 2.5f;
    private const float ThrottleFall = 5f;

    private readonly SteeringFilter _steering = new();
    private int _direction = 1;
    private float _throttle;

    private void Drive(float dt)
    {
        Rigidbody? body = Body;
        if (body is null || _wheels.Count == 0)
        {
            return;
        }

        float forward = ForwardSpeed;
        float speedFraction = Math.Clamp(MathF.Abs(forward) / _settings.TopSpeed, 0f, 1f);
        ChooseDirection(forward);
        float pedal = _direction > 0 ? GasInput : BrakeInput;
        float braking = _direction > 0 ? BrakeInput : GasInput;
        float rate = pedal > _throttle ? ThrottleRise : ThrottleFall;
        _throttle = MathF.Abs(pedal - _throttle) <= rate * dt ? pedal : _throttle + (MathF.Sign(pedal - _throttle) * rate * dt);

        _steering.Update(SteerInput, speedFraction, _settings.SteerSpeed, _settings.CentreSpeed, dt);
        Steer(_steering.Value * _settings.MaxSteerAngle * (1f - ((1f - _settings.HighSpeedSteerFactor) * speedFraction)));

        _powertrain ??= new Powertrain(_settings, DriveRadius());
        float uphill = Transform.Forward.Y * _direction;
        float drive = body.IsKinematic ? 0f : _powertrain.Update(forward, _throttle, _direction, EngineTurning, uphill, dt);
        ApplyTorques(drive, BrakeForce(forward, braking, body.Mass));
        BurnFuel(_throttle, dt);
        if (!body.IsKinematic)
        {
            AntiRoll(body);
        }

        RightIfOverturned(body, dt);
        RecordTrail(body, dt);
    }

    private void ChooseDirection(float forward)
    {
        if (_direction > 0 && BrakeInput > 0.05f && GasInput < 0.05f && forward < StopSpeed)
        {
            _direction = -1;
        }
        else if (_direction < 0 && GasInput > 0.05f && BrakeInput < 0.05f && forward > -StopSpeed)
        {
            _direction = 1;
        }
    }

    /// <summary>
    /// Newtons of braking in total: the pedal, the engine with the throttle closed, and below walking pace with no pedal
    /// pressed a hold strong enough for the slope the machine stands on.
    /// </summary>
    private float BrakeForce(float forward, float braking, float mass)
    {
        float force = braking * _settings.BrakeDeceleration * mass;
        if (_throttle >= 0.01f)
        {
            return force;
        }

        if (MathF.Abs(forward) > HoldSpeed)
        {
            return force + (_settings.EngineBrakeDeceleration * mass);
        }

        float slope = 9.81f * MathF.Abs(Transform.Forward.Y);
        return force + (((0.5f * _settings.BrakeDeceleration) + (1.5f * slope)) * mass);
    }

    private void ApplyTorques(float driveForce, float brakeForce)
    {
        int driven = 0;
        foreach (VehicleWheel wheel in _wheels)
        {
            driven += wheel.Driven ? 1 : 0;
        }

        foreach (VehicleWheel wheel in _wheels)
        {
            WheelCollider c = wheel.Collider;
            c.MotorTorque = wheel.Driven ? driveForce / driven * c.Radius : 0f;
            c.BrakeTorque = brakeForce / _wheels.Count * c.Radius;
        }
    }

    private float DriveRadius()
    {
        VehicleWheel? wheel = _wheels.FirstOrDefault(w => w.Driven) ?? _wheels[0];
        return wheel.Collider.Radius;
    }

    /// <summary>Pushes the body up on the side of each axle that is compressed more, and down on the other.</summary>
    private void AntiRoll(Rigidbody body)
    {
        Vector3 up = Transform.Up;
        foreach (VehicleWheel left in _wheels)
        {
            if (!left.IsLeft || RightOf(left) is not { } right)
            {
                continue;
            }

            float cl = TravelOf(left.Collider), cr = TravelOf(right.Collider);
            float force = (cl - cr) * _settings.AntiRollStiffness;
            if (force != 0f)
            {
                body.AddForceAt(up * force, left.Collider.Transform.Position);
                body.AddForceAt(up * -force, right.Collider.Transform.Position);
            }
        }
    }

    private VehicleWheel? RightOf(VehicleWheel left)
    {
        foreach (VehicleWheel wheel in _wheels)
        {
            if (!wheel.IsLeft && wheel.Axle == left.Axle)
            {
                return wheel;
            }
        }

        return null;
    }

    private static float TravelOf(WheelCollider wheel) => wheel.IsGrounded ? MathF.Min(wheel.Compression, wheel.SuspensionDistance) : 0f;
}
