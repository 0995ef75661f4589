using Furrow.Engine.Objects;

namespace Furrow.Content.Levels;

/// <summary>
/// The plans a farm scene's levels were built from, for the bot to play them by; a scene without one plays Env1's.
/// </summary>
public sealed class LevelPlanTable : Component
{
    public Func<int, LevelPlan?> Find { get; set; } = Env1Levels.Find;

    /// <summary>The plan of level <paramref name="number"/> in the running scene.</summary>
    public static LevelPlan? Of(Engine.Scenes.Scene scene, int number) => (scene.FindFirst<LevelPlanTable>()?.Find ?? Env1Levels.Find)(number);
}
