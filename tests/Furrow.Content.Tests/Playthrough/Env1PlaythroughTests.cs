/*
 * Drives whole levels of the farm through FarmRun and checks what a win leaves behind: the
 * preferences, the level manager's state, the clock and the bot's milestones. Each test owns one
 * FarmRun, whose disposal resets the game's static state, so the run must stay in a using. Control
 * sits in RunUntil, which checks its condition before every frame and throws on a time limit
 * counted in game seconds; conditions that gather flags on the way rely on that polling. Entries
 * of ref_Level are zero-based, so level n is ref_Level[n - 1].
 */
using Furrow.Content.Autoplay;
using Furrow.Content.Levels;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>Levels of the Env1 farm played start to finish by the level bot, through the input layer only.</summary>
public class Env1PlaythroughTests
{
    [Fact]
    public void Level_one_walk_board_learn_the_buttons_plough_detach_and_finish_pays_and_unlocks_level_two()
    {
        using FarmRun run = FarmRun.Level(1);
        run.RunUntil(() => run.Shows(run.Manager.tpCharacter), 5, "the farmer");
        Assert.False(run.Shows(run.Manager.allTractor[0]));

        run.PlayToWin();
        // PlayToWin returns as soon as the win screen is active; the Win milestone is waited for
        // separately because the full list is compared below.
        run.RunUntil(() => AutoplayMilestones.Of(run.Host).Seen.Contains(AutoplayMilestones.Win), 10, "the win picture");

        Assert.Equal(600, run.Prefs.GetInt("Cash"));
        Assert.Equal(2, run.Prefs.GetInt("TruckLevelSelection1"));
        Assert.Equal(2, Game_Controller.Instance.levelNumber);
        Assert.All(["GasButtonTutorial", "LeftButtonTutorial", "RightButtonTutorial", "BrakeButtonTutorial"], key => Assert.Equal(1, run.Prefs.GetInt(key)));
        Assert.Equal(2, run.Prefs.GetInt("TutorialPref"));
        Assert.Equal(1, run.Prefs.GetInt("1stTractorUsed"));
        Assert.True(run.Manager.endMission);
        // At least three quarters of the field must be worked, in whole numbers: with 10 boxes, 8
        // pass (32 >= 30) and 7 do not (28 < 30).
        Assert.True(Game_Controller.Instance.ref_LevelProgreass!.visitedChunks * 4 >= Game_Controller.Instance.ref_LevelProgreass.totalBox * 3);
        // The entire list is compared, so an extra milestone fails as surely as a missing one.
        Assert.Equal(
            [AutoplayMilestones.Boarding, AutoplayMilestones.CutScene, AutoplayMilestones.FieldHalf, AutoplayMilestones.Detach, AutoplayMilestones.Win],
            AutoplayMilestones.Of(run.Host).Seen);
    }

