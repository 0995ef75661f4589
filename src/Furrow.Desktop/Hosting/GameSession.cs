using Furrow.Desktop.CommandLine;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;

namespace Furrow.Desktop.Hosting;

/// <summary>Builds the engine host of a desktop run: preferences on disk, the real device, render data for every scene.</summary>
internal static class GameSession
{
    public static GameHost Create(CommandLineOptions options, SceneCatalog catalog, Action<string> log)
    {
        DeviceServices device = DesktopDevice.Create(options.Offline, options.Dev, log, typeof(GameSession).Assembly);
        var prefs = new JsonPreferenceStore(PreferenceFileLocation.Resolve(options.PrefsPath), device.Clock, log);
        var host = new GameHost(catalog, new HostServices { Prefs = prefs, Device = device, Log = new EngineLog(log) });
        host.AddSystem(scene => new RenderWorld(scene));
        string start = options.Scene ?? GameCatalog.DefaultScene(catalog);
        if (!host.Scenes.LoadScene(start))
        {
            throw new InvalidOperationException($"cannot start in scene '{start}'");
        }

        return host;
    }
}
