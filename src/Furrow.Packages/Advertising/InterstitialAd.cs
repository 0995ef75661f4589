namespace Furrow.Packages.Advertising;

/// <summary>A full-screen house ad (a card about one of the game's modes or a tip) the player can close after 3 s.</summary>
public sealed class InterstitialAd : FullScreenAdUnit
{
    internal InterstitialAd(AdNetwork network, string unitId)
        : base(network, unitId, AdKind.Interstitial)
    {
    }
}
