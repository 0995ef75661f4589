using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Animation;

/// <summary>A local rotation at a time on a <see cref="RotationCurve"/>.</summary>
public readonly record struct RotationKeyframe(float Time, Quaternion Value)
{
    /// <summary>A key from Euler degrees (roll Z, then pitch X, then yaw Y, as the transform reads them).</summary>
    public static RotationKeyframe FromEuler(float time, float x, float y, float z) => new(time, EulerMath.FromEuler(x, y, z));
}
