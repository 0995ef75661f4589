/*
 * Checks how the camera rig changes between its smooth follow, mouse orbit and fixed modes, and
 * how the follow and fixed modes place the camera. Follow builds the usual scene, a camera behind
 * and above a marker, and a test then adjusts the settings before the first frame. Move carries
 * the target along at a steady speed, one step per frame, because the follow takes its heading
 * from the target's travel. Most checks wait some seconds for the smoothing to settle.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;

namespace Furrow.Game.Tests.Cameras;

public class CameraControllerModeTests
{
    /// <summary>
    /// The rig starts in SmoothFollow, so one press gives MouseOrbit, two give Fixed and three
    /// close the circle.
    /// </summary>
    [Theory]
    [InlineData(1, CameraController.Mode.MouseOrbit)]
    [InlineData(2, CameraController.Mode.Fixed)]
    [InlineData(3, CameraController.Mode.SmoothFollow)]
    public void The_mode_key_steps_through_the_three_modes_and_back(int presses, CameraController.Mode mode)
    {
        using var world = new RigWorld(scene => Follow(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        for (int i = 0; i < presses; i++)
        {
            world.Driver.PressKey(Key.C);
        }

        Assert.Equal(mode, rig.mode);
    }

    [Theory]
    [InlineData(true, true, 5f)]
    [InlineData(false, true, 0f)]
    [InlineData(false, false, -1f)]
    public void Fixed_mode_takes_the_marker_else_the_target_else_stays_where_it_is(bool marker, bool target, float expectedX)
    {
        using var world = new RigWorld(scene =>
        {
            CameraController rig = Follow(scene);
            rig.mode = CameraController.Mode.Fixed;
            // Starting at X = -1, with the target at 0 and the marker at 5, lets X alone tell
            // which of them the camera took.
            rig.Transform.SetPositionAndRotation(new Vector3(-1f, 7f, -3f), EulerMath.FromEuler(10f, 20f, 0f));
            rig.targetFixedPosition = marker ? RigWorld.Marker(scene, "Marker", new Vector3(5f, 2f, 5f), 45f).Transform : null;
            rig.target = target ? rig.target : null;
        });
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        world.Run(1);

        Assert.Equal(expectedX, rig.Transform.Position.X, 4);
        // The rotation must come from the same source as the position: the marker, then the
        // target, then the camera's own start.
        Transform? expected = rig.targetFixedPosition ?? rig.target;
        Assert.Equal(expected?.Rotation ?? EulerMath.FromEuler(10f, 20f, 0f), rig.Transform.Rotation);
    }

    [Fact]
    public void Change_camera_steps_the_mode_and_places_the_camera_at_once()
    {
        using var world = new RigWorld(scene =>
        {
            CameraController rig = Follow(scene);
            rig.targetFixedPosition = RigWorld.Marker(scene, "Marker", new Vector3(5f, 2f, 5f)).Transform;
        });
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        // Two changes lead from SmoothFollow through MouseOrbit to Fixed. No frame runs
        // afterwards, so the call itself must move the camera.
        rig.ChangeCamera();
        rig.ChangeCamera();

        Assert.Equal(CameraController.Mode.Fixed, rig.mode);
        Assert.Equal(new Vector3(5f, 2f, 5f), rig.Transform.Position);
    }

    /// <summary>
    /// Heading 0 is +Z, the way the marker faces, and 90 is +X, the way it travels. Without
    /// followVelocity the facing wins even though the target moves sideways.
    /// </summary>
    [Theory]
    [InlineData(true, "still", 90f)]
    [InlineData(true, "rising", 90f)]
    [InlineData(false, "still", 0f)]
    public void The_follow_heads_along_the_travel_and_keeps_it_when_the_target_stops_or_moves_straight_up(
        bool followVelocity, string afterwards, float heading)
    {
        using var world = new RigWorld(scene => Follow(scene).smoothFollowSettings.followVelocity = followVelocity);
        CameraController rig = world.Scene.FindFirst<CameraController>()!;
        Transform target = rig.target!;

        Move(world, target, new Vector3(5f, 0f, 0f), seconds: 5);
        // Standing still or going straight up gives no horizontal direction, so the earlier
        // heading has to last through these three seconds.
        Move(world, target, afterwards == "rising" ? new Vector3(0f, 5f, 0f) : Vector3.Zero, seconds: 3);

        Assert.Equal(heading, rig.Transform.EulerAngles.Y, 0);
        Vector3 behind = target.Position - rig.Transform.Position;
        // Height is dropped because the distance of 10 is measured along the ground.
        behind.Y = 0f;
        Assert.Equal(10f, behind.Length(), 2);
    }

    [Fact]
    public void The_follow_settles_at_its_height_and_looks_at_the_point_above_the_target()
    {
        using var world = new RigWorld(scene => Follow(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        world.Run(5);

        Vector3 target = rig.target!.Position;
        Assert.Equal(target.Y + 5f, rig.Transform.Position.Y, 2);
        Vector3 look = Vector3.Normalize(target + new Vector3(0f, 2.5f, 0f) - rig.Transform.Position);
        Assert.True(Vector3.Dot(look, rig.Transform.Forward) > 0.9999f);
    }

    [Fact]
    public void A_target_moved_while_the_world_is_paused_does_not_turn_the_follow()
    {
        using var world = new RigWorld(scene => Follow(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;
        world.Run(1);

        world.Host.Clock.TimeScale = 0f;
        // A jump of 3 units in a frame of zero length would give an endless or undefined speed if
        // divided by the frame time. The finite check catches that, and the heading check catches
        // a turn towards +X.
        rig.target!.Position += new Vector3(3f, 0f, 0f);
        world.Step(5);
        world.Host.Clock.TimeScale = 1f;
        // The clock has to run again for a wrongly stored speed to show in the camera.
        world.Step(2);

        Assert.True(float.IsFinite(rig.Transform.Position.X));
        Assert.Equal(0f, EulerMath.Signed(rig.Transform.EulerAngles.Y), 0);
    }

    private static void Move(RigWorld world, Transform target, Vector3 velocity, double seconds)
    {
        // Rounded rather than cut off, so that a quotient like 299.99 still gives 300 frames.
        int frames = (int)Math.Round(seconds / TestDriver.FrameTime);
        for (int i = 0; i < frames; i++)
        {
            // The target moves before the step, so the rig sees the new position in that same
            // frame.
            target.Position += velocity * (float)TestDriver.FrameTime;
            world.Step();
        }
    }

    /// <summary>A camera following a marker that faces +Z, from 10 behind and 5 above.</summary>
    private static CameraController Follow(Scene scene)
    {
        SceneObject target = RigWorld.Marker(scene, "Target", Vector3.Zero);
        SceneObject camera = scene.CreateObject("Camera");
        camera.Transform.Position = new Vector3(0f, 5f, -10f);
        // The mode is left at its default, SmoothFollow, which the tests of the mode order count
        // on.
        CameraController rig = camera.AddComponent<CameraController>();
        rig.target = target.Transform;
        return rig;
    }
}
