using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// The seven stage looks of a wheat or a corn field (a <see cref="Field_Properties"/>): for each stage the ground
/// tile's material and a template of what stands on the cell. Levelled soil is bare; ploughed shows furrows; sown
/// shows seed rows; watered shows wet soil and puddles; sprayed shows green shoots; ripe shows golden wheat with ears
/// or tall corn; cut shows stubble and a straw row. Dressings are drawn instanced.
/// </summary>
public static class CropLooks
{
    public static Field_Properties Wheat(float cell) => Make(cell, CropLook.RipeWheat);

    public static Field_Properties Corn(float cell) => Make(cell, CropLook.RipeCorn);

    /// <summary>Builds the meshes and textures of both kinds for a cell size, on any thread.</summary>
    public static void Prepare(float cell)
    {
        CropMeshes.Prepare(cell);
        _ = CropMaterials.Levelled.Value;
        _ = CropMaterials.Ploughed.Value;
        _ = CropMaterials.Sown.Value;
        _ = CropMaterials.Wet.Value;
        _ = CropMaterials.Grown.Value;
        _ = CropMaterials.Straw.Value;
    }

    private static Field_Properties Make(float cell, CropLook ripe) => new()
    {
        clearedLand = Stage(CropMaterials.Levelled.Value, "Levelled", null, cell),
        plowedLand = Stage(CropMaterials.Ploughed.Value, "Ploughed", CropLook.Furrows, cell),
        seededLand = Stage(CropMaterials.Sown.Value, "Sown", CropLook.SeedRows, cell),
        wateredLand = Stage(CropMaterials.Wet.Value, "Watered", CropLook.Puddles, cell),
        sprayedLand = Stage(CropMaterials.Wet.Value, "Sprayed", CropLook.Shoots, cell),
        ripedLand = Stage(CropMaterials.Grown.Value, "Ripe", ripe, cell),
        cultivatedLand = Stage(CropMaterials.Straw.Value, "Cut", CropLook.Stubble, cell),
    };

    private static CropProperty Stage(Material material, string name, CropLook? dressing, float cell) => new()
    {
        _material = material,
        _object = new Template("Crop " + name, scene => Dressing(scene, name, dressing, cell)),
    };

    private static SceneObject Dressing(Scene scene, string name, CropLook? look, float cell)
    {
        SceneObject obj = scene.CreateObject("Crop " + name);
        if (look is { } l)
        {
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Mesh = CropMeshes.Get(l, cell);
            renderer.SharedMaterial = CropMaterials.Dressing;
            renderer.CastShadows = false;
            renderer.Instanced = true;
        }

        return obj;
    }
}
