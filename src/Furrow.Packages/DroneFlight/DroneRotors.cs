using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Packages.DroneFlight;

/// <summary>
/// Spins a drone's rotors after its inputs, in three named steps that a derived component may call in its own hooks:
/// <see cref="SetUpRotors"/> (on creation), then every frame <see cref="ReadRotationInput"/> and
/// <see cref="ApplyRotationDifferential"/>. The rotors climb with lift, and the pitch, roll and yaw inputs speed up the
/// rotors on the side that has to push harder, as on a real quad.
/// </summary>
public class DroneRotors : Component
{
    private readonly List<Rotor> _rotors = [];
    private float _base;
    private float _pitch;
    private float _roll;
    private float _yaw;

    /// <summary>The drone whose inputs drive the rotors; found on this object or a parent when not set.</summary>
    public DroneController? Drone { get; set; }

    /// <summary>The rotor transforms; when empty, set-up collects every descendant whose name starts with "Rotor".</summary>
    public List<Transform> RotorTransforms { get; } = [];

    /// <summary>Degrees per second when hovering, and the most any rotor turns.</summary>
    public float HoverSpeed { get; set; } = 1800f;

    public float MaxSpeed { get; set; } = 3000f;

    /// <summary>Share of the hover speed each input adds to (or takes from) a rotor.</summary>
    public float Differential { get; set; } = 0.25f;

    /// <summary>Degrees per second each rotor turns now, in the order of <see cref="RotorTransforms"/>.</summary>
    public IReadOnlyList<float> Speeds => [.. _rotors.Select(r => r.Speed)];

    /// <summary>Finds the drone and the rotors, and where each rotor sits (front or back, left or right) and which way it turns.</summary>
    public void SetUpRotors()
    {
        Drone ??= GetComponent<DroneController>() ?? SceneObject.GetComponentInParent<DroneController>();
        if (RotorTransforms.Count == 0)
        {
            Collect(Transform);
        }

        _rotors.Clear();
        Transform frame = Drone?.Transform ?? Transform;
        for (int i = 0; i < RotorTransforms.Count; i++)
        {
            Vector3 local = frame.InverseTransformPoint(RotorTransforms[i].Position);
            float turn = (local.X >= 0f) == (local.Z >= 0f) ? 1f : -1f;
            _rotors.Add(new Rotor(RotorTransforms[i], MathF.Sign(local.Z), MathF.Sign(local.X), turn));
        }
    }

    /// <summary>Reads the drone's inputs into a common rotor speed and the three differentials.</summary>
    public void ReadRotationInput()
    {
        DroneController? drone = Drone;
        bool on = drone is { MotorsOn: true };
        _base = on ? HoverSpeed * (1f + (0.4f * drone!.LiftInput)) : 0f;
        _pitch = on ? drone!.PitchInput : 0f;
        _roll = on ? drone!.RollInput : 0f;
        _yaw = on ? drone!.YawInput : 0f;
    }

    /// <summary>
    /// Sets each rotor's speed from the common speed and the differentials and turns it: flying forward the back rotors
    /// push harder, flying right the left ones, turning right the pair that spins the other way.
    /// </summary>
    public void ApplyRotationDifferential()
    {
        float dt = Time.DeltaTime;
        float blend = MathF.Min(1f, 5f * dt);
        foreach (Rotor rotor in _rotors)
        {
            float share = (-_pitch * rotor.Along) + (-_roll * rotor.Across) + (-_yaw * rotor.Turn);
            float target = _base == 0f ? 0f : Math.Clamp(_base * (1f + (Differential * share)), 0f, MaxSpeed);
            rotor.Speed += (target - rotor.Speed) * blend;
            rotor.Transform.LocalRotation *= Quaternion.CreateFromAxisAngle(Vector3.UnitY, rotor.Turn * rotor.Speed * dt * MathF.PI / 180f);
        }
    }

    protected override void OnCreate() => SetUpRotors();

    protected override void OnUpdate()
    {
        ReadRotationInput();
        ApplyRotationDifferential();
    }

    private void Collect(Transform parent)
    {
        foreach (Transform child in parent.Children)
        {
            if (child.SceneObject.Name.StartsWith("Rotor", StringComparison.Ordinal))
            {
                RotorTransforms.Add(child);
            }

            Collect(child);
        }
    }

    private sealed class Rotor(Transform transform, float along, float across, float turn)
    {
        public Transform Transform { get; } = transform;

        /// <summary>1 at the front, -1 at the back.</summary>
        public float Along { get; } = along;

        /// <summary>1 on the right, -1 on the left.</summary>
        public float Across { get; } = across;

        /// <summary>1 or -1: the way it spins, alternating round the drone.</summary>
        public float Turn { get; } = turn;

        public float Speed { get; set; }
    }
}
