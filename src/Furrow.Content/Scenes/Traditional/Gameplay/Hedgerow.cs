using System.Collections.Concurrent;
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>A clipped hawthorn hedge along a straight run: lumpy green blocks with a few blossoms, solid to drive into.</summary>
internal static class Hedgerow
{
    private const float Height = 1.5f;
    private static readonly ConcurrentDictionary<(float Length, float Density), Lazy<Mesh>> Meshes = new();

    public static SceneObject Build(Scene scene, Transform parent, Vector2 a, Vector2 b)
    {
        Vector2 d = b - a;
        float length = LengthOf(d.Length());
        SceneObject run = scene.CreateObject("Hedge", parent);
        run.Transform.Position = new Vector3(a.X, 0f, a.Y);
        run.Transform.Rotation = Euler.Degrees(0f, MathF.Atan2(-d.Y, d.X) * 180f / MathF.PI, 0f);
        var renderer = run.AddComponent<MeshRenderer>();
        renderer.Mesh = MeshFor(length, Vegetation.Density(scene));
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        PropPlacer.Block(run, new Vector3(length * 0.5f, Height * 0.5f, 0f), new Vector3(length, Height, 1.2f));
        return run;
    }

    /// <summary>Builds the hedge meshes of these lengths (with all their blossoms) ahead of the scene, on any thread.</summary>
    public static void Prepare(IEnumerable<float> lengths)
    {
        foreach (float l in lengths)
        {
            _ = MeshFor(LengthOf(l), 1f);
        }
    }

    /// <summary>
    /// The length a run between two points is built at: cut down to a tenth of a metre for the mesh cache, never
    /// rounded up, so a run that ends at a gateway never reaches into it.
    /// </summary>
    public static float LengthOf(float span) => MathF.Floor(span * 10f) / 10f;

    private static Mesh MeshFor(float length, float density) => Meshes.GetOrAdd((length, density), k => new Lazy<Mesh>(() => Make(k.Length, k.Density))).Value;

    /// <summary>The hedge's lumps stay whole (they are what you drive into); the vegetation density thins the blossoms.</summary>
    private static Mesh Make(float length, float density)
    {
        int blossom = 0;
        var b = new MeshBuilder(570, 0.12f);
        var rng = new Random(571);
        for (float x = 0f; x < length; x += 1.4f)
        {
            float w = MathF.Min(1.6f, length - x);
            float h = Height * (0.85f + ((float)rng.NextDouble() * 0.3f));
            b.BevelBox(new Vector3(x + (w * 0.5f), h * 0.5f, ((float)rng.NextDouble() - 0.5f) * 0.2f), new Vector3(w, h, 1.1f + ((float)rng.NextDouble() * 0.3f)), 0.25f,
                rng.NextDouble() < 0.5 ? Palette.Leaf : Palette.GrassDark, Palette.LeafLight);
            if (rng.NextDouble() < 0.5)
            {
                // drawn either way, so the lumps after a thinned blossom keep their look
                var at = new Vector3(x + ((float)rng.NextDouble() * w), h + 0.02f, ((float)rng.NextDouble() - 0.5f) * 0.8f);
                if (Vegetation.Keeps(blossom++, density))
                {
                    b.Box(at, new Vector3(0.14f, 0.06f, 0.14f), Palette.Cream);
                }
            }
        }

        return b.Build(density >= 1f ? $"Hedge {length:0.0}" : $"Hedge {length:0.0} {density:0.00}");
    }
}
