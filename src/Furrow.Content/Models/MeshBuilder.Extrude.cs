using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Extrudes a simple polygon given as (z, y) points along X from <paramref name="x0"/> to <paramref name="x1"/>:
    /// side views of bonnets, cabins, roofs and hoppers.
    /// </summary>
    public void ExtrudeX(ReadOnlySpan<Vector2> profileZy, float x0, float x1, Color32 side, Color32? caps = null) =>
        Extrude(profileZy, Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, x0, x1, side, caps ?? side);

    /// <summary>Extrudes a simple polygon given as (x, z) points upwards from <paramref name="y0"/> to <paramref name="y1"/>.</summary>
    public void ExtrudeY(ReadOnlySpan<Vector2> profileXz, float y0, float y1, Color32 side, Color32? caps = null) =>
        Extrude(profileXz, Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, y0, y1, side, caps ?? side);

    /// <summary>Extrudes a simple polygon in the (u, v) plane along <paramref name="depth"/>; the profile may wind either way.</summary>
    public void Extrude(
        ReadOnlySpan<Vector2> profile, Vector3 u, Vector3 v, Vector3 depth, float d0, float d1, Color32 side, Color32 caps)
    {
        Vector2[] ring = [.. profile];
        if (Polygon.SignedArea(ring) < 0f)
        {
            Array.Reverse(ring);
        }

        Vector3 At(Vector2 p, float d) => u * p.X + v * p.Y + depth * d;

        // Counter-clockwise in (u, v): an edge's outside is to its right.
        for (int i = 0; i < ring.Length; i++)
        {
            Vector2 a = ring[i];
            Vector2 b = ring[(i + 1) % ring.Length];
            Vector2 e = b - a;
            Vector3 outward = u * e.Y - v * e.X;
            QuadFacing(At(a, d0), At(b, d0), At(b, d1), At(a, d1), outward, side);
        }

        Vector3 up = depth * MathF.Sign(d1 - d0);
        foreach (var (a, b, c) in Polygon.Triangulate(ring))
        {
            TriangleFacing(At(ring[a], d1), At(ring[b], d1), At(ring[c], d1), up, caps);
            TriangleFacing(At(ring[a], d0), At(ring[b], d0), At(ring[c], d0), -up, caps);
        }
    }

    /// <summary>A flat one-sided polygon (convex or not) facing along <paramref name="normal"/>.</summary>
    public void Polygon3(ReadOnlySpan<Vector3> points, Vector3 normal, Color32 color)
    {
        Vector3 u = Vector3.Normalize(points[1] - points[0]);
        Vector3 v = Vector3.Cross(Vector3.Normalize(normal), u);
        var flat = new Vector2[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector3 d = points[i] - points[0];
            flat[i] = new Vector2(Vector3.Dot(d, u), Vector3.Dot(d, v));
        }

        Vector3[] pts = [.. points];
        if (Polygon.SignedArea(flat) < 0f)
        {
            Array.Reverse(flat);
            Array.Reverse(pts);
        }

        Color32 shade = Shade(color);
        foreach (var (a, b, c) in Polygon.Triangulate(flat))
        {
            Vector3 pa = pts[a];
            Vector3 pb = pts[b];
            Vector3 pc = pts[c];
            if (Vector3.Dot(Vector3.Cross(pb - pa, pc - pa), normal) < 0f)
            {
                (pb, pc) = (pc, pb);
            }

            AddLocal(pa, pb, pc, shade);
        }
    }
}
