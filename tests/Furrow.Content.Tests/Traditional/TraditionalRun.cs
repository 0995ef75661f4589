using Furrow.Content.Autoplay;
using Furrow.Content.Autoplay.Traditional;
using Furrow.Content.Scenes;
using Furrow.Content.Tests.Playthrough;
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
public sealed class TraditionalRun : HeadlessGameRun
{
    private TraditionalRun(IPreferenceStore prefs)
        : base(prefs)
    {
    }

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

    /// <summary>Runs until the win panel shows (the bot playing), failing with the bot's last step after the limit.</summary>
    public void PlayToWin(double limitSeconds = 900) => RunUntil(() => Level_Changer.instance is not null && WinShown, limitSeconds, "the win panel");

    public Field_Manager Field(string name) =>
        Host.Scenes.ActiveScene.FindByName(name)?.GetComponent<Field_Manager>() ?? throw new InvalidOperationException("No field " + name + ".");

    public bool Shown(string objectName) => Driver.FindWidgetObject(objectName).ActiveInHierarchy;

    protected override string? BotStep() => Host.Scenes.ActiveScene.FindFirst<TraditionalBot>()?.Step;
}
