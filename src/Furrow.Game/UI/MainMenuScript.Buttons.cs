/*
 * Handles the clicks of the main menu's buttons. Play runs in steps: it shows the loading overlay,
 * LoadingPlayButton hides it a second later, and AssignDelay swaps the title panel for the mode
 * panel. The rewarded coins go through ShowRewardedVideo to OnCashCalculated, which writes the
 * stored cash and then redraws it.
 */
using Furrow.Game.Ads;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

public sealed partial class MainMenuScript
{
    public void Play()
    {
        loadingScreen?.SetActive(true);
        Click();
        CallLater(nameof(LoadingPlayButton), 1f);
    }

    public void LoadingPlayButton()
    {
        loadingScreen?.SetActive(false);
        AssignDelay();
    }

    public void AssignDelay()
    {
        modeSelection?.SetActive(true);
        mainMenuPanel?.SetActive(false);
    }

    /// <summary>Loads "Level Selection", which this game's scene set does not have: the load logs one line and changes nothing.</summary>
    public void PlayButton_OnClickListener(object? sender)
    {
        Click();
        Scenes.LoadScene("Level Selection");
    }

    public void BackLevelSelection()
    {
        Mode2_Level_Selection?.SetActive(false);
        Mode3_Level_Selection?.SetActive(false);
        modeSelection?.SetActive(true);
    }

    /// <summary>A drone level button: <paramref name="num"/> is the 0-based drone level.</summary>
    public void SelectedLevel(int num)
    {
        // Stored 0-based here, while LevelSelectionScript stores its levels from 1: the first
        // drone button gives 0, the first tractor button 1. Level and mode are both set before the
        // scene load, so the new scene can read them.
        Game_Controller.Instance.levelNumber = num;
        CurrentSelectedMode = GameModes.Drone;
        Scenes.LoadScene(2);
    }

    public void ShowRewardedVideo()
    {
        if (Device.IsDevelopmentRun)
        {
            // A development run is paid at once without an advertisement; the return keeps the
            // same click from paying a second time through the video.
            OnCashCalculated();
            return;
        }

        if (AdsManagerWrapper.Instance is { } ads && Device.IsNetworkReachable)
        {
            ads.ShowRewardedVideo(OnCashCalculated);
        }
    }

    public void OnCashCalculated()
    {
        // Adds to the stored total, so 350 coins become 550; ShowCash reads that total back, hence
        // the write comes first.
        Prefs.SetInt(PrefKeys.Cash, Prefs.GetInt(PrefKeys.Cash) + RewardedCoins);
        ShowCash();
    }

    public void RateUs() => Device.OpenWebAddress($"{GameLinks.StorePage}?id={Uri.EscapeDataString(Device.Application.Identifier)}");

    public void MoreGames(string url)
    {
        Click();
        Device.OpenWebAddress(url);
    }

    public void ShowPrivacy()
    {
        Click();
        Device.OpenWebAddress(GameLinks.PrivacyPolicy);
    }

    public void ExitButtonClicked()
    {
        Click();
        exitDialog?.SetActive(true);
    }

    public void ExitYes()
    {
        Click();
        Host.Quit();
    }

    public void ExitNo()
    {
        Click();
        AdsManagerWrapper.Instance?.ShowSmartBanner();
        exitDialog?.SetActive(false);
    }

    public void PlayButtonSound() => Click();
}
