/*
 * Checks levels 7, 8, 11 and 12 against the state of their step lists, guide lines and arrow
 * targets. Level 7 is only observed for its first seconds, while the bot plays the others to the
 * win. Guide and ArrowTarget read the live scene at each call, so they must be called at the
 * moment of interest. Expected poses and texts come partly from the Env1Levels descriptions, which
 * ties the running scene to the level data.
 */
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Tools;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Game.Navigation;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The farm levels played with a vehicle of the level's own, through the bot and the input layer: the hull already on
/// in level 7, the fork-lifter's three loads in level 8, the tool exchange and the threshold win of level 11, and the
/// wheel loader's task counts in level 12. Every step is named by the guide line and pointed at by the arrow.
/// </summary>
public class Env1MachineLevelTests
{
    private static string Guide(FarmRun run) => Game_Controller.Instance.ref_TimeToLive!.messagePrinter!.Value;

    /// <summary>
    /// The pointer itself must exist, but its target may be null, so callers use "?." on the
    /// result.
    /// </summary>
    private static Transform? ArrowTarget(FarmRun run) => run.Host.Scenes.ActiveScene.FindFirst<ArrowPointerTarget>()!.target;

    [Fact]
    public void Level_7_starts_in_the_selected_tractor_at_its_pose_with_the_hull_on_and_the_field_named()
    {
        using FarmRun run = FarmRun.Level(7, bot: false);
        run.Run(3);

        SceneObject tractor = run.Manager.allTractor[0]!;
        // Single makes the test fail if the level has no StartInVehicle step or more than one.
        Pose start = Env1Levels.Site.Resolve(Env1Levels.Find(7)!.Steps.OfType<StartInVehicle>().Single().At);
        Assert.True(run.Shows(tractor));
        Assert.Equal(start.Position.X, tractor.Transform.Position.X, 0.3f);
        Assert.Equal(start.Position.Z, tractor.Transform.Position.Z, 0.3f);
        Assert.True(run.Shows(run.Host.Scenes.ActiveScene.FindFirst<ToolBehaviour>()!.MountedToolAt(ToolKinds.Hull)));
        Assert.Equal("The hull is on: plough the east field", Guide(run));
        Assert.Equal("Field Marker", ArrowTarget(run)?.SceneObject.Name);
        // Inactive children are searched too, so this proves that the level has no such trigger at
        // all and not just one that is switched off.
        Assert.Null(run.Manager.ref_Level[6]!.GetComponentInChildren<TractorAnimTriggerCol>(includeInactive: true));
    }

    [Fact]
    public void Level_8_lifts_each_pallet_in_its_bay_carries_it_and_sets_it_on_its_own_place_on_the_trailer()
    {
        using FarmRun run = FarmRun.Level(8);
        Scene scene = run.Host.Scenes.ActiveScene;
        SceneObject[] pallets = [.. Enumerable.Range(1, 3).Select(i => scene.FindByName($"PalletBay{i} Load")!)];
        vehicle_level steps = null!;
        // The condition also stores the instance in steps, which is null until the level has set
        // it up.
        run.RunUntil(() => (steps = vehicle_level.instance!) is not null && run.Shows(run.Manager.ForkLifter_Model), 5, "the fork-lifter");
        Assert.False(run.Shows(run.Manager.allTractor[0]));
        Assert.StartsWith("Drive into the first bay", Guide(run));

        // Each pallet takes two counts: one when it is lifted and one when it is set down. Index 1
        // is the first pallet on the fork, 2 the same pallet on the trailer, and three pallets end
        // at 6.
        run.RunUntil(() => steps.index_tasks == 1, 120, "the first pallet at the top of the fork");
        Assert.Equal("Lift", pallets[0].Transform.Parent?.SceneObject.Name);
        run.Step(2);
        Assert.StartsWith("Carry the pallet to the trailer", Guide(run));
        Assert.Same(steps.ITEMS_TASKS[1]!.Transform.GetChild(0), ArrowTarget(run));

        run.RunUntil(() => steps.index_tasks == 2, 120, "the first pallet on the trailer");
        Assert.Equal("Load Point", pallets[0].Transform.Parent?.SceneObject.Name);
        // The "Load" tag has passed on: the delivered pallet has lost it and the next one carries
        // it.
        Assert.Equal("Untagged", pallets[0].Tag);
        Assert.Equal("Load", pallets[1].Tag);
        Assert.False(run.Shows(run.Manager.gameWinScreen));

        run.PlayToWin(600);
        Assert.Equal(6, steps.index_tasks);
        Assert.All(pallets, p => Assert.Equal("Load Point", p.Transform.Parent?.SceneObject.Name));
        // The load points share one name, so the check above would also pass with pallets on the
        // same place. Three different grandparents show that each has its own.
        Assert.Equal(3, pallets.Select(p => p.Transform.Parent!.Parent).Distinct().Count());
    }

