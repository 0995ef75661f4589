using System.Numerics;
using System.Runtime.InteropServices;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

/// <summary>A named tree of parts with the motions its moving parts support.</summary>
public sealed class Model
{
    public Model(string name, ModelPart root, IReadOnlyList<PartMotion>? motions = null)
    {
        Name = name;
        Root = root;
        Motions = motions ?? [];
    }

    public string Name { get; }

    public ModelPart Root { get; }

    public IReadOnlyList<PartMotion> Motions { get; }

    public int TriangleCount => Root.SelfAndDescendants().Sum(p => p.Mesh?.TriangleCount ?? 0);

    /// <summary>The box around every part's mesh in the authored pose, in the model's own space.</summary>
    public Bounds Bounds
    {
        get
        {
            var points = new List<Vector3>();
            Collect(Root, Matrix4x4.Identity, points);
            return Bounds.FromPoints(CollectionsMarshal.AsSpan(points));
        }
    }

    public ModelPart? Find(string partName) => Root.Find(partName);

    public PartMotion? Motion(string name) => Motions.FirstOrDefault(m => m.Name == name);

    private static void Collect(ModelPart part, Matrix4x4 parent, List<Vector3> points)
    {
        Matrix4x4 world = Matrix4x4.CreateScale(part.LocalScale) * Matrix4x4.CreateFromQuaternion(part.LocalRotation)
            * Matrix4x4.CreateTranslation(part.LocalPosition) * parent;
        if (part.Mesh is { } mesh)
        {
            foreach (Vector3 p in mesh.Positions)
            {
                points.Add(Vector3.Transform(p, world));
            }
        }

        foreach (ModelPart child in part.Children)
        {
            Collect(child, world, points);
        }
    }

    /// <summary>A model of one rigid "Body" part: buildings, trees, rocks, crops.</summary>
    public static Model FromMesh(string name, Mesh mesh, string material = MaterialNames.Standard)
    {
        var root = new ModelPart(name);
        root.Add("Body", mesh, material: material);
        return new Model(name, root);
    }
}
