using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>The clamped blends and angle steps the camera rigs share.</summary>
internal static class CameraMath
{
    public const float Rad2Deg = 57.29578f;

    public static float Clamp01(float t) => Math.Clamp(t, 0f, 1f);

    /// <summary>Linear blend with the factor held to 0..1, so a long frame never overshoots.</summary>
    public static float Lerp(float from, float to, float t) => from + ((to - from) * Clamp01(t));

    /// <summary>Blends angles in degrees the shorter way round the circle.</summary>
    public static float LerpAngle(float from, float to, float t)
    {
        float delta = EulerMath.Signed(to - from);
        return from + (delta * Clamp01(t));
    }

    /// <summary>Eases in and out between the two values; the factor is held to 0..1.</summary>
    public static float SmoothStep(float from, float to, float t)
    {
        t = Clamp01(t);
        t = (-2f * t * t * t) + (3f * t * t);
        return (to * t) + (from * (1f - t));
    }

    /// <summary>Steps a point straight toward another by at most the given length.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        Vector3 gap = to - from;
        float length = gap.Length();
        return length <= maxStep || length < 1e-6f ? to : from + (gap / length * maxStep);
    }

    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>The direction of a vector, or zero for a vector too short to have one.</summary>
    public static Vector3 Unit(Vector3 v) => v.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(v);

    /// <summary>A rotation about the vertical axis only.</summary>
    public static Quaternion Yaw(float degrees) => EulerMath.FromEuler(0f, degrees, 0f);

    public static Vector3 Forward(Quaternion rotation) => Vector3.Transform(Vector3.UnitZ, rotation);
}
