/*
 * Carries the animated fields to the wheels once per frame. OnUpdate derives power from the
 * accelerator, steers the front colliders, then either brakes or drives, and finally reads the
 * wheel speed back to spin the visible wheels. OnStart picks the engine power from the stored
 * truck number, and the overhead triggers shift it afterwards. The activity_perform flag lives in
 * ActivityState.Current, so it is shared by the whole run and not held per tractor.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

/// <summary>
/// The animation-driven tractor of an activity: its authored animation moves <see cref="accelerator"/>,
/// <see cref="steer"/> and <see cref="brake"/>, and these turn its wheel colliders and visible wheels. The animation's
/// <see cref="loalevel"/> event starts the activity.
/// </summary>
public sealed partial class DriveScriptForAnimation : Component
{
    public Transform?[] frontWheels = [];
    public Transform?[] visibleFrontWheels = [];
    public Transform?[] powerWheels = [];
    public Transform?[] wheels = [];
    public Transform?[] visibleWheels = [];
    public SceneObject? LEVELS;
    public SceneObject? tailLights;
    public SceneObject? reverseLights;
    public float enginePower = 30f;
    public float engineStart = 1f;
    public float power;
    public float brake;
    public float brakeValue = 0.05f;
    public float steer;
    public float maxSteer = 25f;
    public float busSpeed;
    public bool raceOn;
    public float accelerator;
    public float divider = 10f;
    public SceneObject? trctor_transform;
    public SceneObject? tractor;
    public SceneObject? anim;
    public Vector3 centerOfMass_;
    public Vector3 centerOfMass_brake;
    /// <summary>
    /// Chosen by the brake branch of OnUpdate and given to the body at the start of the next one,
    /// so a change acts a frame later.
    /// </summary>
    private Vector3 CenterOfMass;

    /// <summary>Set when the animation has started the activity; the activity shows its task objects from then on.</summary>
    public static bool activity_perform { get => ActivityState.Current.ActivityPerform; set => ActivityState.Current.ActivityPerform = value; }

    /// <summary>
    /// Each enabling clears the started flag and puts the tractor back at the pose of
    /// trctor_transform, if one is set.
    /// </summary>
    protected override void OnEnable()
    {
        activity_perform = false;
        if (trctor_transform is not null)
        {
            Transform.SetPositionAndRotation(trctor_transform.Transform.Position, trctor_transform.Transform.Rotation);
        }
    }

    protected override void OnStart()
    {
        // The configured power survives only for truck numbers outside 1 to 4.
        enginePower = Prefs.GetInt(PrefKeys.Truck) switch
        {
            1 or 3 => 45f,
            2 or 4 => 40f,
            _ => enginePower,
        };
        CenterOfMass = centerOfMass_;
        foreach (WheelCollider wheel in Colliders(frontWheels))
        {
            wheel.SteerAngle = 0f;
        }
    }

    protected override void OnUpdate()
    {
        Rigidbody? body = GetComponent<Rigidbody>();
        body?.CenterOfMass = CenterOfMass;
        // With accelerator 0.5, enginePower 45 and engineStart 1 this gives 22.5; an engineStart
        // of 0 cuts the drive.
        power = accelerator * enginePower * engineStart;
        foreach (WheelCollider wheel in Colliders(frontWheels))
        {
            wheel.SteerAngle = steer;
        }

        if (brake > 0f)
        {
            CenterOfMass = centerOfMass_brake;
            // Front wheels get two thirds of the torque: a brake of 90 puts 60 on them and 90 on
            // the power wheels.
            SetBrake(frontWheels, brake / 1.5f);
            SetBrake(powerWheels, brake);
        }
        else
        {
            CenterOfMass = centerOfMass_;
            // The power wheels are released too, whether or not the wheel list names them, or they stay braked.
            SetBrake(frontWheels, 0f);
            SetBrake(powerWheels, 0f);
            SetBrake(wheels, 0f);
            foreach (WheelCollider wheel in Colliders(powerWheels))
            {
                wheel.MotorTorque = power;
            }
        }

        // Revolutions per minute of the first front wheel that has a collider, or 0 if there is
        // none.
        busSpeed = Colliders(frontWheels).FirstOrDefault()?.Rpm ?? 0f;
        foreach (Transform? wheel in visibleFrontWheels)
        {
            // Replaces only Y, so the wheel's other two angles are kept.
            wheel?.LocalEulerAngles = wheel.LocalEulerAngles with { Y = steer };
        }

        foreach (Transform? wheel in visibleWheels)
        {
            // One revolution per minute is 6 degrees per second: at 60 rpm a 0.02 s frame turns
            // the wheel 7.2 degrees. Scaled time keeps the wheels still while the world is frozen.
            wheel?.Rotate(new Vector3(busSpeed * 6f * Time.DeltaTime, 0f, 0f));
        }
    }

    /// <summary>
    /// Skips empty entries and objects without a WheelCollider, so the arrays may have gaps. It is
    /// evaluated lazily, looking the components up anew on each loop.
    /// </summary>
    private static IEnumerable<WheelCollider> Colliders(Transform?[] set)
    {
        foreach (Transform? t in set)
        {
            if (t?.SceneObject.GetComponent<WheelCollider>() is { } wheel)
            {
                yield return wheel;
            }
        }
    }

    private static void SetBrake(Transform?[] set, float torque)
    {
        foreach (WheelCollider wheel in Colliders(set))
        {
            wheel.BrakeTorque = torque;
        }
    }
}
