using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Changer
{
    /// <summary>The store page the review button opens.</summary>
    public string storeAddress = GameLinks.StorePage;

    /// <summary>The mission panel's OK: the level starts.</summary>
    public void OK_run(SceneObject? diag)
    {
        diag?.SetActive(false);
        mask?.SetActive(false);
        Time.TimeScale = 1f;
    }

    public void OnHelpClick()
    {
        SceneObject? help = Panel(MissionPanel);
        bool shown = help?.ActiveSelf ?? false;
        help?.SetActive(!shown);
        Time.TimeScale = shown ? 1f : 0f;
        mask?.SetActive(!shown);
    }

    /// <summary>Plays the same level again, in the scene it belongs to.</summary>
    public void OnRestartClick(bool ad)
    {
        AdsManagerWrapper.Instance?.ShowInterstitial();
        Scenes.LoadScene(TraditionalScenes.SceneOf(Level_Manager.levels));
    }

    public void OnMainMenuClick(bool ad)
    {
        // The menu is not frozen by a pause or a failure left behind here.
        Time.TimeScale = 1f;
        Scenes.LoadScene(SceneNames.MainMenu);
    }

    /// <summary>After the last level: the main menu with the Rododi Zizi mode; otherwise the level list on the next level.</summary>
    public void OnNextCLilck()
    {
        AdsManagerWrapper? ads = AdsManagerWrapper.Instance;
        ads?.ShowInterstitial();
        ads?.HideRectBanner();
        ads?.HideSmartBanner();
        if (Level_Manager.levels == Level_Manager.Total_Levels - 1)
        {
            MainMenuScript.CurrentSelectedMode = GameModes.RododiZizi;
            Time.TimeScale = 1f;
            Scenes.LoadScene(SceneNames.MainMenu);
            return;
        }

        if (Level_Manager.levels + 1 <= Level_Manager.Total_Levels)
        {
            Level_Manager.levels++;
        }

        if (Level_Manager.levels == AchievementLevel)
        {
            Time.TimeScale = 1f;
            loadingImage?.SetActive(true);
            Scenes.LoadScene(SceneNames.Mode1LevelSelection);
        }
        else
        {
            LoadLevel();
        }
    }

    public void OnReview_Cick()
    {
        Prefs.SetString(Level_Manager.isRated, "yes");
        Device.OpenWebAddress(storeAddress);
    }

    /// <summary>The feedback button has no action of its own.</summary>
    public void OnFeedback_Cick()
    {
    }
}
