namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Engine torque as a fraction of its peak against engine speed as a fraction of the governed maximum, by straight
/// lines between points. The last point should fall to 0 at 1: the governor that holds the top speed.
/// </summary>
public sealed class TorqueCurve
{
    private readonly (float Rpm, float Torque)[] _points;

    public TorqueCurve(params (float Rpm, float Torque)[] points)
    {
        if (points.Length == 0)
        {
            throw new ArgumentException("A torque curve needs at least one point.", nameof(points));
        }

        _points = [.. points.OrderBy(p => p.Rpm)];
    }

    /// <summary>A farm diesel: strong at low speed, flat in the middle, cut by the governor at the top.</summary>
    public static TorqueCurve Diesel { get; } = new((0f, 0.6f), (0.35f, 0.85f), (0.55f, 1f), (0.75f, 0.96f), (0.9f, 0.82f), (0.96f, 0.5f), (1f, 0f));

    /// <summary>A road truck's engine: a broad plateau, a later governor.</summary>
    public static TorqueCurve Truck { get; } = new((0f, 0.55f), (0.3f, 0.9f), (0.45f, 1f), (0.8f, 1f), (0.94f, 0.75f), (0.98f, 0.4f), (1f, 0f));

    public IReadOnlyList<(float Rpm, float Torque)> Points => _points;

    public float Evaluate(float rpmFraction)
    {
        if (rpmFraction <= _points[0].Rpm)
        {
            return _points[0].Torque;
        }

        for (int i = 1; i < _points.Length; i++)
        {
            (float r1, float t1) = _points[i];
            if (rpmFraction <= r1)
            {
                (float r0, float t0) = _points[i - 1];
                float t = r1 > r0 ? (rpmFraction - r0) / (r1 - r0) : 1f;
                return t0 + ((t1 - t0) * t);
            }
        }

        return 0f;
    }
}
