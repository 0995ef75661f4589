/*
 * Assembles a Model from one TractorDesign. TractorGeometry first derives the shared stations,
 * then body, lamps, optional glass, wheels, steering wheel and anchors are hung on one root part
 * at those stations. Lamps and glass are meshes of their own because a material is given per part.
 * Wheel and lamp mesh names start with the design's name, which keeps the tractors' meshes apart.
 */
using System.Numerics;

namespace Furrow.Content.Models.Vehicles;

/// <summary>
/// A tractor facing +Z, origin on the ground between the axles: big rear wheels, small steering front wheels, bonnet,
/// cabin (or an open canopy on the small one), exhaust, lamps, front and rear hitches.
/// </summary>
internal static class TractorModel
{
    public static Model Build(TractorDesign s)
    {
        var g = new TractorGeometry(s);
        var root = new ModelPart(s.Name);
        root.Add("Body", TractorBody.Build(s, g), Vector3.Zero);
        root.Add("Lamps", Lamps(s, g), Vector3.Zero, material: MaterialNames.Glow);
        // An open-canopy design such as Red gets no Glass part, so code that looks the part up by
        // name must cope with its absence.
        if (!s.OpenCanopy)
        {
            root.Add("Glass", TractorCabin.Glass(s, g), Vector3.Zero, material: MaterialNames.Glass);
        }

        var rear = new WheelStyle(s.RearRadius, g.RearWidth, 14, Palette.Tyre, s.Rim, Palette.Hub, 14);
        // Front lugs appear only above a radius of 0.6: Yellow's 0.74 gets 12, while Blue's 0.56
        // and the two smaller ones get 0.
        var front = new WheelStyle(s.FrontRadius, g.FrontWidth, 12, Palette.Tyre, s.Rim, Palette.Hub, s.FrontRadius > 0.6f ? 12 : 0);
        VehicleKit.WheelPair(root, "RearWheelLeft", "RearWheelRight", VehicleKit.WheelMesh(s.Name + "/RearWheel", rear, s.Seed + 1),
            g.RearTrack, s.RearRadius, g.RearAxleZ);
        VehicleKit.WheelPair(root, "FrontWheelLeft", "FrontWheelRight", VehicleKit.WheelMesh(s.Name + "/FrontWheel", front, s.Seed + 2),
            g.FrontTrack, s.FrontRadius, g.FrontAxleZ);
        VehicleKit.SteeringWheel(root, s.Name, new Vector3(0f, g.Floor + 0.42f, g.CabinFront - 0.12f), 0.42f, 38f, 0.19f);
        VehicleKit.Anchor(root, "Seat", new Vector3(0f, g.Floor + 0.45f, g.SeatZ));
        VehicleKit.Anchor(root, "RearHitch", new Vector3(0f, s.RearRadius * 0.75f, g.CabinBack - 0.75f));
        VehicleKit.Anchor(root, "FrontHitch", new Vector3(0f, s.FrontRadius + 0.15f, g.Nose + 0.45f));
        VehicleKit.Anchor(root, "ExhaustTip", g.ExhaustTop);
        // The headlight anchors share X and Y with the nose boxes in Lamps and lie 0.01 ahead of
        // their centres, so move both together.
        VehicleKit.Anchor(root, "HeadlightLeft", new Vector3(-g.BonnetHalfWidth * 0.7f, g.NoseTop - 0.2f, g.Nose + 0.02f));
        VehicleKit.Anchor(root, "HeadlightRight", new Vector3(g.BonnetHalfWidth * 0.7f, g.NoseTop - 0.2f, g.Nose + 0.02f));
        return new Model(s.Name, root);
    }

    private static Engine.Rendering.Mesh Lamps(TractorDesign s, TractorGeometry g)
    {
        var b = new MeshBuilder(s.Seed + 3, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * g.BonnetHalfWidth * 0.7f, g.NoseTop - 0.2f, g.Nose + 0.01f), new Vector3(0.14f, 0.1f, 0.04f), Palette.Headlight);
            b.Box(new Vector3(side * (g.RearTrack + 0.05f), s.RearRadius * 1.55f, g.RearAxleZ - s.RearRadius * 0.78f),
                new Vector3(0.1f, 0.08f, 0.05f), Palette.TailLight);
            if (!s.OpenCanopy)
            {
                b.Box(new Vector3(side * s.CabinWidth * 0.6f, g.Roof + 0.02f, g.CabinFront + 0.1f), new Vector3(0.12f, 0.08f, 0.06f), Palette.Headlight);
            }
        }

        // The orange roof light has no flag of its own: it follows FrontWeights, so Blue and
        // Yellow carry it.
        if (s.FrontWeights)
        {
            b.Cylinder(new Vector3(0f, g.Roof + 0.12f, g.CabinBack + 0.25f), new Vector3(0f, g.Roof + 0.24f, g.CabinBack + 0.25f), 0.07f, 6, Palette.Orange);
        }

        return b.Build(s.Name + "/Lamps");
    }
}
