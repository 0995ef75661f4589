/*
 * Flies a drone through the whole engine loop and checks how it holds height, climbs, turns,
 * brakes and spins its rotors. Each test starts from a DroneRig that has already run for half a
 * second, sets keys or axes, lets simulated time pass and compares the pose or speeds with a
 * tolerance. An axis stays where it was set until it is set again, so a test zeroes it before
 * measuring the next phase.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Packages.Controls;
using Furrow.Packages.DroneFlight;

namespace Furrow.Packages.Tests.DroneFlight;

public sealed class DroneTests
{
    /// <summary>
    /// Repeated with a coarse physics step: 0.0334 s is just over two frames at 60 a second.
    /// </summary>
    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.0334f)]
    public void Hover_holds_its_height_within_two_decimetres_for_ten_seconds(float step)
    {
        using var rig = new DroneRig(step);
        float height = rig.Drone.Transform.Position.Y;
        float worst = 0f;
        rig.Watch(9, () => worst = MathF.Max(worst, MathF.Abs(rig.Drone.Transform.Position.Y - height)));
        // Taken after nine seconds and compared after the tenth, so a slow drift fails even while
        // it is still inside the 0.2 m height band.
        Vector3 settled = rig.Drone.Transform.Position;
        rig.Watch(1, () => worst = MathF.Max(worst, MathF.Abs(rig.Drone.Transform.Position.Y - height)));
        Assert.True(worst <= 0.2f, $"hover strayed {worst:0.000} m");
        Assert.True(Vector3.Distance(settled, rig.Drone.Transform.Position) < 0.01f, "the hover should have settled");
    }

    [Fact]
    public void Lift_climbs_and_letting_go_holds_the_new_height()
    {
        using var rig = new DroneRig();
        float start = rig.Drone.Transform.Position.Y;
        // Goes through the raw key, so the binding of R to lift is covered too; the descent below
        // sets the axis directly.
        rig.Scene.Source.Press(Key.R);
        rig.Scene.RunSeconds(2);
        rig.Scene.Source.Release(Key.R);
        // The climb needs time to die out before the height to be held is sampled.
        rig.Scene.RunSeconds(1);
        float held = rig.Drone.Transform.Position.Y;
        Assert.True(held > start + 3f, $"climbed only to {held:0.00}");
        rig.Scene.RunSeconds(5);
        Assert.Equal(held, rig.Drone.Transform.Position.Y, 0.2f);

        rig.Scene.Driver.SetAxis(ControlNames.Lift, -1f);
        rig.Scene.RunSeconds(1);
        Assert.True(rig.Drone.Transform.Position.Y < held - 1.5f);
    }

    [Fact]
    public void Sticks_fly_along_the_heading_tilt_the_model_and_yaw_turns()
    {
        using var rig = new DroneRig();
        rig.Scene.Driver.SetAxis(ControlNames.Yaw, 1f);
        rig.Scene.RunSeconds(1);
        rig.Scene.Driver.SetAxis(ControlNames.Yaw, 0f);
        // The turn must have stopped before the heading is stored, because the velocity is
        // measured against it later.
        rig.Scene.RunSeconds(0.5);
        Vector3 heading = rig.Drone.Transform.Forward;
        // From +Z, a turn of 90 degrees right gives X = 1; the 0.9 limit accepts roughly 64 to 116
        // degrees.
        Assert.True(heading.X > 0.9f, $"a second of full yaw should turn it about 90 degrees right, heading {heading}");
        // The drone's own transform stays upright; the lean shows in Tilt and on the Model,
        // checked next.
        Assert.Equal(1f, rig.Drone.Transform.Up.Y, 3);

        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 1f);
        rig.Scene.RunSeconds(0.3);
        Assert.True(rig.Drone.Tilt.X > 5f, "the model leans nose down to fly forward");
        Assert.True(Vector3.Dot(rig.Drone.Model!.Forward, Vector3.UnitY) < -0.05f);
        rig.Scene.RunSeconds(4);
        Vector3 v = rig.Drone.Body!.Velocity;
        Assert.True(Vector3.Dot(v, heading) > rig.Drone.MaxSpeed * 0.9f, $"velocity {v}");

        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 0f);
        rig.Scene.RunSeconds(4);
        Assert.True(rig.Drone.Body.Velocity.Length() < 0.3f, "let go, it brakes to a hover");
    }

    [Fact]
    public void Rotors_spin_faster_with_lift_and_the_back_ones_harder_when_flying_forward()
    {
        using var rig = new DroneRig();
        DroneRotors rotors = rig.Drone.GetComponent<DroneRotors>()!;
        Assert.Equal(4, rotors.RotorTransforms.Count);
        rig.Scene.RunSeconds(1);
        float hover = rotors.Speeds.Average();
        Assert.Equal(rotors.HoverSpeed, hover, 1f);
        var before = rotors.RotorTransforms[0].LocalRotation;
        rig.Scene.Driver.Step();
        Assert.NotEqual(before, rotors.RotorTransforms[0].LocalRotation);

        rig.Scene.Driver.SetAxis(ControlNames.Lift, 1f);
        rig.Scene.RunSeconds(1);
        Assert.True(rotors.Speeds.Average() > hover * 1.2f);

        // Lift returns to zero first, so the difference between front and back comes from the
        // forward stick.
        rig.Scene.Driver.SetAxis(ControlNames.Lift, 0f);
        rig.Scene.Driver.SetAxis(ControlNames.Vertical, 1f);
        rig.Scene.RunSeconds(1);
        // Rotors 1 and 2 are at the front, 3 and 4 at the back.
        Assert.True(rotors.Speeds[2] > rotors.Speeds[1] && rotors.Speeds[3] > rotors.Speeds[0]);

        rig.Drone.MotorsOn = false;
        rig.Scene.RunSeconds(2);
        Assert.All(rotors.Speeds, s => Assert.True(s < 10f));
    }
}
