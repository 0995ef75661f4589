/*
 * Quick checks that a sample of levels loads the right scene and level object and survives five
 * seconds, and that the bot can win level one.
 */
namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// xUnit runs tests of one collection one after another.
/// </summary>
[Collection(Scenes.Startup.GameRunCollection.Name)]
public class Env1SmokeTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(6)]
    [InlineData(9)]
    public void A_level_starts_and_runs(int level)
    {
        using FarmRun run = FarmRun.Level(level, bot: false);
        run.Driver.RunSeconds(5);
        Assert.Equal("Env1", run.SceneName);
        Assert.Same(run.Manager.ref_Level[level - 1], run.Manager.activeLevel);
    }

    [Fact]
    public void The_bot_wins_level_one()
    {
        using FarmRun run = FarmRun.Level(1);
        run.PlayToWin();
        Assert.Equal(600, run.Prefs.GetInt("Cash"));
        Assert.Equal(2, run.Prefs.GetInt("TruckLevelSelection1"));
    }
}
