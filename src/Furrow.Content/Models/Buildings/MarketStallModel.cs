/*
 * Builds the stall as one mesh from a counter, four posts, a striped awning and a row of crates,
 * with W as half the counter's width throughout.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Buildings;

/// <summary>A market stall with a striped awning, a counter facing +Z and crates of produce.</summary>
internal static class MarketStallModel
{
    public static Model Build()
    {
        var b = new MeshBuilder(200);
        const float W = 1.6f;
        b.Box(new Vector3(0f, 0.9f, 0.5f), new Vector3(W * 2f, 0.08f, 1.0f), Palette.Wood);
        b.Box(new Vector3(0f, 0.45f, 0.98f), new Vector3(W * 2f, 0.9f, 0.04f), Palette.DarkWood);
        for (int sx = -1; sx <= 1; sx += 2)
        {
            b.Box(new Vector3(sx * (W - 0.05f), 1.25f, 0.95f), new Vector3(0.08f, 2.5f, 0.08f), Palette.DarkWood);
            b.Box(new Vector3(sx * (W - 0.05f), 1.4f, -0.2f), new Vector3(0.08f, 2.8f, 0.08f), Palette.DarkWood);
        }

        const int Stripes = 8;
        for (int i = 0; i < Stripes; i++)
        {
            // Stripes share the counter's width plus 0.1 of overhang at both ends: 3.4 / 8 = 0.425
            // each, with centres from -1.4875 to 1.4875.
            float x = -W - 0.1f + (i + 0.5f) * (W * 2f + 0.2f) / Stripes;
            Color32 c = i % 2 == 0 ? Palette.Awning : Palette.Cream;
            // The tilt lowers the front edge, matching front posts that are 0.3 shorter than the
            // back ones. The hanging valance is drawn in the same placement, so it follows the
            // slope.
            using (b.Place(new Vector3(x, 2.65f, 0.45f), Euler.Degrees(12f, 0f, 0f)))
            {
                b.Box(Vector3.Zero, new Vector3((W * 2f + 0.2f) / Stripes, 0.05f, 1.6f), c);
                b.Box(new Vector3(0f, -0.12f, 0.8f), new Vector3((W * 2f + 0.2f) / Stripes, 0.25f, 0.03f), c);
            }
        }

        Color32[] produce = [Palette.TractorRed, Palette.Orange, Palette.LeafLight, Palette.CornCob];
        for (int i = 0; i < 4; i++)
        {
            float x = -W + 0.4f + i * 0.8f;
            b.Box(new Vector3(x, 1.05f, 0.5f), new Vector3(0.6f, 0.22f, 0.5f), Palette.Wood);
            for (int k = 0; k < 3; k++)
            {
                // The fruit alternates 0.04 behind and ahead of the crate's middle and sits partly
                // sunk in it. The colour is picked by crate, so the list needs an entry for all
                // four.
                b.IcoSphere(new Vector3(x - 0.17f + k * 0.17f, 1.2f, 0.5f + (k % 2) * 0.08f - 0.04f), 0.09f, 0, produce[i]);
            }
        }

        return Model.FromMesh("MarketStall", b.Build("MarketStall/Body"));
    }
}
