namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// One axle: where it sits along the vehicle (<see cref="Z"/>, metres ahead of the vehicle's origin), the distance
/// between its wheel centres, the wheel radius, and whether it steers and drives. Axles behind the turning centre that
/// steer turn the other way, as on a combine or a fork-lifter.
/// </summary>
public sealed record AxleSettings(float Z, float Track, float WheelRadius, bool Steered, bool Driven)
{
    /// <summary>Tyre width, for the wheel visuals.</summary>
    public float WheelWidth { get; init; } = 0.4f;
}
