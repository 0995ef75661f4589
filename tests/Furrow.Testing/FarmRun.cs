using Furrow.Content.Autoplay;
using Furrow.Engine.Input;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Testing;

/// <summary>
/// The whole game headless as the desktop sets it up, started on a level of a farm (Env1 unless asked) the way the level list
/// starts it (mode 2, first list), with the bot's finger laid over the scripted input. Frames run through the frame
/// gate, so a full-screen advertisement covers the game as it does in the window.
/// </summary>
public sealed class FarmRun : HeadlessGameRun
{
    private FarmRun(IPreferenceStore prefs)
        : base(prefs)
    {
    }

    /// <summary>The keyboard and pad under the bot's finger.</summary>
    public ScriptedInputSource Keys => (ScriptedInputSource)Pointer.Inner;

    public LevelManager Manager => LevelManager.Instance ?? throw new InvalidOperationException("No level manager in the scene.");

    public LevelBot Bot => Host.Scenes.ActiveScene.FindFirst<LevelBot>() ?? throw new InvalidOperationException("No bot in the scene.");

    public VehicleController Tractor => VehicleRegistry.Of(Host).PlayerVehicle ?? throw new InvalidOperationException("No tractor out yet.");

    /// <summary>
    /// Starts the level on a device that has played before; with <paramref name="fromSplash"/> the run boots through
    /// the splash and the main menu first, so the ad manager is there. The bot plays when asked to. <paramref name="scene"/>
    /// picks the farm ("Env2" plays the second list).
    /// </summary>
    public static FarmRun Level(int level, bool bot = true, bool fromSplash = false, Action<IPreferenceStore>? prefs = null, string? scene = null)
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

        if (!GameStart.TryStart(run.Host, new StartOptions(2, level, scene), out string error))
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

    /// <summary>Runs until the win screen shows (the bot playing), failing with the bot's last step after the limit.</summary>
    public void PlayToWin(double limitSeconds = 900) => RunUntil(() => Shows(Manager.gameWinScreen), limitSeconds, "the win screen");

    /// <summary>Holds the key for one frame and runs the frame that sees it let go.</summary>
    public void PressKey(Key key)
    {
        Keys.Press(key);
        Step();
        Keys.Release(key);
        Step();
    }

    protected override string? BotStep() => Host.Scenes.ActiveScene.FindFirst<LevelBot>()?.Step;
}
