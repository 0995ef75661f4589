using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// A field of crops: a <see cref="Field_Manager"/> whose direct children are its crops, one per square cell, each a
/// <see cref="Crop_Entity"/> with a trigger box the machines' working parts meet and an instanced ground tile.
/// </summary>
public static class CropField
{
    /// <param name="stage">The stage the field is authored at; its tile material shows until the level sets the stage.</param>
    /// <param name="showAtStart">The crops show <paramref name="stage"/> before their first frame (a field no script sets).</param>
    public static Field_Manager Build(Scene scene, Transform parent, string name, FarmType kind, Vector2 min, Vector2 max, float cell,
        CropStatus stage, bool showAtStart)
    {
        int columns = Math.Max(1, (int)MathF.Floor((max.X - min.X) / cell));
        int rows = Math.Max(1, (int)MathF.Floor((max.Y - min.Y) / cell));
        return Grid(scene, parent, name, kind, min, new Vector2(cell, cell), columns, rows, stage, showAtStart);
    }

    /// <summary>A field of exactly <paramref name="columns"/> by <paramref name="rows"/> crops filling the rectangle: 10 by 10 makes each crop one percent.</summary>
    public static Field_Manager Build(Scene scene, Transform parent, string name, FarmType kind, Vector2 min, Vector2 max, int columns, int rows,
        CropStatus stage, bool showAtStart) =>
        Grid(scene, parent, name, kind, min, new Vector2((max.X - min.X) / columns, (max.Y - min.Y) / rows), columns, rows, stage, showAtStart);

    private static Field_Manager Grid(Scene scene, Transform parent, string name, FarmType kind, Vector2 min, Vector2 cell, int columns, int rows,
        CropStatus stage, bool showAtStart)
    {
        SceneObject root = scene.CreateObject(name, parent);
        var field = root.AddComponent<Field_Manager>();
        field.farmType = kind;
        field.cropStatus = stage;
        field.onStart = showAtStart;
        float look = (cell.X + cell.Y) * 0.5f;
        field.fieldProperties = kind == FarmType.Wheat ? CropLooks.Wheat(look) : CropLooks.Corn(look);
        Material? tile = MaterialOf(field.fieldProperties, stage);
        Mesh mesh = CropMeshes.Get(CropLook.Tile, look);
        for (int i = 0; i < columns; i++)
        {
            for (int j = 0; j < rows; j++)
            {
                SceneObject crop = scene.CreateObject($"Crop {i},{j}", root.Transform);
                crop.Layer = Layers.Trigger;
                crop.Transform.Position = new Vector3(min.X + (i + 0.5f) * cell.X, 0f, min.Y + (j + 0.5f) * cell.Y);
                var box = crop.AddComponent<BoxCollider>();
                box.IsTrigger = true;
                box.Center = new Vector3(0f, 0.6f, 0f);
                box.Size = new Vector3(cell.X * 0.9f, 1.2f, cell.Y * 0.9f);
                var renderer = crop.AddComponent<MeshRenderer>();
                renderer.Mesh = mesh;
                renderer.SharedMaterial = tile;
                renderer.CastShadows = false;
                renderer.Instanced = true;
                crop.AddComponent<Crop_Entity>()._fieldManager = field;
            }
        }

        return field;
    }

    /// <summary>The tile material a field at this stage shows.</summary>
    public static Material? MaterialOf(Field_Properties looks, CropStatus stage) => stage switch
    {
        CropStatus.Plained => looks.clearedLand._material,
        CropStatus.Plowed => looks.plowedLand._material,
        CropStatus.SowedSeeds => looks.seededLand._material,
        CropStatus.Waterd => looks.wateredLand._material,
        CropStatus.Pesticide_Sprayed => looks.sprayedLand._material,
        CropStatus.Riped => looks.ripedLand._material,
        _ => looks.cultivatedLand._material,
    };
}
