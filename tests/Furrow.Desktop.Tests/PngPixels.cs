/*
 * Copies an image's pixels into a managed array that tests can read by position, count within a
 * rectangle or reduce to a number of distinct colours. Load frees raylib's native memory before it
 * returns, so an instance needs no disposing.
 */
using Raylib_cs;

namespace Furrow.Desktop.Tests;

/// <summary>The pixels of a PNG, read with raylib's image loader (no window needed).</summary>
internal sealed class PngPixels
{
    private readonly Color[] _pixels;

    private PngPixels(int width, int height, Color[] pixels)
    {
        Width = width;
        Height = height;
        _pixels = pixels;
    }

    public int Width { get; }

    public int Height { get; }

    public static unsafe PngPixels Load(string path)
    {
        Image image = Raylib.LoadImage(path);
        try
        {
            // LoadImage signals failure with an empty image and not with an exception.
            if (image.Width == 0)
            {
                throw new InvalidOperationException($"{path} is not a readable image");
            }

            Color* colors = Raylib.LoadImageColors(image);
            var pixels = new Color[image.Width * image.Height];
            // The copy must come before the unload, which frees the memory behind the span.
            new ReadOnlySpan<Color>(colors, pixels.Length).CopyTo(pixels);
            Raylib.UnloadImageColors(colors);
            return new PngPixels(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Rows are stored one after another: in an image 10 wide, (3, 2) is index 23.
    /// </summary>
    public Color At(int x, int y) => _pixels[y * Width + x];

    /// <summary>Pixels inside a rectangle that satisfy a test.</summary>
    public int Count(int x, int y, int w, int h, Func<Color, bool> test)
    {
        int n = 0;
        // The rectangle is clipped to the image, so x = -5 with w = 10 tests columns 0 to 4.
        for (int j = Math.Max(0, y); j < Math.Min(Height, y + h); j++)
        {
            for (int i = Math.Max(0, x); i < Math.Min(Width, x + w); i++)
            {
                n += test(At(i, j)) ? 1 : 0;
            }
        }

        return n;
    }

    public int DistinctColours() => _pixels.Select(c => (c.R, c.G, c.B)).Distinct().Count();
}
