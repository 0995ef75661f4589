/*
 * Checks what the named axes return for keys, stick, virtual feed, mouse, wheel and touch. A test
 * sets device state through the world's driver or source, steps a frame so that the input manager
 * takes it in, and then reads GetAxis for the eased value or GetAxisRaw for the direct one. Most
 * expected values follow from a fixed step per frame or a fixed scale per pixel, so the number of
 * steps is part of the test.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Tests.Interface;

namespace Furrow.Engine.Tests.Input;

public class AxisTests
{
    /// <summary>
    /// Keys move the eased value by 0.05 a frame and it stops at 1: ten frames give 0.5, and
    /// twenty-five would give 1.25 but read 1. Five empty frames take 0.5 back to 0.25. Turning
    /// from D to A drops the 0.5 at once and starts from zero, hence -0.05 and not 0.45.
    /// </summary>
    public static TheoryData<string, float, float> KeyEasing => new()
    {
        // keys held frame by frame ("D" = D held, "A" = A held, "." = nothing), eased and raw Horizontal after the last
        { "D", 0.05f, 1f },
        { "DDDDDDDDDD", 0.5f, 1f },
        { "DDDDDDDDDDDDDDDDDDDDDDDDD", 1f, 1f },
        { "DDDDDDDDDD.....", 0.25f, 0f },
        { "DDDDDDDDDDA", -0.05f, -1f },
        { "AAAA", -0.2f, -1f },
    };

    [Theory]
    [MemberData(nameof(KeyEasing))]
    public void Horizontal_eases_towards_the_keys_and_raw_reads_them_directly(string frames, float eased, float raw)
    {
        using var world = new UiWorld(_ => { });
        // The easing is expected to run even with game time stopped, so it must not depend on
        // scaled time.
        world.Host.Clock.TimeScale = 0f;
        foreach (char f in frames)
        {
            // Clears the last frame's key so that a character describes the whole state. No frame
            // runs between release and hold, so "DD" is one unbroken press.
            world.Source.ReleaseAll();
            if (f != '.')
            {
                world.Driver.HoldKey(f == 'D' ? Key.D : Key.A);
            }

            world.Driver.Step();
        }

        Assert.Equal(eased, world.Input.GetAxis("Horizontal"), 3);
        Assert.Equal(raw, world.Input.GetAxisRaw("Horizontal"), 3);
    }

    /// <summary>
    /// The range past the dead zone is stretched back to 0..1. With a dead zone of 0.2, 0.6 gives
    /// (0.6 - 0.2) / 0.8 = 0.5, and 0.1 gives 0. NaN has to read as 0.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 0f)]
    [InlineData(0.6f, 0.5f)]
    [InlineData(-1f, -1f)]
    [InlineData(float.NaN, 0f)]
    public void The_stick_feeds_vertical_past_its_dead_zone(float stickY, float expected)
    {
        using var world = new UiWorld(_ => { });
        world.Driver.SetGamepad(new GamepadState(true, new Vector2(0, stickY), default, 0, 0, GamepadButtons.None));
        world.Driver.Step();

        Assert.Equal(expected, world.Input.GetAxis("Vertical"), 3);
        // Eased and raw agree after a single frame, so the stick is not eased as keys are.
        Assert.Equal(expected, world.Input.GetAxisRaw("Vertical"), 3);
    }

    [Fact]
    public void A_virtual_axis_adds_to_the_keys_and_the_strongest_feed_wins()
    {
        using var world = new UiWorld(_ => { });
        world.Driver.SetAxis("Horizontal", -0.3f);
        world.Driver.Step();
        Assert.Equal(-0.3f, world.Input.GetAxis("Horizontal"), 3);

        world.Driver.HoldKey(Key.D);
        world.Driver.Step(30);
        // The virtual -0.3 is still set here. A sum would give 0.7, so a reading of 1 shows that
        // the larger feed is taken alone.
        Assert.Equal(1f, world.Input.GetAxis("Horizontal"), 3);

        world.Driver.SetAxis("Horizontal", 0f);
        world.Driver.ReleaseKey(Key.D);
        // At 0.05 a frame the way from 1 back to 0 takes 20 frames, so 30 leave room to spare.
        world.Driver.Step(30);
        Assert.Equal(0f, world.Input.GetAxis("Horizontal"), 3);
    }

    [Fact]
    public void Mouse_axes_follow_a_drag_scaled_and_with_y_up()
    {
        using var world = new UiWorld(_ => { });
        world.Driver.MovePointer(new Vector2(500, 500));
        world.Driver.Step();
        world.Driver.MovePointer(new Vector2(520, 490));
        world.Driver.Step();
        // Moving without a button held leaves both axes at zero.
        Assert.Equal((0f, 0f), (world.Input.GetAxis("Mouse X"), world.Input.GetAxis("Mouse Y")));

        world.Source.Press(PointerButton.Left);
        world.Driver.Step();
        world.Driver.MovePointer(new Vector2(530, 470));
        world.Driver.Step();
        // Ten pixels make 1. Screen y grows downwards, so going from 490 to 470 is 20 pixels up
        // and reads +2.
        Assert.Equal(1f, world.Input.GetAxis("Mouse X"), 3);
        Assert.Equal(2f, world.Input.GetAxis("Mouse Y"), 3);
    }

    [Fact]
    public void A_drag_that_starts_on_a_widget_does_not_turn_the_camera()
    {
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene));
        world.Driver.PressWidget("Play");
        world.Driver.MovePointer(new Vector2(1000, 500));
        world.Driver.Step();

        Assert.Equal(0f, world.Input.GetAxis("Mouse X"));
        // The button is still held, so the press was live during the move and the zero above is
        // not due to a lost drag.
        Assert.True(world.Find<Button>("Play").IsHeld);
    }

    [Fact]
    public void The_wheel_reads_a_tenth_per_notch_for_one_frame()
    {
        using var world = new UiWorld(_ => { });
        world.Driver.Scroll(new Vector2(10, 10), 2f);
        // Read straight after Scroll, with no Step between: two notches give 0.2, and the next
        // frame clears it.
        Assert.Equal(0.2f, world.Input.GetAxis("Mouse ScrollWheel"), 3);

        world.Driver.Step();
        Assert.Equal(0f, world.Input.GetAxis("Mouse ScrollWheel"));
    }

    [Fact]
    public void A_finger_begins_moves_rests_and_ends_and_drags_the_camera_axes()
    {
        using var world = new UiWorld(_ => { });
        var phases = new List<string>();
        // Steps one frame and notes the touches listed in it; a frame without touches adds an
        // empty string.
        void Frame()
        {
            world.Driver.Step();
            phases.Add(string.Join(",", world.Input.Touches.Select(t => $"{t.Id}:{t.Phase}")));
        }

        world.Source.SetTouch(3, new Vector2(100, 100));
        Frame();
        world.Source.SetTouch(3, new Vector2(110, 100));
        Frame();
        Assert.Equal(1f, world.Input.GetAxis("Mouse X"), 3);
        // No new position is set before this frame, which is what makes the finger Stationary.
        Frame();
        // A lifted finger stays listed for one frame as Ended and is gone in the next, hence the
        // two frames that follow.
        world.Source.LiftTouch(3);
        Frame();
        Frame();

        Assert.Equal(["3:Began", "3:Moved", "3:Stationary", "3:Ended", ""], phases);
    }

    [Fact]
    public void An_unknown_axis_reads_zero_and_warns_once()
    {
        using var world = new UiWorld(_ => { });
        Assert.Equal(0f, world.Input.GetAxis("Throttle"));
        Assert.Equal(0f, world.Input.GetAxis("Throttle"));
        Assert.Single(world.Log, l => l.Contains("'Throttle'"));
    }
}
