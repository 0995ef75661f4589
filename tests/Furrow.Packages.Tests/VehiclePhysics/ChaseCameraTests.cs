/*
 * Checks how the chase camera places itself around a tractor: following, changing views, easing
 * its orbit, snapping and keeping clear of walls. Each test builds a VehicleRig, adds the camera
 * to the scene, gives it a vehicle through Target or by registering the player's vehicle, and
 * reads its pose after simulated time. AssertBehind holds the shared definition of a proper chase
 * pose, which the tests apply after a turn, a snap or the removal of a wall.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

public sealed class ChaseCameraTests
{
    [Fact]
    public void Follows_the_players_vehicle_from_behind_and_swings_after_it_through_a_turn()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor2);
        ChaseCamera camera = AddCamera(rig);
        // No Target is set in this test; the camera has to find the vehicle through its
        // registration as the player's.
        rig.Vehicle.RegisterAsPlayer();
        rig.RunSeconds(2);
        AssertBehind(rig.Vehicle, camera);

        rig.Gas(1f);
        rig.Steer(1f);
        rig.RunSeconds(4);
        // Gas stays on while the wheel is straightened, giving the camera four seconds to swing in
        // behind the new heading.
        rig.Steer(0f);
        rig.RunSeconds(4);
        // Proves that a turn took place; without one, the check below would say nothing about
        // swinging after the vehicle.
        Assert.True(rig.Vehicle.Transform.Forward.X > 0.5f, "the tractor should have turned right");
        AssertBehind(rig.Vehicle, camera);
    }

    [Fact]
    public void The_camera_button_steps_through_chase_cabin_and_top_down()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor2);
        ChaseCamera camera = AddCamera(rig);
        camera.Target = rig.Vehicle.Transform;
        rig.RunSeconds(1);

        Press(rig);
        Assert.Equal(ChaseCameraView.Cabin, camera.View);
        // The cabin pose is checked with no time allowed beyond the frames of the press, so this
        // view must take its place almost at once. The top-down view below gets three seconds.
        Vector3 eye = rig.Vehicle.Transform.TransformPoint(rig.Vehicle.Settings.CabinEye);
        Assert.True(Vector3.Distance(eye, camera.Transform.Position) < 0.05f);
        Assert.True(Vector3.Dot(camera.Transform.Forward, rig.Vehicle.Transform.Forward) > 0.99f);

        Press(rig);
        Assert.Equal(ChaseCameraView.TopDown, camera.View);
        rig.RunSeconds(3);
        Assert.True(camera.Transform.Forward.Y < -0.99f, "top-down looks straight down");
        // Looking straight down, Forward says nothing about heading, so the camera's Up is
        // compared with the vehicle's nose.
        Assert.True(Vector3.Dot(camera.Transform.Up, rig.Vehicle.Transform.Forward) > 0.99f, "the nose points up the screen");
        Vector2 offset = new(camera.Transform.Position.X - rig.Position.X, camera.Transform.Position.Z - rig.Position.Z);
        Assert.True(offset.Length() < 0.2f);

        Press(rig);
        Assert.Equal(ChaseCameraView.Chase, camera.View);
    }

    [Fact]
    public void A_turned_orbit_eases_back_behind_once_the_vehicle_drives()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor2);
        ChaseCamera camera = AddCamera(rig);
        camera.Target = rig.Vehicle.Transform;
        // Expecting 70 after adding 70 means the angle starts at 0. While the vehicle stands still
        // the turned orbit must stay put.
        camera.OrbitAngle += 70f;
        rig.RunSeconds(2);
        Assert.Equal(70f, camera.OrbitAngle, 1);

        rig.Gas(1f);
        rig.RunSeconds(6);
        // The lower bound of 0 also rules out easing past the middle to the other side.
        Assert.InRange(camera.OrbitAngle, 0f, 5f);
    }

    [Fact]
    public void Snapping_after_the_vehicle_is_placed_elsewhere_skips_the_glide()
    {
        using var rig = new VehicleRig(VehicleCatalog.Tractor2);
        ChaseCamera camera = AddCamera(rig);
        camera.Target = rig.Vehicle.Transform;
        rig.RunSeconds(1);
        rig.Vehicle.Body!.IsKinematic = true;
        // The quarter turn moves "behind" to another side, so the snap has to use the new heading
        // as well as the new position.
        rig.Vehicle.Transform.SetPositionAndRotation(new Vector3(100f, 0f, 50f), Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 2f));
        // No frame runs between this call and the check, so the camera must reach its final pose
        // inside the call.
        camera.SnapToTarget();
        AssertBehind(rig.Vehicle, camera);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_fixed_wall_behind_pulls_the_chase_view_in_front_of_it_and_a_moving_body_does_not(bool moving, bool pulledIn)
    {
        SceneObject? wall = null;
        using var rig = new VehicleRig(VehicleCatalog.Tractor2, extra: s =>
        {
            // The wall is 4 m deep around Z = -6.5, so it spans -8.5 to -4.5 and its near face is
            // at -4.5, the limit used below.
            wall = Packages.Tests.TestScene.Box(s, "Wall", new Vector3(0f, 3f, -6.5f), new Vector3(12f, 6f, 4f));
            if (moving)
            {
                // The body makes the same box a moving one, which the camera must ignore.
                wall.AddComponent<Rigidbody>().Mass = 5000f;
            }
        });
        ChaseCamera camera = AddCamera(rig);
        camera.Target = rig.Vehicle.Transform;
        rig.RunSeconds(1);

        float z = camera.Transform.Position.Z - rig.Position.Z;
        // One check serves both cases: in front of the near face when pulled in, at or beyond it
        // when not.
        Assert.Equal(pulledIn, z > -4.5f);
        if (pulledIn)
        {
            Vector3 focus = rig.Position + new Vector3(0f, camera.LookHeight, 0f);
            Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.Normalize(focus - camera.Transform.Position)) > 0.99f);
            // With the wall gone, the camera must return to its full distance by itself.
            wall!.Destroy();
            rig.RunSeconds(3);
            AssertBehind(rig.Vehicle, camera);
        }
    }

    private static ChaseCamera AddCamera(VehicleRig rig)
    {
        SceneObject obj = rig.Scene.Scene.CreateObject("Vehicle Camera");
        return obj.AddComponent<ChaseCamera>();
    }

    private static void Press(VehicleRig rig)
    {
        // One frame down and one frame up make a complete press. Without the released frame, the
        // next call would look like the same button still held and the view would not step on.
        rig.Input.SetVirtualButton(ControlNames.Camera, true);
        rig.Scene.Driver.Step();
        rig.Input.SetVirtualButton(ControlNames.Camera, false);
        rig.Scene.Driver.Step();
    }

    private static void AssertBehind(VehicleController vehicle, ChaseCamera camera)
    {
        Vector3 offset = camera.Transform.Position - vehicle.Transform.Position;
        Vector3 flat = new(offset.X, 0f, offset.Z);
        // Heading and offset are both flattened to the ground plane, so a pitched vehicle or the
        // camera's height does not affect the angle. The 0.95 limit allows about 18 degrees.
        Vector3 forward = Vector3.Normalize(new Vector3(vehicle.Transform.Forward.X, 0f, vehicle.Transform.Forward.Z));
        Assert.True(Vector3.Dot(Vector3.Normalize(flat), -forward) > 0.95f, $"camera offset {offset} is not behind {forward}");
        Assert.InRange(offset.Y, camera.Height - 0.3f, camera.Height + 0.3f);
        // The range is wider on the far side, as a camera trailing a moving vehicle can lag by up
        // to 2 m, but may be only 0.5 m too close.
        Assert.InRange(flat.Length(), camera.Distance - 0.5f, camera.Distance + 2f);
        Vector3 toVehicle = Vector3.Normalize(vehicle.Transform.Position + new Vector3(0, camera.LookHeight, 0) - camera.Transform.Position);
        Assert.True(Vector3.Dot(camera.Transform.Forward, toVehicle) > 0.99f);
    }
}
