/*
 * Lets the bot win drone levels and checks the money and progress they store. One test plays the
 * levels separately, each from a fresh store; the other plays all five in one run, so its rewards
 * add up.
 */
using Furrow.Content.Autoplay;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Drone;

/// <summary>The five drone levels flown start to finish by the drone bot, through the input layer only.</summary>
public class DronePlaythroughTests
{
    /// <summary>
    /// Pairs of 0-based level index and the coins its win pays.
    /// </summary>
    public static TheoryData<int, int> Levels => new() { { 0, 500 }, { 1, 600 }, { 2, 700 }, { 3, 900 }, { 4, 1200 } };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_flown_pickup_by_pickup_and_field_by_field_to_the_win_screen_which_pays_and_unlocks(int index, int reward)
    {
        using DroneRun run = DroneRun.Level(index);
        run.PlayToWin();
        run.RunUntil(() => AutoplayMilestones.Of(run.Host).Seen.Contains(AutoplayMilestones.Win), 20, "the win picture");

        Assert.Equal(reward, run.Prefs.GetInt("Cash"));
        // The unlocked index stops at the last level: index 3 and index 4 both give 4.
        // Mode3Complete is 3 only after the last one.
        Assert.Equal(Math.Min(index + 1, 4), run.Prefs.GetInt("UnlockedDroneModeLevels"));
        Assert.Equal(index == 4 ? 3 : 0, run.Prefs.GetInt("Mode3Complete"));
        Assert.True(run.Manager.gameWin);
        Assert.False(run.Shows(run.Manager.reviveScreen));
    }

    [Fact]
    public void Next_after_each_win_flies_the_following_level_until_the_fifth_completes_the_mode_and_returns_to_the_menu()
    {
        using DroneRun run = DroneRun.Level(0, bot: false);
        // The hook is installed here instead of by Level, which doesn't pass playOn.
        AutoplayHook.Install(run.Host, playOn: true);
        var won = new List<int>();
        Game.Missions.LevelManager? counted = null;
        run.RunUntil(() =>
        {
            // Each scene run's win counts once, with the level its manager started on.
            if (Game.Missions.LevelManager.Instance is { gameWinScreen.ActiveInHierarchy: true } m && m != counted)
            {
                counted = m;
                won.Add(m.Current_level_No);
            }

            return run.SceneName == "Main Menu";
        }, 1500, "the main menu after the fifth level");

        Assert.Equal([0, 1, 2, 3, 4], won);
        // The five rewards, 3900 in total, gather in the one store.
        Assert.Equal(500 + 600 + 700 + 900 + 1200, run.Prefs.GetInt("Cash"));
        Assert.Equal(3, run.Prefs.GetInt("Mode3Complete"));
        Assert.Equal(4, run.Prefs.GetInt("UnlockedDroneModeLevels"));
    }
}
