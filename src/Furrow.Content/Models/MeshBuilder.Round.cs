using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

public sealed partial class MeshBuilder
{
    /// <summary>
    /// Revolves a profile of (radius, height) points about the local Y axis. List the profile along the outer surface
    /// from bottom to top (start and end at radius 0 for a closed solid); segment i gets <paramref name="colors"/>[i]
    /// (the last colour repeats).
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides, ReadOnlySpan<Color32> colors, float phase = 0f)
    {
        for (int i = 0; i + 1 < profile.Length; i++)
        {
            Vector2 p0 = profile[i];
            Vector2 p1 = profile[i + 1];
            Vector2 d = p1 - p0;
            Color32 color = colors[Math.Min(i, colors.Length - 1)];
            for (int k = 0; k < sides; k++)
            {
                float a0 = phase + MathF.Tau * k / sides;
                float a1 = phase + MathF.Tau * (k + 1) / sides;
                float am = (a0 + a1) * 0.5f;
                var radial = new Vector3(MathF.Cos(am), 0f, MathF.Sin(am));
                Vector3 outward = radial * d.Y - Vector3.UnitY * d.X;
                QuadFacing(Ring(p0, a0), Ring(p1, a0), Ring(p1, a1), Ring(p0, a1), outward, color);
            }
        }
    }

    public void Lathe(ReadOnlySpan<Vector2> profile, int sides, Color32 color, float phase = 0f) =>
        Lathe(profile, sides, [color], phase);

    /// <summary>A closed cylinder from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public void Cylinder(Vector3 a, Vector3 b, float radius, int sides, Color32 color, Color32? cap = null) =>
        Frustum(a, b, radius, radius, sides, color, cap);

    /// <summary>A closed tapered cylinder; a zero end radius makes a cone.</summary>
    public void Frustum(Vector3 a, Vector3 b, float radiusA, float radiusB, int sides, Color32 color, Color32? cap = null)
    {
        float length = Vector3.Distance(a, b);
        using (Place(a, FromTo(Vector3.UnitY, (b - a) / length)))
        {
            Color32 c = cap ?? color;
            Lathe([new(0f, 0f), new(radiusA, 0f), new(radiusB, length), new(0f, length)], sides, [c, color, c]);
        }
    }

    public void Cone(Vector3 baseCenter, Vector3 tip, float radius, int sides, Color32 color) =>
        Frustum(baseCenter, tip, radius, 0f, sides, color);

    /// <summary>A faceted sphere: 20 triangles at subdivision 0, 80 at 1. <paramref name="scale"/> makes an ellipsoid.</summary>
    public void IcoSphere(Vector3 center, float radius, int subdivisions, Color32 color, Vector3? scale = null)
    {
        using (Place(center, null, (scale ?? Vector3.One) * radius))
        {
            foreach (var (a, b, c) in Icosahedron.Triangles(subdivisions))
            {
                TriangleAway(a, b, c, Vector3.Zero, color);
            }
        }
    }

    /// <summary>
    /// A faceted sphere whose corners are pushed in and out by up to <paramref name="roughness"/> (a fraction of the
    /// radius), the same way for a given <paramref name="seed"/>: rocks, clods, bushy tree crowns.
    /// </summary>
    public void LumpySphere(Vector3 center, float radius, int subdivisions, float roughness, int seed, Color32 color, Vector3? scale = null)
    {
        Vector3 Bump(Vector3 p)
        {
            // A fixed integer hash of the corner: shared corners move together, so the facets stay closed.
            uint h = (uint)(int)MathF.Round(p.X * 1000f) * 73856093u ^ (uint)(int)MathF.Round(p.Y * 1000f) * 19349663u
                ^ (uint)(int)MathF.Round(p.Z * 1000f) * 83492791u ^ (uint)seed * 2654435761u;
            h ^= h >> 15;
            h *= 2246822519u;
            h ^= h >> 13;
            float n = (h & 0xFFFF) / 65535f * 2f - 1f;
            return p * (1f + n * roughness);
        }

        using (Place(center, null, (scale ?? Vector3.One) * radius))
        {
            foreach (var (a, b, c) in Icosahedron.Triangles(subdivisions))
            {
                TriangleAway(Bump(a), Bump(b), Bump(c), Vector3.Zero, color);
            }
        }
    }

    /// <summary>A ring about the local Y axis: <paramref name="major"/> to the tube centre, <paramref name="minor"/> tube radius.</summary>
    public void Torus(Vector3 center, float major, float minor, int majorSides, int minorSides, Color32 color)
    {
        for (int i = 0; i < majorSides; i++)
        {
            float a0 = MathF.Tau * i / majorSides;
            float a1 = MathF.Tau * (i + 1) / majorSides;
            for (int j = 0; j < minorSides; j++)
            {
                float b0 = MathF.Tau * j / minorSides;
                float b1 = MathF.Tau * (j + 1) / minorSides;
                Vector3 tube = center + TorusPoint(a0 / 2f + a1 / 2f, 0f, major, 0f);
                QuadAway(
                    center + TorusPoint(a0, b0, major, minor), center + TorusPoint(a1, b0, major, minor),
                    center + TorusPoint(a1, b1, major, minor), center + TorusPoint(a0, b1, major, minor), tube, color);
            }
        }
    }

    /// <summary>The rotation that turns direction <paramref name="from"/> onto <paramref name="to"/>.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        from = Vector3.Normalize(from);
        to = Vector3.Normalize(to);
        float dot = Vector3.Dot(from, to);
        if (dot > 0.99999f)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.99999f)
        {
            Vector3 axis = MathF.Abs(from.X) < 0.9f ? Vector3.Cross(from, Vector3.UnitX) : Vector3.Cross(from, Vector3.UnitZ);
            return Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), MathF.PI);
        }

        return Quaternion.CreateFromAxisAngle(Vector3.Normalize(Vector3.Cross(from, to)), MathF.Acos(dot));
    }

    private static Vector3 Ring(Vector2 p, float angle) => new(p.X * MathF.Cos(angle), p.Y, p.X * MathF.Sin(angle));

    private static Vector3 TorusPoint(float a, float b, float major, float minor)
    {
        float r = major + minor * MathF.Cos(b);
        return new Vector3(r * MathF.Cos(a), minor * MathF.Sin(b), r * MathF.Sin(a));
    }
}
