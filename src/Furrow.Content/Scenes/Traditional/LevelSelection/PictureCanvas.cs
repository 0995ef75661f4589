using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// A small texture to paint a level's picture on, origin top left: a sky with the sun over a field whose rows run to
/// a point on the horizon, and the shapes (boxes, discs, a tractor) the pictures are drawn with.
/// </summary>
internal sealed class PictureCanvas
{
    public const int Width = 320;
    public const int Height = 180;
    public const int Horizon = 92;

    public PictureCanvas(string name)
    {
        Texture = new Texture(name, Width, Height) { Repeat = false };
    }

    public Texture Texture { get; }

    public void Sky(Color32 top, Color32 low, int sunX, int sunY)
    {
        var sun = Color32.FromHex(0xFFF1B8);
        for (int y = 0; y < Horizon; y++)
        {
            Color32 sky = Color32.Lerp(top, low, y / (float)Horizon);
            for (int x = 0; x < Width; x++)
            {
                float d = MathF.Sqrt(((x - sunX) * (x - sunX)) + ((y - sunY) * (y - sunY)));
                Set(x, y, d < 14 ? sun : d < 26 ? Color32.Lerp(sun, sky, (d - 14) / 12f) : sky);
            }
        }
    }

    /// <summary>Rolling hills along the horizon.</summary>
    public void Hills(Color32 color, float phase)
    {
        for (int x = 0; x < Width; x++)
        {
            int top = (int)(Horizon - 8 - (6 * MathF.Sin((x * 0.03f) + phase)) - (3 * MathF.Sin((x * 0.081f) + (2 * phase))));
            Box(x, top, 1, Horizon - top, color);
        }
    }

    /// <summary>
    /// The field below the horizon: each pixel takes the colour <paramref name="shade"/> gives its row number (rows
    /// run towards the middle of the horizon) and its depth 0 (far) to 1 (near). Far off, where a row is narrower
    /// than a few pixels, neighbouring rows blend, so the distance reads smooth instead of flickering.
    /// </summary>
    public void Field(Func<int, float, Color32> shade, float rowsAcross = 9f)
    {
        for (int y = Horizon; y < Height; y++)
        {
            float depth = (y - Horizon + 1) / (float)(Height - Horizon);
            float rowWidth = (y - Horizon + 6f) / rowsAcross;
            float blend = Math.Clamp((4f - rowWidth) / 3f, 0f, 0.5f);
            for (int x = 0; x < Width; x++)
            {
                int row = (int)MathF.Floor((x - (Width / 2f)) / (y - Horizon + 6f) * rowsAcross);
                Color32 own = shade(row, depth);
                Set(x, y, blend > 0f ? Color32.Lerp(own, shade(row + 1, depth), blend) : own);
            }
        }
    }

    public void Box(int left, int top, int width, int height, Color32 color)
    {
        for (int y = Math.Max(0, top); y < Math.Min(Height, top + height); y++)
        {
            for (int x = Math.Max(0, left); x < Math.Min(Width, left + width); x++)
            {
                Set(x, y, color);
            }
        }
    }

    public void Disc(int cx, int cy, int radius, Color32 color)
    {
        for (int y = cy - radius; y <= cy + radius; y++)
        {
            for (int x = cx - radius; x <= cx + radius; x++)
            {
                if (((x - cx) * (x - cx)) + ((y - cy) * (y - cy)) <= radius * radius)
                {
                    Set(x, y, color);
                }
            }
        }
    }

    /// <summary>A side view of a tractor facing right, standing on <paramref name="ground"/>, <paramref name="size"/> 1 about 60 pixels long.</summary>
    public void Tractor(int left, int ground, float size, Color32 body)
    {
        int S(float v) => (int)MathF.Round(v * size);
        Box(left + S(6), ground - S(30), S(46), S(14), body);
        Box(left + S(30), ground - S(36), S(26), S(12), body);
        Box(left + S(8), ground - S(54), S(22), S(26), Palette.Glass);
        Box(left + S(6), ground - S(56), S(26), S(4), body);
        Box(left + S(6), ground - S(54), S(3), S(26), Palette.DarkSteel);
        Box(left + S(27), ground - S(54), S(3), S(26), Palette.DarkSteel);
        Box(left + S(48), ground - S(46), S(3), S(12), Palette.DarkSteel);
        Wheel(left + S(16), ground - S(15), S(15));
        Wheel(left + S(50), ground - S(9), S(9));
    }

    public void Wheel(int cx, int cy, int radius)
    {
        Disc(cx, cy, radius, Palette.Tyre);
        Disc(cx, cy, Math.Max(1, radius / 2), Palette.RimCream);
    }

    public void Set(int x, int y, Color32 color)
    {
        if (x >= 0 && x < Width && y >= 0 && y < Height)
        {
            Texture.SetPixel(x, y, color);
        }
    }

    public Texture Done()
    {
        Texture.MarkChanged();
        return Texture;
    }
}
