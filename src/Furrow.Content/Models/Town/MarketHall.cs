/*
 * Writes the whole market hall into a caller's MeshBuilder. Add works from the floor slab through
 * back wall, pillars and beam to the roofs, gable and sign, then calls GrainPit and Goods. Roof is
 * shared by the main roof and the smaller one on the lantern. Most positions derive from Length,
 * Depth and Eaves, and Pit is public so other code can find the tipping spot. The goods come from
 * a fixed seed, so each build gives the same layout.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>
/// The covered market: a long hall open between stone pillars under a red gable roof with a raised lantern along its
/// ridge, its grand gable over the middle of the front (+Z) with a clock and a painted sign, and a grain pit with a
/// steel grate in front of the middle bay where trolleys tip. Origin on the ground at the hall's centre.
/// </summary>
internal static class MarketHall
{
    private static readonly Color32 Brick = Color32.FromHex(0xB5644A);
    private static readonly Color32 Stone = Color32.FromHex(0xE4D8BF);

    public const float Length = 32f;
    public const float Depth = 12f;
    public const float Eaves = 6f;

    /// <summary>The grain pit's centre, in front of the hall's middle bay.</summary>
    public static readonly Vector3 Pit = new(0f, 0f, Depth * 0.5f + 3.2f);

    public static void Add(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.2f, 0f), new Vector3(Length + 1f, 0.4f, Depth + 1f), Palette.Concrete, TownPalette.PavingDark);
        b.Box(new Vector3(0f, Eaves * 0.5f, -Depth * 0.5f + 0.3f), new Vector3(Length, Eaves, 0.6f), Brick);
        // Seven pillar positions, 5.33 apart from -16 to 16. The 0.01 tolerance keeps the last
        // one, since repeated float addition may land slightly past 16.
        for (float x = -Length * 0.5f; x <= Length * 0.5f + 0.01f; x += Length / 6f)
        {
            foreach (float z in (ReadOnlySpan<float>)[Depth * 0.5f - 0.4f, 0f])
            {
                b.BevelBox(new Vector3(x, Eaves * 0.5f, z), new Vector3(0.8f, Eaves, 0.8f), 0.08f, Stone);
                b.Box(new Vector3(x, 0.5f, z), new Vector3(1.1f, 0.6f, 1.1f), TownPalette.Plinth);
                b.Box(new Vector3(x, Eaves - 0.2f, z), new Vector3(1.1f, 0.4f, 1.1f), Palette.Trim);
            }
        }

        b.Box(new Vector3(0f, Eaves + 0.3f, 0f), new Vector3(Length + 0.6f, 0.6f, Depth + 0.4f), Palette.Trim);
        // Starts on top of the beam at 6.6, so the ridge is at 10.8 and the eaves hang to 6.3.
        Roof(b, Length * 0.5f + 0.8f, Depth * 0.5f + 1f, Eaves + 0.6f, 4.2f, TownPalette.Roofs[0]);
        Roof(b, Length * 0.35f, 1.8f, Eaves + 4.1f, 1.2f, TownPalette.Roofs[1]);
        // The lantern's glass spans y 9.55 to 10.45. At its sides, z = 1.6, the main slope is at
        // about 9.77, so the lower edge is buried in the tiles and no gap shows.
        b.Box(new Vector3(0f, Eaves + 4.0f, 0f), new Vector3(Length * 0.7f, 0.9f, 3.2f), TownPalette.Window);

        // The grand gable over the middle bay, facing the square.
        Vector2[] gable = [new(-6f, 0f), new(6f, 0f), new(0f, 4.6f)];
        // Local z = 0 is world z = 6.6, so the extrusion from -0.6 to 0.4 covers 6.0 to 7.0, and
        // the clock parts begin at its front face, 0.4.
        using (b.Place(new Vector3(0f, Eaves + 0.6f, Depth * 0.5f + 0.6f)))
        {
            b.Extrude(gable, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -0.6f, 0.4f, Brick, Brick);
            b.Cylinder(new Vector3(0f, 2.1f, 0.4f), new Vector3(0f, 2.1f, 0.5f), 1.1f, 14, Palette.Trim);
            b.Cylinder(new Vector3(0f, 2.1f, 0.5f), new Vector3(0f, 2.1f, 0.55f), 0.95f, 14, Palette.Cream);
            b.Box(new Vector3(0f, 2.35f, 0.58f), new Vector3(0.08f, 0.55f, 0.04f), Palette.DarkSteel);
            b.Box(new Vector3(0.18f, 2.1f, 0.58f), new Vector3(0.4f, 0.07f, 0.04f), Palette.DarkSteel);
        }

        b.Box(new Vector3(0f, Eaves - 0.9f, Depth * 0.5f + 0.1f), new Vector3(9f, 1f, 0.2f), Palette.Awning);
        b.Box(new Vector3(0f, Eaves - 0.9f, Depth * 0.5f + 0.22f), new Vector3(8.4f, 0.6f, 0.05f), Palette.Cream);
        for (int i = 0; i < 6; i++)
        {
            // Six blocks centred from -3.5 to 3.5 suggest lettering. Each sign layer stands
            // slightly proud of the one behind, so the colours do not flicker through each other.
            b.Box(new Vector3(-3.5f + i * 1.4f, Eaves - 0.9f, Depth * 0.5f + 0.26f), new Vector3(0.9f, 0.34f, 0.04f), Palette.Wheat);
        }

        GrainPit(b);
        Goods(b);
    }

    /// <summary>
    /// Builds a two-slope roof with its ridge along X. y is the base of the gable ends, the ridge
    /// is rise above it, and the eaves drop 0.3 below it. Each slope gets a second, darker quad
    /// 0.15 lower that faces down, so the overhang is visible from underneath.
    /// </summary>
    private static void Roof(MeshBuilder b, float halfLength, float halfDepth, float y, float rise, Color32 tile)
    {
        var ridgeL = new Vector3(-halfLength, y + rise, 0f);
        var ridgeR = new Vector3(halfLength, y + rise, 0f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eaveL = new Vector3(-halfLength, y - 0.3f, side * halfDepth);
            var eaveR = new Vector3(halfLength, y - 0.3f, side * halfDepth);
            // The vector (0, 1, side) is only roughly perpendicular to the slope; it tells which
            // side is outside, whatever the pitch.
            b.QuadFacing(ridgeL, ridgeR, eaveR, eaveL, new Vector3(0f, 1f, side), tile);
            b.QuadFacing(ridgeL - Vector3.UnitY * 0.15f, ridgeR - Vector3.UnitY * 0.15f, eaveR - Vector3.UnitY * 0.15f, eaveL - Vector3.UnitY * 0.15f,
                new Vector3(0f, -1f, -side), TownPalette.DarkenRoof(tile));
        }

        foreach (float end in (ReadOnlySpan<float>)[-1f, 1f])
        {
            // The gable ends sit 0.6 in from the roof's edge, which leaves an overhang.
            float x = end * (halfLength - 0.6f);
            b.TriangleFacing(new Vector3(x, y, -halfDepth + 0.6f), new Vector3(x, y, halfDepth - 0.6f), new Vector3(x, y + rise - 0.3f, 0f),
                new Vector3(end, 0f, 0f), Palette.Trim);
        }
    }

    private static void GrainPit(MeshBuilder b)
    {
        // The pit is drawn flat on the ground, not cut into it. The layers rise in small steps,
        // with tops at 0.04, 0.06 and 0.085, so each stays visible over the last.
        b.Box(Pit + new Vector3(0f, 0.02f, 0f), new Vector3(5.4f, 0.04f, 3.2f), TownPalette.Hatch);
        b.Box(Pit + new Vector3(0f, 0.04f, 0f), new Vector3(4.8f, 0.04f, 2.6f), Palette.DarkSteel);
        for (int i = -5; i <= 5; i++)
        {
            b.Box(Pit + new Vector3(i * 0.42f, 0.07f, 0f), new Vector3(0.08f, 0.03f, 2.6f), Palette.Steel);
        }
    }

    /// <summary>Sacks, crates and a weighing scale under the roof.</summary>
    private static void Goods(MeshBuilder b)
    {
        var rng = new Random(661);
        for (int i = 0; i < 18; i++)
        {
            // Draws x between -14 and 14. A skipped item uses only this one draw, so moving the
            // test below or adding a draw rearranges the later goods.
            float x = -Length * 0.5f + 2f + (float)rng.NextDouble() * (Length - 4f);
            // Keeps the middle of the hall clear, so fewer than 18 items may be placed.
            if (MathF.Abs(x) < 4f)
            {
                continue;
            }

            float z = -Depth * 0.5f + 1.6f + (float)rng.NextDouble() * 2.5f;
            if (i % 3 == 0)
            {
                // Centre 0.75 and height 0.7 put the bottom at 0.4, the top of the floor slab; the
                // sacks use the same numbers.
                b.Box(new Vector3(x, 0.75f, z), new Vector3(1.1f, 0.7f, 0.8f), Palette.Wood);
            }
            else
            {
                b.BevelBox(new Vector3(x, 0.75f, z), new Vector3(0.7f, 0.7f, 0.5f), 0.15f, Palette.Cream);
            }
        }

        b.Box(new Vector3(2.6f, 0.9f, Depth * 0.5f - 2f), new Vector3(1.2f, 1f, 1f), Palette.Steel);
        b.Box(new Vector3(2.6f, 1.6f, Depth * 0.5f - 2.4f), new Vector3(0.5f, 0.6f, 0.1f), Palette.Chrome);
    }

}
