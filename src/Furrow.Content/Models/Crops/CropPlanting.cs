using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Models.Crops;

/// <summary>
/// Plants a crop stand (<see cref="CropStands"/>) over a rectangle of ground as one instanced renderer: a jittered
/// grid, each clump turned and sized its own way. Stalks sway on the GPU (the material's "_Sway"), so a field costs
/// nothing per clump on the CPU once planted.
/// </summary>
internal static class CropPlanting
{
    /// <summary>Metres a ripe ear leans at one metre up; stubble is too short and stiff to sway.</summary>
    public const float WheatSway = 0.05f;

    private static readonly Dictionary<float, Material> Materials = [];
    private static readonly Lock Gate = new();

    /// <summary>
    /// A child of <paramref name="parent"/> carrying <paramref name="stand"/> every <paramref name="spacing"/> metres
    /// over the local rectangle <paramref name="min"/>..<paramref name="max"/> (x, z); <paramref name="seed"/> fixes the
    /// scatter, so the same call plants the same field.
    /// </summary>
    public static InstancedMeshRenderer Plant(Scene scene, Transform parent, string name, Mesh stand, Vector2 min, Vector2 max, float spacing,
        int seed, float sway = 0f)
    {
        SceneObject holder = scene.CreateObject(name, parent);
        var renderer = holder.AddComponent<InstancedMeshRenderer>();
        renderer.Mesh = stand;
        renderer.SharedMaterial = SwayingMaterial(sway);
        renderer.CastShadows = false;
        var rng = new Random(seed);
        for (float x = min.X + spacing * 0.5f; x < max.X; x += spacing)
        {
            for (float z = min.Y + spacing * 0.5f; z < max.Y; z += spacing)
            {
                float jx = ((float)rng.NextDouble() - 0.5f) * spacing * 0.7f, jz = ((float)rng.NextDouble() - 0.5f) * spacing * 0.7f;
                float yaw = (float)rng.NextDouble() * MathF.Tau;
                float size = 0.85f + (float)rng.NextDouble() * 0.3f;
                renderer.AddInstance(new Vector3(x + jx, 0f, z + jz), Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw), new Vector3(size));
            }
        }

        return renderer;
    }

    /// <summary>The shared white material with its sway; one per amount, so a field's renderers batch.</summary>
    public static Material SwayingMaterial(float sway)
    {
        lock (Gate)
        {
            if (!Materials.TryGetValue(sway, out Material? material))
            {
                material = new Material(sway > 0f ? $"Crop sway {sway:0.###}" : "Crop") { Color = Color32.White };
                if (sway > 0f)
                {
                    material.SetFloat("_Sway", sway);
                }

                Materials[sway] = material;
            }

            return material;
        }
    }
}
