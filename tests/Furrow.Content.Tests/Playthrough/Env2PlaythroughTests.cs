/*
 * Plays the second farm's levels with the bot and checks that progress lands in the second level
 * list. Every test starts its own FarmRun in the Env2 scene and polls it frame by frame; facts
 * that hold only for a moment, such as a lesson arrow or the tractor's greatest height, are
 * gathered inside the polled condition and asserted afterwards.
 */
using Furrow.Content.Autoplay;
using Furrow.Content.Levels;
using Furrow.Content.Scenes.Env2;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>Levels of the hillside farm played start to finish by the level bot from the second list, through the input layer only.</summary>
public class Env2PlaythroughTests
{
    /// <summary>Every level the second farm's table plans: a new plan adds its case.</summary>
    public static TheoryData<int> PlannedLevels => [.. Env2Levels.Plans.Select(p => p.Number)];

    [Theory]
    [MemberData(nameof(PlannedLevels))]
    public void The_bot_wins_each_planned_level_from_its_start_and_it_pays_its_reward_into_the_second_list(int level)
    {
        using FarmRun run = FarmRun.Level(level, prefs: p => p.SetInt("Cash", 50), scene: SceneNames.Env2);
        Assert.Equal(SceneNames.Env2, run.SceneName);

        run.PlayToWin();

        Assert.Equal(50 + Env2Levels.Find(level)!.Reward, run.Prefs.GetInt("Cash"));
        // The unlocked level is capped at the table's count, so winning the last one leaves the
        // number there.
        Assert.Equal(Math.Min(level + 1, LevelTable.LevelCount), run.Prefs.GetInt("TruckLevelSelection2"));
        // The first list must stay untouched by a win on this farm.
        Assert.Equal(0, run.Prefs.GetInt("TruckLevelSelection1"));
    }

    [Fact]
    public void The_first_level_walks_to_the_tractor_ploughs_by_the_river_and_never_stops_for_a_driving_lesson()
    {
        using FarmRun run = FarmRun.Level(1, scene: SceneNames.Env2);
        run.RunUntil(() => run.Shows(run.Manager.tpCharacter), 5, "the farmer");
        bool stopped = false;
        run.RunUntil(() =>
        {
            // Any arrow seen on any polled frame sticks, since a lesson could be over before the
            // win.
            stopped |= run.Shows(run.Manager.leftBtnArrow) || run.Shows(run.Manager.rightBtnArrow) || run.Shows(run.Manager.brakeBtnArrow);
            return run.Shows(run.Manager.gameWinScreen);
        }, 900, "the win screen");

        Assert.False(stopped);
        Assert.Empty(run.Manager.ref_Level[0]!.GetComponentsInChildren<TutorialTrigger>(includeInactive: true));
        // Only the first four milestones are compared, so whether Win has been recorded yet does
        // not matter.
        Assert.Equal(
            [AutoplayMilestones.Boarding, AutoplayMilestones.CutScene, AutoplayMilestones.FieldHalf, AutoplayMilestones.Detach],
            AutoplayMilestones.Of(run.Host).Seen.Take(4));
    }

    [Fact]
    public void The_terrace_field_is_worked_up_on_its_terrace_after_the_tractor_climbs_the_ramp()
    {
        using FarmRun run = FarmRun.Level(3, scene: SceneNames.Env2);
        float highest = 0f;
        run.RunUntil(() =>
        {
            // No height is taken until a tractor is out and active; reading run.Tractor earlier
            // would throw.
            if (VehicleRegistryHolds(run) is { } y)
            {
                highest = MathF.Max(highest, y);
            }

            return AutoplayMilestones.Of(run.Host).Seen.Contains(AutoplayMilestones.FieldHalf);
        }, 600, "half the terrace field");

        // The peak shows the tractor never rose far above the terrace; the next check shows it is
        // still up there when half the field is done.
        Assert.InRange(highest, Env2Layout.TerraceHeight - 0.5f, Env2Layout.TerraceHeight + 2f);
        Assert.InRange(run.Tractor.Transform.Position.Y, Env2Layout.TerraceHeight - 0.5f, Env2Layout.TerraceHeight + 2f);
    }

    /// <summary>
    /// Gives the height of the player's vehicle, or null while none is registered or its object is
    /// inactive in the scene.
    /// </summary>
    private static float? VehicleRegistryHolds(FarmRun run) =>
        Packages.VehiclePhysics.VehicleRegistry.Of(run.Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } v ? v.Transform.Position.Y : null;
}
