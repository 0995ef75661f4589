/*
 * Drives one catalog tractor through a stepped physics scene and checks its motion, gears,
 * steering, engine and wheel visuals. Each test builds its own rig, sets an input that stays in
 * force until it is changed, lets simulated time pass, then reads the controller or its body. The
 * order of input, waiting and reading matters, because a pedal or key shows its effect only as the
 * scene steps. Expected speeds come from the vehicle's settings with a margin, so they follow the
 * catalog.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.Controls;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Packages.Tests.VehiclePhysics;

public sealed class DrivingTests
{
    private static readonly VehicleSettings Tractor = VehicleCatalog.Tractor2;

    [Fact]
    public void Accelerates_through_the_gears_to_top_speed_then_brakes_to_a_stop_and_stays()
    {
        using var rig = new VehicleRig(Tractor);
        var gears = new List<int>();
        rig.Gas(1f);
        // Notes the gear only when it changes, over 15 s or 900 frames. The list must equal 1, 2,
        // 3 and so on up to the last ratio, so a skipped gear or a shift back down fails the test.
        rig.Watch(15, () =>
        {
            if (gears.Count == 0 || gears[^1] != rig.Vehicle.Gear)
            {
                gears.Add(rig.Vehicle.Gear);
            }
        });
        Assert.InRange(rig.Vehicle.Speed, Tractor.TopSpeedKmh * 0.9f, Tractor.TopSpeedKmh * 1.1f);
        Assert.Equal(Enumerable.Range(1, Tractor.GearRatios.Count), gears);
        Assert.InRange(MathF.Abs(rig.Position.X), 0f, 2f);

        rig.Gas(-1f);
        rig.RunUntil(() => rig.Vehicle.Speed < 0.5f, 5, "the tractor to stop");
        // The pedal is let go as soon as the tractor has stopped, because a brake held at a
        // standstill engages reverse and would move it off the spot noted next.
        rig.Gas(0f);
        Vector3 stopped = rig.Position;
        rig.RunSeconds(3);
        Assert.True(Vector3.Distance(stopped, rig.Position) < 0.1f, "the stopped tractor crept away");
    }

    [Fact]
    public void Brake_held_at_a_standstill_reverses_and_gas_drives_forward_again()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Gas(-1f);
        rig.RunSeconds(6);
        Assert.True(rig.Vehicle.IsReversing);
        Assert.Equal(-1, rig.Vehicle.Gear);
        // ForwardSpeed is signed and in metres per second, so 3.6 turns it into km/h and reversing
        // gives a negative band, from 110 to 80 percent of the reverse speed.
        Assert.InRange(rig.Vehicle.ForwardSpeed * 3.6f, -Tractor.ReverseSpeedKmh * 1.1f, -Tractor.ReverseSpeedKmh * 0.8f);

        // Gas first brakes the backward roll, then drives forward.
        rig.Gas(1f);
        // Half a second is short enough that the tractor still rolls backwards with reverse
        // engaged; the four seconds after it cover the stop and the change to forward.
        rig.RunSeconds(0.5);
        Assert.True(rig.Vehicle.ForwardSpeed < 0f && rig.Vehicle.IsReversing);
        rig.RunSeconds(4);
        Assert.False(rig.Vehicle.IsReversing);
        Assert.True(rig.Vehicle.ForwardSpeed > 3f);
    }

    [Fact]
    public void Without_player_control_it_ignores_the_input_but_keeps_its_physics()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Gas(1f);
        rig.RunSeconds(4);
        float speed = rig.Vehicle.Speed;
        rig.Vehicle.CanControl = false;
        // One frame lets the controller act on the lost control before its gas input is read. The
        // pedal itself stays pressed throughout, which is why the tractor drives off again once
        // control returns.
        rig.Scene.Driver.Step();
        Assert.Equal(0f, rig.Vehicle.GasInput);
        rig.RunSeconds(1);
        Assert.True(rig.Vehicle.Speed > 1f && rig.Vehicle.Speed < speed, $"it should roll on and slow down ({speed:0.0} then {rig.Vehicle.Speed:0.0})");
        rig.RunUntil(() => rig.Vehicle.Speed < 0.2f, 20, "the uncontrolled tractor to come to rest");

        rig.Vehicle.CanControl = true;
        rig.RunSeconds(2);
        Assert.True(rig.Vehicle.Speed > 5f);
    }

    [Fact]
    public void The_kinematic_switch_freezes_a_moving_vehicle_where_it_is_and_the_release_starts_it_from_rest()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Gas(1f);
        rig.RunSeconds(5);
        Rigidbody body = rig.Vehicle.Body!;
        body.IsKinematic = true;
        // A tenth of a second passes before the position is noted, so the two seconds after it
        // measure only drift while frozen.
        rig.RunSeconds(0.1);
        Vector3 frozen = rig.Position;
        rig.RunSeconds(2);
        Assert.True(Vector3.Distance(frozen, rig.Position) < 0.01f);
        Assert.Equal(0f, rig.Vehicle.Speed, 2);

        // Gas comes off before the release, so speed seen right afterwards is motion carried over
        // from before the freeze and not fresh drive.
        rig.Gas(0f);
        body.IsKinematic = false;
        rig.RunSeconds(0.1);
        Assert.True(rig.Vehicle.Speed < 1f, $"released at {rig.Vehicle.Speed:0.0} km/h instead of from rest");
        rig.Gas(1f);
        rig.RunSeconds(3);
        Assert.True(rig.Vehicle.Speed > 10f);
    }

    [Fact]
    public void Climbs_a_twenty_degree_ramp_and_holds_on_it()
    {
        const float slope = 20f;
        using var rig = new VehicleRig(Tractor, extra: s =>
        {
            SceneObject ramp = TestScene.Box(s, "Ramp", new Vector3(0f, 0f, 30f), new Vector3(10f, 1f, 40f));
            // The negative angle about X lifts the +Z end. The slab's centre stays at ground
            // height, so its top surface leaves the ground near z 28.5 and ends about 7.3 m up,
            // beyond the 5 m mark used below.
            ramp.Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -slope * MathF.PI / 180f);
        });
        // Leaving this block disposes the cruise, which zeroes the axes, so the tractor then has
        // to hold on the slope without a pedal.
        using (new Cruise(rig.Vehicle, rig.Input, kmh: 8f))
        {
            rig.RunUntil(() => rig.Position.Y > 5f, 30, "the tractor to climb the ramp");
        }

        // The sine of 20 degrees is about 0.34, so a forward Y above 0.3 shows that the tractor is
        // still pointing up the slope when the hold is measured.
        Assert.True(rig.Vehicle.Transform.Forward.Y > 0.3f);
        rig.RunSeconds(1);
        Vector3 held = rig.Position;
        rig.RunSeconds(2);
        Assert.True(Vector3.Distance(held, rig.Position) < 0.3f, "the stopped tractor rolled back down");
    }

    [Theory]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(-90f)]
    public void Overturned_and_at_rest_it_stands_back_up_where_it_lies_facing_the_same_way(float roll)
    {
        const float heading = 30f;
        using var rig = new VehicleRig(Tractor);
        Quaternion yaw = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180f);
        Rigidbody body = rig.Vehicle.Body!;
        body.MoveTo(new Vector3(0f, 1.5f, 0f));
        // The right-hand factor applies first: the roll about the tractor's own length, then the
        // turn to the heading. Swapping them would change which way it faces once upright.
        body.TurnTo(yaw * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, roll * MathF.PI / 180f));
        rig.RunSeconds(1);
        Assert.True(VehicleRig.Roll(rig.Vehicle) > 60f, "the tractor should lie overturned before it is righted");

        rig.RunSeconds(VehicleController.RightingSeconds + 2);

        Assert.True(VehicleRig.Roll(rig.Vehicle) < 10f, $"still tilted {VehicleRig.Roll(rig.Vehicle):F0} degrees");
        Vector3 forward = rig.Vehicle.Transform.Forward;
        // Heading 0 is +Z and grows towards +X, so X goes first in Atan2: a forward of (0.5, 0,
        // 0.87) gives 30 degrees.
        Assert.InRange(MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI, heading - 5f, heading + 5f);
        Assert.True(new Vector2(rig.Position.X, rig.Position.Z).Length() < 2f, "righted away from where it lay");
        rig.Gas(1f);
        rig.RunSeconds(2);
        Assert.True(rig.Vehicle.Speed > 5f, "the righted tractor does not drive");
    }

    [Fact]
    public void Drag_ten_brings_a_rolling_vehicle_to_rest()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Gas(1f);
        rig.RunSeconds(6);
        rig.Gas(0f);
        rig.Vehicle.Body!.Drag = 10f;
        rig.RunSeconds(1.5);
        Assert.True(rig.Vehicle.Speed < 0.5f);
    }

    [Fact]
    public void Engine_off_gives_no_drive_and_burns_no_fuel()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Vehicle.StopEngine();
        float fuel = rig.Vehicle.FuelLevel;
        rig.Gas(1f);
        rig.RunSeconds(3);
        Assert.True(rig.Vehicle.Speed < 0.2f);
        // Compared without a tolerance, as a stopped engine may not burn even a trace.
        Assert.Equal(fuel, rig.Vehicle.FuelLevel);
        Assert.Equal(0f, rig.Vehicle.EngineRpm);

        rig.Vehicle.StartEngine();
        rig.RunSeconds(2);
        Assert.True(rig.Vehicle.Speed > 5f);
    }

    [Fact]
    public void Key_steering_is_smoothed_self_centres_and_is_gentler_at_speed()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Scene.Source.Press(Key.D);
        // Three frames in, SteerInput already reads 1 while the smoothed Steering is at most half
        // way; a second later it has reached exactly 1.
        rig.Scene.Driver.Step(3);
        float early = rig.Vehicle.Steering;
        Assert.Equal(1f, rig.Vehicle.SteerInput);
        Assert.InRange(early, 0.01f, 0.5f);
        rig.RunSeconds(1);
        Assert.Equal(1f, rig.Vehicle.Steering);
        float lockAtRest = rig.Vehicle.SteerAngle;

        rig.Scene.Source.Release(Key.D);
        rig.RunSeconds(0.5);
        Assert.Equal(0f, rig.Vehicle.Steering);

        rig.Scene.Source.Press(Key.W);
        rig.RunSeconds(12);
        rig.Scene.Source.Press(Key.D);
        rig.RunSeconds(1.5);
        Assert.True(rig.Vehicle.SteerAngle < lockAtRest * 0.5f, $"full lock at top speed is {rig.Vehicle.SteerAngle:0.0} degrees");
    }

    [Fact]
    public void The_step_hook_runs_every_physics_step_and_while_the_world_is_frozen()
    {
        using var rig = new VehicleRig(Tractor);
        var steps = new List<float>();
        // One second at the rig's 0.02 s step makes 50 calls, although frames run at 60 a second.
        rig.Vehicle.Stepped += v => steps.Add(v.StepSeconds);
        rig.RunSeconds(1);
        Assert.Equal(50, steps.Count);
        Assert.All(steps, s => Assert.Equal(0.02f, s));

        steps.Clear();
        float brakeSeen = 0f;
        rig.Vehicle.Stepped += v => brakeSeen = v.BrakeInput;
        // With time scaled to zero the hook still comes once per frame, now with a step of 0 s,
        // and the brake button still reaches BrakeInput.
        rig.Scene.Host.Clock.TimeScale = 0f;
        rig.Input.SetVirtualButton(ControlNames.Brake, true);
        rig.Scene.Driver.Step(10);
        Assert.Equal(10, steps.Count);
        Assert.All(steps, s => Assert.Equal(0f, s));
        Assert.Equal(1f, brakeSeen);
    }

    [Fact]
    public void On_screen_buttons_and_keys_drive_alike()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Input.SetVirtualButton(ControlNames.Gas, true);
        rig.Input.SetVirtualButton(ControlNames.SteerLeft, true);
        rig.RunSeconds(2);
        Assert.Equal(1f, rig.Vehicle.GasInput);
        Assert.Equal(-1f, rig.Vehicle.SteerInput);
        // The tractor starts out facing +Z, so a left turn carries it towards negative X.
        Assert.True(rig.Vehicle.Speed > 5f && rig.Position.X < -0.5f);
    }

    [Fact]
    public void Wheel_visuals_sit_on_the_suspension_steer_with_the_front_wheels_and_spin_with_the_road()
    {
        using var rig = new VehicleRig(Tractor);
        rig.Gas(0.5f);
        rig.Steer(1f);
        rig.RunSeconds(1);
        VehicleWheel front = rig.Vehicle.Wheels.First(w => w.Steered && w.IsLeft);
        VehicleWheel rear = rig.Vehicle.Wheels.First(w => !w.Steered && w.IsLeft);
        foreach (VehicleWheel wheel in rig.Vehicle.Wheels)
        {
            wheel.Collider.GetWorldPose(out Vector3 position, out _);
            Assert.True(Vector3.Distance(position, wheel.Visual!.Position) < 1e-3f);
            // The ground surface is at height 0, so a wheel resting on it has its centre one
            // radius up, give or take 5 cm.
            Assert.Equal(wheel.Collider.Radius, position.Y, 0.05f);
        }

        // Spinning turns a wheel about its own right axis and leaves that axis in place, so the
        // angle between the wheel's and the body's right axes is the steering alone. Acos gives no
        // sign, which suits a steer to the positive side. The clamp keeps a rounded dot product
        // such as 1.0000001 from giving NaN.
        float frontAngle = MathF.Acos(Math.Clamp(Vector3.Dot(Flat(front.Visual!.Right), Flat(rig.Vehicle.Transform.Right)), -1f, 1f)) * 180f / MathF.PI;
        Assert.Equal(front.Collider.SteerAngle, frontAngle, 1f);
        Assert.True(Vector3.Dot(Flat(rear.Visual!.Right), Flat(rig.Vehicle.Transform.Right)) > 0.999f);

        Quaternion before = rear.Visual.Rotation;
        rig.Scene.Driver.Step();
        Assert.NotEqual(before, rear.Visual.Rotation);
    }

    /// <summary>
    /// Drops the height so that body lean does not count in the angle. The vector must not be
    /// vertical, since a zero length cannot be normalized.
    /// </summary>
    private static Vector3 Flat(Vector3 v) => Vector3.Normalize(new Vector3(v.X, 0f, v.Z));
}
