using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>Trees, hedgerows, fences, hay bales and rocks: what makes the farm a place. Trunks, fences and bales are solid.</summary>
internal static class FarmDressing
{
    private static readonly string[] TreeKinds = ["TreeOak", "TreePine", "TreeBirch"];

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Dressing", parent);
        var p = new PropPlacer(scene, root.Transform);
        var rng = new Random(7);
        float density = Vegetation.Density(scene);
        int index = 0;
        foreach ((Vector3 at, int kind) in Trees(rng))
        {
            float yaw = (float)rng.NextDouble() * 360f, scale = 0.85f + ((float)rng.NextDouble() * 0.4f);
            if (Vegetation.Keeps(index++, density))
            {
                SceneObject tree = p.Place(TreeKinds[kind], at, yaw, scale);
                PropPlacer.Block(tree, new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 3f, 0.6f));
            }
        }

        foreach ((Vector2 a, Vector2 b) in FenceRuns())
        {
            Fence(scene, root.Transform, a, b);
        }

        // A stack of bales by the barn: three below, one on top.
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(-9f, 0f, -44.6f), new(-9f, 0f, -43.05f), new(-9f, 0f, -41.5f), new(-9f, 1.52f, -43.8f)])
        {
            p.Solid("HayBale", at, 90f);
        }
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(-58f, 0f, 36f), new(46f, 0f, 38f), new(104f, 0f, 34f), new(-70f, 0f, 34f)])
        {
            p.Solid("HayBale", at, (float)rng.NextDouble() * 180f);
        }

        for (int i = 0; i < 16; i++)
        {
            float a = i * MathF.Tau / 16f + (float)rng.NextDouble() * 0.3f;
            float r = 128f + (float)rng.NextDouble() * 30f;
            var at = new Vector3(MathF.Cos(a) * r, 0f, MathF.Sin(a) * r);
            p.Place("Rock", at with { Y = -0.2f }, (float)rng.NextDouble() * 360f, 1.5f + (float)rng.NextDouble() * 2f);
        }

        return root;
    }

    /// <summary>A belt of woods round the farm, a hedgerow north of the inner fields, and trees about the yard.</summary>
    private static IEnumerable<(Vector3 At, int Kind)> Trees(Random rng)
    {
        for (float s = -150f; s <= 150f; s += 13f)
        {
            foreach (Vector2 at in (Vector2[])[new(s, 126f), new(s, -126f), new(126f, s), new(-126f, s)])
            {
                if (MathF.Abs(at.Y - FarmLayout.YardRoadZ) < 10f && MathF.Abs(at.X) > 100f)
                {
                    continue;
                }

                Vector2 j = new((float)rng.NextDouble() * 6f - 3f, (float)rng.NextDouble() * 6f - 3f);
                yield return (new Vector3(at.X + j.X, 0f, at.Y + j.Y), rng.Next(2));
            }
        }

        foreach (float x in (float[])[-54f, -44f, -33f, -22f, 15f, 26f, 37f])
        {
            yield return (new Vector3(x + (float)rng.NextDouble() * 3f, 0f, 42f), 0);
        }

        foreach (Vector3 at in (Vector3[])
                 [
                     new(34f, 0f, -50f), new(30f, 0f, -47f), new(56f, 0f, -47f), new(56f, 0f, -36f), new(-30f, 0f, -50f), new(-36f, 0f, -40f),
                     new(20f, 0f, -50f), new(-16f, 0f, -52f), new(66f, 0f, -40f), new(-48f, 0f, -34f), new(52f, 0f, 10f), new(-8f, 0f, 20f),
                     new(8f, 0f, 44f), new(-66f, 0f, 10f), new(68f, 0f, 40f), new(-104f, 0f, 40f), new(108f, 0f, -6f),
                 ])
        {
            yield return (at, 2);
        }
    }

    private static IEnumerable<(Vector2 A, Vector2 B)> FenceRuns()
    {
        // The yard, behind the farm buildings.
        yield return (new Vector2(-34f, -55f), new Vector2(58f, -55f));
        yield return (new Vector2(-34f, -55f), new Vector2(-34f, -33f));
        yield return (new Vector2(58f, -55f), new Vector2(58f, -33f));

        // Round the strip behind the tool shed: the shed is reached from the road, never along its back wall.
        yield return (new Vector2(FarmLayout.ShedWest, FarmLayout.ShedBackZ), new Vector2(FarmLayout.ShedWest, FarmLayout.ShedPenZ));
        yield return (new Vector2(FarmLayout.ShedWest, FarmLayout.ShedPenZ), new Vector2(FarmLayout.ShedEast, FarmLayout.ShedPenZ));
        yield return (new Vector2(FarmLayout.ShedEast, FarmLayout.ShedPenZ), new Vector2(FarmLayout.ShedEast, FarmLayout.ShedBackZ));

        // The outer fields, along their far sides.
        foreach (FieldArea f in (FieldArea[])[FarmLayout.FieldC, FarmLayout.FieldD])
        {
            // Far enough out that a tractor turning on the headland keeps clear.
            float far = f.Min.X > 0f ? f.Max.X + 6f : f.Min.X - 6f;
            float top = f.Max.Y + 11f;
            yield return (new Vector2(far, f.Min.Y - 3f), new Vector2(far, top));
            yield return (new Vector2(f.Min.X - 3f, top), new Vector2(far, top));
        }
    }

    /// <summary>A fence from a to b: posts and two rails in one mesh on an object turned along the run, solid the length of it.</summary>
    private static void Fence(Scene scene, Transform parent, Vector2 a, Vector2 b)
    {
        Vector2 d = b - a;
        float length = d.Length();
        SceneObject run = scene.CreateObject("Fence", parent);
        run.Transform.LocalPosition = new Vector3(a.X, 0f, a.Y);

        // The run lies along its local +X; yaw turns +X towards b.
        run.Transform.LocalRotation = Euler.Degrees(0f, MathF.Atan2(-d.Y, d.X) * 180f / MathF.PI, 0f);
        var renderer = run.AddComponent<MeshRenderer>();
        renderer.Mesh = FenceMeshes.GetOrAdd(MathF.Round(length), l => new Lazy<Mesh>(() => FenceMesh(l))).Value;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        PropPlacer.Block(run, new Vector3(length * 0.5f, 0.6f, 0.05f), new Vector3(length, 1.2f, 0.25f));
    }

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<float, Lazy<Mesh>> FenceMeshes = new();

    private static Mesh FenceMesh(float length)
    {
        var b = new MeshBuilder(170);
        int posts = Math.Max(1, (int)MathF.Round(length / 2.5f));
        for (int i = 0; i <= posts; i++)
        {
            b.Box(new Vector3(length * i / posts, 0.55f, 0f), new Vector3(0.12f, 1.1f, 0.12f), Palette.DarkWood, Palette.Wood);
        }

        b.Box(new Vector3(length * 0.5f, 0.95f, 0.07f), new Vector3(length, 0.1f, 0.04f), Palette.Wood);
        b.Box(new Vector3(length * 0.5f, 0.55f, 0.07f), new Vector3(length, 0.1f, 0.04f), Palette.Wood);
        return b.Build($"Env1/Fence {length:0}");
    }
}
