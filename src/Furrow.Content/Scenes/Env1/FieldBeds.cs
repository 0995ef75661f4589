/*
 * Paints one ground mesh per farm field, a tinted grid inside a border strip, and hangs them all
 * under one scene object. PrepareShared forces the painting early; otherwise the first Build pays
 * for it. Later scenes get new objects but share the same meshes, so altering one mesh shows in
 * every scene.
 */
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>The bare soil of every field with its trodden edge; the active level lays its own look on top.</summary>
internal static class FieldBeds
{
    /// <summary>
    /// Lazy's default mode lets one thread run Paint while others wait for its result.
    /// </summary>
    private static readonly Lazy<Mesh[]> Shared = new(Paint);

    public static void PrepareShared() => _ = Shared.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject root = scene.CreateObject("Field Beds", parent);
        foreach (Mesh mesh in Shared.Value)
        {
            Renderer(scene.CreateObject(mesh.Name, root.Transform), mesh);
        }

        return root;
    }

    /// <summary>Each field's bed with its trodden edge, as one mesh.</summary>
    private static Mesh[] Paint()
    {
        int seed = 330;
        var beds = new List<Mesh>();
        foreach (FieldArea field in FarmLayout.Fields)
        {
            var b = new MeshBuilder(seed++, 0.02f);
            // The rim lies wholly outside the field's rectangle, so it can share the grid's height
            // without overlapping it.
            FieldSurface.Rim(b, field, 1.2f, FieldSurface.BedHeight, FarmColors.FieldEdge);
            var merge = new Templates.Fields.MeshMerge();
            merge.Add(b.Build("rim"), System.Numerics.Matrix4x4.Identity);
            // A 24 by 26 m field gets 12 by 13 cells.
            merge.Add(FieldSurface.Grid("bed", field, 2f, FieldSurface.BedHeight, SoilTone, seed++), System.Numerics.Matrix4x4.Identity);
            beds.Add(merge.Build(field.Name + " Bed"));
        }

        return [.. beds];
    }

    /// <summary>Soil in soft drifts of lighter and darker earth.</summary>
    public static Color32 SoilTone(float x, float z, int i, int j)
    {
        float n = MathF.Sin(x * 0.31f + z * 0.07f) * 0.5f + MathF.Sin(z * 0.23f - x * 0.11f) * 0.5f;
        // n stays within -1 to 1, so the blend runs from 0.05 to 0.65 and never reaches full
        // SoilDark.
        return Color32.Lerp(Palette.Soil, Palette.SoilDark, Math.Clamp(0.35f + n * 0.3f, 0f, 1f));
    }

    public static MeshRenderer Renderer(SceneObject obj, Mesh mesh, string material = MaterialNames.Standard)
    {
        var r = obj.AddComponent<MeshRenderer>();
        r.Mesh = mesh;
        r.SharedMaterial = MaterialLibrary.Shared.Get(material, Color32.White);
        r.CastShadows = false;
        return r;
    }
}
