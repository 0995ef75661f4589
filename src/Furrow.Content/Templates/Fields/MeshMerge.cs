using System.Numerics;
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Fields;

/// <summary>
/// Gathers copies of small meshes (stalks, stones, seeds) into one mesh, each placed by its own transform, so a
/// field's thousand bits are one object and one draw instead of a thousand.
/// </summary>
internal sealed class MeshMerge
{
    private readonly List<Vector3> _positions = [];
    private readonly List<Vector3> _normals = [];
    private readonly List<Color32> _colors = [];
    private readonly List<int> _indices = [];

    public int TriangleCount => _indices.Count / 3;

    public void Add(Mesh mesh, Matrix4x4 transform)
    {
        int first = _positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            _positions.Add(Vector3.Transform(mesh.Positions[i], transform));
            _normals.Add(i < mesh.Normals.Length ? Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[i], transform)) : Vector3.UnitY);
            _colors.Add(i < mesh.Colors.Length ? mesh.Colors[i] : Color32.White);
        }

        foreach (int index in mesh.Indices)
        {
            _indices.Add(first + index);
        }
    }

    /// <summary>Adds every part of a catalog model that has a mesh, posed as the model authors it.</summary>
    public void Add(Model model, Matrix4x4 transform) => AddPart(model.Root, transform);

    public Mesh Build(string name)
    {
        var mesh = new Mesh(name) { Positions = [.. _positions], Normals = [.. _normals], Colors = [.. _colors], Indices = [.. _indices] };
        mesh.MarkChanged();
        return mesh;
    }

    private void AddPart(ModelPart part, Matrix4x4 parent)
    {
        Matrix4x4 world = Matrix4x4.CreateScale(part.LocalScale) * Matrix4x4.CreateFromQuaternion(part.LocalRotation)
            * Matrix4x4.CreateTranslation(part.LocalPosition) * parent;
        if (part.Mesh is { } mesh)
        {
            Add(mesh, world);
        }

        foreach (ModelPart child in part.Children)
        {
            AddPart(child, world);
        }
    }
}
