/*
 * Builds a host from the game's catalog with an in-memory store, a fake device and a log list
 * unless a test passes its own store or device, then installs the engine's systems and the game's
 * setup. No scene is loaded until a test calls Launch or uses the driver. The game's statics are
 * reset before the host is built and after it is disposed, so two runs must not be alive at once.
 */
using Furrow.Content.Scenes;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Tests.Scenes.Startup;

/// <summary>The whole game headless, as the desktop sets it up: the catalog, the engine's systems and the ad network.</summary>
public sealed class GameRun : IDisposable
{
    public GameRun(IPreferenceStore? prefs = null, FakeDevice? device = null)
    {
        GameStatics.ResetForTests();
        Device = device ?? new FakeDevice();
        Host = new GameHost(GameCatalog.Create(), new HostServices
        {
            Prefs = prefs ?? new MemoryPreferenceStore(),
            Device = Device.CreateServices(),
            Log = new EngineLog(Log.Add),
        })
        {
            RethrowExceptions = true,
        };
        StandardSystems.Install(Host, new ScriptedInputSource());
        GameSetup.Install(Host);
        Driver = new TestDriver(Host);
    }

    public GameHost Host { get; }

    public FakeDevice Device { get; }

    public TestDriver Driver { get; }

    /// <summary>
    /// Initialised before the constructor body runs, which lets the host's log be bound to Add
    /// there.
    /// </summary>
    public List<string> Log { get; } = [];

    public string SceneName => Host.Scenes.ActiveSceneName;

    public AdNetwork Ads => Host.RequireService<AdNetwork>();

    /// <summary>The usual start: the scene at build position 0.</summary>
    public GameRun Launch()
    {
        Host.Scenes.LoadScene(0);
        Driver.Step();
        return this;
    }

    public void Dispose()
    {
        // The host goes first, so whatever its teardown leaves in the statics is cleared by the
        // reset.
        Host.Dispose();
        GameStatics.ResetForTests();
    }
}
