/*
 * Tests how ClipAnimation starts, advances, fades and stops clips, on the small object tree that
 * Rig builds. A test gives the component to Rig, which attaches it to the root, then adds and
 * plays clips, steps whole frames and reads the arm's local X. The frames are a sixtieth of a
 * second and the slide clip moves X from 0 to 1 in one second, so X doubles as the clip's time.
 * Tests that call Play themselves turn PlayAutomatically off.
 */
using Furrow.Engine.Animation;

namespace Furrow.Engine.Tests.Animation;

public class ClipAnimationTests
{
    [Fact]
    public void The_default_clip_plays_on_enable_and_stops_on_its_last_pose()
    {
        using var rig = new Rig(new ClipAnimation { DefaultClip = Rig.Slide() });
        var animation = rig.Root.GetComponent<ClipAnimation>()!;

        Assert.True(animation.IsPlayingClip("slide"));
        // 80 frames run past the 60 the clip lasts, so X must hold at the end value instead of
        // returning to the rest pose.
        rig.Step(80);

        Assert.False(animation.IsPlaying);
        Assert.Equal(1f, rig.Arm.LocalPosition.X, 4);
    }

    /// <summary>
    /// Loop keeps the fraction of the elapsed time: 135 frames are 2.25 s, so X is 0.25. PingPong
    /// runs every second pass backwards: 75 frames are 1.25 s, which is 0.25 back from the end, so
    /// X is 0.75. ClampForever differs from Once only in still counting as playing.
    /// </summary>
    public static TheoryData<WrapMode, int, float, bool> WrapCases => new()
    {
        // wrap mode, frames of a 1 s clip sliding 0 to 1, arm X then, still playing
        { WrapMode.Once, 45, 0.75f, true },
        { WrapMode.Once, 90, 1f, false },
        { WrapMode.ClampForever, 90, 1f, true },
        { WrapMode.Loop, 90, 0.5f, true },
        { WrapMode.Loop, 135, 0.25f, true },
        { WrapMode.PingPong, 75, 0.75f, true },
        { WrapMode.PingPong, 135, 0.25f, true },
    };

    [Theory]
    [MemberData(nameof(WrapCases))]
    public void Wrap_modes_loop_bounce_or_clamp_the_pose(WrapMode wrap, int frames, float expected, bool playing)
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        animation.AddClip(Rig.Slide("slide", wrap));
        animation.Play("slide");

        rig.Step(frames);

        Assert.Equal(expected, rig.Arm.LocalPosition.X, 3);
        Assert.Equal(playing, animation.IsPlaying);
    }

    /// <summary>
    /// Thirty frames are half a second of real time. A scale of 0.5 leaves 0.25 s of clip time, and
    /// a scale of 0 freezes the pose unless unscaled time is chosen.
    /// </summary>
    public static TheoryData<float, bool, float> TimeCases => new()
    {
        // time scale, unscaled, arm X after half a second of frames
        { 1f, false, 0.5f },
        { 0.5f, false, 0.25f },
        { 0f, false, 0f },
        { 0f, true, 0.5f },
    };

    [Theory]
    [MemberData(nameof(TimeCases))]
    public void Playback_follows_scaled_time_unless_told_to_use_real_time(float timeScale, bool unscaled, float expected)
    {
        var animation = new ClipAnimation { PlayAutomatically = false, UseUnscaledTime = unscaled };
        using var rig = new Rig(animation);
        animation.AddClip(Rig.Slide());
        rig.World.Host.Clock.TimeScale = timeScale;
        animation.Play("slide");

        rig.Step(30);

        Assert.Equal(expected, rig.Arm.LocalPosition.X, 3);
        Assert.True(animation.IsPlaying);
    }

    [Fact]
    public void Playing_a_clip_that_plays_goes_on_and_rewind_starts_it_again()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        // The event at time 0 works as a start counter, since it is recorded once for each start
        // of the clip.
        animation.AddClip(Rig.Slide("slide", WrapMode.Once, 0f));
        animation.Play("slide");
        rig.Step(30);

        animation.Play("slide");
        rig.Step(15);
        // 30 and 15 frames add up to 0.75 s; a Play that restarted the clip would give 0.25 here.
        Assert.Equal(0.75f, animation.ClipTime, 3);

        animation.Rewind();
        // Rewind poses the arm at once, before a frame runs, while the start event waits for the
        // next step.
        Assert.Equal(0f, rig.Arm.LocalPosition.X, 4);
        rig.Step();
        Assert.Equal(["0", "0"], rig.Events);
    }

    [Fact]
    public void Stopping_running_stops_the_clip_and_coming_back_plays_the_default_from_the_start()
    {
        using var rig = new Rig(new ClipAnimation { DefaultClip = Rig.Slide("slide", WrapMode.Loop) });
        var animation = rig.Root.GetComponent<ClipAnimation>()!;
        rig.Step(29);
        float held = rig.Arm.LocalPosition.X;

        animation.Enabled = false;
        rig.Step(10);
        Assert.False(animation.IsPlaying);
        Assert.Equal(held, rig.Arm.LocalPosition.X);

        // Enabling the component under an inactive root must not start it; playback begins only
        // once the root is active as well.
        rig.Root.SetActive(false);
        animation.Enabled = true;
        Assert.False(animation.IsPlaying);
        rig.Root.SetActive(true);
        Assert.True(animation.IsPlayingClip("slide"));
        Assert.Equal(0f, rig.Arm.LocalPosition.X, 4);
    }

    [Fact]
    public void A_cross_fade_blends_from_the_pose_shown_into_the_new_clip()
    {
        var animation = new ClipAnimation { PlayAutomatically = false };
        using var rig = new Rig(animation);
        animation.AddClip(Hold("low", 0f));
        animation.AddClip(Hold("high", 10f));
        animation.Play("low");
        rig.Step(5);

        animation.CrossFade("high", 0.5f);
        Assert.True(animation.IsPlayingClip("high"));
        // Fifteen of the fade's 30 frames give both clips half the weight: 0.5 * 0 + 0.5 * 10 = 5.
        rig.Step(15);
        Assert.Equal(5f, rig.Arm.LocalPosition.X, 2);
        rig.Step(15);
        Assert.Equal(10f, rig.Arm.LocalPosition.X, 3);
    }

    [Fact]
    public void A_default_clip_set_after_adding_to_a_live_object_starts_and_unknown_names_are_logged()
    {
        var animation = new ClipAnimation();
        using var rig = new Rig(animation);

        Assert.False(animation.Play("nothing"));
        // The component is already live without a clip, so it is the assignment itself that has to
        // start playback.
        animation.DefaultClip = Rig.Slide();

        Assert.True(animation.IsPlayingClip("slide"));
        Assert.Contains(rig.World.Log, l => l.Contains("no animation clip 'nothing'"));
    }

    /// <summary>
    /// Both keys hold the same value, so X changes only through blending and not through clip time.
    /// </summary>
    private static AnimationClip Hold(string name, float x) => new AnimationClip(name, WrapMode.Loop)
        .Add("Body/Arm", AnimatedProperty.LocalPositionX, AnimationCurve.Linear(new(0f, x), new(1f, x)));
}
