/*
 * Tints and fades colours with channels in 0..255.
 */
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Interface;

internal static class ColorMath
{
    /// <summary>
    /// Division truncates: 200 times 128 gives 100, and 255 leaves a channel unchanged.
    /// </summary>
    public static Color32 Multiply(Color32 a, Color32 b) =>
        new((byte)(a.R * b.R / 255), (byte)(a.G * b.G / 255), (byte)(a.B * b.B / 255), (byte)(a.A * b.A / 255));

    public static Color32 FadeAlpha(Color32 c, float factor) =>
        c with { A = (byte)Math.Clamp(MathF.Round(c.A * factor), 0f, 255f) };
}
