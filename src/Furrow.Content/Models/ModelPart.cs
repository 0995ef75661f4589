using System.Numerics;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

/// <summary>
/// One node of a model: a name the gameplay finds it by, an optional mesh with a material name, a local pose and
/// children. Parts that move (wheels, rotors, arms) are their own nodes with their pivot at the node origin.
/// </summary>
public sealed class ModelPart
{
    private readonly List<ModelPart> _children = [];

    public ModelPart(string name, Mesh? mesh = null, string material = MaterialNames.Standard)
    {
        Name = name;
        Mesh = mesh;
        Material = material;
    }

    public string Name { get; }

    public Mesh? Mesh { get; }

    /// <summary>One of <see cref="MaterialNames"/>; the spawner turns it into a shared material.</summary>
    public string Material { get; }

    /// <summary>Material colour for this part (white keeps the vertex colours); markers are tinted this way.</summary>
    public Color32 Tint { get; set; } = Color32.White;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; } = Quaternion.Identity;

    public Vector3 LocalScale { get; set; } = Vector3.One;

    public IReadOnlyList<ModelPart> Children => _children;

    /// <summary>Adds a child at a local position and Euler angles in degrees; returns the child.</summary>
    public ModelPart Add(ModelPart child, Vector3 position = default, Vector3 eulerDegrees = default)
    {
        child.LocalPosition = position;
        child.LocalRotation = Euler.Degrees(eulerDegrees);
        _children.Add(child);
        return child;
    }

    /// <summary>Adds a child holding <paramref name="mesh"/>; returns the child.</summary>
    public ModelPart Add(string name, Mesh? mesh, Vector3 position = default, Vector3 eulerDegrees = default,
        string material = MaterialNames.Standard) =>
        Add(new ModelPart(name, mesh, material), position, eulerDegrees);

    /// <summary>The first part with this name in this subtree (depth first), or null.</summary>
    public ModelPart? Find(string name)
    {
        if (Name == name)
        {
            return this;
        }

        foreach (ModelPart child in _children)
        {
            if (child.Find(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public IEnumerable<ModelPart> SelfAndDescendants()
    {
        yield return this;
        foreach (ModelPart child in _children)
        {
            foreach (ModelPart part in child.SelfAndDescendants())
            {
                yield return part;
            }
        }
    }
}
