using System.Collections;
using Furrow.Engine.Timing;
using Furrow.Game.Ads;

namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    private SequenceHandle? pausing;

    /// <summary>
    /// The gameplay pause button: the world freezes on the press, then the ad overlay, an interstitial and the pause
    /// screen follow. A press while a pause is on its way or already up does nothing.
    /// </summary>
    public void OnPauseLoadAndShowAD()
    {
        if (pausing is not null || pauseScreen is { ActiveSelf: true })
        {
            return;
        }

        Time.TimeScale = 0f;
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(true);
        pausing = StartSequence(PauseWithAd());
    }

    // Real-time waits: the world is already frozen, and a scaled wait would never end.
    private IEnumerator PauseWithAd()
    {
        yield return Wait.ForRealSeconds(1);
        AdsManagerWrapper.Instance?.ShowInterstitialAD();
        yield return Wait.ForRealSeconds(1);
        pausing = null;
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(false);
        OnPauseClick();
    }

    /// <summary>Drops a pause still on its way, so a resume cannot be followed by a late pause screen.</summary>
    private void CancelPausing()
    {
        if (pausing is null)
        {
            return;
        }

        StopSequence(pausing);
        pausing = null;
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(false);
    }
}
