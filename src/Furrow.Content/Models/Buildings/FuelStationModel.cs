/*
 * Builds the station as a part tree: one mesh for the solid structure, a second for the lamps, and
 * an empty part that only marks a position. The lamps are kept apart because they take the glow
 * material while the body uses the default.
 */
using System.Numerics;

namespace Furrow.Content.Models.Buildings;

/// <summary>A small fuel station: pumps under a canopy with lights, a kiosk behind; vehicles pull in along X.</summary>
internal static class FuelStationModel
{
    public static Model Build()
    {
        var b = new MeshBuilder(190);
        b.Box(new Vector3(0f, 0.05f, 0f), new Vector3(10f, 0.1f, 8f), Palette.Concrete);
        b.Box(new Vector3(0f, 0.2f, 0f), new Vector3(4.2f, 0.2f, 1.2f), Palette.Kerb);
        foreach (float x in (ReadOnlySpan<float>)[-1.5f, 1.5f])
        {
            b.Box(new Vector3(x, 2.2f, 0f), new Vector3(0.3f, 4.2f, 0.3f), Palette.Trim);
            // Pumps stand at ±0.825, inside the pillars at ±1.5, and their base at 0.3 rests on
            // top of the island.
            b.BevelBox(new Vector3(x * 0.55f, 1.05f, 0f), new Vector3(0.7f, 1.5f, 0.5f), 0.06f, Palette.TractorRed, Palette.Trim);
            b.Box(new Vector3(x * 0.55f, 1.4f, 0.26f), new Vector3(0.46f, 0.3f, 0.02f), Palette.SheepFace);
            b.Cylinder(new Vector3(x * 0.55f + 0.3f, 1.2f, 0.15f), new Vector3(x * 0.55f + 0.4f, 0.6f, 0.4f), 0.03f, 5, Palette.SheepFace);
        }

        b.BevelBox(new Vector3(0f, 4.5f, 0f), new Vector3(7.5f, 0.5f, 5.5f), 0.1f, Palette.Trim);
        // Wider than the canopy by 0.03 on each side but lower than it, so it shows as a red band
        // round the edge.
        b.Box(new Vector3(0f, 4.5f, 0f), new Vector3(7.56f, 0.2f, 5.56f), Palette.TractorRed);

        // Kiosk at the back.
        b.Box(new Vector3(0f, 1.5f, -3.0f), new Vector3(4.0f, 3.0f, 1.8f), Palette.Plaster);
        b.Box(new Vector3(0f, 3.1f, -3.0f), new Vector3(4.3f, 0.2f, 2.1f), Palette.TractorRed);
        b.Box(new Vector3(-0.9f, 1.6f, -2.09f), new Vector3(1.6f, 1.2f, 0.03f), Palette.Water);
        b.Box(new Vector3(1.1f, 1.1f, -2.09f), new Vector3(0.9f, 2.1f, 0.03f), Palette.DarkWood);

        // Price sign.
        b.Box(new Vector3(4.3f, 2.0f, 3.3f), new Vector3(0.15f, 4f, 0.15f), Palette.DarkSteel);
        b.BevelBox(new Vector3(4.3f, 4.2f, 3.3f), new Vector3(1.3f, 1.0f, 0.2f), 0.05f, Palette.TractorRed);
        // Flattened to 0.3 in depth, the ball reaches z = 3.495 and bulges about 0.1 from the
        // sign's face at 3.4.
        b.IcoSphere(new Vector3(4.3f, 4.25f, 3.42f), 0.25f, 0, Palette.ArrowYellow, new Vector3(1f, 1.3f, 0.3f));
        var root = new ModelPart("FuelStation");
        root.Add("Body", b.Build("FuelStation/Body"));
        var lamps = new MeshBuilder(191, 0f);
        for (int i = -1; i <= 1; i++)
        {
            // The canopy's underside is at 4.25; the panels start just inside it and hang 0.025
            // below.
            lamps.Box(new Vector3(i * 2.2f, 4.24f, 0f), new Vector3(1.4f, 0.03f, 0.5f), Palette.Headlight);
        }

        root.Add("Lamps", lamps.Build("FuelStation/Lamps"), material: MaterialNames.Glow);
        // Has no mesh, just a place on the ground in front of the island and still under the
        // canopy.
        root.Add(new ModelPart("FillPoint"), new Vector3(0f, 0f, 2.0f));
        return new Model("FuelStation", root);
    }
}
