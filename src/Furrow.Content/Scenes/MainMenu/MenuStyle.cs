using Furrow.Engine.Interface;
using Furrow.Engine.Rendering;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>The main menu's palette and sizes, in canvas units of the 1920 × 1080 reference.</summary>
internal static class MenuStyle
{
    public static readonly Color32 Panel = new(16, 24, 18, 214);
    public static readonly Color32 Shade = new(8, 12, 8, 180);
    public static readonly Color32 Card = Color32.FromHex(0xF6F3E8);
    public static readonly Color32 Ink = Color32.FromHex(0x26301F);
    public static readonly Color32 SoftInk = Color32.FromHex(0x5C6655);
    public static readonly Color32 Light = Color32.FromHex(0xFAF8F0);
    public static readonly Color32 LightSoft = Color32.FromHex(0xC9D3C0);
    public static readonly Color32 Gold = Color32.FromHex(0xF2B53A);
    public static readonly Color32 GoldInk = Color32.FromHex(0x4A3306);
    public static readonly Color32 Green = Color32.FromHex(0x3E8E3A);
    public static readonly Color32 Blue = Color32.FromHex(0x2F78A8);
    public static readonly Color32 Red = Color32.FromHex(0xC4453A);
    public static readonly Color32 Quiet = Color32.FromHex(0x44524A);
    public static readonly Color32 Locked = new(20, 26, 22, 200);
    public static readonly Color32 Closed = new(18, 24, 20, 240);

    /// <summary>A picked level button turns this gold; a locked one greys out but stays solid over the busy farm.</summary>
    public static readonly TintColors LevelTint = new(Color32.White, new Color32(232, 240, 226), Color32.FromHex(0xF5C24E), new Color32(168, 170, 160));

    /// <summary>Height of a screen's top row (Back, heading, coins).</summary>
    public const float TopRowHeight = 100f;

    /// <summary>The top row's centre below the top edge: clear of the top banner's strip, with a small gap.</summary>
    public static readonly float TopRowY = -(BannerStrip.TopHeight + 12f + TopRowHeight / 2f);

    public const float PanelRadius = 36f;
    public const float ButtonRadius = 26f;
    public const float TitleSize = 64f;
    public const float HeadingSize = 48f;
    public const float ButtonTextSize = 40f;
    public const float BodySize = 32f;
    public const float SmallSize = 28f;

    /// <summary>Sprite names of the icons the desktop draws in code.</summary>
    public const string CoinIcon = "icon_coin";
    public const string LockIcon = "icon_lock";
    public const string StarIcon = "icon_star";
    public const string GearIcon = "icon_gear";
    public const string LeftIcon = "icon_left";
    public const string RightIcon = "icon_right";
    public const string FuelIcon = "icon_fuel";
    public const string HealthIcon = "icon_health";
    public const string CameraIcon = "icon_camera";
}
