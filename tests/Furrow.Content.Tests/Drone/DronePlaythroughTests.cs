using Furrow.Content.Autoplay;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Drone;

/// <summary>The five drone levels flown start to finish by the drone bot, through the input layer only.</summary>
[Collection(Scenes.Startup.GameRunCollection.Name)]
public class DronePlaythroughTests
{
    public static TheoryData<int, int> Levels => new() { { 0, 500 }, { 1, 600 }, { 2, 700 }, { 3, 900 }, { 4, 1200 } };

    [Theory]
    [MemberData(nameof(Levels))]
    public void Each_level_is_flown_pickup_by_pickup_and_field_by_field_to_the_win_screen_which_pays_and_unlocks(int index, int reward)
    {
        using DroneRun run = DroneRun.Level(index);
        run.PlayToWin();
        run.RunUntil(() => AutoplayMilestones.Of(run.Host).Seen.Contains(AutoplayMilestones.Win), 20, "the win picture");

        Assert.Equal(reward, run.Prefs.GetInt("Cash"));
        Assert.Equal(Math.Min(index + 1, 4), run.Prefs.GetInt("UnlockedDroneModeLevels"));
        Assert.Equal(index == 4 ? 3 : 0, run.Prefs.GetInt("Mode3Complete"));
        Assert.True(run.Manager.gameWin);
        Assert.False(run.Shows(run.Manager.reviveScreen));
    }
}
