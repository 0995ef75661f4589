/*
 * Produces a sphere approximation as a plain triangle list: twenty icosahedron faces, each split
 * into four per subdivision. Corners are repeated per triangle rather than indexed, and a new list
 * is returned on each call.
 */
using System.Numerics;

namespace Furrow.Content.Models;

/// <summary>Unit icosahedron triangles, optionally subdivided and pushed back onto the unit sphere.</summary>
internal static class Icosahedron
{
    /// <summary>
    /// Each run of three values indexes the vertex array in Triangles, so the order of the two must
    /// change together.
    /// </summary>
    private static readonly int[] Faces =
    [
        0, 11, 5, 0, 5, 1, 0, 1, 7, 0, 7, 10, 0, 10, 11, 1, 5, 9, 5, 11, 4, 11, 10, 2, 10, 7, 6, 7, 1, 8,
        3, 9, 4, 3, 4, 2, 3, 2, 6, 3, 6, 8, 3, 8, 9, 4, 9, 5, 2, 4, 11, 6, 2, 10, 8, 6, 7, 9, 8, 1,
    ];

    public static List<(Vector3 A, Vector3 B, Vector3 C)> Triangles(int subdivisions)
    {
        float t = (1f + MathF.Sqrt(5f)) / 2f;
        Vector3[] v =
        [
            new(-1, t, 0), new(1, t, 0), new(-1, -t, 0), new(1, -t, 0),
            new(0, -1, t), new(0, 1, t), new(0, -1, -t), new(0, 1, -t),
            new(t, 0, -1), new(t, 0, 1), new(-t, 0, -1), new(-t, 0, 1),
        ];
        var tris = new List<(Vector3, Vector3, Vector3)>();
        for (int i = 0; i < Faces.Length; i += 3)
        {
            tris.Add((Vector3.Normalize(v[Faces[i]]), Vector3.Normalize(v[Faces[i + 1]]), Vector3.Normalize(v[Faces[i + 2]])));
        }

        // Counts go 20, 80, 320 for 0, 1 and 2 subdivisions; a negative value also leaves 20.
        for (int s = 0; s < subdivisions; s++)
        {
            var next = new List<(Vector3, Vector3, Vector3)>(tris.Count * 4);
            foreach (var (a, b, c) in tris)
            {
                // Neighbouring triangles compute the same midpoint for a shared edge, so pushing
                // it out to the sphere opens no gap.
                Vector3 ab = Vector3.Normalize(a + b);
                Vector3 bc = Vector3.Normalize(b + c);
                Vector3 ca = Vector3.Normalize(c + a);
                // Three corner triangles and the middle one, all keeping the parent's winding.
                next.Add((a, ab, ca));
                next.Add((b, bc, ab));
                next.Add((c, ca, bc));
                next.Add((ab, bc, ca));
            }

            tris = next;
        }

        return tris;
    }
}
