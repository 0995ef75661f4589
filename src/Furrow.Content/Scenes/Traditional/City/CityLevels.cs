using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;

namespace Furrow.Content.Scenes.Traditional.City;

/// <summary>
/// The city's <c>env_Objects</c>: one entry for every Traditional level, since the flow controller reads the
/// selected level's entry wherever it plays. Only the market level (index 1) plays here; the others are empty
/// holders that stay switched off.
/// </summary>
internal static class CityLevels
{
    public static Level_Manager.Level_Objects[] Build(Scene scene, Level_Manager manager, SceneObject tractor, int picked)
    {
        SceneObject root = scene.CreateObject("Levels");
        var entries = new Level_Manager.Level_Objects[Level_Manager.Total_Levels];
        for (int i = 0; i < entries.Length; i++)
        {
            SceneObject env = TraditionalScenes.CityLevels.Contains(i)
                ? CitySellGrainLevel.Build(scene, root.Transform, manager, tractor, picked)
                : scene.CreateObject($"Level {i + 1} (on the farm)", root.Transform);
            env.SetActive(false);
            entries[i] = new Level_Manager.Level_Objects { EnvObject = env, levelTime = CitySellGrainLevel.LevelTime };
        }

        return entries;
    }
}
