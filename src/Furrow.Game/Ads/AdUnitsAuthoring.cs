using Furrow.Packages.Advertising;

namespace Furrow.Game.Ads;

/// <summary>Authors a manager's unit lists from the build's ad configuration (fresh copies: the manager trims its own).</summary>
public static class AdUnitsAuthoring
{
    public static void AuthorUnits(this AdsManagerWrapper ads, AdUnitIds units)
    {
        ads.interStitialadUnitId = [.. units.Interstitial];
        ads.interStitialadUnitIdCP = units.SecondInterstitial;
        ads.RewardedadUnitId = [.. units.Rewarded];
        ads.BanneradUnitId = [.. units.Banner];
        ads.BanneradUnitIdRect = [.. units.RectBanner];
        ads.OpenAdUnitID = [.. units.AppOpen];
    }
}
