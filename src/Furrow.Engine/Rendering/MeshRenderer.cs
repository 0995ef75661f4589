using Furrow.Engine.Objects;

namespace Furrow.Engine.Rendering;

/// <summary>
/// Draws a mesh at its object's pose while it runs (enabled on a live object). Renderers that share a mesh and a
/// material may be drawn together in one instanced call; <see cref="Instanced"/> asks for that even for a few.
/// Gameplay may change every property at any time; the change shows in the next drawn frame.
/// </summary>
public sealed class MeshRenderer : Component
{
    private Material[] _sharedMaterials = [];
    private Material? _instance;

    public Mesh? Mesh { get; set; }

    /// <summary>The first material; objects that share it change together when it changes.</summary>
    public Material? SharedMaterial
    {
        get => _sharedMaterials.Length > 0 ? _sharedMaterials[0] : null;
        set
        {
            _instance = null;
            _sharedMaterials = value is null ? [] : [value];
        }
    }

    /// <summary>Materials drawn over the same mesh in order (a second one draws an overlay pass).</summary>
    public IReadOnlyList<Material> SharedMaterials
    {
        get => _sharedMaterials;
        set
        {
            _instance = null;
            _sharedMaterials = [.. value];
        }
    }

    /// <summary>
    /// This renderer's own copy of the first material, made on first read, so parameter changes stay on this object.
    /// Null when there is no material.
    /// </summary>
    public Material? Material
    {
        get
        {
            if (_instance is null && _sharedMaterials.Length > 0)
            {
                _instance = _sharedMaterials[0].Clone(_sharedMaterials[0].Name + " (Instance)");
                _sharedMaterials[0] = _instance;
            }

            return _instance;
        }
        set => SharedMaterial = value;
    }

    public bool CastShadows { get; set; } = true;

    /// <summary>Draw in one call with every other renderer of the same mesh and material.</summary>
    public bool Instanced { get; set; }

    /// <summary>World-space box around the mesh at the object's current pose; empty without a mesh.</summary>
    public Bounds WorldBounds => Mesh is null ? default : Mesh.Bounds.Transformed(Transform.LocalToWorldMatrix);
}
