/*
 * Holds the level numbers behind the farm's special cases as named LevelRule entries. Callers ask
 * a rule's Holds with the level number, as LevelProgreass does for StartsWithHull and
 * WinsAtThreshold; the answer comes from the level set and the scope, while the Does text only
 * describes the effect, which the caller has to carry out. Rules are independent, so several can
 * hold on one level.
 */
namespace Furrow.Game.Missions.Rules;

/// <summary>
/// The one table of the farm levels' number rules. Components ask it instead of comparing level numbers, and the
/// level plans are checked against it, so a plan whose ending disagrees with its rule fails its test.
/// </summary>
public static class LevelRules
{
    public static LevelRule RatePanel { get; } = new(nameof(RatePanel), Set(3), RuleScope.EveryFarm,
        "the finish shows the rate panel instead of the win screen until the player has rated");

    public static LevelRule Achievement { get; } = new(nameof(Achievement), Set(3), RuleScope.EveryFarm,
        "its first win shows the achievement and takes the lock off the Drone mode");

    public static LevelRule WonByDetaching { get; } = new(nameof(WonByDetaching), Set(6), RuleScope.Env1Only,
        "detaching the tool shows the win screen; the farmer is the orbit camera's first target");

    public static LevelRule LevelVehicle { get; } = new(nameof(LevelVehicle), Set(7, 8, 9, 10, 11, 12, 13, 14, 15), RuleScope.EveryFarm,
        "the level's own vehicle is placed instead of the selected tractor");

    public static LevelRule StartsWithHull { get; } = new(nameof(StartsWithHull), Set(7), RuleScope.Env1Only,
        "the field task starts with the hull already mounted");

    public static LevelRule ExchangeKeepsVehicle { get; } = new(nameof(ExchangeKeepsVehicle), Set(8), RuleScope.Env1Only,
        "a tool exchange leaves the vehicle where it stands");

    /// <summary>
    /// On Env1 level 10 this holds together with LevelVehicle and ReturnsToSecondPose, while on
    /// Env2 only LevelVehicle of the three does.
    /// </summary>
    public static LevelRule DropsSeed { get; } = new(nameof(DropsSeed), Set(9, 10), RuleScope.Env1Only,
        "the end of the deliveries shows the drop-seed button instead of the win screen");

    public static LevelRule ReturnsToSecondPose { get; } = new(nameof(ReturnsToSecondPose), Set(10, 11), RuleScope.Env1Only,
        "a tool exchange moves the level's vehicle to truckPos2");

    public static LevelRule WinsAtThreshold { get; } = new(nameof(WinsAtThreshold), Set(11), RuleScope.Env1Only,
        "the field task wins at its threshold even when the level does not say so");

    public static LevelRule SingleAnimal { get; } = new(nameof(SingleAnimal), Set(15), RuleScope.Env1Only,
        "one delivered animal wins (four elsewhere) and the watering objects show");

    /// <summary>
    /// Stays below the rules: static initialisers run in textual order, so a rule declared after
    /// this list would enter it as null. A new rule also has to be added here by hand.
    /// </summary>
    public static IReadOnlyList<LevelRule> All { get; } =
        [RatePanel, Achievement, WonByDetaching, LevelVehicle, StartsWithHull, ExchangeKeepsVehicle, DropsSeed, ReturnsToSecondPose, WinsAtThreshold, SingleAnimal];

    private static HashSet<int> Set(params int[] levels) => [.. levels];
}
