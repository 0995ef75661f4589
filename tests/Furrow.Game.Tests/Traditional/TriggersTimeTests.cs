/*
 * Tests the script that controls game speed and the one that turns labels toward the camera. The
 * speed tests start a world with a TimeManager, change the clock and read time scale and physics
 * step together through Clock, since the step must shrink with the scale. The label test swaps in
 * a camera after start and compares directions with AssertClose.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class TriggersTimeTests
{
    private static ScriptsWorld WithTimeManager() => new(l => l.Scene.CreateObject("Time").AddComponent<TimeManager>());

    private static (float Scale, float Step) Clock(ScriptsWorld world) => (world.Host.Clock.TimeScale, world.Host.Clock.FixedDeltaTime);

    [Fact]
    public void Without_slow_motion_the_world_runs_at_full_speed_with_a_fifty_hertz_physics_step()
    {
        using ScriptsWorld world = WithTimeManager();
        // Starts from a step that differs from the expected 0.02, so the check proves that the
        // script writes it.
        world.Host.Clock.FixedDeltaTime = 0.0334f;
        world.Step();
        Assert.Equal((1f, 0.02f), Clock(world));
    }

    [Fact]
    public void Slow_motion_without_revert_holds_until_reset_then_recovers_linearly_over_two_real_seconds()
    {
        using ScriptsWorld world = WithTimeManager();
        TimeManager time = world.Scene.FindFirst<TimeManager>()!;
        time.DoSlowmotion(false);
        Assert.Equal(0.05f, Clock(world).Scale, 4);
        // The step follows the scale: 0.05 × 0.02 = 0.001.
        Assert.Equal(0.001f, Clock(world).Step, 5);
        // Three seconds is longer than the recovery takes, so a recovery that began without
        // ResetTime would show.
        world.Run(3);
        Assert.Equal(0.05f, Clock(world).Scale, 4);

        time.ResetTime();
        world.Run(1);
        // The scale gains 0.5 per second, so after one second it is 0.05 + 0.5 = 0.55 and the step
        // is 0.55 × 0.02 = 0.011.
        Assert.Equal(0.55f, Clock(world).Scale, 2);
        Assert.Equal(0.011f, Clock(world).Step, 3);
        world.Run(0.9);
        Assert.True(Clock(world).Scale < 1f);
        world.Run(0.1);
        Assert.Equal((1f, 0.02f), Clock(world));
    }

    [Fact]
    public void Slow_motion_with_revert_is_back_to_full_speed_on_the_next_frame()
    {
        using ScriptsWorld world = WithTimeManager();
        TimeManager time = world.Scene.FindFirst<TimeManager>()!;
        time.DoSlowmotion(true);
        // Read before any frame runs, because the next frame already restores full speed.
        Assert.Equal(0.05f, Clock(world).Scale, 4);
        world.Step();
        Assert.Equal((1f, 0.02f), Clock(world));
    }

    [Fact]
    public void A_frozen_world_stays_frozen()
    {
        using ScriptsWorld world = WithTimeManager();
        // A scale of zero means a paused game, which the recovery must not restart.
        world.Host.Clock.TimeScale = 0f;
        world.Run(1);
        Assert.Equal(0f, Clock(world).Scale);
    }

    [Fact]
    public void A_label_faces_the_way_the_player_camera_looks_and_finds_a_camera_set_later()
    {
        using ScriptsWorld world = new(l =>
        {
            // Without a player camera the label has nothing to find at start, so it has to keep
            // looking in later frames.
            l.Manager.playerCamera = null;
            l.Scene.CreateObject("Label").AddComponent<LookAtCamera>();
        });
        LookAtCamera label = world.Scene.FindFirst<LookAtCamera>()!;
        Assert.Null(label.m_Camera);

        SceneObject camera = world.Scene.CreateObject("Late camera");
        camera.AddComponent<Camera>();
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0.8f, 0.3f, 0f);
        world.Level.Manager.playerCamera = camera;
        world.Step(2);
        Assert.Same(camera.GetComponent<Camera>(), label.m_Camera);
        AssertClose(camera.Transform.Forward, label.Transform.Forward);
        // Comparing up as well as forward catches a label that faces correctly but is rolled.
        AssertClose(camera.Transform.Up, label.Transform.Up);

        // A second rotation shows that the label keeps following the camera after finding it.
        camera.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(-2f, -0.2f, 0f);
        world.Step();
        AssertClose(camera.Transform.Forward, label.Transform.Forward);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"{actual} is not {expected}");
}
