using System.Collections;
using Furrow.Content.Scenes.Drone;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Drone;
using Furrow.Game.Missions;
using Furrow.Packages.DroneFlight;

namespace Furrow.Content.Autoplay.Drone;

/// <summary>
/// Plays the running drone level through the input layer only: picks the daylight, takes off, flies over the trees
/// to each pickup and sinks through it, works each field low in lanes until the route moves on (again, shifted half
/// a lane, when crops were missed), and waits for the win screen; playing on, it taps Next, or the menu after the last. <see cref="Step"/> says what it is doing.
/// </summary>
public sealed partial class DroneBot : Component
{
    private const double StepLimit = 300.0;

    private const float DronePickupTop = Templates.Drone.DronePickup.Height;

    private BotHands _hands = null!;
    private LevelManager _m = null!;
    private DroneController _drone = null!;

    /// <summary>After a win, tap Next and play the next level too.</summary>
    public bool PlayOn { get; set; }

    public float ReadingSeconds { get; set; } = 0.8f;

    public string Step { get; private set; } = "starting";

    /// <summary>Game seconds from the scene's start to the win screen; 0 until then.</summary>
    public float LevelSeconds { get; private set; }

    public bool Finished { get; private set; }

    protected override void OnStart()
    {
        _hands = new BotHands(Host);
        StartSequence(Play());
    }

    protected override void OnDestroyed() => Sticks(0f, 0f, 0f, 0f);

    private IEnumerator Play()
    {
        // After Next the statics still name the last scene's manager and level for a moment.
        yield return Wait.Until(() => LevelManager.Instance is { IsDestroyed: false } m && m.Scene == Scene &&
            LevelMeta.instance is { IsDestroyed: false } meta && meta.Scene == Scene);
        _m = LevelManager.Instance!;
        if (DroneLevels.Find(Game_Controller.Instance.levelNumber) is not { } plan)
        {
            Step = "no such drone level";
            yield break;
        }

        yield return Choose("Day");
        yield return Until("the drone", () => _m.Drone_Controller is { ActiveInHierarchy: true });
        _drone = _m.Drone_Controller!.GetComponent<DroneController>()!;
        DroneRoute route = LevelMeta.instance!.GetComponent<DroneRoute>()!;
        yield return Until("the first leg", () => route.current >= 0);
        for (int job = 0; job < plan.Jobs.Count; job++)
        {
            DroneJob j = plan.Jobs[job];
            Step = $"flying to the {Templates.Drone.DroneTools.Names[j.Slot]}";
            int pickupLeg = job * 2;
            yield return FlyTo(j.Pickup, CruiseHeight, () => false, arrive: 2.5f);
            yield return SinkInto(j.Pickup, () => route.current > pickupLeg || _drone.Transform.Position.Y < DronePickupTop + 1f);
            Milestone(AutoplayMilestones.Pickup);
            yield return SinkInto(j.Pickup, () => route.current > pickupLeg);

            // The pickup fades the screen in from black over two seconds.
            yield return Wait.ForSeconds(2.2);
            Milestone(AutoplayMilestones.Mounted);

            Step = $"working the {j.Field.Name.ToLowerInvariant()}";
            int fieldLeg = pickupLeg + 1;
            yield return WorkField(j.Field, () => route.current > fieldLeg || WinShown, () => route.steps[fieldLeg].fieldToWork?.CurrentProgress ?? 0f);
        }

        yield return Won();
    }

    private IEnumerator Won()
    {
        Step = "waiting for the win screen";
        Sticks(0f, 0f, 0f, 0f);
        yield return Until("the win screen", () => WinShown);
        LevelSeconds = (float)Time.TimeSinceSceneLoad;
        Step = "won";
        yield return Until("the results", () => _m.gameWinScreen?.GetComponentInChildren<Game.UI.GamewinScreen>()?.lvlCompletePanel is not { ActiveInHierarchy: false });
        yield return Wait.ForRealSeconds(CountingSeconds() + 0.3f);
        Milestone(AutoplayMilestones.Win);
        yield return Wait.ForRealSeconds(3);
        Finished = true;
        Milestone(AutoplayMilestones.Finished);
        if (!PlayOn || _m.gameWinScreen is not { } win)
        {
            yield break;
        }

        // The last level completes the mode: Next is gone and the menu is the way on.
        if (_m.Prefs.GetInt(Game.Core.PrefKeys.Mode3Complete) == 3 && BotHands.Widget(win, "WinNext") is not { ActiveInHierarchy: true })
        {
            yield return _hands.Tap(BotHands.Widget(win, "WinMainMenu"));
            yield break;
        }

        yield return Until("the Next button", () => BotHands.Widget(win, "WinNext") is { ActiveInHierarchy: true });
        yield return _hands.Tap(BotHands.Widget(win, "WinNext"));
    }

    private static float CountingSeconds() => Game_Controller.Instance.ref_Timer is { } clock
        ? ((clock.m + 1f) * Game.Missions.Timer.MinuteStep) + ((clock.s + 1f) * Game.Missions.Timer.SecondStep)
        : 1f;

    private bool WinShown => _m.gameWinScreen is { ActiveInHierarchy: true };

    private void Milestone(string name) => AutoplayMilestones.Of(Host).Raise(name);

    /// <summary>Waits for a condition on real time, so a frozen world does not stop the clock; gives up after a while.</summary>
    private IEnumerator Until(string what, Func<bool> condition)
    {
        double limit = Time.RealTime + StepLimit;
        while (!condition())
        {
            if (Time.RealTime > limit)
            {
                Step = "stuck waiting for " + what;
                Host.Log.Warning("Drone bot: still waiting for " + what + "; stopping.");
                Sticks(0f, 0f, 0f, 0f);
                StopAllSequences();
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    private IEnumerator Choose(string choice)
    {
        Step = "choosing the time of day";
        double limit = Time.RealTime + 4.0;
        while (_m.EnvSelection is not { ActiveInHierarchy: true } && Time.RealTime < limit)
        {
            yield return Wait.NextFrame;
        }

        // Again while the panel stays: an advertisement coming up over the game can swallow a tap.
        for (int tries = 0; tries < 6 && _m.EnvSelection is { ActiveInHierarchy: true } panel; tries++)
        {
            yield return Wait.ForRealSeconds(ReadingSeconds);
            yield return _hands.Tap(BotHands.Widget(panel, choice));
        }
    }
}
