using Furrow.Engine.Objects;

namespace Furrow.Content.Levels;

/// <summary>
/// The table a farm scene's levels were built from, when it is not the farm's own (a preview playing one plan on a
/// farm), for the bot to play them by; a scene without one plays its farm's table.
/// </summary>
public sealed class LevelPlanTable : Component
{
    internal LevelTable? Table { get; set; }

    /// <summary>The table of the running scene's plans.</summary>
    internal static LevelTable Of(Engine.Scenes.Scene scene) => scene.FindFirst<LevelPlanTable>()?.Table ?? LevelTable.For(scene.Name);
}
