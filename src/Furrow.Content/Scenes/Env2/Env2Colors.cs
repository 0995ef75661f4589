/*
 * Holds the one set of colours that the ground, field rims, hedges and well are painted from;
 * those meshes are cached, so a colour is read when its mesh is first built.
 */
using Furrow.Content.Models;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes.Env2;

/// <summary>The hillside farm's autumn colours, picked to sit with the model kit's palette.</summary>
internal static class Env2Colors
{
    /// <summary>
    /// Env2Ground.Tone blends this towards MeadowDry by a wave over world x and z, which makes the
    /// broad patches.
    /// </summary>
    public static readonly Color32 Meadow = Color32.FromHex(0x84964A);
    public static readonly Color32 MeadowDry = Color32.FromHex(0xA98E48);
    /// <summary>
    /// Mixed with Scrub over the meadow from height 6 up to 20, at most 85 percent.
    /// </summary>
    public static readonly Color32 Heath = Color32.FromHex(0x8C5E3C);
    public static readonly Color32 Scrub = Color32.FromHex(0x5E6A36);
    /// <summary>
    /// Ground below height 14 turns to this when its steepness passes 0.12; the first terrace's
    /// bank, 3 up over 4 along, gives 0.2.
    /// </summary>
    public static readonly Color32 Bank = Color32.FromHex(0x9A6A42);
    public static readonly Color32 BankDark = Color32.FromHex(0x7E5236);
    /// <summary>
    /// Fades into RiverBed as the ground drops to 1.2 below the water level.
    /// </summary>
    public static readonly Color32 RiverSand = Color32.FromHex(0xB8A078);
    public static readonly Color32 RiverBed = Color32.FromHex(0x6E6450);
    public static readonly Color32 Water = new(62, 118, 128, 200);
    public static readonly Color32 Verge = Color32.FromHex(0xA49A5A);
    public static readonly Color32 Gravel = Color32.FromHex(0xB4A488);
    public static readonly Color32 Cobble = Color32.FromHex(0x9C958A);
    public static readonly Color32 FieldEdge = Color32.FromHex(0x6A4A30);
    public static readonly Color32 Stone = Color32.FromHex(0xA89C88);
    public static readonly Color32 StoneDark = Color32.FromHex(0x857A68);
    public static readonly Color32 Timber = Color32.FromHex(0x5E4230);
    public static readonly Color32 RoofTile = Color32.FromHex(0x9C4A32);
    public static readonly Color32 Slate = Color32.FromHex(0x4E5660);
    /// <summary>
    /// Each bush in a hedge takes this or HedgeLight at even odds.
    /// </summary>
    public static readonly Color32 Hedge = Color32.FromHex(0x3E5A30);
    public static readonly Color32 HedgeLight = Color32.FromHex(0x4C6A36);
    public static readonly Color32 LeafOchre = Color32.FromHex(0xD0902E);
    public static readonly Color32 LeafRusset = Color32.FromHex(0xA8482A);
    public static readonly Color32 LeafGold = Color32.FromHex(0xE0B040);
    public static readonly Color32 Apple = Color32.FromHex(0xC0302A);
    public static readonly Color32 AppleLeaf = Color32.FromHex(0x5E7A34);
    public static readonly Color32 Bark = Palette.Bark;
}
