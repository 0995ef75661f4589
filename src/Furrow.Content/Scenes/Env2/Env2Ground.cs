using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using L = Furrow.Content.Scenes.Env2.Env2Layout;

namespace Furrow.Content.Scenes.Env2;

/// <summary>
/// The hillside's ground: the farm's floor, two terraces stepping up the north slope with a ramp onto the first, the
/// river's channel across the south, and hills all round. One height field serves the collider and the flat-shaded
/// mesh, coloured in autumn tones: ochre meadow, russet banks, sandy river bed.
/// </summary>
internal static class Env2Ground
{
    public const float Cell = 4f;
    private const int ChunkCells = 16;
    private static readonly int Points = (int)(L.WorldHalfSize * 2f / Cell) + 1;
    private static readonly Lazy<float[,]> SharedHeights = new(Heights);
    private static readonly Lazy<Mesh[]> Chunks = new(() => GroundChunks.Build(SharedHeights.Value, Cell, ChunkCells, 401, "Env2/Ground", Tone));

    public static void PrepareShared() => _ = Chunks.Value;

    public static SceneObject Build(Scene scene, Transform parent)
    {
        SceneObject ground = GroundChunks.Place(scene, parent, SharedHeights.Value, Cell, Chunks.Value, L.WorldHalfSize);

        // The hills are no wall for a tractor: an invisible fence just past the farmed ground keeps it in.
        float edge = L.FlatHalfSize + 6f;
        GroundChunks.Fence(scene, parent,
        [
            (new(0f, 4f, edge), new(edge * 2f, 12f, 1f)), (new(0f, 2f, -edge), new(edge * 2f, 4f, 1f)),
            (new(edge, 3f, 0f), new(1f, 10f, edge * 2f)), (new(-edge, 3f, 0f), new(1f, 10f, edge * 2f)),
        ]);
        return ground;
    }

    /// <summary>The ground's height at a point as the mesh and the collider have it (between the grid's points too).</summary>
    public static float HeightAt(float x, float z)
    {
        float[,] h = SharedHeights.Value;
        float gx = (x + L.WorldHalfSize) / Cell, gz = (z + L.WorldHalfSize) / Cell;
        int i = Math.Clamp((int)gx, 0, Points - 2), j = Math.Clamp((int)gz, 0, Points - 2);
        float u = Math.Clamp(gx - i, 0f, 1f), v = Math.Clamp(gz - j, 0f, 1f);

        // Each cell is two triangles split along its (i, j) to (i + 1, j + 1) diagonal.
        return u >= v
            ? h[i, j] + (u * (h[i + 1, j] - h[i, j])) + (v * (h[i + 1, j + 1] - h[i + 1, j]))
            : h[i, j] + (v * (h[i, j + 1] - h[i, j])) + (u * (h[i + 1, j + 1] - h[i, j + 1]));
    }

    /// <summary>The shape itself: terraces, ramp, river and hills.</summary>
    public static float Shape(float x, float z)
    {
        float east = Math.Clamp((L.TerraceEastX + 8f - x) / 8f, 0f, 1f);
        float h = L.TerraceHeight * east * (Rise(z, L.TerraceFoot, L.TerraceTop) + Rise(z, L.UpperTerraceFoot, L.UpperTerraceTop));
        if (MathF.Abs(x - L.RampX) <= L.RampHalfWidth + 0.01f && z > L.RampFootZ && z < L.TerraceTop)
        {
            h = MathF.Max(h, L.TerraceHeight * (z - L.RampFootZ) / (L.TerraceTop - L.RampFootZ));
        }

        float d = MathF.Abs(z - L.RiverMiddle(x));
        if (d < L.BankHalfWidth)
        {
            float shore = L.WaterLevel - 0.3f;
            float channel = d <= L.WaterHalfWidth
                ? L.RiverBed + ((shore - L.RiverBed) * (d / L.WaterHalfWidth) * (d / L.WaterHalfWidth))
                : shore * (1f - ((d - L.WaterHalfWidth) / (L.BankHalfWidth - L.WaterHalfWidth)));
            h = MathF.Min(h, channel);
        }

        float out_ = MathF.Max(MathF.Abs(x), MathF.Abs(z)) - L.FlatHalfSize;
        if (out_ > 0f)
        {
            float rise = MathF.Min(1f, out_ / 45f);
            float swell = 0.6f + (0.4f * MathF.Sin((x * 0.04f) + 0.7f) * MathF.Cos((z * 0.045f) - 1.1f));
            float north = z > 0f ? 1.6f : 1f;
            h += rise * rise * (10f + (12f * swell)) * north;
        }

        return h;
    }

    private static float Rise(float z, float foot, float top) => Math.Clamp((z - foot) / (top - foot), 0f, 1f);

    private static float[,] Heights()
    {
        var h = new float[Points, Points];
        for (int i = 0; i < Points; i++)
        {
            for (int j = 0; j < Points; j++)
            {
                h[i, j] = Shape(-L.WorldHalfSize + (i * Cell), -L.WorldHalfSize + (j * Cell));
            }
        }

        return h;
    }

    /// <summary>Autumn meadow in broad patches of ochre and faded green; russet on the steep banks, sand in the river.</summary>
    private static Color32 Tone(Vector3 a, Vector3 b, Vector3 c, int salt)
    {
        Vector3 m = (a + b + c) / 3f;
        Vector3 world = m - new Vector3(L.WorldHalfSize, 0f, L.WorldHalfSize);
        float n = (MathF.Sin((world.X * 0.06f) + salt) * MathF.Cos(world.Z * 0.05f)) + (0.5f * MathF.Sin((world.X + world.Z) * 0.11f));
        float t = Math.Clamp(0.5f + (n * 0.35f), 0f, 1f);
        Color32 meadow = Color32.Lerp(Env2Colors.Meadow, Env2Colors.MeadowDry, t);
        float steep = 1f - MathF.Abs(Vector3.Normalize(Vector3.Cross(b - a, c - a)).Y);
        if (m.Y < L.WaterLevel + 0.2f)
        {
            return Color32.Lerp(Env2Colors.RiverSand, Env2Colors.RiverBed, Math.Clamp((L.WaterLevel - m.Y) / 1.2f, 0f, 1f));
        }

        if (steep > 0.12f && m.Y < 14f)
        {
            return Color32.Lerp(Env2Colors.Bank, Env2Colors.BankDark, t);
        }

        // Up the hills the meadow gives way to bracken and dark scrub in broad swathes.
        float hill = Math.Clamp((m.Y - 6f) / 14f, 0f, 1f);
        Color32 scrub = Color32.Lerp(Env2Colors.Scrub, Env2Colors.Heath, Math.Clamp(0.5f + (n * 0.6f), 0f, 1f));
        return Color32.Lerp(meadow, scrub, hill * 0.85f);
    }
}
