/*
 * Checks when ClipAnimation fires the events of a clip, how often and in what order. Rig.Slide
 * adds "Mark" events that carry their own time as text, and the EventRecorder on the root collects
 * these texts, so a test can compare the whole sequence after stepping frames. OnMark lets a test
 * run code in the middle of an event.
 */
using Furrow.Engine.Animation;

namespace Furrow.Engine.Tests.Animation;

public class ClipEventTests
{
    /// <summary>
    /// On frame 60 a loop passes the end and the start at once, so "1" and the next pass's "0" fire
    /// together. PingPong touches each turning point once: 120 frames give 1 and 0 a single time at
    /// the turns, not twice.
    /// </summary>
    public static TheoryData<WrapMode, int, string> PassCases => new()
    {
        // wrap mode, frames at 60 per second of a 1 s clip with events at 0, 0.5 and 1; the events fired in order
        { WrapMode.Once, 1, "0" },
        { WrapMode.Once, 29, "0" },
        { WrapMode.Once, 30, "0 0.5" },
        { WrapMode.Once, 59, "0 0.5" },
        { WrapMode.Once, 60, "0 0.5 1" },
        { WrapMode.Once, 180, "0 0.5 1" },
        { WrapMode.ClampForever, 180, "0 0.5 1" },
        { WrapMode.Loop, 60, "0 0.5 1 0" },
        { WrapMode.Loop, 90, "0 0.5 1 0 0.5" },
        { WrapMode.Loop, 120, "0 0.5 1 0 0.5 1 0" },
        { WrapMode.PingPong, 120, "0 0.5 1 0.5 0" },
        { WrapMode.PingPong, 150, "0 0.5 1 0.5 0 0.5" },
    };

    [Theory]
    [MemberData(nameof(PassCases))]
    public void Events_fire_once_per_pass_when_playback_crosses_them(WrapMode wrap, int frames, string expected)
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        animation.AddClip(Rig.Slide("slide", wrap, 0f, 0.5f, 1f));
        animation.Play("slide");

        rig.Step(frames);

        Assert.Equal(expected, string.Join(' ', rig.Events));
    }

    [Fact]
    public void An_event_at_the_start_fires_even_when_time_stands_still()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        animation.AddClip(Rig.Slide("slide", WrapMode.Loop, 0f, 0.5f));
        // With time stopped the clip stays at 0 for 120 frames, so the start event must fire
        // without any advance and must not repeat.
        rig.World.Host.Clock.TimeScale = 0f;
        animation.Play("slide");

        rig.Step(120);

        Assert.Equal(["0"], rig.Events);
    }

    [Fact]
    public void Handlers_see_the_pose_of_their_time_and_a_stop_ends_the_frame_s_events()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        // Two events share the time 0.5, so the first handler's Stop has to suppress the second
        // one, which is due in the same frame.
        var clip = Rig.Slide("slide", WrapMode.Once, 0.5f, 0.5f);
        // Starts at a value the slide cannot produce, so a handler that did not run fails the
        // check.
        float armAtEvent = -1f;
        rig.Root.GetComponent<EventRecorder>()!.OnMark = () =>
        {
            armAtEvent = rig.Arm.LocalPosition.X;
            animation.Stop();
        };
        animation.AddClip(clip);
        animation.Play("slide");

        rig.Step(60);

        Assert.Equal(0.5f, armAtEvent, 3);
        Assert.Equal(["0.5"], rig.Events);
        Assert.False(animation.IsPlaying);
    }

    [Fact]
    public void Action_events_get_the_animated_object_and_messages_need_no_receiver()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        string? got = null;
        // No component has a "NobodyListens" method. The action comes later, so its result also
        // shows that the unheard message did not end playback. It receives the root that holds the
        // ClipAnimation, not the arm the curve moves.
        var clip = Rig.Slide().AddEvent(0.2f, "NobodyListens").AddEvent(0.3f, o => got = o.Name);
        animation.AddClip(clip);
        animation.Play("slide");

        rig.Step(30);

        Assert.Equal("Rig", got);
    }
}
