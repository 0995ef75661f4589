/*
 * Builds the models for collectable items and driving markers, each from fixed outlines in its own
 * MeshBuilder. Shapes made about the Y axis are turned to face Z inside a Place scope, while flat
 * outlines are extruded along the axis they need. The coin and magnet use the default material;
 * the arrow, ring and parking spot name a glowing one. The methods are independent of each other
 * and return a new model per call.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Markers;

/// <summary>
/// Pick-ups and guides: the coin and magnet (spun about Y by gameplay), the guidance arrow (points +Z), the checkpoint
/// ring (driven through along Z) and the parking spot (tinted through its part's material colour).
/// </summary>
internal static class MarkerModels
{
    public static Model Coin()
    {
        var b = new MeshBuilder(260, 0f);
        // The lathe turns its profile about Y; this scope tips that axis onto Z so the coin stands
        // upright. The stars come after the scope because their axes are already given in the
        // coin's final orientation.
        using (b.Place(Vector3.Zero, MeshBuilder.FromTo(Vector3.UnitY, Vector3.UnitZ)))
        {
            // Six profile points make five bands, hence five colours; adding a point needs another
            // colour.
            b.Lathe([new(0f, -0.05f), new(0.42f, -0.05f), new(0.5f, -0.025f), new(0.5f, 0.025f), new(0.42f, 0.05f), new(0f, 0.05f)],
                16, [Palette.Gold, Palette.GoldDark, Palette.Gold, Palette.GoldDark, Palette.Gold]);
        }

        var star = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            // Points step by 36 degrees from straight up, alternating radius 0.3 and 0.13: i = 0
            // gives the top point (0, 0.3).
            float a = MathF.PI * 0.5f + i * MathF.PI / 5f;
            float r = i % 2 == 0 ? 0.3f : 0.13f;
            star[i] = new Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r);
        }

        // The star starts at 0.04, inside the coin's face at 0.05, so no gap shows beneath it; the
        // second one mirrors it on the back.
        b.Extrude(star, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 0.04f, 0.075f, Palette.GoldDark, Palette.Gold);
        b.Extrude(star, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -0.075f, -0.04f, Palette.GoldDark, Palette.Gold);
        return Model.FromMesh("Coin", b.Build("Coin/Body"));
    }

    public static Model Magnet()
    {
        var b = new MeshBuilder(261, 0f);
        const int Steps = 8;
        // A single closed outline: up the right leg, over the outer arc, down the left leg, then
        // back along the inner arc. The inner arc is walked in reverse so that the outline does
        // not cross itself.
        var u = new List<Vector2> { new(0.4f, -0.2f) };
        for (int i = 0; i <= Steps; i++)
        {
            float a = MathF.PI * i / Steps;
            u.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.4f);
        }

        u.Add(new Vector2(-0.4f, -0.2f));
        u.Add(new Vector2(-0.2f, -0.2f));
        for (int i = Steps; i >= 0; i--)
        {
            float a = MathF.PI * i / Steps;
            u.Add(new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.2f);
        }

        u.Add(new Vector2(0.2f, -0.2f));
        b.Extrude([.. u], Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -0.1f, 0.1f, Palette.MagnetRed, Palette.MagnetRed);
        // The pole tips continue the legs exactly: x from 0.2 to 0.4, top at -0.2 and the same
        // depth of 0.2.
        b.Box(new Vector3(0.3f, -0.3f, 0f), new Vector3(0.2f, 0.2f, 0.2f), Palette.Chrome);
        b.Box(new Vector3(-0.3f, -0.3f, 0f), new Vector3(0.2f, 0.2f, 0.2f), Palette.Chrome);
        return Model.FromMesh("Magnet", b.Build("Magnet/Body"));
    }

    public static Model GuidanceArrow()
    {
        var b = new MeshBuilder(262, 0f);
        b.ExtrudeY(
            [new(-0.25f, -0.8f), new(0.25f, -0.8f), new(0.25f, 0.1f), new(0.6f, 0.1f), new(0f, 0.9f), new(-0.6f, 0.1f), new(-0.25f, 0.1f)],
            -0.12f, 0.12f, Palette.Orange, Palette.ArrowYellow);
        return Model.FromMesh("GuidanceArrow", b.Build("GuidanceArrow/Body"), MaterialNames.Glow);
    }

    public static Model CheckpointRing()
    {
        var b = new MeshBuilder(263, 0f);
        // Raised so the ring stands on the ground: its lowest point is 2.6 - 2.5 - 0.16 = -0.06,
        // just under the surface.
        using (b.Place(new Vector3(0f, 2.6f, 0f), MeshBuilder.FromTo(Vector3.UnitY, Vector3.UnitZ)))
        {
            b.Torus(Vector3.Zero, 2.5f, 0.16f, 20, 6, Palette.RingCyan);
        }

        return Model.FromMesh("CheckpointRing", b.Build("CheckpointRing/Body"), MaterialNames.GlowTransparent);
    }

    public static Model ParkingSpot()
    {
        var b = new MeshBuilder(264, 0f);
        const float HalfW = 1.6f;
        const float HalfL = 2.8f;
        const float Line = 0.18f;
        Color32 white = Color32.White;
        // The faint fill stops at the inner edge of the lines, 2.84 by 5.24 inside a 3.2 by 5.6
        // spot, and lies 0.01 below them.
        Flat(b, new Vector3(0f, 0.02f, 0f), new Vector2(HalfW * 2f - Line * 2f, HalfL * 2f - Line * 2f), white.WithAlpha(0.35f));
        Flat(b, new Vector3(-HalfW + Line * 0.5f, 0.03f, 0f), new Vector2(Line, HalfL * 2f), white);
        Flat(b, new Vector3(HalfW - Line * 0.5f, 0.03f, 0f), new Vector2(Line, HalfL * 2f), white);
        // End lines fit between the side lines, so the corners are not drawn twice in a
        // transparent material.
        Flat(b, new Vector3(0f, 0.03f, -HalfL + Line * 0.5f), new Vector2(HalfW * 2f - Line * 2f, Line), white);
        Flat(b, new Vector3(0f, 0.03f, HalfL - Line * 0.5f), new Vector2(HalfW * 2f - Line * 2f, Line), white);
        var root = new ModelPart("ParkingSpot");
        // The mesh is painted white so that the part's Tint sets the colour.
        root.Add(new ModelPart("Body", b.Build("ParkingSpot/Body"), MaterialNames.GlowTransparent) { Tint = Palette.ParkingYellow });
        return new Model("ParkingSpot", root);
    }

    /// <summary>
    /// Size.Y is the extent along Z, and the quad faces up only.
    /// </summary>
    private static void Flat(MeshBuilder b, Vector3 center, Vector2 size, Color32 color)
    {
        var hx = new Vector3(size.X * 0.5f, 0f, 0f);
        var hz = new Vector3(0f, 0f, size.Y * 0.5f);
        b.QuadFacing(center - hx - hz, center + hx - hz, center + hx + hz, center - hx + hz, Vector3.UnitY, color);
    }
}
