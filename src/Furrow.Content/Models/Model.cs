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

    public ModelPart? Find(string partName) => Root.Find(partName);

    public PartMotion? Motion(string name) => Motions.FirstOrDefault(m => m.Name == name);

    /// <summary>A model of one rigid "Body" part: buildings, trees, rocks, crops.</summary>
    public static Model FromMesh(string name, Engine.Rendering.Mesh mesh, string material = MaterialNames.Standard)
    {
        var root = new ModelPart(name);
        root.Add("Body", mesh, material: material);
        return new Model(name, root);
    }
}
