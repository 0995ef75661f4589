using System.Numerics;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Everything that makes one machine drive the way it does, plus what its card in the shop shows. Lengths are in
/// the vehicle's own axes with the origin on the ground between the axles at rest (+Z forward, +Y up).
/// </summary>
public sealed record VehicleSettings
{
    public required string Name { get; init; }

    public required VehicleKind Kind { get; init; }

    /// <summary>Coins, for the shop.</summary>
    public int Price { get; init; }

    public required float TopSpeedKmh { get; init; }

    public float ReverseSpeedKmh { get; init; } = 10f;

    public required float PowerKw { get; init; }

    public float PowerHp => PowerKw * 1.341f;

    public required float MassKg { get; init; }

    /// <summary>Litres; the fuel gauge reads the level in the same units.</summary>
    public required float FuelCapacity { get; init; }

    /// <summary>Litres per second with the engine idling and at full throttle.</summary>
    public float FuelUseIdle { get; init; } = 0.01f;

    public float FuelUseFullThrottle { get; init; } = 0.12f;

    public float IdleRpm { get; init; } = 800f;

    public float MaxRpm { get; init; } = 2200f;

    public TorqueCurve TorqueCurve { get; init; } = TorqueCurve.Diesel;

    /// <summary>Gear ratios relative to the top gear, lowest first; the final drive makes the top gear reach the top speed.</summary>
    public IReadOnlyList<float> GearRatios { get; init; } = [2.4f, 1.7f, 1.3f, 1f];

    /// <summary>Seconds without drive while the gearbox changes gear.</summary>
    public float ShiftSeconds { get; init; } = 0.25f;

    /// <summary>Traction limit of the drive, metres per second squared: heavy machines pull away slowly.</summary>
    public float MaxDriveAcceleration { get; init; } = 2f;

    public float BrakeDeceleration { get; init; } = 4.5f;

    /// <summary>How hard the engine holds the machine back with the throttle closed.</summary>
    public float EngineBrakeDeceleration { get; init; } = 0.8f;

    /// <summary>Steering angle of the leading steered wheels' centre line at full lock, degrees.</summary>
    public float MaxSteerAngle { get; init; } = 35f;

    /// <summary>Share of the full lock left at top speed.</summary>
    public float HighSpeedSteerFactor { get; init; } = 0.35f;

    /// <summary>Steering input units per second towards a held direction, and back to straight when let go.</summary>
    public float SteerSpeed { get; init; } = 2.2f;

    public float CentreSpeed { get; init; } = 3f;

    public required IReadOnlyList<AxleSettings> Axles { get; init; }

    /// <summary>Size and centre of the solid body box; its bottom must clear kerbs.</summary>
    public required Vector3 BodySize { get; init; }

    public required Vector3 BodyCenter { get; init; }

    /// <summary>Kept low, so the machine corners flat.</summary>
    public required Vector3 CenterOfMass { get; init; }

    public float SuspensionTravel { get; init; } = 0.3f;

    /// <summary>Share of the travel the suspension sinks under the machine's own weight.</summary>
    public float SuspensionSag { get; init; } = 0.45f;

    /// <summary>Damping as a share of the critical damping of one wheel's share of the mass.</summary>
    public float DampingRatio { get; init; } = 0.45f;

    public float ForwardGrip { get; init; } = 1.1f;

    public float SidewaysGrip { get; init; } = 1.05f;

    /// <summary>How far below the centre of mass the tyre forces act: 0 corners without any lean.</summary>
    public float LeanHeight { get; init; } = 0.3f;

    /// <summary>Newtons per metre of compression difference across an axle.</summary>
    public float AntiRollStiffness { get; init; } = 40000f;

    /// <summary>The driver's eyes, for the cabin view.</summary>
    public Vector3 CabinEye { get; init; } = new(0f, 2.2f, 0f);

    public int WheelCount => Axles.Count * 2;

    /// <summary>
    /// Newtons one wheel of the axle carries at rest. The loads grow linearly along the vehicle so that they balance
    /// the weight about the centre of mass; with springs in proportion every axle sags alike and the body sits level.
    /// </summary>
    public float WheelLoad(int axle)
    {
        int n = Axles.Count;
        float weight = MassKg * 9.81f;
        float meanZ = Axles.Average(a => a.Z);
        float spread = Axles.Sum(a => (a.Z - meanZ) * (a.Z - meanZ));
        float perAxle = weight / n;
        float slope = spread > 1e-6f ? weight * (CenterOfMass.Z - meanZ) / spread : 0f;
        return MathF.Max(0.05f * perAxle, perAxle + (slope * (Axles[axle].Z - meanZ))) / 2f;
    }

    /// <summary>Spring of one wheel of the axle, so it sags by <see cref="SuspensionSag"/> of the travel at rest.</summary>
    public float SpringFor(int axle) => WheelLoad(axle) / (SuspensionTravel * SuspensionSag);

    public float DamperFor(int axle) => 2f * DampingRatio * MathF.Sqrt(SpringFor(axle) * WheelLoad(axle) / 9.81f);

    public float TopSpeed => TopSpeedKmh / 3.6f;
}
