/*
 * Writes a square clock tower into a caller's MeshBuilder, stacked upwards from the ground. Add
 * lays the plinth, shaft and bands, then draws one front facing +Z four times under quarter turns,
 * and finishes with the belfry slabs, spire and vane. Heights above the shaft are offsets from
 * Shaft, so changing it carries the top along, but the clock, window and door heights are fixed
 * numbers.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>
/// The market's clock tower, the landmark seen over the roofs from the high street: a brick shaft with stone bands,
/// a clock on each face, an open belfry and a tall slate spire. Origin on the ground at its centre.
/// </summary>
internal static class ClockTower
{
    public const float Half = 2.6f;
    private const float Shaft = 16f;
    private static readonly Color32 Brick = Color32.FromHex(0xA9573F);

    public static void Add(MeshBuilder b)
    {
        b.Box(new Vector3(0f, 0.6f, 0f), new Vector3(Half * 2f + 0.6f, 1.2f, Half * 2f + 0.6f), Palette.Concrete);
        b.Box(new Vector3(0f, Shaft * 0.5f, 0f), new Vector3(Half * 2f, Shaft, Half * 2f), Brick);
        foreach (float y in (ReadOnlySpan<float>)[5f, 10f, Shaft])
        {
            b.Box(new Vector3(0f, y, 0f), new Vector3(Half * 2f + 0.3f, 0.35f, Half * 2f + 0.3f), Palette.Trim);
        }

        for (int side = 0; side < 4; side++)
        {
            Quaternion turn = Euler.Degrees(0f, side * 90f, 0f);
            using (b.Place(Vector3.Zero, turn))
            {
                // The clock is layered outwards so no faces coincide: rim to Half + 0.12, dial to
                // Half + 0.18, hands centred at Half + 0.22. Its radius of 1.5 around y = 13 fits
                // between the bands at 10 and 16.
                b.Cylinder(new Vector3(0f, 13f, Half), new Vector3(0f, 13f, Half + 0.12f), 1.5f, 16, Palette.Trim);
                b.Cylinder(new Vector3(0f, 13f, Half + 0.1f), new Vector3(0f, 13f, Half + 0.18f), 1.3f, 16, Palette.Cream);
                b.Box(new Vector3(0f, 13.45f, Half + 0.22f), new Vector3(0.12f, 0.9f, 0.05f), Palette.DarkSteel);
                b.Box(new Vector3(0.3f, 13f, Half + 0.22f), new Vector3(0.6f, 0.1f, 0.05f), Palette.DarkSteel);
                TownHouse.Quad(b, new Vector3(0f, 7.5f, Half + 0.02f), 0.9f, 2.2f, Vector3.UnitZ, TownPalette.Window);
                TownHouse.Quad(b, new Vector3(0f, 2f, Half + 0.02f), 1.6f, 2.8f, Vector3.UnitZ, TownPalette.Door);
                foreach (float x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
                {
                    b.Box(new Vector3(x, Shaft + 1.8f, Half - 0.3f), new Vector3(0.6f, 3.2f, 0.6f), Palette.Trim);
                }

                // A dark panel at the pillars' back faces makes the belfry look open without
                // modelling an interior.
                TownHouse.Quad(b, new Vector3(0f, Shaft + 1.6f, Half - 0.6f), 2.4f, 2.8f, Vector3.UnitZ, Palette.DarkSteel);
            }
        }

        b.Box(new Vector3(0f, Shaft + 0.2f, 0f), new Vector3(Half * 2f - 0.4f, 0.4f, Half * 2f - 0.4f), Palette.Trim);
        b.Box(new Vector3(0f, Shaft + 3.6f, 0f), new Vector3(Half * 2f + 0.4f, 0.5f, Half * 2f + 0.4f), Palette.Trim);
        using (b.Place(new Vector3(0f, Shaft + 3.85f, 0f)))
        {
            // Four segments make a pyramid, and the 45 degree start angle lines its sides up with
            // the walls. The radius reaches the corners, so 3.64 gives a half side of about 2.57,
            // inside the slab's 2.8.
            b.Lathe([new(0f, 0f), new(Half * 1.4f, 0f), new(0.08f, 7.6f), new(0f, 7.65f)], 4, Palette.RoofSlate, MathF.PI * 0.25f);
        }
        // The pole starts at Shaft + 11.4, 0.1 below the spire's tip at Shaft + 11.45 + 0.05, so
        // no gap shows.
        b.Cylinder(new Vector3(0f, Shaft + 11.4f, 0f), new Vector3(0f, Shaft + 12.6f, 0f), 0.05f, 4, Palette.Gold);
        b.Box(new Vector3(0.25f, Shaft + 12.4f, 0f), new Vector3(0.5f, 0.25f, 0.04f), Palette.Gold);
    }
}
