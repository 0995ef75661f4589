/*
 * Holds the colours and corner radii that SceneWidgets and PlaceholderScene draw with, so a change
 * here restyles the screens built through them.
 */
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes;

/// <summary>The palette and sizes of the start-up and stand-in screens (canvas units of the 1920 × 1080 reference).</summary>
internal static class SceneStyle
{
    public static readonly Color32 Sky = Color32.FromHex(0xAED9EC);
    public static readonly Color32 Field = Color32.FromHex(0x6E9F45);
    public static readonly Color32 Furrow = Color32.FromHex(0x557F35);
    public static readonly Color32 Title = Color32.FromHex(0x24461C);
    /// <summary>
    /// The only colour here given an alpha: 170 of 255, about two thirds opaque, so what lies
    /// beneath still shows through.
    /// </summary>
    public static readonly Color32 Shade = new(12, 20, 10, 170);
    public static readonly Color32 Card = Color32.FromHex(0xF6F3E8);
    public static readonly Color32 Ink = Color32.FromHex(0x26301F);
    public static readonly Color32 SoftInk = Color32.FromHex(0x55604E);
    public static readonly Color32 Primary = Color32.FromHex(0x3E7B32);
    /// <summary>
    /// Label colour on Primary buttons; Secondary ones use Ink.
    /// </summary>
    public static readonly Color32 PrimaryInk = Color32.FromHex(0xFAF8F0);
    public static readonly Color32 Secondary = Color32.FromHex(0xDCD7C5);
    public static readonly Color32 Link = Color32.FromHex(0x2F6A8A);

    public const float CardRadius = 28f;
    public const float ButtonRadius = 16f;
}
