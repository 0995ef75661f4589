/*
 * Holds the level plans of both farms against the level-number rules and against the parts that
 * build and play them. PlannedLevels feeds scene and level number to two theories, which look the
 * plan up again through LevelTable. The first runs the Agreements table over it; the second checks
 * its start, steps, guide lines and places. A last test goes over all plans at once to see that
 * none wins before its final step.
 */
using Furrow.Content.Autoplay;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env1.Steps;
using Furrow.Game.Missions.Rules;

namespace Furrow.Content.Tests.Env1;

/// <summary>
/// Every farm plan agrees with the level-number rules the components follow, and is one the pipeline can lay out and
/// the bot can play: a plan whose ending its rule contradicts would build a level that cannot be won the planned way.
/// </summary>
public sealed class LevelPlanRulesTests
{
    /// <summary>What a plan must say on the levels a rule holds on; rules marked both ways must not be said elsewhere.</summary>
    private static readonly (LevelRule Rule, Func<LevelPlan, bool> PlanSays, bool BothWays)[] Agreements =
    [
        (LevelRules.WonByDetaching, p => p.Last is DetachTool, true),
        (LevelRules.WinsAtThreshold, p => p.Last is WorkField { Wins: true }, false),
        (LevelRules.RatePanel, p => p.Last is FinishAt, false),
        (LevelRules.StartsWithHull, p => p.Step<WorkField>() is not null && p.Steps.TakeWhile(s => s is not WorkField).All(s => s is not AttachTool), true),
        (LevelRules.SingleAnimal, p => p.Step<StartWithAnimals>() is { Kinds.Count: 1 } && p.Step<WalkAnimals>() is { Watering: true }, true),
        (LevelRules.DropsSeed, p => p.Last is TipTrailer, true),
    ];

    /// <summary>Every planned level of both farms, by the farm's scene.</summary>
    public static TheoryData<string, int> PlannedLevels
    {
        // The scene goes along with the number because both farms number their levels alike, and
        // the number alone would not tell which plan is meant.
        get
        {
            var data = new TheoryData<string, int>();
            foreach (LevelTable table in (LevelTable[])[Env1Levels.Table, Env2Levels.Table])
            {
                foreach (LevelPlan plan in table.Plans)
                {
                    data.Add(table.Scene, plan.Number);
                }
            }

            return data;
        }
    }

    [Theory]
    [MemberData(nameof(PlannedLevels))]
    public void The_plan_ends_the_way_the_rules_of_its_level_number_have_it(string scene, int level)
    {
        LevelTable table = LevelTable.For(scene);
        // Find can't come back empty here, as the numbers were read from the plans of these same
        // tables.
        LevelPlan plan = table.Find(level)!;
        // A rule marked one way binds only where it holds: a plan may end in FinishAt on a level
        // without the rate panel. A rule marked both ways also forbids the plan to do the same
        // elsewhere.
        foreach ((LevelRule rule, Func<LevelPlan, bool> planSays, bool bothWays) in Agreements)
        {
            // For StartsWithHull this is true only if the plan works a field and no AttachTool
            // comes before the first WorkField; a plan without a WorkField gives false.
            bool says = planSays(plan);

            // Env1's own rules hold on its levels only: another farm's level of that number is another level.
            if (rule.Holds(level, FarmOf(scene)))
            {
                Assert.True(says, $"level {level}: {rule.Name} holds ({rule.Does}) but the plan disagrees");
            }
            else if (bothWays)
            {
                Assert.False(says, $"level {level}: the plan does what {rule.Name} keeps for levels {string.Join(", ", rule.Levels)}");
            }
        }
    }

