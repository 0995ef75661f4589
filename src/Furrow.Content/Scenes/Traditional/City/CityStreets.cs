/*
 * Paints the road surfaces of the town into one mesh by stacking flat shapes at slightly different
 * heights. Paint first lays asphalt under the whole grid, then covers it with pavements, block
 * interiors and the market, and finally adds junction markings, centre lines and the farm road
 * with its yard. The small height steps decide which surface shows, so a new layer needs a height
 * of its own wherever it overlaps another. Positions come from CityLayout, with z passed as the
 * second coordinate of each flat shape.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Models.Town;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The town's streets in one mesh: asphalt between the blocks, raised pavements round every block, centre lines,
/// zebra crossings and stop lines at every junction, the cobbled market square with its gate, and the farm road with
/// the trolley yard's concrete apron.
/// </summary>
internal static class CityStreets
{
    private const float HalfRoad = CityLayout.Carriageway * 0.5f;
    /// <summary>
    /// Distance from a junction's centre to the middle of its crossings: 7.7 to the back of the
    /// pavement plus 2, so 9.7.
    /// </summary>
    private const float CrossingAt = CityLayout.HalfStreet + 2f;

    public static Mesh Paint()
    {
        var p = new StreetPainter();
        float w = CityLayout.West - HalfRoad, e = CityLayout.East + HalfRoad, s = CityLayout.South - HalfRoad, n = CityLayout.North + HalfRoad;
        p.Rect(w, s, e, n, StreetPainter.AsphaltY, Palette.Asphalt);
        float pv = CityLayout.Pavement;
        // The south and north strips take the outer corners; the west strip runs only between
        // them, so the paving does not overlap there.
        Pavement(p, w - pv, s - pv, e + pv, s);
        Pavement(p, w - pv, n, e + pv, n + pv);
        Pavement(p, w - pv, s, w, n);
        // The eastern strip is split in two, leaving the carriageway's full width open where the
        // farm road comes in.
        Pavement(p, e, s, e + pv, CityLayout.FarmRoadZ - HalfRoad);
        Pavement(p, e, CityLayout.FarmRoadZ + HalfRoad, e + pv, n);
        foreach (CityBlock block in CityBlock.All)
        {
            if (block.IsMarket)
            {
                Market(p, block);
            }
            else
            {
                Pavement(p, block.X0, block.Z0, block.X1, block.Z1);
                // Laid over paving that covers the whole block, inset by the pavement's width. The
                // extra 0.004 keeps the two surfaces from flickering through each other.
                p.Rect(block.X0 + pv, block.Z0 + pv, block.X1 - pv, block.Z1 - pv, StreetPainter.KerbY + 0.004f, Yard);
            }
        }

        foreach (float x in CityLayout.AvenuesX)
        {
            foreach (float z in CityLayout.StreetsZ)
            {
                Junction(p, x, z);
            }
        }

        Lines(p);
        FarmRoad(p);
        return p.Build("City/Streets");
    }

    private static readonly Color32 Yard = Color32.Lerp(Palette.Grass, Palette.Hay, 0.2f);

    private static void Pavement(StreetPainter p, float x0, float z0, float x1, float z1) =>
        p.Flags(x0, z0, x1, z1, StreetPainter.KerbY, TownPalette.Paving, TownPalette.PavingDark, 1.6f);

    private static void Market(StreetPainter p, CityBlock b)
    {
        // The gate value is a half width and has to equal CityMarket.GateHalf, or the kerb would
        // cross the gateway or stop short of the piers.
        float pv = CityLayout.Pavement, gate = 6f, mid = CityLayout.MarketMidZ;
        Pavement(p, b.X0, b.Z0, b.X1, b.Z0 + pv);
        Pavement(p, b.X0, b.Z1 - pv, b.X1, b.Z1);
        Pavement(p, b.X0, b.Z0 + pv, b.X0 + pv, b.Z1 - pv);
        Pavement(p, b.X1 - pv, b.Z0 + pv, b.X1, mid - gate);
        Pavement(p, b.X1 - pv, mid + gate, b.X1, b.Z1 - pv);
        // People, stalls and trees in CityMarket are placed at this same 0.05, so raising the
        // cobbles alone would bury their feet.
        p.Flags(b.X0 + pv, b.Z0 + pv, b.X1 - pv, b.Z1 - pv, 0.05f, TownPalette.Cobble, Color32.Lerp(TownPalette.Cobble, Palette.StoneDark, 0.4f), 2f);
        // Carries the cobbles through the gap in the eastern pavement, from z = -111 to -99, so
        // the square joins the street.
        p.Rect(b.X1 - pv, mid - gate, b.X1, mid + gate, 0.05f, TownPalette.Cobble);
    }

    /// <summary>Zebra crossings on every arm that leads on from this junction, with a stop line before each.</summary>
    private static void Junction(StreetPainter p, float x, float z)
    {
        foreach ((int dx, int dz) in (ReadOnlySpan<(int, int)>)[(1, 0), (-1, 0), (0, 1), (0, -1)])
        {
            var c = new Vector2(x + dx * CrossingAt, z + dz * CrossingAt);
            // Arms that would leave the grid are skipped. The junction at (360, 0) keeps its
            // eastern arm, whose crossing at x = 369.7 lies on the farm road.
            if (!OnStreet(c))
            {
                continue;
            }

            bool alongX = dx != 0;
            // Makes seven stripes 0.6 wide with equal gaps, from -3.9 to 3.9, so the crossing is
            // centred on the carriageway.
            for (float t = -HalfRoad + 0.6f; t < HalfRoad - 0.4f; t += 1.2f)
            {
                if (alongX)
                {
                    p.Rect(c.X - 1.5f, z + t, c.X + 1.5f, z + t + 0.6f, StreetPainter.PaintY, TownPalette.Zebra);
                }
                else
                {
                    p.Rect(x + t, c.Y - 1.5f, x + t + 0.6f, c.Y + 1.5f, StreetPainter.PaintY, TownPalette.Zebra);
                }
            }

            // Traffic keeps right: the lane coming in towards this junction is on its driver's right.
            Vector2 stop = c + new Vector2(dx, dz) * 2.3f;
            // A quarter turn of the arm's direction. On the arm leading east, (1, 0) gives (0, 1),
            // so the line covers the +z half, where westbound cars arrive.
            var side = new Vector2(-dz, dx);
            p.Line(stop, stop + side * HalfRoad, 0.35f, TownPalette.Zebra);
        }
    }

    /// <summary>
    /// The exact comparison with FarmRoadZ works because an arm along x adds zero to the street's
    /// own z. Any other point east of the grid fails.
    /// </summary>
    private static bool OnStreet(Vector2 c) =>
        (c.X >= CityLayout.West && c.X <= CityLayout.East && c.Y >= CityLayout.South && c.Y <= CityLayout.North)
        || (c.Y == CityLayout.FarmRoadZ && c.X > CityLayout.East);

    private static void Lines(StreetPainter p)
    {
        // Comes to 12.2 from the junction's centre, just past the stop line at 12. Neighbouring
        // streets must be more than 24.4 apart for a dash run to remain between them.
        float gap = CrossingAt + 2.5f;
        foreach (float z in CityLayout.StreetsZ)
        {
            for (int i = 0; i + 1 < CityLayout.AvenuesX.Length; i++)
            {
                p.Dashes(new Vector2(CityLayout.AvenuesX[i] + gap, z), new Vector2(CityLayout.AvenuesX[i + 1] - gap, z), 3f, 3f, 0.15f, Palette.RoadLine);
            }
        }

        foreach (float x in CityLayout.AvenuesX)
        {
            for (int j = 0; j + 1 < CityLayout.StreetsZ.Length; j++)
            {
                p.Dashes(new Vector2(x, CityLayout.StreetsZ[j] + gap), new Vector2(x, CityLayout.StreetsZ[j + 1] - gap), 3f, 3f, 0.15f, Palette.RoadLine);
            }
        }
    }

    private static void FarmRoad(StreetPainter p)
    {
        float x0 = CityLayout.East + HalfRoad, x1 = CityLayout.FarmRoadEnd, z = CityLayout.FarmRoadZ, h = CityLayout.FarmRoadWidth * 0.5f;
        // The first 6 m keep the street's width of 9 through the gap in the pavement; from x =
        // 370.5 the road narrows to 8.
        p.Rect(x0, z - HalfRoad, x0 + 6f, z + HalfRoad, StreetPainter.AsphaltY, Palette.Asphalt);
        p.Rect(x0 + 6f, z - h, x1, z + h, StreetPainter.AsphaltY, Palette.Asphalt);
        Color32 verge = Color32.Lerp(Palette.Grass, Palette.Hay, 0.25f);
        p.Rect(x0 + 6f, z - h - 1.6f, x1, z - h, 0.012f, verge);
        p.Rect(x0 + 6f, z + h, x1, z + h + 1.6f, 0.012f, verge);
        p.Line(new Vector2(x0 + 6f, z - h + 0.3f), new Vector2(x1, z - h + 0.3f), 0.15f, Palette.RoadLine);
        p.Line(new Vector2(x0 + 6f, z + h - 0.3f), new Vector2(x1, z + h - 0.3f), 0.15f, Palette.RoadLine);
        // The centre line is two runs, stopping 2 m short of the yard on either side, so none is
        // drawn across the apron from x = 380 to 420.
        p.Dashes(new Vector2(CityLayout.YardEast + 2f, z), new Vector2(x1, z), 2f, 3f, 0.15f, Palette.RoadLine);
        p.Dashes(new Vector2(x0 + 10f, z), new Vector2(CityLayout.YardWest - 2f, z), 3f, 3f, 0.15f, Palette.RoadLine);

        Vector2 c = CityLayout.YardCentre, size = CityLayout.YardSize;
        // At 0.05 the apron lies above the verges at 0.012, which run on beneath it.
        p.Flags(c.X - size.X * 0.5f, c.Y - size.Y * 0.5f, c.X + size.X * 0.5f, c.Y + size.Y * 0.5f, 0.05f, Palette.Concrete,
            Color32.Lerp(Palette.Concrete, Palette.StoneDark, 0.35f), 3f);

        // The trolley's standing, hatched in yellow, and the line where the tractor stops to hitch up.
        Vector3 t = CityLayout.TrolleyParked;
        p.Rect(t.X - 3.6f, t.Z - 1.7f, t.X + 3.6f, t.Z + 1.7f, 0.056f, TownPalette.Hatch);
        // Covers the middle of the yellow rectangle from 0.002 above, leaving only a border 0.3
        // wide.
        p.Rect(t.X - 3.3f, t.Z - 1.4f, t.X + 3.3f, t.Z + 1.4f, 0.058f, Palette.Concrete);
        // Spans the apron from z = -11 to 17. The trolley's marking begins at x = 399.4, so the
        // two do not overlap.
        p.Rect(CityLayout.StationX - 0.2f, c.Y - size.Y * 0.5f + 1f, CityLayout.StationX + 0.2f, c.Y + size.Y * 0.5f - 1f, 0.058f, TownPalette.Hatch);
    }
}
