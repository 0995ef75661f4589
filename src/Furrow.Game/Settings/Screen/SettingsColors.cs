using Furrow.Engine.Rendering;

namespace Furrow.Game.Settings.Screen;

/// <summary>The settings screen's few colours that change with state.</summary>
public static class SettingsColors
{
    /// <summary>Opaque: the rows must read over a busy menu or a running level.</summary>
    public static readonly Color32 Card = new(20, 30, 22, 255);
    public static readonly Color32 TabOn = Color32.FromHex(0x4CAF50);
    public static readonly Color32 TabOff = Color32.FromHex(0x44524A);
    public static readonly Color32 Value = Color32.FromHex(0xFAF8F0);
    public static readonly Color32 Clash = Color32.FromHex(0xFF7A6B);
}
