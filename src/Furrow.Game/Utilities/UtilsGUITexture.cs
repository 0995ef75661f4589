using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;

namespace Furrow.Game.Utilities;

/// <summary>Scaling of screen artwork drawn for 960 × 640 to the current resolution.</summary>
public sealed class UtilsGUITexture : Component
{
    public const float DESIGN_SCREEN_WIDTH_PIXELS = 960f;
    public const float DESIGN_SCREEN_HEIGHT_PIXELS = 640f;

    public static float getRatioOfX() => ScreenSize.Width / DESIGN_SCREEN_WIDTH_PIXELS;

    public static float getRatioOfY() => ScreenSize.Height / DESIGN_SCREEN_HEIGHT_PIXELS;

    public static float getScaledWidth(float v) => v / DESIGN_SCREEN_WIDTH_PIXELS;

    public static float getScaledHeight(float v) => v / DESIGN_SCREEN_HEIGHT_PIXELS;

    public static float getScaledPositionX(float v) => v / ScreenSize.Width;

    public static float getScaledPositionY(float v) => v / ScreenSize.Height;

    /// <summary>The running host's window in pixels; the design size with no host.</summary>
    internal static (float Width, float Height) ScreenSize =>
        GameHost.Current?.Device.Screen is { } screen ? (screen.Width, screen.Height) : (DESIGN_SCREEN_WIDTH_PIXELS, DESIGN_SCREEN_HEIGHT_PIXELS);
}
