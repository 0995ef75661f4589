/*
 * Generates the ground-level meshes for one square crop cell, centred on the origin so that an
 * instance can be placed at a cell's middle. The builders take their row centres from Rows, lay
 * soil with Ridge and raise leaves or stalks with Blade. Scatter comes from Random with fixed
 * seeds, so the order and number of draws decide where things land: an extra draw inside a loop
 * moves everything after it.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// The low dressings of a crop cell, rows along +Z half a metre apart: ploughed ridges, sown ridges with seed specks,
/// wet ridges with puddles, green shoots after spraying, and cut stubble with a straw row.
/// </summary>
internal static class CropDressing
{
    public const float RowSpacing = 0.5f;

    public static Mesh Furrows(float cell)
    {
        var b = new MeshBuilder(520, 0.1f);
        foreach (float x in Rows(cell))
        {
            // Feet reach 0.22 to either side, so rows 0.5 apart keep a 0.06 strip between them.
            Ridge(b, x, cell, 0.16f, 0.22f, Palette.SoilDark, Color32.Lerp(Palette.SoilDark, Palette.Soil, 0.35f));
        }

        return b.Build($"Crop Furrows {cell:0.0}");
    }

    public static Mesh SeedRows(float cell)
    {
        var b = new MeshBuilder(521, 0.08f);
        var rng = new Random(522);
        foreach (float x in Rows(cell))
        {
            Ridge(b, x, cell, 0.08f, 0.16f, Color32.Lerp(Palette.Soil, Palette.SoilDark, 0.3f), Palette.Soil);
            for (float z = -cell * 0.5f + 0.1f; z < cell * 0.5f - 0.05f; z += 0.14f)
            {
                // Specks stray at most 0.025 sideways from the crest and sit at 0.085, just clear
                // of its 0.08 height so the ridge doesn't hide them.
                var at = new Vector3(x + ((float)rng.NextDouble() - 0.5f) * 0.05f, 0.085f, z);
                b.TriangleFacing(at + new Vector3(-0.025f, 0f, -0.02f), at + new Vector3(0.025f, 0f, -0.02f), at + new Vector3(0f, 0.03f, 0.025f),
                    Vector3.UnitY, Palette.Seed);
            }
        }

        return b.Build($"Crop Seed Rows {cell:0.0}");
    }

    public static Mesh Puddles(float cell)
    {
        var b = new MeshBuilder(523, 0.06f);
        var rng = new Random(524);
        Color32 wet = Color32.Lerp(Palette.SoilWet, Palette.Water, 0.55f);
        foreach (float x in Rows(cell))
        {
            Ridge(b, x, cell, 0.07f, 0.16f, Palette.SoilWet, Color32.Lerp(Palette.SoilWet, Palette.SoilDark, 0.4f));
            // Start and length are drawn before the edge test, so a skipped puddle uses up as many
            // random numbers as a drawn one. In a cell of 2 a puddle starts between -1 and -0.2
            // and ends by 0.6.
            float z = -cell * 0.5f + (float)rng.NextDouble() * cell * 0.4f;
            float length = 0.3f + (float)rng.NextDouble() * 0.5f;
            float gap = x + RowSpacing * 0.5f;
            // The last row's gap can fall on the cell's edge and then gets no puddle: with a cell
            // of 2, the row at 0.75 gives 1.0, which is not below 1.0.
            if (gap < cell * 0.5f)
            {
                b.QuadFacing(new Vector3(gap - 0.08f, 0.02f, z), new Vector3(gap + 0.08f, 0.02f, z), new Vector3(gap + 0.08f, 0.02f, z + length),
                    new Vector3(gap - 0.08f, 0.02f, z + length), Vector3.UnitY, wet);
            }
        }

        return b.Build($"Crop Puddles {cell:0.0}");
    }

    public static Mesh Shoots(float cell)
    {
        var b = new MeshBuilder(525, 0.12f);
        var rng = new Random(526);
        foreach (float x in Rows(cell))
        {
            for (float z = -cell * 0.5f + 0.12f; z < cell * 0.5f - 0.05f; z += 0.24f)
            {
                var root = new Vector3(x + ((float)rng.NextDouble() - 0.5f) * 0.06f, 0.03f, z);
                for (int i = 0; i < 3; i++)
                {
                    // Blades start a third of a turn apart and each turns by less than one radian
                    // (about 57 degrees), so the three never point the same way.
                    float a = i * MathF.Tau / 3f + (float)rng.NextDouble();
                    var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                    float tall = 0.22f + (float)rng.NextDouble() * 0.14f;
                    Blade(b, root, root + dir * 0.08f + new Vector3(0f, tall, 0f), 0.05f, i == 0 ? Palette.Shoot : Palette.YoungCrop);
                }
            }
        }

        return b.Build($"Crop Shoots {cell:0.0}");
    }

    /// <summary>Cut stalks every 0.2 m along the rows; the far stand-in has every other one, twice as wide.</summary>
    public static Mesh Stubble(float cell, bool far = false)
    {
        var b = new MeshBuilder(527, 0.1f);
        var rng = new Random(528);
        Color32 straw = Color32.Lerp(Palette.Stubble, Palette.Hay, 0.5f);
        foreach (float x in Rows(cell))
        {
            int n = 0;
            for (float z = -cell * 0.5f + 0.1f; z < cell * 0.5f; z += 0.2f)
            {
                // The position is drawn even for a stalk that the far mesh leaves out, which keeps
                // the far stalks exactly where the near mesh has them.
                var at = new Vector3(x + ((float)rng.NextDouble() - 0.5f) * 0.1f, 0.02f, z);
                // The counter only advances for the far mesh, which keeps stalks 0, 2, 4 and so
                // on; doubling their width makes up for the missing ones.
                if (!far || n++ % 2 == 0)
                {
                    Blade(b, at, at + new Vector3(0.02f, 0.12f, 0f), far ? 0.06f : 0.03f, Palette.Stubble);
                }
            }
        }

        // One windrow of loose straw down the middle of the cell, as the harvester leaves it.
        float half = cell * 0.5f;
        // Two slopes climb from 0.1 at the sides to 0.16 along x = 0. They run the cell's full
        // length, so the straw continues into the next cell along Z.
        b.QuadFacing(new Vector3(-0.3f, 0.1f, -half), new Vector3(0f, 0.16f, -half), new Vector3(0f, 0.16f, half), new Vector3(-0.3f, 0.1f, half),
            Vector3.UnitY, straw);
        b.QuadFacing(new Vector3(0f, 0.16f, -half), new Vector3(0.3f, 0.1f, -half), new Vector3(0.3f, 0.1f, half), new Vector3(0f, 0.16f, half),
            Vector3.UnitY, Color32.Lerp(straw, Palette.WheatDark, 0.3f));
        return b.Build(far ? $"Crop Stubble {cell:0.0} Far" : $"Crop Stubble {cell:0.0}");
    }

    /// <summary>The row centres across a cell, rows about <paramref name="spacing"/> apart.</summary>
    public static IEnumerable<float> Rows(float cell, float spacing = RowSpacing)
    {
        // The count is rounded and the step stretched to fit, so rows fill the cell evenly with
        // half a step at either edge, and equal cells side by side keep the rhythm. A cell of 2
        // gives 4 rows at -0.75, -0.25, 0.25 and 0.75; a cell of 1.3 gives 3 rows about 0.433
        // apart. A tiny cell still gets one row, in its middle.
        int rows = Math.Max(1, (int)MathF.Round(cell / spacing));
        float step = cell / rows;
        for (int i = 0; i < rows; i++)
        {
            yield return -cell * 0.5f + step * (i + 0.5f);
        }
    }

    /// <summary>A soil ridge along the row at <paramref name="x"/>: two sloping faces the length of the cell.</summary>
    private static void Ridge(MeshBuilder b, float x, float cell, float height, float halfWidth, Color32 side, Color32 crest)
    {
        float h = cell * 0.5f;
        var top0 = new Vector3(x, height, -h);
        var top1 = new Vector3(x, height, h);
        // The side colour goes on the whole -X slope and the crest colour on the whole +X slope;
        // the top edge has no colour of its own.
        b.QuadFacing(new Vector3(x - halfWidth, 0.01f, -h), top0, top1, new Vector3(x - halfWidth, 0.01f, h), new Vector3(-1f, 1f, 0f), side);
        b.QuadFacing(top0, new Vector3(x + halfWidth, 0.01f, -h), new Vector3(x + halfWidth, 0.01f, h), top1, new Vector3(1f, 1f, 0f), crest);
    }

    /// <summary>A tapering leaf from root to tip, two-sided: two triangles.</summary>
    public static void Blade(MeshBuilder b, Vector3 root, Vector3 tip, float width, Color32 color)
    {
        Vector3 along = tip - root;
        // For an upright blade the cross product is zero, and normalizing that would give NaN; the
        // small X offset gives it a direction instead. The result is half the width, laid off to
        // both sides of the root.
        Vector3 across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY) + new Vector3(0.001f, 0f, 0f)) * width * 0.5f;
        Vector3 face = Vector3.Cross(across, along);
        b.TriangleFacing(root - across, root + across, tip, face, color);
        // The same triangle facing the other way, so the leaf shows from behind as well.
        b.TriangleFacing(root - across, root + across, tip, -face, color);
    }
}
