/*
 * Assembles the catalog from which scenes are found, by build position or by name. The splash and
 * main menu go in first, then the remaining names of SceneNames.BuildOrder in their order, and
 * last the preview scenes as extras outside that order.
 */
using Furrow.Engine.Scenes;
using Furrow.Game.Core;

namespace Furrow.Content.Scenes;

/// <summary>The game's build order: 0 "Splash", 1 "Main Menu", 2 the drone scene, then the farms and the Traditional scenes.</summary>
public static class GameCatalog
{
    public static SceneCatalog Create()
    {
        var catalog = new SceneCatalog();
        catalog.Add(SplashScene.Definition);
        catalog.Add(MainMenu.MainMenuScene.Definition);
        // Skips the two scenes added by hand above, so BuildOrder must keep them as its first two
        // names.
        foreach (string name in SceneNames.BuildOrder.Skip(2))
        {
            // A name with no case still gets a placeholder, so later scenes keep their positions.
            catalog.Add(name switch
            {
                SceneNames.DroneMode => Drone.DroneScene.Definition,
                SceneNames.Env1 => Env1.Env1Scene.Definition,
                SceneNames.Env2 => Env2.Env2Scene.Definition,
                SceneNames.GameplayCity => Traditional.City.CityScene.Definition,
                SceneNames.Mode1LevelSelection => Traditional.LevelSelection.LevelSelectionScene.Definition,
                SceneNames.Gameplay => Traditional.Gameplay.GameplayScene.Definition,
                SceneNames.GameOver => GameOver.GameOverScene.Definition,
                _ => PlaceholderScene.Create(name),
            });
        }

        // Reached only by name (--scene): never part of the build order.
        foreach (SceneDefinition preview in GameplayHudPreview.Definitions.Concat(Traditional.LevelSelection.LevelSelectionPreview.Definitions)
                     .Concat(FarmJobs.FarmJobsPreview.Definitions).Concat(Effects.EffectsPreview.Definitions).Concat(MainMenu.ActivityListPreview.Definitions))
        {
            // A new preview set must join the Concat chain to be registered.
            catalog.AddExtra(preview);
        }

        return catalog;
    }
}
