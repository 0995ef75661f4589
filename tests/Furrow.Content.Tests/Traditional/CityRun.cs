/*
 * Wraps a complete game host for tests of the market level. MarketLevel prepares the saved
 * preferences, builds the host, sets the static mode and level, loads the scene and, if asked,
 * installs the bot. Tests then advance time with Step or RunUntil and read the scene through the
 * properties. The game keeps static state, so a run must be disposed before the next one starts.
 */
using Furrow.Content.Autoplay;
using Furrow.Content.Autoplay.Traditional;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Traditional;
using Furrow.Game.UI;

namespace Furrow.Content.Tests.Traditional;

/// <summary>
/// The whole game headless, started on the city's market level the way the level selection starts it (Traditional
/// mode, "levels" = 1, scene "Gameplay_city"), with the bot's finger laid over the scripted input.
/// </summary>
public sealed class CityRun : IDisposable
{
    private CityRun(IPreferenceStore prefs)
    {
        GameStatics.ResetForTests();
        Prefs = prefs;
        // Log already exists here because property initialisers run before the constructor's body.
        Host = new GameHost(GameCatalog.Create(), new HostServices { Prefs = prefs, Log = new EngineLog(Log.Add) }) { RethrowExceptions = true };
        // The same pointer object goes to the engine and to the tests. The cast throws if Wrap
        // returns any other kind of source.
        Pointer = (BotPointerSource)AutoplayHook.Wrap(new ScriptedInputSource());
        StandardSystems.Install(Host, Pointer);
        GameSetup.Install(Host);
        Driver = new TestDriver(Host);
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public IPreferenceStore Prefs { get; }

    public BotPointerSource Pointer { get; }

    public List<string> Log { get; } = [];

    /// <summary>
    /// Seconds of frames run so far, not wall-clock time; it grows even while the game's own clock
    /// is stopped.
    /// </summary>
    public double Elapsed { get; private set; }

    public string SceneName => Host.Scenes.ActiveSceneName;

    public Level_Manager Manager => Level_Manager.instance ?? throw new InvalidOperationException("No level manager in the scene.");

    public Level_Changer Changer => Level_Changer.instance ?? throw new InvalidOperationException("No flow controller in the scene.");

    /// <summary>
    /// Null when no bot is in the scene. It does not throw, because RunUntil reads it while
    /// composing its timeout message.
    /// </summary>
    public TraditionalBot? Bot => Host.Scenes.ActiveScene.FindFirst<TraditionalBot>();

    /// <summary>Starts the market level on a device that has won the first level; the bot plays when asked to.</summary>
    public static CityRun MarketLevel(bool bot = true, int pickedMachine = 0)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PrefKeys.TermsShown, 1);
        store.SetInt(PrefKeys.TraditionalUnlockedLevel, 2);
        store.SetInt(PrefKeys.TraditionalPickedVehicle, pickedMachine);
        var run = new CityRun(store);
        // These come after the constructor, which resets the game's statics, and before the scene
        // loads, since the level decides which scene that is.
        MainMenuScript.CurrentSelectedMode = 1;
        Level_Manager.levels = 1;
        run.Host.Scenes.LoadScene(TraditionalScenes.SceneOf(Level_Manager.levels));
        run.Step();
        if (bot)
        {
            AutoplayHook.Install(run.Host);
        }

        return run;
    }

    /// <summary>
    /// A null screen counts as not shown, and so does one with an inactive parent.
    /// </summary>
    public bool Shows(SceneObject? screen) => screen is { ActiveInHierarchy: true };

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            IFrameGate.RunFrame(Host, TestDriver.FrameTime);
            Elapsed += TestDriver.FrameTime;
        }
    }

    public void RunUntil(Func<bool> condition, double limitSeconds, string what)
    {
        // The limit counts from now: called at 40 s with a limit of 10, it gives up at 50. The
        // condition is tested before each frame, so one that already holds costs no time.
        double limit = Elapsed + limitSeconds;
        while (!condition())
        {
            if (Elapsed >= limit)
            {
                throw new TimeoutException($"Still waiting for {what} after {limitSeconds:0.##} s. The bot was {Bot?.Step ?? "not there"}.");
            }

            Step();
        }
    }

    public void Dispose()
    {
        // The host goes first, so nothing in it is still running when the statics are cleared.
        Host.Dispose();
        GameStatics.ResetForTests();
    }
}
