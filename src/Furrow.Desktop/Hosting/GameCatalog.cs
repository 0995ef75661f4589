using Furrow.Desktop.Scenes;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Hosting;

/// <summary>The scenes a desktop run can start in: the game's build order, the showroom, and with --dev the probe scenes.</summary>
internal static class GameCatalog
{
    public static SceneCatalog Create(bool development)
    {
        var catalog = new SceneCatalog();
        catalog.AddExtra(StandInShowroom.Definition);
        if (development)
        {
            catalog.AddExtra(UiProbeScene.Definition);
            catalog.AddExtra(EffectsProbeScene.Definition);
        }

        return catalog;
    }

    /// <summary>The scene a run starts in without --scene: the first of the build order, else the showroom.</summary>
    public static string DefaultScene(SceneCatalog catalog) => catalog.At(0)?.Name ?? StandInShowroom.Name;
}
