using Furrow.Desktop.Scenes;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Hosting;

/// <summary>The scenes a desktop run can start in: the game's build order, the showroom, the loading yards, and with --dev the probe scenes.</summary>
internal static class GameCatalog
{
    public static SceneCatalog Create(bool development)
    {
        SceneCatalog catalog = Furrow.Content.Scenes.GameCatalog.Create();
        catalog.AddExtra(Furrow.Content.Scenes.ShowroomScene.Definition);
        foreach (SceneDefinition yard in Furrow.Content.Scenes.LoadingYard.LoadingYardScene.Definitions)
        {
            catalog.AddExtra(yard);
        }
        if (development)
        {
            catalog.AddExtra(UiProbeScene.Definition);
            catalog.AddExtra(EffectsProbeScene.Definition);
        }

        return catalog;
    }

    /// <summary>The scene a run starts in without --scene: the first of the build order, else the showroom.</summary>
    public static string DefaultScene(SceneCatalog catalog) => catalog.At(0)?.Name ?? Furrow.Content.Scenes.ShowroomScene.Name;
}
