/*
 * Paints one merged mesh per field, rim and soil together, the first time it is needed, then hands
 * the same cached meshes to each scene that calls Build.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Templates.Fields;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env2;

/// <summary>The bare soil of every field of the hillside, on its own ground (the terrace field up on its step), with a trodden edge.</summary>
internal static class Env2Beds
{
    private static readonly Lazy<Mesh[]> Shared = new(Paint);

    /// <summary>
    /// Reading Value runs Paint now, so a later Build only creates objects.
    /// </summary>
    public static void PrepareShared() => _ = Shared.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Field Beds", parent);
        foreach (Mesh mesh in Shared.Value)
        {
            FieldBeds.Renderer(scene.CreateObject(mesh.Name, root.Transform), mesh);
        }

        return root;
    }

    private static Mesh[] Paint()
    {
        // Each field uses two seeds, rim then soil: 430 and 431 for the first, 432 and 433 for the
        // next, so reordering the fields reseeds them.
        int seed = 430;
        var beds = new List<Mesh>();
        foreach (FieldArea field in Env2Layout.Fields)
        {
            // Raises rim and soil alike, by 3 for the terrace field.
            var lift = Matrix4x4.CreateTranslation(0f, field.Height, 0f);
            var b = new MeshBuilder(seed++, 0.02f);
            FieldSurface.Rim(b, field, 1.2f, FieldSurface.BedHeight, Env2Colors.FieldEdge);
            var merge = new MeshMerge();
            merge.Add(b.Build("rim"), lift);
            merge.Add(FieldSurface.Grid("bed", field, 2f, FieldSurface.BedHeight, FieldBeds.SoilTone, seed++), lift);
            beds.Add(merge.Build("Env2/" + field.Name + " Bed"));
        }

        return [.. beds];
    }
}
