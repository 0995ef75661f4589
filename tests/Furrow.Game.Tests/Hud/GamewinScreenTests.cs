/*
 * Checks what winning a level pays, unlocks and offers next. Won starts a level, writes the test's
 * preferences, raises the win flag and shows the win screen, which settles cash, unlocks and the
 * next level number within two frames. The result panel with its buttons follows only after a
 * five-second bar, so tests that click first run 5.5 seconds. A click loads a scene, so later
 * checks read the scene name, the preferences and the shared Game_Controller.
 */
using Furrow.Engine.Hosting;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Hud;

public class GamewinScreenTests
{
    /// <summary>
    /// The unlock moves only if the won level equals the stored one: winning 1 with 3 unlocked
    /// keeps 3, yet the next level is still 2. Level 1 pays 600, so 1000 coins become 1600.
    /// TraditionalMode is expected only in the row where the first level was also the newest.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2)]
    [InlineData(1, 3, 3, 2)]
    [InlineData(4, 4, 5, 5)]
    [InlineData(14, 14, 15, 15)]
    public void A_win_pays_the_reward_and_moves_the_unlock_only_when_the_newest_level_was_won(int level, int unlocked, int storedAfter, int next)
    {
        using var world = Won(level, mode: 2, prefs => prefs.SetInt("TruckLevelSelection1", unlocked));

        int reward = 500 + (100 * level);
        Assert.Equal(1000 + reward, world.Prefs.GetInt("Cash"));
        Assert.Equal(reward.ToString(), world.Driver.ReadText("rewardTxt"));
        Assert.Equal((1000 + reward).ToString(), world.Driver.ReadText("TotalEarnTxt"));
        Assert.Equal(level.ToString(), world.Driver.ReadText("lvltext"));
        Assert.Equal(storedAfter, world.Prefs.GetInt("TruckLevelSelection1"));
        Assert.Equal(next, Game_Controller.Instance.levelNumber);
        Assert.Equal(0, world.Prefs.GetInt("OpenDroneMode"));
        Assert.Equal(unlocked == 1 ? 1 : 0, world.Prefs.GetInt("TraditionalMode"));
        Assert.True(world.Farm.Win.nextBtn!.ActiveSelf);
    }

    /// <summary>
    /// The stored value 2 marks the drone mode as already announced: from 0 the win shows the panel
    /// and stores 2, from 2 it shows nothing and leaves the value.
    /// </summary>
    [Theory]
    [InlineData(0, true, 2)]
    [InlineData(2, false, 2)]
    public void Winning_level_three_opens_the_drone_mode_once(int storedBefore, bool popup, int storedAfter)
    {
        using var world = Won(3, mode: 2, prefs => prefs.SetInt("Mode2Complete3Level", storedBefore));

        Assert.Equal(popup, world.Farm.Win.AchivementPanel!.ActiveSelf);
        Assert.Equal(storedAfter, world.Prefs.GetInt("Mode2Complete3Level"));
    }

    /// <summary>
    /// There is no level 16, so the level number stays 15 and the Next button is hidden.
    /// </summary>
    [Fact]
    public void Winning_the_last_level_completes_the_mode_and_opens_the_drone_list_at_the_next_menu()
    {
        using var world = Won(15, mode: 2, prefs => prefs.SetInt("TruckLevelSelection1", 15));

        Assert.Equal(1, world.Prefs.GetInt("OpenDroneMode"));
        Assert.Equal(2, world.Prefs.GetInt("Mode2Complete"));
        Assert.True(world.Farm.Win.ModeCompleteText!.ActiveSelf);
        Assert.False(world.Farm.Win.nextBtn!.ActiveSelf);
        Assert.True(world.Farm.Win.AchivementPanel!.ActiveSelf);
        Assert.Equal(15, Game_Controller.Instance.levelNumber);
    }

