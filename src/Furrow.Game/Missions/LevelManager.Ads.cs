using System.Collections;
using Furrow.Engine.Timing;
using Furrow.Game.Ads;

namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    /// <summary>The gameplay pause button: the ad overlay, an interstitial, then the pause screen with time stopped.</summary>
    public void OnPauseLoadAndShowAD()
    {
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(true);
        StartSequence(PauseWithAd());
    }

    private IEnumerator PauseWithAd()
    {
        yield return Wait.ForSeconds(1);
        AdsManagerWrapper.Instance?.ShowInterstitialAD();
        yield return Wait.ForSeconds(1);
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(false);
        OnPauseClick();
    }
}
