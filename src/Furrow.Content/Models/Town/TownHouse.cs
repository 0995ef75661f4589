/*
 * Turns a HouseLook into the geometry of one building in a caller's MeshBuilder. Add raises the
 * body, divides the width into equal columns, and places windows per storey, then picks ShopFront
 * or Door for the street and GableRoof or FlatRoof for the top. Sizes and colours come from the
 * look and no random numbers are drawn here, so equal looks give equal houses. Quad is the shared
 * helper for flat panels, also used by ShopFront and ClockTower.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>
/// A town building written into a mesh builder: plastered walls on a stone plinth, framed windows on every storey
/// front and back, a door or a shop front on the street, and a tiled gable or a flat roof behind a parapet. The
/// footprint is centred on the origin with the street side facing +Z.
/// </summary>
internal static class TownHouse
{
    public static void Add(MeshBuilder b, HouseLook look)
    {
        float w = look.Width, d = look.Depth, h = look.Height;
        b.Box(new Vector3(0f, h * 0.5f, 0f), new Vector3(w, h, d), look.Wall);
        b.Box(new Vector3(0f, 0.3f, 0f), new Vector3(w + 0.12f, 0.6f, d + 0.12f), TownPalette.Plinth);
        b.Box(new Vector3(0f, h - 0.15f, 0f), new Vector3(w + 0.2f, 0.3f, d + 0.2f), TownPalette.Frame);
        for (int floor = 1; floor < look.Floors; floor++)
        {
            b.Box(new Vector3(0f, floor * HouseLook.FloorHeight + 0.35f, d * 0.5f + 0.03f), new Vector3(w, 0.12f, 0.08f), TownPalette.Frame);
        }

        // Truncates to whole columns of at least 2.7 each, with a minimum of one for narrow
        // houses. A width of 9 gives 3 columns and a pitch of 3, centred at -3, 0 and 3.
        int columns = Math.Max(1, (int)(w / 2.7f));
        float pitch = w / columns;
        for (int floor = 0; floor < look.Floors; floor++)
        {
            float y = floor * HouseLook.FloorHeight + 1.9f;
            for (int c = 0; c < columns; c++)
            {
                float x = -w * 0.5f + pitch * (c + 0.5f);
                // Integer division picks the middle column, or the one right of centre when the
                // count is even. The Door call below repeats this choice, so change both together
                // or the door will cover a window.
                bool door = floor == 0 && c == columns / 2;
                // Upper storeys get a window in each column. On the ground floor a shop replaces
                // them all, and otherwise only the door's column is left out.
                if (floor > 0 || (look.Shop is null && !door))
                {
                    Window(b, new Vector3(x, y, d * 0.5f), look.Seed + c + floor * 7);
                }

                // The back looks onto the gardens, seen only over the roofs: plain panes do there.
                Quad(b, new Vector3(x, y, -d * 0.5f - 0.03f), 0.9f, 1.3f, -Vector3.UnitZ, TownPalette.Window);
            }
        }

        if (look.Shop is { } awning)
        {
            ShopFront.Add(b, w, d * 0.5f, awning, look.Seed);
        }
        else
        {
            Door(b, new Vector3(-w * 0.5f + pitch * (columns / 2 + 0.5f), 0f, d * 0.5f));
        }

        if (look.Gable)
        {
            GableRoof(b, look);
        }
        else
        {
            FlatRoof(b, look);
        }
    }

    /// <summary>A street window: its frame, the pane with a glazing bar, and a sill (top and front only).</summary>
    private static void Window(MeshBuilder b, Vector3 at, int seed)
    {
        Vector3 n = Vector3.UnitZ;
        // Frame, pane and glazing bar sit 0.03, 0.05 and 0.06 in front of the wall, so they
        // neither sink into it nor fight each other for depth.
        Vector3 f = at + n * 0.03f, g = at + n * 0.05f;
        Quad(b, f, 1.15f, 1.55f, n, TownPalette.Frame);
        // Lights the pane when the seed divides by 5. With look.Seed 10, the lit column is 0 on
        // the ground floor, 3 on the next and 1 above that, so lit windows do not line up
        // vertically.
        Quad(b, g, 0.9f, 1.3f, n, seed % 5 == 0 ? TownPalette.WindowLit : TownPalette.Window);
        Quad(b, g + n * 0.01f, 0.08f, 1.3f, n, TownPalette.Frame);
        Vector3 sill = at + new Vector3(0f, -0.76f, 0.2f);
        b.QuadFacing(sill + new Vector3(-0.65f, 0f, -0.2f), sill + new Vector3(0.65f, 0f, -0.2f), sill + new Vector3(0.65f, 0f, 0f),
            sill + new Vector3(-0.65f, 0f, 0f), Vector3.UnitY, TownPalette.Frame);
        Quad(b, sill - new Vector3(0f, 0.04f, 0f), 1.3f, 0.08f, n, TownPalette.Frame);
    }

    /// <summary>
    /// Takes a point at ground level on the wall's face, unlike Window, which takes the window's
    /// centre.
    /// </summary>
    private static void Door(MeshBuilder b, Vector3 at)
    {
        var n = Vector3.UnitZ;
        Quad(b, at + new Vector3(0f, 1.25f, 0.03f), 1.4f, 2.5f, n, TownPalette.Frame);
        Quad(b, at + new Vector3(0f, 1.15f, 0.05f), 1.1f, 2.3f, n, TownPalette.Door);
        b.Box(at + new Vector3(0f, 0.08f, 0.35f), new Vector3(1.8f, 0.16f, 0.7f), TownPalette.Plinth);
        b.Box(at + new Vector3(0f, 2.75f, 0.4f), new Vector3(1.8f, 0.08f, 0.8f), TownPalette.Plinth);
    }

    /// <summary>A flat quad centred on <paramref name="c"/> in the plane across <paramref name="n"/> (±Z).</summary>
    internal static void Quad(MeshBuilder b, Vector3 c, float width, float height, Vector3 n, Color32 color)
    {
        // Both half extents lie in the XY plane whatever n is, so n only chooses the side that
        // shows. For other walls, turn the builder with Place as ClockTower does.
        var x = new Vector3(width * 0.5f, 0f, 0f);
        var y = new Vector3(0f, height * 0.5f, 0f);
        b.QuadFacing(c - x - y, c + x - y, c + x + y, c - x + y, n, color);
    }

    /// <summary>
    /// Builds the wall's triangular ends as one prism, then lays the slopes over it with overhangs
    /// of 0.35 at the ends and 0.5 at the eaves.
    /// </summary>
    private static void GableRoof(MeshBuilder b, HouseLook look)
    {
        float w = look.Width * 0.5f + 0.35f, d = look.Depth * 0.5f + 0.5f, h = look.Height;
        float rise = look.Depth * 0.32f;
        Vector2[] gable = [new(-look.Depth * 0.5f, 0f), new(look.Depth * 0.5f, 0f), new(0f, rise)];
        using (b.Place(new Vector3(0f, h, 0f)))
        {
            b.ExtrudeX(gable, -look.Width * 0.5f, look.Width * 0.5f, look.Wall);
            // The ridge is lifted 0.12 so the tiles clear the prism. For a depth of 10 the rise is
            // 3.2, and the slope passes about 0.07 above the wall's top edge.
            var ridge = new Vector3(0f, rise + 0.12f, 0f);
            foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
            {
                var eave = new Vector3(0f, -0.25f, side * d);
                b.QuadFacing(new Vector3(-w, 0f, 0f) + ridge, new Vector3(w, 0f, 0f) + ridge, new Vector3(w, 0f, 0f) + eave,
                    new Vector3(-w, 0f, 0f) + eave, new Vector3(0f, 1f, side), look.Roof);
                b.QuadFacing(new Vector3(-w, -0.12f, 0f) + ridge, new Vector3(w, -0.12f, 0f) + ridge, new Vector3(w, -0.12f, 0f) + eave,
                    new Vector3(-w, -0.12f, 0f) + eave, new Vector3(0f, -1f, -side), TownPalette.DarkenRoof(look.Roof));
            }

            // The chimney's base is buried in the rear slope. For a depth of 10 it spans 2.04 to
            // 3.44, its top just over the ridge at 3.32.
            b.Box(new Vector3(look.Width * 0.25f, rise * 0.7f + 0.5f, -look.Depth * 0.15f), new Vector3(0.6f, 1.4f, 0.6f), TownPalette.Plinth);
        }
    }

    /// <summary>
    /// Puts a 0.7 parapet on the street side only; the tin sheet is inset 0.2 from each edge, and a
    /// steel box stands towards the back.
    /// </summary>
    private static void FlatRoof(MeshBuilder b, HouseLook look)
    {
        float h = look.Height;
        b.Box(new Vector3(0f, h + 0.35f, look.Depth * 0.5f - 0.1f), new Vector3(look.Width, 0.7f, 0.2f), look.Wall);
        b.Box(new Vector3(0f, h + 0.02f, 0f), new Vector3(look.Width - 0.4f, 0.06f, look.Depth - 0.4f), Palette.RoofTin);
        b.Box(new Vector3(-look.Width * 0.2f, h + 0.6f, -look.Depth * 0.2f), new Vector3(1.6f, 1.2f, 1.4f), Palette.Steel);
    }
}
