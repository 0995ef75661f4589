/*
 * Maps layer numbers to names and back through one 32-slot array, and packs layers into an int
 * with one bit per layer. Mask resolves each name through NameToLayer, and InMask tests the
 * resulting bits.
 */
namespace Furrow.Engine.Objects;

/// <summary>The fixed table of named collision and rendering layers (0..31) and masks built from them.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Ui = 5;
    public const int HitAble = 8;
    public const int Ground = 9;
    public const int Vehicle = 10;
    public const int Player = 11;
    public const int Trigger = 12;
    public const int Animal = 13;
    public const int Tool = 14;
    public const int Pickup = 15;
    public const int Minimap = 16;

    /// <summary>
    /// All 32 bits set, which as an int is -1.
    /// </summary>
    public const int AllMask = ~0;

    private static readonly string?[] s_names = BuildNames();

    /// <summary>
    /// Matching is exact and case-sensitive; an unknown name gives -1.
    /// </summary>
    public static int NameToLayer(string name) => Array.IndexOf(s_names, name);

    public static string LayerToName(int layer) => layer is >= 0 and < 32 ? s_names[layer] ?? "" : "";

    /// <summary>A bit mask of the named layers; unknown names are a clear error.</summary>
    public static int Mask(params string[] names)
    {
        int mask = 0;
        foreach (string name in names)
        {
            int layer = NameToLayer(name);
            // Must be caught before the shift, since C# uses only the low five bits of the count
            // and 1 << -1 would set bit 31.
            if (layer < 0)
            {
                throw new ArgumentException($"Unknown layer '{name}'.", nameof(names));
            }

            // Ground and Vehicle give 512 | 1024 = 1536; no names give 0.
            mask |= 1 << layer;
        }

        return mask;
    }

    /// <summary>
    /// Compares with != 0 because bit 31 makes the result negative.
    /// </summary>
    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    private static string?[] BuildNames()
    {
        // Slots not assigned below stay null, and LayerToName turns them into an empty string.
        var names = new string?[32];
        names[Default] = "Default";
        names[1] = "TransparentFX";
        names[IgnoreRaycast] = "Ignore Raycast";
        names[4] = "Water";
        names[Ui] = "UI";
        names[HitAble] = "HitAble";
        names[Ground] = "Ground";
        names[Vehicle] = "Vehicle";
        names[Player] = "Player";
        names[Trigger] = "Trigger";
        names[Animal] = "Animal";
        names[Tool] = "Tool";
        names[Pickup] = "Pickup";
        names[Minimap] = "Minimap";
        return names;
    }
}
