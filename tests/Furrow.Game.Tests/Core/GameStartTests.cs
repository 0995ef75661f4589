/*
 * Checks that GameStart.TryStart turns start options into the same static state, stored
 * preferences and scene that a player would reach through the menus. Mode starts are checked
 * through MainMenuScript, Game_Controller and the preferences, and activity starts through
 * ActivityState and two stored values. Refused options must return false with a one-line reason
 * and leave that state alone. Each test makes a world of empty scenes, calls TryStart and, where
 * the scene matters, steps once before reading its name.
 */
using Furrow.Game.Activities;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Core;

public class GameStartTests
{
    /// <summary>
    /// The first entry is the scene a world opens with, so a refused start is expected to stay on
    /// "Splash". "Env3" must stay out of the list, since one refusal depends on it.
    /// </summary>
    private static readonly string[] Scenes = ["Splash", "Main Menu", "DroneMode", "Env1", "Env2", "Gameplay"];

    // mode, level, scene asked, scene started, level number, role, unlock key, the unlock count stored.
    public static readonly TheoryData<int, int?, string?, string, int, RoleType, string, int> Picks = new()
    {
        { 2, 3, "Env1", "Env1", 3, RoleType.Tractor1, "TruckLevelSelection1", 3 },
        { 2, null, null, "Env1", 1, RoleType.Tractor1, "TruckLevelSelection1", 1 },
        { 2, 5, "Env2", "Env2", 5, RoleType.Tractor2, "TruckLevelSelection2", 5 },
        { 3, 2, null, "DroneMode", 1, RoleType.Tractor1, "UnlockedDroneModeLevels", 1 },
        { 1, 4, null, "Gameplay", 1, RoleType.Tractor1, "unlockedlevel", 4 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_start_leaves_the_state_the_menus_would(int mode, int? level, string? asked, string started, int levelNumber,
        RoleType role, string unlockKey, int unlocked)
    {
        using var world = new GameWorld(Scenes.Select(TestScenes.Empty));

        Assert.True(GameStart.TryStart(world.Host, new StartOptions(mode, level, asked), out string error), error);
        world.Step();

        Assert.Equal(started, world.SceneName);
        Assert.Equal(mode, MainMenuScript.CurrentSelectedMode);
        Assert.Equal(mode, world.Prefs.GetInt("CurrentSelectedMode"));
        // The level number follows the asked level only in the mode 2 rows: mode 1 with level 4
        // still expects 1 here, while the unlock count becomes 4.
        Assert.Equal((levelNumber, role), (Game_Controller.Instance.levelNumber, Game_Controller.Instance.Role));
        Assert.Equal(unlocked, world.Prefs.GetInt(unlockKey));
        // Only mode 2 picks are held to the controller's keys. The chosen level is stored under
        // the unlock key written twice, such as "TruckLevelSelection1TruckLevelSelection1", and a
        // null level is stored as 1.
        if (mode == 2)
        {
            Assert.Equal(unlockKey, Game_Controller.Instance.unlockLevelPref);
            Assert.Equal(unlockKey + unlockKey, Game_Controller.Instance.levelSelectedPref);
            Assert.Equal(level ?? 1, world.Prefs.GetInt(unlockKey + unlockKey));
        }
    }

    [Fact]
    public void A_level_already_unlocked_further_keeps_the_players_progress()
    {
        using var world = new GameWorld(Scenes.Select(TestScenes.Empty));
        world.Prefs.SetInt("TruckLevelSelection1", 9);

        // Level 3 lies below the stored count of 9, so the start may raise the unlock count but
        // must not lower it.
        Assert.True(GameStart.TryStart(world.Host, new StartOptions(2, 3, "Env1"), out _));

        Assert.Equal(9, world.Prefs.GetInt("TruckLevelSelection1"));
    }

    [Theory]
    [InlineData(4, 1, null, "--mode 4")]
    [InlineData(2, 0, null, "--level")]
    [InlineData(null, 2, null, "--level needs --mode")]
    [InlineData(2, 1, "Env3", "no scene \"Env3\"")]
    public void Options_that_do_not_fit_give_one_line_and_change_nothing(int? mode, int? level, string? scene, string reason)
    {
        using var world = new GameWorld(Scenes.Select(TestScenes.Empty));

        Assert.False(GameStart.TryStart(world.Host, new StartOptions(mode, level, scene), out string error));
        // The step gives any load that was requested by mistake the chance to show before the
        // scene name is read.
        world.Step();

        Assert.Contains(reason, error);
        Assert.DoesNotContain('\n', error);
        Assert.Equal("Splash", world.SceneName);
        Assert.Equal(0, MainMenuScript.CurrentSelectedMode);
    }

    // activity asked, unlocked before, the unlock count and level stored.
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(4, 0, 4)]
    [InlineData(4, 7, 7)]
    [InlineData(10, 2, 10)]
    public void An_activity_start_opens_the_level_stores_it_and_marks_the_run_entered(int activity, int unlockedBefore, int unlockedAfter)
    {
        using var world = new GameWorld(Scenes.Select(TestScenes.Empty));
        // The count after the start is the larger of this value and the activity: 7 with activity
        // 4 stays 7, and 2 with activity 10 becomes 10. The "level" key takes the activity number
        // either way.
        world.Prefs.SetInt("UnlockedLevel", unlockedBefore);

        Assert.True(GameStart.TryStart(world.Host, new StartOptions(Activity: activity), out string error), error);
        world.Step();

        Assert.Equal("Env2", world.SceneName);
        Assert.Equal((unlockedAfter, activity), (world.Prefs.GetInt("UnlockedLevel"), world.Prefs.GetInt("level")));
        Assert.True(ActivityState.Current.Entered);
    }

    [Theory]
    [InlineData(0, null, null, "--activity runs from 1 to 10")]
    [InlineData(11, null, null, "--activity runs from 1 to 10")]
    [InlineData(3, 2, null, "without --mode or --level")]
    [InlineData(3, null, 2, "without --mode or --level")]
    public void Activity_options_that_do_not_fit_are_refused_and_store_nothing(int activity, int? mode, int? level, string reason)
    {
        using var world = new GameWorld(Scenes.Select(TestScenes.Empty));

        Assert.False(GameStart.TryStart(world.Host, new StartOptions(mode, level, Activity: activity), out string error));

        Assert.Contains(reason, error);
        // HasKey is asked because GetInt gives 0 for a missing key, which would not tell "never
        // stored" from a stored zero.
        Assert.False(world.Prefs.HasKey("level"));
        Assert.False(ActivityState.Current.Entered);
    }

    [Fact]
    public void A_mode_start_after_an_activity_plays_the_farm_again()
    {
        using var world = new GameWorld(Scenes.Select(TestScenes.Empty));
        Assert.True(GameStart.TryStart(world.Host, new StartOptions(Activity: 2), out _));

        // The second start runs in the same world straight after the activity start, so it has to
        // leave the entered mark off by itself.
        Assert.True(GameStart.TryStart(world.Host, new StartOptions(2, 1, "Env2"), out _));

        Assert.False(ActivityState.Current.Entered);
    }
}
