/*
 * Assembles a mounted sprayer from three meshes that move together. Build takes the root and lift
 * from ToolKit.Start, fills one MeshBuilder each for frame, tank and boom, hangs the results on
 * the lift, and passes the root to ToolKit.Finish, which attaches the raise-and-lower motion.
 * Frame and tank are in lift coordinates, while the boom is drawn around its own mount.
 */
using System.Numerics;

namespace Furrow.Content.Models.Tools;

/// <summary>The spray machine: a cream "Tank" and a wide truss "Boom" with nozzles across seven metres.</summary>
internal static class SprayerModel
{
    private const float HalfSpan = 3.5f;

    public static Model Build()
    {
        const string Name = "SprayMachine";
        var (root, lift) = ToolKit.Start(Name);
        float g = ToolKit.Ground;
        var frame = new MeshBuilder(104);
        ToolKit.Headstock(frame, Palette.TractorRed);
        frame.Box(new Vector3(0f, -0.3f, -0.75f), new Vector3(1.2f, 0.1f, 1.3f), Palette.TractorRed);
        frame.Box(new Vector3(0f, 0.0f, -1.45f), new Vector3(0.12f, 0.7f, 0.12f), Palette.TractorRed);
        lift.Add("Frame", frame.Build(Name + "/Frame"));
        var tank = new MeshBuilder(105);
        tank.BevelBox(new Vector3(0f, 0.2f, -0.75f), new Vector3(1.1f, 0.9f, 1.1f), 0.2f, Palette.Chemical);
        tank.Cylinder(new Vector3(0f, 0.62f, -0.75f), new Vector3(0f, 0.75f, -0.75f), 0.15f, 8, Palette.TractorRed);
        tank.Box(new Vector3(0.56f, 0.2f, -0.75f), new Vector3(0.02f, 0.6f, 0.05f), Palette.Water);
        lift.Add("Tank", tank.Build(Name + "/Tank"));
        var boom = new MeshBuilder(106);
        boom.Box(new Vector3(0f, 0f, 0f), new Vector3(HalfSpan * 2f, 0.06f, 0.06f), Palette.Steel);
        boom.Box(new Vector3(0f, 0.35f, 0f), new Vector3(HalfSpan * 1.4f, 0.05f, 0.05f), Palette.Steel);
        for (int i = -4; i <= 4; i++)
        {
            // The struts run from -2.45 to 2.45 in steps of 0.6125, ending where the upper rail
            // (HalfSpan * 1.4 long) ends.
            float x = i * HalfSpan * 0.7f / 4f;
            float tilt = i % 2 == 0 ? 30f : -30f;
            boom.Box(new Vector3(x, 0.18f, 0f), new Vector3(0.04f, 0.4f, 0.04f), Euler.Degrees(0f, 0f, tilt), Palette.Steel);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            boom.Box(new Vector3(side * HalfSpan * 0.85f, 0.17f, 0f), new Vector3(0.04f, 0.5f, 0.04f), Euler.Degrees(0f, 0f, side * 60f), Palette.Steel);
        }

        for (int i = 0; i < 15; i++)
        {
            // Spreads the nozzles evenly with 0.2 left at each end: i = 0 gives -3.3 and i = 14
            // gives 3.3.
            float x = -HalfSpan + 0.2f + i * (HalfSpan * 2f - 0.4f) / 14f;
            boom.Cone(new Vector3(x, -0.03f, 0f), new Vector3(x, -0.12f, 0f), 0.035f, 5, Palette.TractorRed);
        }

        // Height is measured from the working-pose ground: -0.55 + 0.5 mounts the boom at -0.05,
        // leaving the nozzle tips 0.38 above ground when lowered.
        lift.Add("Boom", boom.Build(Name + "/Boom"), new Vector3(0f, g + 0.5f, -1.55f));
        return ToolKit.Finish(Name, root);
    }
}
