namespace Furrow.Game.Missions.Rules;

/// <summary>Where a level-number rule belongs.</summary>
public enum RuleScope
{
    /// <summary>A rule of the farm mode itself, meant for every farm's level list.</summary>
    EveryFarm,

    /// <summary>Tied to what Env1's level of that number is; it still reads the number on every farm, which a farm with other levels must mend.</summary>
    Env1Only,
}
