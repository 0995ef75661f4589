using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Crops;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// Standing ripe wheat over one patch: a golden bed as deep as the stems, with instanced stalks whose ears sway above
/// it, all patches sharing one bed mesh per patch size and one stalk mesh. It sits on its detector and goes when the
/// cutter takes the patch.
/// </summary>
internal static class WheatPatch
{
    /// <summary>Top of the bed: the stems below it read as one mass, the ears stand clear of it.</summary>
    private const float BedHeight = 0.6f;

    /// <summary>Metres between stalk clumps.</summary>
    private const float Spacing = 0.42f;

    private static readonly Dictionary<Vector2, Mesh> Beds = [];
    private static readonly Lock Gate = new();

    public static void Dress(Scene scene, SceneObject patch, Vector2 cell)
    {
        SceneObject wheat = scene.CreateObject("Wheat", patch.Transform);
        var r = wheat.AddComponent<MeshRenderer>();
        r.Mesh = BedFor(cell);
        r.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);
        r.CastShadows = false;
        Vector2 half = cell * 0.5f - new Vector2(0.05f);
        int seed = (int)MathF.Round(patch.Transform.Position.X * 31f + patch.Transform.Position.Z * 17f);
        CropPlanting.Plant(scene, wheat.Transform, "Ears", CropStands.RipeWheat, -half, half, Spacing, seed, CropPlanting.WheatSway);
    }

    private static Mesh BedFor(Vector2 cell)
    {
        lock (Gate)
        {
            if (!Beds.TryGetValue(cell, out Mesh? mesh))
            {
                var b = new MeshBuilder(370, 0.05f);
                float hx = cell.X * 0.5f - 0.05f, hz = cell.Y * 0.5f - 0.05f;
                // Sides as light as the stalks that stand in front of them, so a patch edge reads as wheat, not a crate.
                b.Box(new Vector3(0f, BedHeight * 0.5f, 0f), new Vector3(hx * 2f, BedHeight, hz * 2f), Color32.Lerp(Palette.WheatDark, Palette.Wheat, 0.45f),
                    Color32.Lerp(Palette.WheatDark, Palette.Wheat, 0.5f));
                mesh = b.Build($"Wheat Bed {cell.X:0.0}x{cell.Y:0.0}");
                Beds[cell] = mesh;
            }

            return mesh;
        }
    }
}
