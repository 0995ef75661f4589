/*
 * Drives a test car on flat ground and checks how its wheels carry, push, stop and steer it. Each
 * test starts from Park, which builds the scene and lets the car settle for two simulated seconds;
 * the test then sets torque and steering, steps the scene's driver and reads the car's state. The
 * scene that Park returns belongs to the test, which disposes it with using.
 */
using System.Numerics;
using Furrow.Engine.Physics;

namespace Furrow.Engine.Tests.Physics;

public class WheelTests
{
    private static (PhysicsScene Scene, TestCar Car) Park(float step = 0.02f)
    {
        // The scene callback fills this in, so it must have run before the return below or callers
        // would get null.
        TestCar car = null!;
        var scene = new PhysicsScene(
            s =>
            {
                PhysicsScene.Ground(s, 400f);
                car = TestCar.Build(s, new Vector3(0, 0.3f, 0));
            },
            step);
        scene.Driver.RunSeconds(2);
        return (scene, car);
    }

    [Fact]
    public void Parked_car_rests_on_its_springs_level_and_still()
    {
        (PhysicsScene scene, TestCar car) = Park();
        using (scene)
        {
            Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
            Assert.All(car.Wheels, w => Assert.InRange(w.Compression, 0.12f, 0.18f));
            Assert.True(car.Speed < 0.05f);
            // Up.Y is the cosine of the tilt, so 0.999 allows a lean of about 2.6 degrees.
            Assert.True(car.Root.Transform.Up.Y > 0.999f);
            car.Wheels[0].GetWorldPose(out Vector3 wheelCentre, out _);
            Assert.Equal(0.5f, wheelCentre.Y, 1);
        }
    }

    /// <summary>
    /// The same limits must hold at 50 and at about 30 physics steps a second.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.0334f)]
    public void Car_accelerates_then_brakes_to_a_stop_and_holds(float step)
    {
        (PhysicsScene scene, TestCar car) = Park(step);
        using (scene)
        {
            car.Drive(motorTorque: 2500f);
            scene.Driver.RunSeconds(3);
            float top = car.ForwardSpeed;
            Assert.InRange(top, 6f, 12f);
            Assert.True(car.Wheels[3].Rpm > 100f);
            Assert.InRange(car.Root.Transform.Position.Z, 8f, 20f);
            Assert.InRange(MathF.Abs(car.Root.Transform.Position.X), 0f, 0.2f);

            car.Drive(motorTorque: 0f, brakeTorque: 8000f);
            scene.Driver.RunUntil(() => car.Speed < 0.1f, 3, "the car to stop");
            // The brakes stay on, so comparing this position with the one a second later catches a
            // car that creeps while held.
            float stopZ = car.Root.Transform.Position.Z;
            scene.Driver.RunSeconds(1);

            Assert.Equal(stopZ, car.Root.Transform.Position.Z, 1);
            Assert.True(car.Root.Transform.Up.Y > 0.99f);
        }
    }

    [Fact]
    public void Steering_right_turns_the_car_right_and_full_lock_at_speed_keeps_it_on_its_wheels()
    {
        (PhysicsScene scene, TestCar car) = Park();
        using (scene)
        {
            car.Drive(motorTorque: 2500f);
            scene.Driver.RunSeconds(3);
            car.Drive(motorTorque: 1500f, steerDegrees: 35f);
            // Starts at the largest Y a unit vector can have and keeps the worst lean of the 180
            // steps, so a tip that recovers before the end still fails. The 0.95 limit is about 18
            // degrees.
            float lowestUp = 1f;
            for (int i = 0; i < 180; i++)
            {
                scene.Driver.Step();
                lowestUp = MathF.Min(lowestUp, car.Root.Transform.Up.Y);
            }

            // Positive rotation about Y counts as a right turn here.
            Assert.True(car.Body.AngularVelocity.Y > 0.3f, $"yaw rate {car.Body.AngularVelocity.Y}");
            Assert.True(lowestUp > 0.95f, $"leaned to up.y {lowestUp}");
            Assert.All(car.Wheels, w => Assert.True(w.IsGrounded));
            Assert.True(car.Speed > 2f, "the tyres grip rather than skid to a halt");
        }
    }
}
