/*
 * Turns the steps of a level plan into bot coroutines, picked by the step's type. Play runs one
 * routine to its end before it asks for the next, so the routines can hand state on through the
 * fields _start, _tool and _leaving. Attach, Work and Detach begin their drive with _leaving, the
 * way off the spot where the step before left the vehicle, and set it afresh for the step after.
 * An unknown step type stops the bot.
 */
using System.Collections;
using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Scenes.Env1;
using Furrow.Engine.Timing;

namespace Furrow.Content.Autoplay;

public sealed partial class LevelBot
{
    /// <summary>
    /// The one bot routine of each step kind, keyed by the step's type; a routine is told whether its step is the
    /// level's last, after which the bot only waits for the win screen.
    /// </summary>
    private static readonly Dictionary<Type, Func<LevelBot, LevelStep, bool, IEnumerator>> Routines = new(
    [
        For<StartInVehicle>((bot, s, _) => bot.StartIn(bot._table.Site.Resolve(s.At))),
        For<StartOnFoot>((bot, s, _) => bot.StartOnFoot(bot._table.Site.Resolve(s.Vehicle))),
        For<Board>((bot, _, _) => bot.BoardTractor()),
        For<AttachTool>((bot, s, _) => bot.Attach(s.Tool)),
        For<WorkField>((bot, s, last) => bot.Work(s, last)),
        For<DetachTool>((bot, _, last) => bot.Detach(last)),
        For<FinishAt>((bot, s, _) => bot.DriveInto(bot._table.Site.Resolve(s.At))),
        For<Park>((bot, s, _) => bot.DriveInto(bot._table.Site.Resolve(s.At))),
        For<LiftPallet>((bot, s, _) => bot.LiftPallet(s.Bay)), For<DropPallet>((bot, s, last) => bot.DropPallet(bot.Among(s), last)),
        For<ScoopSand>((bot, s, _) => bot.ScoopSand(s.Bay)), For<TipSand>((bot, s, last) => bot.TipSand(s.Trailer, last)),
        For<StartWithAnimals>((bot, s, _) => bot.StartWithAnimals(s)), For<WalkAnimals>((bot, s, _) => bot.WalkAnimals(s)), For<RoamingAnimals>((_, _, _) => NoMoves()),
        For<DeliverTo>((bot, s, _) => bot.Deliver(bot._table.Site.Resolve(s.At))),
        For<FillAtStation>((bot, s, _) => bot.Fill(bot._table.Site.Resolve(s.At))),
        For<TipTrailer>((bot, _, _) => bot.TipTrailer()),
        For<ParkTruck>((bot, s, _) => bot.ParkTruck(bot._table.Site.Resolve(s.At))),
        For<HarvestCrop>((bot, s, _) => bot.Harvest(s)),
    ]);

    /// <summary>
    /// Set by Attach and read by Detach, which drives back to the same pad; -1 until an Attach has
    /// run.
    /// </summary>
    private int _tool = -1;
    /// <summary>
    /// The vehicle's starting place. WalkToTractor heads for it, so a start routine has to run
    /// before Board.
    /// </summary>
    private Pose _start;

    /// <summary>Whether the bot can play a kind of step.</summary>
    internal static bool Plays(Type stepType) => Routines.ContainsKey(stepType);

    /// <summary>
    /// The lookup uses the step's exact runtime type: a class derived from a listed step is not
    /// found and ends in Stuck.
    /// </summary>
    private IEnumerator Routine(LevelStep step, bool last) => Routines.TryGetValue(step.GetType(), out var routine)
        ? routine(this, step, last)
        : Stuck("a routine for the step " + step.GetType().Name);

    /// <summary>
    /// Wraps a routine typed for one step kind so that all kinds fit one dictionary. The cast holds
    /// because Routine finds the entry by the step's own type.
    /// </summary>
    private static KeyValuePair<Type, Func<LevelBot, LevelStep, bool, IEnumerator>> For<T>(Func<LevelBot, T, bool, IEnumerator> routine)
        where T : LevelStep => new(typeof(T), (bot, step, last) => routine(bot, (T)step, last));

