namespace Furrow.Engine.Animation;

/// <summary>
/// A value at a time on an <see cref="AnimationCurve"/>. Tangents (value change per second) matter only to smooth
/// curves; a key made without them gets automatic ones: flat at the ends and at peaks, otherwise following its neighbours.
/// </summary>
public readonly struct Keyframe
{
    public Keyframe(float time, float value)
    {
        Time = time;
        Value = value;
        InTangent = 0f;
        OutTangent = 0f;
        HasTangents = false;
    }

    public Keyframe(float time, float value, float inTangent, float outTangent)
    {
        Time = time;
        Value = value;
        InTangent = inTangent;
        OutTangent = outTangent;
        HasTangents = true;
    }

    public float Time { get; }

    public float Value { get; }

    public float InTangent { get; }

    public float OutTangent { get; }

    /// <summary>False when the curve chooses the tangents.</summary>
    public bool HasTangents { get; }

    public override string ToString() => $"{Value} at {Time} s";
}
