using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// A field no level works this time, standing at one stage as scenery: the same cells as a <see cref="CropField"/>
/// drawn by two instanced renderers, with no crop objects, so it costs the frame nothing but its draw calls. The
/// vegetation density thins the plants over the ground, never the ground itself.
/// </summary>
public static class CropBackdrop
{
    public static SceneObject Build(Scene scene, Transform parent, string name, Field_Properties looks, CropLook dressing, CropStatus stage,
        Vector2 min, Vector2 max, float cell)
    {
        SceneObject root = scene.CreateObject(name, parent);
        InstancedMeshRenderer tiles = Layer(root, CropMeshes.Get(CropLook.Tile, cell), CropField.MaterialOf(looks, stage));
        InstancedMeshRenderer plants = Layer(root, CropMeshes.Get(dressing, cell), CropMaterials.Dressing);
        int columns = Math.Max(1, (int)MathF.Floor((max.X - min.X) / cell));
        int rows = Math.Max(1, (int)MathF.Floor((max.Y - min.Y) / cell));
        float density = Models.Vegetation.Density(scene);
        for (int i = 0; i < columns; i++)
        {
            for (int j = 0; j < rows; j++)
            {
                var at = new Vector3(min.X + ((i + 0.5f) * cell), 0f, min.Y + ((j + 0.5f) * cell));
                tiles.AddInstance(at, Quaternion.Identity, Vector3.One);
                if (Models.Vegetation.Keeps((i * rows) + j, density))
                {
                    plants.AddInstance(at, Quaternion.Identity, Vector3.One);
                }
            }
        }

        return root;
    }

    private static InstancedMeshRenderer Layer(SceneObject root, Mesh mesh, Material? material)
    {
        var renderer = root.Scene.CreateObject(mesh.Name, root.Transform).AddComponent<InstancedMeshRenderer>();
        renderer.Mesh = mesh;
        renderer.SharedMaterial = material;
        renderer.CastShadows = false;
        return renderer;
    }
}
