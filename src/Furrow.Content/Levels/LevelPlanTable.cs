using Furrow.Engine.Objects;

namespace Furrow.Content.Levels;

/// <summary>
/// The plans a farm scene's levels were built from and the site they name, for the bot to play them by; a scene
/// without one plays Env1's.
/// </summary>
public sealed class LevelPlanTable : Component
{
    public Func<int, LevelPlan?> Find { get; set; } = Env1Levels.Find;

    internal Sites.FarmSite Site { get; set; } = Env1Levels.Site;

    /// <summary>The site of the running scene's plans.</summary>
    internal static Sites.FarmSite SiteOf(Engine.Scenes.Scene scene) => scene.FindFirst<LevelPlanTable>()?.Site ?? Env1Levels.Site;

    /// <summary>The plan of level <paramref name="number"/> in the running scene.</summary>
    public static LevelPlan? Of(Engine.Scenes.Scene scene, int number) => (scene.FindFirst<LevelPlanTable>()?.Find ?? Env1Levels.Find)(number);
}