    [Theory]
    [MemberData(nameof(PlannedLevels))]
    public void The_plan_starts_first_names_places_of_its_site_and_has_a_builder_a_bot_routine_and_a_guide_line_for_each_step_with_a_goal(string scene, int level)
    {
        LevelTable table = LevelTable.For(scene);
        LevelPlan plan = table.Find(level)!;

        Assert.True(plan.Steps[0] is StartInVehicle or StartOnFoot or StartWithAnimals, $"level {level} does not start with a start step");
        // Comparing the two booleans checks both directions: the flag without the step fails, and
        // so does the step without the flag.
        Assert.Equal(plan.OnFootStart, plan.Steps[0] is StartOnFoot);
        Assert.Equal(plan.Control == Game.Missions.LevelMeta.ControlType.Animal_Control, plan.Steps[0] is StartWithAnimals);
        bool single = LevelRules.SingleAnimal.Holds(level, FarmOf(scene));
        // A plan without animals passes. Otherwise it needs exactly one kind where SingleAnimal
        // holds and exactly four elsewhere.
        Assert.True(plan.Step<StartWithAnimals>() is not { } animals || animals.Kinds.Count == (single ? 1 : 4),
            $"level {level} walks a number of animals its trolley does not count to");
        Assert.Equal(plan.Step<StartWithAnimals>() is not null, plan.Last is WalkAnimals);
        Assert.All(plan.Steps.Skip(1), s => Assert.False(s is StartInVehicle or StartOnFoot or StartWithAnimals, $"level {level} starts twice"));
        // Builder and bot routine are both looked up by the step's type, so a new kind of step
        // needs an entry in each before a plan can use it.
        Assert.All(plan.Steps, s => Assert.True(StepBuilders.Knows(s.GetType()) && LevelBot.Plays(s.GetType()), $"{s.GetType().Name} lacks its builder or routine"));
        // The pallet and sand steps need a guide line even when unmarked; other unmarked steps may
        // go without one.
        Assert.All(plan.Steps.Where(s => s.Marked || s is LiftPallet or DropPallet or ScoopSand or TipSand), s => Assert.False(string.IsNullOrWhiteSpace(s.Guide), $"level {level}: {s.GetType().Name} has no guide line"));
        foreach (Spot spot in Spots(plan))
        {
            // The call is the check: Resolve throws on a name the site lacks, and Field does the
            // same for the worked and harvested fields below.
            table.Site.Resolve(spot);
        }

        Assert.All(plan.Steps.OfType<WorkField>(), w => table.Site.Field(w.Field));
        Assert.All(plan.Steps.OfType<HarvestCrop>(), h => table.Site.Field(h.Field));
    }

    [Fact]
    public void Only_the_last_step_of_a_plan_can_win_it()
    {
        // A WorkField counts as winning only with Wins set, so plain field work may stand in the
        // middle of a plan, while FinishAt, Park and HarvestCrop may not.
        Assert.All(Env1Levels.Plans.Concat(Env2Levels.Plans), p => Assert.All(p.Steps.SkipLast(1), s => Assert.False(s is FinishAt or Park or WorkField { Wins: true } or HarvestCrop, $"level {p.Number} wins before its end")));
    }

    /// <summary>
    /// Gathers the spots that the steps refer to. A kind of step not listed gives none, so a new
    /// step with a spot must be added here or its place goes unchecked. HarvestCrop counts only
    /// when BalesAt is set.
    /// </summary>
    private static IEnumerable<Spot> Spots(LevelPlan plan) => plan.Steps.SelectMany<LevelStep, Spot>(s => s switch
    {
        StartInVehicle v => [v.At],
        StartOnFoot f => [f.Farmer, f.Vehicle],
        FinishAt f => [f.At],
        Park p => [p.At],
        StartWithAnimals a => [a.Pen],
        WalkAnimals w => [w.Trolley],
        RoamingAnimals r => [r.Pasture],
        HarvestCrop { BalesAt: { } bales } => [bales],
        _ => [],
    });

    /// <summary>
    /// Any scene other than Env2 counts as Env1.
    /// </summary>
    private static Farm FarmOf(string scene) => scene == Game.Core.SceneNames.Env2 ? Farm.Env2 : Farm.Env1;
}
