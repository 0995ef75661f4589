/*
 * Assembles the harvester from a rigid body mesh, glass, glowing lamps, wheels, a header and a
 * swinging pipe, then attaches the motions that drive the last two. Build places the moving parts
 * at their rest positions and repeats those positions as the start of each motion, so the two must
 * be edited together. BodyMesh, GlassMesh and LampMesh draw in the model's own coordinates and
 * rely on matching numbers, such as the cabin's centre at X -0.2, to meet one another.
 * CombineHeader supplies the header and leaves its placing to Build.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>
/// A combine harvester facing +Z, origin on the ground between the axles. It drives on its big front wheels and
/// steers with the rear ones ("RearWheelLeft"/"RearWheelRight"). "Header" lowers to cut ("Work"), "Reel" spins about
/// X on the wheat header, "UnloadPipe" swings out to the left ("Unload").
/// </summary>
internal static class CombineModel
{
    public static Model Build(string name, Color32 body, bool cornHeader)
    {
        var root = new ModelPart(name);
        root.Add("Body", BodyMesh(name, body), Vector3.Zero);
        root.Add("Glass", GlassMesh(name), Vector3.Zero, material: MaterialNames.Glass);
        root.Add("Lamps", LampMesh(name), Vector3.Zero, material: MaterialNames.Glow);
        // Each radius is repeated in the WheelPair call below; keep the two equal so that the
        // tyres rest on the ground.
        var front = new WheelStyle(0.85f, 0.55f, 14, Palette.Tyre, Palette.Cream, Palette.Hub, 14);
        var rear = new WheelStyle(0.5f, 0.32f, 12, Palette.Tyre, Palette.Cream, Palette.Hub);
        VehicleKit.WheelPair(root, "FrontWheelLeft", "FrontWheelRight", VehicleKit.WheelMesh(name + "/FrontWheel", front, 31), 1.45f, 0.85f, 1.2f);
        VehicleKit.WheelPair(root, "RearWheelLeft", "RearWheelRight", VehicleKit.WheelMesh(name + "/RearWheel", rear, 32), 1.15f, 0.5f, -2.4f);
        ModelPart header = CombineHeader.Add(root, name, body, cornHeader);
        // Add returns the header unplaced. This is the raised pose, with the divider bases about
        // 0.46 above the ground.
        header.LocalPosition = new Vector3(0f, 1.1f, 2.35f);
        // The pipe is drawn from its pivot forwards along +Z, so at rest it lies alongside the
        // body and a turn about Y swings its far end.
        var pipe = new MeshBuilder(33);
        pipe.BevelBox(Vector3.Zero, new Vector3(0.36f, 0.36f, 0.36f), 0.06f, body);
        pipe.Cylinder(Vector3.Zero, new Vector3(0f, 0.3f, 3.6f), 0.16f, 8, body);
        pipe.Cylinder(new Vector3(0f, 0.3f, 3.55f), new Vector3(0f, -0.15f, 3.75f), 0.15f, 8, Palette.DarkSteel);
        root.Add("UnloadPipe", pipe.Build(name + "/UnloadPipe"), new Vector3(-1.3f, 3.1f, -1.9f));
        VehicleKit.SteeringWheel(root, name, new Vector3(-0.2f, 2.55f, 2.05f), 0.4f, 35f, 0.2f);
        VehicleKit.Anchor(root, "Seat", new Vector3(-0.2f, 2.55f, 1.35f));
        // Matches the top of the exhaust cylinder in BodyMesh.
        VehicleKit.Anchor(root, "ExhaustTip", new Vector3(0.8f, 4.05f, -1.2f));
        VehicleKit.Anchor(root, "HeadlightLeft", new Vector3(-0.55f, 3.55f, 2.3f));
        VehicleKit.Anchor(root, "HeadlightRight", new Vector3(0.55f, 3.55f, 2.3f));
        // "Work" lowers the header by 0.42, which leaves the divider bases about 0.04 off the
        // ground. "Unload" turns the pipe -90 degrees about Y, taking its end from 3.75 ahead of
        // the pivot to 3.75 on its left, near X -5.05.
        return new Model(name, root,
        [
            PartMotion.Slide("Work", "Header", new Vector3(0f, 1.1f, 2.35f), new Vector3(0f, 0.68f, 2.35f)),
            PartMotion.Turn("Unload", "UnloadPipe", new Vector3(-1.3f, 3.1f, -1.9f), Vector3.Zero, new Vector3(0f, -90f, 0f)),
        ]);
    }

    private static Mesh BodyMesh(string name, Color32 body)
    {
        var b = new MeshBuilder(30);
        b.BevelBox(new Vector3(0f, 1.85f, -0.6f), new Vector3(2.2f, 1.9f, 4.8f), 0.12f, body);
        b.Box(new Vector3(0f, 0.75f, -0.6f), new Vector3(1.6f, 0.5f, 4.4f), Palette.DarkSteel);
        // Grain tank standing on the body's top at 2.8, its sides flaring from 1.1 to 1.35. The
        // wheat slab tops out at 0.82 against a rim at 0.75, so the grain shows above the edge.
        using (b.Place(new Vector3(0f, 2.8f, 0f)))
        {
            b.Extrude([new(-1.1f, 0f), new(1.1f, 0f), new(1.35f, 0.75f), new(-1.35f, 0.75f)], Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ,
                -2.3f, 0.6f, body, Palette.Cream);
            b.Box(new Vector3(0f, 0.78f, -0.85f), new Vector3(2.3f, 0.08f, 2.6f), Palette.Wheat);
        }

        // Rear hood sloping down over the straw walkers, with the engine grille and exhaust.
        b.ExtrudeX([new(-3.0f, 0.9f), new(-2.6f, 0.9f), new(-2.6f, 2.8f), new(-3.3f, 2.2f), new(-3.3f, 1.2f)], -1.05f, 1.05f, body);
        b.Box(new Vector3(0f, 1.7f, -3.31f), new Vector3(1.4f, 0.5f, 0.04f), Palette.DarkSteel);
        b.Box(new Vector3(1.12f, 2.4f, -2.0f), new Vector3(0.06f, 0.7f, 1.0f), Palette.DarkSteel);
        b.Cylinder(new Vector3(0.8f, 3.0f, -1.2f), new Vector3(0.8f, 4.05f, -1.2f), 0.07f, 6, Palette.DarkSteel);

        // Cabin platform, cabin frame and ladder.
        b.Box(new Vector3(-0.2f, 2.45f, 1.95f), new Vector3(1.9f, 0.1f, 1.1f), Palette.DarkSteel);
        for (int sx = -1; sx <= 1; sx += 2)
        {
            for (int sz = -1; sz <= 1; sz += 2)
            {
                // Four corner posts round the cabin's centre, at X -0.92 and 0.52. GlassMesh sets
                // its panes on the same lines.
                b.Box(new Vector3(-0.2f + sx * 0.72f, 3.0f, 1.85f + sz * 0.48f), new Vector3(0.07f, 1.1f, 0.07f), Palette.DarkSteel);
            }
        }

        b.BevelBox(new Vector3(-0.2f, 3.6f, 1.85f), new Vector3(1.65f, 0.14f, 1.2f), 0.05f, Palette.Cream);
        VehicleKit.Seat(b, new Vector3(-0.2f, 2.95f, 1.45f));
        b.BevelBox(new Vector3(-0.2f, 2.8f, 2.3f), new Vector3(1.0f, 0.35f, 0.1f), 0.03f, Palette.DarkSteel);
        for (int i = 0; i < 5; i++)
        {
            // Five rungs from 0.55 to 2.07, between rails that end at the platform's height of
            // 2.45.
            b.Box(new Vector3(-1.05f, 0.55f + i * 0.38f, 1.9f), new Vector3(0.4f, 0.04f, 0.12f), Palette.Steel);
        }

        b.Box(new Vector3(-1.26f, 1.45f, 1.9f), new Vector3(0.04f, 2.0f, 0.05f), Palette.Steel);
        b.Box(new Vector3(-0.84f, 1.45f, 1.9f), new Vector3(0.04f, 2.0f, 0.05f), Palette.Steel);

        // Feeder house reaching down to the header.
        b.ExtrudeX([new(1.6f, 0.75f), new(2.45f, 0.55f), new(2.45f, 1.35f), new(1.6f, 1.85f)], -0.7f, 0.7f, body);
        // Front axle; its ends and height repeat the front wheels' position in Build.
        b.Cylinder(new Vector3(-1.45f, 0.85f, 1.2f), new Vector3(1.45f, 0.85f, 1.2f), 0.16f, 8, Palette.DarkSteel);
        return b.Build(name + "/Body");
    }

    /// <summary>
    /// Four panes from 2.55 to 3.55, reaching up to the cabin roof's underside.
    /// </summary>
    private static Mesh GlassMesh(string name)
    {
        var b = new MeshBuilder(34, 0f);
        b.Box(new Vector3(-0.2f, 3.05f, 2.35f), new Vector3(1.38f, 1.0f, 0.03f), Palette.Glass);
        b.Box(new Vector3(-0.93f, 3.05f, 1.85f), new Vector3(0.03f, 1.0f, 0.9f), Palette.Glass);
        b.Box(new Vector3(0.53f, 3.05f, 1.85f), new Vector3(0.03f, 1.0f, 0.9f), Palette.Glass);
        b.Box(new Vector3(-0.2f, 3.05f, 1.36f), new Vector3(1.38f, 1.0f, 0.03f), Palette.Glass);
        return b.Build(name + "/Glass");
    }

    private static Mesh LampMesh(string name)
    {
        var b = new MeshBuilder(35, 0f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The front lamps touch the roof's front edge at Z 2.45, and the tail lamps sit on the
            // hood's rear face at -3.3.
            b.Box(new Vector3(-0.2f + side * 0.55f, 3.55f, 2.47f), new Vector3(0.16f, 0.09f, 0.04f), Palette.Headlight);
            b.Box(new Vector3(side * 0.9f, 1.3f, -3.32f), new Vector3(0.12f, 0.1f, 0.04f), Palette.TailLight);
        }

        b.Cylinder(new Vector3(0.4f, 3.67f, 1.5f), new Vector3(0.4f, 3.82f, 1.5f), 0.08f, 6, Palette.Orange);
        return b.Build(name + "/Lamps");
    }
}
