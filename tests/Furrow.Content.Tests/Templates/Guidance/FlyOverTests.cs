/*
 * Plays the camera flight that rests on the goal, then travels back along a way to the player and
 * switches itself off. One test follows it to its natural end, the other freezes the clock and
 * then drives off. Both get their scene from the Run helper, which also adds a second camera for
 * the depth comparison.
 */
using System.Numerics;
using Furrow.Content.Templates.Guidance;
using Furrow.Content.Tests.FarmJobs;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Cameras;

namespace Furrow.Content.Tests.Templates.Guidance;

public class FlyOverTests
{
    /// <summary>
    /// Listed from the goal to the player, the order in which the flight covers it; the first leg
    /// is 60 m and the second 80 m.
    /// </summary>
    private static readonly Vector3[] Way = [new(60f, 0f, 80f), new(0f, 0f, 80f), new(0f, 0f, 0f)];

    [Fact]
    public void It_looks_at_the_goal_flies_back_to_the_player_and_hands_the_view_back()
    {
        using var run = Run(out SceneObject flyOver, out Camera chase);
        FlyOverDolly dolly = flyOver.GetComponentInChildren<FlyOverDolly>()!;
        Transform pivot = flyOver.GetComponentInChildren<CameraHandle>()!.Transform;
        Assert.True(flyOver.ActiveSelf, "the fly-over ended at once");
        Assert.True(flyOver.GetComponentInChildren<Camera>()!.Depth > chase.Depth, "the fly-over takes the view");

        run.Run(FlyOverDolly.Look - 0.1);
        Assert.Equal(Way[0], pivot.Position);
        // The 0.1 s finishes the look at the goal, so the pivot is then half a flight along: 60 m
        // to the corner and 10 m down the second leg, at z 70.
        run.Run(0.1 + (dolly.Flight / 2f));

        // Halfway back along the way (70 of its 140 m), facing the goal.
        Vector3 at = pivot.Position;
        Assert.True(Vector3.Distance(at, new Vector3(0f, 0f, 70f)) < 1f, $"the pivot was at {at} halfway");
        Vector3 toGoal = Vector3.Normalize((Way[0] - at) with { Y = 0f });
        Assert.True(Vector3.Dot(pivot.Forward, toGoal) > 0.95f);

        run.Run((dolly.Flight / 2f) + 0.1);
        Assert.False(flyOver.ActiveSelf);
    }

    [Fact]
    public void Driving_off_ends_it_at_once_and_a_stopped_world_holds_it()
    {
        using var run = Run(out SceneObject flyOver, out _);
        FlyOverDolly dolly = flyOver.GetComponentInChildren<FlyOverDolly>()!;
        run.Host.Clock.TimeScale = 0f;
        run.Driver.Step();
        // Read after a step with the clock stopped, so the ten seconds that follow must add
        // nothing to it.
        float held = dolly.Elapsed;
        run.Run(10);
        Assert.True(flyOver.ActiveSelf);
        Assert.Equal(held, dolly.Elapsed);

        run.Host.Clock.TimeScale = 1f;
        run.Run(0.5);
        run.Input.Press(Key.W);
        run.Driver.Step(2);

        Assert.False(flyOver.ActiveSelf);
    }

    private static FarmJobsRun Run(out SceneObject flyOver, out Camera chase)
    {
        // A lambda cannot capture out parameters, so the callback fills these locals; it must have
        // run by the time the constructor returns, as they are copied out right after.
        SceneObject made = null!;
        Camera other = null!;
        var run = new FarmJobsRun(scene =>
        {
            other = scene.CreateObject("Chase Camera").AddComponent<Camera>();
            made = FlyOver.Build(scene, scene.CreateObject("Marker").Transform, Way);
        });
        flyOver = made;
        chase = other;
        return run;
    }
}
