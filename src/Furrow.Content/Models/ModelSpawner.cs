using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Models;

/// <summary>
/// Turns a model into scene objects: one object per part, named as the part, posed as authored, with a
/// <see cref="MeshRenderer"/> on every part that has a mesh. Gameplay then finds moving parts with
/// <c>Transform.Find</c>.
/// </summary>
public static class ModelSpawner
{
    /// <summary>Builds the object tree of a catalog model (shared meshes) under <paramref name="parent"/>.</summary>
    public static SceneObject Spawn(Scene scene, string modelName, Transform? parent = null) =>
        Spawn(scene, ModelCatalog.Get(modelName), parent);

    public static SceneObject Spawn(Scene scene, Model model, Transform? parent = null, MaterialLibrary? materials = null) =>
        SpawnPart(scene, model.Root, parent, materials ?? MaterialLibrary.Shared);

    /// <summary>A template that spawns a fresh copy of a catalog model each time.</summary>
    public static Template Template(string modelName) => new(modelName, scene => Spawn(scene, modelName));

    private static SceneObject SpawnPart(Scene scene, ModelPart part, Transform? parent, MaterialLibrary materials)
    {
        SceneObject obj = scene.CreateObject(part.Name, parent);
        obj.Transform.LocalPosition = part.LocalPosition;
        obj.Transform.LocalRotation = part.LocalRotation;
        obj.Transform.LocalScale = part.LocalScale;
        if (part.Mesh is { } mesh)
        {
            var renderer = obj.AddComponent<MeshRenderer>();
            renderer.Mesh = mesh;
            renderer.SharedMaterial = materials.Get(part.Material, part.Tint);

            // Glass and glowing markers would throw odd shadows.
            renderer.CastShadows = part.Material == MaterialNames.Standard;
        }

        foreach (ModelPart child in part.Children)
        {
            SpawnPart(scene, child, obj.Transform, materials);
        }

        return obj;
    }
}
