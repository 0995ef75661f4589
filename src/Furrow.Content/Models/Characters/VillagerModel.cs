/*
 * Turns a villager design into a jointed model: colours, clothing and headwear come from the
 * design, while the body's measurements are fixed. Build makes a root part scaled by the design's
 * height, then hangs the body, head, arm and leg meshes on it at their joints. The mesh helpers
 * measure from their own joint, so an offset in Build and the numbers in the matching helper have
 * to change together. No state is kept between calls; each call builds its meshes afresh.
 */
using System.Numerics;

namespace Furrow.Content.Models.Characters;

/// <summary>
/// A villager, facing +Z with the origin between the feet, jointed as the farmer is: "ArmLeft"/"ArmRight" pivot at
/// the shoulders, "LegLeft"/"LegRight" at the hips and "Head" at the neck, so the same walk swings them about X.
/// </summary>
internal static class VillagerModel
{
    public static Model Build(VillagerDesign d)
    {
        // Measurements below are for a Height of 1. The uniform scale moves joints and meshes
        // together, so a Height of 1.1 puts the neck at 1.55 * 1.1 = 1.705.
        var root = new ModelPart(d.Name) { LocalScale = new Vector3(d.Height) };
        root.Add("Body", Body(d));
        root.Add("Head", Head(d), new Vector3(0f, 1.55f, 0f));
        // One mesh serves both arms, as the legs share theirs: the shapes are symmetric in X, so
        // only the joint offset differs.
        var armMesh = Arm(d);
        root.Add("ArmLeft", armMesh, new Vector3(-0.27f, 1.46f, 0f));
        root.Add("ArmRight", armMesh, new Vector3(0.27f, 1.46f, 0f));
        var leg = new MeshBuilder(Seed(d) + 3);
        leg.BevelBox(new Vector3(0f, -0.38f, 0f), new Vector3(0.15f, 0.78f, 0.17f), 0.03f, d.Skirt ? d.Skin : d.Legs);
        // The boot's underside is at -0.82 - 0.06 = -0.88, which cancels the hip height of 0.88
        // and rests the sole on y = 0.
        leg.BevelBox(new Vector3(0f, -0.82f, 0.04f), new Vector3(0.16f, 0.12f, 0.26f), 0.03f, VillagerDesign.Boots);
        var legMesh = leg.Build(d.Name + "/Leg");
        root.Add("LegLeft", legMesh, new Vector3(-0.1f, 0.88f, 0f));
        root.Add("LegRight", legMesh, new Vector3(0.1f, 0.88f, 0f));
        return new Model(d.Name, root);
    }

    /// <summary>
    /// Depends only on the name's length: five letters give 235, and the parts use 235 to 238. The
    /// step of 7 keeps those four seeds apart for names of different lengths; names of equal length
    /// share them.
    /// </summary>
    private static int Seed(VillagerDesign d) => 200 + (d.Name.Length * 7);

    private static Engine.Rendering.Mesh Body(VillagerDesign d)
    {
        var body = new MeshBuilder(Seed(d));
        body.BevelBox(new Vector3(0f, 1.28f, 0f), new Vector3(0.42f, 0.42f, 0.24f), 0.05f, d.Shirt);
        if (d.Skirt)
        {
            // The skirt takes the Legs colour, which is why Build gives the legs under it the Skin
            // colour.
            body.Frustum(new Vector3(0f, 0.5f, 0f), new Vector3(0f, 1.1f, 0f), 0.3f, 0.2f, 8, d.Legs);
        }
        else
        {
            body.BevelBox(new Vector3(0f, 0.99f, 0f), new Vector3(0.4f, 0.24f, 0.23f), 0.04f, d.Legs);
        }

        if (d.Apron is { } apron)
        {
            body.Box(new Vector3(0f, 1.0f, 0.125f), new Vector3(0.34f, 0.5f, 0.02f), apron);
        }

        // The belt is 0.01 wider and deeper than the shirt box, so its faces stand clear of the
        // shirt instead of coinciding with it.
        body.Box(new Vector3(0f, 1.13f, 0f), new Vector3(0.43f, 0.05f, 0.25f), VillagerDesign.Boots);
        body.Cylinder(new Vector3(0f, 1.47f, 0f), new Vector3(0f, 1.56f, 0f), 0.06f, 6, d.Skin);
        return body.Build(d.Name + "/Body");
    }

    private static Engine.Rendering.Mesh Head(VillagerDesign d)
    {
        var head = new MeshBuilder(Seed(d) + 1);
        head.IcoSphere(new Vector3(0f, 0.13f, 0f), 0.13f, 1, d.Skin, new Vector3(0.95f, 1.08f, 1f));
        head.Box(new Vector3(0f, 0.12f, 0.13f), new Vector3(0.04f, 0.055f, 0.045f), d.Skin);
        for (int side = -1; side <= 1; side += 2)
        {
            head.Box(new Vector3(side * 0.05f, 0.16f, 0.12f), new Vector3(0.024f, 0.03f, 0.01f), Engine.Rendering.Color32.FromHex(0x2A211C));
        }

        head.BevelBox(new Vector3(0f, 0.17f, -0.05f), new Vector3(0.27f, 0.17f, 0.2f), 0.05f, d.Hair);
        switch (d.Headwear)
        {
            case VillagerHeadwear.Cap:
                head.Lathe([new(0f, 0.2f), new(0.15f, 0.2f), new(0.15f, 0.27f), new(0.1f, 0.3f), new(0f, 0.31f)], 8, d.Hat);
                head.Box(new Vector3(0f, 0.21f, 0.16f), new Vector3(0.2f, 0.02f, 0.1f), d.Hat);
                break;
            case VillagerHeadwear.Scarf:
                head.Lathe([new(0f, 0.06f), new(0.15f, 0.08f), new(0.155f, 0.2f), new(0.11f, 0.29f), new(0f, 0.3f)], 8, d.Hat);
                head.Box(new Vector3(0f, 0.06f, -0.14f), new Vector3(0.1f, 0.12f, 0.04f), d.Hat);
                break;
            // A bare head gets a bun of hair at the back; Hat is read only by the other two cases.
            case VillagerHeadwear.None:
                head.IcoSphere(new Vector3(0f, 0.2f, -0.15f), 0.07f, 0, d.Hair);
                break;
        }

        return head.Build(d.Name + "/Head");
    }

    private static Engine.Rendering.Mesh Arm(VillagerDesign d)
    {
        var arm = new MeshBuilder(Seed(d) + 2);
        arm.BevelBox(new Vector3(0f, -0.16f, 0f), new Vector3(0.11f, 0.34f, 0.12f), 0.03f, d.Shirt);
        arm.Box(new Vector3(0f, -0.42f, 0f), new Vector3(0.085f, 0.24f, 0.085f), d.Skin);
        arm.IcoSphere(new Vector3(0f, -0.58f, 0.01f), 0.055f, 0, d.Skin);
        return arm.Build(d.Name + "/Arm");
    }
}
