namespace Furrow.Game.Missions.Rules;

/// <summary>
/// One rule the farm levels tie to level numbers: the levels it holds on, whether it holds on every farm or is Env1's
/// own, and what it does.
/// </summary>
public sealed record LevelRule(string Name, IReadOnlySet<int> Levels, RuleScope Scope, string Does)
{
    /// <summary>Whether the rule holds on a level of the farm being played (<c>Game_Controller.levelNumber</c> in a farm scene).</summary>
    public bool Holds(int level) => Levels.Contains(level) && (Scope == RuleScope.EveryFarm || FarmPlayed.IsEnv1);

    /// <summary>Whether the rule holds on a level of the given farm: an Env1 rule never holds on the second farm.</summary>
    public bool Holds(int level, Farm farm) => Levels.Contains(level) && (Scope == RuleScope.EveryFarm || farm == Farm.Env1);
}
