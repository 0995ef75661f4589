/*
 * Checks the mouse orbit of the camera rig: dragging, zooming, the limits on both, and the pose it
 * starts from or is reset to. Orbit builds a camera 10 units from a marker, and the tests feed it
 * mouse input through RigWorld. The camera glides towards the pose asked for, so tests either run
 * a few seconds before measuring or work out the first frame's share exactly.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;

namespace Furrow.Game.Tests.Cameras;

public class CameraControllerOrbitTests
{
    private static readonly Vector3 TargetAt = new(0f, 1f, 0f);

    /// <summary>
    /// A pixel is worth a quarter of a degree, so 40 pixels tilt by 10. Dragging by -400 would give
    /// -100 and stops at -20, and 4000 would give 1000 and stops at 80.
    /// </summary>
    [Theory]
    [InlineData(-40f, -10f)]
    [InlineData(40f, 10f)]
    [InlineData(-400f, -20f)]
    [InlineData(4000f, 80f)]
    public void Dragging_up_tilts_the_orbit_up_and_the_pitch_stays_within_its_limits(float dragPixelsDown, float pitch)
    {
        using var world = new RigWorld(scene => Orbit(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        world.Drag(new Vector2(0f, dragPixelsDown));
        world.Run(4);

        // Euler angles may come back as 350 for a tilt of -10, so the sign is restored before
        // comparing.
        Assert.Equal(pitch, EulerMath.Signed(rig.Transform.EulerAngles.X), 1);
        Assert.Equal(10f, Vector3.Distance(rig.Transform.Position, TargetAt), 2);
    }

    [Fact]
    public void Dragging_sideways_turns_the_orbit_about_the_target()
    {
        using var world = new RigWorld(scene => Orbit(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        world.Drag(new Vector2(60f, 0f));
        world.Run(4);

        // Sideways a pixel counts half a degree, so 60 pixels turn the orbit by 30.
        Assert.Equal(30f, rig.Transform.EulerAngles.Y, 1);
        Vector3 back = rig.Transform.Position - TargetAt;
        // After a turn of 30 degrees the camera stands sin(30) * 10 = 5 units to the left of the
        // target.
        Assert.Equal(-MathF.Sin(MathF.PI / 6f) * 10f, back.X, 2);
    }

    [Fact]
    public void Moving_the_mouse_without_a_button_held_leaves_the_orbit_alone()
    {
        using var world = new RigWorld(scene => Orbit(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;
        world.Step(5);
        Vector3 before = rig.Transform.Position;

        // Moves the pointer from the centre to (1260, 340) in twenty steps, enough to turn the
        // orbit clearly if a button were held.
        for (int i = 1; i <= 20; i++)
        {
            world.Driver.MovePointer(new Vector2(960f + (i * 15f), 540f - (i * 10f)));
            world.Step();
        }

        Assert.Equal(before, rig.Transform.Position);
        Assert.Equal(0f, rig.Transform.EulerAngles.X, 3);
    }

    [Theory]
    [InlineData(-100f, 50f)]
    [InlineData(100f, 5f)]
    public void The_zoom_is_clamped_and_the_camera_glides_to_it(float notches, float distance)
    {
        using var world = new RigWorld(scene => Orbit(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        world.Scroll(notches);

        // The stored distance jumps to the clamped value at once; only the camera lags behind.
        Assert.Equal(distance, rig.orbitSettings.distance);
        // One frame covers 4/60 of the gap: towards 50 that is 10 + 40 * 4/60, about 12.67, and
        // towards 5 about 9.67.
        float firstFrame = 10f + ((distance - 10f) * 4f / 60f);
        Assert.Equal(firstFrame, Vector3.Distance(rig.Transform.Position, TargetAt), 2);

        world.Run(4);
        Assert.Equal(distance, Vector3.Distance(rig.Transform.Position, TargetAt), 1);
    }

    [Fact]
    public void The_zoom_outlives_a_trip_through_the_other_modes()
    {
        using var world = new RigWorld(scene => Orbit(scene));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;
        // Ten notches outwards add 10 units, so the distance to be kept is 20.
        world.Scroll(-10f);
        world.Step();

        // Three changes pass through Fixed and SmoothFollow and end in MouseOrbit again.
        rig.ChangeCamera();
        rig.ChangeCamera();
        rig.ChangeCamera();
        world.Run(4);

        Assert.Equal(CameraController.Mode.MouseOrbit, rig.mode);
        Assert.Equal(20f, Vector3.Distance(rig.Transform.Position, TargetAt), 1);
    }

    [Fact]
    public void A_camera_tilted_slightly_up_when_switched_on_keeps_that_tilt()
    {
        // A tilt of -10 can read as 350, which a plain clamp to the range of -20 to 80 would turn
        // into 80.
        using var world = new RigWorld(scene => Orbit(scene, pitch: -10f));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;

        world.Run(2);

        Assert.Equal(-10f, EulerMath.Signed(rig.Transform.EulerAngles.X), 1);
    }

    [Fact]
    public void Reset_to_forward_puts_the_camera_straight_behind_the_target_and_orbits_on_from_there()
    {
        using var world = new RigWorld(scene => Orbit(scene, pitch: 40f, yaw: 120f));
        CameraController rig = world.Scene.FindFirst<CameraController>()!;
        world.Run(1);

        rig.ResetCamToForward();

        // Compared without running a frame, so the reset must place the camera directly instead of
        // gliding.
        Assert.Equal(TargetAt + new Vector3(0f, 0f, -10f), rig.Transform.Position);
        Assert.Equal(Quaternion.Identity, rig.Transform.Rotation);
        world.Run(1);
        // A further second shows that the orbit's own angles were reset too; otherwise the camera
        // would drift back towards the old pitch of 40 and yaw of 120.
        Assert.True(Vector3.Distance(TargetAt + new Vector3(0f, 0f, -10f), rig.Transform.Position) < 1e-3f);
    }

    /// <summary>A camera orbiting a marker at <see cref="TargetAt"/>, starting level behind it.</summary>
    internal static CameraController Orbit(Scene scene, float pitch = 0f, float yaw = 0f)
    {
        SceneObject target = RigWorld.Marker(scene, "Target", TargetAt);
        SceneObject camera = scene.CreateObject("Camera");
        Quaternion rotation = EulerMath.FromEuler(pitch, yaw, 0f);
        // The offset is turned by the camera's own rotation, so at any pitch and yaw it starts 10
        // units away and looks straight at the target.
        camera.Transform.SetPositionAndRotation(TargetAt + Vector3.Transform(new Vector3(0f, 0f, -10f), rotation), rotation);
        CameraController rig = camera.AddComponent<CameraController>();
        rig.mode = CameraController.Mode.MouseOrbit;
        rig.target = target.Transform;
        return rig;
    }
}
