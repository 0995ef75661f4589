using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Scenes.Env2.Props;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// What makes the hillside a place in autumn: woods of ochre and russet round the edge, poplars along the river,
/// the orchard's rows of apple trees by its field and up on the terrace, dark hedges along the road, the sheep fold's
/// fence, bales and rocks. Trunks, hedges, fences and bales are solid.
/// </summary>
internal static class Env2Dressing
{
    private static readonly Lazy<Model[]> Woods = new(() => [AutumnTreeModels.Oak(), AutumnTreeModels.Beech(), AutumnTreeModels.Poplar()]);
    private static readonly Lazy<Model> AppleTree = new(AutumnTreeModels.Apple);

    public static void PrepareShared()
    {
        _ = Woods.Value;
        _ = AppleTree.Value;
        _ = Env2Hedges.Shared;
    }

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Dressing", parent);
        var p = new PropPlacer(scene, root.Transform);
        var rng = new Random(17);
        foreach ((Vector2 at, int kind) in WoodTrees(rng))
        {
            Tree(p, Woods.Value[kind], at, rng, 0.85f + ((float)rng.NextDouble() * 0.45f));
        }

        foreach (Vector2 at in OrchardTrees())
        {
            Tree(p, AppleTree.Value, at, rng, 0.9f + ((float)rng.NextDouble() * 0.25f));
        }

        Env2Hedges.Build(scene, root.Transform);
        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(-50f, 0f, -40f), new(-50f, 0f, -38.45f), new(-50f, 1.52f, -39.2f), new(-118f, 0f, 30f), new(96f, 0f, 38f)])
        {
            p.Solid("HayBale", at, 90f);
        }

        for (int i = 0; i < 18; i++)
        {
            float a = (i * MathF.Tau / 18f) + ((float)rng.NextDouble() * 0.3f);
            float r = 150f + ((float)rng.NextDouble() * 30f);
            float x = MathF.Cos(a) * r, z = MathF.Sin(a) * r;
            p.Place("Rock", new Vector3(x, Env2Ground.HeightAt(x, z) - 0.2f, z), (float)rng.NextDouble() * 360f, 1.5f + ((float)rng.NextDouble() * 2f));
        }

        return root;
    }

    private static void Tree(PropPlacer p, Model model, Vector2 at, Random rng, float scale)
    {
        SceneObject tree = p.Place(model, new Vector3(at.X, Env2Ground.HeightAt(at.X, at.Y), at.Y), (float)rng.NextDouble() * 360f, scale);
        PropPlacer.Block(tree, new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 3f, 0.6f));
    }

    /// <summary>A belt of woods round the farm, poplars along both banks, and trees about the yard and the village.</summary>
    private static IEnumerable<(Vector2 At, int Kind)> WoodTrees(Random rng)
    {
        for (float s = -170f; s <= 170f; s += 12f)
        {
            foreach (Vector2 at in (Vector2[])[new(s, 150f), new(s, -150f), new(150f, s), new(-150f, s)])
            {
                // Gaps where the road and the street leave the map.
                if ((MathF.Abs(at.Y - L.RoadZ) < 10f || MathF.Abs(at.Y - L.StreetZ) < 10f) && MathF.Abs(at.X) > 140f)
                {
                    continue;
                }

                Vector2 j = new(((float)rng.NextDouble() * 6f) - 3f, ((float)rng.NextDouble() * 6f) - 3f);
                yield return (at + j, rng.Next(2));
            }
        }

        // Woods up the hills beyond the fence.
        for (float s = -180f; s <= 180f; s += 16f)
        {
            foreach (Vector2 at in (Vector2[])[new(s, 168f), new(s, -166f), new(166f, s), new(-166f, s)])
            {
                if ((MathF.Abs(at.Y - L.RoadZ) < 12f || MathF.Abs(at.Y - L.StreetZ) < 12f) && MathF.Abs(at.X) > 140f)
                {
                    continue;
                }

                yield return (at + new Vector2(((float)rng.NextDouble() * 8f) - 4f, ((float)rng.NextDouble() * 8f) - 4f), rng.Next(2));
            }
        }

        // Poplars along the river, clear of the bridge and the mill.
        for (float x = -130f; x <= 130f; x += 14f)
        {
            if (MathF.Abs(x - L.BridgeX) < 12f || MathF.Abs(x - L.Mill.X) < 10f)
            {
                continue;
            }

            // South of the water below the river field: its headland runs along the north bank.
            float side = ((int)(x / 14f) % 2 == 0) ? 1f : -1f;
            if (x > L.RiverField.Min.X - 8f && x < L.RiverField.Max.X + 8f)
            {
                side = -1f;
            }

            yield return (new Vector2(x + ((float)rng.NextDouble() * 4f), L.RiverMiddle(x) + (side * (L.BankHalfWidth + 2f))), 2);
        }

        foreach (Vector2 at in (Vector2[])
                 [
                     new(-58f, -50f), new(-26f, -54f), new(4f, -48f), new(-70f, -30f), new(24f, -36f), new(92f, 10f), new(106f, -12f),
                     new(-116f, -14f), new(-60f, -116f), new(10f, -124f), new(120f, -122f), new(60f, 40f), new(-124f, 60f), new(38f, 60f),
                 ])
        {
            yield return (at, rng.Next(2));
        }
    }

    /// <summary>Apple trees in rows west of the orchard field and up on the terrace behind it.</summary>
    private static IEnumerable<Vector2> OrchardTrees()
    {
        for (float x = -132f; x <= -110f; x += 7f)
        {
            for (float z = -8f; z <= 36f; z += 6f)
            {
                yield return new Vector2(x, z);
            }
        }

        for (float x = -128f; x <= -44f; x += 7f)
        {
            for (float z = 56f; z <= 88f; z += 8f)
            {
                yield return new Vector2(x + (z % 16f == 0f ? 3.5f : 0f), z);
            }
        }
    }
}
