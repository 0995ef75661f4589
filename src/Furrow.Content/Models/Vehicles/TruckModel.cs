/*
 * Builds the truck from fixed measurements, with one method per material: Body for the painted and
 * wooden parts, Glass for the panes and Lamps for the glowing ones. Build hangs these three meshes
 * on a root part, then adds wheels, steering wheel and anchors. The meshes share one coordinate
 * space, and several numbers occur both in Build and in a mesh method, so a part that moves
 * usually needs its anchor or wheel position moved too.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>A farm truck facing +Z: bonneted cab, wooden cargo bed, twin rear tyres, origin on the ground between axles.</summary>
internal static class TruckModel
{
    public static Model Build()
    {
        const string Name = "Truck";
        var root = new ModelPart(Name);
        root.Add("Body", Body(), Vector3.Zero);
        root.Add("Glass", Glass(), Vector3.Zero, material: MaterialNames.Glass);
        root.Add("Lamps", Lamps(), Vector3.Zero, material: MaterialNames.Glow);
        var front = new WheelStyle(0.5f, 0.32f, 12, Palette.Tyre, Palette.Steel, Palette.Hub);
        // The rear wheels are wider but have the same 0.5 radius, so both axles sit at height 0.5.
        // Their smaller track offsets the width: outer edges come to 0.9 + 0.275 = 1.175, against
        // 0.98 + 0.16 = 1.14 in front.
        var rear = new WheelStyle(0.5f, 0.55f, 12, Palette.Tyre, Palette.Steel, Palette.Hub) { RimFraction = 0.55f };
        VehicleKit.WheelPair(root, "FrontWheelLeft", "FrontWheelRight", VehicleKit.WheelMesh(Name + "/FrontWheel", front, 41), 0.98f, 0.5f, 2.0f);
        VehicleKit.WheelPair(root, "RearWheelLeft", "RearWheelRight", VehicleKit.WheelMesh(Name + "/RearWheel", rear, 42), 0.9f, 0.5f, -1.6f);
        VehicleKit.SteeringWheel(root, Name, new Vector3(-0.45f, 1.45f, 0.95f), 0.35f, 50f, 0.2f);
        // The same point as the left-hand Seat call in Body, so whoever is placed on the anchor
        // meets the cushion top.
        VehicleKit.Anchor(root, "Seat", new Vector3(-0.45f, 1.45f, 0.35f));
        VehicleKit.Anchor(root, "Hitch", new Vector3(0f, 0.65f, -3.25f));
        // This is the upper end of the chrome pipe in Body; lengthening the pipe means raising the
        // anchor.
        VehicleKit.Anchor(root, "ExhaustTip", new Vector3(1.0f, 2.75f, 0.05f));
        VehicleKit.Anchor(root, "HeadlightLeft", new Vector3(-0.75f, 1.1f, 2.95f));
        VehicleKit.Anchor(root, "HeadlightRight", new Vector3(0.75f, 1.1f, 2.95f));
        return new Model(Name, root);
    }

    private static Mesh Body()
    {
        var b = new MeshBuilder(40);
        Color32 paint = Palette.TruckOrange;
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * 0.45f, 0.72f, -0.1f), new Vector3(0.14f, 0.22f, 6.0f), Palette.DarkSteel);
        }

        // Bonnet with rounded nose, bumper and grille.
        b.ExtrudeX([new(1.3f, 0.8f), new(2.9f, 0.8f), new(2.95f, 1.45f), new(2.7f, 1.6f), new(1.3f, 1.65f)], -0.85f, 0.85f, paint);
        b.BevelBox(new Vector3(0f, 0.68f, 3.0f), new Vector3(2.0f, 0.22f, 0.22f), 0.05f, Palette.DarkSteel);
        b.Box(new Vector3(0f, 1.17f, 2.96f), new Vector3(1.0f, 0.5f, 0.04f), Palette.Chrome);
        // The slats stand at heights 0.99, 1.11, 1.23 and 1.35, within the chrome panel's 0.92 to
        // 1.42. Their back faces touch the panel's front at Z 2.98, so they stay visible.
        for (int i = 0; i < 4; i++)
        {
            b.Box(new Vector3(0f, 0.99f + i * 0.12f, 2.99f), new Vector3(0.94f, 0.04f, 0.02f), Palette.DarkSteel);
        }

        // Wheel arches over the front wheels.
        for (int side = -1; side <= 1; side += 2)
        {
            // The arch takes its X, height and Z from the front WheelPair call (0.98, 0.5, 2.0).
            // At 0.44 wide it covers the 0.32 tyre with 0.06 to spare on each side.
            float x = side * 0.98f;
            VehicleKit.Fender(b, x - 0.22f, x + 0.22f, 0.5f, 2.0f, 0.52f, 0f, 180f, paint);
        }

        // Cab.
        b.BevelBox(new Vector3(0f, 1.2f, 0.65f), new Vector3(2.1f, 0.8f, 1.3f), 0.06f, paint);
        // The posts run from 1.6, the top of the lower cab box, to 2.4, just inside the roof slab
        // that starts at 2.38, so no gap shows.
        for (int sx = -1; sx <= 1; sx += 2)
        {
            b.Box(new Vector3(sx * 1.0f, 2.0f, 1.22f), new Vector3(0.08f, 0.8f, 0.08f), paint);
            b.Box(new Vector3(sx * 1.0f, 2.0f, 0.08f), new Vector3(0.08f, 0.8f, 0.08f), paint);
            VehicleKit.Mirror(b, new Vector3(sx * 1.05f, 2.0f, 1.2f), sx);
        }

        b.BevelBox(new Vector3(0f, 2.45f, 0.65f), new Vector3(2.14f, 0.14f, 1.36f), 0.05f, Palette.Trim);
        b.Box(new Vector3(0f, 2.0f, 0.05f), new Vector3(2.0f, 0.8f, 0.06f), paint);
        VehicleKit.Seat(b, new Vector3(-0.45f, 1.45f, 0.35f));
        VehicleKit.Seat(b, new Vector3(0.45f, 1.45f, 0.35f));
        b.BevelBox(new Vector3(0f, 1.55f, 1.22f), new Vector3(1.9f, 0.2f, 0.1f), 0.03f, Palette.DarkSteel);
        b.Cylinder(new Vector3(1.0f, 1.0f, 0.05f), new Vector3(1.0f, 2.75f, 0.05f), 0.05f, 6, Palette.Chrome);

        // Cargo bed with wooden boards.
        b.Box(new Vector3(0f, 1.05f, -1.55f), new Vector3(2.3f, 0.12f, 3.2f), Palette.DarkWood);
        // The side boards stand on the bed floor: its top is at 1.11, and a 0.62 board centred on
        // 1.42 spans 1.11 to 1.73, where the dark cap rail sits.
        for (int side = -1; side <= 1; side += 2)
        {
            b.Box(new Vector3(side * 1.12f, 1.42f, -1.55f), new Vector3(0.06f, 0.62f, 3.2f), Palette.Wood);
            b.Box(new Vector3(side * 1.14f, 1.73f, -1.55f), new Vector3(0.08f, 0.06f, 3.24f), Palette.DarkWood);
        }

        b.Box(new Vector3(0f, 1.42f, -3.13f), new Vector3(2.3f, 0.62f, 0.06f), Palette.Wood);
        b.Box(new Vector3(0f, 1.55f, 0.0f), new Vector3(2.3f, 0.9f, 0.06f), Palette.Wood);
        b.Box(new Vector3(0f, 0.65f, -3.2f), new Vector3(0.2f, 0.12f, 0.15f), Palette.DarkSteel);
        return b.Build("Truck/Body");
    }

    private static Mesh Glass()
    {
        var b = new MeshBuilder(43, 0f);
        // The panes fill the openings between the cab posts exactly: the windscreen's half width
        // of 0.96 is the posts' inner face at 1.0 - 0.04, and the side panes run from Z 0.12 to
        // 1.18. Moving a post means resizing the glass.
        b.Box(new Vector3(0f, 2.0f, 1.22f), new Vector3(1.92f, 0.78f, 0.03f), Palette.Glass);
        b.Box(new Vector3(-1.0f, 2.0f, 0.65f), new Vector3(0.03f, 0.78f, 1.06f), Palette.Glass);
        b.Box(new Vector3(1.0f, 2.0f, 0.65f), new Vector3(0.03f, 0.78f, 1.06f), Palette.Glass);
        return b.Build("Truck/Glass");
    }

    private static Mesh Lamps()
    {
        var b = new MeshBuilder(44, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The headlight ends at Z 2.97, so the anchors at 2.95 in Build lie just inside its
            // front face.
            b.Cylinder(new Vector3(side * 0.75f, 1.1f, 2.9f), new Vector3(side * 0.75f, 1.1f, 2.97f), 0.11f, 8, Palette.Headlight);
            b.Box(new Vector3(side * 1.0f, 0.95f, -3.17f), new Vector3(0.16f, 0.12f, 0.04f), Palette.TailLight);
        }

        return b.Build("Truck/Lamps");
    }
}
