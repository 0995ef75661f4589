/*
 * Checks components that place or aim scene objects: a chase camera sized from its vehicle, an
 * object that goes back to a remembered place, and arrows that point to a goal, step through
 * waypoints or follow a path. A test builds its own objects in the farm scene of a fresh HudWorld,
 * adds the component under test, and reads transforms and active flags. Where the component works
 * in its frame update, the test must step the world between the change and the assertion. Other
 * tests call the component's method directly and read the result at once.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Game.Cameras;
using Furrow.Game.Navigation;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Hud;

public class CameraAndArrowTests
{
    /// <summary>
    /// The boxes are chosen so that a wrong measurement gives another number. Body spans z -1.5 to
    /// 1.5 and Hitch -2.5 to -1.5, so the vehicle is 4 long, and the expected 4.4 and 1.4 are 1.1
    /// and 0.35 times that. In the row with automatic off, the expected 10 and 5 have no relation
    /// to the boxes.
    /// </summary>
    [Theory]
    [InlineData(true, 4.4f, 1.4f)]
    [InlineData(false, 10f, 5f)]
    public void The_chase_camera_is_sized_from_the_vehicle_length_in_its_own_axes(bool automatic, float distance, float height)
    {
        using var world = new HudWorld();
        world.Run(1);
        SceneObject camera = world.Farm.Scene.CreateObject("Car camera");
        ChaseCamera chase = camera.AddComponent<ChaseCamera>();
        SceneObject vehicle = world.Farm.Scene.CreateObject("Model vehicle");
        vehicle.SetActive(false);
        // The quarter turn lays the vehicle's length along world X, where a size taken in world
        // axes would mistake the 2-wide side for the length.
        vehicle.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(MathF.PI / 2f, 0f, 0f);
        Box(vehicle, "Body", new Vector3(2f, 1.5f, 3f), Vector3.Zero);
        Box(vehicle, "Hitch", new Vector3(0.5f, 0.5f, 1f), new Vector3(0f, 0f, -2f));
        // At 30 long this part would swamp the other two if it counted; the particle effect added
        // to it is what marks it as no part of the body.
        SceneObject dust = Box(vehicle, "Dust", new Vector3(1f, 1f, 30f), Vector3.Zero);
        dust.AddComponent<ParticleEffect>();
        VHC_CameraConfig1 config = vehicle.AddComponent<VHC_CameraConfig1>();
        config.automatic = automatic;

        vehicle.SetActive(true);
        config.SetCameraSettings();

        Assert.Equal(distance, chase.Distance, 3);
        Assert.Equal(height, chase.Height, 3);
        // Forward still points along world X, so measuring must leave the vehicle's rotation as it
        // found it.
        Assert.Equal(1f, vehicle.Transform.Forward.X, 4);
    }

    /// <summary>
    /// The place is taken on enabling and put back on disabling. Adding the component to an active
    /// object already counts as enabling, so (1, 2, 3) is remembered and the move to (9, 9, 9) is
    /// lost.
    /// </summary>
    [Fact]
    public void A_disabled_and_enabled_again_object_returns_to_where_it_was_when_last_enabled()
    {
        using var world = new HudWorld();
        SceneObject lever = world.Farm.Scene.CreateObject("Lever");
        lever.Transform.LocalPosition = new Vector3(1f, 2f, 3f);
        lever.AddComponent<PositionHandler>();
        lever.Transform.LocalPosition = new Vector3(9f, 9f, 9f);

        lever.SetActive(false);
        Assert.Equal(new Vector3(1f, 2f, 3f), lever.Transform.LocalPosition);
        // Enabling happens at the restored place, so (1, 2, 3) is remembered again and the later
        // move to (4, 4, 4) is dropped in the same way.
        lever.SetActive(true);
        lever.Transform.LocalPosition = new Vector3(4f, 4f, 4f);
        lever.SetActive(false);

        Assert.Equal(new Vector3(1f, 2f, 3f), lever.Transform.LocalPosition);
    }

    [Fact]
    public void A_directional_arrow_turns_only_about_the_vertical_and_hides_without_a_target()
    {
        using var world = new HudWorld();
        SceneObject arrow = world.Farm.Scene.CreateObject("Arrow");
        SceneObject goal = world.Farm.Scene.CreateObject("Goal");
        // The goal is 30 up but equally far along X and Z, so a level arrow must have Y 0 and
        // equal X and Z in its forward vector.
        goal.Transform.Position = new Vector3(10f, 30f, 10f);
        DirectionalArrow pointer = arrow.AddComponent<DirectionalArrow>();
        pointer.UpdateTarget(goal.Transform);
        world.Step();

        Vector3 forward = arrow.Transform.Forward;
        Assert.Equal(0f, forward.Y, 4);
        Assert.Equal(forward.X, forward.Z, 4);

        pointer.target = null;
        world.Step();
        Assert.False(arrow.ActiveSelf);
    }

    /// <summary>
    /// Touching a waypoint moves the index on by one. The index is checked before each touch, so it
    /// has to read 0 to 9 in turn, and after the tenth touch it is 0 instead of 10.
    /// </summary>
    [Fact]
    public void The_waypoint_arrow_wraps_to_the_first_waypoint_after_the_tenth()
    {
        using var world = new HudWorld();
        world.Run(1);
        SceneObject route = world.Farm.Scene.CreateObject("Route");
        for (int i = 0; i < 10; i++)
        {
            SceneObject point = world.Farm.Scene.CreateObject("Waypoint " + i, route.Transform);
            point.Tag = "Target";
            point.Transform.Position = new Vector3(100f + (i * 10f), 5f, 100f);
            point.AddComponent<BoxCollider>().IsTrigger = true;
        }

        SceneObject arrow = world.Farm.Scene.CreateObject("Waypoint arrow");
        // Starts 100 units short of the first waypoint, so nothing is touched before the loop
        // moves the arrow there.
        arrow.Transform.Position = new Vector3(0f, 5f, 100f);
        arrow.AddComponent<Rigidbody>().IsKinematic = true;
        arrow.AddComponent<BoxCollider>().Size = new Vector3(2f, 2f, 2f);
        ArrowScript script = arrow.AddComponent<ArrowScript>();
        script.targetObjects = route;
        world.Step(2);

        for (int i = 0; i < 10; i++)
        {
            Assert.Equal(i, script.WPindexPointer);
            arrow.Transform.Position = new Vector3(100f + (i * 10f), 5f, 100f);
            // The arrow is moved by its transform, so a few frames must pass for the trigger
            // contact to be noticed before the index is read again.
            world.Step(3);
        }

        Assert.Equal(0, script.WPindexPointer);
        // Wrapping makes the first waypoint the target again but does not show it: it stays hidden
        // from when it was touched.
        Assert.False(route.Transform.GetChild(0).SceneObject.ActiveSelf);
        Assert.Same(route.Transform.GetChild(0), script.waypoint);
    }

    [Fact]
    public void Arrow_path_segments_point_along_the_path_and_lie_on_the_slope_below_them()
    {
        using var world = new HudWorld();
        SceneObject ramp = world.Farm.Scene.CreateObject("Ramp");
        ramp.Transform.Position = new Vector3(200f, 0f, 0f);
        // The roll tilts the ramp about Z, the axis the segments run along. The surface normal
        // therefore leans towards X (sin 0.3, about 0.296), while a segment can still point
        // straight along Z.
        ramp.Transform.Rotation = Quaternion.CreateFromYawPitchRoll(0f, 0f, -0.3f);
        ramp.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
        DrawArrow path = world.Farm.Scene.CreateObject("Path").AddComponent<DrawArrow>();
        path.Points = [.. Enumerable.Range(0, 3).Select(i =>
        {
            SceneObject segment = world.Farm.Scene.CreateObject("Segment " + i);
            segment.Transform.Position = new Vector3(200f, 10f, i * 5f);
            return segment;
        })];
        // The last segment has no successor to point at. Its own yaw of 1 makes it visible that a
        // refresh leaves it alone, and the one-segment path below is the same case.
        path.Points[2].Transform.Rotation = Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f);
        world.Step(2);

        path.RefreshDirection();

        Vector3 up = path.Points[0].Transform.Up;
        Assert.Equal(Vector3.Transform(Vector3.UnitY, ramp.Transform.Rotation).X, up.X, 3);
        Assert.True(Vector3.Dot(path.Points[0].Transform.Forward, Vector3.UnitZ) > 0.95f);
        Assert.Equal(Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f), path.Points[2].Transform.Rotation);

        path.Points = [path.Points[2]];
        path.RefreshDirection();
        Assert.Equal(Quaternion.CreateFromYawPitchRoll(1f, 0f, 0f), path.Points[0].Transform.Rotation);
    }

    /// <summary>A child with a box mesh of that size, centred at the given local point.</summary>
    private static SceneObject Box(SceneObject parent, string name, Vector3 size, Vector3 at)
    {
        SceneObject part = parent.Scene.CreateObject(name, parent.Transform);
        part.Transform.LocalPosition = at;
        Vector3 h = size / 2f;
        // Two opposite corners are enough to span the box, since only its extent matters here: a z
        // size of 1 at local z -2 reaches from -2.5 to -1.5.
        var mesh = new Mesh(name) { Positions = [-h, h] };
        mesh.MarkChanged();
        part.AddComponent<MeshRenderer>().Mesh = mesh;
        return part;
    }
}
