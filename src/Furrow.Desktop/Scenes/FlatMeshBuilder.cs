/*
 * Collects quads in four growing lists, then copies them into a Mesh. Vertices are not shared
 * between quads, which keeps edges hard and lets each face have its own colours.
 */
using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Desktop.Scenes;

/// <summary>Appends quads with their own vertices and face normals (counter-clockwise from the front).</summary>
internal sealed class FlatMeshBuilder
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color32> _colors = [];
    private readonly List<int> _indices = [];

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 color) => Quad(a, b, c, d, color, color);

    /// <summary>A quad with <paramref name="bottom"/> on a-b and <paramref name="top"/> on c-d.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color32 bottom, Color32 top)
    {
        // Only a, b and c set the normal, so they must not lie on one line and d should lie in
        // their plane. For (0,0,0), (1,0,0), (1,1,0) it is (0,0,1).
        Vector3 n = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        // Read before the corners are added: the second quad starts at 4 and gets triangles 4,5,6
        // and 4,6,7.
        int first = _positions.Count;
        _positions.AddRange([a, b, c, d]);
        _normals.AddRange([n, n, n, n]);
        _colors.AddRange([bottom, bottom, top, top]);
        _indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
    }

    public Mesh Build(string name)
    {
        // The lists are copied, so adding quads later leaves this mesh unchanged.
        var mesh = new Mesh(name)
        {
            Positions = [.. _positions],
            Normals = [.. _normals],
            Colors = [.. _colors],
            Indices = [.. _indices],
        };
        mesh.MarkChanged();
        return mesh;
    }
}
