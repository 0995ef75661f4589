/*
 * Builds the drone from one rigid body mesh, a small glowing lamp mesh and four rotor parts. The
 * rotors share a single mesh made by Rotor and are separate parts so that each can turn on its
 * own. Their positions repeat the ends of the arms drawn in the body loop, so moving an arm means
 * moving its rotor and the lamps too.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>A crop drone facing +Z, origin at its landing skids; the four rotors spin about their local Y.</summary>
internal static class DroneModel
{
    public static Model Build()
    {
        const string Name = "Drone";
        var root = new ModelPart(Name);
        var b = new MeshBuilder(80);
        b.BevelBox(new Vector3(0f, 0.42f, 0f), new Vector3(0.42f, 0.16f, 0.56f), 0.06f, Palette.Cream);
        b.BevelBox(new Vector3(0f, 0.52f, -0.02f), new Vector3(0.3f, 0.06f, 0.36f), 0.02f, Palette.Orange);
        // Tapers down to 0.16, just above the "Nozzle" anchor at 0.15.
        b.Frustum(new Vector3(0f, 0.34f, 0f), new Vector3(0f, 0.16f, 0f), 0.14f, 0.1f, 8, Palette.Water);
        b.IcoSphere(new Vector3(0f, 0.32f, 0.26f), 0.06f, 0, Palette.DarkSteel);
        for (int sx = -1; sx <= 1; sx += 2)
        {
            for (int sz = -1; sz <= 1; sz += 2)
            {
                // End of one arm. The motor drawn there spans heights 0.41 to 0.52.
                var tip = new Vector3(sx * 0.48f, 0.45f, sz * 0.48f);
                b.Cylinder(new Vector3(0f, 0.45f, 0f), tip, 0.025f, 5, Palette.DarkSteel);
                b.Cylinder(tip - new Vector3(0f, 0.04f, 0f), tip + new Vector3(0f, 0.07f, 0f), 0.045f, 7, Palette.DarkSteel);
            }

            // One skid and two legs per side, so this stays outside the inner loop. The skids'
            // undersides are at 0.005, practically on the ground.
            b.Box(new Vector3(sx * 0.16f, 0.02f, 0f), new Vector3(0.03f, 0.03f, 0.5f), Palette.DarkSteel);
            b.Box(new Vector3(sx * 0.15f, 0.2f, 0.12f), new Vector3(0.025f, 0.36f, 0.025f), Palette.DarkSteel);
            b.Box(new Vector3(sx * 0.15f, 0.2f, -0.12f), new Vector3(0.025f, 0.36f, 0.025f), Palette.DarkSteel);
        }

        root.Add("Body", b.Build(Name + "/Body"));
        var lamps = new MeshBuilder(81, 0f);
        lamps.Box(new Vector3(-0.48f, 0.4f, 0.48f), new Vector3(0.04f, 0.03f, 0.04f), Palette.TractorGreen);
        lamps.Box(new Vector3(0.48f, 0.4f, 0.48f), new Vector3(0.04f, 0.03f, 0.04f), Palette.TailLight);
        root.Add("Lamps", lamps.Build(Name + "/Lamps"), material: MaterialNames.Glow);
        Mesh rotor = Rotor();
        // At 0.53 the hub, which starts 0.01 below the rotor's origin, rests on the motor's top at
        // 0.52.
        root.Add("RotorFrontLeft", rotor, new Vector3(-0.48f, 0.53f, 0.48f));
        root.Add("RotorFrontRight", rotor, new Vector3(0.48f, 0.53f, 0.48f));
        root.Add("RotorRearLeft", rotor, new Vector3(-0.48f, 0.53f, -0.48f));
        root.Add("RotorRearRight", rotor, new Vector3(0.48f, 0.53f, -0.48f));
        VehicleKit.Anchor(root, "Nozzle", new Vector3(0f, 0.15f, 0f));
        return new Model(Name, root);
    }

    /// <summary>
    /// Centred on its origin so that it spins in place. Blades reach 0.25 from the hub while
    /// neighbouring rotors stand 0.96 apart, which leaves 0.46 between their tips.
    /// </summary>
    private static Mesh Rotor()
    {
        var b = new MeshBuilder(82);
        b.Cylinder(new Vector3(0f, -0.01f, 0f), new Vector3(0f, 0.03f, 0f), 0.03f, 6, Palette.Chrome);
        // Two crossed blades, each tilted 4 degrees along its length, so one tip stands about
        // 0.017 higher than the hub end and the other as much lower.
        b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.5f, 0.012f, 0.05f), Euler.Degrees(0f, 0f, 4f), Palette.Seat);
        b.Box(new Vector3(0f, 0.01f, 0f), new Vector3(0.05f, 0.012f, 0.5f), Euler.Degrees(4f, 0f, 0f), Palette.Seat);
        return b.Build("Drone/Rotor");
    }
}
