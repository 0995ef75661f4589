/*
 * Stores a colour as four bytes and converts to and from floats where 1 means 255. Float input
 * goes through one rounding and clamping step, which blending and alpha changes share.
 */
using System.Numerics;

namespace Furrow.Engine.Rendering;

/// <summary>An 8-bit-per-channel colour with alpha.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static readonly Color32 White = new(255, 255, 255);
    public static readonly Color32 Black = new(0, 0, 0);
    public static readonly Color32 Clear = new(0, 0, 0, 0);

    /// <summary>
    /// Takes red from bits 16 to 23 and drops anything above: 0x314D79 gives 49, 77, 121.
    /// </summary>
    public static Color32 FromHex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static Color32 FromFloats(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    public Vector4 ToVector4() => new(R / 255f, G / 255f, B / 255f, A / 255f);

    public Color32 WithAlpha(float alpha) => this with { A = ToByte(alpha) };

    public static Color32 Lerp(Color32 a, Color32 b, float t)
    {
        // Clamping t stops blends from running past either end colour.
        t = Math.Clamp(t, 0f, 1f);
        return FromFloats(
            (a.R + (b.R - a.R) * t) / 255f,
            (a.G + (b.G - a.G) * t) / 255f,
            (a.B + (b.B - a.B) * t) / 255f,
            (a.A + (b.A - a.A) * t) / 255f);
    }

    /// <summary>
    /// Clamping before the cast stops wrap-around: 1.2 becomes 306, then 255. Ties round to even,
    /// so 0.5 gives 127.5, then 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
