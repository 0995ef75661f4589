/*
 * Each frame turns the public control values into steering, brake and motor torque on the wheel
 * colliders, then spins the visible wheels to match. OnStart caches the colliders in the order of
 * wheels, and the index-based helpers skip a missing one, so a vehicle may have fewer than ten.
 * Braking wins over the accelerator: any positive brake cuts the motors. CenterOfMass is chosen in
 * the brake or drive branch but applied to the body at the top of OnUpdate, so a switch reaches
 * the body one frame later.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

/// <summary>
/// Drives a scripted vehicle through ten wheel colliders from the values its scene animations and buttons set
/// (accelerator, steering, brake), turns the wheel meshes, shows the tail lights while braking, plays the work sounds
/// and can end the scene. Wheel indices: 0 and 1 steer and brake at half torque, 2, 3, 6 and 7 brake, 4 and 5 drive,
/// 8 and 9 drive too on the trucks that have them ("Truck" 1 or 3).
/// </summary>
public sealed partial class SimpleDriveScript : Component
{
    /// <summary>Ground the vehicle always crosses with its wheels straight.</summary>
    public const string StraightGroundName = "Object002";

    private const float GroundRayLength = 20f;

    public Transform?[] wheels = [];
    public Transform?[] visibleWheels = [];
    public SceneObject? tailLights;
    public float enginePower = 30f;
    /// <summary>
    /// Multiplies into power, so at 0 the accelerator has no effect.
    /// </summary>
    public float engineStart;
    public float accelerator;
    public float power;
    public float brake;
    public float brakeValue = 0.05f;
    public float steer;
    public float busSpeed;
    public Vector3 centerOfMass_;
    public Vector3 centerOfMass_brake;
    public Vector3 CenterOfMass;

    private WheelCollider?[] _colliders = [];
    private Rigidbody? _body;
    private AudioSource? _audio;

    protected override void OnStart()
    {
        CenterOfMass = centerOfMass_;
        _audio = SceneObject.AddComponent<AudioSource>();
        _audio.PlayOnEnable = false;
        _body = GetComponent<Rigidbody>();
        // Keeps a null where a wheel or its collider is missing, so the fixed wheel numbers in
        // OnUpdate still line up.
        _colliders = new WheelCollider?[wheels.Length];
        for (int i = 0; i < wheels.Length; i++)
        {
            _colliders[i] = wheels[i]?.SceneObject.GetComponent<WheelCollider>();
        }
    }

    protected override void OnUpdate()
    {
        if (_body is not null)
        {
            _body.CenterOfMass = CenterOfMass;
        }

        // Looks up to 20 units along the vehicle's own down direction, so the ray tilts with the
        // body. A match overwrites the steer field itself, which then stays 0 until something sets
        // it again.
        if (Scene.GetSystem<PhysicsWorld>() is { } physics &&
            physics.Raycast(Transform.Position, -Transform.Up, out RayHit hit, GroundRayLength) &&
            hit.Collider.SceneObject.Name == StraightGroundName)
        {
            steer = 0f;
        }

        power = accelerator * enginePower * engineStart;
        SetSteer(0, steer);
        SetSteer(1, steer);
        if (brake > 0f)
        {
            CenterOfMass = centerOfMass_brake;
            SetBrake(0, brake * 0.5f);
            SetBrake(1, brake * 0.5f);
            SetBrake(2, brake);
            SetBrake(3, brake);
            SetBrake(6, brake);
            SetBrake(7, brake);
            SetMotor(4, 0f);
            SetMotor(5, 0f);
            SetMotor(8, 0f);
            SetMotor(9, 0f);
        }
        else
        {
            CenterOfMass = centerOfMass_;
            // Clears the same six wheels the braking branch loads; otherwise their last brake
            // torque would remain set after release.
            foreach (int i in (ReadOnlySpan<int>)[0, 1, 2, 3, 6, 7])
            {
                SetBrake(i, 0f);
            }

            SetMotor(4, power);
            SetMotor(5, power);
            if (Prefs.GetInt(PrefKeys.Truck) is 1 or 3)
            {
                SetMotor(8, power);
                SetMotor(9, power);
            }
        }

        // Holds wheel 1's revolutions per minute, not a distance per second, and 0 when that wheel
        // is missing.
        busSpeed = Wheel(1)?.Rpm ?? 0f;
        TurnVisibleWheels();
    }

    private void TurnVisibleWheels()
    {
        float dt = Time.DeltaTime;
        for (int i = 0; i < wheels.Length; i++)
        {
            if (i < visibleWheels.Length && visibleWheels[i] is { } visible && Wheel(i) is { } wheel)
            {
                // One revolution per minute is 360 / 60 = 6 degrees per second, so 100 rpm over a
                // 0.02 s frame turns the mesh 12 degrees.
                visible.Rotate(new Vector3(wheel.Rpm * 6f * dt, 0f, 0f));
            }
        }
    }

    /// <summary>
    /// Covers an index past the end as well as an empty slot, and before OnStart the array is
    /// empty, so each lookup gives null.
    /// </summary>
    private WheelCollider? Wheel(int index) => index < _colliders.Length ? _colliders[index] : null;

    private void SetSteer(int index, float degrees)
    {
        if (Wheel(index) is { } wheel)
        {
            wheel.SteerAngle = degrees;
        }
    }

    private void SetBrake(int index, float torque)
    {
        if (Wheel(index) is { } wheel)
        {
            wheel.BrakeTorque = torque;
        }
    }

    private void SetMotor(int index, float torque)
    {
        if (Wheel(index) is { } wheel)
        {
            wheel.MotorTorque = torque;
        }
    }
}
