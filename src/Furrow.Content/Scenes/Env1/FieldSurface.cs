using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// Flat meshes laid over a field: a grid of cells tinted by a colour rule, at a height just above the ground so looks
/// stack without flicker (bed, then the level's look, then the ground marks at 2 cm).
/// </summary>
internal static class FieldSurface
{
    public const float BedHeight = 0.004f;
    public const float LookHeight = 0.011f;

    /// <summary>Cells of about <paramref name="cell"/> metres over the area, each coloured by <paramref name="tone"/>(x, z, i, j).</summary>
    public static Mesh Grid(string name, FieldArea area, float cell, float height, Func<float, float, int, int, Color32> tone, int seed)
    {
        var b = new MeshBuilder(seed, 0.03f);
        int nx = Math.Max(1, (int)MathF.Round(area.Size.X / cell));
        int nz = Math.Max(1, (int)MathF.Round(area.Size.Y / cell));
        float sx = area.Size.X / nx, sz = area.Size.Y / nz;
        for (int i = 0; i < nx; i++)
        {
            for (int j = 0; j < nz; j++)
            {
                float x0 = area.Min.X + i * sx, z0 = area.Min.Y + j * sz;
                Color32 c = tone(x0 + sx * 0.5f, z0 + sz * 0.5f, i, j);
                b.QuadFacing(new Vector3(x0, height, z0), new Vector3(x0 + sx, height, z0), new Vector3(x0 + sx, height, z0 + sz),
                    new Vector3(x0, height, z0 + sz), Vector3.UnitY, c);
            }
        }

        return b.Build(name);
    }

    /// <summary>Stripes along Z across the field, alternating two colours: furrows, rows.</summary>
    public static Mesh Rows(string name, FieldArea area, float spacing, float height, Color32 a, Color32 c, int seed)
    {
        var b = new MeshBuilder(seed, 0.04f);
        int n = Math.Max(1, (int)MathF.Round(area.Size.X / spacing));
        float s = area.Size.X / n;
        for (int i = 0; i < n; i++)
        {
            float x0 = area.Min.X + i * s;
            Strip(b, x0, x0 + s * 0.5f, area.Min.Y, area.Max.Y, height, a);
            Strip(b, x0 + s * 0.5f, x0 + s, area.Min.Y, area.Max.Y, height, c);
        }

        return b.Build(name);
    }

    /// <summary>A border of width <paramref name="rim"/> round the area (the field's edge).</summary>
    public static void Rim(MeshBuilder b, FieldArea area, float rim, float height, Color32 color)
    {
        Strip(b, area.Min.X - rim, area.Max.X + rim, area.Min.Y - rim, area.Min.Y, height, color);
        Strip(b, area.Min.X - rim, area.Max.X + rim, area.Max.Y, area.Max.Y + rim, height, color);
        Strip(b, area.Min.X - rim, area.Min.X, area.Min.Y, area.Max.Y, height, color);
        Strip(b, area.Max.X, area.Max.X + rim, area.Min.Y, area.Max.Y, height, color);
    }

    public static void Strip(MeshBuilder b, float x0, float x1, float z0, float z1, float y, Color32 color) =>
        b.QuadFacing(new Vector3(x0, y, z0), new Vector3(x1, y, z0), new Vector3(x1, y, z1), new Vector3(x0, y, z1), Vector3.UnitY, color);
}
