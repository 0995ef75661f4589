using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>
/// The ground floor of a shop on the street side (+Z): a painted fascia with a sign board, wide display windows
/// with goods behind the glass, a glazed door and a striped awning over the pavement.
/// </summary>
internal static class ShopFront
{
    public static void Add(MeshBuilder b, float width, float front, Color32 paint, int seed)
    {
        var n = Vector3.UnitZ;
        float z = front + 0.04f;
        TownHouse.Quad(b, new Vector3(0f, 1.45f, z), width - 0.3f, 2.9f, n, paint);
        TownHouse.Quad(b, new Vector3(0f, 1.35f, z + 0.02f), width - 0.9f, 2.2f, n, TownPalette.Window);
        TownHouse.Quad(b, new Vector3(width * 0.25f, 1.2f, z + 0.04f), 1.1f, 2.3f, n, Color32.Lerp(paint, TownPalette.Door, 0.5f));

        // Goods on show behind the glass.
        var rng = new Random(seed);
        for (float x = -width * 0.5f + 0.9f; x < width * 0.25f - 0.7f; x += 0.55f)
        {
            Color32 goods = TownPalette.Awnings[rng.Next(TownPalette.Awnings.Length)];
            TownHouse.Quad(b, new Vector3(x, 0.75f + (float)rng.NextDouble() * 0.4f, z + 0.03f), 0.4f, 0.45f, n, Color32.Lerp(goods, Palette.Cream, 0.3f));
        }

        b.Box(new Vector3(0f, 3.35f, z + 0.08f), new Vector3(width * 0.7f, 0.6f, 0.12f), Palette.Cream);
        TownHouse.Quad(b, new Vector3(0f, 3.35f, z + 0.15f), width * 0.62f, 0.36f, n, paint);

        const int Stripes = 7;
        float stripe = (width - 0.4f) / Stripes;
        for (int i = 0; i < Stripes; i++)
        {
            Color32 c = i % 2 == 0 ? paint : Palette.Cream;
            float x = -width * 0.5f + 0.2f + stripe * (i + 0.5f);
            using (b.Place(new Vector3(x, 2.85f, z + 0.75f), Euler.Degrees(22f, 0f, 0f)))
            {
                b.Box(Vector3.Zero, new Vector3(stripe, 0.05f, 1.6f), c);
                b.Box(new Vector3(0f, -0.12f, 0.8f), new Vector3(stripe, 0.28f, 0.04f), c);
            }
        }
    }
}
