/*
 * Builds the loader as a chain of parts: the body, glass and wheels hang on the root, the arm
 * hangs on the root at its pivot, and the bucket hangs on the arm. Each moving part's mesh is
 * modelled around its own pivot, so that turning the part swings it about the right point. Build
 * also declares the two motions, which refer to the parts by name and reuse the same pivot
 * constants. Body and Glass hold the fixed pieces, split by material.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Vehicles;

/// <summary>
/// A wheel loader facing +Z, origin on the ground between the axles. "Arm" pivots at the front frame and raises
/// ("Arm"), "Bucket" hangs at its tip and tips forward to dump ("Bucket").
/// </summary>
internal static class WheelLoaderModel
{
    /// <summary>
    /// Measured from the model's origin, unlike BucketPivot.
    /// </summary>
    private static readonly Vector3 ArmPivot = new(0f, 2.0f, 0.7f);
    /// <summary>
    /// Measured from the arm's pivot, because the bucket is a child of the arm. At rest the bucket
    /// hinge is therefore at (0, 0.75, 3.05) on the model.
    /// </summary>
    private static readonly Vector3 BucketPivot = new(0f, -1.25f, 2.35f);

    public static Model Build()
    {
        const string Name = "WheelLoader";
        var root = new ModelPart(Name);
        root.Add("Body", Body(), Vector3.Zero);
        root.Add("Glass", Glass(), Vector3.Zero, material: MaterialNames.Glass);
        var wheel = new WheelStyle(0.78f, 0.55f, 14, Palette.Tyre, Palette.LoaderYellow, Palette.Hub, 14);
        // One mesh serves all four wheels, so a change of style or size affects both axles.
        Mesh wheelMesh = VehicleKit.WheelMesh(Name + "/Wheel", wheel, 71);
        VehicleKit.WheelPair(root, "FrontWheelLeft", "FrontWheelRight", wheelMesh, 1.0f, 0.78f, 1.5f);
        VehicleKit.WheelPair(root, "RearWheelLeft", "RearWheelRight", wheelMesh, 1.0f, 0.78f, -1.5f);
        var arm = new MeshBuilder(72);
        // Angle and length come from BucketPivot, so the beams follow when it moves: (-1.25, 2.35)
        // gives about -28 degrees and 2.66. The turn below uses -angle because a positive turn
        // about X dips the +Z end, and the beam has to slope down to the bucket.
        float angle = MathF.Atan2(BucketPivot.Y, BucketPivot.Z);
        float length = new Vector2(BucketPivot.Z, BucketPivot.Y).Length();
        for (int side = -1; side <= 1; side += 2)
        {
            using (arm.Place(new Vector3(side * 0.55f, 0f, 0f), Quaternion.CreateFromAxisAngle(Vector3.UnitX, -angle)))
            {
                // Centring the beam at half the length and adding 0.2 makes it overshoot each
                // pivot by 0.1, which buries the joints.
                arm.BevelBox(new Vector3(0f, 0f, length * 0.5f), new Vector3(0.16f, 0.3f, length + 0.2f), 0.04f, Palette.LoaderYellow);
            }

            // Drawn outside the Place scope, so these coordinates are the arm's own and not tilted
            // with the beam. The rods belong to the arm's mesh and swing with it.
            arm.Cylinder(new Vector3(side * 0.3f, -0.75f, -0.1f), new Vector3(side * 0.3f, -0.3f, 1.3f), 0.07f, 6, Palette.Chrome);
        }

        arm.Box(new Vector3(0f, -0.6f, 1.25f), new Vector3(1.1f, 0.22f, 0.22f), Palette.LoaderYellow);
        ModelPart armPart = root.Add("Arm", arm.Build(Name + "/Arm"), ArmPivot);
        var bucket = new MeshBuilder(73);
        // The profile is a list of (Z, Y) points for an open scoop: up the back wall, along the
        // floor to the lip at Z 1.2, and back along the inside. The loop below closes both ends
        // with plates centred on X -1.3 and 1.3.
        bucket.ExtrudeX(
            [new(0.0f, 0.8f), new(0.0f, 0.1f), new(0.25f, -0.2f), new(1.15f, -0.25f), new(1.2f, -0.15f),
             new(0.3f, -0.1f), new(0.12f, 0.12f), new(0.12f, 0.8f)],
            -1.3f, 1.3f, Palette.LoaderYellow, Palette.DarkSteel);
        for (int side = -1; side <= 1; side += 2)
        {
            bucket.ExtrudeX([new(0f, -0.2f), new(1.15f, -0.25f), new(0.12f, 0.7f)], side * 1.3f - 0.03f, side * 1.3f + 0.03f, Palette.LoaderYellow);
        }

        // A step of 0.44 from -1.1 ends at 1.1, so the six teeth are symmetrical; they reach Z
        // 1.34, past the lip.
        for (int i = 0; i < 6; i++)
        {
            bucket.Box(new Vector3(-1.1f + i * 0.44f, -0.23f, 1.25f), new Vector3(0.1f, 0.06f, 0.18f), Palette.Steel);
        }

        armPart.Add("Bucket", bucket.Build(Name + "/Bucket"), BucketPivot);
        VehicleKit.SteeringWheel(root, Name, new Vector3(0f, 2.1f, 0.15f), 0.35f, 40f, 0.18f);
        VehicleKit.Anchor(root, "Seat", new Vector3(0f, 2.15f, -0.45f));
        VehicleKit.Anchor(root, "HeadlightLeft", new Vector3(-0.6f, 3.35f, 0.45f));
        VehicleKit.Anchor(root, "HeadlightRight", new Vector3(0.6f, 3.35f, 0.45f));
        // Bucket angles are relative to the arm. With the arm fully raised, its slope goes from 28
        // degrees down to 22 up and the bucket hinge rises from 0.75 to about 3.0; a bucket turn
        // of 55 then leaves a net 5 degrees forward.
        return new Model(Name, root,
        [
            PartMotion.Turn("Arm", "Arm", ArmPivot, Vector3.Zero, new Vector3(-50f, 0f, 0f)),
            PartMotion.Turn("Bucket", "Bucket", BucketPivot, Vector3.Zero, new Vector3(55f, 0f, 0f)),
        ]);
    }

    private static Mesh Body()
    {
        var b = new MeshBuilder(70);
        Color32 paint = Palette.LoaderYellow;
        b.BevelBox(new Vector3(0f, 1.4f, -1.9f), new Vector3(1.5f, 1.2f, 2.2f), 0.1f, paint);
        b.BevelBox(new Vector3(0f, 1.2f, -3.1f), new Vector3(1.7f, 0.9f, 0.4f), 0.12f, Palette.DarkSteel);
        b.Box(new Vector3(0f, 2.05f, -2.0f), new Vector3(1.2f, 0.1f, 1.6f), Palette.DarkSteel);
        b.Cylinder(new Vector3(0.45f, 2.0f, -1.6f), new Vector3(0.45f, 2.6f, -1.6f), 0.06f, 6, Palette.DarkSteel);
        b.Box(new Vector3(0f, 0.95f, 1.0f), new Vector3(0.9f, 0.55f, 1.9f), paint);
        b.Box(new Vector3(0f, 1.45f, 0.7f), new Vector3(0.7f, 1.2f, 0.4f), paint);
        b.Cylinder(new Vector3(-0.5f, 0.8f, 0f), new Vector3(0.5f, 0.8f, 0f), 0.25f, 8, Palette.DarkSteel);
        // Only the rear wheels, at Z -1.5, get fenders.
        for (int side = -1; side <= 1; side += 2)
        {
            VehicleKit.Fender(b, side * 1.0f - 0.32f, side * 1.0f + 0.32f, 0.78f, -1.5f, 0.8f, 10f, 170f, paint);
        }

        b.BevelBox(new Vector3(0f, 1.95f, -0.3f), new Vector3(1.4f, 0.3f, 1.3f), 0.05f, paint);
        for (int sx = -1; sx <= 1; sx += 2)
        {
            // The four posts reach from 2.05 to 3.35, slightly into the cab base below and the
            // roof above, which hides their ends.
            for (int sz = -1; sz <= 1; sz += 2)
            {
                b.Box(new Vector3(sx * 0.66f, 2.7f, -0.3f + sz * 0.6f), new Vector3(0.07f, 1.3f, 0.07f), Palette.DarkSteel);
            }
        }

        b.BevelBox(new Vector3(0f, 3.4f, -0.3f), new Vector3(1.55f, 0.14f, 1.45f), 0.05f, paint);
        VehicleKit.Seat(b, new Vector3(0f, 2.15f, -0.45f));
        return b.Build("WheelLoader/Body");
    }

    private static Mesh Glass()
    {
        var b = new MeshBuilder(74, 0f);
        // The panes share the posts' planes, and at 1.26 wide they overlap the 1.25 gap between
        // posts by a hair, so no slit shows.
        b.Box(new Vector3(0f, 2.7f, 0.3f), new Vector3(1.26f, 1.25f, 0.03f), Palette.Glass);
        b.Box(new Vector3(0f, 2.7f, -0.9f), new Vector3(1.26f, 1.25f, 0.03f), Palette.Glass);
        b.Box(new Vector3(-0.66f, 2.7f, -0.3f), new Vector3(0.03f, 1.25f, 1.14f), Palette.Glass);
        b.Box(new Vector3(0.66f, 2.7f, -0.3f), new Vector3(0.03f, 1.25f, 1.14f), Palette.Glass);
        return b.Build("WheelLoader/Glass");
    }
}
