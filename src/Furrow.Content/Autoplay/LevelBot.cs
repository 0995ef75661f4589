using System.Collections;
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Autoplay;

/// <summary>
/// Plays the running farm level the way a player would, through the input layer only: picks the daylight, taps the
/// tutorial panels away after reading them, then plays the level plan's steps in order, each with its own routine
/// (walk to the tractor, drive to the tool and tap attach, work the field lane by lane, take the tool back, drive into
/// the finish...), using each driving lesson's button when the world stops for it. <see cref="Step"/> says what it
/// is doing.
/// </summary>
public sealed partial class LevelBot : Component
{
    private BotHands _hands = null!;
    private LevelManager _m = null!;
    private LevelPlan _plan = null!;
    private LevelTable _table = null!;
    private FarmRoutes _routes = null!;

    // The way from where the vehicle stands now out onto the yard road, for the next step's drive.
    private IEnumerable<Waypoint> _leaving = [];

    /// <summary>After a win, tap Next and play the next level too.</summary>
    public bool PlayOn { get; set; }

    /// <summary>Real seconds a panel stays up before the bot taps it away.</summary>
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

    protected override void OnDestroyed() => _hands?.LetGo();

    private IEnumerator Play()
    {
        yield return Wait.Until(() => LevelManager.Instance is not null && LevelMeta.instance is not null);
        _m = LevelManager.Instance!;
        _table = LevelTable.For(Scene.Name);
        _routes = new FarmRoutes(_table.Site);
        if (_table.Find(Game_Controller.Instance.levelNumber) is not { } plan)
        {
            Step = "this level is not built";
            yield break;
        }

        _plan = plan;
        yield return Choose("Day");
        if (_m.vehicleDamagedPanel is { ActiveInHierarchy: true } damaged)
        {
            // A worn-out tractor: pay for the repair, which starts the level again.
            Step = "repairing the tractor";
            yield return Wait.ForRealSeconds(ReadingSeconds);
            yield return _hands.Tap(BotHands.Widget(damaged, "DamagedRepair"));
            yield break;
        }

        yield return DismissPanels();
        for (int i = 0; i < plan.Steps.Count; i++)
        {
            yield return Routine(plan.Steps[i], i == plan.Steps.Count - 1);
        }

        yield return Won();
    }

    /// <summary>How long the results take to count the time used up, so the picture shows the final figure.</summary>
    private static float CountingSeconds() => Game_Controller.Instance.ref_Timer is { } clock
        ? ((clock.m + 1f) * Game.Missions.Timer.MinuteStep) + ((clock.s + 1f) * Game.Missions.Timer.SecondStep)
        : 1f;

    private IEnumerator Won()
    {
        Step = "waiting for the win screen";
        _hands.LetGo();
        yield return Until("the win screen", () => WinShown || _m.ratePanel is { ActiveInHierarchy: true });
        if (_m.ratePanel is { ActiveInHierarchy: true } rate)
        {
            yield return Wait.ForRealSeconds(ReadingSeconds);
            yield return _hands.Tap(BotHands.Widget(rate, "RateLater"));
            yield return Until("the win screen", () => WinShown);
        }

        LevelSeconds = (float)Time.TimeSinceSceneLoad;
        Step = "won";

        // The win screen's bar fills before the reward, the totals and the buttons show: the picture waits for them.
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

        if (BotHands.Widget(win, "AchievementOK") is { ActiveInHierarchy: true } achievement)
        {
            yield return _hands.Tap(achievement);
            yield return Wait.ForRealSeconds(ReadingSeconds);
        }

        yield return Until("the Next button", () => BotHands.Widget(win, "WinNext") is { ActiveInHierarchy: true });
        yield return _hands.Tap(BotHands.Widget(win, "WinNext"));
    }

    private bool Controllable =>
        Vehicle() is { SceneObject.ActiveInHierarchy: true } v && v.GetComponent<Rigidbody>() is { IsKinematic: false } &&
        _m.vehicleControl is { ActiveInHierarchy: true } && Time.TimeScale > 0f;

    private bool CutSceneStarted =>
        Vehicle()?.GetComponent<Rigidbody>() is { Drag: >= 5f } || _m.attachTool is { ActiveInHierarchy: true } || _m.releaseTool is { ActiveInHierarchy: true };

    private bool WinShown => _m.gameWinScreen is { ActiveInHierarchy: true };

    private VehicleController? Vehicle() => VehicleRegistry.Of(Host).PlayerVehicle;

    private void Milestone(string name) => AutoplayMilestones.Of(Host).Raise(name);
}
