using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// The ground of the farm: flat where the farm is, rolling hills all round so the world has an edge you never reach.
/// One height field serves the collider and the flat-shaded mesh, coloured by a little noise into meadow tones.
/// </summary>
internal static class FarmGround
{
    private const float Cell = 8f;
    private const int ChunkCells = 11;
    private static readonly int Points = (int)(FarmLayout.WorldHalfSize * 2f / Cell) + 1;
    private static readonly Lazy<float[,]> SharedHeights = new(Heights);
    private static readonly Lazy<Mesh[]> Chunks = new(() => GroundChunks.Build(SharedHeights.Value, Cell, ChunkCells, 301, "Ground", (a, b, c, half) => Tone(a + b + c, half)));

    public static void PrepareShared() => _ = Chunks.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject ground = GroundChunks.Place(scene, parent, SharedHeights.Value, Cell, Chunks.Value, FarmLayout.WorldHalfSize);

        // A wall of hills is not enough to keep a tractor in: an invisible fence just past the flat ground does.
        float edge = FarmLayout.FlatHalfSize + 6f;
        GroundChunks.Fence(scene, parent,
        [
            (new(0f, 2f, edge), new(edge * 2f, 4f, 1f)), (new(0f, 2f, -edge), new(edge * 2f, 4f, 1f)),
            (new(edge, 2f, 0f), new(1f, 4f, edge * 2f)), (new(-edge, 2f, 0f), new(1f, 4f, edge * 2f)),
        ]);
        return ground;
    }

    private static float[,] Heights()
    {
        var h = new float[Points, Points];
        for (int i = 0; i < Points; i++)
        {
            for (int j = 0; j < Points; j++)
            {
                float x = -FarmLayout.WorldHalfSize + i * Cell;
                float z = -FarmLayout.WorldHalfSize + j * Cell;
                float d = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - FarmLayout.FlatHalfSize;
                if (d <= 0f)
                {
                    continue;
                }

                float rise = MathF.Min(1f, d / 50f);
                float swell = 0.6f + 0.4f * MathF.Sin(x * 0.045f + 1.3f) * MathF.Cos(z * 0.05f - 0.4f);
                h[i, j] = rise * rise * (9f + 9f * swell);
            }
        }

        return h;
    }

    /// <summary>Meadow greens that vary in broad soft patches, drier and paler up the hills.</summary>
    private static Color32 Tone(Vector3 sum, int salt)
    {
        Vector3 c = sum / 3f;
        float n = MathF.Sin(c.X * 0.07f + salt) * MathF.Cos(c.Z * 0.06f) + 0.5f * MathF.Sin((c.X + c.Z) * 0.13f);
        float t = Math.Clamp(0.5f + n * 0.35f, 0f, 1f);
        Color32 low = Color32.Lerp(Palette.GrassDark, Palette.Grass, t);
        float hill = Math.Clamp(c.Y / 14f, 0f, 1f);
        return Color32.Lerp(low, Palette.Hay, hill * 0.35f);
    }
}
