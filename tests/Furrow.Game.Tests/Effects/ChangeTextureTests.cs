/*
 * Checks that ChangeTexture writes the point below a tool into a material's Hitpoint vector.
 * Without an authored material it takes the one of the ground it finds and works on a copy, so
 * objects sharing the original stay unmarked. With an authored material it writes there directly.
 * The scenes need physics for the downward search, and WithPhysics builds them twice, so captured
 * variables end up holding the second build's objects.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Game.Effects;

namespace Furrow.Game.Tests.Effects;

public class ChangeTextureTests
{
    [Theory]
    [InlineData(3f, true)]
    [InlineData(9.5f, true)]
    [InlineData(10.5f, false)]
    [InlineData(-2f, false)]
    public void The_point_below_within_ten_units_reaches_a_copy_of_the_ground_material_after_it_is_found(float height, bool reaches)
    {
        Material ground = null!;
        MeshRenderer floorLook = null!, bystander = null!;
        ChangeTexture marker = null!;
        using GameWorld world = EffectScenes.WithPhysics(scene =>
        {
            SceneObject floor = scene.CreateObject("Ground");
            floor.AddComponent<BoxCollider>().Size = new Vector3(40f, 1f, 40f);
            var renderer = floor.AddComponent<MeshRenderer>();
            renderer.Mesh = EffectScenes.Cube;
            renderer.SharedMaterial = ground = new Material("Ground");
            floorLook = renderer;
            bystander = scene.CreateObject("Tool body").AddComponent<MeshRenderer>();
            bystander.SharedMaterial = ground;
            SceneObject tool = scene.CreateObject("Planer");
            // The floor box is one unit thick and centred at zero, so its top is at 0.5 and
            // `height` is the distance above it. The row of -2 puts the tool at -1.5, underneath
            // the floor.
            tool.Transform.Position = new Vector3(2f, 0.5f + height, -3f);
            marker = tool.AddComponent<ChangeTexture>();
        });
        // More than one step is run because the material is found first and the point reaches it
        // afterwards.
        world.Step(3);

        Assert.Equal(reaches ? floorLook.SharedMaterial : null, marker._material);
        Assert.Equal(reaches, floorLook.SharedMaterial!.HasVector(ChangeTexture.Hitpoint));
        // The bystander shares the original ground material, so a mark on it would mean that the
        // copy was not made.
        Assert.False(bystander.SharedMaterial!.HasVector(ChangeTexture.Hitpoint));
        if (reaches)
        {
            Assert.NotSame(ground, floorLook.SharedMaterial);
            Vector4 point = floorLook.SharedMaterial.GetVector(ChangeTexture.Hitpoint);
            Assert.Equal(new Vector4(2f, 0.5f, -3f, 0f), point, new Vector4Near(1e-3f));
        }
    }

    [Fact]
    public void An_authored_material_moves_with_the_tool_and_keeps_its_last_point_when_nothing_is_below()
    {
        var paint = new Material("Field");
        ChangeTexture marker = null!;
        using GameWorld world = EffectScenes.WithPhysics(scene =>
        {
            SceneObject floor = scene.CreateObject("Ground");
            floor.AddComponent<BoxCollider>().Size = new Vector3(10f, 1f, 10f);
            marker = scene.CreateObject("Planer").AddComponent<ChangeTexture>();
            marker.Transform.Position = new Vector3(1f, 2f, 1f);
            marker._material = paint;
        });
        world.Step(2);
        marker.Transform.Position = new Vector3(3f, 2f, 0f);
        world.Step(2);
        Vector4 last = paint.GetVector(ChangeTexture.Hitpoint);
        // The floor reaches only 5 units from its centre, so at 30 nothing lies below and the last
        // point has to stay.
        marker.Transform.Position = new Vector3(30f, 2f, 0f);
        world.Step(2);

        Assert.Equal(3f, last.X, 3);
        Assert.Equal(last, paint.GetVector(ChangeTexture.Hitpoint));
    }

    private sealed class Vector4Near(float tolerance) : IEqualityComparer<Vector4>
    {
        public bool Equals(Vector4 a, Vector4 b) => Vector4.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within a tolerance cannot be given matching hashes in general, so all share one
        /// and Equals decides.
        /// </summary>
        public int GetHashCode(Vector4 v) => 0;
    }
}
