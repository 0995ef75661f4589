using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Crops;

/// <summary>
/// The ripe standing crop of one cell: a golden bed of wheat with ears poking out of it, or rows of tall green-yellow
/// corn plants with cobs and tassels. Far stand-ins keep the outline and colours: the wheat with a third of its ears,
/// the corn with open four-sided stalks and cobs (their ends are under a pixel from there).
/// </summary>
internal static class CropPlants
{
    private const float WheatHeight = 0.95f;

    public static Mesh Wheat(float cell, bool far = false)
    {
        var b = new MeshBuilder(530, 0.07f);
        float h = cell * 0.5f;
        b.Box(new Vector3(0f, WheatHeight * 0.4f, 0f), new Vector3(h * 2f, WheatHeight * 0.8f, h * 2f), Palette.WheatDark, Palette.Wheat);
        var rng = new Random(531);

        // The top of the stand is a crowd of tufts, not a slab: small golden pyramids, each a few stalks' heads.
        const float Tuft = 0.5f;
        for (float x = -h + (Tuft * 0.5f); x < h; x += Tuft)
        {
            for (float z = -h + (Tuft * 0.5f); z < h; z += Tuft)
            {
                var at = new Vector3(x + (((float)rng.NextDouble() - 0.5f) * 0.12f), WheatHeight * 0.8f, z + (((float)rng.NextDouble() - 0.5f) * 0.12f));
                var top = at + new Vector3(0f, 0.12f + ((float)rng.NextDouble() * 0.14f), 0f);
                float r = Tuft * 0.5f;
                Color32 light = rng.NextDouble() < 0.5 ? Palette.Wheat : Color32.Lerp(Palette.Wheat, Palette.Cream, 0.25f);
                b.TriangleFacing(at + new Vector3(-r, 0f, -r), at + new Vector3(r, 0f, -r), top, new Vector3(0f, 0.5f, -1f), light);
                b.TriangleFacing(at + new Vector3(r, 0f, -r), at + new Vector3(r, 0f, r), top, new Vector3(1f, 0.5f, 0f), Palette.WheatDark);
                b.TriangleFacing(at + new Vector3(r, 0f, r), at + new Vector3(-r, 0f, r), top, new Vector3(0f, 0.5f, 1f), light);
                b.TriangleFacing(at + new Vector3(-r, 0f, r), at + new Vector3(-r, 0f, -r), top, new Vector3(-1f, 0.5f, 0f), Palette.WheatDark);
            }
        }

        int ears = (int)(cell * cell * 6f);
        for (int i = 0; i < ears; i++)
        {
            bool shown = !far || i % 3 == 0;
            var at = new Vector3(((float)rng.NextDouble() * 2f - 1f) * (h - 0.1f), WheatHeight * 0.85f, ((float)rng.NextDouble() * 2f - 1f) * (h - 0.1f));
            float yaw = (float)rng.NextDouble() * MathF.PI;
            var side = new Vector3(MathF.Cos(yaw), 0f, MathF.Sin(yaw)) * 0.06f;
            var top = at + new Vector3(0.04f, 0.32f + ((float)rng.NextDouble() * 0.12f), 0f);
            Color32 ear = Color32.Lerp(Palette.Wheat, Palette.Cream, 0.15f);
            if (!shown)
            {
                continue;
            }

            b.TriangleFacing(at - side, at + side, top, Vector3.Cross(side, Vector3.UnitY), ear);
            b.TriangleFacing(at - side, at + side, top, -Vector3.Cross(side, Vector3.UnitY), ear);
        }

        return b.Build(far ? $"Crop Ripe Wheat {cell:0.0} Far" : $"Crop Ripe Wheat {cell:0.0}");
    }

    public static Mesh Corn(float cell, bool far = false)
    {
        var b = new MeshBuilder(532, 0.08f);
        var rng = new Random(533);
        Color32 leaf = Color32.Lerp(Palette.CornLeaf, Palette.Wheat, 0.35f);
        // Corn stands in rows 0.75 m apart, wider than the half-metre rows of the ground.
        foreach (float x in CropDressing.Rows(cell, 0.75f))
        {
            for (float z = -cell * 0.5f + 0.35f; z < cell * 0.5f; z += 0.7f)
            {
                var foot = new Vector3(x + ((float)rng.NextDouble() - 0.5f) * 0.1f, 0f, z);
                float tall = 1.6f + (float)rng.NextDouble() * 0.35f;
                Post(b, foot + new Vector3(0f, tall * 0.5f, 0f), new Vector3(0.06f, tall, 0.06f), Palette.CornLeaf, far);
                for (int i = 0; i < 3; i++)
                {
                    float a = i * 2.2f + (float)rng.NextDouble();
                    var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                    var root = foot + new Vector3(0f, 0.45f + i * 0.38f, 0f);
                    CropDressing.Blade(b, root, root + dir * 0.5f + new Vector3(0f, 0.12f, 0f), 0.14f, i == 1 ? leaf : Palette.CornLeaf);
                }

                Post(b, foot + new Vector3(0.07f, 0.95f, 0f), new Vector3(0.09f, 0.3f, 0.09f), Palette.CornCob, far);
                CropDressing.Blade(b, foot + new Vector3(0f, tall, 0f), foot + new Vector3(0.05f, tall + 0.3f, 0.02f), 0.06f, Palette.Wheat);
            }
        }

        return b.Build(far ? $"Crop Ripe Corn {cell:0.0} Far" : $"Crop Ripe Corn {cell:0.0}");
    }

    /// <summary>A box, or far off its four sides alone.</summary>
    private static void Post(MeshBuilder b, Vector3 center, Vector3 size, Color32 color, bool far)
    {
        if (!far)
        {
            b.Box(center, size, color);
            return;
        }

        Vector3 h = size * 0.5f;
        Vector3 Corner(float x, float y, float z) => center + new Vector3(x * h.X, y * h.Y, z * h.Z);
        b.QuadAway(Corner(-1, -1, 1), Corner(1, -1, 1), Corner(1, 1, 1), Corner(-1, 1, 1), center, color);
        b.QuadAway(Corner(1, -1, -1), Corner(-1, -1, -1), Corner(-1, 1, -1), Corner(1, 1, -1), center, color);
        b.QuadAway(Corner(1, -1, 1), Corner(1, -1, -1), Corner(1, 1, -1), Corner(1, 1, 1), center, color);
        b.QuadAway(Corner(-1, -1, -1), Corner(-1, -1, 1), Corner(-1, 1, 1), Corner(-1, 1, -1), center, color);
    }
}
