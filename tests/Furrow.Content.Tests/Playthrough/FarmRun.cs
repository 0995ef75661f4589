using Furrow.Content.Autoplay;
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Missions;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// The whole game headless as the desktop sets it up, started on a level of the Env1 farm the way the level list
/// starts it (mode 2, first list), with the bot's finger laid over the scripted input.
/// </summary>
public sealed class FarmRun : IDisposable
{
    private FarmRun(IPreferenceStore prefs)
    {
        GameStatics.ResetForTests();
        Prefs = prefs;
        Host = new GameHost(GameCatalog.Create(), new HostServices { Prefs = prefs, Log = new EngineLog(Log.Add) }) { RethrowExceptions = true };
        StandardSystems.Install(Host, AutoplayHook.Wrap(new ScriptedInputSource()));
        GameSetup.Install(Host);
        Driver = new TestDriver(Host);
    }

    public GameHost Host { get; }

    public TestDriver Driver { get; }

    public IPreferenceStore Prefs { get; }

    public List<string> Log { get; } = [];

    public string SceneName => Host.Scenes.ActiveSceneName;

    public LevelManager Manager => LevelManager.Instance ?? throw new InvalidOperationException("No level manager in the scene.");

    public LevelBot Bot => Host.Scenes.ActiveScene.FindFirst<LevelBot>() ?? throw new InvalidOperationException("No bot in the scene.");

    /// <summary>Starts the level on a device that has played before (no consent question); the bot plays when asked to.</summary>
    public static FarmRun Level(int level, bool bot = true, Action<IPreferenceStore>? prefs = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PrefKeys.TermsShown, 1);
        prefs?.Invoke(store);
        var run = new FarmRun(store);
        if (!GameStart.TryStart(run.Host, new StartOptions(2, level), out string error))
        {
            throw new InvalidOperationException(error);
        }

        run.Driver.Step();
        if (bot)
        {
            AutoplayHook.Install(run.Host);
        }

        return run;
    }

    /// <summary>Runs until the bot has seen the win screen, failing with the bot's last step after the limit.</summary>
    public void PlayToWin(double limitSeconds = 900)
    {
        try
        {
            Driver.RunUntil(() => Manager.gameWinScreen is { ActiveInHierarchy: true }, limitSeconds, "the win screen");
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"{e.Message} The bot was {Bot.Step}.", e);
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        GameStatics.ResetForTests();
    }
}
