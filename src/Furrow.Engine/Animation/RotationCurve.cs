using System.Numerics;

namespace Furrow.Engine.Animation;

/// <summary>
/// Keyframed rotations joined by spherical interpolation along the shorter arc. Smooth eases each segment in and out
/// (it comes to rest at every key); for flowing multi-key turns animate Euler channels with smooth curves instead.
/// </summary>
public sealed class RotationCurve
{
    private readonly RotationKeyframe[] _keys;

    public RotationCurve(CurveInterpolation interpolation, params RotationKeyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A rotation curve needs at least one key.", nameof(keys));
        }

        Interpolation = interpolation;
        _keys = [.. keys.OrderBy(k => k.Time).Select(k => k with { Value = Quaternion.Normalize(k.Value) })];
    }

    public CurveInterpolation Interpolation { get; }

    public IReadOnlyList<RotationKeyframe> Keys => _keys;

    public float EndTime => _keys[^1].Time;

    public Quaternion Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        if (time >= _keys[^1].Time)
        {
            return _keys[^1].Value;
        }

        int i = 0;
        while (_keys[i + 1].Time <= time)
        {
            i++;
        }

        RotationKeyframe a = _keys[i];
        RotationKeyframe b = _keys[i + 1];
        float s = (time - a.Time) / (b.Time - a.Time);
        return Interpolation switch
        {
            CurveInterpolation.Step => a.Value,
            CurveInterpolation.Linear => Quaternion.Slerp(a.Value, b.Value, s),
            _ => Quaternion.Slerp(a.Value, b.Value, s * s * (3f - 2f * s)),
        };
    }
}
