using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>
/// Shows a crop as the game draws it: a little square of instances in one instanced renderer, each turned its own
/// way, since one sprout alone is too small to judge.
/// </summary>
internal static class CropPatch
{
    public static (int Count, float Spacing) Grid(Model crop) => crop.Bounds.Size.Y < 0.5f ? (5, 0.24f) : (3, 0.4f);

    /// <summary>Half the width of the patch, for the stand under it.</summary>
    public static float HalfWidth(Model crop)
    {
        var (count, spacing) = Grid(crop);
        Vector3 size = crop.Bounds.Size;
        return (count - 1) * spacing * 0.5f + MathF.Max(size.X, size.Z) * 0.5f;
    }

    public static SceneObject Spawn(Scene scene, Model crop, Transform parent)
    {
        SceneObject patch = scene.CreateObject(crop.Name, parent);
        var renderer = patch.AddComponent<InstancedMeshRenderer>();
        renderer.Mesh = crop.Find("Body")!.Mesh;
        renderer.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        var (count, spacing) = Grid(crop);
        float start = -(count - 1) * spacing * 0.5f;

        // Long shapes (a row of seeds) keep to their rows; plants turn any way.
        Vector3 size = crop.Bounds.Size;
        float turn = MathF.Max(size.X, size.Z) > MathF.Min(size.X, size.Z) * 3f ? 180f : 30f;
        for (int i = 0; i < count; i++)
        {
            for (int j = 0; j < count; j++)
            {
                float yaw = (i * 7 + j * 13) % 12 * turn * MathF.PI / 180f;
                renderer.AddInstance(new Vector3(start + i * spacing, 0f, start + j * spacing), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), Vector3.One);
            }
        }

        return patch;
    }
}
