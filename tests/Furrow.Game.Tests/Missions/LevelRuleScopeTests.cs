/*
 * Checks on which levels, and on which of the two farms, a mission rule holds. The Rules table
 * feeds the first theory, which asks a rule directly with an explicit farm and so needs no running
 * game. The second theory starts a whole mission world on level 15 and lets the rule find out for
 * itself which farm is being played.
 */
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;

namespace Furrow.Game.Tests.Missions;

public class LevelRuleScopeTests
{
    /// <summary>Each rule on a level it names and on one it does not, on both farms: the second farm keeps only the mode's own rules.</summary>
    public static TheoryData<string, int, bool, bool> Rules => new()
    {
        { nameof(LevelRules.RatePanel), 3, true, true },
        { nameof(LevelRules.Achievement), 3, true, true },
        { nameof(LevelRules.LevelVehicle), 7, true, true },
        { nameof(LevelRules.LevelVehicle), 15, true, true },
        { nameof(LevelRules.LevelVehicle), 6, false, false },
        { nameof(LevelRules.WonByDetaching), 6, true, false },
        { nameof(LevelRules.StartsWithHull), 7, true, false },
        { nameof(LevelRules.ExchangeKeepsVehicle), 8, true, false },
        { nameof(LevelRules.DropsSeed), 9, true, false },
        { nameof(LevelRules.DropsSeed), 10, true, false },
        { nameof(LevelRules.ReturnsToSecondPose), 11, true, false },
        { nameof(LevelRules.WinsAtThreshold), 11, true, false },
        { nameof(LevelRules.WinsAtThreshold), 12, false, false },
        { nameof(LevelRules.SingleAnimal), 15, true, false },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void A_rule_holds_on_the_farms_its_scope_names(string rule, int level, bool onEnv1, bool onEnv2)
    {
        // Single throws when no rule or more than one has this name, so a rule's Name must equal
        // its member name in LevelRules, which nameof supplies.
        LevelRule r = LevelRules.All.Single(x => x.Name == rule);

        Assert.Equal((onEnv1, onEnv2), (r.Holds(level, Farm.Env1), r.Holds(level, Farm.Env2)));
    }

    [Theory]
    [InlineData(SceneNames.Env1, Farm.Env1)]
    [InlineData(SceneNames.Env2, Farm.Env2)]
    public void A_level_started_from_a_list_reads_its_rules_on_the_farm_it_plays(string scene, Farm farm)
    {
        using var world = new MissionWorld(15, sceneName: scene);

        Assert.Equal(farm, FarmPlayed.Current);
        // Level 15 tells the farms apart: SingleAnimal holds there on the first farm only, while
        // LevelVehicle holds on both.
        Assert.Equal(farm == Farm.Env1, LevelRules.SingleAnimal.Holds(Game_Controller.Instance.levelNumber));
        Assert.True(LevelRules.LevelVehicle.Holds(Game_Controller.Instance.levelNumber));
    }
}
