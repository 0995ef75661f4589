using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Buildings;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// What makes the Traditional farm a place: a machine shed behind every tool station, the barn, silos and the
/// farmhouse round the yard, the hedge along the fields with its gateway, an orchard, bales, woods and rocks.
/// </summary>
internal static class GameplayDressing
{
    private static readonly string[] TreeKinds = ["TreeOak", "TreeBirch", "TreePine"];

    public static IReadOnlyList<(Vector2 A, Vector2 B)> Hedges { get; } =
    [
        (new Vector2(282f, FarmPlan.HedgeZ), new Vector2(FarmPlan.GateHinge.X - 0.4f, FarmPlan.HedgeZ)),
        (new Vector2(FarmPlan.GateHinge.X + FieldGateModel.Width + 0.4f, FarmPlan.HedgeZ), new Vector2(352f, FarmPlan.HedgeZ)),
        (new Vector2(282f, -14f), new Vector2(282f, FarmPlan.HedgeZ)),
    ];

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Dressing", parent);
        var p = new PropPlacer(scene, root.Transform);
        for (int i = 0; i < 6; i++)
        {
            p.Solid("Shed", new Vector3(FarmPlan.MountX + 9.5f, 0f, FarmPlan.StationZ(i)), -90f, 1f, 0.4f);
        }

        p.Solid("Barn", new Vector3(426f, 0f, 8f), -90f, 1f, 0.5f);
        p.Solid("Silo", new Vector3(424f, 0f, 30f), 0f);
        p.Solid("Silo", new Vector3(431f, 0f, 34f), 0f);
        p.Solid("FuelStation", new Vector3(386f, 0f, 48f), 180f, 1f, 0.5f);
        foreach ((Vector2 a, Vector2 b) in Hedges)
        {
            Hedgerow.Build(scene, root.Transform, a, b);
        }

        var rng = new Random(41);
        float density = Vegetation.Density(scene);
        int index = 0;
        foreach (Vector3 at in Orchard())
        {
            Tree(p, at, 1, rng, 0.7f, Vegetation.Keeps(index++, density));
        }

        foreach (Vector3 at in Woods(rng))
        {
            Tree(p, at, rng.Next(TreeKinds.Length), rng, 0.9f, Vegetation.Keeps(index++, density));
        }

        foreach (Vector3 at in (ReadOnlySpan<Vector3>)[new(352f, 0f, 47f), new(353.6f, 0f, 47f), new(352.8f, 1.52f, 47f), new(290f, 0f, 47f), new(360f, 0f, -54f)])
        {
            p.Solid("HayBale", at, 90f);
        }

        for (int i = 0; i < 12; i++)
        {
            float a = i * MathF.Tau / 12f;
            var at = new Vector3(FarmPlan.CenterX + (MathF.Cos(a) * 135f), -0.2f, MathF.Sin(a) * 135f);
            p.Place("Rock", at, (float)rng.NextDouble() * 360f, 1.6f + ((float)rng.NextDouble() * 2f));
        }

        return root;
    }

    // The random numbers are drawn either way, so the trees that stay keep their look at every density.
    private static void Tree(PropPlacer p, Vector3 at, int kind, Random rng, float scale, bool kept)
    {
        float yaw = (float)rng.NextDouble() * 360f;
        scale += (float)rng.NextDouble() * 0.35f;
        if (kept)
        {
            SceneObject tree = p.Place(TreeKinds[kind], at, yaw, scale);
            PropPlacer.Block(tree, new Vector3(0f, 1.5f, 0f), new Vector3(0.6f, 3f, 0.6f));
        }
    }

    /// <summary>Rows of birches south of the fields.</summary>
    private static IEnumerable<Vector3> Orchard()
    {
        for (float x = 292f; x <= 344f; x += 8f)
        {
            for (float z = -34f; z >= -50f; z -= 8f)
            {
                yield return new Vector3(x, 0f, z);
            }
        }
    }

    /// <summary>A belt of woods round the flat land, thinned where the county lane leaves.</summary>
    private static IEnumerable<Vector3> Woods(Random rng)
    {
        for (float s = -112f; s <= 112f; s += 11f)
        {
            foreach (Vector2 at in (Vector2[])[new(s, 112f), new(s, -112f), new(112f, s), new(-112f, s)])
            {
                if (MathF.Abs(at.X + 10f) < 8f && at.Y > 100f)
                {
                    continue;
                }

                yield return new Vector3(FarmPlan.CenterX + at.X + (((float)rng.NextDouble() - 0.5f) * 5f), 0f, at.Y + (((float)rng.NextDouble() - 0.5f) * 5f));
            }
        }
    }
}
