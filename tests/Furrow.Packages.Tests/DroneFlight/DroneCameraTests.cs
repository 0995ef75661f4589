/*
 * Runs the drone camera in a live headless scene and checks where it ends up. Each test builds a
 * DroneRig, adds the camera on a new object, then drives the scene through its driver and reads
 * the camera after simulated time has passed. The camera is never handed a drone here, so frames
 * must run before Drone can be read. The two nested classes override the lifecycle methods and
 * call only the inherited steps, which lets the last test show that those steps are enough to fly
 * the rig.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Packages.Controls;
using Furrow.Packages.DroneFlight;

namespace Furrow.Packages.Tests.DroneFlight;

public sealed class DroneCameraTests
{
    [Fact]
    public void Picks_the_drone_trails_it_in_third_person_and_the_camera_button_looks_out_of_its_mount()
    {
        using var rig = new DroneRig();
        DroneCameraRig camera = rig.Scene.Scene.CreateObject("Drone Camera").AddComponent<DroneCameraRig>();
        rig.Scene.RunSeconds(1);
        Assert.Same(rig.Drone, camera.Drone);
        Vector3 offset = camera.Transform.Position - rig.Drone.Transform.Position;
        // With no input the drone still faces +Z, so behind it is simply negative Z and the offset
        // needs no rotation.
        Assert.Equal(-camera.Distance, offset.Z, 0.1f);
        Assert.Equal(camera.Height, offset.Y, 0.1f);

        rig.Scene.Driver.PressButton(ControlNames.Camera);
        Assert.True(camera.FirstPerson);
        rig.Scene.RunSeconds(0.2);
        Vector3 mount = rig.Drone.Transform.Find("Model/Camera Mount")!.Position;
        Assert.True(Vector3.Distance(mount, camera.Transform.Position) < 0.01f);
        Assert.True(camera.Transform.Forward.Z > 0.8f && camera.Transform.Forward.Y < -0.3f, "looks ahead and down");

        rig.Scene.Driver.PressButton(ControlNames.Camera);
        Assert.False(camera.FirstPerson);
    }

    [Fact]
    public void The_wheel_zooms_the_third_person_view_within_its_range()
    {
        using var rig = new DroneRig();
        DroneCameraRig camera = rig.Scene.Scene.CreateObject("Drone Camera").AddComponent<DroneCameraRig>();
        rig.Scene.RunSeconds(0.5);
        float distance = camera.Distance;
        rig.Scene.Driver.Scroll(new Vector2(900, 500), -3f);
        rig.Scene.RunSeconds(0.1);
        // A wheel of -3 adds 0.3 times ZoomSpeed, so one unit is a tenth of ZoomSpeed and negative
        // scrolling moves the camera away.
        Assert.Equal(distance + (0.3f * camera.ZoomSpeed), camera.Distance, 3);

        // An oversized scroll the other way must end exactly on MinDistance, which only a clamp
        // gives.
        rig.Scene.Driver.Scroll(new Vector2(900, 500), 100f);
        rig.Scene.RunSeconds(0.1);
        Assert.Equal(camera.MinDistance, camera.Distance);
    }

    [Fact]
    public void Components_that_call_only_the_named_steps_fly_the_rig_as_the_base_does()
    {
        using var rig = new DroneRig();
        // The rig's own rotors go first, so StepwiseRotors alone supplies the speeds checked
        // below.
        rig.Drone.GetComponent<DroneRotors>()!.Destroy();
        var rotors = rig.Drone.SceneObject.AddComponent<StepwiseRotors>();
        var camera = rig.Scene.Scene.CreateObject("Drone Camera").AddComponent<StepwiseCamera>();
        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 1f);
        rig.Scene.RunSeconds(2);
        Assert.Same(rig.Drone, camera.Drone);
        Assert.True(camera.Transform.Position.Z < rig.Drone.Transform.Position.Z - 3f);
        Assert.True(rotors.Speeds.All(s => s > 0f));
    }

    /// <summary>Set-up on creation, view then zoom every physics step, the pick every frame.</summary>
    private sealed class StepwiseCamera : DroneCameraRig
    {
        protected override void OnCreate() => SetUpCamera();

        protected override void OnPhysicsStep()
        {
            UpdateCameraView();
            UpdateZoom();
        }

        protected override void OnUpdate() => PickDroneToControl();
    }

    private sealed class StepwiseRotors : DroneRotors
    {
        protected override void OnCreate() => SetUpRotors();

        protected override void OnUpdate()
        {
            ReadRotationInput();
            ApplyRotationDifferential();
        }
    }
}
