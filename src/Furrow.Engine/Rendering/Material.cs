using System.Numerics;

namespace Furrow.Engine.Rendering;

/// <summary>
/// Surface settings a renderer draws a mesh with: base colour, an optional texture with a scrolling offset
/// ("_MainTex"), and named float and colour parameters that effects drive ("_SliceAmount", "_RimColor", "Hitpoint").
/// </summary>
public sealed class Material
{
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector4> _vectors = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Vector2> _textureOffsets = new(StringComparer.Ordinal);

    public Material(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public Color32 Color { get; set; } = Color32.White;

    /// <summary>Optional texture; null draws vertex colours times <see cref="Color"/>.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Drawn after opaque meshes, back to front, blended by alpha.</summary>
    public bool IsTransparent { get; set; }

    /// <summary>Ignores lights and fog (skies, markers that glow).</summary>
    public bool Unlit { get; set; }

    /// <summary>Both sides of each triangle are drawn (thin leaves, crop stalks, flags).</summary>
    public bool DoubleSided { get; set; }

    /// <summary>Changes on every parameter write, so a renderer can cache uniform uploads.</summary>
    public int Version { get; private set; }

    public float GetFloat(string name) => _floats.TryGetValue(name, out float v) ? v : 0f;

    public void SetFloat(string name, float value)
    {
        _floats[name] = value;
        Version++;
    }

    public bool HasFloat(string name) => _floats.ContainsKey(name);

    public Vector4 GetVector(string name) => _vectors.TryGetValue(name, out Vector4 v) ? v : Vector4.Zero;

    public void SetVector(string name, Vector4 value)
    {
        _vectors[name] = value;
        Version++;
    }

    public void SetColor(string name, Color32 value) => SetVector(name, value.ToVector4());

    public Color32 GetColor(string name)
    {
        Vector4 v = GetVector(name);
        return Color32.FromFloats(v.X, v.Y, v.Z, v.W);
    }

    public bool HasVector(string name) => _vectors.ContainsKey(name);

    public Vector2 GetTextureOffset(string name) =>
        _textureOffsets.TryGetValue(name, out Vector2 v) ? v : Vector2.Zero;

    public void SetTextureOffset(string name, Vector2 offset)
    {
        _textureOffsets[name] = offset;
        Version++;
    }

    public Material Clone(string? name = null)
    {
        var copy = new Material(name ?? Name) { Color = Color, Texture = Texture, IsTransparent = IsTransparent, Unlit = Unlit, DoubleSided = DoubleSided };
        foreach (var (k, v) in _floats)
        {
            copy._floats[k] = v;
        }

        foreach (var (k, v) in _vectors)
        {
            copy._vectors[k] = v;
        }

        foreach (var (k, v) in _textureOffsets)
        {
            copy._textureOffsets[k] = v;
        }

        return copy;
    }
}
