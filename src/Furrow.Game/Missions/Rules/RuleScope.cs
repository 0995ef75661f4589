namespace Furrow.Game.Missions.Rules;

/// <summary>Where a level-number rule belongs.</summary>
public enum RuleScope
{
    /// <summary>A rule of the farm mode itself, meant for every farm's level list.</summary>
    EveryFarm,

    /// <summary>Tied to what Env1's level of that number is: it holds on Env1 only, so the second farm's levels of that number play as planned.</summary>
    Env1Only,
}
