/*
 * Turns lists of timed vectors or flags into the float curves a clip stores. The vector methods
 * pass their three axis properties to AddVector, which adds one curve per axis; AddActive adds a
 * single stepped curve of ones and zeros. Each returns the clip it was given, so calls can be
 * chained.
 */
using System.Numerics;

namespace Furrow.Engine.Animation;

/// <summary>Shorthands that key a whole vector or the active flag of a target in one call.</summary>
public static class AnimationClipTracks
{
    public static AnimationClip AddLocalPosition(
        this AnimationClip clip, string path, CurveInterpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        clip.AddVector(path, interpolation, keys,
            AnimatedProperty.LocalPositionX, AnimatedProperty.LocalPositionY, AnimatedProperty.LocalPositionZ);

    /// <summary>
    /// Each key drives all three axes, so an axis that should keep its normal size needs 1 in every
    /// key, not 0.
    /// </summary>
    public static AnimationClip AddLocalScale(
        this AnimationClip clip, string path, CurveInterpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        clip.AddVector(path, interpolation, keys,
            AnimatedProperty.LocalScaleX, AnimatedProperty.LocalScaleY, AnimatedProperty.LocalScaleZ);

    /// <summary>Euler degrees per axis; the numbers are interpolated as they are, so 0 to 720 turns twice.</summary>
    public static AnimationClip AddLocalEuler(
        this AnimationClip clip, string path, CurveInterpolation interpolation, params (float Time, Vector3 Value)[] keys) =>
        clip.AddVector(path, interpolation, keys,
            AnimatedProperty.LocalEulerX, AnimatedProperty.LocalEulerY, AnimatedProperty.LocalEulerZ);

    /// <summary>Switches the target on and off at the given times.</summary>
    public static AnimationClip AddActive(this AnimationClip clip, string path, params (float Time, bool Active)[] keys) =>
        clip.Add(path, AnimatedProperty.Active,
            AnimationCurve.Step([.. keys.Select(k => new Keyframe(k.Time, k.Active ? 1f : 0f))]));

    /// <summary>
    /// Splits the keys by component into curves that share times and interpolation. With linear
    /// keys (0, 0, 0) at 0 s and (4, 2, 0) at 2 s, the curves read 2, 1 and 0 at 1 s. Keys may come
    /// in any order, as the curve sorts them by time.
    /// </summary>
    private static AnimationClip AddVector(
        this AnimationClip clip,
        string path,
        CurveInterpolation interpolation,
        (float Time, Vector3 Value)[] keys,
        AnimatedProperty x,
        AnimatedProperty y,
        AnimatedProperty z)
    {
        // An empty key list throws in this first curve's constructor, before Add runs, so the clip
        // is left unchanged.
        clip.Add(path, x, new AnimationCurve(interpolation, [.. keys.Select(k => new Keyframe(k.Time, k.Value.X))]));
        clip.Add(path, y, new AnimationCurve(interpolation, [.. keys.Select(k => new Keyframe(k.Time, k.Value.Y))]));
        return clip.Add(path, z, new AnimationCurve(interpolation, [.. keys.Select(k => new Keyframe(k.Time, k.Value.Z))]));
    }
}
