/*
 * Drives a walking character by stick, key and messages and checks where it goes, which way it
 * faces and which animation state it is in. WalkerRig supplies the character with known speeds, so
 * expected distances and angles are plain products of speed and time. Two sources of turning are
 * kept apart: steering while it stands, and the swing towards a target orientation while it moves,
 * tracked by t.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Characters;

namespace Furrow.Game.Tests.Characters;

/// <summary>
/// xUnit does not run classes of one collection in parallel, so those under this name do not touch
/// the game's statics at the same moment.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public class HumanControllerTests
{
    /// <summary>
    /// Up to and including 0.5 the pace is one, beyond it 1.8: 2 m a second becomes 3.6. The run
    /// cases expect Idle because they start from rest and running starts no animation of its own.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, "Idle")]
    [InlineData(0.3f, 1f, "Walk")]
    [InlineData(0.5f, 1f, "Walk")]
    [InlineData(0.51f, 1.8f, "Idle")]
    [InlineData(1f, 1.8f, "Idle")]
    [InlineData(-0.2f, -1f, "Walk Back")]
    public void The_stick_walks_at_the_pace_and_runs_past_half_without_a_new_animation(float stick, float paces, string state)
    {
        using var rig = new WalkerRig();
        rig.World.Run(0.5);
        Vector3 before = rig.Person.Position;

        rig.Stick(stick);
        rig.World.Run(1);

        // One second of steps at the walking pace, forward along +Z.
        Assert.Equal(WalkerRig.MoveSpeed * paces, rig.Person.Position.Z - before.Z, 1);
        Assert.Equal(0f, rig.Person.Position.X, 3);
        Assert.Equal(state, rig.State);
    }

    /// <summary>
    /// The limit of 0.8 itself does not turn. Past it the full 90 degrees a second apply, not 0.81
    /// of them.
    /// </summary>
    [Theory]
    [InlineData(0.8f, 0f)]
    [InlineData(-0.8f, 0f)]
    [InlineData(0.81f, 90f)]
    [InlineData(-0.81f, -90f)]
    public void Only_a_steering_deflection_past_0_8_turns_a_standing_character(float steer, float degrees)
    {
        using var rig = new WalkerRig();
        rig.World.Run(0.5);

        rig.Stick(0f, steer);
        rig.World.Run(1);

        Assert.Equal(degrees, rig.Yaw, 0);
    }

    [Fact]
    public void A_tap_of_d_turns_for_the_steps_of_that_frame_only()
    {
        using var rig = new WalkerRig();
        rig.World.Run(0.5);

        rig.World.Input.Tap(Key.D);
        rig.World.Step();
        float once = rig.Yaw;
        rig.World.Run(0.5);

        // A frame of a sixtieth of a second is worth 1.5 degrees at this speed. The range leaves
        // room for how many steps fall within it.
        Assert.InRange(once, 0.5f, 4f);
        Assert.Equal(once, rig.Yaw, 3);
    }

    [Fact]
    public void After_a_hundred_frames_of_walking_it_faces_its_target_exactly_and_standing_turns_show_again()
    {
        using var rig = new WalkerRig(targetYaw: 90f);
        rig.World.Run(0.5);

        rig.Stick(0.4f);
        rig.World.Step(20);
        Assert.InRange(rig.Yaw, 5f, 85f);
        Assert.True(rig.Walker.t < 1f);

        // That makes 110 moving frames, past the hundred the swing takes, so t must have stopped
        // at 1.
        rig.World.Step(90);
        Assert.Equal(1f, rig.Walker.t);
        Assert.Equal(90f, rig.Yaw, 3);

        // While it moves, a turn is overridden by the target at once.
        rig.Stick(0.4f, -1f);
        rig.World.Run(1);
        Assert.Equal(90f, rig.Yaw, 3);

        rig.Stick(0f, -1f);
        rig.World.Run(1);
        // One second of steering left takes 90 degrees off the 90 it faced, and t stays at 1
        // because it is standing.
        Assert.Equal(0f, rig.Yaw, 0);
        Assert.Equal(1f, rig.Walker.t);
    }

    [Fact]
    public void It_stays_upright_when_its_target_leans()
    {
        using var rig = new WalkerRig();
        // Only the yaw of 45 may reach the character. Three seconds of walking are 180 frames,
        // enough to finish the swing.
        rig.Walker.targetRotation!.Rotation = EulerMath.FromEuler(30f, 45f, 20f);
        rig.Stick(0.4f);
        rig.World.Run(3);
        rig.Stick(0f);
        rig.World.Step();

        Vector3 euler = rig.Person.EulerAngles;
        Assert.Equal(0f, EulerMath.Signed(euler.X), 3);
        Assert.Equal(0f, EulerMath.Signed(euler.Z), 3);
        Assert.Equal(45f, rig.Yaw, 0);
    }

    [Theory]
    [InlineData(nameof(Human_Controller.up), 0.0)]
    [InlineData(nameof(Human_Controller.Kick), 1.0)]
    [InlineData(nameof(Human_Controller._downstate), 2.7)]
    public void The_action_buttons_bring_it_back_to_idle_after_their_delay(string method, double seconds)
    {
        using var rig = new WalkerRig();
        rig.Stick(0.4f);
        rig.World.Run(0.5);
        // With the component disabled its frame updates stop choosing the state, so a change to
        // Idle must come from the message.
        rig.Walker.Enabled = false;
        Assert.Equal("Walk", rig.State);

        // As a button bound in the scene calls it: by name on the character.
        rig.Person.SceneObject.SendMessage(method);
        if (seconds > 0)
        {
            // Still walking 0.05 seconds before the delay ends and idle 0.05 after it. A delay of
            // zero has no before, so that check is skipped.
            rig.World.Run(seconds - 0.05);
            Assert.Equal("Walk", rig.State);
        }

        rig.World.Run(0.1);
        Assert.Equal("Idle", rig.State);
    }
}
