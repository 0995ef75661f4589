/*
 * Assembles a mounted watering tool whose frame, tank and boom all hang on the lift, so one motion
 * moves them. Build starts with ToolKit.Start, adds the three meshes, and ends with
 * ToolKit.Finish. The tank is turned upright and laid down by a placement, while the boom is
 * modelled around its own mount.
 */
using System.Numerics;

namespace Furrow.Content.Models.Tools;

/// <summary>The watering machine: a blue "Tank" lying along the tool and a rear "Boom" of drip nozzles.</summary>
internal static class WateringModel
{
    public static Model Build()
    {
        const string Name = "Watering";
        var (root, lift) = ToolKit.Start(Name);
        float g = ToolKit.Ground;
        var frame = new MeshBuilder(100);
        ToolKit.Headstock(frame, Palette.DarkSteel);
        for (int side = -1; side <= 1; side += 2)
        {
            frame.Box(new Vector3(side * 0.4f, -0.25f, -1.15f), new Vector3(0.1f, 0.1f, 2.1f), Palette.DarkSteel);
            frame.Box(new Vector3(side * 0.4f, -0.35f, -2.1f), new Vector3(0.06f, 0.25f, 0.06f), Palette.DarkSteel);
        }

        lift.Add("Frame", frame.Build(Name + "/Frame"));
        var tank = new MeshBuilder(101);
        // Turns the profile's +Y to -Z, so its heights 0 to 1.9 become z -0.2 to -2.1.
        using (tank.Place(new Vector3(0f, 0.25f, -0.2f), MeshBuilder.FromTo(Vector3.UnitY, -Vector3.UnitZ)))
        {
            tank.Lathe(
                [new(0f, 0f), new(0.42f, 0.02f), new(0.55f, 0.15f), new(0.55f, 1.75f), new(0.42f, 1.88f), new(0f, 1.9f)],
                12, Palette.Water);
        }

        for (int i = 0; i < 3; i++)
        {
            using (tank.Place(new Vector3(0f, 0.25f, -0.5f - i * 0.65f), MeshBuilder.FromTo(Vector3.UnitY, Vector3.UnitZ)))
            {
                // The bands start at radius 0.555, just outside the tank's 0.55, so the two
                // surfaces do not coincide.
                tank.Lathe([new(0.555f, -0.04f), new(0.58f, -0.03f), new(0.58f, 0.03f), new(0.555f, 0.04f)], 12, Palette.Cream);
            }
        }

        tank.Cylinder(new Vector3(0f, 0.78f, -0.9f), new Vector3(0f, 0.88f, -0.9f), 0.14f, 8, Palette.Cream);
        lift.Add("Tank", tank.Build(Name + "/Tank"));
        var boom = new MeshBuilder(102);
        boom.Cylinder(new Vector3(-1.6f, 0f, 0f), new Vector3(1.6f, 0f, 0f), 0.04f, 6, Palette.Steel);
        // With the mount at (0, -0.2, -2.15), this pipe's far end lands at (0, 0.25, -1.85), on
        // the tank's axis and hidden inside it.
        boom.Cylinder(new Vector3(0f, 0f, 0f), new Vector3(0f, 0.45f, 0.3f), 0.035f, 6, Palette.Steel);
        for (int i = 0; i < 9; i++)
        {
            // Nine nozzles at 0.375 spacing, from -1.5 to 1.5, inside the pipe's ends at 1.6.
            float x = -1.5f + i * 3f / 8f;
            boom.Cone(new Vector3(x, -0.02f, 0f), new Vector3(x, -0.12f, 0f), 0.04f, 5, Palette.Water);
        }

        lift.Add("Boom", boom.Build(Name + "/Boom"), new Vector3(0f, g + 0.35f, -2.15f));
        return ToolKit.Finish(Name, root);
    }
}
