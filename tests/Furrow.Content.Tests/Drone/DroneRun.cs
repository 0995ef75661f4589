using System.Numerics;
using Furrow.Content.Autoplay;
using Furrow.Content.Autoplay.Drone;
using Furrow.Content.Tests.Playthrough;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.DroneFlight;

namespace Furrow.Content.Tests.Drone;

/// <summary>
/// The whole game headless as the desktop sets it up, started on a drone level the way the drone list starts it
/// (mode 3, the 0-based index), with the bot's finger laid over the scripted input.
/// </summary>
public sealed class DroneRun : HeadlessGameRun
{
    private DroneRun(IPreferenceStore prefs)
        : base(prefs)
    {
    }

    public ScriptedInputSource Keys => (ScriptedInputSource)Pointer.Inner;

    public LevelManager Manager => LevelManager.Instance ?? throw new InvalidOperationException("No level manager in the scene.");

    public DroneController Drone => Manager.Drone_Controller?.GetComponent<DroneController>() ?? throw new InvalidOperationException("No drone.");

    public DroneBot Bot => Host.Scenes.ActiveScene.FindFirst<DroneBot>() ?? throw new InvalidOperationException("No bot in the scene.");

    /// <summary>Starts drone level <paramref name="index"/> (0-based); the bot plays when asked to.</summary>
    public static DroneRun Level(int index, bool bot = true, Action<IPreferenceStore>? prefs = null)
    {
        var store = new MemoryPreferenceStore();
        store.SetInt(PrefKeys.TermsShown, 1);
        prefs?.Invoke(store);
        var run = new DroneRun(store);
        if (!GameStart.TryStart(run.Host, new StartOptions(GameModes.Drone, index + 1), out string error))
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

    /// <summary>Taps the time of day away and waits until the drone is out and its first leg has begun.</summary>
    public void TakeOff()
    {
        RunUntil(() => Shows(Manager.EnvSelection), 5, "the time-of-day choice");
        Click("Day");
        RunUntil(() => Shows(Manager.Drone_Controller) && LevelMeta.instance?.GetComponent<Game.Drone.DroneRoute>() is { current: >= 0 }, 5, "the drone out");
    }

    public Game.Drone.DroneRoute Route => LevelMeta.instance?.GetComponent<Game.Drone.DroneRoute>() ?? throw new InvalidOperationException("No route.");

    /// <summary>Puts the drone at a point, still, facing north, and lets a physics step see it there.</summary>
    public void Place(Vector3 at)
    {
        Drone.Transform.SetPositionAndRotation(at, Quaternion.Identity);
        if (Drone.Body is { } body)
        {
            body.Velocity = Vector3.Zero;
        }

        Step(3);
    }

    /// <summary>Shows the pickup of a leg and puts the drone into it.</summary>
    public void Take(int leg)
    {
        SceneObject pickup = Route.steps[leg].pickup!;
        pickup.SetActive(true);
        Place(pickup.Transform.Position + new Vector3(0f, 1.5f, 0f));
    }

    /// <summary>Holds the key for one frame and runs the frame that sees it let go.</summary>
    public void PressKeyTwoFrames(Key key)
    {
        Keys.Press(key);
        Step();
        Keys.Release(key);
        Step();
    }

    public void PlayToWin(double limitSeconds = 900) => RunUntil(() => Shows(Manager.gameWinScreen), limitSeconds, "the win screen");

    protected override string? BotStep() => Host.Scenes.ActiveScene.FindFirst<DroneBot>()?.Step;
}
