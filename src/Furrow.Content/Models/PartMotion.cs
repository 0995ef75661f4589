using System.Numerics;

namespace Furrow.Content.Models;

/// <summary>
/// A named movement of one part between two local poses: a tool's raised (rest) and working (end) pose, a fork
/// carriage's low and high position, a loader arm's down and up angle. <see cref="Sample"/> blends them.
/// </summary>
public sealed record PartMotion(
    string Name, string PartName, Vector3 RestPosition, Vector3 RestEuler, Vector3 EndPosition, Vector3 EndEuler)
{
    /// <summary>The local pose at <paramref name="t"/> (0 rest, 1 end; clamped).</summary>
    public (Vector3 Position, Quaternion Rotation) Sample(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        Quaternion rest = Euler.Degrees(RestEuler);
        Quaternion end = Euler.Degrees(EndEuler);
        return (Vector3.Lerp(RestPosition, EndPosition, t), Quaternion.Slerp(rest, end, t));
    }

    /// <summary>A rotation of a part that stays where it is.</summary>
    public static PartMotion Turn(string name, string part, Vector3 position, Vector3 restEuler, Vector3 endEuler) =>
        new(name, part, position, restEuler, position, endEuler);

    /// <summary>A slide of a part that keeps its rotation.</summary>
    public static PartMotion Slide(string name, string part, Vector3 rest, Vector3 end) =>
        new(name, part, rest, Vector3.Zero, end, Vector3.Zero);
}
