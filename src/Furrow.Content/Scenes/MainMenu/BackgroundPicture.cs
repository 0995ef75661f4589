/*
 * Paints a 480 by 270 picture pixel by pixel, on the first read of Texture, and keeps it for later
 * reads. Paint works from back to front: sky, two hill lines, the ploughed strip, then the barn,
 * each layer overwriting the one before, so the order of the steps decides what is visible. Rows
 * count downwards from the sky. The helpers write straight into the texture without checking its
 * right or bottom edge, so their callers keep shapes inside it.
 */
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The still picture behind the menu on devices with little memory: a warm sky with the sun, rolling hills, a red barn
/// and the furrows of a field, painted once in a small texture and stretched over the screen.
/// </summary>
internal static class BackgroundPicture
{
    private const int Width = 480;
    private const int Height = 270;

    private static readonly Lazy<Texture> Shared = new(Paint);

    public static Texture Texture => Shared.Value;

    private static Texture Paint()
    {
        var t = new Texture("Menu/Background", Width, Height) { Repeat = false };
        Color32 skyTop = Color32.FromHex(0x6FB3E0);
        Color32 skyLow = Color32.FromHex(0xE8F1E4);
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                t.SetPixel(x, y, Sky(x, y, skyTop, skyLow));
            }
        }

        // The far ridge stays between rows 134 and 166 and the near one between 164 and 180. Both
        // fill down to the bottom edge, so near must be drawn second.
        for (int x = 0; x < Width; x++)
        {
            int far = (int)(150 + 10 * MathF.Sin(x * 0.021f) + 6 * MathF.Sin(x * 0.057f + 1f));
            int near = (int)(172 + 8 * MathF.Sin(x * 0.013f + 2f));
            Column(t, x, far, Height, Palette.GrassDark);
            Column(t, x, near, Height, Palette.Grass);
        }

        // Furrows run towards a point on the horizon, so the field reads as lying flat.
        for (int y = 196; y < Height; y++)
        {
            // Stripes meet at (240, 150) and are depth / 7 pixels wide: about 6.6 at row 196 and
            // 17 at the last row. Starting at 196 keeps depth well above zero.
            float depth = y - 150f;
            for (int x = 0; x < Width; x++)
            {
                // Floor, not a plain cast, because truncation towards zero would merge the two
                // stripes either side of x = 240 into one of double width.
                int furrow = (int)MathF.Floor((x - 240f) / depth * 7f);
                t.SetPixel(x, y, (furrow & 1) == 0 ? Palette.SoilDark : Palette.Soil);
            }
        }

        Barn(t, 330, 128);
        t.MarkChanged();
        return t;
    }

    private static Color32 Sky(int x, int y, Color32 top, Color32 low)
    {
        float dx = x - 96;
        float dy = y - 58;
        float sun = dx * dx + dy * dy;
        if (sun < 22 * 22)
        {
            return Color32.FromHex(0xFFF1B8);
        }

        Color32 sky = Color32.Lerp(top, low, MathF.Min(1f, y / 175f));
        // Between 22 and 40 pixels from the sun's centre the glow fades into the sky; at 31 pixels
        // the mix is (31 - 22) / 18, or half.
        return sun < 40 * 40 ? Color32.Lerp(Color32.FromHex(0xFFF1B8), sky, (MathF.Sqrt(sun) - 22f) / 18f) : sky;
    }

    private static void Column(Texture t, int x, int from, int to, Color32 color)
    {
        for (int y = Math.Max(0, from); y < to; y++)
        {
            t.SetPixel(x, y, color);
        }
    }

    private static void Barn(Texture t, int left, int top)
    {
        const int W = 70;
        const int H = 46;
        for (int y = 0; y < H + 20; y++)
        {
            for (int x = 0; x < W; x++)
            {
                // The roof's half width grows from 4 at the ridge to over 35 at row 19, the full
                // width of the wall. Pixels beside the slope are left alone, so the hills show
                // there.
                bool roof = y < 20 && MathF.Abs(x - W / 2f) < y * 1.75f + 4;
                bool wall = y >= 20;
                bool door = y >= 36 && x > 26 && x < 44;
                if (roof)
                {
                    t.SetPixel(left + x, top + y, Palette.RoofSlate);
                }
                else if (wall)
                {
                    t.SetPixel(left + x, top + y, door ? Palette.Trim : Palette.BarnRed);
                }
            }
        }
    }
}
