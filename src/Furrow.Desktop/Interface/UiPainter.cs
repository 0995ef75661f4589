using System.Numerics;
using System.Text;
using Raylib_cs;

namespace Furrow.Desktop.Interface;

/// <summary>
/// Drawing primitives of the interface, in window pixels from the top-left: rounded panels, button faces, text in the
/// shipped font, textured quads, fill fans and clipping. Nothing is allocated per call.
/// </summary>
internal sealed unsafe partial class UiPainter : IDisposable
{
    private readonly byte[] _utf8 = new byte[2048];

    public UiPainter(UiFonts fonts)
    {
        Fonts = fonts;
    }

    public UiFonts Fonts { get; }

    /// <summary>A filled rounded rectangle; <paramref name="radius"/> in pixels.</summary>
    public void Panel(Rectangle r, float radius, Color fill)
    {
        float shortest = MathF.Min(r.Width, r.Height);
        if (shortest <= 0f)
        {
            return;
        }

        if (radius <= 0.5f)
        {
            Raylib.DrawRectangleRec(r, fill);
            return;
        }

        float roundness = Math.Clamp(radius * 2f / shortest, 0f, 1f);
        Raylib.DrawRectangleRounded(r, roundness, Segments(radius), fill);
    }

    public Vector2 Measure(ReadOnlySpan<char> text, float size, bool bold = false)
    {
        if (text.IsEmpty)
        {
            return new Vector2(0f, size);
        }

        fixed (byte* p = Encode(text))
        {
            return Raylib.MeasureTextEx(Fonts.For(size, bold), (sbyte*)p, size, Spacing(size));
        }
    }

    /// <summary>Text with its top-left at <paramref name="position"/>.</summary>
    public void Text(ReadOnlySpan<char> text, Vector2 position, float size, Color color, bool bold = false)
    {
        if (text.IsEmpty)
        {
            return;
        }

        fixed (byte* p = Encode(text))
        {
            var at = new Vector2(MathF.Round(position.X), MathF.Round(position.Y));
            Raylib.DrawTextEx(Fonts.For(size, bold), (sbyte*)p, at, size, Spacing(size), color);
        }
    }

    /// <summary>Clips what follows to a rectangle until <see cref="EndClip"/> (scroll views).</summary>
    public static void BeginClip(Rectangle r) =>
        Raylib.BeginScissorMode((int)r.X, (int)r.Y, Math.Max(0, (int)r.Width), Math.Max(0, (int)r.Height));

    public static void EndClip() => Raylib.EndScissorMode();

    public void Dispose() => Fonts.Dispose();

    private static int Segments(float radius) => Math.Clamp((int)(radius * 0.6f), 4, 16);

    private static float Spacing(float size) => MathF.Max(0f, size * 0.02f);

    private byte[] Encode(ReadOnlySpan<char> text)
    {
        int max = _utf8.Length - 1;
        int n = Encoding.UTF8.GetByteCount(text) <= max ? Encoding.UTF8.GetBytes(text, _utf8) : Encoding.UTF8.GetBytes(text[..(max / 4)], _utf8);
        _utf8[n] = 0;
        return _utf8;
    }
}
