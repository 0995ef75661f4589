using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Packages.Controls;

namespace Furrow.Packages.DroneFlight;

/// <summary>
/// The drone's camera, in named steps that a derived component may call from its own hooks: <see cref="SetUpCamera"/>
/// on creation; every physics step <see cref="UpdateCameraView"/> (first or third person) and then
/// <see cref="UpdateZoom"/>; every frame <see cref="PickDroneToControl"/>, which also reads the "Camera" button that
/// switches between the views and the wheel that zooms. Third person trails behind and above the drone; first person
/// looks out from its camera mount (a child named "Camera Mount", else the drone's nose) under a tilted gimbal.
/// </summary>
public class DroneCameraRig : Component
{
    private float _pendingZoom;
    private Vector3 _position;
    private bool _placed;

    /// <summary>The drone followed; picked every frame when not set.</summary>
    public DroneController? Drone { get; set; }

    public bool FirstPerson { get; set; }

    public float Distance { get; set; } = 7f;

    public float Height { get; set; } = 3f;

    public float MinDistance { get; set; } = 3f;

    public float MaxDistance { get; set; } = 20f;

    /// <summary>Metres per unit of the "Mouse ScrollWheel" axis (a notch is a tenth of a unit).</summary>
    public float ZoomSpeed { get; set; } = 8f;

    /// <summary>Degrees the first-person view looks down.</summary>
    public float GimbalPitch { get; set; } = 25f;

    public float FollowSharpness { get; set; } = 6f;

    public string ViewButton { get; set; } = ControlNames.Camera;

    /// <summary>Picks the drone and puts the camera behind it at once.</summary>
    public void SetUpCamera()
    {
        PickDrone();
        _placed = false;
        UpdateCameraView();
    }

    /// <summary>Moves the camera for the current view; third person follows smoothly over the physics steps.</summary>
    public void UpdateCameraView()
    {
        if (Drone is not { IsDestroyed: false } drone)
        {
            return;
        }

        Transform t = drone.Transform;
        Vector3 forward = new(t.Forward.X, 0f, t.Forward.Z);
        forward = forward.LengthSquared() < 1e-8f ? Vector3.UnitZ : Vector3.Normalize(forward);
        float yaw = MathF.Atan2(forward.X, forward.Z);
        if (FirstPerson)
        {
            Transform? mount = t.Find("Model/Camera Mount") ?? t.Find("Camera Mount");
            Vector3 eye = mount?.Position ?? t.TransformPoint(new Vector3(0f, -0.1f, 0.5f));
            Transform.SetPositionAndRotation(eye, Quaternion.CreateFromYawPitchRoll(yaw, GimbalPitch * MathF.PI / 180f, 0f));
            _position = eye;
            _placed = true;
            return;
        }

        Vector3 goal = t.Position - (forward * Distance) + new Vector3(0f, Height, 0f);
        float blend = _placed ? 1f - MathF.Exp(-FollowSharpness * Time.DeltaTime) : 1f;
        _position = Vector3.Lerp(_position, goal, blend);
        _placed = true;
        Vector3 look = t.Position - _position;
        float pitch = MathF.Asin(Math.Clamp(-look.Y / MathF.Max(look.Length(), 1e-4f), -1f, 1f));
        Transform.SetPositionAndRotation(_position, Quaternion.CreateFromYawPitchRoll(MathF.Atan2(look.X, look.Z), pitch, 0f));
    }

    /// <summary>Applies the wheel turned since the last step to the third-person distance.</summary>
    public void UpdateZoom()
    {
        Distance = Math.Clamp(Distance - (_pendingZoom * ZoomSpeed), MinDistance, MaxDistance);
        _pendingZoom = 0f;
    }

    /// <summary>
    /// Follows the set drone or else the first drone in the scene that takes the player's input; reads the view button
    /// and gathers the wheel for the next zoom step.
    /// </summary>
    public void PickDroneToControl()
    {
        PickDrone();
        IControlInput input = ControlInput.Of(Host);
        if (input.GetButtonDown(ViewButton))
        {
            FirstPerson = !FirstPerson;
        }

        _pendingZoom += input.GetAxis(ControlNames.ScrollWheel);
    }

    protected override void OnCreate() => SetUpCamera();

    protected override void OnPhysicsStep()
    {
        UpdateCameraView();
        UpdateZoom();
    }

    protected override void OnUpdate() => PickDroneToControl();

    private void PickDrone()
    {
        if (Drone is { IsDestroyed: false, IsRunning: true })
        {
            return;
        }

        var drones = new List<DroneController>();
        Scene.FindAll(drones);
        Drone = drones.FirstOrDefault(d => d.IsRunning && d.CanControl) ?? drones.FirstOrDefault(d => d.IsRunning) ?? Drone;
    }
}
