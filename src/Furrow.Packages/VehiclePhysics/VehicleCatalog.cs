using System.Numerics;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Every drivable machine of the game. The four tractors are the ones the shop sells, smallest first; the vehicle
/// selection's cards read their speed, power, tank and price from here.
/// </summary>
public static class VehicleCatalog
{
    public static VehicleSettings Tractor1 { get; } = Tractor("Tractor 1", topSpeed: 28f, powerKw: 55f, mass: 3200f, fuel: 80f, price: 0, scale: 0.92f);

    public static VehicleSettings Tractor2 { get; } = Tractor("Tractor 2", topSpeed: 32f, powerKw: 75f, mass: 4200f, fuel: 100f, price: 3000, scale: 1f);

    public static VehicleSettings Tractor3 { get; } = Tractor("Tractor 3", topSpeed: 36f, powerKw: 100f, mass: 5400f, fuel: 130f, price: 6000, scale: 1.08f);

    public static VehicleSettings Tractor4 { get; } = Tractor("Tractor 4", topSpeed: 40f, powerKw: 130f, mass: 6800f, fuel: 160f, price: 10000, scale: 1.16f);

    /// <summary>Big driven front wheels, small steered rear wheels.</summary>
    public static VehicleSettings Harvester { get; } = new()
    {
        Name = "Combine Harvester",
        Kind = VehicleKind.Harvester,
        TopSpeedKmh = 20f,
        ReverseSpeedKmh = 8f,
        PowerKw = 150f,
        MassKg = 11000f,
        FuelCapacity = 300f,
        FuelUseFullThrottle = 0.2f,
        GearRatios = [2f, 1.4f, 1f],
        MaxDriveAcceleration = 1.2f,
        BrakeDeceleration = 4.5f,
        MaxSteerAngle = 32f,
        HighSpeedSteerFactor = 0.45f,
        Axles =
        [
            new AxleSettings(1.6f, 2.5f, 0.85f, Steered: false, Driven: true) { WheelWidth = 0.6f },
            new AxleSettings(-1.6f, 2.2f, 0.55f, Steered: true, Driven: false) { WheelWidth = 0.4f },
        ],
        BodySize = new Vector3(2.8f, 2.4f, 6.5f),
        BodyCenter = new Vector3(0f, 1.85f, 0.2f),
        CenterOfMass = new Vector3(0f, 0.95f, 0.5f),
        AntiRollStiffness = 120000f,
        CabinEye = new Vector3(0f, 3.4f, 2.4f),
    };

    /// <summary>Six wheels: a steered front axle and two driven rear axles.</summary>
    public static VehicleSettings Truck { get; } = new()
    {
        Name = "Truck",
        Kind = VehicleKind.Truck,
        TopSpeedKmh = 60f,
        ReverseSpeedKmh = 12f,
        PowerKw = 220f,
        MassKg = 9000f,
        FuelCapacity = 250f,
        FuelUseFullThrottle = 0.18f,
        MaxRpm = 2400f,
        TorqueCurve = TorqueCurve.Truck,
        GearRatios = [4.2f, 2.9f, 2f, 1.4f, 1f],
        ShiftSeconds = 0.35f,
        MaxDriveAcceleration = 1.6f,
        MaxSteerAngle = 42f,
        HighSpeedSteerFactor = 0.16f,
        Axles =
        [
            new AxleSettings(2.4f, 2f, 0.5f, Steered: true, Driven: false) { WheelWidth = 0.35f },
            new AxleSettings(-1.3f, 1.9f, 0.5f, Steered: false, Driven: true) { WheelWidth = 0.5f },
            new AxleSettings(-2.6f, 1.9f, 0.5f, Steered: false, Driven: true) { WheelWidth = 0.5f },
        ],
        BodySize = new Vector3(2.4f, 2.4f, 7.6f),
        BodyCenter = new Vector3(0f, 1.85f, 0f),
        CenterOfMass = new Vector3(0f, 0.85f, 0.2f),
        AntiRollStiffness = 90000f,
        CabinEye = new Vector3(0f, 2.6f, 2.9f),
    };

