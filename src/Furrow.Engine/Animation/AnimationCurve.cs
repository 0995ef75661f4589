namespace Furrow.Engine.Animation;

/// <summary>
/// A keyframed float over time. Before the first key it reads the first value, after the last key the last value.
/// Immutable once made, so one curve may serve many clips.
/// </summary>
public sealed class AnimationCurve
{
    private readonly Keyframe[] _keys;
    private readonly float[] _inTangents;
    private readonly float[] _outTangents;

    public AnimationCurve(CurveInterpolation interpolation, params Keyframe[] keys)
    {
        if (keys.Length == 0)
        {
            throw new ArgumentException("A curve needs at least one key.", nameof(keys));
        }

        Interpolation = interpolation;
        _keys = [.. keys.OrderBy(k => k.Time)];
        _inTangents = new float[_keys.Length];
        _outTangents = new float[_keys.Length];
        ResolveTangents();
    }

    public CurveInterpolation Interpolation { get; }

    public IReadOnlyList<Keyframe> Keys => _keys;

    public float StartTime => _keys[0].Time;

    public float EndTime => _keys[^1].Time;

    public static AnimationCurve Linear(params Keyframe[] keys) => new(CurveInterpolation.Linear, keys);

    public static AnimationCurve Smooth(params Keyframe[] keys) => new(CurveInterpolation.Smooth, keys);

    public static AnimationCurve Step(params Keyframe[] keys) => new(CurveInterpolation.Step, keys);

    public static AnimationCurve Constant(float value) => new(CurveInterpolation.Step, new Keyframe(0f, value));

    /// <summary>From one value to another with flat ends: slow, fast, slow.</summary>
    public static AnimationCurve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(CurveInterpolation.Smooth, new Keyframe(startTime, startValue, 0f, 0f), new Keyframe(endTime, endValue, 0f, 0f));

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
        {
            return _keys[0].Value;
        }

        int last = _keys.Length - 1;
        if (time >= _keys[last].Time)
        {
            return _keys[last].Value;
        }

        int i = SegmentAt(time);
        Keyframe a = _keys[i];
        Keyframe b = _keys[i + 1];
        float span = b.Time - a.Time;
        float s = (time - a.Time) / span;
        return Interpolation switch
        {
            CurveInterpolation.Step => a.Value,
            CurveInterpolation.Linear => a.Value + (b.Value - a.Value) * s,
            _ => Hermite(a.Value, _outTangents[i] * span, b.Value, _inTangents[i + 1] * span, s),
        };
    }

    private static float Hermite(float p0, float m0, float p1, float m1, float s)
    {
        float s2 = s * s;
        float s3 = s2 * s;
        return (2f * s3 - 3f * s2 + 1f) * p0 + (s3 - 2f * s2 + s) * m0 + (-2f * s3 + 3f * s2) * p1 + (s3 - s2) * m1;
    }

    /// <summary>The last key at or before <paramref name="time"/>; the next key lies after it (time is inside the keys).</summary>
    private int SegmentAt(float time)
    {
        int lo = 0;
        int hi = _keys.Length - 1;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_keys[mid].Time <= time)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        return lo;
    }

    private void ResolveTangents()
    {
        for (int i = 0; i < _keys.Length; i++)
        {
            Keyframe k = _keys[i];
            if (k.HasTangents)
            {
                _inTangents[i] = k.InTangent;
                _outTangents[i] = k.OutTangent;
                continue;
            }

            float t = AutoTangent(i);
            _inTangents[i] = t;
            _outTangents[i] = t;
        }
    }

    // Flat at the ends and at local peaks, so a smooth curve never overshoots its keys there.
    private float AutoTangent(int i)
    {
        if (i == 0 || i == _keys.Length - 1)
        {
            return 0f;
        }

        Keyframe prev = _keys[i - 1];
        Keyframe k = _keys[i];
        Keyframe next = _keys[i + 1];
        if ((k.Value - prev.Value) * (next.Value - k.Value) <= 0f || next.Time <= prev.Time)
        {
            return 0f;
        }

        return (next.Value - prev.Value) / (next.Time - prev.Time);
    }
}
