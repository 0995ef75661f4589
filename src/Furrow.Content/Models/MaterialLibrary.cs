using System.Collections.Concurrent;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models;

/// <summary>
/// The materials behind <see cref="MaterialNames"/>, one per name and tint, shared by every spawned part so the
/// renderer can batch them. Effects that change one object's material use its renderer's own copy.
/// </summary>
public sealed class MaterialLibrary
{
    private readonly ConcurrentDictionary<(string Name, Color32 Tint), Material> _materials = new();

    public static MaterialLibrary Shared { get; } = new();

    public Material Get(string name, Color32 tint) => _materials.GetOrAdd((name, tint), key => Make(key.Name, key.Tint));

    private static Material Make(string name, Color32 tint)
    {
        string label = tint == Color32.White ? name : $"{name} #{tint.R:X2}{tint.G:X2}{tint.B:X2}";
        var material = new Material(label) { Color = tint };
        switch (name)
        {
            case MaterialNames.Standard:
                break;
            case MaterialNames.Glass:
                material.IsTransparent = true;
                break;
            case MaterialNames.Glow:
                material.Unlit = true;
                break;
            case MaterialNames.GlowTransparent:
                material.Unlit = true;
                material.IsTransparent = true;
                break;
            default:
                throw new ArgumentException($"No material named \"{name}\".", nameof(name));
        }

        return material;
    }
}
