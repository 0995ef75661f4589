/*
 * Covers the tracking of live renderers and cameras, material copies per renderer, and bounds in
 * world space. The first test adds a RenderWorld to a running host and reads its lists as objects
 * come and go; the others use mesh renderers directly. All changes must show at once, since no
 * test steps the world.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Tests.Rendering;

public sealed class RenderWorldTests
{
    [Fact]
    public void Renderers_and_cameras_join_while_running_and_the_deepest_camera_is_active()
    {
        using var world = new TestWorld();
        // Added before the cameras and the renderer exist, so they have to register themselves as
        // they are created.
        world.Host.AddSystem(s => new RenderWorld(s));
        RenderWorld render = world.Scene.GetSystem<RenderWorld>()!;
        Camera low = world.Scene.CreateObject("Low").AddComponent<Camera>();
        Camera high = world.Scene.CreateObject("High").AddComponent<Camera>();
        // Set after the camera has joined, so the choice of active camera must take later depth
        // changes into account.
        high.Depth = 2f;
        MeshRenderer renderer = world.Scene.CreateObject("Box").AddComponent<MeshRenderer>();
        Assert.Same(high, render.ActiveCamera);
        Assert.Contains(renderer, render.MeshRenderers);

        // Tries both ways of dropping out: disabling the component and deactivating its object.
        high.Enabled = false;
        renderer.SceneObject.SetActive(false);
        Assert.Same(low, render.ActiveCamera);
        Assert.DoesNotContain(renderer, render.MeshRenderers);

        renderer.SceneObject.SetActive(true);
        Assert.Contains(renderer, render.MeshRenderers);
    }

    [Fact]
    public void Reading_the_material_gives_this_renderer_its_own_copy()
    {
        using var world = new TestWorld();
        var shared = new Material("Shared") { Color = new Color32(10, 20, 30) };
        MeshRenderer a = world.Scene.CreateObject("A").AddComponent<MeshRenderer>();
        MeshRenderer b = world.Scene.CreateObject("B").AddComponent<MeshRenderer>();
        a.SharedMaterial = shared;
        b.SharedMaterial = shared;

        // Reading Material makes the copy and puts it in place of a's shared material, so the
        // value lands on the copy and b is untouched.
        a.Material!.SetFloat("_SliceAmount", 0.5f);
        // Set after the copy was made; b sees it because it still refers to the shared material.
        shared.SetColor("_RimColor", Color32.White);

        Assert.NotSame(shared, a.SharedMaterial);
        Assert.Equal(0.5f, a.SharedMaterial!.GetFloat("_SliceAmount"));
        Assert.False(shared.HasFloat("_SliceAmount"));
        Assert.Equal(Color32.White, b.SharedMaterial!.GetColor("_RimColor"));
        // The copy starts with the values of its source, here the colour.
        Assert.Equal(shared.Color, a.SharedMaterial.Color);
    }

    [Fact]
    public void World_bounds_follow_the_pose()
    {
        using var world = new TestWorld();
        MeshRenderer r = world.Scene.CreateObject("Box").AddComponent<MeshRenderer>();
        var mesh = new Mesh("Unit") { Positions = [new(-0.5f, -0.5f, -0.5f), new(0.5f, 0.5f, 0.5f)] };
        mesh.MarkChanged();
        r.Mesh = mesh;
        r.Transform.Position = new Vector3(10f, 0f, 0f);
        r.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI / 4f);
        r.Transform.LocalScale = new Vector3(2f);

        Bounds b = r.WorldBounds;

        // Scaled by 2, the box has a half side of 1. Turned 45 degrees about Y, it reaches cos 45°
        // + sin 45° = 1.414 along X, while its half height stays 1.
        float half = MathF.Sqrt(2f);
        Assert.Equal(10f, b.Center.X, 4);
        Assert.Equal(half, b.Extents.X, 4);
        Assert.Equal(1f, b.Extents.Y, 4);
    }
}
