/*
 * Supplies the cabin in two pieces that end up in different meshes. Frame adds floor, seat,
 * console and either a canopy or a full cab to the builder it is given, which TractorBody.Build
 * then finishes; Glass builds the panes separately. Both take their positions from the same
 * geometry, and the panes fit only while the wall, pillar and roof offsets in the two methods
 * agree.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>The cabin: a glazed cab with pillars and roof, or an open roll-bar canopy on the small tractor.</summary>
internal static class TractorCabin
{
    public static void Frame(MeshBuilder b, TractorDesign s, TractorGeometry g)
    {
        float w = s.CabinWidth;
        float zMid = (g.CabinFront + g.CabinBack) * 0.5f;
        float depth = g.CabinFront - g.CabinBack;
        b.Box(new Vector3(0f, g.Floor, zMid), new Vector3(w * 2f, 0.06f, depth), Palette.DarkSteel);
        VehicleKit.Seat(b, new Vector3(0f, g.Floor + 0.45f, g.SeatZ));
        b.BevelBox(new Vector3(0f, g.Floor + 0.35f, g.CabinFront - 0.06f), new Vector3(w * 1.2f, 0.3f, 0.12f), 0.03f, Palette.DarkSteel);
        // The small tractor gets two posts at the rear and a flat roof, then returns early, so
        // walls, corner pillars and mirrors are for the closed cab.
        if (s.OpenCanopy)
        {
            for (int side = -1; side <= 1; side += 2)
            {
                b.Box(new Vector3(side * w * 0.92f, (g.Floor + g.Roof) * 0.5f, g.CabinBack + 0.08f), new Vector3(0.07f, g.Roof - g.Floor, 0.07f), Palette.DarkSteel);
            }

            b.BevelBox(new Vector3(0f, g.Roof + 0.03f, zMid - 0.05f), new Vector3(w * 2.1f, 0.07f, depth * 0.95f), 0.03f, s.Roof);
            b.Box(new Vector3(0f, g.Roof - 0.03f, g.CabinBack + 0.08f), new Vector3(w * 1.9f, 0.07f, 0.07f), Palette.DarkSteel);
            return;
        }

        // Low wall from 0.03 to 0.37 above the floor; its top is where the glass begins.
        b.BevelBox(new Vector3(0f, g.Floor + 0.2f, zMid), new Vector3(w * 2f, 0.34f, depth), 0.04f, s.Body);
        for (int sx = -1; sx <= 1; sx += 2)
        {
            for (int sz = -1; sz <= 1; sz += 2)
            {
                float z = sz > 0 ? g.CabinFront - 0.04f : g.CabinBack + 0.04f;
                // The pillars start 0.3 above the floor, just inside the wall, and end at the roof
                // height.
                b.Box(new Vector3(sx * (w - 0.04f), (g.Floor + g.Roof) * 0.5f + 0.15f, z), new Vector3(0.07f, g.Roof - g.Floor - 0.3f, 0.07f), Palette.DarkSteel);
            }

            // Once per side, hence outside the front and back loop.
            VehicleKit.Mirror(b, new Vector3(sx * w, g.Roof - 0.35f, g.CabinFront - 0.04f), sx);
        }

        b.BevelBox(new Vector3(0f, g.Roof + 0.05f, zMid), new Vector3(w * 2f + 0.14f, 0.14f, depth + 0.16f), 0.05f, s.Roof);
    }

    /// <summary>
    /// Builds four panes without looking at OpenCanopy, so whether a design should have glass is up
    /// to the caller.
    /// </summary>
    public static Mesh Glass(TractorDesign s, TractorGeometry g)
    {
        var b = new MeshBuilder(s.Seed + 4, 0f);
        // Puts the side panes on the pillars' centre lines.
        float w = s.CabinWidth - 0.04f;
        float y0 = g.Floor + 0.37f;
        // Meets the underside of the closed cab's roof, which is 0.14 thick and centred 0.05 above
        // the roof height.
        float y1 = g.Roof - 0.02f;
        float yMid = (y0 + y1) * 0.5f;
        float h = y1 - y0;
        float zMid = (g.CabinFront + g.CabinBack) * 0.5f;
        float depth = g.CabinFront - g.CabinBack - 0.08f;
        // Shortened by 0.06 so that the pane's edges end just inside the pillars, 0.005 deep on
        // each side.
        b.Box(new Vector3(0f, yMid, g.CabinFront - 0.04f), new Vector3(w * 2f - 0.06f, h, 0.02f), Palette.Glass);
        b.Box(new Vector3(0f, yMid, g.CabinBack + 0.04f), new Vector3(w * 2f - 0.06f, h, 0.02f), Palette.Glass);
        b.Box(new Vector3(-w, yMid, zMid), new Vector3(0.02f, h, depth - 0.06f), Palette.Glass);
        b.Box(new Vector3(w, yMid, zMid), new Vector3(0.02f, h, depth - 0.06f), Palette.Glass);
        return b.Build(s.Name + "/Glass");
    }
}