    /// <summary>Driven front wheels under the forks, steered rear wheels under the counterweight.</summary>
    public static VehicleSettings ForkLifter { get; } = new()
    {
        Name = "Fork Lifter",
        Kind = VehicleKind.ForkLifter,
        TopSpeedKmh = 18f,
        ReverseSpeedKmh = 10f,
        PowerKw = 35f,
        MassKg = 3600f,
        FuelCapacity = 60f,
        FuelUseFullThrottle = 0.06f,
        GearRatios = [1.8f, 1f],
        MaxDriveAcceleration = 2f,
        MaxSteerAngle = 45f,
        HighSpeedSteerFactor = 0.4f,
        Axles =
        [
            new AxleSettings(0.75f, 1f, 0.33f, Steered: false, Driven: true) { WheelWidth = 0.25f },
            new AxleSettings(-0.75f, 0.95f, 0.28f, Steered: true, Driven: false) { WheelWidth = 0.2f },
        ],
        BodySize = new Vector3(1.15f, 1.5f, 2.4f),
        BodyCenter = new Vector3(0f, 1.05f, -0.1f),
        CenterOfMass = new Vector3(0f, 0.45f, -0.2f),
        AntiRollStiffness = 30000f,
        CabinEye = new Vector3(0f, 1.9f, -0.2f),
    };

    /// <summary>Both axles steer, as the two halves of an articulated frame do.</summary>
    public static VehicleSettings WheelLoader { get; } = new()
    {
        Name = "Wheel Loader",
        Kind = VehicleKind.WheelLoader,
        TopSpeedKmh = 25f,
        ReverseSpeedKmh = 12f,
        PowerKw = 110f,
        MassKg = 9500f,
        FuelCapacity = 180f,
        FuelUseFullThrottle = 0.15f,
        GearRatios = [2.2f, 1.5f, 1f],
        MaxDriveAcceleration = 1.5f,
        MaxSteerAngle = 22f,
        HighSpeedSteerFactor = 0.45f,
        Axles =
        [
            new AxleSettings(1.5f, 2f, 0.75f, Steered: true, Driven: true) { WheelWidth = 0.55f },
            new AxleSettings(-1.5f, 2f, 0.75f, Steered: true, Driven: true) { WheelWidth = 0.55f },
        ],
        BodySize = new Vector3(2.3f, 2f, 5.6f),
        BodyCenter = new Vector3(0f, 1.65f, 0f),
        CenterOfMass = new Vector3(0f, 0.9f, -0.2f),
        AntiRollStiffness = 100000f,
        CabinEye = new Vector3(0f, 3f, -0.4f),
    };

    /// <summary>The four tractors of the shop, by the index stored under "TruckSelected".</summary>
    public static IReadOnlyList<VehicleSettings> Tractors { get; } = [Tractor1, Tractor2, Tractor3, Tractor4];

    public static IReadOnlyList<VehicleSettings> All { get; } = [Tractor1, Tractor2, Tractor3, Tractor4, Harvester, Truck, ForkLifter, WheelLoader];

    public static VehicleSettings? Find(string name) => All.FirstOrDefault(v => v.Name == name);

    /// <summary>Big rear wheels that drive, small front wheels that steer; larger models are scaled up.</summary>
    private static VehicleSettings Tractor(string name, float topSpeed, float powerKw, float mass, float fuel, int price, float scale) => new()
    {
        Name = name,
        Kind = VehicleKind.Tractor,
        TopSpeedKmh = topSpeed,
        PowerKw = powerKw,
        MassKg = mass,
        FuelCapacity = fuel,
        Price = price,
        FuelUseFullThrottle = 0.05f + (powerKw * 0.0008f),

        // Near half the lock left at full speed: a field is some 24 m across, and a tractor held on the gas must turn
        // at its end without leaving it.
        HighSpeedSteerFactor = 0.45f,
        Axles =
        [
            new AxleSettings(1.2f * scale, 1.5f * scale, 0.45f * scale, Steered: true, Driven: false) { WheelWidth = 0.3f * scale },
            new AxleSettings(-1.1f * scale, 1.65f * scale, 0.75f * scale, Steered: false, Driven: true) { WheelWidth = 0.45f * scale },
        ],
        BodySize = new Vector3(1.3f, 1.6f, 3.6f) * scale,
        BodyCenter = new Vector3(0f, 1.5f, 0f) * scale,
        CenterOfMass = new Vector3(0f, 0.7f, -0.2f) * scale,
        AntiRollStiffness = mass * 12f,
        CabinEye = new Vector3(0f, 2.35f, -0.6f) * scale,
    };
}
