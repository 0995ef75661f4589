using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Scenes;

/// <summary>Small flat-shaded meshes for the desktop's own probe scenes and benchmarks.</summary>
internal static class ProbeMeshes
{
    /// <summary>A box centred on the origin, one colour, 12 triangles.</summary>
    public static Mesh Box(string name, Vector3 size, Color32 color)
    {
        var b = new FlatMeshBuilder();
        Vector3 h = size * 0.5f;
        b.Quad(new(-h.X, -h.Y, h.Z), new(h.X, -h.Y, h.Z), new(h.X, h.Y, h.Z), new(-h.X, h.Y, h.Z), color);
        b.Quad(new(h.X, -h.Y, -h.Z), new(-h.X, -h.Y, -h.Z), new(-h.X, h.Y, -h.Z), new(h.X, h.Y, -h.Z), color);
        b.Quad(new(h.X, -h.Y, h.Z), new(h.X, -h.Y, -h.Z), new(h.X, h.Y, -h.Z), new(h.X, h.Y, h.Z), color);
        b.Quad(new(-h.X, -h.Y, -h.Z), new(-h.X, -h.Y, h.Z), new(-h.X, h.Y, h.Z), new(-h.X, h.Y, -h.Z), color);
        b.Quad(new(-h.X, h.Y, h.Z), new(h.X, h.Y, h.Z), new(h.X, h.Y, -h.Z), new(-h.X, h.Y, -h.Z), color);
        b.Quad(new(-h.X, -h.Y, -h.Z), new(h.X, -h.Y, -h.Z), new(h.X, -h.Y, h.Z), new(-h.X, -h.Y, h.Z), color);
        return b.Build(name);
    }

    /// <summary>A flat square of ground in the X-Z plane, split into tiles with a little colour variation.</summary>
    public static Mesh Ground(string name, float size, int tiles, Color32 a, Color32 b)
    {
        var m = new FlatMeshBuilder();
        float step = size / tiles;
        float start = -size * 0.5f;
        for (int x = 0; x < tiles; x++)
        {
            for (int z = 0; z < tiles; z++)
            {
                float x0 = start + x * step, z0 = start + z * step;
                Color32 c = ((x * 7 + z * 13) % 5) < 2 ? a : b;
                m.Quad(new(x0, 0, z0 + step), new(x0 + step, 0, z0 + step), new(x0 + step, 0, z0), new(x0, 0, z0), c);
            }
        }

        return m.Build(name);
    }

    /// <summary>A crop stalk: two crossed upright quads (4 triangles), green at the foot, gold at the tip.</summary>
    public static Mesh Stalk(string name, float height, float width)
    {
        var m = new FlatMeshBuilder();
        var foot = new Color32(92, 140, 52);
        var tip = new Color32(226, 190, 84);
        float w = width * 0.5f;
        m.Quad(new(-w, 0, 0), new(w, 0, 0), new(w * 0.4f, height, 0), new(-w * 0.4f, height, 0), foot, tip);
        m.Quad(new(0, 0, w), new(0, 0, -w), new(0, height, -w * 0.4f), new(0, height, w * 0.4f), foot, tip);
        return m.Build(name);
    }
}
