using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Interface;

internal sealed unsafe partial class UiPainter
{
    private const int Triangles = 4;

    /// <summary>
    /// An image: a texture (or flat colour when <paramref name="texture"/> has no id) tinted by <paramref name="tint"/>,
    /// showing <paramref name="amount"/> (0..1) of itself by the fill method.
    /// </summary>
    public void Image(Rectangle r, Color tint, Texture2D texture, FillMethod fill = FillMethod.None, float amount = 1f)
    {
        amount = Math.Clamp(amount, 0f, 1f);
        if (amount <= 0f || r.Width <= 0f || r.Height <= 0f)
        {
            return;
        }

        bool textured = texture.Id != 0;
        Texture2D tex = textured ? texture : new Texture2D { Id = Rlgl.GetTextureIdDefault(), Width = 1, Height = 1, Mipmaps = 1 };
        switch (fill)
        {
            case FillMethod.Horizontal:
                Blit(tex, new Rectangle(0, 0, tex.Width * amount, tex.Height), new Rectangle(r.X, r.Y, r.Width * amount, r.Height), tint);
                break;
            case FillMethod.Vertical:
                float h = r.Height * amount;
                Blit(tex, new Rectangle(0, tex.Height * (1f - amount), tex.Width, tex.Height * amount), new Rectangle(r.X, r.Y + r.Height - h, r.Width, h), tint);
                break;
            case FillMethod.Radial when amount < 1f:
                Radial(r, tex, tint, amount);
                break;
            default:
                Blit(tex, new Rectangle(0, 0, tex.Width, tex.Height), r, tint);
                break;
        }
    }

    /// <summary>A horizontal slider: track, filled part up to <paramref name="value"/> (0..1) and a round knob.</summary>
    public void Slider(Rectangle r, float value, Color track, Color fill, Color knob, bool showKnob = true)
    {
        value = Math.Clamp(value, 0f, 1f);
        float radius = r.Height * 0.5f;
        Panel(r, radius, track);
        if (value > 0f)
        {
            Panel(new Rectangle(r.X, r.Y, MathF.Max(r.Height, r.Width * value), r.Height), radius, fill);
        }

        if (showKnob)
        {
            var c = new Vector2(r.X + r.Width * value, r.Y + radius);
            Raylib.DrawCircleV(c + new Vector2(0, 2), radius * 1.45f, new Color(0, 0, 0, 60));
            Raylib.DrawCircleV(c, radius * 1.4f, knob);
        }
    }

    /// <summary>A large rounded button in <paramref name="face"/> colour, with an optional icon left of the label.</summary>
    public void Button(Rectangle r, ReadOnlySpan<char> label, Color face, ButtonLook look, float textSize, IconKind? icon = null)
    {
        float radius = MathF.Min(r.Height * 0.32f, 28f);
        Color body = look switch
        {
            ButtonLook.Hovered => Raylib.ColorBrightness(face, 0.1f),
            ButtonLook.Pressed => Raylib.ColorBrightness(face, -0.18f),
            ButtonLook.Disabled => new Color(120, 124, 130, 200),
            _ => face,
        };
        float press = look == ButtonLook.Pressed ? 3f : 0f;
        var top = new Rectangle(r.X, r.Y + press, r.Width, r.Height - press);
        if (look != ButtonLook.Pressed)
        {
            Panel(new Rectangle(r.X, r.Y + 5f, r.Width, r.Height - 2f), radius, Raylib.ColorBrightness(body, -0.35f));
        }

        Panel(top, radius, body);
        Panel(new Rectangle(top.X + 4, top.Y + 3, top.Width - 8, top.Height * 0.42f), radius * 0.8f, new Color(255, 255, 255, 36));
        Color ink = look == ButtonLook.Disabled ? new Color(210, 212, 216, 255) : Color.White;
        if (icon is { } kind && label.IsEmpty)
        {
            float s = MathF.Min(top.Width, top.Height) * 0.62f;
            Icons.Draw(kind, new Rectangle(top.X + (top.Width - s) * 0.5f, top.Y + (top.Height - s) * 0.5f, s, s), ink);
            return;
        }

        if (icon is { } k)
        {
            float s = top.Height * 0.56f;
            Vector2 m = Measure(label, textSize, bold: true);
            float total = s + s * 0.3f + m.X;
            float x = top.X + (top.Width - total) * 0.5f;
            Icons.Draw(k, new Rectangle(x, top.Y + (top.Height - s) * 0.5f, s, s), ink);
            Text(label, new Vector2(x + s * 1.3f, top.Y + (top.Height - m.Y) * 0.5f), textSize, ink, bold: true);
            return;
        }

        TextIn(label, top, textSize, ink, TextAlign.Center, bold: true);
    }

