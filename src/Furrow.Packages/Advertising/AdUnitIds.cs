namespace Furrow.Packages.Advertising;

/// <summary>The ad-unit identifiers the game's build is supplied with, per kind, in order of preference.</summary>
public sealed class AdUnitIds
{
    public IReadOnlyList<string> Interstitial { get; init; } = [];

    /// <summary>The one unit of the second interstitial.</summary>
    public string SecondInterstitial { get; init; } = "";

    public IReadOnlyList<string> Rewarded { get; init; } = [];

    /// <summary>Top banners: the full-width and the top-right banner share them.</summary>
    public IReadOnlyList<string> Banner { get; init; } = [];

    public IReadOnlyList<string> RectBanner { get; init; } = [];

    public IReadOnlyList<string> AppOpen { get; init; } = [];
}
