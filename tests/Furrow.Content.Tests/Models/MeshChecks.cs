/*
 * Measures and validates finished meshes for the model tests, reading the index array as
 * consecutive triples. AssertWellFormed fails the test itself and belongs first, because the other
 * two index the arrays without checking them. SignedVolume and OpenEdges return numbers and leave
 * the verdict to the caller. The volume is a true one only for a closed surface, which is what
 * zero open edges shows.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Tests.Models;

/// <summary>Geometry checks shared by the mesh and catalog tests.</summary>
internal static class MeshChecks
{
    /// <summary>Fails unless every array matches the vertices, indices are in range and no triangle is degenerate.</summary>
    public static void AssertWellFormed(Mesh mesh)
    {
        int n = mesh.Positions.Length;
        Assert.True(n > 0, $"{mesh.Name} has no vertices");
        Assert.Equal(n, mesh.Normals.Length);
        Assert.Equal(n, mesh.Colors.Length);
        Assert.Equal(0, mesh.Indices.Length % 3);
        // Must pass before the loop below, which uses these indices to read positions and normals.
        Assert.All(mesh.Indices, i => Assert.InRange(i, 0, n - 1));
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[t]];
            Vector3 b = mesh.Positions[mesh.Indices[t + 1]];
            Vector3 c = mesh.Positions[mesh.Indices[t + 2]];
            Vector3 cross = Vector3.Cross(b - a, c - a);
            // The cross product's length is twice the triangle's area. It is tested before
            // normalising, because a zero vector would give NaN.
            Assert.True(cross.Length() > 1e-7f, $"{mesh.Name}: triangle {t / 3} is degenerate");
            Vector3 face = Vector3.Normalize(cross);
            for (int k = 0; k < 3; k++)
            {
                Vector3 normal = mesh.Normals[mesh.Indices[t + k]];
                // A dot product of 0.999 allows about 2.6 degrees, so meshes must be flat shaded:
                // a vertex shared by faces at an angle cannot satisfy both.
                Assert.True(Vector3.Dot(normal, face) > 0.999f, $"{mesh.Name}: triangle {t / 3} normal disagrees with its winding");
            }
        }
    }

    /// <summary>Enclosed volume by the divergence theorem: positive when a closed surface faces outwards.</summary>
    public static float SignedVolume(Mesh mesh)
    {
        double sum = 0;
        // The choice of origin does not change a closed surface's volume; the centre keeps the
        // terms small, which limits rounding.
        Vector3 origin = mesh.Bounds.Center;
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            Vector3 a = mesh.Positions[mesh.Indices[t]] - origin;
            Vector3 b = mesh.Positions[mesh.Indices[t + 1]] - origin;
            Vector3 c = mesh.Positions[mesh.Indices[t + 2]] - origin;
            // Adds the signed tetrahedron between the triangle and the origin. For a unit cube
            // each of the 12 triangles gives 1/12, which sums to 1; reversed winding gives -1.
            sum += Vector3.Dot(a, Vector3.Cross(b, c)) / 6.0;
        }

        return (float)sum;
    }

    /// <summary>
    /// Counts directed edges with no opposite partner: zero for a closed surface whose triangles all wind the same way.
    /// </summary>
    public static int OpenEdges(Mesh mesh)
    {
        // Edges are keyed by positions rounded to 0.0001, not by index, because flat shaded faces
        // have separate vertices at the same corner and would otherwise never pair up.
        var edges = new Dictionary<(long, long, long, long, long, long), int>();
        (long, long, long) Key(Vector3 p) => ((long)MathF.Round(p.X * 1e4f), (long)MathF.Round(p.Y * 1e4f), (long)MathF.Round(p.Z * 1e4f));
        for (int t = 0; t < mesh.Indices.Length; t += 3)
        {
            for (int k = 0; k < 3; k++)
            {
                var from = Key(mesh.Positions[mesh.Indices[t + k]]);
                var to = Key(mesh.Positions[mesh.Indices[t + (k + 1) % 3]]);
                var forward = (from.Item1, from.Item2, from.Item3, to.Item1, to.Item2, to.Item3);
                var backward = (to.Item1, to.Item2, to.Item3, from.Item1, from.Item2, from.Item3);
                // Neighbours that wind alike run along their common edge in opposite directions,
                // so the second cancels the first. Two that run the same way both stay and count
                // as 2.
                if (edges.TryGetValue(backward, out int count) && count > 0)
                {
                    edges[backward] = count - 1;
                }
                else
                {
                    edges[forward] = edges.GetValueOrDefault(forward) + 1;
                }
            }
        }

        return edges.Values.Sum();
    }
}
