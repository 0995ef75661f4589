/*
 * Exercises the orbit camera against a fixed target: its distance, its pitch limits and how it
 * reacts to colliders. Rig builds target and camera inside RigWorld's author callback, and the
 * tests then read the pose after stepping frames. Two measures are used: the rig's own distance
 * value and the real gap between camera and target, which a wall can shorten.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;

namespace Furrow.Game.Tests.Cameras;

public class CameraMovementTests
{
    private static readonly Vector3 TargetAt = new(0f, 1f, 0f);

    [Fact]
    public void With_nothing_in_the_way_the_camera_glides_out_to_its_full_distance_and_stays()
    {
        // Starting at 2 instead of the full 10 makes the first frame telling: a distance just
        // above 2 shows a glide, where a jump would land on 10.
        using var world = new RigWorld(scene => Rig(scene).distance = 2f);
        CameraMovement rig = world.Scene.FindFirst<CameraMovement>()!;

        world.Step();
        Assert.InRange(rig.distance, 2.01f, 3f);
        world.Run(6);

        Assert.Equal(10f, rig.distance, 2);
        Assert.Equal(10f, Vector3.Distance(rig.Transform.Position, TargetAt), 2);
        world.Run(2);
        Assert.Equal(10f, Vector3.Distance(rig.Transform.Position, TargetAt), 2);
    }

    /// <summary>
    /// The pitch starts at 10 and moves one degree a pixel, so 20 pixels down give 30. The large
    /// drags run into the limits of 10 and 80.
    /// </summary>
    [Theory]
    [InlineData(-1000f, 10f)]
    [InlineData(1000f, 80f)]
    [InlineData(20f, 30f)]
    public void The_pitch_stays_between_its_limits(float dragPixelsDown, float pitch)
    {
        using var world = new RigWorld(scene => Rig(scene));
        CameraMovement rig = world.Scene.FindFirst<CameraMovement>()!;

        world.Drag(new Vector2(0f, dragPixelsDown));

        Assert.Equal(pitch, rig.y, 3);
        Assert.Equal(pitch, EulerMath.Signed(rig.Transform.EulerAngles.X), 1);
    }

    [Fact]
    public void A_wall_behind_the_camera_pulls_it_in_that_frame_and_it_glides_back_out_once_the_wall_is_gone()
    {
        using var world = new RigWorld(scene => Rig(scene));
        CameraMovement rig = world.Scene.FindFirst<CameraMovement>()!;
        world.Run(1);
        Assert.Equal(10f, rig.distance, 2);

        // The wall is 0.5 thick and centred on z -6, so its near face is at -5.75. At a pitch of
        // 10 the line from the target meets that plane after 5.75 / cos 10, about 5.84, which is
        // why 5 to 6 is accepted.
        SceneObject wall = world.Wall(new Vector3(0f, 1f, -6f), new Vector3(20f, 20f, 0.5f));
        world.Step();

        float pulledIn = Vector3.Distance(rig.Transform.Position, TargetAt);
        Assert.InRange(pulledIn, 5f, 6f);
        Assert.True(rig.Transform.Position.Z > -5.75f, "the camera stays on the target's side of the wall");
        world.Run(1);
        Assert.InRange(Vector3.Distance(rig.Transform.Position, TargetAt), 5f, 6.1f);

        wall.SetActive(false);
        // One frame after the wall goes, the camera must have moved out, yet by little. Going in
        // is immediate and coming out is gradual.
        world.Step();
        float firstOut = Vector3.Distance(rig.Transform.Position, TargetAt);
        Assert.InRange(firstOut, pulledIn + 0.01f, 7f);
        world.Run(6);
        Assert.Equal(10f, Vector3.Distance(rig.Transform.Position, TargetAt), 2);
    }

    [Fact]
    public void A_wall_off_to_the_side_leaves_the_camera_at_its_full_distance()
    {
        using var world = new RigWorld(scene => Rig(scene));
        CameraMovement rig = world.Scene.FindFirst<CameraMovement>()!;
        // This wall's near face is at x 5.75 while the camera hangs behind the target at x 0, so
        // nothing blocks the line between them.
        world.Wall(new Vector3(6f, 1f, -5f), new Vector3(0.5f, 20f, 20f));

        world.Run(2);

        Assert.Equal(10f, Vector3.Distance(rig.Transform.Position, TargetAt), 2);
    }

    /// <summary>An orbit camera around a marker at <see cref="TargetAt"/>; its pose gives a pitch of 10 (the lowest).</summary>
    private static CameraMovement Rig(Scene scene)
    {
        SceneObject target = RigWorld.Marker(scene, "Target", TargetAt);
        SceneObject camera = scene.CreateObject("Camera");
        CameraMovement rig = camera.AddComponent<CameraMovement>();
        rig.target = target.Transform;
        return rig;
    }
}
