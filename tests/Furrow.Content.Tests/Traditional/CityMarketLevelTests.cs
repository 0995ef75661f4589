/*
 * Plays the market level in the town scene, from the grain yard to the win panel, and checks the
 * ways of starting it. One test inspects the level entries, one lets the bot play to the end, and
 * two go through restart, the flow controller and the level selection. The current level is static
 * state in Level_Manager that scene loads depend on, so the tests check it along with the scene
 * name.
 */
using Furrow.Content.Scenes.Traditional.City;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>The market level in "Gameplay_city": its environments, the bot's drive from the grain yard to the win, and the ways back in.</summary>
public class CityMarketLevelTests
{
    /// <summary>The market level on a device that has won the first level, started as the level selection starts it.</summary>
    private static TraditionalRun MarketLevel(bool bot = true) =>
        TraditionalRun.Level(1, bot, prefs => prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, 2));

    [Fact]
    public void Every_level_has_an_entry_and_only_the_market_level_plays_in_town()
    {
        using TraditionalRun run = MarketLevel(bot: false);
        // Entries are indexed by level, counted from zero, so the market level is entry 1.
        Level_Manager.Level_Objects[] entries = run.Manager.env_Objects;
        Assert.Equal(Level_Manager.Total_Levels, entries.Length);
        for (int i = 0; i < entries.Length; i++)
        {
            Assert.True(entries[i].levelTime > 0f);
            Assert.Equal(i == 1, entries[i].EnvObject is { ActiveInHierarchy: true });
            Assert.Equal(TraditionalScenes.CityLevels.Contains(i), entries[i].EnvObject!.GetComponent<L2_Script>() is not null);
        }

        // Sorted first, so the comparison does not depend on the order in which the levels are
        // listed.
        Assert.Equal(new[] { 1 }, TraditionalScenes.CityLevels.Order());
        Assert.Equal(MissionDescription.Objective_Text[1], run.Changer.objectiveText!.Value);
    }

    [Fact]
    public void The_bot_hitches_the_trolley_drives_through_town_and_sells_the_grain()
    {
        using TraditionalRun run = MarketLevel();
        run.RunUntil(() => run.Shows(run.Changer.panels[4]), 10, "the mission panel");
        // The clock stands still while the mission panel is up. The test never closes the panel,
        // so getting any further shows that the bot did.
        Assert.Equal(0f, run.Host.Clock.TimeScale);
        var script = run.Manager.env_Objects[1].EnvObject!.GetComponent<L2_Script>()!;
        FarmingMachinery tractor = run.Manager.playerVehicles[0]!.GetComponent<FarmingMachinery>()!;
        Assert.Equal(CitySellGrainLevel.Texts[0], script.Objectives_Text[0]);

        run.RunUntil(() => tractor._machineType == MachineType.Trolly, 120, "the trolley on the tractor");
        Assert.Equal(CityLayout.StationX, tractor.Transform.Position.X, 0.01f);
        run.RunUntil(() => script.Objectives[1], 300, "the market gate");
        Path_Indecations route = run.Host.Scenes.ActiveScene.FindFirst<Path_Indecations>()!;
        // By the market gate the route must have advanced to its last marker, with none of them
        // still showing.
        Assert.Equal(route.Indications.Length - 1, route.NoOfIndications);
        Assert.All(route.Indications, marker => Assert.False(marker!.ActiveInHierarchy));

        run.RunUntil(() => run.Shows(run.Changer.panels[2]), 120, "the win panel");
        // The bot must leave half its own time to spare: with a limit of 300 s it may take at most
        // 200 s.
        Assert.True(run.Bot.LevelSeconds * 1.5f <= CitySellGrainLevel.LevelTime, $"the bot took {run.Bot.LevelSeconds:0} s of {CitySellGrainLevel.LevelTime:0}");
        Assert.True(run.Shows(run.Host.Scenes.ActiveScene.FindByName("Grain Heap")));
        Transform bed = run.Host.Scenes.ActiveScene.FindByName("Unloading Tractor Trolly")!.Transform.Find("Trolley/Trailer/Tipper")!;
        // A unit quaternion's W is the cosine of half the angle, so 0.966 gives about 30 degrees.
        // Abs is needed because q and -q are the same rotation, and Min because rounding above 1
        // would make Acos return NaN.
        float tipped = 2f * MathF.Acos(MathF.Min(1f, MathF.Abs(bed.LocalRotation.W))) * 180f / MathF.PI;
        Assert.True(tipped > 30f, $"the stand-in's trolley is tipped by {tipped:0} degrees");
        Assert.False(run.Manager.playerVehicles[0]!.ActiveInHierarchy);
        Assert.Equal(MissionDescription.rewards[1] + 200, run.Prefs.GetInt(PrefKeys.TraditionalMoney));
        // The device started with level 2 unlocked, so the win has to move it on to 3.
        Assert.Equal(3, run.Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel));
    }

    [Fact]
    public void Restart_and_a_start_from_the_flow_controller_come_back_to_the_town()
    {
        using TraditionalRun run = MarketLevel(bot: false);
        run.Changer.OnRestartClick(true);
        run.Step(2);
        Assert.Equal(SceneNames.GameplayCity, run.SceneName);
        Assert.Equal(1, Level_Manager.levels);

        // Set to another level first, so the town can only come back because LoadLevel(1) chose
        // it, not because the static still said 1.
        Level_Manager.levels = 0;
        run.Changer.LoadLevel(1);
        run.Step(2);
        Assert.Equal(SceneNames.GameplayCity, run.SceneName);
        Assert.True(run.Manager.env_Objects[1].EnvObject!.ActiveInHierarchy);
    }

    [Fact]
    public void Starting_the_market_level_from_the_level_selection_opens_the_town()
    {
        using TraditionalRun run = MarketLevel(bot: false);
        run.Host.Scenes.LoadScene(SceneNames.Mode1LevelSelection);
        run.Step(2);
        UI_Handler handler = run.Host.Scenes.ActiveScene.FindFirst<UI_Handler>()!;
        // The click picks the level and the select starts it, so the order matters.
        handler.Onlevel_click(1);
        handler.Onlevel_select();
        // The town does not open at once after the selection, so this waits for the scene name and
        // not for a fixed number of frames.
        run.RunUntil(() => run.SceneName == SceneNames.GameplayCity, 20, "the town");
        Assert.Equal(1, Level_Manager.levels);
        Assert.True(run.Manager.env_Objects[1].EnvObject!.ActiveInHierarchy);
    }
}
