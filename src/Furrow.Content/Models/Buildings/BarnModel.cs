/*
 * Builds a barn as a single mesh: Build extrudes a seven-point gable outline along Z for the
 * walls, calls Roof for the slabs over them, then lays doors, trim and a base slab onto that
 * solid. Details are flat boxes set a few centimetres apart in depth, so the layering on the front
 * depends on the small offsets added to one shared z. Roof repeats the gable's bend and ridge
 * heights from the same constants, so a change to the outline has to be made in both places.
 */
using System.Numerics;

namespace Furrow.Content.Models.Buildings;

/// <summary>A red gambrel-roofed barn with white trim, its big doors facing +Z; origin on the ground at its centre.</summary>
internal static class BarnModel
{
    private const float HalfWidth = 4f;
    private const float HalfDepth = 5f;
    private const float Eaves = 4.2f;

    public static Model Build()
    {
        var b = new MeshBuilder(140);
        // Runs round the outline from the lower left. With these constants the slope bends at
        // (±2.4, 6.2) and peaks at (0, 7.1).
        Vector2[] gable =
        [
            new(-HalfWidth, 0f), new(HalfWidth, 0f), new(HalfWidth, Eaves), new(HalfWidth * 0.6f, Eaves + 2.0f),
            new(0f, Eaves + 2.9f), new(-HalfWidth * 0.6f, Eaves + 2.0f), new(-HalfWidth, Eaves),
        ];
        b.Extrude(gable, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -HalfDepth, HalfDepth, Palette.BarnRed, Palette.BarnRed);
        Roof(b);
        b.Box(new Vector3(0f, 0.15f, 0f), new Vector3(HalfWidth * 2f + 0.2f, 0.3f, HalfDepth * 2f + 0.2f), Palette.Concrete);

        // Front: sliding doors with white X bracing, a hay loft door and trim along the gable.
        float z = HalfDepth + 0.03f;
        // The panel is 0.06 deep and centred 0.03 in front of the wall, so its back touches the
        // wall at 5.0 and its face lies at 5.06. The frames start at 5.05 and end at 5.09,
        // standing proud without a gap.
        b.Box(new Vector3(0f, 1.6f, z), new Vector3(3.6f, 3.2f, 0.06f), Palette.BarnRed);
        foreach (float x in (ReadOnlySpan<float>)[-0.9f, 0.9f])
        {
            Frame(b, new Vector3(x, 1.6f, z + 0.04f), 1.8f, 3.2f);
            // The brace climbs 3.0 over a run of 1.6, about 61.9 degrees. The box is modelled
            // upright, so it is turned by the remaining 28.1 degrees, once each way, to form the
            // X.
            float angle = MathF.Atan2(3.0f, 1.6f) * 180f / MathF.PI;
            b.Box(new Vector3(x, 1.6f, z + 0.05f), new Vector3(0.14f, 3.5f, 0.04f), Euler.Degrees(0f, 0f, 90f - angle), Palette.Trim);
            b.Box(new Vector3(x, 1.6f, z + 0.05f), new Vector3(0.14f, 3.5f, 0.04f), Euler.Degrees(0f, 0f, angle - 90f), Palette.Trim);
        }

        b.Box(new Vector3(0f, 3.35f, z + 0.02f), new Vector3(4.0f, 0.16f, 0.08f), Palette.DarkSteel);
        b.Box(new Vector3(0f, Eaves + 0.9f, z), new Vector3(1.3f, 1.2f, 0.06f), Palette.DarkWood);
        Frame(b, new Vector3(0f, Eaves + 0.9f, z + 0.04f), 1.3f, 1.2f);
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            b.Box(new Vector3(side * (HalfWidth - 0.07f), Eaves * 0.5f, z + 0.01f), new Vector3(0.16f, Eaves, 0.06f), Palette.Trim);
            for (int i = 0; i < 2; i++)
            {
                Vector3 p = new(side * (HalfWidth - 0.08f), 1.9f, -2.5f + i * 5f);
                b.Box(p, new Vector3(0.06f, 1.1f, 1.1f), Palette.Trim);
                b.Box(p + new Vector3(side * 0.02f, 0f, 0f), new Vector3(0.06f, 0.9f, 0.9f), Palette.DarkWood);
            }
        }

