using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Town;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env2.Props;

/// <summary>
/// The village's cottages and the farm's stone buildings, written with the town's house kit in the hillside's colours:
/// one or two storeys of stone or limewash under clay tiles or slate. Each faces +Z, footprint centred on the origin.
/// </summary>
internal static class VillageHouses
{
    private static readonly Color32[] Walls = [Env2Colors.Stone, Color32.FromHex(0xE8DCC0), Color32.FromHex(0xD8C49A), Color32.FromHex(0xC9B79A)];
    private static readonly Color32[] Roofs = [Env2Colors.RoofTile, Env2Colors.Slate, Color32.FromHex(0x8A5A3A)];

    /// <summary>A cottage picked by its seed.</summary>
    public static Model Cottage(int seed)
    {
        var rng = new Random(seed);
        float width = 6f + ((float)rng.NextDouble() * 3f), depth = 6f + ((float)rng.NextDouble() * 1.5f);
        var look = new HouseLook(width, depth, 1 + rng.Next(2), Walls[rng.Next(Walls.Length)], Roofs[rng.Next(Roofs.Length)], true, null, seed);
        return Build("Env2Cottage" + seed, look);
    }

    /// <summary>The farmhouse: two storeys of stone under clay tiles, wider than the cottages.</summary>
    public static Model Farmhouse() => Build("Env2Farmhouse", new HouseLook(11f, 8f, 2, Env2Colors.Stone, Env2Colors.RoofTile, true, null, 77));

    /// <summary>The stone barn: a long single storey under slate with a timber double door on its front.</summary>
    public static Model Barn()
    {
        var look = new HouseLook(16f, 10f, 2, Color32.Lerp(Env2Colors.Stone, Env2Colors.StoneDark, 0.3f), Env2Colors.Slate, true, null, 78);
        var b = new MeshBuilder(look.Seed, 0.03f);
        TownHouse.Add(b, look);
        b.Box(new Vector3(0f, 2.2f, (look.Depth * 0.5f) + 0.06f), new Vector3(4.6f, 4.4f, 0.12f), Env2Colors.Timber);
        b.Box(new Vector3(0f, 2.2f, (look.Depth * 0.5f) + 0.1f), new Vector3(0.12f, 4.4f, 0.06f), Palette.DarkWood);
        return Model.FromMesh("Env2Barn", b.Build("Env2/Barn"));
    }

    private static Model Build(string name, HouseLook look)
    {
        var b = new MeshBuilder(look.Seed, 0.03f);
        TownHouse.Add(b, look);
        return Model.FromMesh(name, b.Build("Env2/" + name));
    }
}
