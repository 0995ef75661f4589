/*
 * Turns a fill method, origin, direction and amount into the outline of the visible part of a
 * rectangle. Build appends points to the caller's list: a quad from Linear for straight fills, or,
 * from Radial, the centre, the start point on the edge, the corners passed on the way and the end
 * point. Both leave the flip to screen coordinates to Map.
 */
using System.Numerics;

namespace Furrow.Engine.Interface;

/// <summary>
/// The shape of a filled image. Worked out in the unit square with +V up, then mapped onto a screen rectangle
/// (+Y down). Radial fills sweep by angle from a centre (the middle, an edge's middle or a corner) and are cut by the
/// square's edges, so the result is a fan around the centre.
/// </summary>
internal static class FillGeometry
{
    private const float Epsilon = 1e-4f;

    public static void Build(UiRect rect, FillMethod method, int origin, bool clockwise, float amount, List<Vector2> into)
    {
        if (amount <= 0f)
        {
            return;
        }

        switch (method)
        {
            case FillMethod.Horizontal:
                (float u0, float u1) = origin == 0 ? (0f, amount) : (1f - amount, 1f);
                Linear(rect, u0, u1, 0f, 1f, into);
                return;
            case FillMethod.Vertical:
                (float v0, float v1) = origin == 0 ? (0f, amount) : (1f - amount, 1f);
                Linear(rect, 0f, 1f, v0, v1, into);
                return;
        }

        (Vector2 centre, float inward, float span) = method switch
        {
            FillMethod.Radial90 => (Corner(origin), 45f - 90f * origin, 90f),
            FillMethod.Radial180 => (EdgeMiddle(origin), 90f - 90f * origin, 180f),
            _ => (new Vector2(0.5f, 0.5f), -90f + 90f * origin, 360f),
        };

        // In +V-up space clockwise means the angle decreases.
        float sweep = span * amount * (clockwise ? -1f : 1f);
        // For a partial span, inward is the middle of the full sweep, so the start lies half a
        // span to one side; for a full circle it is the start itself. Clockwise Radial90 from
        // origin 0 starts at 45 + 45 = 90 degrees, straight up, and sweeps towards 0.
        float start = span >= 360f ? inward : inward + (clockwise ? span : -span) * 0.5f;
        Radial(rect, centre, start, sweep, into);
    }

    public static void Linear(UiRect rect, float u0, float u1, float v0, float v1, List<Vector2> into)
    {
        into.Add(Map(rect, new Vector2(u0, v0)));
        into.Add(Map(rect, new Vector2(u1, v0)));
        into.Add(Map(rect, new Vector2(u1, v1)));
        into.Add(Map(rect, new Vector2(u0, v1)));
    }

    private static void Radial(UiRect rect, Vector2 centre, float startDeg, float sweepDeg, List<Vector2> into)
    {
        into.Add(Map(rect, centre));
        into.Add(Map(rect, Boundary(centre, startDeg)));
        var corners = new List<(float Along, Vector2 Point)>(4);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[new(0, 0), new(1, 0), new(1, 1), new(0, 1)])
        {
            Vector2 d = corner - centre;
            // A corner that coincides with the centre has no direction to measure.
            if (d.LengthSquared() < Epsilon)
            {
                continue;
            }

            float angle = MathF.Atan2(d.Y, d.X) * 180f / MathF.PI;
            float along = Wrap((angle - startDeg) * MathF.Sign(sweepDeg));
            // Corners on the first or last ray are left out, since Boundary supplies those points.
            // In a full clockwise Radial90 from origin 0, corner (1, 1) lies 45 degrees along and
            // stays, while (0, 1) at 0 and (1, 0) at 90 are dropped.
            if (along > Epsilon && along < MathF.Abs(sweepDeg) - Epsilon)
            {
                corners.Add((along, corner));
            }
        }

        corners.Sort((a, b) => a.Along.CompareTo(b.Along));
        foreach ((_, Vector2 point) in corners)
        {
            into.Add(Map(rect, point));
        }

        into.Add(Map(rect, Boundary(centre, startDeg + sweepDeg)));
    }

    /// <summary>Where a ray from the centre at an angle leaves the unit square.</summary>
    private static Vector2 Boundary(Vector2 centre, float angleDeg)
    {
        float rad = angleDeg * MathF.PI / 180f;
        var dir = new Vector2(MathF.Cos(rad), MathF.Sin(rad));
        float t = float.MaxValue;
        t = MathF.Min(t, Exit(centre.X, dir.X));
        t = MathF.Min(t, Exit(centre.Y, dir.Y));
        Vector2 p = centre + dir * t;
        return Vector2.Clamp(p, Vector2.Zero, Vector2.One);
    }

    private static float Exit(float from, float dir)
    {
        // Rounding leaves the cosine of 90 degrees slightly off zero. Dividing by it from an edge
        // could give a distance of 0 and collapse the point onto the centre, so a nearly parallel
        // ray counts as never crossing this pair of edges.
        if (MathF.Abs(dir) < 1e-6f)
        {
            return float.MaxValue;
        }

        return dir > 0 ? (1f - from) / dir : -from / dir;
    }

    private static float Wrap(float degrees)
    {
        // The remainder keeps the sign of its input, so -90 has to be lifted to 270.
        float w = degrees % 360f;
        return w < 0 ? w + 360f : w;
    }

    private static Vector2 Corner(int origin) => origin switch
    {
        1 => new Vector2(0, 1),
        2 => new Vector2(1, 1),
        3 => new Vector2(1, 0),
        _ => Vector2.Zero,
    };

    private static Vector2 EdgeMiddle(int origin) => origin switch
    {
        1 => new Vector2(0, 0.5f),
        2 => new Vector2(0.5f, 1),
        3 => new Vector2(1, 0.5f),
        _ => new Vector2(0.5f, 0),
    };

    private static Vector2 Map(UiRect rect, Vector2 uv) => new(rect.X + uv.X * rect.Width, rect.Y + (1f - uv.Y) * rect.Height);
}
