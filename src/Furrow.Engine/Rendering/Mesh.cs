using System.Numerics;

namespace Furrow.Engine.Rendering;

/// <summary>
/// Triangle mesh data: positions, normals, per-vertex colours, uvs and indices. The renderer uploads a mesh once and
/// re-uploads it only when <see cref="Version"/> changes, so code that edits a dynamic mesh (ground marks) calls
/// <see cref="MarkChanged"/> after each edit.
/// </summary>
public sealed class Mesh
{
    public Mesh(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public Vector3[] Positions { get; set; } = [];

    public Vector3[] Normals { get; set; } = [];

    /// <summary>Per-vertex colours, multiplied with the material colour; empty means white.</summary>
    public Color32[] Colors { get; set; } = [];

    public Vector2[] Uvs { get; set; } = [];

    /// <summary>Triangle list, counter-clockwise seen from the front.</summary>
    public int[] Indices { get; set; } = [];

    /// <summary>A plainer stand-in the renderer draws once the mesh is far enough to be small on screen; an empty one draws nothing there; null draws this one at every distance.</summary>
    public Mesh? Far { get; set; }

    /// <summary>True for meshes edited at run time; the renderer keeps their buffers updatable.</summary>
    public bool IsDynamic { get; set; }

    /// <summary>Changes whenever the data changes; the renderer compares it to decide on a re-upload.</summary>
    public int Version { get; private set; }

    public int TriangleCount => Indices.Length / 3;

    public int VertexCount => Positions.Length;

    /// <summary>Axis-aligned bounds of the positions, recomputed by <see cref="MarkChanged"/>.</summary>
    public Bounds Bounds { get; private set; }

    public void MarkChanged()
    {
        Version++;
        Bounds = Bounds.FromPoints(Positions);
    }
}
