/*
 * Gathers plinth, walls, roof, chimney, porch and windows in one MeshBuilder and returns them as a
 * single-mesh model. No openings are cut: door and windows are thin boxes on the wall face, and
 * neighbouring parts overlap slightly to leave no gaps. Walls and roof follow HalfSize, Eaves and
 * Ridge, while chimney, porch and windows also use fixed offsets that need rechecking when those
 * change.
 */
using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env1.Props;

/// <summary>
/// A two-storey farmhouse with a slate gable roof, chimney, porch and windows; its door faces +X. Origin on the ground
/// at its centre; <see cref="HalfSize"/> is its footprint for the collider.
/// </summary>
internal static class FarmhouseModel
{
    /// <summary>
    /// Only X and Z shape the mesh; its heights come from Eaves and Ridge.
    /// </summary>
    public static readonly Vector3 HalfSize = new(3.6f, 3.1f, 5f);
    private const float Eaves = 5.6f;
    private const float Ridge = 8.2f;

    public static Model Build()
    {
        var b = new MeshBuilder(320);
        float hx = HalfSize.X, hz = HalfSize.Z;
        b.Box(new Vector3(0f, 0.2f, 0f), new Vector3(hx * 2f + 0.4f, 0.4f, hz * 2f + 0.4f), Palette.StoneDark);
        Vector2[] gable = [new(-hx, 0.3f), new(hx, 0.3f), new(hx, Eaves), new(0f, Ridge), new(-hx, Eaves)];
        b.Extrude(gable, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -hz, hz, Palette.Plaster, Palette.Plaster);
        b.Box(new Vector3(0f, 2.95f, 0f), new Vector3(hx * 2f + 0.06f, 0.12f, hz * 2f + 0.06f), Palette.Trim);

        // Roof planes slope down to ±X with an overhang.
        for (int side = -1; side <= 1; side += 2)
        {
            var ridge = new Vector3(0f, Ridge + 0.15f, 0f);
            // The roof falls from 8.35 at the ridge to 5.25 at x = 4.1, so over the wall at x =
            // 3.6 it is near 5.63, barely above Eaves (5.6); a lower eave would let the wall show
            // through.
            var eave = new Vector3(side * (hx + 0.5f), Eaves - 0.35f, 0f);
            var dz = new Vector3(0f, 0f, hz + 0.45f);
            b.QuadAway(ridge - dz, ridge + dz, eave + dz, eave - dz, new Vector3(0f, 2f, 0f), Palette.RoofSlate);
            var under = new Vector3(0f, -0.14f, 0f);
            b.QuadAway(ridge - dz + under, ridge + dz + under, eave + dz + under, eave - dz + under, new Vector3(0f, 12f, 0f), Palette.DarkWood);
        }

        // Spans y 6.9 to 9.1, so its foot stays buried below the roof, which is near 7.4 here.
        b.Box(new Vector3(-1.2f, Ridge - 0.2f, 2.6f), new Vector3(0.8f, 2.2f, 0.8f), Palette.BarnRed);
        b.Box(new Vector3(-1.2f, Ridge + 0.95f, 2.6f), new Vector3(0.95f, 0.15f, 0.95f), Palette.StoneDark);

        // Door and porch on +X.
        float x = hx + 0.02f;
        b.Box(new Vector3(x, 1.35f, 1f), new Vector3(0.06f, 2.1f, 1.1f), Palette.DarkWood);
        b.Box(new Vector3(x + 0.02f, 1.35f, 1f), new Vector3(0.06f, 2.3f, 1.3f), Palette.Trim);
        b.Box(new Vector3(x + 1.1f, 0.18f, 1f), new Vector3(2.2f, 0.36f, 3.4f), Palette.Wood);
        b.Box(new Vector3(x + 1.1f, 2.9f, 1f), new Vector3(2.4f, 0.12f, 3.6f), Palette.RoofSlate);
        foreach (float z in (ReadOnlySpan<float>)[-0.55f, 2.55f])
        {
            // Posts run from y 0.2 to 2.9, ending inside the deck and the porch roof.
            b.Box(new Vector3(x + 2.05f, 1.55f, z), new Vector3(0.14f, 2.7f, 0.14f), Palette.Trim);
        }

        // Windows: two floors on the long sides, one upstairs in each gable.
        foreach (float side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            foreach (float z in (ReadOnlySpan<float>)[-3f, -1f, 3f])
            {
                // Skips both floors at z = 3 on the door side, leaving four windows there against
                // six on -X.
                if (side > 0f && z > 2f)
                {
                    continue;
                }

                Window(b, new Vector3(side * (hx + 0.02f), 1.6f, z), Vector3.UnitX * side);
                Window(b, new Vector3(side * (hx + 0.02f), 4.3f, z), Vector3.UnitX * side);
            }

            Window(b, new Vector3(0f, 4.3f, side * (hz + 0.02f)), Vector3.UnitZ * side);
            // Here side only picks x = -1.6 or 1.6: both windows go on the -Z gable.
            Window(b, new Vector3(side * 1.6f, 1.6f, -(hz + 0.02f)), -Vector3.UnitZ);
        }

        return Model.FromMesh("Farmhouse", b.Build("Env1/Farmhouse"));
    }

    /// <summary>
    /// The outward vector must be a unit vector along X or Z, because the boxes are axis-aligned.
    /// Trim, glass and centre bar each stand 0.02 further out, so no layer hides the next.
    /// </summary>
    private static void Window(MeshBuilder b, Vector3 at, Vector3 outward)
    {
        Vector3 across = Vector3.Cross(Vector3.UnitY, outward);
        Vector3 size = new Vector3(0.06f, 1.1f, 0.06f) + Abs(across) * 0.9f;
        b.Box(at, size + Abs(across) * 0.16f + new Vector3(0f, 0.16f, 0f), Palette.Trim);
        b.Box(at + outward * 0.02f, size, Palette.Glass with { A = 255 });
        b.Box(at + outward * 0.04f, new Vector3(0.04f, 1.1f, 0.04f) + Abs(outward) * 0.02f, Palette.Trim);
    }

    private static Vector3 Abs(Vector3 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y), MathF.Abs(v.Z));
}
