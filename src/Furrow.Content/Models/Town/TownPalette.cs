/*
 * Holds the colours that the town's builders share, and derives the shaded underside of a roof
 * from its tile colour. The arrays are drawn from by seeded random index, so their length and
 * order decide how a given seed looks. The single colours are used by name for fixed parts such as
 * frames, doors and plinths.
 */
using Furrow.Engine.Rendering;

namespace Furrow.Content.Models.Town;

/// <summary>The town's own colours: sun-warmed plaster, brick and painted shop fronts that sit with the farm's palette.</summary>
internal static class TownPalette
{
    public static readonly Color32[] Walls =
    [
        Color32.FromHex(0xE9D6B0), Color32.FromHex(0xD98F6A), Color32.FromHex(0xF0E3C8), Color32.FromHex(0xB9C7A1),
        Color32.FromHex(0xE6B86A), Color32.FromHex(0xC8826B), Color32.FromHex(0xA8C2C9), Color32.FromHex(0xEAC7B4),
        Color32.FromHex(0xB5644A), Color32.FromHex(0xD7C9A2),
    ];

    /// <summary>
    /// MarketHall takes entries 0 and 1 directly, so reordering recolours its two roofs as well as
    /// the houses.
    /// </summary>
    public static readonly Color32[] Roofs =
    [
        Color32.FromHex(0xA94F37), Color32.FromHex(0x8C3F30), Color32.FromHex(0x5E4E48), Color32.FromHex(0x6F7A80),
        Color32.FromHex(0xB8663F),
    ];

    /// <summary>
    /// Besides shop paint, this array supplies the goods in ShopFront and the shirts in Townsfolk,
    /// so an added colour changes all three. It must not be empty, as an index is drawn from its
    /// length.
    /// </summary>
    public static readonly Color32[] Awnings =
    [
        Color32.FromHex(0xD8493A), Color32.FromHex(0x2F7F6F), Color32.FromHex(0x2E6EC2), Color32.FromHex(0xE2A02E),
        Color32.FromHex(0x7A4E8C), Color32.FromHex(0x3C9A48),
    ];

    public static readonly Color32 Window = Color32.FromHex(0x3E5A6E);
    /// <summary>
    /// Used for the house windows whose seed divides by 5.
    /// </summary>
    public static readonly Color32 WindowLit = Color32.FromHex(0x7FA7BD);
    public static readonly Color32 Frame = Color32.FromHex(0xF6F0E2);
    public static readonly Color32 Door = Color32.FromHex(0x6B4430);
    public static readonly Color32 Plinth = Color32.FromHex(0x8C857A);
    public static readonly Color32 Paving = Color32.FromHex(0xC9BFAD);
    public static readonly Color32 PavingDark = Color32.FromHex(0xB3A893);
    public static readonly Color32 Cobble = Color32.FromHex(0xB7A58A);
    public static readonly Color32 KerbStone = Color32.FromHex(0xDAD3C4);
    public static readonly Color32 Zebra = Color32.FromHex(0xF7F3E8);
    public static readonly Color32 Hatch = Color32.FromHex(0xF2C233);
    public static readonly Color32 Lamp = Color32.FromHex(0x2F3A38);
    public static readonly Color32 Signal = Color32.FromHex(0x2B2B2B);

    /// <summary>The underside of a roof's overhang: the tile colour in shade.</summary>
    public static Color32 DarkenRoof(Color32 roof) => Color32.Lerp(roof, Color32.FromHex(0x2A2220), 0.45f);
}
