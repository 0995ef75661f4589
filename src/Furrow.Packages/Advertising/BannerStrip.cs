namespace Furrow.Packages.Advertising;

/// <summary>The strip along the top edge that the network's top banners (full width or top right) cover, for layouts that keep it free.</summary>
public static class BannerStrip
{
    /// <summary>The strip's height in canvas units of the 1920 × 1080 reference; both top banners are this high.</summary>
    public static float TopHeight => MathF.Max(AdSize.SmartBanner.Height, AdSize.Banner.Height) * HouseAdStyle.BannerScale;
}
