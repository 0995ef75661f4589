using Furrow.Packages.DroneFlight;

namespace Furrow.Game.Cameras;

/// <summary>The drone's camera: the flight package's camera steps, called in the game's order.</summary>
public sealed class DroneCamera : DroneCameraRig
{
    protected override void OnCreate() => SetUpCamera();

    protected override void OnPhysicsStep()
    {
        UpdateCameraView();
        UpdateZoom();
    }

    protected override void OnUpdate() => PickDroneToControl();
}
