/*
 * Holds the colours, tints, sizes and sprite names that the panel builders and HudWidgets share,
 * so a change here shows up across the screen. It has no behaviour and its values are read-only or
 * constant. Several entries are defaults inside HudWidgets: Light for text and icons, Shade and
 * PanelStrong for dialogs, Track and NoTint for bars.
 */
using Furrow.Engine.Interface;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>The gameplay screen's palette, sizes and icon names, in canvas units of the 1920 × 1080 reference.</summary>
internal static class HudStyle
{
    /// <summary>
    /// The fourth number is opacity out of 255, so 200 is about 78 percent.
    /// </summary>
    public static readonly Color32 Panel = new(14, 22, 16, 200);
    /// <summary>
    /// Same colour as Panel at about 91 percent opacity; Dialog uses it for cards, which lie on top
    /// of Shade.
    /// </summary>
    public static readonly Color32 PanelStrong = new(14, 22, 16, 232);
    /// <summary>
    /// About two thirds opaque, so the scene stays visible behind a dialog.
    /// </summary>
    public static readonly Color32 Shade = new(6, 10, 6, 170);
    public static readonly Color32 Control = new(20, 28, 22, 150);
    public static readonly Color32 Track = new(255, 255, 255, 40);
    /// <summary>
    /// Text, icons and button labels fall back to this when the caller gives no colour.
    /// </summary>
    public static readonly Color32 Light = Color32.FromHex(0xFAF8F0);
    public static readonly Color32 LightSoft = Color32.FromHex(0xC9D3C0);
    public static readonly Color32 Gold = Color32.FromHex(0xF2B53A);
    public static readonly Color32 GoldInk = Color32.FromHex(0x4A3306);
    public static readonly Color32 Green = Color32.FromHex(0x4CAF50);
    public static readonly Color32 Blue = Color32.FromHex(0x2F78A8);
    public static readonly Color32 Red = Color32.FromHex(0xD0483C);
    public static readonly Color32 HealthPink = Color32.FromHex(0xFF7A6B);
    public static readonly Color32 Orange = Color32.FromHex(0xE98A2E);
    public static readonly Color32 Quiet = Color32.FromHex(0x44524A);
    public static readonly Color32 Night = Color32.FromHex(0x1E2D5C);
    public static readonly Color32 Black = new(0, 0, 0, 255);

    /// <summary>Bars only show a value: no state tint on them.</summary>
    public static readonly TintColors NoTint = new(Color32.White, Color32.White, Color32.White, Color32.White);

    /// <summary>Held driving buttons darken clearly, so a thumb sees what it presses.</summary>
    public static readonly TintColors ControlTint = new(Color32.White, new Color32(235, 235, 235), new Color32(150, 150, 150), new Color32(200, 200, 200, 128));

    public const float PanelRadius = 32f;
    /// <summary>
    /// An upper limit, not a fixed radius: HudWidgets.Button lowers it to half the height on
    /// buttons less than 56 high.
    /// </summary>
    public const float ButtonRadius = 28f;
    public const float TitleSize = 72f;
    public const float HeadingSize = 52f;
    public const float ButtonTextSize = 42f;
    public const float BodySize = 36f;
    public const float SmallSize = 30f;

    /// <summary>
    /// Icons are looked up by these strings through Image.SpriteName, so each must match a sprite's
    /// name exactly.
    /// </summary>
    public const string GasIcon = "icon_gas";
    public const string BrakeIcon = "icon_brake";
    public const string LeftIcon = "icon_left";
    public const string RightIcon = "icon_right";
    public const string UpIcon = "icon_up";
    public const string DownIcon = "icon_down";
    public const string PauseIcon = "icon_pause";
    public const string CoinIcon = "icon_coin";
    public const string FuelIcon = "icon_fuel";
    public const string HealthIcon = "icon_health";
    /// <summary>
    /// Also replaces the disc on the Night card of the time-of-day choice.
    /// </summary>
    public const string StarIcon = "icon_star";
    public const string CameraIcon = "icon_camera";
    public const string GearIcon = "icon_gear";
}
