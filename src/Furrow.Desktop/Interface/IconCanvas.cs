using System.Numerics;
using Raylib_cs;

namespace Furrow.Desktop.Interface;

/// <summary>Maps an icon's unit square onto a box and draws shapes there in the icon's colour or its darker detail colour.</summary>
internal readonly struct IconCanvas
{
    private readonly Rectangle _box;

    public IconCanvas(Rectangle box, Color ink)
    {
        _box = box;
        Ink = ink;
        Detail = new Color((byte)(ink.R * 0.55f), (byte)(ink.G * 0.55f), (byte)(ink.B * 0.55f), ink.A);
    }

    public Color Ink { get; }

    public Color Detail { get; }

    public void Rect(float x, float y, float w, float h, Color c) =>
        Raylib.DrawRectangleRec(new Rectangle(X(x), Y(y), w * _box.Width, h * _box.Height), c);

    public void Round(float x, float y, float w, float h, float radius) => Round(x, y, w, h, radius, Ink);

    public void Round(float x, float y, float w, float h, float radius, Color c)
    {
        float pw = w * _box.Width, ph = h * _box.Height;
        float roundness = Math.Clamp(radius * _box.Width * 2f / MathF.Min(pw, ph), 0f, 1f);
        Raylib.DrawRectangleRounded(new Rectangle(X(x), Y(y), pw, ph), roundness, 6, c);
    }

    public void Circle(Vector2 c, float r, Color color) => Raylib.DrawCircleV(P(c), r * _box.Width, color);

    /// <summary>A ring; angles in degrees as raylib counts them (0 = right, clockwise on screen).</summary>
    public void Ring(Vector2 c, float inner, float outer, Color color, float start = 0f, float end = 360f) =>
        Raylib.DrawRing(P(c), inner * _box.Width, outer * _box.Width, start, end, 32, color);

    public void Line(Vector2 a, Vector2 b, float thickness) => Raylib.DrawLineEx(P(a), P(b), thickness * _box.Width, Ink);

    /// <summary>A triangle in any winding (raylib wants counter-clockwise on screen, so it is put in that order).</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color)
    {
        Vector2 pa = P(a), pb = P(b), pc = P(c);
        float cross = (pb.X - pa.X) * (pc.Y - pa.Y) - (pb.Y - pa.Y) * (pc.X - pa.X);
        if (cross > 0f)
        {
            (pb, pc) = (pc, pb);
        }

        Raylib.DrawTriangle(pa, pb, pc, color);
    }

    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        Triangle(a, b, c, color);
        Triangle(a, c, d, color);
    }

    private float X(float x) => _box.X + x * _box.Width;

    private float Y(float y) => _box.Y + y * _box.Height;

    private Vector2 P(Vector2 v) => new(X(v.X), Y(v.Y));
}
