using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles;

/// <summary>
/// Drives every wheel collider of a scripted vehicle with the same torque from an accelerator, steers the front ones
/// and brakes them all. Releasing the brake clears the brake torque again, so a vehicle that stopped can drive off.
/// The wheel meshes hung under each wheel collider turn with its rpm; the collider's own transform stays put, since
/// turning it would tip the suspension with the wheel.
/// </summary>
public sealed class ConstactWheelDrive : Component
{
    public Transform?[] Wheels = [];
    public Transform?[] FrontWheels = [];

    /// <summary>Off, the component leaves the wheels as they are.</summary>
    public bool enable = true;

    public float enginePower = 30f;
    public float engineStart = 1f;
    public float power = 30f;
    public float brake;
    public float brakeValue = 0.05f;
    public float steer;

    /// <summary>Degrees; the steering is held within it.</summary>
    public float maxSteer = 25f;

    public float busSpeed;
    public float accelerator;
    public Vector3 centerOfMass_;
    public Vector3 centerOfMass_brake;
    public Vector3 CenterOfMass;

    private WheelCollider?[] _wheels = [];
    private WheelCollider?[] _front = [];
    private bool _braked;

    protected override void OnStart()
    {
        _wheels = Colliders(Wheels);
        _front = Colliders(FrontWheels);
    }

    protected override void OnUpdate()
    {
        if (!enable)
        {
            return;
        }

        power = accelerator * enginePower * engineStart;
        float angle = Math.Clamp(steer, -maxSteer, maxSteer);
        foreach (WheelCollider? wheel in _front)
        {
            wheel?.SteerAngle = angle;
        }

        if (brake > 0f)
        {
            CenterOfMass = centerOfMass_brake;
            SetBrakes(brake);
            _braked = true;
            return;
        }

        CenterOfMass = centerOfMass_;
        if (_braked)
        {
            SetBrakes(0f);
            _braked = false;
        }

        float dt = Time.DeltaTime;
        for (int i = 0; i < _wheels.Length; i++)
        {
            if (_wheels[i] is not { } wheel)
            {
                continue;
            }

            wheel.MotorTorque = power;
            busSpeed = wheel.Rpm;
            Transform holder = wheel.Transform;
            for (int c = 0; c < holder.ChildCount; c++)
            {
                holder.GetChild(c).Rotate(new Vector3(wheel.Rpm * 6f * dt, 0f, 0f));
            }
        }
    }

    private static WheelCollider?[] Colliders(Transform?[] transforms)
    {
        var colliders = new WheelCollider?[transforms.Length];
        for (int i = 0; i < transforms.Length; i++)
        {
            colliders[i] = transforms[i]?.SceneObject.GetComponent<WheelCollider>();
        }

        return colliders;
    }

    private void SetBrakes(float torque)
    {
        foreach (WheelCollider? wheel in _wheels)
        {
            wheel?.BrakeTorque = torque;
        }
    }
}
