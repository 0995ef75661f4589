namespace Furrow.Game.Missions.Rules;

/// <summary>
/// One rule the farm levels tie to level numbers: the levels it holds on, whether it holds on every farm or is Env1's
/// own, and what it does.
/// </summary>
public sealed record LevelRule(string Name, IReadOnlySet<int> Levels, RuleScope Scope, string Does)
{
    /// <summary>Whether the rule holds on a level: read from <c>Game_Controller.levelNumber</c> in any farm scene.</summary>
    public bool Holds(int level) => Levels.Contains(level);
}
