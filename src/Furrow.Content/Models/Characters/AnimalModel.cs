/*
 * Turns a set of proportions into a jointed animal whose moving parts are separate meshes placed
 * at their pivots. The two callbacks add what is special to a kind, and they run before the mesh
 * they draw into is built. Sizes follow from the shape, so a new kind needs only new proportions
 * and extras.
 */
using System.Numerics;

namespace Furrow.Content.Models.Characters;

/// <summary>
/// A four-legged farm animal facing +Z, origin on the ground under its middle. Legs ("LegFrontLeft" ...) pivot at the
/// top so a walk swings them about X; "Head" pivots at the neck and "Tail" at its root.
/// </summary>
internal static class AnimalModel
{
    public static Model Build(AnimalShape s, Action<MeshBuilder, AnimalShape> bodyExtras, Action<MeshBuilder, AnimalShape> headExtras)
    {
        var root = new ModelPart(s.Name);
        Vector3 size = s.BodySize;
        // Body, head, leg and tail take four consecutive seeds starting at the shape's own, so
        // kinds need seeds at least four apart to avoid sharing them.
        var body = new MeshBuilder(s.Seed);
        body.BevelBox(new Vector3(0f, s.BodyCenterY, 0f), size, MathF.Min(size.X, size.Y) * 0.22f, s.Coat);
        // The neck block reaches 0.15 of the body length past the chest. The head pivots at 0.12,
        // inside it, which keeps the joint covered.
        body.BevelBox(new Vector3(0f, s.BodyCenterY + size.Y * 0.2f, s.FrontZ), new Vector3(size.X * 0.55f, size.Y * 0.55f, size.Z * 0.3f),
            size.X * 0.1f, s.Coat);
        bodyExtras(body, s);
        root.Add("Body", body.Build(s.Name + "/Body"));

        var head = new MeshBuilder(s.Seed + 1);
        Vector3 h = s.HeadSize;
        head.BevelBox(new Vector3(0f, 0f, h.Z * 0.35f), h, h.X * 0.2f, s.Face);
        head.BevelBox(new Vector3(0f, -h.Y * 0.18f, h.Z * 0.85f), new Vector3(h.X * 0.85f, h.Y * 0.55f, h.Z * 0.3f), h.X * 0.12f, s.Muzzle);
        for (int side = -1; side <= 1; side += 2)
        {
            head.Box(new Vector3(side * h.X * 0.51f, h.Y * 0.15f, h.Z * 0.55f), new Vector3(0.02f, h.Y * 0.14f, h.Y * 0.14f), Palette.SheepFace);
            head.Box(new Vector3(side * h.X * 0.75f, h.Y * 0.3f, h.Z * 0.05f), new Vector3(h.X * 0.5f, h.Y * 0.14f, h.Y * 0.3f),
                Euler.Degrees(0f, 0f, side * -15f), s.Face);
        }

        // Drawn in head space, with the neck pivot as origin, whereas the body callback works from
        // the ground under the animal.
        headExtras(head, s);
        root.Add("Head", head.Build(s.Name + "/Head"), new Vector3(0f, s.BodyCenterY + size.Y * 0.45f, s.FrontZ + size.Z * 0.12f));

        var leg = new MeshBuilder(s.Seed + 2);
        float t = s.LegThickness;
        // The leg runs from 0.1 above its pivot, hidden in the belly, down to -LegLength. Hung at
        // BodyBottom, which equals LegLength, the hoof meets the ground.
        leg.BevelBox(new Vector3(0f, -s.LegLength * 0.5f + 0.05f, 0f), new Vector3(t, s.LegLength + 0.1f, t), t * 0.2f, s.Legs);
        leg.Box(new Vector3(0f, -s.LegLength + 0.04f, 0.01f), new Vector3(t * 1.1f, 0.08f, t * 1.15f), Palette.Hoof);
        var legMesh = leg.Build(s.Name + "/Leg");
        // Leaves the legs' outer faces 0.2 of their thickness inside the flanks.
        float x = size.X * 0.5f - t * 0.7f;
        float z = size.Z * 0.5f - t * 0.9f;
        root.Add("LegFrontLeft", legMesh, new Vector3(-x, s.BodyBottom, z));
        root.Add("LegFrontRight", legMesh, new Vector3(x, s.BodyBottom, z));
        root.Add("LegBackLeft", legMesh, new Vector3(-x, s.BodyBottom, -z));
        root.Add("LegBackRight", legMesh, new Vector3(x, s.BodyBottom, -z));

        var tail = new MeshBuilder(s.Seed + 3);
        tail.Box(new Vector3(0f, -size.Y * 0.3f, -0.02f), new Vector3(0.05f, size.Y * 0.6f, 0.05f), s.Coat);
        tail.Box(new Vector3(0f, -size.Y * 0.62f, -0.02f), new Vector3(0.08f, 0.1f, 0.08f), s.Legs);
        root.Add("Tail", tail.Build(s.Name + "/Tail"), new Vector3(0f, s.BodyCenterY + size.Y * 0.35f, -size.Z * 0.5f), new Vector3(-15f, 0f, 0f));
        return new Model(s.Name, root);
    }
}