    [Fact]
    public void Level_11_hands_the_tractor_back_at_the_second_pose_after_the_exchange_and_wins_at_the_threshold()
    {
        using FarmRun run = FarmRun.Level(11);
        LevelMeta meta = run.Manager.ref_Level[10]!.GetComponent<LevelMeta>()!;
        run.RunUntil(() => run.Manager.startMission, 120, "the planer on the tractor");
        // The exchange gets 1.5 s after the mission starts before the tractor's position is read.
        run.Run(1.5);

        SceneObject tractor = run.Manager.allTractor[0]!;
        Assert.True(run.Shows(tractor));
        Assert.True(Vector3.Distance(tractor.Transform.Position, meta.truckPos2!.Position) < 3f, $"the tractor stands at {tractor.Transform.Position}");

        run.PlayToWin(600);
        LevelProgreass progress = Game_Controller.Instance.ref_LevelProgreass!;
        // This is the share of the field worked, in percent: 45 chunks of 50 give 90. The upper
        // limit shows that the win came near the threshold and not after the whole field.
        Assert.InRange(progress.visitedChunks * 100f / progress.totalBox, progress.LevelProgressValue, progress.LevelProgressValue + 10f);
        Assert.True(run.Manager.endMission);
        Assert.Equal(1, meta.checkPointnum);
    }

    [Fact]
    public void Level_12_counts_two_tasks_a_load_and_wins_only_when_the_last_sand_is_in_the_trailer()
    {
        using FarmRun run = FarmRun.Level(12);
        Scene scene = run.Host.Scenes.ActiveScene;
        TaskTutorial tasks = run.Manager.ref_Level[11]!.GetComponent<TaskTutorial>()!;
        SceneObject[] sand = [scene.FindByName("SandBay1 Load")!, scene.FindByName("SandBay2 Load")!];
        // Gives the first active indication, or -1 when none is showing.
        int Shown() => Array.FindIndex(tasks.Indications, i => i!.ActiveSelf);
        var seen = new List<int>();
        var guides = new Dictionary<int, string>();
        run.RunUntil(() =>
        {
            int shown = Shown();
            // A task is noted only when it differs from the last one, so the list would also
            // reveal a step back or a skipped task.
            if (shown >= 0 && (seen.Count == 0 || seen[^1] != shown))
            {
                seen.Add(shown);
            }

            // The line each task leaves on screen while it is the current one.
            guides[shown] = Guide(run);
            return run.Shows(run.Manager.gameWinScreen);
        }, 600, "the win screen");

        Assert.Equal([0, 1, 2, 3], seen);
        // The level's first step is left out, and the guides of the rest must match the last line
        // seen during each task, in order.
        Assert.Equal(Env1Levels.Find(12)!.Steps.Skip(1).Select(s => s.Guide), seen.Select(i => guides[i]));
        Assert.All(sand, s => Assert.Equal("Load Point", s.Transform.Parent?.SceneObject.Name));
        // The last indication is still showing after the win, so the count did not run past the
        // end.
        Assert.Equal(3, Shown());
    }
}
