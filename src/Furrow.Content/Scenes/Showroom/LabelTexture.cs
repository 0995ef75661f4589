/*
 * Turns a model name into a label image for the showroom. The scene passes the name through
 * Spaced, then hands the result to Paint, which sizes the texture from the text length, fills the
 * plate and stamps the PixelFont letters over it. Neither method keeps state between calls.
 */
using System.Text;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Showroom;

/// <summary>Paints a name as white capitals with a soft shadow on a dark rounded plate.</summary>
internal static class LabelTexture
{
    private const int Scale = 3;
    private const int Pad = 6;

    /// <summary>"TractorRed" reads "TRACTOR RED".</summary>
    public static string Spaced(string name)
    {
        var sb = new StringBuilder();
        for (int i = 0; i < name.Length; i++)
        {
            // A space goes in only where a capital follows something that is not a capital, so
            // runs of capitals stay together: "ABTest" gives "ABTEST".
            if (i > 0 && char.IsUpper(name[i]) && !char.IsUpper(name[i - 1]))
            {
                sb.Append(' ');
            }

            sb.Append(char.ToUpperInvariant(name[i]));
        }

        return sb.ToString();
    }

    public static Texture Paint(string text)
    {
        int advance = (PixelFont.Width + 1) * Scale;
        // Each letter takes its own columns plus a blank one; the last blank is taken off so both
        // side margins match. Empty text still gives a plate 9 pixels wide.
        int width = text.Length * advance - Scale + Pad * 2;
        int height = PixelFont.Height * Scale + Pad * 2;
        var texture = new Texture("Label " + text, width, height) { Repeat = false };
        var plate = new Color32(38, 34, 30, 200);
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                bool corner = (x < 3 || x >= width - 3) && (y < 3 || y >= height - 3);
                texture.SetPixel(x, y, corner ? Color32.Clear : plate);
            }
        }

        // The shadow pass goes first, one pixel along on both axes, so the light letters land on
        // top of it.
        for (int pass = 0; pass < 2; pass++)
        {
            int shift = pass == 0 ? 1 : 0;
            Color32 ink = pass == 0 ? new Color32(0, 0, 0, 220) : new Color32(255, 246, 226);
            for (int i = 0; i < text.Length; i++)
            {
                for (int gy = 0; gy < PixelFont.Height; gy++)
                {
                    for (int gx = 0; gx < PixelFont.Width; gx++)
                    {
                        if (!PixelFont.IsSet(text[i], gx, gy))
                        {
                            continue;
                        }

                        for (int sy = 0; sy < Scale; sy++)
                        {
                            for (int sx = 0; sx < Scale; sx++)
                            {
                                int px = Pad + i * advance + gx * Scale + sx + shift;
                                int py = Pad + gy * Scale + sy + shift;
                                // With Pad at 6 the shadow ends 5 pixels inside the edge; the
                                // clamp starts to matter if Pad drops to 0.
                                texture.SetPixel(Math.Min(px, width - 1), Math.Min(py, height - 1), ink);
                            }
                        }
                    }
                }
            }
        }

        texture.MarkChanged();
        return texture;
    }
}
