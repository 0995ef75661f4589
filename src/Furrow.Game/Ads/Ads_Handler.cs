/*
 * Requests one ad format, picked by adType, through the shared AdsManagerWrapper when the
 * component is enabled, and hides banners through the same wrapper when it is disabled.
 */
using Furrow.Engine.Objects;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Ads;

/// <summary>A panel's advertisement: requested each time the panel is shown; closing the panel removes every banner.</summary>
public sealed class Ads_Handler : Component
{
    public AdType adType;

    protected override void OnEnable()
    {
        // Without a manager the panel still opens, just with no ad requested.
        if (AdsManagerWrapper.Instance is not { } ads)
        {
            return;
        }

        switch (adType)
        {
            case AdType.RectBanner:
                ads.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
                break;
            case AdType.Interstitial:
                ads.ShowInterstitial();
                break;
            case AdType.RightTopBanner:
                ads.ADLoadingScrren?.SetActive(false);
                ads.ShowRightTopBanner();
                break;
            case AdType.TopSmartBanner:
                ads.ADLoadingScrren?.SetActive(false);
                ads.ShowSmartBanner();
                break;
        }
    }

    protected override void OnDisable()
    {
        if (AdsManagerWrapper.Instance is { } ads)
        {
            // Both calls run whatever adType holds, so changing it while the panel is open does
            // not affect what gets hidden.
            ads.HideRectBanner();
            ads.HideSmartBanner();
        }
    }
}
