namespace Furrow.Game.Utilities;

/// <summary>Positions laid out for an 800 × 480 screen, scaled to the current one.</summary>
public static class Utils
{
    public const float ReferenceWidth = 800f;
    public const float ReferenceHeight = 480f;

    public static float getX(float x) => x / ReferenceWidth * UtilsGUITexture.ScreenSize.Width;

    public static float getY(float y) => y / ReferenceHeight * UtilsGUITexture.ScreenSize.Height;
}