    /// <summary>A switch: a pill track with the knob right and coloured when on.</summary>
    public void Toggle(Rectangle r, bool on, Color onColor)
    {
        float radius = r.Height * 0.5f;
        Panel(r, radius, on ? onColor : new Color(90, 96, 108, 255));
        float knobX = on ? r.X + r.Width - radius : r.X + radius;
        Raylib.DrawCircleV(new Vector2(knobX, r.Y + radius), radius * 0.78f, Color.White);
    }

    /// <summary>The thin bar of a scroll view at the right edge, sized to the visible fraction.</summary>
    public void ScrollBar(Rectangle view, float contentHeight, float offset)
    {
        if (contentHeight <= view.Height)
        {
            return;
        }

        float fraction = view.Height / contentHeight;
        float travel = view.Height - view.Height * fraction;
        float at = Math.Clamp(offset / (contentHeight - view.Height), 0f, 1f) * travel;
        Panel(new Rectangle(view.X + view.Width - 8, view.Y + at, 6, view.Height * fraction), 3f, new Color(255, 255, 255, 110));
    }

    private static void Blit(Texture2D tex, Rectangle source, Rectangle dest, Color tint) =>
        Raylib.DrawTexturePro(tex, source, dest, Vector2.Zero, 0f, tint);

    /// <summary>A clockwise pie of the rectangle from twelve o'clock, with corners kept exact.</summary>
    private static void Radial(Rectangle r, Texture2D tex, Color tint, float amount)
    {
        var c = new Vector2(r.X + r.Width * 0.5f, r.Y + r.Height * 0.5f);
        float sweep = amount * MathF.Tau;
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableBackfaceCulling();
        Rlgl.SetTexture(tex.Id);
        Rlgl.Begin(Triangles);
        Rlgl.Color4ub(tint.R, tint.G, tint.B, tint.A);
        const float step = MathF.PI / 30f;
        Vector2 previous = Edge(r, c, 0f);
        for (float a = 0f; a < sweep;)
        {
            float next = MathF.Min(a + step, sweep);
            float corner = NextCorner(r, a);
            if (corner > a + 1e-4f && corner < next)
            {
                next = corner;
            }

            Vector2 p = Edge(r, c, next);
            Fan(r, c, previous, p);
            previous = p;
            a = next;
        }

        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableBackfaceCulling();
    }

    /// <summary>Where the ray at angle <paramref name="a"/> (clockwise from up) leaves the rectangle.</summary>
    private static Vector2 Edge(Rectangle r, Vector2 c, float a)
    {
        var d = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        float hw = r.Width * 0.5f, hh = r.Height * 0.5f;
        float tx = MathF.Abs(d.X) < 1e-6f ? float.MaxValue : hw / MathF.Abs(d.X);
        float ty = MathF.Abs(d.Y) < 1e-6f ? float.MaxValue : hh / MathF.Abs(d.Y);
        return c + d * MathF.Min(tx, ty);
    }

    private static float NextCorner(Rectangle r, float a)
    {
        float corner = MathF.Atan2(r.Width, r.Height);
        Span<float> corners = [corner, MathF.PI - corner, MathF.PI + corner, MathF.Tau - corner];
        foreach (float k in corners)
        {
            if (k > a + 1e-4f)
            {
                return k;
            }
        }

        return MathF.Tau;
    }

    private static void Fan(Rectangle r, Vector2 c, Vector2 a, Vector2 b)
    {
        Corner(r, c);
        Corner(r, a);
        Corner(r, b);
    }

    private static void Corner(Rectangle r, Vector2 p)
    {
        Rlgl.TexCoord2f((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
