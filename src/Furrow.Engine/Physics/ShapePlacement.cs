using System.Numerics;

namespace Furrow.Engine.Physics;

/// <summary>
/// Maps a collider's local space into its Jitter body's frame: a local point p lands at Rotation·(p·Scale) + Translation.
/// Scale is the collider object's world scale; the body frame is unscaled.
/// </summary>
internal readonly record struct ShapePlacement(Vector3 Scale, Quaternion Rotation, Vector3 Translation)
{
    public Vector3 Apply(Vector3 local) => Vector3.Transform(local * Scale, Rotation) + Translation;
}
