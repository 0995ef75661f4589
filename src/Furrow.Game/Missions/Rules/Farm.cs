namespace Furrow.Game.Missions.Rules;

/// <summary>The two farms the Rododi Zizi lists are played on.</summary>
public enum Farm
{
    /// <summary>The first tractor list's farm, "Env1".</summary>
    Env1,

    /// <summary>The second tractor list's farm, "Env2".</summary>
    Env2,
}