        return Model.FromMesh("Barn", b.Build("Barn/Body"));
    }

    private static void Roof(MeshBuilder b)
    {
        // The roof runs 0.35 past both gable walls.
        float d = HalfDepth + 0.35f;
        Vector3[] ridge = [new(-HalfWidth - 0.3f, Eaves - 0.2f, 0f), new(-HalfWidth * 0.6f, Eaves + 2.0f, 0f), new(0f, Eaves + 2.9f, 0f)];
        // Neighbouring slabs are thickened along different normals, which leaves a wedge open at
        // the bends and the ridge. These rods fill it; they are raised 0.06, half the slab
        // thickness.
        foreach (Vector3 joint in (ReadOnlySpan<Vector3>)[ridge[1], ridge[2], ridge[1] * new Vector3(-1f, 1f, 1f)])
        {
            b.Cylinder(joint + new Vector3(0f, 0.06f, -d - 0.02f), joint + new Vector3(0f, 0.06f, d + 0.02f), 0.11f, 6, Palette.RoofSlate);
        }

        for (int side = -1; side <= 1; side += 2)
        {
            for (int i = 0; i < 2; i++)
            {
                Vector3 a = ridge[i] * new Vector3(side, 1f, 1f);
                Vector3 c = ridge[i + 1] * new Vector3(side, 1f, 1f);
                // The cross product points down on one side of the roof, hence the flip below. For
                // the +X lower slab, c - a is (-1.9, 2.2), giving an offset of about (0.091,
                // 0.078).
                Vector3 up = Vector3.Normalize(Vector3.Cross(c - a, Vector3.UnitZ)) * 0.12f;
                if (up.Y < 0f)
                {
                    up = -up;
                }

                b.QuadAway(a + up + new Vector3(0, 0, d), c + up + new Vector3(0, 0, d), c + up - new Vector3(0, 0, d), a + up - new Vector3(0, 0, d),
                    new Vector3(0f, Eaves, 0f), Palette.RoofSlate);
                // The underside has to face down, so its reference point lies above the roof. It
                // must clear the steep slab's plane, which crosses the centre line near 8.98, well
                // over the 7.1 ridge.
                b.QuadAway(a + new Vector3(0, 0, d), c + new Vector3(0, 0, d), c - new Vector3(0, 0, d), a - new Vector3(0, 0, d),
                    new Vector3(0f, Eaves + 10f, 0f), Palette.RoofSlate);
                b.QuadAway(a + new Vector3(0, 0, d), c + new Vector3(0, 0, d), c + up + new Vector3(0, 0, d), a + up + new Vector3(0, 0, d),
                    new Vector3(0f, Eaves, 0f), Palette.Trim);
                b.QuadAway(a - new Vector3(0, 0, d), c - new Vector3(0, 0, d), c + up - new Vector3(0, 0, d), a + up - new Vector3(0, 0, d),
                    new Vector3(0f, Eaves, 0f), Palette.Trim);
            }
        }
    }

    private static void Frame(MeshBuilder b, Vector3 center, float width, float height)
    {
        // Bars are inset by half their 0.14 width, so the outer edges match the given size. Two
        // 1.8 wide frames at ±0.9 therefore meet exactly at x = 0.
        b.Box(center + new Vector3(0f, height * 0.5f - 0.07f, 0f), new Vector3(width, 0.14f, 0.04f), Palette.Trim);
        b.Box(center - new Vector3(0f, height * 0.5f - 0.07f, 0f), new Vector3(width, 0.14f, 0.04f), Palette.Trim);
        b.Box(center + new Vector3(width * 0.5f - 0.07f, 0f, 0f), new Vector3(0.14f, height, 0.04f), Palette.Trim);
        b.Box(center - new Vector3(width * 0.5f - 0.07f, 0f, 0f), new Vector3(0.14f, height, 0.04f), Palette.Trim);
    }
}
