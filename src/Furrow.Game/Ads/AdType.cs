namespace Furrow.Game.Ads;

/// <summary>What a panel's <see cref="Ads_Handler"/> asks for when the panel is shown.</summary>
public enum AdType
{
    RectBanner = 0,
    Interstitial = 1,
    RightTopBanner = 2,
    TopSmartBanner = 3,
}
