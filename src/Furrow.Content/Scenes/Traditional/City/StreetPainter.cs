using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// Lays the flat surfaces of the town into one mesh: asphalt, painted lines and stripes just above it, and raised
/// slabs (pavements, verges) with their kerb faces. Everything is axis-aligned: the town is a grid.
/// </summary>
internal sealed class StreetPainter
{
    public const float AsphaltY = 0.03f;
    public const float PaintY = 0.037f;
    public const float KerbY = 0.13f;
    private readonly MeshBuilder _b = new(631, 0.015f);

    /// <summary>A flat rectangle between two corners at height <paramref name="y"/>.</summary>
    public void Rect(float x0, float z0, float x1, float z1, float y, Color32 color)
    {
        if (x1 - x0 < 0.01f || z1 - z0 < 0.01f)
        {
            return;
        }

        _b.QuadFacing(new Vector3(x0, y, z0), new Vector3(x1, y, z0), new Vector3(x1, y, z1), new Vector3(x0, y, z1), Vector3.UnitY, color);
    }

    /// <summary>A raised slab with its four side faces in <paramref name="edge"/>: a pavement and its kerb.</summary>
    public void Slab(float x0, float z0, float x1, float z1, float top, Color32 color, Color32 edge)
    {
        if (x1 - x0 < 0.01f || z1 - z0 < 0.01f)
        {
            return;
        }

        Rect(x0, z0, x1, z1, top, color);
        var c = new Vector3((x0 + x1) * 0.5f, 0f, (z0 + z1) * 0.5f);
        Vector3 A(float x, float z, float y) => new(x, y, z);
        _b.QuadAway(A(x0, z0, 0f), A(x1, z0, 0f), A(x1, z0, top), A(x0, z0, top), c, edge);
        _b.QuadAway(A(x0, z1, 0f), A(x1, z1, 0f), A(x1, z1, top), A(x0, z1, top), c, edge);
        _b.QuadAway(A(x0, z0, 0f), A(x0, z1, 0f), A(x0, z1, top), A(x0, z0, top), c, edge);
        _b.QuadAway(A(x1, z0, 0f), A(x1, z1, 0f), A(x1, z1, top), A(x1, z0, top), c, edge);
    }

    /// <summary>A slab laid as paving flags: the same slab with a grid of slightly darker joints over its top.</summary>
    public void Flags(float x0, float z0, float x1, float z1, float top, Color32 color, Color32 joint, float size)
    {
        Slab(x0, z0, x1, z1, top, color, Palette.Kerb);
        for (float x = x0 + size; x < x1 - 0.05f; x += size)
        {
            Rect(x - 0.04f, z0, x + 0.04f, z1, top + 0.003f, joint);
        }

        for (float z = z0 + size; z < z1 - 0.05f; z += size)
        {
            Rect(x0, z - 0.04f, x1, z + 0.04f, top + 0.003f, joint);
        }
    }

    /// <summary>A dashed line from <paramref name="a"/> to <paramref name="b"/> (axis-aligned) in paint.</summary>
    public void Dashes(Vector2 a, Vector2 b, float dash, float gap, float width, Color32 color)
    {
        float length = Vector2.Distance(a, b);
        if (length < 0.1f)
        {
            return;
        }

        Vector2 d = (b - a) / length;
        for (float s = gap * 0.5f; s + dash <= length; s += dash + gap)
        {
            Line(a + d * s, a + d * (s + dash), width, color);
        }
    }

    /// <summary>A painted line of the given width between two points on one axis.</summary>
    public void Line(Vector2 a, Vector2 b, float width, Color32 color)
    {
        float h = width * 0.5f;
        Rect(MathF.Min(a.X, b.X) - (a.X == b.X ? h : 0f), MathF.Min(a.Y, b.Y) - (a.Y == b.Y ? h : 0f),
            MathF.Max(a.X, b.X) + (a.X == b.X ? h : 0f), MathF.Max(a.Y, b.Y) + (a.Y == b.Y ? h : 0f), PaintY, color);
    }

    public Mesh Build(string name) => _b.Build(name);
}
