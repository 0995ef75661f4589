/*
 * Checks the camera pivot through whole frames of a headless scene rather than by calling its
 * methods. Pivot is handed to RigWorld as the scene's author callback, so links and flags are set
 * before the scene is live, and the test then finds the component in the loaded scene. From there
 * a test advances frames or drags the pointer and compares the pivot's pose or that of its arm.
 * The static instance outlives a single object, so one test also disposes the world to see it
 * cleared.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;

namespace Furrow.Game.Tests.Cameras;

public class CameraHandleTests
{
    [Fact]
    public void The_pivot_sits_on_the_tracked_object_turned_only_by_its_heading()
    {
        using var world = new RigWorld(scene =>
        {
            CameraHandle pivot = Pivot(scene);
            pivot.Tracked!.SetPositionAndRotation(new Vector3(5f, 2f, 5f), EulerMath.FromEuler(20f, 30f, 10f));
        });
        CameraHandle pivot = world.Scene.FindFirst<CameraHandle>()!;

        world.Step();

        // Position is copied from the tracked object, while of its pitch 20, yaw 30 and roll 10
        // only the yaw may come through.
        Assert.Equal(new Vector3(5f, 2f, 5f), pivot.Transform.Position);
        Vector3 euler = pivot.Transform.EulerAngles;
        Assert.Equal(0f, EulerMath.Signed(euler.X), 3);
        Assert.Equal(30f, euler.Y, 3);
        Assert.Equal(0f, EulerMath.Signed(euler.Z), 3);
    }

    /// <summary>
    /// A drag turns the arm by 0.1 degrees a pixel, so 25 pixels give 2.5. A drag of 1000 pixels
    /// would give 100 either way and is cut to 70 downwards and -10 upwards.
    /// </summary>
    [Theory]
    [InlineData(-1000f, -10f)]
    [InlineData(1000f, 70f)]
    [InlineData(25f, 2.5f)]
    public void The_arm_pitch_stays_between_its_limits(float dragPixelsDown, float pitch)
    {
        using var world = new RigWorld(scene => Pivot(scene));
        CameraHandle pivot = world.Scene.FindFirst<CameraHandle>()!;

        world.Drag(new Vector2(0f, dragPixelsDown));

        Assert.Equal(pitch, EulerMath.Signed(pivot.CameraRotation!.LocalEulerAngles.X), 2);
    }

    [Fact]
    public void The_arm_swings_back_three_seconds_after_the_last_drag_and_is_at_rest_a_second_later()
    {
        using var world = new RigWorld(scene => Pivot(scene));
        CameraHandle pivot = world.Scene.FindFirst<CameraHandle>()!;
        Transform arm = pivot.CameraRotation!;
        world.Run(1);

        world.Drag(new Vector2(400f, 0f));
        Quaternion turned = arm.LocalRotation;
        Assert.Equal(40f, Angle(turned), 1);

        // The checks fall at 2.9, 3.5 and 4.05 seconds after the drag: still untouched, part way
        // back from 40 degrees, then at rest.
        world.Run(2.9);
        Assert.Equal(turned, arm.LocalRotation);
        world.Run(0.6);
        Assert.InRange(Angle(arm.LocalRotation), 10f, 30f);
        world.Run(0.55);
        Assert.Equal(0f, Angle(arm.LocalRotation), 2);
    }

    [Fact]
    public void Without_turn_on_touch_a_drag_leaves_the_arm_alone()
    {
        // Pivot switches the flag on, and this assignment switches it off again while the scene is
        // still being built.
        using var world = new RigWorld(scene => Pivot(scene).isRotateOnTouch = false);
        CameraHandle pivot = world.Scene.FindFirst<CameraHandle>()!;

        world.Drag(new Vector2(400f, 300f));

        Assert.Equal(Quaternion.Identity, pivot.CameraRotation!.LocalRotation);
    }

    [Fact]
    public void The_first_pivot_is_the_instance_until_its_scene_is_gone()
    {
        CameraHandle first;
        using (var world = new RigWorld(scene =>
        {
            Pivot(scene);
            Pivot(scene);
        }))
        {
            first = world.Scene.FindFirst<CameraHandle>()!;
            Assert.Same(first, CameraHandle.instance);
        }

        Assert.Null(CameraHandle.instance);
    }

    /// <summary>
    /// W is the cosine of half the turn, so 40 degrees gives W of about 0.94 and comes back as 40.
    /// Abs treats q and -q as the same rotation, and the clamp keeps a rounding overshoot past 1
    /// from making Acos return NaN.
    /// </summary>
    private static float Angle(Quaternion q) =>
        2f * MathF.Acos(Math.Clamp(MathF.Abs(Quaternion.Normalize(q).W), 0f, 1f)) * 180f / MathF.PI;

    /// <summary>A pivot trailing a marker, with an arm child that dragging turns.</summary>
    private static CameraHandle Pivot(Scene scene)
    {
        SceneObject tracked = RigWorld.Marker(scene, "Tracked", Vector3.Zero);
        SceneObject pivot = scene.CreateObject("Pivot");
        SceneObject arm = scene.CreateObject("Arm", pivot.Transform);
        CameraHandle handle = pivot.AddComponent<CameraHandle>();
        handle.Tracked = tracked.Transform;
        handle.CameraRotation = arm.Transform;
        handle.isRotateOnTouch = true;
        return handle;
    }
}
