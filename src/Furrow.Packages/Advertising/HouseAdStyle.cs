using Furrow.Engine.Rendering;

namespace Furrow.Packages.Advertising;

/// <summary>The house ads' look: one palette and the canvas units per ad-size unit.</summary>
internal static class HouseAdStyle
{
    /// <summary>Canvas units (of the 1920 × 1080 reference) per ad-size unit: a 320 × 50 banner is 480 × 75.</summary>
    public const float BannerScale = 1.5f;

    public static readonly Color32 Shade = new(10, 14, 10, 215);
    public static readonly Color32 Card = Color32.FromHex(0xF4F1E6);
    public static readonly Color32 Ink = Color32.FromHex(0x22301F);
    public static readonly Color32 SoftInk = Color32.FromHex(0x4E5A48);
    public static readonly Color32 Accent = Color32.FromHex(0x3E7B32);
    public static readonly Color32 Badge = Color32.FromHex(0xF2C230);
    public static readonly Color32 Track = Color32.FromHex(0xD5D0BE);
    public static readonly Color32 Banner = Color32.FromHex(0x2F5A2A);
    public static readonly Color32 BannerInk = Color32.FromHex(0xF7F4EA);
}
