/*
 * Generates the town's houses as chunks, each pairing a merged mesh with its list of solids.
 * BuildAll makes one chunk for each block except the market, then adds the outer ring. Both go
 * through HouseRow.Build, which receives a line, a facing and a depth, while Block also scatters
 * trees behind its rows. Fixed seeds drive the random choices, so the same layout gives the same
 * town each time.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Fields;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The houses and shops of the town, built block by block into merged meshes: a row along every street side of each
/// block with gardens and trees behind, shops on the farm street and round the market, and an outer ring of houses
/// facing the town's edge streets.
/// </summary>
internal static class CityBuildings
{
    private const float Depth = 10f;
    /// <summary>
    /// The oak is listed twice, so it comes up in half of the draws.
    /// </summary>
    private static readonly string[] TreeKinds = ["TreeOak", "TreeBirch", "TreeOak", "TreePine"];

    public static TownChunk[] BuildAll()
    {
        var chunks = new List<TownChunk>();
        foreach (CityBlock block in CityBlock.All)
        {
            if (!block.IsMarket)
            {
                chunks.Add(Block(block));
            }
        }

        chunks.AddRange(Outer());
        return [.. chunks];
    }

    private static TownChunk Block(CityBlock k)
    {
        var b = new MeshBuilder(700 + k.I * 10 + k.J);
        var solids = new List<(Vector3, Vector3)>();
        // Seeded from the block's own indices, so a change in one block leaves the others alone.
        // Within a block the rows and trees share the sequence, and an extra draw shifts what
        // follows.
        var rng = new Random(7000 + k.I * 31 + k.J);
        float pv = CityLayout.Pavement, h = CityLayout.Carriageway * 0.5f;
        float x0 = k.X0 + pv, x1 = k.X1 - pv, z0 = k.Z0 + pv, z1 = k.Z1 - pv;
        // The block's edge is half a carriageway short of the street's centre line, so adding h
        // gives back the centre that ShopsOn compares.
        HouseRow.Build(b, solids, rng, new(x0, z1), new(x1, z1), new(0f, 1f), Depth, ShopsOn(k.Z1 + h));
        HouseRow.Build(b, solids, rng, new(x0, z0), new(x1, z0), new(0f, -1f), Depth, ShopsOn(k.Z0 - h));
        // The side rows stop Depth short at both ends, because the rows above already fill the
        // corners.
        HouseRow.Build(b, solids, rng, new(x1, z0 + Depth), new(x1, z1 - Depth), new(1f, 0f), Depth, NextToMarket(k.X1 + h, k));
        HouseRow.Build(b, solids, rng, new(x0, z0 + Depth), new(x0, z1 - Depth), new(-1f, 0f), Depth, NextToMarket(k.X0 - h, k));
        Mesh(b, out var merge);
        for (int i = 0; i < 6; i++)
        {
            // Keeps trees 3 units behind the houses, from x0 + 13 to x1 - 13; this needs more than
            // 26 units between the pavements.
            float x = x0 + Depth + 3f + (float)rng.NextDouble() * (x1 - x0 - Depth * 2f - 6f);
            float z = z0 + Depth + 3f + (float)rng.NextDouble() * (z1 - z0 - Depth * 2f - 6f);
            Tree(merge, rng, new Vector3(x, 0.13f, z));
        }

        // The solids come from the house rows only; trees add none.
        return new TownChunk(merge.Build($"City/Block {k.I},{k.J}"), solids);
    }

    /// <summary>
    /// Compares with a tolerance because the centre line is worked out again from the kerb in
    /// floating point.
    /// </summary>
    private static bool ShopsOn(float streetZ) => MathF.Abs(streetZ - CityLayout.FarmRoadZ) < 1f;

    /// <summary>
    /// The avenue must border the market and the block must overlap it in Z, so blocks further
    /// along the same avenue get no shops.
    /// </summary>
    private static bool NextToMarket(float streetX, CityBlock k) =>
        (MathF.Abs(streetX - CityLayout.MarketEast) < 1f || MathF.Abs(streetX - CityLayout.MarketWest) < 1f)
        && k.Z0 < CityLayout.MarketNorth && k.Z1 > CityLayout.MarketSouth;

    /// <summary>The ring of houses facing the town's edge streets, a chunk per side so the sides out of view are skipped.</summary>
    private static IEnumerable<TownChunk> Outer()
    {
        // One sequence runs through the rows in order, so reordering them or changing an earlier
        // one alters the later ones.
        var rng = new Random(7900);
        float o = CityLayout.Carriageway * 0.5f + CityLayout.Pavement;
        float w = CityLayout.West - o, e = CityLayout.East + o, s = CityLayout.South - o, n = CityLayout.North + o;
        // Half the opening left in the east side, where the farm street passes between the two
        // east rows.
        float road = CityLayout.FarmRoadZ, gap = CityLayout.Carriageway * 0.5f + CityLayout.Pavement;
        (string Name, Vector2 From, Vector2 To, Vector2 Facing)[] rows =
        [
            ("South", new(w - Depth, s), new(e + Depth, s), new(0f, 1f)),
            ("North", new(w - Depth, n), new(e + Depth, n), new(0f, -1f)),
            ("West", new(w, s), new(w, n), new(1f, 0f)),
            ("East South", new(e, s), new(e, road - gap), new(-1f, 0f)),
            ("East North", new(e, road + gap), new(e, n), new(-1f, 0f)),
        ];
        // The south and north rows reach Depth past both ends to fill the ring's corners, so the
        // west and east rows stop at s and n.
        foreach ((string name, Vector2 from, Vector2 to, Vector2 facing) in rows)
        {
            var b = new MeshBuilder(790 + name.Length);
            var solids = new List<(Vector3, Vector3)>();
            HouseRow.Build(b, solids, rng, from, to, facing, Depth, false);
            yield return new TownChunk(b.Build("City/Outer Houses " + name), solids);
        }
    }

    private static void Mesh(MeshBuilder b, out MeshMerge merge)
    {
        merge = new MeshMerge();
        // The houses are already built in town coordinates, so they go in unmoved.
        merge.Add(b.Build("houses"), Matrix4x4.Identity);
    }

    internal static void Tree(MeshMerge merge, Random rng, Vector3 at)
    {
        Model tree = ModelCatalog.Get(TreeKinds[rng.Next(TreeKinds.Length)]);
        float scale = 0.9f + (float)rng.NextDouble() * 0.5f;
        // Scale (0.9 to 1.4) and turn come before the move; the other way round they would shift
        // the tree away from its spot.
        merge.Add(tree, Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY((float)rng.NextDouble() * MathF.Tau) * Matrix4x4.CreateTranslation(at));
    }
}
