/*
 * Tests the third-person camera's placement, its response to drag and wheel, and its handling of
 * walls. A WalkerRig supplies the scene, the farmer and the input driver, and AddCamera attaches
 * an OrbitCamera to a target. The first step places the camera at once, while later changes of
 * target or a cleared wall are smoothed over several frames, so tests check both the frame just
 * after a change and the settled state. Distance is the distance asked for; CurrentDistance is the
 * one in use, which a wall can shorten.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Packages.CharacterControl;

namespace Furrow.Packages.Tests.CharacterControl;

public sealed class OrbitCameraTests
{
    [Fact]
    public void Starts_behind_its_target_and_glides_over_when_the_target_is_switched()
    {
        SceneObject? animal = null;
        using var rig = new WalkerRig(s =>
        {
            animal = s.CreateObject("Cow");
            animal.Transform.Position = new Vector3(10f, 0f, 0f);
        });
        OrbitCamera camera = AddCamera(rig, rig.Walker.Transform);
        rig.Scene.Driver.Step();
        // The camera circles a point FocusHeight above the target's feet, so distances are
        // measured from there.
        Vector3 focus = rig.Feet + new Vector3(0f, camera.FocusHeight, 0f);
        Assert.Equal(camera.Distance, Vector3.Distance(camera.Transform.Position, focus), 2);
        Assert.True(camera.Transform.Position.Z < focus.Z - 3f, "the camera should sit behind the farmer");
        Assert.True(Vector3.Dot(camera.Transform.Forward, Vector3.Normalize(focus - camera.Transform.Position)) > 0.999f);

        camera.Target = animal!.Transform;
        rig.Scene.Driver.Step();
        // The cow stands at X = 10, so after one frame the camera must have covered less than half
        // the way.
        Assert.True(camera.Transform.Position.X < 5f, "switching glides rather than jumps");
        rig.Scene.RunSeconds(1);
        Vector3 cowFocus = animal.Transform.Position + new Vector3(0f, camera.FocusHeight, 0f);
        Assert.Equal(camera.Distance, Vector3.Distance(camera.Transform.Position, cowFocus), 1);
    }

    [Fact]
    public void Dragging_orbits_the_wheel_zooms_and_the_pitch_stays_in_its_range()
    {
        using var rig = new WalkerRig();
        OrbitCamera camera = AddCamera(rig, rig.Walker.Transform);
        rig.Scene.Driver.Step();
        float yaw = camera.Yaw, distance = camera.Distance;

        rig.Scene.Driver.Drag(new Vector2(900, 500), new Vector2(1100, 500));
        Assert.True(camera.Yaw > yaw + 20f, $"a drag to the right should orbit right, yaw {camera.Yaw:0.0}");

        rig.Scene.Driver.Scroll(new Vector2(900, 500), 2f);
        // Scrolling by 2 brings the camera closer by 0.2 times ZoomSpeed, a tenth of ZoomSpeed per
        // unit.
        Assert.Equal(distance - (0.2f * camera.ZoomSpeed), camera.Distance, 3);

        // A 700-pixel drag, meant to overshoot the limit; the pitch must stop at exactly MaxPitch.
        rig.Scene.Driver.Drag(new Vector2(900, 300), new Vector2(900, 1000), frames: 20);
        Assert.Equal(camera.MaxPitch, camera.Pitch);
    }

    [Fact]
    public void A_wall_between_pulls_the_camera_in_and_it_glides_back_out_once_clear()
    {
        SceneObject? wall = null;
        // Centred at Z = -2.5 and 0.5 thick, the wall has its near face at -2.25, the value the
        // camera's Z must stay above.
        using var rig = new WalkerRig(s => wall = TestScene.Box(s, "Wall", new Vector3(0f, 2f, -2.5f), new Vector3(10f, 4f, 0.5f)));
        OrbitCamera camera = AddCamera(rig, rig.Walker.Transform);
        rig.Scene.Driver.Step();
        Assert.True(camera.CurrentDistance < 2.5f, $"the camera stayed {camera.CurrentDistance:0.00} m out, beyond the wall");
        Assert.True(camera.Transform.Position.Z > -2.25f);

        wall!.Destroy();
        // Shortly after the wall goes, the camera must still be on its way out; only after two
        // more seconds is it back at full distance.
        rig.Scene.Driver.Step(2);
        Assert.True(camera.CurrentDistance < camera.Distance);
        rig.Scene.RunSeconds(2);
        Assert.Equal(camera.Distance, camera.CurrentDistance, 3);
    }

    /// <summary>
    /// The target is set before a frame runs, so the first step already has something to place the
    /// camera behind.
    /// </summary>
    private static OrbitCamera AddCamera(WalkerRig rig, Transform target)
    {
        var camera = rig.Scene.Scene.CreateObject("Third Person Camera").AddComponent<OrbitCamera>();
        camera.Target = target;
        return camera;
    }
}
