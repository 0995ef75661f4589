/*
 * Tests the Animator by stepping a small rig and reading back state names, normalized times and
 * the values written to the rig. Most tests take their controller from ToolController or
 * FaderController, attach it to a Rig, change a parameter or call Play or CrossFade, and then
 * step. A step is a sixtieth of a second, so the step counts follow from the durations given to
 * the clips and transitions. Parameter changes are acted on during a step, so a test must step
 * before it looks for a transition.
 */
using Furrow.Engine.Animation;

namespace Furrow.Engine.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void It_starts_in_the_default_state_with_its_pose_applied()
    {
        using var rig = new Rig(new Animator { Controller = ToolController() });
        var animator = rig.Root.GetComponent<Animator>()!;

        Assert.Equal("Working", animator.GetCurrentStateName());
        // Holds before the test has stepped at all: the pose is there as soon as the rig is.
        Assert.Equal(0f, rig.Arm.LocalPosition.X);
        Assert.False(animator.IsInTransition());
    }

    [Fact]
    public void A_bool_moves_between_poses_through_a_cross_fade_and_back()
    {
        using var rig = new Rig(new Animator { Controller = ToolController() });
        var animator = rig.Root.GetComponent<Animator>()!;

        animator.SetBool("changeState", true);
        rig.Step();
        Assert.True(animator.IsInTransition());
        // While a fade runs, the current state is still the one being left; the target is found
        // through GetNextState.
        Assert.Equal("Working", animator.GetCurrentStateName());
        Assert.Equal("Raised", animator.GetNextState()?.Name);

        // The fade lasts 0.25 s, which is 15 steps.
        rig.Step(15);
        Assert.False(animator.IsInTransition());
        Assert.Equal("Raised", animator.GetCurrentStateName());
        Assert.Equal(10f, rig.Arm.LocalPosition.X, 4);

        animator.SetBool("changeState", false);
        // One step to take the transition and 15 to finish its fade.
        rig.Step(16);
        Assert.Equal("Working", animator.GetCurrentStateName());
        Assert.Equal(0f, rig.Arm.LocalPosition.X, 4);
    }

    [Fact]
    public void A_trigger_fires_one_transition_and_is_cleared_by_it()
    {
        using var rig = new Rig(new Animator { Controller = ToolController() });
        var animator = rig.Root.GetComponent<Animator>()!;

        animator.SetTrigger("Hit");
        rig.Step();

        Assert.True(animator.GetNextState()?.IsName("Flash"));
        // The trigger is cleared when its transition starts, not when the fade ends, so it cannot
        // fire a second one.
        Assert.False(animator.GetBool("Hit"));
        // Enough for the 0.2 s fade of 12 steps, yet short of the 30 steps after which "Flash"
        // would leave by its exit time.
        rig.Step(15);
        Assert.Equal("Flash", animator.GetCurrentStateName());
    }

    [Fact]
    public void An_exit_time_waits_for_the_state_to_play_through()
    {
        using var rig = new Rig(new Animator { Controller = ToolController() });
        var animator = rig.Root.GetComponent<Animator>()!;
        animator.Play("Flash");

        // "Flash" lasts 0.5 s, or 30 steps. After 29 it is still playing; the next step reaches
        // the exit time, and a fade of zero seconds switches at once.
        rig.Step(29);
        Assert.Equal("Flash", animator.GetCurrentStateName());
        rig.Step();
        Assert.Equal("Working", animator.GetCurrentStateName());
    }

    [Fact]
    public void On_a_looping_state_an_exit_time_gates_a_condition_to_once_per_loop()
    {
        var controller = new AnimatorController("loop").AddBool("go");
        AnimatorLayer layer = controller.AddLayer("Base Layer");
        AnimatorState spin = layer.AddState("Spin", Pose("spin", 0f));
        AnimatorState done = layer.AddState("Done", Pose("done", 1f));
        spin.AddTransition(done).When("go").AfterExitTime(0.5f).Over(0f);
        using var rig = new Rig(new Animator { Controller = controller });
        var animator = rig.Root.GetComponent<Animator>()!;

        // Goes past the first loop's exit point at 0.5 before the condition is set, so the
        // transition has to wait for 1.5.
        rig.Step(40);
        animator.SetBool("go", true);
        rig.Step(48);
        Assert.Equal("Spin", animator.GetCurrentStateName());
        // 1.48 is 89 sixtieths: the 88 steps taken here and one before them. The next step reaches
        // 1.5, where the exit time opens the way again.
        Assert.Equal(1.48, animator.GetCurrentState().NormalizedTime, 2);

        rig.Step();
        Assert.Equal("Done", animator.GetCurrentStateName());
    }

    [Fact]
    public void Cross_fade_blends_over_its_seconds_and_ends_in_the_target_state()
    {
        var controller = new AnimatorController("poses");
        AnimatorLayer layer = controller.AddLayer("Base Layer");
        layer.AddState("Working", Pose("working", 0f));
        layer.AddState("Raised", Pose("raised", 10f));
        using var rig = new Rig(new Animator { Controller = controller });
        var animator = rig.Root.GetComponent<Animator>()!;

        animator.CrossFade("Raised", 0.5f);
        rig.Step(15);
        // Half of the 30-step fade is done, so the arm stands midway between the poses: (0 + 10) /
        // 2.
        Assert.Equal(5f, rig.Arm.LocalPosition.X, 2);
        Assert.True(animator.IsInTransition());

        rig.Step(15);
        Assert.Equal(10f, rig.Arm.LocalPosition.X, 3);
        Assert.Equal("Raised", animator.GetCurrentStateName());
        Assert.False(animator.IsInTransition());
    }

    [Fact]
    public void Cross_fading_to_the_current_state_restarts_it()
    {
        using var rig = new Rig(new Animator { Controller = ToolController() });
        var animator = rig.Root.GetComponent<Animator>()!;
        // Moves the looping state well away from its start, so that the short time read at the end
        // can only come from a restart.
        rig.Step(45);

        animator.CrossFade("Working", 0.1f);
        rig.Step(10);

        Assert.Equal("Working", animator.GetCurrentStateName());
        // The restarted state's time runs from the start of the fade, so all 10 steps count,
        // including the 6 spent fading.
        Assert.Equal(10.0 / 60.0, animator.GetCurrentState().NormalizedTime, 3);
    }

    /// <summary>
    /// With layer -1 the name decides. "FadeIn" is on both layers and the base layer wins, while a
    /// layer name in front or a layer number picks the other. The layer not chosen stays in its
    /// first state, "Clear" or "Idle".
    /// </summary>
    public static TheoryData<string, int, string, string> LayerNameCases => new()
    {
        // state name, layer argument, state then expected on layer 0, on layer 1
        { "FadeOut", -1, "FadeOut", "Idle" },
        { "FadeIn", -1, "FadeIn", "Idle" },
        { "FadeInOut.FadeIn", -1, "Clear", "FadeIn" },
        { "Base Layer.FadeIn", -1, "FadeIn", "Idle" },
        { "FadeIn", 1, "Clear", "FadeIn" },
    };

    [Theory]
    [MemberData(nameof(LayerNameCases))]
    public void State_names_resolve_within_layers_by_short_or_full_name(string name, int layer, string base0, string layer1)
    {
        using var rig = new Rig(new Animator { Controller = FaderController() });
        var animator = rig.Root.GetComponent<Animator>()!;

        animator.CrossFade(name, 0.1f, layer);
        rig.Step(10);

        Assert.Equal(base0, animator.GetCurrentStateName(0));
        Assert.Equal(layer1, animator.GetCurrentStateName(1));
        Assert.True(animator.GetCurrentState(1).IsName("FadeInOut." + layer1));
    }

    [Fact]
    public void Fader_states_drive_a_custom_float()
    {
        using var rig = new Rig(new Animator { Controller = FaderController() });
        var animator = rig.Root.GetComponent<Animator>()!;
        var gauge = rig.Lamp.GetComponent<Gauge>()!;

        animator.CrossFade("FadeOut", 0.1f);
        // Longer than the clip's 60 steps: the clip does not loop, so the gauge stays at its last
        // value.
        rig.Step(70);
        Assert.Equal(1f, gauge.Fill, 4);

        animator.CrossFade("FadeIn", 0.1f);
        rig.Step(3);
        // After 3 steps the new clip has only come down to 0.95 and is still being blended with
        // the old value of 1, so the gauge must not jump.
        Assert.InRange(gauge.Fill, 0.9f, 1f);
        rig.Step(67);
        Assert.Equal(0f, gauge.Fill, 4);
    }

    public static TheoryData<bool, string> EnableCases => new()
    {
        { false, "Working" },
        { true, "Raised" },
    };

    [Theory]
    [MemberData(nameof(EnableCases))]
    public void Coming_back_after_deactivation_starts_over_unless_state_is_kept(bool keep, string expected)
    {
        using var rig = new Rig(new Animator { Controller = ToolController(), KeepStateOnDisable = keep });
        var animator = rig.Root.GetComponent<Animator>()!;
        animator.SetBool("changeState", true);
        // Long enough to finish the fade, so "Raised" is the current state when the object is
        // switched off.
        rig.Step(20);

        rig.Root.SetActive(false);
        rig.Root.SetActive(true);

        Assert.Equal(expected, animator.GetCurrentStateName());
        // Parameters share the fate of the state: both are kept or both are reset. Were the bool
        // alone to survive, the animator would soon go back to "Raised".
        Assert.Equal(keep, animator.GetBool("changeState"));
    }

    public static TheoryData<AnimatorUpdateMode, double> UpdateModeCases => new()
    {
        { AnimatorUpdateMode.Normal, 0.0 },
        { AnimatorUpdateMode.UnscaledTime, 0.5 },
    };

    [Theory]
    [MemberData(nameof(UpdateModeCases))]
    public void At_time_scale_0_only_an_unscaled_animator_moves(AnimatorUpdateMode mode, double expected)
    {
        using var rig = new Rig(new Animator { Controller = ToolController(), UpdateMode = mode });
        var animator = rig.Root.GetComponent<Animator>()!;
        rig.World.Host.Clock.TimeScale = 0f;
        // Restarts the state at time 0, so the time read below comes only from the 30 steps that
        // follow: 0.5 s unscaled, or nothing at scale 0.
        animator.Play("Working");

        rig.Step(30);

        Assert.Equal(expected, animator.GetCurrentState().NormalizedTime, 3);
    }

    [Fact]
    public void Unknown_parameters_and_states_are_logged_once_and_change_nothing()
    {
        using var rig = new Rig(new Animator { Controller = ToolController() });
        var animator = rig.Root.GetComponent<Animator>()!;

        animator.SetBool("Animate", true);
        animator.SetBool("Animate", true);
        animator.Play("Nowhere");

        // The unknown parameter was set twice, so a single line shows that the repeat is not
        // logged.
        Assert.Single(rig.World.Log, l => l.Contains("no parameter 'Animate'"));
        Assert.Single(rig.World.Log, l => l.Contains("no state 'Nowhere'"));
        Assert.Equal("Working", animator.GetCurrentStateName());
    }

    /// <summary>Tool poses: "Working" (arm at 0) and "Raised" (arm at 10) on "changeState"; "Flash" on the trigger "Hit".</summary>
    private static AnimatorController ToolController()
    {
        var controller = new AnimatorController("tool").AddBool("changeState").AddTrigger("Hit");
        AnimatorLayer layer = controller.AddLayer("Base Layer");
        // No default is named, so the first state added to a layer is the one it starts in; adding
        // another before this one would change what the tests begin with.
        AnimatorState working = layer.AddState("Working", Pose("working", 0f));
        AnimatorState raised = layer.AddState("Raised", Pose("raised", 10f));
        // This clip has no curves whose keys could give it a duration, so its length is set
        // outright.
        AnimatorState flash = layer.AddState("Flash", new AnimationClip("flash") { Length = 0.5f });
        working.AddTransition(raised).When("changeState").Over(0.25f);
        raised.AddTransition(working).WhenNot("changeState").Over(0.25f);
        // Can be taken from whichever state is current, so the trigger needs no transition of its
        // own on "Working" or "Raised".
        layer.AddAnyStateTransition(flash).When("Hit").Over(0.2f);
        flash.AddTransition(working).AfterExitTime(1f).Over(0f);
        return controller;
    }

    /// <summary>A base layer with "Clear", "FadeIn" (fill 1 to 0) and "FadeOut" (0 to 1); a layer "FadeInOut" with "Idle" and "FadeIn".</summary>
    private static AnimatorController FaderController()
    {
        var controller = new AnimatorController("fader");
        AnimatorLayer main = controller.AddLayer("Base Layer");
        main.AddState("Clear", null);
        main.AddState("FadeIn", Fill("in", 1f, 0f));
        main.AddState("FadeOut", Fill("out", 0f, 1f));
        AnimatorLayer both = controller.AddLayer("FadeInOut");
        both.AddState("Idle", null);
        // Has no clip, so entering this state on the second layer leaves the gauge to the base
        // layer; only its name matters to the tests.
        both.AddState("FadeIn", null);
        return controller;
    }

    /// <summary>
    /// Two equal keys hold the arm still while giving the clip a length of one second, so
    /// normalized time rises by a sixtieth per step and keeps counting past 1 as the clip loops.
    /// </summary>
    private static AnimationClip Pose(string name, float x) => new AnimationClip(name, WrapMode.Loop)
        .Add("Body/Arm", AnimatedProperty.LocalPositionX, AnimationCurve.Linear(new(0f, x), new(1f, x)));

    /// <summary>
    /// Runs once over one second, without WrapMode.Loop, which lets the fader test read a settled
    /// value after the end.
    /// </summary>
    private static AnimationClip Fill(string name, float from, float to) => new AnimationClip(name)
        .Add("Body/Lamp", Gauge.FillProperty, AnimationCurve.Linear(new(0f, from), new(1f, to)));
}
