using Furrow.Content.Scenes;
using Furrow.Desktop.CommandLine;
using Furrow.Engine.Audio;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// Builds the engine host of a desktop run: preferences on disk, the real device, the engine's standard systems fed by
/// the window's input and audio, and render data for every scene. A replay brings its own preferences; the input is
/// made once the preferences are open, so a recording can start with their snapshot.
/// </summary>
internal static class GameSession
{
    public static GameHost Create(
        CommandLineOptions options, SceneCatalog catalog, Action<string> log, Func<IPreferenceStore, IInputSource> input, IAudioOutput? audio,
        IPreferenceStore? replayPrefs = null)
    {
        DeviceServices device = DesktopDevice.Create(options.Offline, options.Dev, log, typeof(GameSession).Assembly, new Input.PadRumble());
        var engineLog = new EngineLog(log);
        IPreferenceStore prefs = replayPrefs ?? DesktopPreferences.Open(options.PrefsPath, device.Clock, engineLog);
        var host = new GameHost(catalog, new HostServices { Prefs = prefs, Device = device, Log = engineLog });
        StandardSystems.Install(host, input(prefs), audio);
        host.AddSystem(scene => new RenderWorld(scene));
        GameSetup.Install(host);
        if (!GameStart.TryPrepare(host, new StartOptions(options.Mode, options.Level, options.Scene, options.Activity), out string? scene, out string error))
        {
            throw new InvalidOperationException(error);
        }

        string start = scene ?? GameCatalog.DefaultScene(catalog);
        if (!host.Scenes.LoadScene(start))
        {
            throw new InvalidOperationException($"cannot start in scene '{start}'");
        }

        return host;
    }
}