    [Fact]
    public void Level_six_is_won_by_taking_the_cutter_back_without_a_finish()
    {
        using FarmRun run = FarmRun.Level(6);
        run.RunUntil(() => AutoplayMilestones.Of(run.Host).Seen.Contains(AutoplayMilestones.Detach), 600, "the cutter taken back");
        // Checked on the very frame the milestone appears: the win comes after the detach, within
        // the five seconds allowed next.
        Assert.False(run.Shows(run.Manager.gameWinScreen));

        run.RunUntil(() => run.Shows(run.Manager.gameWinScreen), 5, "the win screen");

        Assert.Equal(1100, run.Prefs.GetInt("Cash"));
        Assert.False(run.Shows(run.Manager.activeLevel));
        // Inactive children are searched too, so this shows the level has no finish trigger at
        // all, not just one still switched off.
        Assert.Null(run.Manager.ref_Level[5]!.GetComponentInChildren<Game.Missions.EndTrigger>(includeInactive: true));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_ending_stops_the_clock_under_the_win_screen_and_counts_the_time_used_onto_it(int level)
    {
        using FarmRun run = FarmRun.Level(level);
        run.PlayToWin();
        Game.Missions.Timer clock = Game_Controller.Instance.ref_Timer!;
        float left = clock.timeLeft;
        // Ten more seconds under the win screen would change timeLeft if the clock were still
        // counting.
        run.Run(10);

        Assert.Equal(left, clock.timeLeft);
        int limit = run.Manager.ref_Level[level - 1]!.GetComponent<Game.Missions.LevelMeta>()!.LevelTime;
        // The clock holds the time left, so the time used is the limit minus it: a limit of 300 s
        // with 2:40 left gives 140 s, shown as 02:20.
        int used = limit - ((clock.totalMinutes * 60) + clock.totalSecond);
        Assert.InRange(used, 60, 240);
        int seconds = used % 60;
        Assert.Equal($"{used / 60:00}:{seconds:00}", clock.minutes_txt!.Value + clock.second_txt!.Value);
    }

    [Fact]
    public void Enter_on_the_win_results_goes_on_to_the_next_level()
    {
        using FarmRun run = FarmRun.Level(4);
        run.RunUntil(() => AutoplayMilestones.Of(run.Host).Seen.Contains(AutoplayMilestones.Win), 600, "the win results");

        var keys = (Engine.Input.ScriptedInputSource)run.Pointer.Inner;
        keys.Press(Engine.Input.Key.Enter);
        run.Step(2);
        keys.Release(Engine.Input.Key.Enter);
        // The order matters: Manager throws when the scene has no level manager, so it is read
        // only once the level number and scene name match.
        run.RunUntil(() => Game_Controller.Instance.levelNumber == 5 && run.SceneName == "Env1" && run.Manager.activeLevel == run.Manager.ref_Level[4], 30, "level 5");
    }

    [Fact]
    public void The_levelled_field_shows_without_the_stones_and_clods_the_planer_cleared()
    {
        using FarmRun run = FarmRun.Level(2);
        // The levelled look is still inactive at this point, so the search has to include inactive
        // children.
        Furrow.Content.Templates.Fields.LookSwap swap = run.Manager.ref_Level[1]!.GetComponentInChildren<Furrow.Content.Templates.Fields.LookSwap>(includeInactive: true)!;
        Assert.True(swap.Replaced!.ActiveInHierarchy);

        run.RunUntil(() => swap.SceneObject.ActiveInHierarchy, 600, "the levelled field");

        // ActiveSelf shows that the stones' own object was switched off, not merely hidden by an
        // inactive parent.
        Assert.False(swap.Replaced.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void Level_three_asks_for_a_rating_until_the_player_has_rated(int rated, bool asks)
    {
        using FarmRun run = FarmRun.Level(3, prefs: p => p.SetInt("RateUs", rated));
        bool asked = false;
        run.RunUntil(() =>
        {
            // Latched on every poll, because the panel may have closed again by the time the win
            // screen ends the wait.
            asked |= run.Shows(run.Manager.ratePanel);
            return run.Shows(run.Manager.gameWinScreen);
        }, 600, "the win screen");

        Assert.Equal(asks, asked);
        Assert.Equal(800, run.Prefs.GetInt("Cash"));
    }

    /// <summary>Every level the farm's table plans: a new plan adds its case.</summary>
    public static TheoryData<int> PlannedLevels => [.. Env1Levels.Plans.Select(p => p.Number)];

    [Theory]
    [MemberData(nameof(PlannedLevels))]
    public void The_bot_wins_each_planned_level_from_its_start_and_it_pays_its_reward(int level)
    {
        using FarmRun run = FarmRun.Level(level, prefs: p => p.SetInt("Cash", 50));

        run.PlayToWin();

        Assert.Equal(50 + Env1Levels.Find(level)!.Reward, run.Prefs.GetInt("Cash"));

        // The last level completes the list instead of opening another.
        Assert.Equal(Math.Min(level + 1, Env1Levels.LevelCount), run.Prefs.GetInt("TruckLevelSelection1"));
    }

    [Fact]
    public void Playing_on_the_bot_taps_the_achievement_away_and_Next_and_the_farm_opens_on_level_four()
    {
        using FarmRun run = FarmRun.Level(3, bot: false, prefs: p => p.SetInt("RateUs", 1));
        // Level installs the bot without playOn, so it is told not to, and the hook is installed
        // here with the option that carries the bot past the results.
        AutoplayHook.Install(run.Host, playOn: true);

        run.RunUntil(() => Game_Controller.Instance.levelNumber == 4 && run.Manager.activeLevel == run.Manager.ref_Level[3], 600, "level 4");

        Assert.Equal("Env1", run.SceneName);
        Assert.Equal(2, run.Prefs.GetInt("Mode2Complete3Level"));
        Assert.Equal(4, run.Prefs.GetInt("TruckLevelSelection1"));
    }
}
