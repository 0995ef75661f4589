/*
 * Copies vectors and quaternions component by component between the two libraries. ToJMatrix and
 * Rotate build on ToJ and do not normalise, so a caller that wants a pure rotation must pass a
 * unit quaternion.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>Copies between System.Numerics and Jitter2 types (same layout, no implicit conversions).</summary>
internal static class JitterMath
{
    public static JVector ToJ(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToN(this JVector v) => new(v.X, v.Y, v.Z);

    public static JQuaternion ToJ(this Quaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static Quaternion ToN(this JQuaternion q) => new(q.X, q.Y, q.Z, q.W);

    public static JMatrix ToJMatrix(this Quaternion q) => JMatrix.CreateFromQuaternion(q.ToJ());

    public static Vector3 Rotate(this JQuaternion q, Vector3 v) => JVector.Transform(v.ToJ(), q).ToN();
}
