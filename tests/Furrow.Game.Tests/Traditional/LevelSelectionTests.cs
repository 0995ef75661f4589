/*
 * Follows the level selection from first start to the loading of a gameplay scene: default
 * preferences, locks, browsing, the loading screen and what Esc does on each panel tried. The
 * tests click the buttons that LevelSelectionWorld binds to UI_Handler, step frames, and read the
 * panels' own active flags and the scene name. The chosen level is the static
 * Level_Manager.levels, counted from 0, whereas the stored unlocked level is a count starting at
 * 1.
 */
using Furrow.Engine.Input;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

public class LevelSelectionTests
{
    [Fact]
    public void A_first_start_opens_the_first_level_and_the_first_machine_with_no_savings()
    {
        using var run = new LevelSelectionWorld();

        Assert.Equal(1, run.World.Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel));
        Assert.True(run.World.Prefs.HasKey(PrefKeys.TraditionalMoney));
        // The default of -1 tells a stored 0 apart from a missing key, which would come back as
        // -1.
        Assert.Equal(0, run.World.Prefs.GetInt(PrefKeys.TraditionalMoney, -1));
        Assert.Equal(1, run.World.Prefs.GetInt("c1"));
        Assert.Equal(0, run.World.Prefs.GetInt("c2"));
    }

    [Fact]
    public void A_later_start_keeps_what_the_player_has()
    {
        using var run = new LevelSelectionWorld(prefs =>
        {
            // These three values differ from the ones a first start gives, so a start that wrote
            // its defaults again would be caught.
            prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, 4);
            prefs.SetInt(PrefKeys.TraditionalMoney, 250);
            prefs.SetInt(PrefKeys.ControlUsed, 1);
        });

        Assert.Equal(4, run.World.Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel));
        Assert.Equal(250, run.World.Prefs.GetInt(PrefKeys.TraditionalMoney));
        Assert.Equal(1, run.World.Prefs.GetInt(PrefKeys.ControlUsed));
    }

    [Fact]
    public void With_three_levels_open_the_first_three_show_their_labels_and_the_rest_their_locks_and_the_fourth_will_not_start()
    {
        using var run = new LevelSelectionWorld(prefs => prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, 3));
        run.Click("Play");
        run.World.Step();

        for (int i = 0; i < Level_Manager.Total_Levels; i++)
        {
            // An unlocked count of 3 opens indexes 0, 1 and 2; index 3 is the first with its lock
            // showing and its label hidden.
            Assert.Equal(i >= 3, run.Levels.Locks[i]!.ActiveSelf);
            Assert.Equal(i < 3, run.Levels.LevelsText[i]!.ActiveSelf);
        }

        run.Click("Next");
        run.Click("Next");
        run.Click("Next");
        // Three clicks lead from 0 to 3, so browsing may enter a locked level; only Start refuses
        // it.
        Assert.Equal(3, Level_Manager.levels);
        Assert.Equal([3], ShownPictures(run));
        run.Click("Start");
        run.World.Step();

        Assert.True(run.Ui.lockPanel!.ActiveSelf);
        Assert.False(run.Ui.loadingImage!.ActiveSelf);
        Assert.Equal(SceneNames.Mode1LevelSelection, run.World.SceneName);
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(4, 1, 5)]
    [InlineData(5, 1, 6)]
    [InlineData(6, 1, 0)]
    [InlineData(0, -1, 6)]
    [InlineData(6, -1, 5)]
    public void The_arrows_browse_all_seven_levels_round(int from, int step, int expected)
    {
        // The first number is the level shown, the second the direction and the third the result.
        // With seven levels, 6 + 1 wraps to 0 and 0 - 1 wraps to 6.
        using var run = new LevelSelectionWorld();
        run.Click("Play");
        // Choosing the level directly fixes the starting point, whatever value the static held
        // before.
        run.Ui.Onlevel_click(from);

        run.Click(step > 0 ? "Next" : "Previous");

        Assert.Equal(expected, Level_Manager.levels);
        Assert.Equal([expected], ShownPictures(run));
    }

    [Theory]
    [InlineData(0, SceneNames.Gameplay)]
    [InlineData(1, SceneNames.GameplayCity)]
    [InlineData(6, SceneNames.Gameplay)]
    public void Start_loads_the_levels_own_scene_behind_a_loading_screen_of_at_least_98_fifteenths_of_a_second(int level, string scene)
    {
        // All seven levels are opened so that the lock notice cannot stop Start in any row.
        using var run = new LevelSelectionWorld(prefs => prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, 7));
        run.Click("Play");
        run.Ui.Onlevel_click(level);
        run.Click("Start");
        Assert.True(run.Ui.loadingImage!.ActiveSelf);
        Assert.False(run.Ui.UI[UI_Handler.LevelSelection]!.ActiveSelf);

        int frames = 0;
        // The limit of 1000 frames, about 16.7 seconds, ends the loop if the scene never changes;
        // the scene check below then fails instead of the test hanging.
        while (run.World.SceneName == SceneNames.Mode1LevelSelection && frames < 1000)
        {
            run.World.Step();
            frames++;
        }

        double seconds = frames / 60.0;
        Assert.Equal(scene, run.World.SceneName);
        Assert.Equal(level, Level_Manager.levels);
        // The lower bound is the time the bar needs to reach the threshold at its speed. With the
        // 98 and 15 of the test's name that is 6.53 seconds, or 392 frames, and the extra 0.2
        // seconds allow 12 frames more.
        Assert.InRange(seconds, UI_Handler.LoadingThreshold / UI_Handler.LoadingSpeed, (UI_Handler.LoadingThreshold / UI_Handler.LoadingSpeed) + 0.2);
    }

    [Fact]
    public void Esc_on_the_level_list_closes_the_lock_notice_before_it_leaves_for_the_main_menu()
    {
        using var run = new LevelSelectionWorld();
        run.Click("Play");
        // A fresh store opens one level, so a single Next lands on a locked one and Start raises
        // the notice.
        run.Click("Next");
        run.Click("Start");
        Assert.True(run.Ui.lockPanel!.ActiveSelf);

        run.PressKey(Key.Escape);
        run.World.Step();
        Assert.False(run.Ui.lockPanel.ActiveSelf);
        // The scene must still be the same here: one press may close the notice but not also
        // leave.
        Assert.Equal(SceneNames.Mode1LevelSelection, run.World.SceneName);

        run.PressKey(Key.Escape);
        run.World.Step();
        Assert.Equal(SceneNames.MainMenu, run.World.SceneName);
    }

    [Fact]
    public void Esc_on_the_start_panel_asks_to_quit_and_again_takes_the_question_back()
    {
        using var run = new LevelSelectionWorld();

        run.PressKey(Key.Escape);
        Assert.True(run.Ui.exitDialog!.ActiveSelf);
        Assert.True(run.Ui.mask!.ActiveSelf);
        Assert.False(run.Ui.privacyBTN!.ActiveSelf);

        run.PressKey(Key.Escape);
        Assert.False(run.Ui.exitDialog.ActiveSelf);
        Assert.False(run.Ui.mask.ActiveSelf);
        Assert.True(run.Ui.privacyBTN.ActiveSelf);
        // Taking the question back must not have asked the device to quit at any point on the way.
        Assert.False(run.World.Host.Device.IsQuitRequested);
    }

    [Theory]
    [InlineData("Open Settings", UI_Handler.Settings)]
    [InlineData("Open Machines", UI_Handler.VehicleSelection)]
    public void Esc_on_the_settings_or_the_machines_goes_back_to_the_start_panel(string opener, int panel)
    {
        using var run = new LevelSelectionWorld();
        run.Click(opener);
        Assert.True(run.Ui.UI[panel]!.ActiveSelf);

        run.PressKey(Key.Escape);

        Assert.False(run.Ui.UI[panel]!.ActiveSelf);
        Assert.True(run.Ui.UI[UI_Handler.StartPanel]!.ActiveSelf);
    }

    /// <summary>
    /// Returns the indexes of the pictures whose own flag is on, in order. Comparing the whole
    /// array with a single index also proves that no second picture was left showing.
    /// </summary>
    private static int[] ShownPictures(LevelSelectionWorld run) =>
        [.. run.Ui.LevelImages.Select((p, i) => (p, i)).Where(x => x.p!.ActiveSelf).Select(x => x.i)];
}
