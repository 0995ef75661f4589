/*
 * Checks three scenery scripts, each in its own DriveScene whose callback builds the objects.
 * ConstactWheelDrive turns its input fields into wheel torques, brakes and steering, so its test
 * changes inputs between runs and reads the body and wheels. Taffic moves a kinematic car and
 * turns it inside a tagged trigger volume. PathO gathers the transforms below its object.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class SceneryVehicleTests
{
    [Fact]
    public void A_constant_drive_vehicle_stops_on_the_brake_and_drives_off_again_once_it_is_released()
    {
        ConstactWheelDrive drive = null!;
        Rigidbody body = null!;
        WheelCollider[] wheels = null!;
        using var world = new DriveScene(scene =>
        {
            (body, wheels, _) = DriveScene.Vehicle(scene, 4);
            drive = body.SceneObject.AddComponent<ConstactWheelDrive>();
            drive.Wheels = [.. wheels.Select(w => w.Transform)];
            drive.FrontWheels = [wheels[0].Transform, wheels[1].Transform];
            drive.enginePower = 2000f;
            drive.accelerator = 1f;
            drive.steer = 40f;
        });
        world.Run(3);
        // The 40 asked for is held to 25 at the wheel. Steering then goes back to 0 so that the
        // vehicle runs straight for the speed checks.
        Assert.Equal(25f, wheels[0].SteerAngle);
        drive.steer = 0f;
        world.Run(1);
        Assert.True(Vector3.Dot(body.Velocity, body.Transform.Forward) > 2f);

        // The accelerator stays at 1 throughout, so the brake has to beat the drive, and clearing
        // the brake alone must set the vehicle moving again.
        drive.brake = 20000f;
        world.Run(3);
        Assert.True(body.Velocity.Length() < 0.2f);
        Assert.All(wheels, w => Assert.Equal(20000f, w.BrakeTorque));

        drive.brake = 0f;
        world.Run(3);

        Assert.All(wheels, w => Assert.Equal(0f, w.BrakeTorque));
        Assert.True(Vector3.Dot(body.Velocity, body.Transform.Forward) > 2f);
        Assert.True(drive.busSpeed > 10f);
        // Rolling shows on the first child of a wheel; the transform that carries the collider
        // must stay unturned.
        Assert.All(wheels, w => Assert.Equal(Quaternion.Identity, w.Transform.LocalRotation));
        Assert.All(wheels, w => Assert.NotEqual(Quaternion.Identity, w.Transform.GetChild(0).LocalRotation));
    }

    [Fact]
    public void A_traffic_vehicle_turns_only_inside_the_signal_volume_and_keeps_its_heading_when_it_leaves()
    {
        Taffic traffic = null!;
        SceneObject target = null!;
        using var world = new DriveScene(scene =>
        {
            SceneObject signal = scene.CreateObject("Signal");
            signal.Tag = Taffic.SignalTag;
            signal.Transform.Position = new Vector3(0f, 1f, 20f);
            var volume = signal.AddComponent<BoxCollider>();
            volume.IsTrigger = true;
            volume.Size = new Vector3(3f, 2f, 2f);

            SceneObject car = scene.CreateObject("Traffic Car");
            car.Transform.Position = new Vector3(0f, 1f, 0f);
            car.AddComponent<Rigidbody>().IsKinematic = true;
            var sensor = car.AddComponent<BoxCollider>();
            sensor.IsTrigger = true;
            sensor.Size = new Vector3(1.8f, 1.4f, 4f);
            target = scene.CreateObject("Turn Target");
            traffic = car.AddComponent<Taffic>();
            traffic.speed = 20f;
            traffic.tempobj = target;
        });
        world.Step();
        // One step in, the target already faces 90 degrees, a quarter turn from the car's heading
        // of 0. The car turns only while it is inside the volume.
        Assert.Equal(90f, target.Transform.EulerAngles.Y, 0.01f);

        world.Driver.RunUntil(() => traffic.turn, 5, "the signal volume");
        world.Driver.RunUntil(() => !traffic.turn, 5, "the car to leave the volume");
        float heading = traffic.Transform.EulerAngles.Y;
        Vector3 from = traffic.Transform.Position;
        world.Run(2);

        // The car leaves the volume part way to 90 degrees, so the turn must have ended with the
        // volume and not at the target.
        Assert.InRange(heading, 5f, 85f);
        Assert.Equal(heading, traffic.Transform.EulerAngles.Y, 0.01f);
        Vector3 moved = traffic.Transform.Position - from;
        // A speed of 20 for 2 seconds makes 40 m, all of it along the kept heading.
        Assert.Equal(40f, moved.Length(), 0.5f);
        Assert.Equal(1f, Vector3.Dot(Vector3.Normalize(moved), traffic.Transform.Forward), 0.001f);
    }

    [Fact]
    public void A_path_is_the_live_objects_under_the_marker_in_hierarchy_order()
    {
        PathO path = null!;
        using var world = new DriveScene(scene =>
        {
            SceneObject route = scene.CreateObject("Route");
            SceneObject a = scene.CreateObject("A", route.Transform);
            scene.CreateObject("A1", a.Transform);
            scene.CreateObject("Hidden", route.Transform).SetActive(false);
            scene.CreateObject("B", route.Transform);
            path = route.AddComponent<PathO>();
        });

        // The order is depth first: A1 follows its parent A and comes before B. The inactive
        // object and the route itself are left out.
        Assert.Equal(["A", "A1", "B"], path.path.Select(t => t.SceneObject.Name));
    }
}
