using System.Collections;
using Furrow.Engine.Timing;
using Furrow.Game.Ads;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Changer
{
    private const double AdOverlaySeconds = 1;

    private SequenceHandle? _pauseAd;

    /// <summary>True from the pause press until the pause panel is closed, the ad overlay included.</summary>
    public bool IsPaused => PausingWithAd || (Panel(PausePanel)?.ActiveSelf ?? false);

    private bool PausingWithAd => _pauseAd is { IsRunning: true };

    /// <summary>Opens the pause panel with the game frozen, or closes it and restores the saved time scale.</summary>
    public void OnPauseClick()
    {
        if (PausingWithAd)
        {
            EndAdOverlay();
            ShowPausePanel();
            return;
        }

        if (Panel(PausePanel)?.ActiveSelf ?? false)
        {
            Panel(PausePanel)!.SetActive(false);
            mask?.SetActive(false);
            Music()?.Play();
            Time.TimeScale = localTimescale;
        }
        else
        {
            Freeze();
            ShowPausePanel();
        }
    }

    public void OnResumeClick()
    {
        EndAdOverlay();
        Panel(PausePanel)?.SetActive(false);
        mask?.SetActive(false);
        Time.TimeScale = 1f;
        Music()?.Play();
    }

    /// <summary>
    /// The pause button: the game freezes on the press, the ad overlay and an interstitial run on real time, then the
    /// pause panel opens. A press while paused or pausing, or while the game is held behind the mission or failure
    /// panel, changes nothing.
    /// </summary>
    public void OnPauseLoadAndShowAD()
    {
        // Resuming from a pause taken behind the mission panel would start the clock with that panel still up.
        if (IsPaused || Time.TimeScale == 0f)
        {
            return;
        }

        Freeze();
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(true);
        _pauseAd = StartSequence(PauseWithAd());
    }

    private IEnumerator PauseWithAd()
    {
        yield return Wait.ForRealSeconds(AdOverlaySeconds);
        AdsManagerWrapper.Instance?.ShowInterstitialAD();
        yield return Wait.ForRealSeconds(AdOverlaySeconds);
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(false);
        ShowPausePanel();
    }

    private void Freeze()
    {
        localTimescale = Time.TimeScale;
        Music()?.Stop();
        Time.TimeScale = 0f;
    }

    private void ShowPausePanel()
    {
        Panel(PausePanel)?.SetActive(true);
        mask?.SetActive(true);
    }

    private void EndAdOverlay()
    {
        if (!PausingWithAd)
        {
            return;
        }

        StopSequence(_pauseAd);
        AdsManagerWrapper.Instance?.ADLoadingScrren?.SetActive(false);
    }

    private Engine.Audio.AudioSource? Music() => _manager?.audio?.BGsource;
}
