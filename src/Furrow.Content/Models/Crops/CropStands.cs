using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Crops;

/// <summary>
/// Meshes of standing crop for a field drawn instanced: each is one clump, its foot at the origin on the ground and
/// growing up +Y, a few dozen triangles. Built once a run and shared, so any field's renderer can take them; plant them
/// with <see cref="CropPlanting"/>, which also makes the stalks sway.
/// </summary>
internal static class CropStands
{
    /// <summary>Height of a ripe ear's tip, in metres.</summary>
    public const float WheatHeight = 0.95f;

    /// <summary>Height of the tallest cut stalk, in metres.</summary>
    public const float StubbleHeight = 0.16f;

    // Straw lying in the sun is paler and greyer than the ripe ear.
    private static readonly Color32 Straw = Color32.Lerp(Palette.Stubble, Palette.WheatDark, 0.35f);

    private static readonly Lazy<Mesh> Ripe = new(BuildWheat);
    private static readonly Lazy<Mesh> Cut = new(BuildStubble);

    /// <summary>Six ripe stalks leaning a little apart, each a thin stem under a golden ear: 36 triangles.</summary>
    public static Mesh RipeWheat => Ripe.Value;

    /// <summary>Seven short cut stalks, straight and hollow-looking, pale above and darker at the foot: 28 triangles.</summary>
    public static Mesh Stubble => Cut.Value;

    /// <summary>
    /// A windrow of straw the cutter left: a low ragged mound <paramref name="length"/> metres long along +Z from the
    /// origin, about <paramref name="width"/> across, with a few loose straws across its back.
    /// </summary>
    public static Mesh StrawRow(float length, float width, int seed)
    {
        var b = new MeshBuilder(seed, 0.07f);
        var rng = new Random(seed);
        int pieces = Math.Max(1, (int)MathF.Round(length / 0.8f));
        float step = length / pieces;
        float Half() => width * (0.35f + 0.2f * (float)rng.NextDouble());
        float Top() => 0.1f + 0.08f * (float)rng.NextDouble();
        float w0 = Half(), h0 = Top(), x0 = 0f;
        for (int i = 0; i < pieces; i++)
        {
            float z0 = i * step, z1 = z0 + step;
            float w1 = Half(), h1 = Top(), x1 = ((float)rng.NextDouble() - 0.5f) * 0.12f;
            var ridge0 = new Vector3(x0, h0, z0);
            var ridge1 = new Vector3(x1, h1, z1);
            b.QuadFacing(new Vector3(x0 - w0, 0f, z0), ridge0, ridge1, new Vector3(x1 - w1, 0f, z1), -Vector3.UnitX + Vector3.UnitY, Straw);
            b.QuadFacing(ridge0, new Vector3(x0 + w0, 0f, z0), new Vector3(x1 + w1, 0f, z1), ridge1, Vector3.UnitX + Vector3.UnitY, Palette.Stubble);

            // A loose straw lying across the top, catching the light.
            float z = z0 + step * (float)rng.NextDouble();
            float yaw = ((float)rng.NextDouble() - 0.5f) * 1.2f;
            var across = new Vector3(MathF.Cos(yaw), 0f, MathF.Sin(yaw)) * (width * 0.45f);
            var along = new Vector3(-across.Z, 0f, across.X) * (0.05f / across.Length());
            var mid = new Vector3((x0 + x1) * 0.5f, MathF.Max(h0, h1) + 0.012f, z);
            b.QuadFacing(mid - across - along, mid + across - along, mid + across + along, mid - across + along, Vector3.UnitY, Palette.StrawHat);
            w0 = w1;
            h0 = h1;
            x0 = x1;
        }

        return b.Build($"StrawRow {length:0.0}x{width:0.0}/{seed}");
    }

    private static Mesh BuildWheat()
    {
        var b = new MeshBuilder(381, 0.07f);
        for (int i = 0; i < 6; i++)
        {
            float a = i * MathF.Tau / 6f + 0.3f * (i % 2);
            var outward = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            Vector3 foot = outward * (0.03f + 0.02f * (i % 3));
            float height = WheatHeight - 0.08f * (i % 3);
            Vector3 neck = foot + outward * (0.06f + 0.03f * (i % 2)) + new Vector3(0f, height - 0.2f, 0f);
            Vector3 tip = neck + outward * 0.05f + new Vector3(0f, 0.2f, 0f);
            Stem(b, foot, neck, 0.012f, i % 2 == 0 ? Palette.WheatDark : Palette.Stubble);
            Ear(b, neck, tip, outward, 0.032f, i % 3 == 0 ? Palette.WheatDark : Palette.Wheat);
        }

        return b.Build("CropStand/RipeWheat");
    }

    private static Mesh BuildStubble()
    {
        var b = new MeshBuilder(382, 0.08f);
        for (int i = 0; i < 7; i++)
        {
            float a = i * 2.4f;
            var at = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * (0.02f + 0.012f * i);
            var side = new Vector3(-MathF.Sin(a * 1.7f), 0f, MathF.Cos(a * 1.7f));
            float height = StubbleHeight * (0.65f + 0.05f * (i % 7));
            var top = at + new Vector3(0.008f * (i % 3), height, 0f);
            Vector3 face = Vector3.Cross(side, Vector3.UnitY);
            Color32 foot = Palette.WheatDark, cut = i % 2 == 0 ? Palette.Stubble : Palette.StrawHat;
            b.QuadFacing(at - side * 0.008f, at + side * 0.008f, top + side * 0.007f, top - side * 0.007f, face, i % 3 == 0 ? foot : cut);
            b.QuadFacing(at - side * 0.008f, at + side * 0.008f, top + side * 0.007f, top - side * 0.007f, -face, cut);
        }

        return b.Build("CropStand/Stubble");
    }

    /// <summary>A stem seen from any side: one two-sided sliver, two triangles.</summary>
    private static void Stem(MeshBuilder b, Vector3 foot, Vector3 top, float width, Color32 color)
    {
        Vector3 along = top - foot;
        Vector3 across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY) + new Vector3(0.001f, 0f, 0f)) * (width * 0.5f);
        Vector3 face = Vector3.Cross(across, along);
        b.TriangleFacing(foot - across, foot + across, top, face, color);
        b.TriangleFacing(foot - across, foot + across, top, -face, color);
    }

    /// <summary>A plump ear: a two-sided diamond from the neck to the tip, turned across the stalk's lean, four triangles.</summary>
    private static void Ear(MeshBuilder b, Vector3 neck, Vector3 tip, Vector3 outward, float width, Color32 color)
    {
        var side = new Vector3(-outward.Z, 0f, outward.X) * width;
        Vector3 mid = Vector3.Lerp(neck, tip, 0.45f);
        Vector3 face = Vector3.Cross(side, tip - neck);
        b.QuadFacing(neck, mid + side, tip, mid - side, face, color);
        b.QuadFacing(neck, mid + side, tip, mid - side, -face, color);
    }
}
