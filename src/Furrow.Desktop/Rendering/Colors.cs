using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Rendering;

/// <summary>Colour conversions between the engine and raylib.</summary>
internal static class Colors
{
    public static Raylib_cs.Color ToRaylib(Color32 c) => new(c.R, c.G, c.B, c.A);

    public static Vector3 ToVector3(Color32 c) => new(c.R / 255f, c.G / 255f, c.B / 255f);

    /// <summary>Linear-ish scale of a colour by an intensity, as the shader takes light colours.</summary>
    public static Vector3 Scaled(Color32 c, float intensity) => ToVector3(c) * intensity;
}
