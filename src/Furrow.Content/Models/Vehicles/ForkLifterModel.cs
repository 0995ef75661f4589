/*
 * Assembles a fork-lifter whose lifting gear is a chain of parts: the mast hangs on the root and
 * the carriage with its forks hangs on the mast. A tilt of the mast therefore carries the carriage
 * along, and the lift slides in the mast's own direction even when it leans. Build draws the
 * wheels, mast and carriage and declares both motions; Body supplies the rigid remainder. The two
 * pivot fields serve both the rest placement and the motions, so the rest pose is where each
 * motion starts.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>
/// A fork-lifter facing +Z, origin on the ground between its axles; it steers with the rear wheels. "Mast" tilts
/// back ("Tilt") and "Carriage" with the forks slides up the mast ("Lift").
/// </summary>
internal static class ForkLifterModel
{
    /// <summary>
    /// Foot of the mast in the model's coordinates; the tilt turns about this point.
    /// </summary>
    private static readonly Vector3 MastPivot = new(0f, 0.3f, 0.95f);
    /// <summary>
    /// Lowest carriage position, relative to the mast. The forks' undersides are at the carriage's
    /// origin, so at rest they are 0.3 + 0.05 = 0.35 above the ground.
    /// </summary>
    private static readonly Vector3 CarriageLow = new(0f, 0.05f, 0.14f);

    public static Model Build()
    {
        const string Name = "ForkLifter";
        var root = new ModelPart(Name);
        root.Add("Body", Body(), Vector3.Zero);
        var front = new WheelStyle(0.34f, 0.24f, 10, Palette.Tyre, Palette.DarkSteel, Palette.Hub);
        var rear = new WheelStyle(0.27f, 0.2f, 10, Palette.Tyre, Palette.DarkSteel, Palette.Hub);
        VehicleKit.WheelPair(root, "FrontWheelLeft", "FrontWheelRight", VehicleKit.WheelMesh(Name + "/FrontWheel", front, 61), 0.5f, 0.34f, 0.6f);
        VehicleKit.WheelPair(root, "RearWheelLeft", "RearWheelRight", VehicleKit.WheelMesh(Name + "/RearWheel", rear, 62), 0.45f, 0.27f, -0.75f);
        var mast = new MeshBuilder(63);
        // Mast coordinates start at its foot, so the uprights run from 0 to 2.4 and their top is
        // 2.7 above the ground.
        for (int side = -1; side <= 1; side += 2)
        {
            mast.Box(new Vector3(side * 0.34f, 1.2f, 0f), new Vector3(0.09f, 2.4f, 0.12f), Palette.DarkSteel);
        }

        mast.Box(new Vector3(0f, 2.36f, 0f), new Vector3(0.78f, 0.09f, 0.12f), Palette.DarkSteel);
        mast.Box(new Vector3(0f, 0.1f, 0f), new Vector3(0.78f, 0.12f, 0.12f), Palette.DarkSteel);
        mast.Cylinder(new Vector3(0f, 0.1f, -0.08f), new Vector3(0f, 1.7f, -0.08f), 0.05f, 6, Palette.Chrome);
        ModelPart mastPart = root.Add("Mast", mast.Build(Name + "/Mast"), MastPivot);
        var carriage = new MeshBuilder(64);
        carriage.Box(new Vector3(0f, 0.28f, 0f), new Vector3(0.9f, 0.5f, 0.06f), Palette.DarkSteel);
        for (int i = 0; i < 4; i++)
        {
            // Load guard: four bars at X -0.33, -0.11, 0.11 and 0.33, between the plate's top and
            // the rail at 1.08.
            carriage.Box(new Vector3(-0.33f + i * 0.22f, 0.8f, 0f), new Vector3(0.04f, 0.55f, 0.04f), Palette.DarkSteel);
        }

        carriage.Box(new Vector3(0f, 1.08f, 0f), new Vector3(0.9f, 0.04f, 0.04f), Palette.DarkSteel);
        for (int side = -1; side <= 1; side += 2)
        {
            // Each fork is an L: a shank against the plate and a tine reaching 1.15 ahead of the
            // carriage's origin.
            carriage.Box(new Vector3(side * 0.22f, 0.3f, 0.05f), new Vector3(0.1f, 0.6f, 0.05f), Palette.Steel);
            carriage.Box(new Vector3(side * 0.22f, 0.025f, 0.6f), new Vector3(0.1f, 0.05f, 1.1f), Palette.Steel);
        }

        // Added to the mast and not to the root, since CarriageLow and the lift's end are measured
        // in the mast's space.
        mastPart.Add("Carriage", carriage.Build(Name + "/Carriage"), CarriageLow);
        VehicleKit.SteeringWheel(root, Name, new Vector3(0f, 1.0f, 0.35f), 0.35f, 40f, 0.16f);
        // Same point as the seat drawn in Body; move both together.
        VehicleKit.Anchor(root, "Seat", new Vector3(0f, 1.1f, -0.3f));
        VehicleKit.Anchor(root, "HeadlightLeft", new Vector3(-0.45f, 2.05f, 0.5f));
        VehicleKit.Anchor(root, "HeadlightRight", new Vector3(0.45f, 2.05f, 0.5f));
        // "Lift" raises the carriage by 1.9, taking the forks from 0.35 to 2.25 with the mast
        // upright. "Tilt" leans the mast's top 6 degrees towards the driver, which also raises the
        // fork tips by about 0.13 when the carriage is down.
        return new Model(Name, root,
        [
            PartMotion.Slide("Lift", "Carriage", CarriageLow, CarriageLow + new Vector3(0f, 1.9f, 0f)),
            PartMotion.Turn("Tilt", "Mast", MastPivot, Vector3.Zero, new Vector3(-6f, 0f, 0f)),
        ]);
    }

    /// <summary>
    /// The chassis block tops out at 0.85, and the seat base, the front cowl and the overhead
    /// guard's posts all start from that height.
    /// </summary>
    private static Mesh Body()
    {
        var b = new MeshBuilder(60);
        Color32 paint = Palette.LoaderYellow;
        b.BevelBox(new Vector3(0f, 0.55f, -0.05f), new Vector3(1.1f, 0.6f, 1.9f), 0.06f, paint);
        // Dark block behind the rear axle that overlaps the chassis end; the exhaust rises out of
        // it.
        b.BevelBox(new Vector3(0f, 0.8f, -0.95f), new Vector3(1.14f, 0.75f, 0.45f), 0.12f, Palette.DarkSteel);
        b.ExtrudeX([new(-0.75f, 0.85f), new(0.0f, 0.85f), new(0.0f, 1.0f), new(-0.7f, 1.1f)], -0.5f, 0.5f, paint);
        b.ExtrudeX([new(0.35f, 0.85f), new(0.8f, 0.85f), new(0.8f, 0.95f), new(0.45f, 1.05f)], -0.5f, 0.5f, Palette.DarkSteel);
        VehicleKit.Seat(b, new Vector3(0f, 1.1f, -0.3f), 0.42f);
        for (int sx = -1; sx <= 1; sx += 2)
        {
            b.Box(new Vector3(sx * 0.5f, 1.5f, 0.55f), new Vector3(0.06f, 1.3f, 0.06f), Palette.DarkSteel);
            b.Box(new Vector3(sx * 0.5f, 1.5f, -0.75f), new Vector3(0.06f, 1.3f, 0.06f), Palette.DarkSteel);
            b.Box(new Vector3(sx * 0.5f, 2.15f, -0.1f), new Vector3(0.07f, 0.06f, 1.4f), Palette.DarkSteel);
        }

        for (int i = 0; i < 5; i++)
        {
            // Guard slats every 0.3 from Z 0.5 back to -0.7, within the side rails that run from
            // 0.6 to -0.8.
            b.Box(new Vector3(0f, 2.15f, 0.5f - i * 0.3f), new Vector3(1.0f, 0.04f, 0.06f), Palette.DarkSteel);
        }

        b.Cylinder(new Vector3(0.35f, 0.85f, -0.9f), new Vector3(0.35f, 1.45f, -0.9f), 0.04f, 6, Palette.DarkSteel);
        return b.Build("ForkLifter/Body");
    }
}
