/*
 * Builds the heap mesh once, on first use, and hangs it under a truck as a render-only child, so
 * the grain rides along without a collider or body of its own.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Templates.Loaders;

/// <summary>A load of grain heaped in the truck's cargo bed, level with the boards and mounded in the middle.</summary>
internal static class GrainLoad
{
    private static readonly Lazy<Mesh> Heap = new(() =>
    {
        var b = new MeshBuilder(58);
        b.Box(new Vector3(0f, 1.38f, -1.55f), new Vector3(2.12f, 0.5f, 3.04f), Palette.Wheat);
        // The slab tops out at 1.38 + 0.25 = 1.63, so about the upper half of this flattened
        // sphere shows, peaking at 1.62 + 0.32 = 1.94.
        b.IcoSphere(new Vector3(0f, 1.62f, -1.55f), 1f, 1, Palette.WheatDark, new Vector3(0.95f, 0.32f, 1.35f));
        return b.Build("Truck/Grain");
    });

    public static SceneObject Build(Scene scene, Transform truck)
    {
        SceneObject grain = scene.CreateObject("Grain Load", truck);
        var renderer = grain.AddComponent<MeshRenderer>();
        renderer.Mesh = Heap.Value;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        return grain;
    }
}
