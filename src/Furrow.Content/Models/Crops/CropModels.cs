/*
 * Builds the low-polygon plant models for a crop's stages, from a row of seeds through shoots and
 * ripe plants to cut stubble. Each public method fills its own MeshBuilder with fixed shapes and
 * wraps the result as a single-mesh model, so the methods share no state and can be called in any
 * order. Leaves go through Blade and stems, ears and cobs through Card; both emit each face twice
 * with opposite facing. Plants stand on y = 0 around the origin and grow up +Y.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Crops;

/// <summary>
/// One plant (or a short row of seeds) per model, a few triangles each, drawn instanced by the thousand. Blades are
/// two-sided so they show from any side with back faces culled.
/// </summary>
internal static class CropModels
{
    public static Model Seeds()
    {
        var b = new MeshBuilder(240, 0.08f);
        b.QuadFacing(new Vector3(-0.03f, 0.004f, -0.3f), new Vector3(0.03f, 0.004f, -0.3f), new Vector3(0.03f, 0.004f, 0.3f),
            new Vector3(-0.03f, 0.004f, 0.3f), Vector3.UnitY, Palette.SoilWet);
        // Five seeds 0.12 apart run from z = -0.24 to 0.24, staggered 0.008 to either side of the
        // row. Each is a three-sided pyramid with no base, since its underside faces the soil.
        for (int i = 0; i < 5; i++)
        {
            float z = -0.24f + i * 0.12f;
            float x = (i % 2 == 0 ? 1f : -1f) * 0.008f;
            Vector3 top = new(x, 0.03f, z);
            Vector3 a = new(x - 0.02f, 0.005f, z - 0.015f);
            Vector3 c = new(x + 0.02f, 0.005f, z - 0.015f);
            Vector3 d = new(x, 0.005f, z + 0.022f);
            // A point inside the pyramid: TriangleAway turns each side away from it, so the corner
            // order need not be worked out by hand.
            Vector3 mid = new(x, 0.01f, z);
            b.TriangleAway(a, c, top, mid, Palette.Seed);
            b.TriangleAway(c, d, top, mid, Palette.Seed);
            b.TriangleAway(d, a, top, mid, Palette.WheatDark);
        }

        return Model.FromMesh("CropSeed", b.Build("CropSeed/Body"));
    }

    public static Model Shoots()
    {
        var b = new MeshBuilder(241, 0.08f);
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            Blade(b, dir * 0.01f, dir * 0.06f + new Vector3(0f, 0.14f, 0f), 0.025f, Palette.Shoot);
        }

        return Model.FromMesh("CropShoot", b.Build("CropShoot/Body"));
    }

    public static Model Young()
    {
        var b = new MeshBuilder(242, 0.08f);
        for (int i = 0; i < 4; i++)
        {
            // Quarter turns offset by 0.4 radians, with each blade's tip 0.03 higher than the
            // last: 0.32, 0.35, 0.38 and 0.41.
            float a = i * MathF.Tau / 4f + 0.4f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            Blade(b, dir * 0.02f, dir * 0.16f + new Vector3(0f, 0.32f + i * 0.03f, 0f), 0.05f, i % 2 == 0 ? Palette.YoungCrop : Palette.Shoot);
        }

        return Model.FromMesh("CropYoung", b.Build("CropYoung/Body"));
    }

    public static Model Wheat()
    {
        var b = new MeshBuilder(243, 0.06f);

        // A tuft of three stalks leaning apart, each a thin stem card under a fat golden ear.
        for (int i = 0; i < 3; i++)
        {
            float a = i * MathF.Tau / 3f;
            var outward = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            // Horizontal and at right angles to the lean, so the card's width never runs along the
            // stalk and its face has a usable normal.
            var side = new Vector3(-outward.Z, 0f, outward.X);
            Vector3 foot = outward * 0.04f;
            Vector3 lean = outward * 0.12f;
            Card(b, side, foot, foot + lean * 0.8f + new Vector3(0f, 0.62f, 0f), 0.014f, 0.01f, Palette.WheatDark);
            // The ear starts at height 0.6 while the stem ends at 0.62; the overlap hides the
            // joint. Its foot uses the same 0.8 of the lean as the stem's top, so change both
            // together.
            Card(b, side, foot + lean * 0.8f + new Vector3(0f, 0.6f, 0f), foot + lean + new Vector3(0f, 0.9f, 0f), 0.04f, 0.012f, Palette.Wheat);
        }

        return Model.FromMesh("CropWheat", b.Build("CropWheat/Body"));
    }

    public static Model Corn()
    {
        var b = new MeshBuilder(244, 0.06f);
        // Two cards crossed at right angles keep the stalk visible from around the plant, where a
        // single card would vanish edge-on.
        Card(b, Vector3.UnitX, Vector3.Zero, new Vector3(0f, 1.7f, 0f), 0.035f, 0.012f, Palette.CornLeaf);
        Card(b, Vector3.UnitZ, Vector3.Zero, new Vector3(0f, 1.7f, 0f), 0.035f, 0.012f, Palette.CornLeaf);
        for (int i = 0; i < 3; i++)
        {
            // Steps of 2.3 radians, about 132 degrees, spread the leaves round the stalk as they
            // climb from 0.45 to 0.8 and 1.15.
            float a = i * 2.3f;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            var root = new Vector3(0f, 0.45f + i * 0.35f, 0f);
            Blade(b, root, root + dir * 0.5f + new Vector3(0f, 0.15f, 0f), 0.13f, Palette.CornLeaf);
        }

        // The cob's width runs along (1, 0, 1), at right angles to its offset from the stalk along
        // (1, 0, -1), so its broad face looks outward.
        Card(b, Vector3.Normalize(new Vector3(1f, 0f, 1f)), new Vector3(0.03f, 0.8f, -0.03f), new Vector3(0.08f, 1.15f, -0.08f), 0.06f, 0.03f, Palette.CornCob);
        Blade(b, new Vector3(0f, 1.6f, 0f), new Vector3(0.08f, 1.95f, 0.02f), 0.05f, Palette.Wheat);
        return Model.FromMesh("CropCorn", b.Build("CropCorn/Body"));
    }

    public static Model Stubble()
    {
        var b = new MeshBuilder(245, 0.08f);
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.Tau / 4f;
            var at = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a)) * 0.05f;
            Blade(b, at, at + new Vector3(0.01f, 0.1f, 0f), 0.015f, i % 2 == 0 ? Palette.Stubble : Palette.WheatDark);
        }

        // A loose straw lying almost flat, raised about 0.01 to keep it off the ground plane.
        b.QuadFacing(new Vector3(-0.12f, 0.01f, -0.02f), new Vector3(0.1f, 0.012f, 0.04f), new Vector3(0.09f, 0.012f, 0.07f),
            new Vector3(-0.13f, 0.01f, 0.01f), Vector3.UnitY, Palette.Stubble);
        return Model.FromMesh("CropStubble", b.Build("CropStubble/Body"));
    }

    /// <summary>A two-sided tapering leaf from <paramref name="root"/> to <paramref name="tip"/>: two triangles.</summary>
    private static void Blade(MeshBuilder b, Vector3 root, Vector3 tip, float width, Color32 color)
    {
        Vector3 along = tip - root;
        // For an upright blade the cross product is zero and normalizing it would give NaN; the
        // small X nudge gives it a direction. Width is the full width at the root, halved here to
        // go either side.
        Vector3 across = Vector3.Normalize(Vector3.Cross(along, Vector3.UnitY) + new Vector3(0.001f, 0f, 0f)) * width * 0.5f;
        Vector3 face = Vector3.Cross(across, along);
        b.TriangleFacing(root - across, root + across, tip, face, color);
        b.TriangleFacing(root - across, root + across, tip, -face, color);
    }

    /// <summary>A two-sided card across <paramref name="side"/> from <paramref name="bottom"/> to <paramref name="top"/>, tapering from w0 to w1: four triangles.</summary>
    private static void Card(MeshBuilder b, Vector3 side, Vector3 bottom, Vector3 top, float w0, float w1, Color32 color)
    {
        Vector3 face = Vector3.Cross(side, top - bottom);
        // Unlike Blade's width, w0 and w1 are half-widths: 0.04 makes an edge 0.08 wide. That
        // holds only for a side of unit length, and side must not be parallel to the card's length
        // or the face normal becomes zero.
        Vector3 a = bottom - side * w0;
        Vector3 c = bottom + side * w0;
        Vector3 d = top + side * w1;
        Vector3 e = top - side * w1;
        b.QuadFacing(a, c, d, e, face, color);
        b.QuadFacing(a, c, d, e, -face, color);
    }
}
