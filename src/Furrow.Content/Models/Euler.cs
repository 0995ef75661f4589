using System.Numerics;

namespace Furrow.Content.Models;

/// <summary>Euler degrees to a rotation, in the engine's order: roll Z, then pitch X, then yaw Y.</summary>
public static class Euler
{
    private const float Rad = MathF.PI / 180f;

    public static Quaternion Degrees(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * Rad, degrees.X * Rad, degrees.Z * Rad);

    public static Quaternion Degrees(float x, float y, float z) => Degrees(new Vector3(x, y, z));
}