    private IEnumerator Stuck(string what)
    {
        Step = "stuck: no " + what;
        // Ends the Play loop as well, so no later step is tried from the wrong place.
        StopAllSequences();
        yield break;
    }

    /// <summary>A step that asks nothing of the player (dressing).</summary>
    private static IEnumerator NoMoves()
    {
        yield break;
    }

    private IEnumerator StartIn(Pose at)
    {
        _start = at;
        _leaving = _routes.OutOf(at);
        yield return TakeTheWheel();
    }

    /// <summary>
    /// Only notes where the tractor stands; walking there and taking the wheel are left to Board.
    /// </summary>
    private IEnumerator StartOnFoot(Pose vehicle)
    {
        _start = vehicle;
        _leaving = _routes.OutOf(vehicle);
        yield break;
    }

    private IEnumerator BoardTractor()
    {
        // Returns as soon as the vehicle is active, which may be before it takes input;
        // TakeTheWheel waits for that.
        yield return WalkToTractor();
        yield return TakeTheWheel();
    }

    /// <summary>Waits for the vehicle to take the player's input and reads the panel its start brings up.</summary>
    private IEnumerator TakeTheWheel()
    {
        yield return Until("the tractor", () => Controllable);
        yield return DismissPanels();
        yield return Wait.ForRealSeconds(1.2);
        Milestone(AutoplayMilestones.Boarding);
    }

    private IEnumerator Attach(int tool)
    {
        _tool = tool;
        Step = "driving to the tool";
        // DriveUntil also returns when its time runs out, so getting past it does not prove
        // arrival. The wait for the button that follows then stops the bot if the button never
        // shows.
        yield return DriveUntil(_routes.Join(_leaving, _routes.OntoPad(tool)), () => CutSceneStarted);
        yield return TapWhenShown(() => _m.attachTool);
        yield return Wait.ForSeconds(1.6);
        Milestone(AutoplayMilestones.CutScene);
        // Control alone is not enough here: the mission must have started too before the next step
        // may drive off.
        yield return Until("the tool on the tractor", () => Controllable && _m.startMission);
        _leaving = _routes.OffPad(tool);
    }

    private IEnumerator Work(WorkField step, bool last)
    {
        Step = "working the field";
        SiteField field = _table.Site.Field(step.Field);
        // Flattened to the ground plane: the Y of this vector holds the world Z.
        Vector2 entry = new(field.Entry.Position.X, field.Entry.Position.Z);
        FieldArea area = _table.Site.WorkArea(step);
        List<Waypoint> work = _routes.Join(_leaving, _routes.IntoField(field), FieldPattern.Lanes(area, step.Columns, entry));
        // A further round uses the lanes alone, without the way in from the road, because the
        // tractor is already on the field.
        yield return DriveUntil(work, () => _m.endMission, repeatFrom: FieldPattern.Lanes(area, step.Columns, entry));
        if (last)
        {
            // Nothing drives after the last step, so no way out is set; Play goes on to wait for
            // the win screen.
            yield break;
        }

        yield return Halt();
        yield return DismissPanels();
        _leaving = _routes.OutOfField(field);
    }

    private IEnumerator Detach(bool last)
    {
        Step = "taking the tool back";
        yield return DriveUntil(_routes.Join(_leaving, _routes.OntoPad(_tool)), () => CutSceneStarted);
        yield return TapWhenShown(() => _m.releaseTool);
        yield return Wait.ForSeconds(1.6);
        Milestone(AutoplayMilestones.Detach);
        if (last)
        {
            yield break;
        }

        // DismissPanels waits just 0.3 seconds for a first panel, so a later one would be missed
        // without this wait.
        yield return Until("the detach panel", () => Panel() is not null);
        yield return DismissPanels();
        yield return Until("the tractor back", () => Controllable);
        _leaving = _routes.OffPad(_tool);
    }

    private IEnumerator DriveInto(Pose end)
    {
        Step = "driving to the finish";
        // Either sign of a win ends the drive, so the bot does not keep steering under the win
        // screen.
        yield return DriveUntil(_routes.Join(_leaving, _routes.Into(end)), () => _m.gameWin || WinShown);
        yield return Halt();
    }
}
