/*
 * Checks how sequences, iterators that a component runs over several frames, are started,
 * suspended, resumed and stopped. The tests build a world with one Probe, start a sequence on it
 * and then move time by stepping the driver. The two iterators at the end supply the common
 * bodies: one acts once after a given wait, the other acts after every frame's wait. Results are
 * read from captured counters, step lists and the handle that starting returns.
 */
using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Tests.Timing;

public class SequenceTests
{
    /// <summary>
    /// A frame lasts 1/60 s, so one second takes 60 frames. At scale 0.01 the 600-frame limit
    /// covers 10 real seconds but just 0.1 scaled seconds, so the scaled wait cannot end within it.
    /// </summary>
    public static TheoryData<string, float, int?> WaitCases => new()
    {
        // wait kind, time scale, frames until it resumes (null: not within 600 frames)
        { "scaled-1s", 1f, 60 },
        { "real-1s", 1f, 60 },
        { "scaled-1s", 0f, null },
        { "real-1s", 0f, 60 },
        { "scaled-1s", 0.01f, null },
        { "real-1s", 0.001f, 60 },
        { "scaled-0", 1f, 1 },
        { "next-frame", 0f, 1 },
        { "physics", 0f, null },
        { "physics", 1f, 1 },
        { "until", 0f, 3 },
    };

    [Theory]
    [MemberData(nameof(WaitCases))]
    public void Waits_resume_on_the_expected_frame(string kind, float timeScale, int? frames)
    {
        int counter = 0;
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        Probe probe = world.Scene.FindFirst<Probe>()!;
        world.Host.Clock.TimeScale = timeScale;
        world.Host.Clock.FixedDeltaTime = 0.02f;
        // Two frames of 1/60 s add up to about 0.033 s, enough for one 0.02 s physics step,
        // whereas a single frame gives about 0.017 s.
        world.Driver.Step();
        int framesRun = 0;
        bool done = false;
        // The condition behind "until" counts its own calls and turns true on the third, so a
        // result of 3 frames shows one check per frame. "next-frame" takes the default arm.
        Wait wait = kind switch
        {
            "scaled-1s" => Wait.ForSeconds(1),
            "real-1s" => Wait.ForRealSeconds(1),
            "scaled-0" => Wait.ForSeconds(0),
            "physics" => Wait.NextPhysicsStep,
            "until" => Wait.Until(() => ++counter >= 3),
            _ => Wait.NextFrame,
        };
        probe.StartSequence(Body(wait, () => done = true));

        while (!done && framesRun < 600)
        {
            world.Driver.Step();
            framesRun++;
        }

        // Null stands for a wait that was still pending when the loop reached 600 frames.
        Assert.Equal(frames, done ? framesRun : null);
    }

    [Fact]
    public void Deactivation_stops_sequences_for_good_but_disabling_keeps_them()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        Probe probe = world.Scene.FindFirst<Probe>()!;
        int ticks = 0;
        SequenceHandle handle = probe.StartSequence(Forever(() => ticks++));

        probe.Enabled = false;
        world.Driver.Step(3);
        Assert.Equal(3, ticks);
        Assert.True(handle.IsRunning);

        // Switching the object off and on again must not revive the sequence: ticks stays at 3
        // although three more frames run.
        probe.SceneObject.SetActive(false);
        probe.SceneObject.SetActive(true);
        world.Driver.Step(3);
        Assert.Equal(3, ticks);
        Assert.False(handle.IsRunning);
    }

    [Fact]
    public void Starting_on_an_inactive_object_is_refused_with_a_log_line()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        Probe probe = world.Scene.FindFirst<Probe>()!;
        probe.SceneObject.SetActive(false);

        SequenceHandle handle = probe.StartSequence(Forever(() => { }));

        Assert.False(handle.IsRunning);
        Assert.Contains(world.Log, l => l.Contains("Cannot start a sequence"));
    }

    [Fact]
    public void A_sequence_runs_to_its_first_wait_at_once_and_can_wait_for_another()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        Probe probe = world.Scene.FindFirst<Probe>()!;
        var steps = new List<string>();
        SequenceHandle inner = probe.StartSequence(Body(Wait.ForSeconds(0.5), () => steps.Add("inner")));
        probe.StartSequence(Outer());
        // Outer has already run up to its yield inside StartSequence, while inner is still held by
        // its half-second wait.
        Assert.Equal(["outer-start"], steps);

        world.Driver.RunSeconds(1);

        Assert.Equal(["outer-start", "inner", "outer-end"], steps);

        IEnumerator Outer()
        {
            steps.Add("outer-start");
            yield return inner;
            steps.Add("outer-end");
        }
    }

    [Fact]
    public void A_throwing_sequence_ends_alone_when_not_rethrowing()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        // With rethrowing off the exception ends up in the log, so Step returns normally and the
        // assertions can run.
        world.Host.RethrowExceptions = false;
        Probe probe = world.Scene.FindFirst<Probe>()!;
        int ticks = 0;
        SequenceHandle bad = probe.StartSequence(Throwing());
        SequenceHandle good = probe.StartSequence(Forever(() => ticks++));

        world.Driver.Step(3);

        Assert.False(bad.IsRunning);
        Assert.True(good.IsRunning);
        Assert.Equal(3, ticks);
        Assert.Contains(world.Log, l => l.Contains("threw"));

        static IEnumerator Throwing()
        {
            // Yielding first moves the throw out of StartSequence and into the first Step.
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    private static IEnumerator Body(Wait wait, Action after)
    {
        yield return wait;
        after();
    }

    private static IEnumerator Forever(Action tick)
    {
        while (true)
        {
            // The yield comes before the tick, so starting counts nothing and three frames give
            // exactly three ticks.
            yield return null;
            tick();
        }
    }
}
