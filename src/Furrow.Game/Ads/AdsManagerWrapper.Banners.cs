/*
 * Shows, hides and replaces the top banner and the rectangle banner. The Show methods put the unit
 * index back to 0, hide the old view and call a Load method, which requests the unit at that
 * index. When a load fails, Failover moves the index on and calls Load directly, because going
 * through Show would reset the index and try the first unit again. The smart and right-top banners
 * share one view and one index, so showing one removes the other, while the rectangle banner has
 * its own pair.
 */
using Furrow.Packages.Advertising;

namespace Furrow.Game.Ads;

public sealed partial class AdsManagerWrapper
{
    /// <summary>The full-width top banner, replacing whichever top banner shows.</summary>
    public void ShowSmartBanner()
    {
        if (!InitSucceded)
        {
            return;
        }

        BannerAdCount = 0;
        HideSmartBanner();
        LoadSmartBanner();
    }

    /// <summary>The 320 × 50 banner in the top-right corner; it shares the top banner's view.</summary>
    public void ShowRightTopBanner()
    {
        if (!InitSucceded)
        {
            return;
        }

        BannerAdCount = 0;
        HideSmartBanner();
        LoadRightTopBanner();
    }

    public void HideSmartBanner()
    {
        if (InitSucceded)
        {
            bannerView?.Destroy();
        }
    }

    public void LoadSmartBanner() => LoadTopBanner(AdSize.SmartBanner, AdPosition.Top, OnSmartBannerFailed);

    public void LoadRightTopBanner() => LoadTopBanner(AdSize.Banner, AdPosition.TopRight, OnRightTopBannerFailed);

    public void ShowRectBanner(AdPosition position, AdSize size)
    {
        if (!InitSucceded)
        {
            return;
        }

        RectBannerCount = 0;
        HideRectBanner();
        // Cleared before the load, because OnRectBannerLoaded reads it when the banner arrives and
        // would destroy the banner if it were still set.
        BannerHide = false;
        LoadRectBanner(position, size);
    }

    public void HideRectBanner()
    {
        if (InitSucceded)
        {
            RectbannerView?.Destroy();
        }
    }

    public void LoadRectBanner(AdPosition position, AdSize size)
    {
        if (!InitSucceded)
        {
            return;
        }

        if (RectbannerView is not null)
        {
            // Handlers come off before the view is dropped, so a late event from it cannot advance
            // the index or touch its successor.
            RectbannerView.FailedToLoad -= OnRectBannerFailed;
            RectbannerView.Loaded -= OnRectBannerLoaded;
            RectbannerView.Destroy();
        }

        if (UnitAt(BanneradUnitIdRect, RectBannerCount) is not { } unit)
        {
            return;
        }

        RectbannerView = Network.CreateBanner(unit, size, position);
        RectbannerView.Load(NewRequest());
        RectbannerView.FailedToLoad += OnRectBannerFailed;
        RectbannerView.Loaded += OnRectBannerLoaded;
    }

    private void LoadTopBanner(AdSize size, AdPosition position, Action<AdError> onFailed)
    {
        if (!InitSucceded)
        {
            return;
        }

        if (bannerView is not null)
        {
            // Either variant may have created this view; removing a handler that was not attached
            // does nothing, so both are removed without asking which.
            bannerView.FailedToLoad -= OnSmartBannerFailed;
            bannerView.FailedToLoad -= OnRightTopBannerFailed;
            bannerView.Destroy();
        }

        if (UnitAt(BanneradUnitId, BannerAdCount) is not { } unit)
        {
            return;
        }

        bannerView = Network.CreateBanner(unit, size, position);
        bannerView.FailedToLoad += onFailed;
        bannerView.Load(NewRequest());
    }

    /// <summary>
    /// With three units, failures move the index 0, 1, 2; a failure at 2 sets it back to 0 and
    /// starts no further load.
    /// </summary>
    private void OnSmartBannerFailed(AdError error) => Failover(BanneradUnitId, ref BannerAdCount, LoadSmartBanner);

    private void OnRightTopBannerFailed(AdError error) => Failover(BanneradUnitId, ref BannerAdCount, LoadRightTopBanner);

    private void OnRectBannerLoaded()
    {
        if (BannerHide)
        {
            RectbannerView?.Destroy();
        }
    }

    private void OnRectBannerFailed(AdError error) =>
        Failover(BanneradUnitIdRect, ref RectBannerCount, () => LoadRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle));
}
