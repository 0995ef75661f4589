using Furrow.Content.Levels;
using Furrow.Game.Core;
using Xunit.Abstractions;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>Levels of the second farm played start to finish by the level bot, through the input layer only.</summary>
[Collection(Scenes.Startup.GameRunCollection.Name)]
public class Env2PlaythroughTests(ITestOutputHelper output)
{
    /// <summary>Every level the second farm's table plans: a new plan adds its case.</summary>
    public static TheoryData<int> PlannedLevels => [.. Env2Levels.Plans.Select(p => p.Number)];

    [Theory]
    [MemberData(nameof(PlannedLevels))]
    public void The_bot_wins_each_planned_level_of_the_second_farm_and_it_pays_its_reward(int level)
    {
        using FarmRun run = FarmRun.Level(level, prefs: p => p.SetInt("Cash", 50), scene: SceneNames.Env2);

        run.PlayToWin();

        Assert.Equal(50 + Env2Levels.Find(level)!.Reward, run.Prefs.GetInt("Cash"));
        Assert.Equal(Math.Min(level + 1, 15), run.Prefs.GetInt("TruckLevelSelection2"));
        output.WriteLine($"level {level}: won after {run.Elapsed:0} game seconds");
    }
}
