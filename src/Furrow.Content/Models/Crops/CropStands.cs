using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Crops;

/// <summary>
/// Meshes of standing crop for a field drawn instanced: each is one clump, its foot at the origin on the ground and
/// growing up +Y, a few dozen triangles. Built once a run and shared, so any field's renderer can take them; plant them
/// with <see cref="CropPlanting"/>, which also makes the stalks sway. Each has a far stand-in of fewer, wider stalks
/// in the same colours, drawn once a clump is a few pixels high.
/// </summary>
internal static class CropStands
{
    /// <summary>Height of a ripe ear's tip, in metres.</summary>
    public const float WheatHeight = 0.95f;

    /// <summary>Height of the tallest cut stalk, in metres.</summary>
    public const float StubbleHeight = 0.16f;

    // Straw lying in the sun is paler and greyer than the ripe ear.
    private static readonly Color32 Straw = Color32.Lerp(Palette.Stubble, Palette.WheatDark, 0.35f);

    private static readonly Lazy<Mesh> Ripe = new(() => WithFar(BuildWheat(false), BuildWheat(true)));
    private static readonly Lazy<Mesh> Cut = new(() => WithFar(BuildStubble(false), BuildStubble(true)));

    /// <summary>Six ripe stalks leaning a little apart, each a thin stem under a golden ear: 36 triangles (the far stand-in 24, its ears one triangle a side).</summary>
    public static Mesh RipeWheat => Ripe.Value;

    /// <summary>Seven short cut stalks, straight and hollow-looking, pale above and darker at the foot: 28 triangles (the far stand-in 12).</summary>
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

    private static Mesh WithFar(Mesh near, Mesh far)
    {
        near.Far = far;
        return near;
    }

    /// <summary>Far off an ear is a few pixels: one two-sided triangle over the diamond's place gives the stand its colour.</summary>
    private static Mesh BuildWheat(bool far)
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
            Ear(b, neck, tip, outward, 0.032f, i % 3 == 0 ? Palette.WheatDark : Palette.Wheat, far);
        }

        return b.Build(far ? "CropStand/RipeWheat/Far" : "CropStand/RipeWheat");
    }

    /// <summary>The far stand-in keeps the three outer stalks, round the others and as tall, each a little wider.</summary>
    private static Mesh BuildStubble(bool far)
    {
        var b = new MeshBuilder(382, 0.08f);
        float wide = far ? 1.6f : 1f;
        for (int i = far ? 4 : 0; i < 7; i++)
        {
            float a = i * 2.4f;
            var at = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * (0.02f + 0.012f * i);
            var side = new Vector3(-MathF.Sin(a * 1.7f), 0f, MathF.Cos(a * 1.7f));
            float height = StubbleHeight * (0.65f + 0.05f * (i % 7));
            var top = at + new Vector3(0.008f * (i % 3), height, 0f);
            Vector3 face = Vector3.Cross(side, Vector3.UnitY);
            Color32 foot = Palette.WheatDark, cut = i % 2 == 0 ? Palette.Stubble : Palette.StrawHat;
            Vector3 low = side * (0.008f * wide), high = side * (0.007f * wide);
            b.QuadFacing(at - low, at + low, top + high, top - high, face, i % 3 == 0 ? foot : cut);
            b.QuadFacing(at - low, at + low, top + high, top - high, -face, cut);
        }

        return b.Build(far ? "CropStand/Stubble/Far" : "CropStand/Stubble");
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

    /// <summary>A plump ear: a two-sided diamond from the neck to the tip, turned across the stalk's lean, four triangles; far off one tapering triangle, two.</summary>
    private static void Ear(MeshBuilder b, Vector3 neck, Vector3 tip, Vector3 outward, float width, Color32 color, bool far)
    {
        var side = new Vector3(-outward.Z, 0f, outward.X) * width;
        Vector3 mid = Vector3.Lerp(neck, tip, 0.45f);
        Vector3 face = Vector3.Cross(side, tip - neck);
        if (far)
        {
            b.TriangleFacing(neck - side * 0.5f, neck + side * 0.5f, tip, face, color);
            b.TriangleFacing(neck - side * 0.5f, neck + side * 0.5f, tip, -face, color);
            return;
        }

        b.QuadFacing(neck, mid + side, tip, mid - side, face, color);
        b.QuadFacing(neck, mid + side, tip, mid - side, -face, color);
    }
}
