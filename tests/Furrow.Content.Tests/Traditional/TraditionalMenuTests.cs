/*
 * Plays the Traditional mode through its menus, clicking widgets by name and running game time
 * until the next scene is up, then checks the stored progress. One test goes from the splash, with
 * nothing stored, to the first win; the other starts on the third level and follows its win into
 * the level list of the mode it opens. A click needs its widget on screen, so the waits between
 * clicks are part of the path.
 */
using Furrow.Content.Autoplay;
using Furrow.Game.Core;
using Furrow.Game.Traditional;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Tests.Traditional;

/// <summary>A new player's road through the menus into the Traditional mode, and on into Rododi Zizi once it opens.</summary>
public class TraditionalMenuTests
{
    [Fact]
    public void A_fresh_player_clicks_from_the_splash_into_level_one_and_its_tutorial_ends_on_the_win_panel()
    {
        using TraditionalRun run = TraditionalRun.Fresh();
        Assert.True(run.Click("Consent Yes"));
        run.RunUntil(() => run.SceneName == SceneNames.MainMenu, 5, "the main menu");
        run.Run(3);
        Assert.True(run.Click("Play"));
        run.Run(1.1);
        Assert.True(run.Click("Traditional Play"));
        AfterModePick(run);
        run.RunUntil(() => run.SceneName == SceneNames.Mode1LevelSelection, 8, "the Traditional level selection");
        run.Step(2);
        Assert.True(run.Click("Start Play"));
        run.Step();
        Assert.True(run.Click("Level Start"));
        run.RunUntil(() => run.SceneName == SceneNames.Gameplay, 12, "the Gameplay scene");
        // Fresh installs no bot, unlike Level. It has to be in the running Gameplay scene before
        // PlayToWin, which only waits for the win panel.
        AutoplayHook.Install(run.Host);

        run.PlayToWin();

        // The level index counts from 0 and the stored unlock from 1, so winning index 0 leaves 2
        // unlocked.
        Assert.Equal(0, Level_Manager.levels);
        Assert.Equal(400, run.Prefs.GetInt(Level_Manager.money));
        Assert.Equal(2, run.Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel));
        Assert.Equal(0, run.Prefs.GetInt("ModernMode"));
    }

    [Fact]
    public void Winning_level_three_opens_rododi_zizi_whose_first_level_then_starts_from_its_list_in_the_main_menu()
    {
        using TraditionalRun run = TraditionalRun.Level(2);
        // Level takes a 0-based index, so 2 is the third level, and it has already installed the
        // bot.
        run.PlayToWin();
        Assert.Equal(1, run.Prefs.GetInt("ModernMode"));
        Assert.True(run.Changer.Achivement_Panel!.ActiveInHierarchy);
        Assert.True(run.Click("Achievement OK"));
        Assert.True(run.Click("Complete Main Menu"));
        run.RunUntil(() => run.SceneName == SceneNames.MainMenu, 5, "the main menu");
        run.Run(3);

        // The first return after a mode opened goes straight to that mode's level list.
        Assert.True(run.Shown("Farm 1 Levels"));
        Assert.False(run.Shown("Farm 1 Closed"));
        Assert.True(run.Click("Farm 1 Level 1"));
        run.RunUntil(() => run.SceneName == SceneNames.Env1, 12, "Env1");

        Assert.Equal(1, Game_Controller.Instance.levelNumber);
        Assert.Equal(2, Game.UI.MainMenuScript.CurrentSelectedMode);
    }

    /// <summary>The wait after a mode pick, and the interstitial that may follow it closed.</summary>
    private static void AfterModePick(TraditionalRun run)
    {
        run.Run(2.1 + 1.6);
        // An interstitial may or may not have come, so the ad network is asked; without one the
        // helper ends after the first 3.7 s.
        if (run.Host.RequireService<AdNetwork>().IsCoveringGame)
        {
            // The close button is clicked 0.1 s after its delay has run out.
            run.Run(FullScreenAd.InterstitialCloseDelay + 0.1);
            Assert.True(run.Click("HouseAd Close"));
            run.Run(1.6);
        }
    }
}
