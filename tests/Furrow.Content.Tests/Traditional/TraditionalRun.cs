using Furrow.Content.Autoplay;
using Furrow.Content.Autoplay.Traditional;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>
/// The whole game headless as the desktop sets it up, on a fresh store, with the bot's finger laid over the scripted
/// input: started on a Traditional level as the level selection starts it, or from the splash through the menus.
/// Frames run through the frame gate, so an advertisement covers the game as it does in the window.
/// </summary>
public sealed class TraditionalRun : IDisposable
{
    private TraditionalRun(IPreferenceStore prefs)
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

    public TestDriver Driver { get; }

    public IPreferenceStore Prefs { get; }

    public BotPointerSource Pointer { get; }

    public List<string> Log { get; } = [];

    public double Elapsed { get; private set; }

    public string SceneName => Host.Scenes.ActiveSceneName;

    public Level_Manager Manager => Level_Manager.instance ?? throw new InvalidOperationException("No Traditional level manager in the scene.");

    public Level_Changer Changer => Level_Changer.instance ?? throw new InvalidOperationException("No Traditional flow controller in the scene.");

    public TraditionalBot Bot => Host.Scenes.ActiveScene.FindFirst<TraditionalBot>() ?? throw new InvalidOperationException("No bot in the scene.");

    public bool WinShown => Changer.panels is [_, _, { ActiveInHierarchy: true }, ..];

    /// <summary>
    /// A fresh device that has started Traditional level <paramref name="index"/> (0-based) as the level selection
    /// starts it, with what the selection's pickers stored (<paramref name="prefs"/>).
    /// </summary>
    public static TraditionalRun Level(int index, bool bot = true, Action<IPreferenceStore>? prefs = null)
    {
        var store = new MemoryPreferenceStore();
        prefs?.Invoke(store);
        var run = new TraditionalRun(store);
        if (!GameStart.TryStart(run.Host, new StartOptions(1, index + 1), out string error))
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

    /// <summary>A fresh device at the splash, nothing stored.</summary>
    public static TraditionalRun Fresh()
    {
        var run = new TraditionalRun(new MemoryPreferenceStore());
        run.Host.Scenes.LoadScene(0);
        run.Step();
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
                string bot = Host.Scenes.ActiveScene.FindFirst<TraditionalBot>()?.Step is { } step ? $" The bot was {step}." : "";
                throw new TimeoutException($"Still waiting for {what} after {limitSeconds:0.##} s.{bot}");
            }

            Step();
        }
    }

    /// <summary>Runs until the win panel shows (the bot playing), failing with the bot's last step after the limit.</summary>
    public void PlayToWin(double limitSeconds = 900) => RunUntil(() => Level_Changer.instance is not null && WinShown, limitSeconds, "the win panel");

    public Field_Manager Field(string name) =>
        Host.Scenes.ActiveScene.FindByName(name)?.GetComponent<Field_Manager>() ?? throw new InvalidOperationException("No field " + name + ".");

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

    public bool Shows(SceneObject? screen) => screen is { ActiveInHierarchy: true };

    public bool Shown(string objectName) => Driver.FindWidgetObject(objectName).ActiveInHierarchy;

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
    }
}
