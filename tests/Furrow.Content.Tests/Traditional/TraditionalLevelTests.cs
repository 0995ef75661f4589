/*
 * Lets the bot play the farm levels and checks the outcome: field progress, time used, money paid
 * and level unlocked. While the run advances, the wait condition also watches the wheat field for
 * a moment when worked and unworked crops look different. ShowsTwoStages makes that comparison
 * from the crops' materials and clones.
 */
using Furrow.Content.Autoplay;
using Furrow.Content.Autoplay.Traditional;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The farm levels of the Traditional mode played start to finish by their bot, through the input layer only.</summary>
public class TraditionalLevelTests(ITestOutputHelper output)
{
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void The_bot_wins_the_farm_level_within_its_clock_and_the_win_pays_its_reward(int level)
    {
        using TraditionalRun run = TraditionalRun.Level(level);
        bool twoStages = false;
        Field_Manager wheat = run.Field("Wheat Field");
        run.RunUntil(() =>
        {
            // One good frame is enough, since the flag is never cleared. The progress test comes
            // first, so the crops are walked only while the field is between 20 and 80 percent.
            twoStages |= wheat.CurrentProgress is > 20f and < 80f && ShowsTwoStages(wheat);
            return run.WinShown;
        }, 900, "the win panel");
        run.RunUntil(() => run.Bot.LevelSeconds > 0f, 5, "the bot's time");

        output.WriteLine($"level {level + 1}: won by the bot in {run.Bot.LevelSeconds:0} s of its {run.Manager.env_Objects[level].levelTime:0} s clock");
        Assert.True(twoStages, "a half-worked field shows both stages");
        Assert.True(wheat.CurrentProgress >= 95f);
        // The clock must be at least one and a half times the bot's time: a win in 200 seconds
        // needs a clock of 300.
        Assert.True(run.Bot.LevelSeconds * 1.5f <= run.Manager.env_Objects[level].levelTime, "the clock leaves a new player room");
        Assert.Equal(MissionDescription.rewards[level] + 200, run.Prefs.GetInt(Level_Manager.money));
        // The index is zero-based and the stored number one-based, so winning index 0 stores 2,
        // the second level.
        Assert.Equal(level + 2, run.Prefs.GetInt("unlockedlevel"));
        Assert.Contains(TraditionalBot.MissionShown, AutoplayMilestones.Of(run.Host).Seen);
    }

    /// <summary>Worked and unworked crops side by side, each showing its own ground.</summary>
    private static bool ShowsTwoStages(Field_Manager field)
    {
        var worked = new HashSet<string?>();
        var unworked = new HashSet<string?>();
        foreach (Engine.Objects.Transform child in field.Transform.Children)
        {
            // Children without a Crop_Entity are skipped. A crop's look is its material name and
            // clone name joined by a slash, and sets keep each distinct look once.
            if (child.SceneObject.GetComponent<Crop_Entity>() is { } crop)
            {
                (crop.Interacted ? worked : unworked).Add(crop._meshRenderer?.SharedMaterial?.Name + "/" + crop.clone?.Name);
            }
        }

        // Both groups must have crops. Equal sets mean that working a crop changed nothing
        // visible.
        return worked.Count > 0 && unworked.Count > 0 && !worked.SetEquals(unworked);
    }
}
