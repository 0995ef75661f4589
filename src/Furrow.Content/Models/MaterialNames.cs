namespace Furrow.Content.Models;

/// <summary>The few materials the kit uses; colour comes from the vertices, so one lit material serves most parts.</summary>
public static class MaterialNames
{
    /// <summary>Lit, opaque, white: the vertex colours show as authored.</summary>
    public const string Standard = "Standard";

    /// <summary>Tinted see-through glass for cabins and lamps.</summary>
    public const string Glass = "Glass";

    /// <summary>Unlit and bright: markers, coins and lamps that must read at night.</summary>
    public const string Glow = "Glow";

    /// <summary>Unlit and see-through: pulsing rings and parking spots.</summary>
    public const string GlowTransparent = "GlowTransparent";
}
