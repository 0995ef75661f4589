/*
 * Checks how the host's clock turns frames into physics steps, what a time scale of zero stops and
 * how a long stall is capped. Each test puts one Probe in a TestWorld and compares its counters
 * before and after running frames.
 */
namespace Furrow.Engine.Tests.Timing;

public class ClockTests
{
    /// <summary>
    /// Expected is scale divided by step over one second: 0.5 / 0.02 = 25, and 1 / 0.0334 is about
    /// 29.9, listed as 29.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0f, 0.02f, 0)]
    [InlineData(0.5f, 0.02f, 25)]
    [InlineData(1f, 0.0334f, 29)]
    [InlineData(0.01f, 0.0002f, 50)]
    public void Physics_steps_per_second_follow_scale_and_step(float scale, float step, int expected)
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        Probe probe = world.Scene.FindFirst<Probe>()!;
        world.Host.Clock.TimeScale = scale;
        world.Host.Clock.FixedDeltaTime = step;
        world.Driver.Step();
        int before = probe.PhysicsSteps;

        world.Driver.Step(60);

        // One step either way is allowed, since time left over between frames can carry a step
        // across the edge of the count.
        Assert.InRange(probe.PhysicsSteps - before, expected - 1, expected + 1);
    }

    [Fact]
    public void Time_scale_zero_still_runs_frame_and_late_updates_with_zero_delta()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        Probe probe = world.Scene.FindFirst<Probe>()!;
        world.Host.Clock.TimeScale = 0f;
        int updates = probe.Updates;

        world.Driver.Step(10);

        Assert.Equal(updates + 10, probe.Updates);
        Assert.Equal(0f, world.Host.Clock.DeltaTime);
        Assert.True(world.Host.Clock.UnscaledDeltaTime > 0f);
    }

    [Fact]
    public void Stalls_are_capped_and_the_step_cannot_be_zero()
    {
        using var world = new TestWorld(scene => scene.CreateObject("a").AddComponent<Probe>());
        Probe probe = world.Scene.FindFirst<Probe>()!;
        world.Host.Clock.FixedDeltaTime = 0f;
        // Zero is raised to 0.0001, as a step of zero would never use up a frame's time.
        Assert.Equal(0.0001f, world.Host.Clock.FixedDeltaTime);
        world.Host.Clock.FixedDeltaTime = 0.02f;
        int before = probe.PhysicsSteps;

        // The ten-second frame counts as a third of a second: 0.333 / 0.02 is about 16.7 steps,
        // not 500.
        world.Host.RunFrame(10.0);

        Assert.InRange(probe.PhysicsSteps - before, 16, 18);
        Assert.Equal(1f / 3f, world.Host.Clock.UnscaledDeltaTime, 5);
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Host.Clock.TimeScale = -1f);
    }
}
