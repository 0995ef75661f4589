using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// The game without a window, as the window sets it up (standard systems, render data, the game's set-up, the start
/// the command line asks for) on a device that opens nothing: for replays, fuzzing and tests. Every log line is kept.
/// </summary>
internal sealed class HeadlessSession : IDisposable
{
    private HeadlessSession(GameHost host, List<string> log)
    {
        Host = host;
        Log = log;
    }

    public GameHost Host { get; }

    public List<string> Log { get; }

    /// <summary>The log lines that report a fault: errors and the exceptions the engine caught.</summary>
    public IEnumerable<string> Errors => Log.Where(line => line.StartsWith("error:", StringComparison.Ordinal));

    /// <summary>Starts in the scene, or the mode and level, of <paramref name="start"/>; null start: the build order's first scene.</summary>
    public static HeadlessSession Start(StartOptions start, IPreferenceStore prefs, IInputSource input)
    {
        GameStatics.ResetForTests();
        var log = new List<string>();
        SceneCatalog catalog = GameCatalog.Create(development: true);
        var host = new GameHost(catalog, new HostServices { Prefs = prefs, Log = new EngineLog(log.Add) });
        StandardSystems.Install(host, input);
        host.AddSystem(scene => new RenderWorld(scene));
        GameSetup.Install(host);
        var session = new HeadlessSession(host, log);
        if (!GameStart.TryPrepare(host, start, out string? scene, out string error))
        {
            session.Dispose();
            throw new InvalidOperationException(error);
        }

        host.Scenes.LoadScene(scene ?? GameCatalog.DefaultScene(catalog));
        return session;
    }

    /// <summary>Runs one frame the way the window does, with the window's size as the input reports it.</summary>
    public void Frame(float frameTime, int windowWidth, int windowHeight)
    {
        var screen = Host.Device.Screen;
        if (windowWidth > 0 && windowHeight > 0 && (screen.HasPendingRequest || screen.Width != windowWidth || screen.Height != windowHeight))
        {
            screen.ReportCurrent(windowWidth, windowHeight, fullScreen: false);
        }

        IFrameGate.RunFrame(Host, frameTime);
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
    }
}
