using System.Collections.Concurrent;
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// The meshes of one crop cell, one per look and cell size, made once a run on any thread: the textured ground tile
/// and the dressing of each stage (furrow ridges, seed rows, puddles, young shoots, ripe wheat or corn, stubble and
/// straw rows). Every crop of a field shares them, so a field draws in a few instanced batches. The low rows (furrows, seeds,
/// shoots) have an empty far stand-in: far off, the tile's stage texture alone shows them. The ripe crops and the stubble
/// have a plainer one of the same outline and colours: fewer ears, plants of fewer faces, fewer cut stalks.
/// </summary>
public static class CropMeshes
{
    /// <summary>Height of the tile above the ground: over the ground and the roads' verges, under every dressing.</summary>
    public const float TileHeight = 0.045f;

    private static readonly ConcurrentDictionary<(CropLook Look, float Cell), Lazy<Mesh>> Shared = new();

    public static Mesh Get(CropLook look, float cell) =>
        Shared.GetOrAdd((look, cell), key => new Lazy<Mesh>(() => Build(key.Look, key.Cell))).Value;

    /// <summary>Builds every look for a cell size, so the scene's build only picks them up.</summary>
    public static void Prepare(float cell)
    {
        foreach (CropLook look in Enum.GetValues<CropLook>())
        {
            _ = Get(look, cell);
        }
    }

    private static Mesh Build(CropLook look, float cell)
    {
        Mesh mesh = Dressing(look, cell);
        if (look is CropLook.Furrows or CropLook.SeedRows or CropLook.Shoots)
        {
            mesh.Far = new Mesh(mesh.Name + " Far");
        }
        else if (look is not (CropLook.Tile or CropLook.Puddles))
        {
            mesh.Far = Dressing(look, cell, far: true);
        }

        return mesh;
    }

    private static Mesh Dressing(CropLook look, float cell, bool far = false) => look switch
    {
        CropLook.Tile => Tile(cell),
        CropLook.Furrows => CropDressing.Furrows(cell),
        CropLook.SeedRows => CropDressing.SeedRows(cell),
        CropLook.Puddles => CropDressing.Puddles(cell),
        CropLook.Shoots => CropDressing.Shoots(cell),
        CropLook.RipeWheat => CropPlants.Wheat(cell, far),
        CropLook.RipeCorn => CropPlants.Corn(cell, far),
        _ => CropDressing.Stubble(cell, far),
    };

    /// <summary>A flat square with uvs running once across it, so the stage texture's rows follow the field's length.</summary>
    private static Mesh Tile(float cell)
    {
        float h = cell * 0.5f;
        var mesh = new Mesh($"Crop Tile {cell:0.0}")
        {
            Positions = [new(-h, TileHeight, -h), new(h, TileHeight, -h), new(h, TileHeight, h), new(-h, TileHeight, h)],
            Normals = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY],
            Colors = [Color32.White, Color32.White, Color32.White, Color32.White],
            Uvs = [new(0f, 0f), new(1f, 0f), new(1f, 1f), new(0f, 1f)],
            Indices = [0, 2, 1, 0, 3, 2],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
