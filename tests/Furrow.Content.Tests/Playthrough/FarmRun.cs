using Furrow.Content.Autoplay;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The whole game headless as the desktop sets it up, started on a level of the Env1 farm the way the level list
/// starts it (mode 2, first list), with the bot's finger laid over the scripted input. Frames run through the frame
/// gate, so a full-screen advertisement covers the game as it does in the window.
/// </summary>
public sealed class FarmRun : IDisposable
{
    private FarmRun(IPreferenceStore prefs)
    {
        GameStatics.ResetForTests();
        Prefs = prefs;
        Host = new GameHost(GameCatalog.Create(), new HostServices { Prefs = prefs, Log = new EngineLog(Log.Add) }) { RethrowExceptions = true };
        Pointer = (BotPointerSource)AutoplayHook.Wrap(new ScriptedInputSource());
        StandardSystems.Install(Host, Pointer);
        GameSetup.Install(Host);
        Driver = new TestDriver(Host);
    }

    public GameHost Host { get; }

    /// <summary>For finding widgets and reading texts; step with this run's own methods.</summary>
    public TestDriver Driver { get; }

    public IPreferenceStore Prefs { get; }

    public BotPointerSource Pointer { get; }

    public List<string> Log { get; } = [];

    /// <summary>The keyboard and pad under the bot's finger.</summary>
    public ScriptedInputSource Keys => (ScriptedInputSource)Pointer.Inner;

    public double Elapsed { get; private set; }

    public string SceneName => Host.Scenes.ActiveSceneName;

    public LevelManager Manager => LevelManager.Instance ?? throw new InvalidOperationException("No level manager in the scene.");

    public LevelBot Bot => Host.Scenes.ActiveScene.FindFirst<LevelBot>() ?? throw new InvalidOperationException("No bot in the scene.");

    public VehicleController Tractor => VehicleRegistry.Of(Host).PlayerVehicle ?? throw new InvalidOperationException("No tractor out yet.");

    public bool Shows(SceneObject? screen) => screen is { ActiveInHierarchy: true };

    /// <summary>
    /// Starts the level on a device that has played before; with <paramref name="fromSplash"/> the run boots through
    /// the splash and the main menu first, so the ad manager is there. The bot plays when asked to.
    /// </summary>
    public static FarmRun Level(int level, bool bot = true, bool fromSplash = false, Action<IPreferenceStore>? prefs = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PrefKeys.TermsShown, 1);
        prefs?.Invoke(store);
        var run = new FarmRun(store);
        if (fromSplash)
        {
            run.Host.Scenes.LoadScene(0);
            run.RunUntil(() => run.SceneName == SceneNames.MainMenu, 10, "the main menu");
        }

        if (!GameStart.TryStart(run.Host, new StartOptions(2, level), out string error))
        {
            throw new InvalidOperationException(error);
        }

        run.Step();
        if (bot)
        {
            AutoplayHook.Install(run.Host);
        }

        return run;
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            IFrameGate.RunFrame(Host, TestDriver.FrameTime);
            Elapsed += TestDriver.FrameTime;
        }
    }

    public void Run(double seconds) => Step((int)Math.Ceiling((seconds / TestDriver.FrameTime) - 1e-9));

    public void RunUntil(Func<bool> condition, double limitSeconds, string what)
    {
        double limit = Elapsed + limitSeconds;
        while (!condition())
        {
            if (Elapsed >= limit)
            {
                string bot = Host.Scenes.ActiveScene.FindFirst<LevelBot>()?.Step is { } step ? $" The bot was {step}." : "";
                throw new TimeoutException($"Still waiting for {what} after {limitSeconds:0.##} s.{bot}");
            }

            Step();
        }
    }

    /// <summary>Runs until the win screen shows (the bot playing), failing with the bot's last step after the limit.</summary>
    public void PlayToWin(double limitSeconds = 900) => RunUntil(() => Shows(Manager.gameWinScreen), limitSeconds, "the win screen");

    /// <summary>Taps the widget on the object of that name through the pointer; true when it took the click.</summary>
    public bool Click(string objectName)
    {
        SceneObject target = Driver.FindWidgetObject(objectName);
        Pointer.Active = true;
        Pointer.Position = Driver.WidgetRect(objectName).Center;
        Pointer.Down = true;
        Step();
        Pointer.Down = false;
        Step();
        Pointer.Active = false;
        return Host.RequireService<UiSystem>().LastClicked?.SceneObject == target;
    }

    /// <summary>Holds the key for one frame and runs the frame that sees it let go.</summary>
    public void PressKey(Key key)
    {
        Keys.Press(key);
        Step();
        Keys.Release(key);
        Step();
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
    }
}
