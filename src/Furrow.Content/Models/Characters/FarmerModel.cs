/*
 * Builds the farmer as a fixed torso with a head, two arms and two legs hung on it as separate
 * parts. Limb meshes are modelled downwards from their own origin, so the offset given when a part
 * is added is also the joint it turns about. Torso heights are measured from the ground, and the
 * joint offsets have to be kept in step with them.
 */
using System.Numerics;

namespace Furrow.Content.Models.Characters;

/// <summary>
/// The farmer, facing +Z with the origin between the feet. "ArmLeft"/"ArmRight" pivot at the shoulders and
/// "LegLeft"/"LegRight" at the hips, so a walk swings them about X; "Head" pivots at the neck.
/// </summary>
internal static class FarmerModel
{
    public static Model Build()
    {
        const string Name = "Farmer";
        var root = new ModelPart(Name);
        var body = new MeshBuilder(110);
        body.BevelBox(new Vector3(0f, 1.02f, 0f), new Vector3(0.42f, 0.3f, 0.24f), 0.04f, Palette.Overalls);
        body.BevelBox(new Vector3(0f, 1.32f, 0f), new Vector3(0.44f, 0.34f, 0.25f), 0.05f, Palette.Shirt);
        // The bib stands 0.01 in front of the shirt, and the buckle slightly further out again.
        body.Box(new Vector3(0f, 1.24f, 0.125f), new Vector3(0.26f, 0.22f, 0.02f), Palette.Overalls);
        body.Box(new Vector3(0f, 1.24f, 0.137f), new Vector3(0.08f, 0.06f, 0.01f), Palette.Chrome);
        for (int side = -1; side <= 1; side += 2)
        {
            // At 0.26 deep against the shirt's 0.25, and 0.02 higher, the straps show in front,
            // behind and over the shoulders.
            body.Box(new Vector3(side * 0.1f, 1.38f, 0f), new Vector3(0.05f, 0.26f, 0.26f), Palette.Overalls);
        }

        body.Cylinder(new Vector3(0f, 1.46f, 0f), new Vector3(0f, 1.56f, 0f), 0.06f, 6, Palette.Skin);
        root.Add("Body", body.Build(Name + "/Body"));

        var head = new MeshBuilder(111);
        head.IcoSphere(new Vector3(0f, 0.13f, 0f), 0.13f, 1, Palette.Skin, new Vector3(0.95f, 1.08f, 1f));
        head.Box(new Vector3(0f, 0.12f, 0.13f), new Vector3(0.045f, 0.06f, 0.05f), Palette.Skin);
        head.Box(new Vector3(0f, 0.07f, 0.12f), new Vector3(0.12f, 0.025f, 0.02f), Palette.Hair);
        for (int side = -1; side <= 1; side += 2)
        {
            head.Box(new Vector3(side * 0.05f, 0.17f, 0.12f), new Vector3(0.025f, 0.03f, 0.01f), Palette.SheepFace);
            head.Box(new Vector3(side * 0.13f, 0.13f, 0f), new Vector3(0.03f, 0.06f, 0.04f), Palette.Skin);
        }

        // Reaches forward only to z = 0.05, which leaves the face clear.
        head.BevelBox(new Vector3(0f, 0.16f, -0.05f), new Vector3(0.27f, 0.16f, 0.2f), 0.05f, Palette.Hair);
        // The profile goes from the brim up to the crown. The shirt colour falls on the short rise
        // from 0.26 to 0.30 and makes the hat band.
        head.Lathe(
            [new(0f, 0.23f), new(0.28f, 0.22f), new(0.29f, 0.245f), new(0.15f, 0.26f), new(0.145f, 0.3f), new(0.13f, 0.36f), new(0f, 0.37f)],
            10, [Palette.StrawHat, Palette.StrawHat, Palette.StrawHat, Palette.Shirt, Palette.StrawHat]);
        root.Add("Head", head.Build(Name + "/Head"), new Vector3(0f, 1.55f, 0f));

        var arm = new MeshBuilder(112);
        arm.BevelBox(new Vector3(0f, -0.15f, 0f), new Vector3(0.12f, 0.32f, 0.13f), 0.03f, Palette.Shirt);
        arm.Box(new Vector3(0f, -0.42f, 0f), new Vector3(0.09f, 0.26f, 0.09f), Palette.Skin);
        arm.IcoSphere(new Vector3(0f, -0.59f, 0.01f), 0.06f, 0, Palette.Skin);
        // The arm is symmetric about its own X = 0, so one mesh serves both sides without
        // mirroring. At ±0.28 its inner face just touches the shirt at 0.22.
        var armMesh = arm.Build(Name + "/Arm");
        root.Add("ArmLeft", armMesh, new Vector3(-0.28f, 1.46f, 0f));
        root.Add("ArmRight", armMesh, new Vector3(0.28f, 1.46f, 0f));

        var leg = new MeshBuilder(113);
        leg.BevelBox(new Vector3(0f, -0.38f, 0f), new Vector3(0.16f, 0.78f, 0.18f), 0.03f, Palette.Overalls);
        // Shifted 0.04 forward so the toes stick out ahead of the leg. The sole is 0.885 below the
        // hip, which is placed at 0.88, so it meets the ground to within 5 mm.
        leg.BevelBox(new Vector3(0f, -0.82f, 0.04f), new Vector3(0.17f, 0.13f, 0.28f), 0.03f, Palette.Boots);
        var legMesh = leg.Build(Name + "/Leg");
        root.Add("LegLeft", legMesh, new Vector3(-0.11f, 0.88f, 0f));
        root.Add("LegRight", legMesh, new Vector3(0.11f, 0.88f, 0f));
        return new Model(Name, root);
    }
}
