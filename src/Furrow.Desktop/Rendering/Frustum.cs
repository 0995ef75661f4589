/*
 * Builds six inward-facing planes from a matrix and tests boxes against them, at rest or swept
 * along a direction. A box is rejected once it lies wholly behind one plane, so false is certain,
 * while true can also come from a box just outside a corner. Make values through From: a default
 * one has all-zero planes and culls no finite box.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>The six planes of a view-projection (row-vector convention, clip depth -1..1) for box culling.</summary>
internal struct Frustum
{
    private Plane _left, _right, _bottom, _top, _near, _far;

    public static Frustum From(in Matrix4x4 m)
    {
        // With row vectors, each clip coordinate is the point dotted with a matrix column, so the
        // columns are gathered here.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        // A visible point has -w <= x <= w: x + w >= 0 gives c4 + c1, and w - x >= 0 gives c4 -
        // c1. The near plane is c4 + c3 because clip depth starts at -1.
        return new Frustum
        {
            _left = Make(c4 + c1),
            _right = Make(c4 - c1),
            _bottom = Make(c4 + c2),
            _top = Make(c4 - c2),
            _near = Make(c4 + c3),
            _far = Make(c4 - c3),
        };
    }

    public readonly bool Intersects(in Bounds b)
    {
        Vector3 center = b.Center;
        Vector3 extents = b.Extents;
        return Inside(_left, center, extents) && Inside(_right, center, extents) && Inside(_bottom, center, extents)
            && Inside(_top, center, extents) && Inside(_near, center, extents) && Inside(_far, center, extents);
    }

    /// <summary>
    /// Whether a box moved up to <paramref name="length"/> along <paramref name="direction"/> touches the frustum: the
    /// box sweeps out the shadow it can throw. No plane may have the whole swept volume behind it.
    /// </summary>
    public readonly bool IntersectsSwept(in Bounds b, Vector3 direction, float length)
    {
        Vector3 center = b.Center;
        Vector3 extents = b.Extents;
        return InsideSwept(_left, center, extents, direction, length) && InsideSwept(_right, center, extents, direction, length)
            && InsideSwept(_bottom, center, extents, direction, length) && InsideSwept(_top, center, extents, direction, length)
            && InsideSwept(_near, center, extents, direction, length) && InsideSwept(_far, center, extents, direction, length);
    }

    private static bool InsideSwept(in Plane p, Vector3 center, Vector3 extents, Vector3 direction, float length)
    {
        float r = extents.X * MathF.Abs(p.Normal.X) + extents.Y * MathF.Abs(p.Normal.Y) + extents.Z * MathF.Abs(p.Normal.Z);
        // The sweep helps only where it moves towards the plane's inside: length 10 straight along
        // the normal adds 10, while moving away adds 0 because the unmoved box still counts.
        float reach = MathF.Max(0f, length * Vector3.Dot(p.Normal, direction));
        return Vector3.Dot(p.Normal, center) + p.D >= -(r + reach);
    }

    private static bool Inside(in Plane p, Vector3 center, Vector3 extents)
    {
        // The box's half-size measured along the normal: extents (1, 2, 3) against normal (0, 1,
        // 0) give 2, so a centre up to 2 behind the plane still touches.
        float r = extents.X * MathF.Abs(p.Normal.X) + extents.Y * MathF.Abs(p.Normal.Y) + extents.Z * MathF.Abs(p.Normal.Z);
        return Vector3.Dot(p.Normal, center) + p.D >= -r;
    }

    /// <summary>
    /// A unit normal turns the plane sums into world distances.
    /// </summary>
    private static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
}
