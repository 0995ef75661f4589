/*
 * Checks SimpleDriveScript on a ten-wheeled vehicle whose inputs, such as engineStart, accelerator
 * and steer, are members that the tests write directly. Build makes the scene, lets the test set
 * values, stores the truck number and runs two steps. The tests then change inputs or call
 * methods, step so that the script carries them to the wheel colliders, and read the results
 * there. In the wheel arrays 0 and 1 steer, 4 and 5 drive, and 8 and 9 drive only for some truck
 * numbers.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class ScriptedDriverTests
{
    /// <summary>
    /// The test that receives this owns World and disposes it; the other members belong to that
    /// scene and are of no use afterwards.
    /// </summary>
    private sealed record Scripted(DriveScene World, SimpleDriveScript Drive, Rigidbody Body, WheelCollider[] Wheels, Transform[] Visible, SceneObject TailLights);

    private static Scripted Build(Action<SimpleDriveScript>? author = null, string groundName = "Ground", int truck = 0)
    {
        SimpleDriveScript drive = null!;
        Rigidbody body = null!;
        WheelCollider[] wheels = null!;
        Transform[] visible = null!;
        SceneObject lights = null!;
        var world = new DriveScene(scene =>
        {
            (body, wheels, visible) = DriveScene.Vehicle(scene, 10);
            lights = scene.CreateObject("Tail Lights", body.Transform);
            lights.SetActive(false);
            drive = body.SceneObject.AddComponent<SimpleDriveScript>();
            drive.wheels = [.. wheels.Select(w => w.Transform)];
            drive.visibleWheels = visible;
            drive.tailLights = lights;
            drive.centerOfMass_ = new Vector3(0f, 0.6f, 0.2f);
            drive.centerOfMass_brake = new Vector3(0f, 0.4f, 1.2f);
            // Runs after the settings above, so a test can override them before the script's first
            // steps below.
            author?.Invoke(drive);
        }, groundName);
        // Preferences belong to the host, so the number can be stored only once the world exists,
        // and it must be there before the steps that follow.
        world.Host.Prefs.SetInt(PrefKeys.Truck, truck);
        world.Step(2);
        return new Scripted(world, drive, body, wheels, visible, lights);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(0f, 0.5f, 0f)]
    [InlineData(1f, 1f, 30f)]
    [InlineData(1f, 0.5f, 15f)]
    public void The_drive_torque_is_accelerator_times_power_only_while_the_engine_runs(float engineStart, float accelerator, float torque)
    {
        // The script's own enginePower is kept here: full accelerator gives 30 and half gives 15,
        // while an engineStart of 0 gives 0 at both.
        Scripted s = Build(d => (d.engineStart, d.accelerator) = (engineStart, accelerator));
        using DriveScene world = s.World;
        world.Step();

        Assert.Equal(torque, s.Drive.power);
        Assert.Equal([torque, torque], [s.Wheels[4].MotorTorque, s.Wheels[5].MotorTorque]);
        // Wheels 8 and 9 are among the undriven ones because Build stores truck 0 unless told
        // otherwise.
        Assert.All([0, 1, 2, 3, 6, 7, 8, 9], i => Assert.Equal(0f, s.Wheels[i].MotorTorque));
    }

    [Fact]
    public void A_stopped_engine_leaves_the_vehicle_where_it_is_however_hard_the_accelerator_is_pressed()
    {
        Scripted s = Build(d => (d.engineStart, d.accelerator, d.enginePower) = (0f, 1f, 4000f));
        using DriveScene world = s.World;
        // The vehicle gets a second to settle on its wheels before its position is taken as the
        // mark.
        world.Run(1);
        float z = s.Body.Transform.Position.Z;

        world.Run(3);

        Assert.Equal(z, s.Body.Transform.Position.Z, 0.05f);
        s.Drive.engineStart = 1f;
        world.Run(3);
        Assert.True(s.Body.Transform.Position.Z > z + 1f);
        Assert.True(s.Drive.busSpeed > 10f);
        // Only the visible wheel rolls; the transform of the collider keeps its rotation.
        Assert.NotEqual(Quaternion.Identity, s.Visible[4].LocalRotation);
        Assert.Equal(Quaternion.Identity, s.Wheels[4].Transform.LocalRotation);
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(2, false)]
    [InlineData(0, false)]
    public void The_extra_wheels_drive_only_on_the_trucks_that_have_them(int truck, bool driven)
    {
        Scripted s = Build(d => (d.engineStart, d.accelerator) = (1f, 1f), truck: truck);
        using DriveScene world = s.World;
        world.Step();

        Assert.Equal(driven ? 30f : 0f, s.Wheels[8].MotorTorque);
        Assert.Equal(driven ? 30f : 0f, s.Wheels[9].MotorTorque);
    }

    [Fact]
    public void Braking_holds_the_six_braked_wheels_and_releasing_clears_them_and_moves_the_centre_of_mass_back()
    {
        // Truck 1 also drives wheels 8 and 9, so the test can see the brake cut their torque and
        // the release bring it back.
        Scripted s = Build(d => (d.engineStart, d.accelerator) = (1f, 1f), truck: 1);
        using DriveScene world = s.World;
        s.Drive.applyBreak();
        world.Step(2);

        // 2000 * 0.05 gives a brake of 100. The front wheels 0 and 1 get half of it, 50, and
        // wheels 2, 3, 6 and 7 the full 100. The accelerator is still at 1, yet the motor torque
        // must be 0.
        Assert.Equal(2000f * 0.05f, s.Drive.brake);
        Assert.True(s.TailLights.ActiveSelf);
        Assert.Equal([50f, 50f, 100f, 100f, 100f, 100f], [.. new[] { 0, 1, 2, 3, 6, 7 }.Select(i => s.Wheels[i].BrakeTorque)]);
        Assert.All([4, 5, 8, 9], i => Assert.Equal(0f, s.Wheels[i].MotorTorque));
        Assert.Equal(s.Drive.centerOfMass_brake, s.Body.CenterOfMass);

        s.Drive.releaseBreak();
        world.Step(2);

        Assert.Equal(0f, s.Drive.brake);
        Assert.False(s.TailLights.ActiveSelf);
        Assert.All([0, 1, 2, 3, 6, 7], i => Assert.Equal(0f, s.Wheels[i].BrakeTorque));
        Assert.All([4, 5, 8, 9], i => Assert.Equal(30f, s.Wheels[i].MotorTorque));
        Assert.Equal(s.Drive.centerOfMass_, s.Drive.CenterOfMass);
        Assert.Equal(s.Drive.centerOfMass_, s.Body.CenterOfMass);
    }

    [Theory]
    [InlineData(SimpleDriveScript.StraightGroundName, 0f)]
    [InlineData("Meadow", 20f)]
    public void On_the_straight_ground_the_front_wheels_are_held_straight(string ground, float angle)
    {
        Scripted s = Build(d => d.steer = 20f, ground);
        using DriveScene world = s.World;
        // The steps in Build may already have zeroed the first value, so it is set again to see
        // one step deal with a fresh input.
        s.Drive.steer = 20f;
        world.Step();

        Assert.Equal(angle, s.Drive.steer);
        Assert.Equal(angle, s.Wheels[0].SteerAngle);
        Assert.Equal(angle, s.Wheels[1].SteerAngle);
    }

    [Fact]
    public void The_work_sounds_play_on_the_vehicle_and_the_last_step_goes_on_to_the_score()
    {
        // 22050 samples at 22050 a second make one second of sound, so the clip cannot run out
        // before the check.
        var lift = new AudioClip("Sounds/Hydraulic Lift Up", new float[22050], 22050);
        var reverse = new AudioClip("Sounds/Truck Reversing Sound Effect", new float[22050], 22050);
        Scripted s = Build(d => (d.lifterSound, d.reverseSound) = (lift, reverse));
        using DriveScene world = s.World;
        AudioSource source = s.Body.SceneObject.GetComponent<AudioSource>()!;

        s.Drive.playLifterSound();
        Assert.Same(lift, source.Clip);
        Assert.True(source.IsPlaying);
        s.Drive.stopLifterSound();
        Assert.False(source.IsPlaying);

        // Playing has to switch a disabled source back on, or no sound would start.
        source.Enabled = false;
        s.Drive.playReverseSound();
        Assert.True(source.Enabled);
        Assert.Same(reverse, source.Clip);
        Assert.True(source.IsPlaying);

        s.Drive.loadNextLevel();
        // The scene change is looked for one step after the call, not straight after it.
        world.Step();
        Assert.Equal(SceneNames.GameOver, world.Host.Scenes.ActiveSceneName);
    }
}