    /// <summary>
    /// Levels here count from 0, so 4 is the last, and Won is given one more because it takes the
    /// 1-based number. The base reward is 1000: level 4 pays 1400 and leaves 2400 coins. Winning it
    /// keeps the unlock at 4 and stores the mode as complete.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, false)]
    [InlineData(1, 3, 3, 2, false)]
    [InlineData(3, 3, 4, 4, false)]
    [InlineData(4, 4, 4, 4, true)]
    public void Drone_wins_raise_the_drone_unlock_until_the_last_one_completes_the_mode(int level, int unlocked, int storedAfter, int next, bool complete)
    {
        using var world = Won(level + 1, mode: 3, prefs => prefs.SetInt("UnlockedDroneModeLevels", unlocked), SceneNames.DroneMode);

        Assert.Equal(1000 + 1000 + (100 * level), world.Prefs.GetInt("Cash"));
        Assert.Equal(storedAfter, world.Prefs.GetInt("UnlockedDroneModeLevels"));
        Assert.Equal(next, Game_Controller.Instance.levelNumber);
        Assert.Equal(complete ? 3 : 0, world.Prefs.GetInt("Mode3Complete"));
        Assert.Equal(!complete, world.Farm.Win.nextBtn!.ActiveSelf);
    }

    /// <summary>
    /// Won has already spent two frames on the screen, so 4 more seconds are still short of the end
    /// of the bar and 5 are past it.
    /// </summary>
    [Fact]
    public void The_bar_fills_in_five_seconds_and_then_shows_the_results()
    {
        using var world = Won(2, mode: 2);
        GamewinScreen win = world.Farm.Win;
        world.Run(4);
        Assert.False(win.lvlCompletePanel!.ActiveSelf);

        world.Run(1);

        Assert.True(win.lvlCompletePanel.ActiveSelf);
        Assert.False(win.lvlCompleteBar!.SceneObject.ActiveSelf);
        Assert.False(world.Farm.Manager.Envoirment!.ActiveSelf);
        Assert.False(win.complete_bool);
    }

    /// <summary>
    /// The win itself already moves the level number from 4 to 5. Next and the menu keep 5, while
    /// restart has to go back to 4. The drone row expects 3, the 0-based number of the same fourth
    /// level.
    /// </summary>
    [Theory]
    [InlineData("WinRestart", 2, "Env1", "Env1", 4)]
    [InlineData("WinRestart", 2, "Env2", "Env2", 4)]
    [InlineData("WinRestart", 3, "DroneMode", "DroneMode", 3)]
    [InlineData("WinNext", 2, "Env2", "Env2", 5)]
    [InlineData("WinMainMenu", 2, "Env1", "Main Menu", 5)]
    public void The_buttons_play_the_next_level_or_the_same_one_again_on_the_farm_it_was_won_on(
        string button, int mode, string farm, string loaded, int level)
    {
        using var world = Won(4, mode, prefs =>
        {
            // Both lists stand well past level 4, so this win changes no unlock and the expected
            // level depends on the button alone.
            prefs.SetInt("TruckLevelSelection1", 10);
            prefs.SetInt("TruckLevelSelection2", 10);
        }, farm);
        world.Run(5.5);

        world.Click(button);
        world.Run(0.3);

        Assert.Equal(loaded, world.SceneName);
        Assert.Equal(level, Game_Controller.Instance.levelNumber);
    }

