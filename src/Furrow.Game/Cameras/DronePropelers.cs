using Furrow.Packages.DroneFlight;

namespace Furrow.Game.Cameras;

/// <summary>The drone's rotors: they spin after the drone's inputs, through the flight package's rotor steps.</summary>
public sealed class DronePropelers : DroneRotors
{
    protected override void OnCreate() => SetUpRotors();

    protected override void OnUpdate()
    {
        ReadRotationInput();
        ApplyRotationDifferential();
    }
}
