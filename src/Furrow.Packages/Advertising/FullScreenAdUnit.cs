namespace Furrow.Packages.Advertising;

/// <summary>An ad that covers the whole game while it shows (interstitial, rewarded). One show per load.</summary>
public abstract class FullScreenAdUnit : AdUnit
{
    private protected FullScreenAdUnit(AdNetwork network, string unitId, AdKind kind)
        : base(network, unitId, kind)
    {
    }

    /// <summary>
    /// Covers the game with the ad when it is loaded and no other full-screen ad shows; false (and nothing happens)
    /// otherwise. <see cref="AdUnit.Opened"/> follows between frames, <see cref="AdUnit.Closed"/> once the player closes it.
    /// </summary>
    public bool Show()
    {
        if (!IsLoaded || !Network.PresentFullScreen(this, OnPlayerClosed))
        {
            return false;
        }

        State = AdState.Showing;
        RaiseOpened();
        return true;
    }

    private protected override void OnDestroyed() => Network.Withdraw(this);

    private void OnPlayerClosed()
    {
        State = AdState.Shown;
        RaiseClosed();
    }
}
