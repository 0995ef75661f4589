/*
 * Tests the two ground shapes other than boxes, terrain height grids and triangle meshes, and how
 * long a contact with the ground lasts. Rays probe the surface directly, while dropped bodies show
 * that the solver rests them at the same height. The contact test reads a TriggerLog journal,
 * where "Hit" marks the start of a collision and "Part" its end.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Tests.Physics;

public class GroundColliderTests
{
    [Fact]
    public void Terrain_heights_carry_bodies_and_rays_at_the_interpolated_height()
    {
        TerrainCollider terrain = null!;
        Rigidbody ball = null!;
        using var scene = new PhysicsScene(s =>
        {
            SceneObject ground = s.CreateObject("Terrain");
            ground.Transform.Position = new Vector3(-10, 0, -10);
            terrain = ground.AddComponent<TerrainCollider>();
            terrain.CellSize = 2f;
            // Eleven samples per axis span ten 2 m cells, so the terrain covers -10 to 10 in world
            // X and Z. Height rises 0.1 per sample, or 0.05 per metre of X.
            var heights = new float[11, 11];
            for (int x = 0; x <= 10; x++)
            {
                for (int z = 0; z <= 10; z++)
                {
                    heights[x, z] = 0.1f * x;
                }
            }

            terrain.Heights = heights;
            SceneObject b = s.CreateObject("Ball");
            b.Transform.Position = new Vector3(3.3f, 5, 1.7f);
            b.AddComponent<SphereCollider>();
            ball = b.AddComponent<Rigidbody>();
            ball.FreezeRotation = true;
            // The ball would otherwise roll down the slope and no longer rest above local x =
            // 13.3. The |= keeps constraints that are already set.
            ball.Constraints |= BodyConstraints.LockPositionX | BodyConstraints.LockPositionZ;
        });

        Assert.True(scene.World.Raycast(new Vector3(-2.7f, 10, 5.1f), -Vector3.UnitY, out RayHit hit));
        // World x = -2.7 is local 7.3, which is 3.65 cells and so a height of 0.365, between the
        // samples 0.3 and 0.4.
        Assert.Equal(0.365f, terrain.LocalHeightAt(7.3f, 15.1f), 3);
        Assert.Equal(0.365f, hit.Point.Y, 3);

        scene.Driver.RunSeconds(3);
        Assert.Equal(terrain.LocalHeightAt(13.3f, 11.7f) + 0.5f, ball.Position.Y, 1);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Mesh_ground_with_normals_collides_whichever_way_its_triangles_are_wound(bool clockwise)
    {
        // The clockwise case swaps the last two indices of both triangles, which flips their
        // geometric normals, while the vertex normals keep pointing up. Only those normals tell
        // the two sides apart in the same way for both cases.
        Rigidbody crate = null!;
        using var scene = new PhysicsScene(s =>
        {
            var mesh = new Mesh("Floor")
            {
                Positions = [new(-5, 0, -5), new(5, 0, -5), new(5, 0, 5), new(-5, 0, 5)],
                Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
                Indices = clockwise ? [0, 2, 1, 0, 3, 2] : [0, 1, 2, 0, 2, 3],
            };
            s.CreateObject("Floor").AddComponent<MeshCollider>().Mesh = mesh;
            crate = PhysicsScene.Box(s, "Crate", new Vector3(0, 2, 0), Vector3.One).AddComponent<Rigidbody>();
        });

        scene.Driver.RunSeconds(2);

        Assert.Equal(0.5f, crate.Position.Y, 1);
        Assert.True(scene.World.Raycast(new Vector3(1, 5, -2), -Vector3.UnitY, out RayHit hit));
        Assert.Equal("Floor", hit.SceneObject.Name);

        // (1, 1) lies on the seam between the two triangles.
        Assert.True(scene.World.Raycast(new Vector3(1, 5, 1), -Vector3.UnitY, out RayHit seam));
        Assert.Equal(0f, seam.Point.Y, 3);
    }

    [Fact]
    public void A_resting_body_keeps_its_collision_until_it_is_lifted_off()
    {
        var journal = new List<string>();
        Rigidbody crate = null!;
        using var scene = new PhysicsScene(s =>
        {
            PhysicsScene.Ground(s);
            SceneObject c = PhysicsScene.Box(s, "Crate", new Vector3(0, 0.6f, 0), Vector3.One);
            crate = c.AddComponent<Rigidbody>();
            c.AddComponent<TriggerLog>().Entries = journal;
        });
        scene.Driver.RunSeconds(2);
        Assert.Equal(["Crate:Hit:Ground@"], journal);

        // Moving the centre of mass every step (a driver braking on and off) keeps the contact.
        for (int i = 0; i < 20; i++)
        {
            // Alternating between -0.3 and 0 changes the value on every pass. A contact rebuilt by
            // such a change would add "Part" and "Hit" entries to the journal.
            crate.CenterOfMass = new Vector3(0, i % 2 == 0 ? -0.3f : 0f, 0);
            scene.Steps(1);
        }

        Assert.Equal(["Crate:Hit:Ground@"], journal);

        crate.Position = new Vector3(0, 5, 0);
        // Two steps are enough to report the separation but far too few to fall back from y = 5,
        // so no second "Hit" can follow.
        scene.Steps(2);

        Assert.Equal(["Crate:Hit:Ground@", "Crate:Part:Ground@"], journal);
    }
}
