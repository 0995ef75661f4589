/*
 * Keeps two kinds of interstitial loaded ahead of need and shows them on request. ShowInterstitial
 * runs a timed sequence that calls ShowInterstitialAD midway; an ad appears then only if it has
 * already loaded, otherwise the availability check starts a load that can serve a later call.
 * Closing an ad destroys it and requests its successor. The first kind walks a unit list through
 * Failover, while the second has a single unit and no failover.
 */
using System.Collections;
using Furrow.Engine.Timing;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Ads;

public sealed partial class AdsManagerWrapper
{
    /// <summary>The ad-loading sequence: banners off, time scale 1, overlay for 1.5 s, the interstitial, 1.5 s more.</summary>
    public void ShowInterstitial() => StartSequence(AdLoadingSequence());

    public void ShowInterstitialAD()
    {
        // Back to the first unit, so a load started by the check below begins at the head of the
        // list.
        InterStiitalCount = 0;
        if (InitSucceded && IsInterstitialAvailable())
        {
            interstitial!.Show();
        }
    }

    /// <summary>False when not initialised; starts a new load when the interstitial is not loaded.</summary>
    public bool IsInterstitialAvailable()
    {
        if (!InitSucceded)
        {
            return false;
        }

        if (interstitial is { IsLoaded: true })
        {
            return true;
        }

        LoadInterstitial();
        return false;
    }

    public void LoadInterstitial()
    {
        if (!InitSucceded)
        {
            return;
        }

        if (interstitial is not null)
        {
            interstitial.FailedToLoad -= OnInterstitialFailed;
            interstitial.Destroy();
        }

        if (UnitAt(interStitialadUnitId, InterStiitalCount) is not { } unit)
        {
            return;
        }

        interstitial = Network.CreateInterstitial(unit);
        interstitial.Load(NewRequest());
        interstitial.Closed += OnInterstitialClosed;
        interstitial.FailedToLoad += OnInterstitialFailed;
    }

    /// <summary>Shows the second interstitial; no screen calls it, it is there to be bound to a control.</summary>
    public void ShowCpinterstitial()
    {
        if (InitSucceded && IsCPInterstitialAvailable())
        {
            CPinterstitial!.Show();
        }
    }

    public bool IsCPInterstitialAvailable()
    {
        if (!InitSucceded)
        {
            return false;
        }

        if (CPinterstitial is { IsLoaded: true })
        {
            return true;
        }

        LoadCPInterstitial();
        return false;
    }

    public void LoadCPInterstitial()
    {
        // An empty unit id means no second interstitial is configured, so no request is made.
        if (!InitSucceded || interStitialadUnitIdCP.Length == 0)
        {
            return;
        }

        CPinterstitial = Network.CreateInterstitial(interStitialadUnitIdCP);
        CPinterstitial.Load(NewRequest());
        CPinterstitial.Closed += OnCPInterstitialClosed;
    }

    private IEnumerator AdLoadingSequence()
    {
        HideSmartBanner();
        HideRectBanner();
        Time.TimeScale = 1f;
        ADLoadingScrren?.SetActive(true);
        yield return Wait.ForSeconds(1.5);
        // Comes 1.5 s after the overlay went up; the overlay goes at 3 s whether or not an ad was
        // ready.
        ShowInterstitialAD();
        yield return Wait.ForSeconds(1.5);
        ADLoadingScrren?.SetActive(false);
    }

    private void OnInterstitialClosed()
    {
        // The closed ad is used up, so its replacement is requested at once, which gives it the
        // time until the next show to load.
        interstitial?.Destroy();
        InterStiitalCount = 0;
        LoadInterstitial();
    }

    /// <summary>
    /// With two units, a failure on the first tries the second; a failure there resets the index
    /// and stops, and the next availability check loads again.
    /// </summary>
    private void OnInterstitialFailed(AdError error) =>
        Failover(interStitialadUnitId, ref InterStiitalCount, LoadInterstitial);

    private void OnCPInterstitialClosed()
    {
        CPinterstitial?.Destroy();
        LoadCPInterstitial();
    }
}