    /// <summary>
    /// Next after a win, on each farm before and after the first list completed the mode: the list's count is the won
    /// level when it was the newest, 15 once that list is full. Level 15 ends the list: no Next.
    /// </summary>
    [Theory]
    [InlineData("Env1", 0, 1, 1, 2)]
    [InlineData("Env1", 0, 14, 14, 15)]
    [InlineData("Env1", 0, 15, 15, null)]
    [InlineData("Env1", 2, 1, 15, 2)]
    [InlineData("Env1", 2, 14, 15, 15)]
    [InlineData("Env1", 2, 15, 15, null)]
    [InlineData("Env2", 0, 1, 1, 2)]
    [InlineData("Env2", 0, 14, 14, 15)]
    [InlineData("Env2", 0, 15, 15, null)]
    [InlineData("Env2", 2, 1, 1, 2)]
    [InlineData("Env2", 2, 4, 10, 5)]
    [InlineData("Env2", 2, 14, 14, 15)]
    [InlineData("Env2", 2, 15, 15, null)]
    public void Next_plays_the_level_after_the_one_won_on_the_same_farm(string farm, int mode2Complete, int level, int unlocked, int? next)
    {
        // The two farms keep separate unlock lists, so the count must be written to the one
        // belonging to the farm being played.
        string list = farm == SceneNames.Env1 ? "TruckLevelSelection1" : "TruckLevelSelection2";
        using var world = Won(level, mode: 2, prefs =>
        {
            prefs.SetInt("Mode2Complete", mode2Complete);
            prefs.SetInt(list, unlocked);
        }, farm);
        world.Run(5.5);

        // Null stands for no next level. The mode must then be stored as complete whether it was 0
        // or 2 before the win.
        if (next is null)
        {
            Assert.False(world.Farm.Win.nextBtn!.ActiveSelf);
            Assert.Equal(2, world.Prefs.GetInt("Mode2Complete"));
            return;
        }

        world.Click("WinNext");
        world.Run(0.3);

        Assert.Equal((farm, next.Value), (world.SceneName, Game_Controller.Instance.levelNumber));
        // An unlock is never lowered: winning level 4 with 10 unlocked leaves 10, while winning 14
        // with 14 unlocked raises it to 15.
        Assert.Equal(Math.Max(unlocked, next.Value), world.Prefs.GetInt(list));
    }

    /// <summary>
    /// Both lists start at 4, the level being won, so a win credited to the wrong farm would show
    /// up as a 5 in the other list. The unlock is stored by the win, so it is 5 after a restart
    /// too, although level 4 is played again.
    /// </summary>
    [Theory]
    [InlineData("Env1", "WinNext", "TruckLevelSelection1", "TruckLevelSelection2", 5)]
    [InlineData("Env1", "WinRestart", "TruckLevelSelection1", "TruckLevelSelection2", 4)]
    [InlineData("Env2", "WinNext", "TruckLevelSelection2", "TruckLevelSelection1", 5)]
    [InlineData("Env2", "WinRestart", "TruckLevelSelection2", "TruckLevelSelection1", 4)]
    public void A_farm_win_unlocks_its_own_list_only_and_its_buttons_stay_on_that_farm(string farm, string button, string own, string other, int level)
    {
        using var world = Won(4, mode: 2, prefs =>
        {
            prefs.SetInt(own, 4);
            prefs.SetInt(other, 4);
        }, farm);
        world.Run(5.5);

        world.Click(button);
        world.Run(0.3);

        Assert.Equal((5, 4), (world.Prefs.GetInt(own), world.Prefs.GetInt(other)));
        Assert.Equal((farm, level), (world.SceneName, Game_Controller.Instance.levelNumber));
        Assert.Equal(own, Game_Controller.Instance.unlockLevelPref);
    }

    /// <summary>
    /// The last win does not advance the level number, so a restart that simply took one off would
    /// wrongly load 14.
    /// </summary>
    [Fact]
    public void Restart_after_the_last_level_plays_the_last_level_again()
    {
        using var world = Won(15, mode: 2, prefs => prefs.SetInt("TruckLevelSelection1", 15));
        world.Run(5.5);

        world.Click("WinRestart");
        world.Run(0.3);

        Assert.Equal(15, Game_Controller.Instance.levelNumber);
        Assert.Equal(SceneNames.Env1, world.SceneName);
    }

    /// <summary>
    /// Starts a level with 1000 coins (a drone level by its 1-based number, as the command line counts), then shows the
    /// win screen as a finish would.
    /// </summary>
    private static HudWorld Won(int level, int mode, Action<Engine.Storage.IPreferenceStore>? prefs = null, string farm = SceneNames.Env1)
    {
        // The coins are stored before the level starts, so the farm has them from its first frame.
        var world = new HudWorld(level, mode, farm, prefs: p => p.SetInt("Cash", 1000));
        // Written after the level has started and before the win, so these values replace whatever
        // the start stored under the same keys and are the ones the win screen reads.
        prefs?.Invoke(world.Prefs);
        world.Run(1);
        // The flag is raised before the screen is shown, so the screen finds the level already won
        // when it becomes active.
        world.Farm.Manager.gameWin = true;
        world.Farm.Manager.gameWinScreen!.SetActive(true);
        world.Step(2);
        return world;
    }
}
