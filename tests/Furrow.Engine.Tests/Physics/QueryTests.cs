/*
 * Tests ray casts, sphere casts and overlap queries against boxes whose faces lie at known
 * coordinates, so expected distances follow from simple subtraction. Several tests share the
 * BoxAhead scene, in which a trigger stands between the origin and a solid wall.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Engine.Tests.Physics;

public class QueryTests
{
    /// <summary>
    /// Along +Z from the origin, the Sensor trigger spans 1.5 to 2.5 and the solid Wall 4 to 6.
    /// Only the wall is put on the HitAble layer, which lets masks pick it out.
    /// </summary>
    private static PhysicsScene BoxAhead() => new(s =>
    {
        SceneObject wall = PhysicsScene.Box(s, "Wall", new Vector3(0, 0, 5), new Vector3(2, 2, 2));
        wall.Layer = Layers.HitAble;
        PhysicsScene.Box(s, "Sensor", new Vector3(0, 0, 2), new Vector3(1, 1, 1), trigger: true);
    });

    [Fact]
    public void Ray_hits_the_near_face_of_a_box_with_point_normal_distance_and_collider()
    {
        using PhysicsScene scene = BoxAhead();

        // The direction has length 3 on purpose: the expected distance of 4 is in world units, not
        // in multiples of the direction. The call names no trigger mode, and the sensor in front
        // must be passed over.
        Assert.True(scene.World.Raycast(Vector3.Zero, Vector3.UnitZ * 3f, out RayHit hit, 100f));

        Assert.Equal("Wall", hit.SceneObject.Name);
        Assert.Equal(4f, hit.Distance, 3);
        Assert.True(Vector3.Distance(new Vector3(0, 0, 4), hit.Point) < 1e-3f);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, hit.Normal) < 1e-3f);
    }

    [Theory]
    [InlineData(3.9f, ~0, TriggerQuery.Ignore, null)]
    [InlineData(100f, ~(1 << Layers.HitAble), TriggerQuery.Ignore, null)]
    [InlineData(100f, 1 << Layers.HitAble, TriggerQuery.Ignore, "Wall")]
    [InlineData(100f, ~0, TriggerQuery.Collide, "Sensor")]
    public void Ray_respects_length_layer_mask_and_triggers(float length, int mask, TriggerQuery triggers, string? expected)
    {
        using PhysicsScene scene = BoxAhead();

        // The rows cover a ray ending 0.1 short of the wall, a mask without its layer, a mask with
        // only its layer, and triggers included, where the nearer sensor wins.
        bool found = scene.World.Raycast(Vector3.Zero, Vector3.UnitZ, out RayHit hit, length, mask, triggers);

        Assert.Equal(expected, found ? hit.SceneObject.Name : null);
    }

    [Fact]
    public void A_ray_starting_inside_a_box_does_not_report_it()
    {
        using PhysicsScene scene = BoxAhead();

        // The ray starts at the wall's centre and leaves through the far face at z = 6, and
        // neither may count as a hit.
        Assert.False(scene.World.Raycast(new Vector3(0, 0, 5), Vector3.UnitZ, 10f));
    }

    [Fact]
    public void Sphere_cast_stops_where_the_sphere_first_touches()
    {
        using var scene = new PhysicsScene(s => PhysicsScene.Ground(s));

        Assert.True(scene.World.SphereCast(new Vector3(1, 10, 2), 0.5f, -Vector3.UnitY, out RayHit hit, 50f));

        Assert.Equal("Ground", hit.SceneObject.Name);
        // Distance is how far the sphere's centre travels: from y = 10 to 0.5, where its radius
        // reaches the ground. The hit point lies on the surface, not at the centre.
        Assert.Equal(9.5f, hit.Distance, 2);
        Assert.True(Vector3.Distance(new Vector3(1, 0, 2), hit.Point) < 0.02f);
        Assert.True(hit.Normal.Y > 0.999f);
    }

    [Fact]
    public void Overlap_sphere_lists_each_collider_it_touches_once()
    {
        using var scene = new PhysicsScene(s =>
        {
            PhysicsScene.Ground(s);
            PhysicsScene.Box(s, "Near", new Vector3(1, 0.5f, 0), Vector3.One);
            PhysicsScene.Box(s, "Far", new Vector3(6, 0.5f, 0), Vector3.One);
        });

        List<Collider> found = scene.World.OverlapSphere(new Vector3(0, 0.5f, 0), 1f);

        // The sphere dips to y = -0.5 and reaches x = 1, so it touches the ground and Near (from x
        // = 0.5) but not Far (from x = 5.5). Sorting makes the result order irrelevant, and a
        // duplicate would lengthen the list.
        Assert.Equal(["Ground", "Near"], found.Select(c => c.SceneObject.Name).Order());
    }

    [Fact]
    public void Queries_see_objects_moved_or_spawned_since_the_last_step()
    {
        using PhysicsScene scene = BoxAhead();
        scene.Find("Wall").Transform.Position = new Vector3(0, 0, 20);
        PhysicsScene.Box(scene.Scene, "Late", new Vector3(0, 0, 10), Vector3.One);

        // No step runs after the edits. A stale wall would be hit at 4, and a missing Late would
        // leave the moved wall at 19, so only up-to-date data yields Late, at 9.5.
        Assert.True(scene.World.Raycast(Vector3.Zero, Vector3.UnitZ, out RayHit hit));

        Assert.Equal("Late", hit.SceneObject.Name);
    }
}
