using Raylib_cs;

namespace Furrow.Desktop.Interface;

/// <summary>
/// The shipped DejaVu Sans faces rasterised at a few sizes; text is drawn from the smallest atlas at least as big as
/// asked, so it stays crisp. A missing font file falls back to raylib's pixel font with one line on stderr.
/// </summary>
internal sealed class UiFonts : IDisposable
{
    private static readonly int[] Sizes = [16, 24, 36, 56, 84];
    private readonly Font[] _regular;
    private readonly Font[] _bold;
    private readonly bool _loaded;

    private UiFonts(Font[] regular, Font[] bold, bool loaded)
    {
        _regular = regular;
        _bold = bold;
        _loaded = loaded;
    }

    public static string FontFolder => Path.Combine(AppContext.BaseDirectory, "Assets", "Fonts");

    public static UiFonts Load(Action<string> warn)
    {
        int[] codepoints = Codepoints();
        Font[]? regular = LoadFace(Path.Combine(FontFolder, "DejaVuSans.ttf"), codepoints);
        Font[]? bold = LoadFace(Path.Combine(FontFolder, "DejaVuSans-Bold.ttf"), codepoints);
        if (regular is null || bold is null)
        {
            warn($"font files missing in {FontFolder}: using the built-in pixel font");
            Font fallback = Raylib.GetFontDefault();
            Font[] same = [.. Sizes.Select(_ => fallback)];
            return new UiFonts(same, same, loaded: false);
        }

        return new UiFonts(regular, bold, loaded: true);
    }

    /// <summary>The atlas to draw text of <paramref name="size"/> pixels with.</summary>
    public Font For(float size, bool bold)
    {
        Font[] faces = bold ? _bold : _regular;
        for (int i = 0; i < Sizes.Length; i++)
        {
            if (Sizes[i] >= size * 0.95f)
            {
                return faces[i];
            }
        }

        return faces[^1];
    }

    public void Dispose()
    {
        if (!_loaded)
        {
            return;
        }

        foreach (Font f in _regular.Concat(_bold))
        {
            Raylib.UnloadFont(f);
        }
    }

    private static Font[]? LoadFace(string path, int[] codepoints)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        var faces = new Font[Sizes.Length];
        for (int i = 0; i < Sizes.Length; i++)
        {
            faces[i] = Raylib.LoadFontEx(path, Sizes[i], codepoints, codepoints.Length);
            if (!Raylib.IsFontValid(faces[i]))
            {
                return null;
            }

            Raylib.SetTextureFilter(faces[i].Texture, TextureFilter.Bilinear);
        }

        return faces;
    }

    /// <summary>Printable ASCII, Latin-1 letters and the few symbols the game prints.</summary>
    private static int[] Codepoints() =>
        [.. Enumerable.Range(32, 95), .. Enumerable.Range(0xA0, 0x60), .. "€×→←↑↓✓•…–—’“”".EnumerateRunes().Select(r => r.Value)];
}
