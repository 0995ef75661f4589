/*
 * Builds the one trailer from fixed measurements as a small part tree. The frame, wheels and hitch
 * anchor hang on the root, while the bed is a separate part whose origin is its rear hinge. The
 * load is a child of the bed, so it tilts along when the "Tip" motion turns the bed.
 */
using System.Numerics;

namespace Furrow.Content.Models.Vehicles;

/// <summary>
/// A tipping farm trailer facing +Z, origin on the ground under its axle. "Hitch" is the drawbar eye, "Tipper" lifts
/// its front to empty ("Tip"), and "Load" is the heap it carries (hidden when empty).
/// </summary>
internal static class TrailerModel
{
    public static Model Build()
    {
        const string Name = "Trailer";
        var root = new ModelPart(Name);
        var frame = new MeshBuilder(50);
        frame.Box(new Vector3(0f, 0.62f, 0.1f), new Vector3(0.9f, 0.14f, 3.0f), Palette.DarkSteel);
        // The axle's height equals the wheel radius of 0.45 and its ends meet the 0.95 track given
        // to WheelPair, so the three numbers change together.
        frame.Cylinder(new Vector3(-0.95f, 0.45f, 0f), new Vector3(0.95f, 0.45f, 0f), 0.06f, 6, Palette.DarkSteel);
        frame.Box(new Vector3(-0.25f, 0.62f, 2.0f), new Vector3(0.08f, 0.1f, 1.2f), Euler.Degrees(0f, 12f, 0f), Palette.DarkSteel);
        frame.Box(new Vector3(0.25f, 0.62f, 2.0f), new Vector3(0.08f, 0.1f, 1.2f), Euler.Degrees(0f, -12f, 0f), Palette.DarkSteel);
        frame.Cylinder(new Vector3(0f, 0.6f, 2.5f), new Vector3(0f, 0.6f, 2.75f), 0.06f, 6, Palette.Steel);
        frame.Box(new Vector3(0f, 0.3f, 2.3f), new Vector3(0.06f, 0.5f, 0.06f), Palette.Steel);
        for (int side = -1; side <= 1; side += 2)
        {
            // Fender widens the radius it is given: its inner edge is 0.47 * 1.1 + 0.02 = 0.537,
            // which leaves about 0.09 around the 0.45 wheel.
            VehicleKit.Fender(frame, side * 0.95f - 0.2f, side * 0.95f + 0.2f, 0.45f, 0f, 0.47f, 0f, 180f, Palette.TractorRed);
        }

        root.Add("Frame", frame.Build(Name + "/Frame"));
        var wheel = new WheelStyle(0.45f, 0.3f, 12, Palette.Tyre, Palette.RimCream, Palette.Hub);
        VehicleKit.WheelPair(root, "WheelLeft", "WheelRight", VehicleKit.WheelMesh(Name + "/Wheel", wheel, 51), 0.95f, 0.45f, 0f);
        // Bed and load coordinates are relative to this hinge. The floor runs from local Z 0 to
        // 3.1, which is -1.5 to 1.6 on the trailer.
        var tipperPivot = new Vector3(0f, 0.72f, -1.5f);
        var bed = new MeshBuilder(52);
        bed.Box(new Vector3(0f, 0.05f, 1.55f), new Vector3(2.0f, 0.1f, 3.1f), Palette.DarkWood);
        for (int side = -1; side <= 1; side += 2)
        {
            bed.BevelBox(new Vector3(side * 0.98f, 0.42f, 1.55f), new Vector3(0.06f, 0.7f, 3.1f), 0.02f, Palette.TractorRed);
            bed.Box(new Vector3(side * 1.0f, 0.42f, 1.55f), new Vector3(0.04f, 0.06f, 3.12f), Palette.Cream);
        }

        bed.BevelBox(new Vector3(0f, 0.5f, 3.08f), new Vector3(2.0f, 0.86f, 0.06f), 0.02f, Palette.TractorRed);
        bed.BevelBox(new Vector3(0f, 0.42f, 0.02f), new Vector3(2.0f, 0.7f, 0.06f), 0.02f, Palette.TractorRed);
        ModelPart tipper = root.Add("Tipper", bed.Build(Name + "/Bed"), tipperPivot);
        var load = new MeshBuilder(53);
        // Profile points are (Z, Y) pairs. The heap starts at 0.1, the top of the bed floor, and
        // its half width of 0.92 stays inside the side boards, whose inner faces are at 0.95.
        load.ExtrudeX([new(0.1f, 0.1f), new(3.0f, 0.1f), new(2.7f, 0.75f), new(1.55f, 0.95f), new(0.4f, 0.75f)], -0.92f, 0.92f, Palette.Wheat);
        tipper.Add("Load", load.Build(Name + "/Load"));
        VehicleKit.Anchor(root, "Hitch", new Vector3(0f, 0.6f, 2.75f));
        // A negative turn about X lifts the +Z end: at -38 degrees the bed's front, 3.1 from the
        // hinge, rises by about 1.9.
        return new Model(Name, root, [PartMotion.Turn("Tip", "Tipper", tipperPivot, Vector3.Zero, new Vector3(-38f, 0f, 0f))]);
    }
}
