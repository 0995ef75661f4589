using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Testing;

/// <summary>
/// A headless game host for one test: the scenes it is given, the engine's standard systems (or the ones asked for)
/// over scripted input (through a wrapper when asked, such as the bot's finger), every log line kept, exceptions thrown
/// out of the frame. Clears the game's run state before
/// and after, so a test starts where a fresh process would, whichever test ran on its thread before.
/// </summary>
public abstract class TestRun : IDisposable
{
    protected TestRun(SceneCatalog catalog, IPreferenceStore? prefs = null, DeviceServices? device = null,
        Func<ScriptedInputSource, IInputSource>? wrapInput = null, Action<GameHost, IInputSource>? systems = null)
    {
        GameStatics.ResetForTests();
        Prefs = prefs ?? new MemoryPreferenceStore();
        Host = new GameHost(catalog, new HostServices
        {
            Prefs = Prefs,
            Device = device ?? new FakeDevice().CreateServices(),
            Log = new EngineLog(Log.Add),
        })
        { RethrowExceptions = true };
        EngineInput = wrapInput?.Invoke(Input) ?? Input;
        (systems ?? ((host, source) => StandardSystems.Install(host, source)))(Host, EngineInput);
        Driver = new TestDriver(Host);
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public IPreferenceStore Prefs { get; }

    /// <summary>The keys, pointer and window the test scripts.</summary>
    public ScriptedInputSource Input { get; } = new();

    /// <summary>What the engine reads: <see cref="Input"/>, or its wrapper.</summary>
    public IInputSource EngineInput { get; }

    public List<string> Log { get; } = [];

    public Scene Scene => Host.Scenes.ActiveScene;

    public string SceneName => Host.Scenes.ActiveSceneName;

    public bool Shows(SceneObject? screen) => screen is { ActiveInHierarchy: true };

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
        GC.SuppressFinalize(this);
    }
}
