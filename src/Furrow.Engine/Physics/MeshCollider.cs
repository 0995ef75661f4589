using System.Numerics;
using Furrow.Engine.Rendering;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Furrow.Engine.Physics;

/// <summary>
/// A triangle mesh for static ground and buildings: it collides on the side its normals face and adds no mass. When
/// the mesh has vertex normals each triangle is turned to face the way they point; otherwise (b − a) × (c − a) of the
/// index order counts as its front. Call <see cref="Refresh"/> after editing the mesh.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Mesh? _mesh;

    public Mesh? Mesh
    {
        get => _mesh;
        set { _mesh = value; MarkShapeChanged(); }
    }

    /// <summary>Rebuilds the collision triangles from the mesh's current data.</summary>
    public void Refresh() => MarkShapeChanged();

    internal override TriangleMesh? CreateMesh(in ShapePlacement placement)
    {
        if (_mesh is null || _mesh.TriangleCount == 0)
        {
            return null;
        }

        Vector3[] positions = _mesh.Positions;
        bool hasNormals = _mesh.Normals.Length == positions.Length;
        var vertices = new JVector[positions.Length];
        for (int i = 0; i < positions.Length; i++)
        {
            vertices[i] = placement.Apply(positions[i]).ToJ();
        }

        int[] indices = (int[])_mesh.Indices.Clone();
        bool mirrored = placement.Scale.X * placement.Scale.Y * placement.Scale.Z < 0f;
        for (int t = 0; t + 2 < indices.Length; t += 3)
        {
            bool flip = mirrored;
            if (hasNormals)
            {
                Vector3 a = positions[indices[t]], b = positions[indices[t + 1]], c = positions[indices[t + 2]];
                Vector3 normals = _mesh.Normals[indices[t]] + _mesh.Normals[indices[t + 1]] + _mesh.Normals[indices[t + 2]];
                flip = Vector3.Dot(Vector3.Cross(b - a, c - a), normals) < 0f;
                flip ^= mirrored;
            }

            if (flip)
            {
                (indices[t + 1], indices[t + 2]) = (indices[t + 2], indices[t + 1]);
            }
        }

        return new TriangleMesh(vertices, indices, ignoreDegenerated: true);
    }
}
