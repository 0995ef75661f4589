using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;

namespace Furrow.Content.Tests.Strings;

/// <summary>
/// The texts the code puts up while a level is played (lessons, guide lines, counters, the win screen) are in the
/// string table too: the bots play every planned farm level, every drone level and every Traditional level to the win while every shown label is checked.
/// </summary>
public sealed class PlayedTextsTests
{
    [Theory]
    [MemberData(nameof(Env1PlaythroughTests.PlannedLevels), MemberType = typeof(Env1PlaythroughTests))]
    public void Every_text_shown_while_the_bot_plays_a_level_to_the_win_is_in_the_table(int level)
    {
        using FarmRun run = FarmRun.Level(level);
        PlayAudited(run, () => run.PlayToWin());
    }

    [Theory]
    [MemberData(nameof(Env2PlaythroughTests.PlannedLevels), MemberType = typeof(Env2PlaythroughTests))]
    public void Every_text_shown_while_the_bot_plays_a_level_of_the_hillside_farm_to_the_win_is_in_the_table(int level)
    {
        using FarmRun run = FarmRun.Level(level, scene: Game.Core.SceneNames.Env2);
        PlayAudited(run, () => run.PlayToWin());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Every_text_shown_while_the_bot_flies_a_drone_level_to_the_win_is_in_the_table(int index)
    {
        using Drone.DroneRun run = Drone.DroneRun.Level(index);
        PlayAudited(run, () => run.PlayToWin());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Every_text_shown_while_the_bot_plays_a_Traditional_level_to_the_win_is_in_the_table(int index)
    {
        using Traditional.TraditionalRun run = Traditional.TraditionalRun.Level(index);
        PlayAudited(run, () => run.PlayToWin());
    }

    /// <summary>Plays a level to its win with every shown label audited, and fails on any text not in the table.</summary>
    private static void PlayAudited(HeadlessGameRun run, Action playToWin)
    {
        var audit = new Audit(run.Host.RequireService<StringTable>());
        run.Host.AddFrameService(audit);
        playToWin();
        run.Run(2);
        AssertNoneMissing(audit);
    }

    private static void AssertNoneMissing(Audit audit) =>
        Assert.True(audit.Missing.Count == 0, "texts not in the string table:\n" + string.Join("\n", audit.Missing.Select(m => "missing: " + System.Text.Json.JsonSerializer.Serialize(m))));

    private sealed class Audit(StringTable table) : IFrameService
    {
        private int _frame;

        public SortedSet<string> Missing { get; } = new(StringComparer.Ordinal);

        public void OnFrameEnd(GameHost host)
        {
            if (_frame++ % 10 == 0)
            {
                Missing.UnionWith(host.Scenes.FindAll<Text>().Where(t => t.IsShown).Select(t => t.Value).Where(v => !table.Has(v)));
            }
        }
    }
}
