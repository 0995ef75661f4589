/*
 * Copies vectors between System.Numerics and Jitter2 component by component, keeping axes and
 * scale.
 */
using System.Numerics;
using Jitter2.LinearMath;

namespace Furrow.Benchmarks;

internal static class VectorConversions
{
    public static JVector ToJitter(this Vector3 v) => new(v.X, v.Y, v.Z);

    public static Vector3 ToNumerics(this JVector v) => new(v.X, v.Y, v.Z);
}
