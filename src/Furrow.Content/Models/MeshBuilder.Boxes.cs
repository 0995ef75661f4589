/*
 * Builds plain, bevelled and turned boxes out of quads and triangles centred on a point.
 * FaceCorners supplies the corners of one face relative to the centre, and QuadAway or
 * TriangleAway then fixes the winding by using the box centre as the inside point. Corner order
 * therefore only has to run around the face, not in a particular direction.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// The order matters with jitter on: each quad takes the next random shade, so reordering the
    /// faces recolours a seeded model.
    /// </summary>
    private static readonly (int Axis, int Sign)[] Faces = [(0, 1), (0, -1), (1, 1), (1, -1), (2, 1), (2, -1)];

    /// <summary>An axis-aligned box; <paramref name="top"/> colours the +Y face when given.</summary>
    public void Box(Vector3 center, Vector3 size, Color32 color, Color32? top = null)
    {
        Vector3 h = size * 0.5f;
        Span<Vector3> q = stackalloc Vector3[4];
        foreach (var (axis, sign) in Faces)
        {
            FaceCorners(axis, sign, h, h, q);
            Color32 c = axis == 1 && sign > 0 && top is { } t ? t : color;
            QuadAway(center + q[0], center + q[1], center + q[2], center + q[3], center, c);
        }
    }

    /// <summary>A box with its edges and corners cut off by <paramref name="bevel"/>: softer and warmer than a plain box.</summary>
    public void BevelBox(Vector3 center, Vector3 size, float bevel, Color32 color, Color32? top = null)
    {
        Vector3 h = size * 0.5f;
        // Keeps at least a tenth of the smallest half-size as flat face: half-sizes (1, 0.5, 2)
        // with bevel 0.6 give 0.45, so inner is (0.55, 0.05, 1.55).
        bevel = MathF.Min(bevel, MathF.Min(h.X, MathF.Min(h.Y, h.Z)) * 0.9f);
        Vector3 inner = h - new Vector3(bevel);
        Span<Vector3> q = stackalloc Vector3[4];
        foreach (var (axis, sign) in Faces)
        {
            FaceCorners(axis, sign, h, inner, q);
            Color32 c = axis == 1 && sign > 0 && top is { } t ? t : color;
            QuadAway(center + q[0], center + q[1], center + q[2], center + q[3], center, c);
        }

        // Each of the 8 corners adds a triangle, and the sign tests below let only one end of an
        // edge add its strip, giving 12 strips.
        for (int sx = -1; sx <= 1; sx += 2)
        {
            for (int sy = -1; sy <= 1; sy += 2)
            {
                for (int sz = -1; sz <= 1; sz += 2)
                {
                    var s = new Vector3(sx, sy, sz);
                    Vector3 vx = center + s * new Vector3(h.X, inner.Y, inner.Z);
                    Vector3 vy = center + s * new Vector3(inner.X, h.Y, inner.Z);
                    Vector3 vz = center + s * new Vector3(inner.X, inner.Y, h.Z);
                    TriangleAway(vx, vy, vz, center, sy > 0 && top is { } t ? t : color);
                    if (sz > 0)
                    {
                        // Edge along Z between this corner and its -Z twin.
                        var m = new Vector3(1, 1, -1);
                        // Multiplying by m mirrors about the origin, so adding center * (1 - m)
                        // moves the mirror to the centre: with centre z 5, a corner at 6.5 lands
                        // on 3.5.
                        QuadAway(vx, vy, vy * m + center * (Vector3.One - m), vx * m + center * (Vector3.One - m), center, sy > 0 && top is { } t2 ? t2 : color);
                    }

                    if (sy > 0)
                    {
                        // These strips run vertically, so they keep the side colour even when a
                        // top is given.
                        var m = new Vector3(1, -1, 1);
                        QuadAway(vx, vz, vz * m + center * (Vector3.One - m), vx * m + center * (Vector3.One - m), center, color);
                    }

                    if (sx > 0)
                    {
                        var m = new Vector3(-1, 1, 1);
                        QuadAway(vy, vz, vz * m + center * (Vector3.One - m), vy * m + center * (Vector3.One - m), center, sy > 0 && top is { } t3 ? t3 : color);
                    }
                }
            }
        }
    }

    /// <summary>A box turned by <paramref name="rotation"/> about its own centre.</summary>
    public void Box(Vector3 center, Vector3 size, Quaternion rotation, Color32 color)
    {
        using (Place(center, rotation))
        {
            Box(Vector3.Zero, size, color);
        }
    }

    /// <summary>
    /// Axis 1 gives u = 2 and v = 0. Passing the same vector as full and inset makes faces meet at
    /// the edges; a smaller inset leaves the bevel gap.
    /// </summary>
    private static void FaceCorners(int axis, int sign, Vector3 full, Vector3 inset, Span<Vector3> corners)
    {
        int u = (axis + 1) % 3;
        int v = (axis + 2) % 3;
        ReadOnlySpan<(int U, int V)> signs = [(-1, -1), (1, -1), (1, 1), (-1, 1)];
        for (int i = 0; i < 4; i++)
        {
            Vector3 p = default;
            p[axis] = sign * full[axis];
            p[u] = signs[i].U * inset[u];
            p[v] = signs[i].V * inset[v];
            corners[i] = p;
        }
    }
}
