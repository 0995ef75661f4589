/*
 * Measures and triangulates flat outlines given as 2D points, without changing the input.
 * Triangulate keeps a shrinking list of point indices, cuts off one convex corner that holds no
 * other remaining point, and starts again until three are left. Cross supplies the turn test for
 * both the corner check and ContainsAny. The points have to run counter-clockwise, since the
 * convex corners of a clockwise outline fail that test.
 */
using System.Numerics;

namespace Furrow.Content.Models;

/// <summary>Planar polygon helpers: signed area and ear-clipping triangulation.</summary>
internal static class Polygon
{
    /// <summary>Positive for counter-clockwise points.</summary>
    public static float SignedArea(ReadOnlySpan<Vector2> p)
    {
        float sum = 0f;
        for (int i = 0; i < p.Length; i++)
        {
            Vector2 a = p[i];
            // The modulo closes the loop from the last point to the first. A counter-clockwise
            // unit square at the origin sums to 2 and gives 1.
            Vector2 b = p[(i + 1) % p.Length];
            sum += a.X * b.Y - b.X * a.Y;
        }

        return sum * 0.5f;
    }

    /// <summary>Triangles (as index triples, counter-clockwise) of a simple counter-clockwise polygon.</summary>
    public static List<(int A, int B, int C)> Triangulate(ReadOnlySpan<Vector2> p)
    {
        var result = new List<(int, int, int)>();
        var left = new List<int>(Enumerable.Range(0, p.Length));
        int guard = p.Length * p.Length;
        while (left.Count > 3 && guard-- > 0)
        {
            bool clipped = false;
            for (int i = 0; i < left.Count; i++)
            {
                int ia = left[(i + left.Count - 1) % left.Count];
                int ib = left[i];
                int ic = left[(i + 1) % left.Count];
                if (Cross(p[ia], p[ib], p[ic]) <= 1e-9f || ContainsAny(p, left, ia, ib, ic))
                {
                    continue;
                }

                result.Add((ia, ib, ic));
                left.RemoveAt(i);
                clipped = true;
                break;
            }

            if (!clipped)
            {
                // No corner qualified, so the triangles found so far are returned without the
                // rest.
                break;
            }
        }

        if (left.Count == 3)
        {
            result.Add((left[0], left[1], left[2]));
        }

        return result;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private static bool ContainsAny(ReadOnlySpan<Vector2> p, List<int> left, int ia, int ib, int ic)
    {
        foreach (int j in left)
        {
            if (j == ia || j == ib || j == ic)
            {
                continue;
            }

            // Zero counts as inside, so a point on an edge blocks the cut.
            if (Cross(p[ia], p[ib], p[j]) >= 0f && Cross(p[ib], p[ic], p[j]) >= 0f && Cross(p[ic], p[ia], p[j]) >= 0f)
            {
                return true;
            }
        }

        return false;
    }
}
