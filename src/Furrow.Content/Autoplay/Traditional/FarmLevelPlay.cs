/*
 * Builds the coroutine that plays one farm level through the bot's hands. For picks a routine from
 * the level's plan: one takes over the harvester, the other fetches a tool with the tractor, and
 * both then go through Start and Work. Work drives lanes over the wheat and, when the plan checks
 * it, over the corn. Each yielded step has to finish before the next line runs, so the order of
 * the yields is the order of play. Nothing is kept here between frames except iterator locals; the
 * current step, vehicle and managers live on the bot.
 */
using System.Collections;
using System.Numerics;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Scenes.Traditional.Gameplay;
using Furrow.Content.Templates.Machines;
using Furrow.Engine.Animation;
using Furrow.Engine.Timing;
using Furrow.Game.Farming;

namespace Furrow.Content.Autoplay.Traditional;

/// <summary>
/// The farm levels' routines: the harvest tutorial (to the gate, take the harvester, start it, into the field, cut
/// it) and the tool levels (down the yard to the lit station, Mount, start, out along the track, lanes over the
/// field, then the corn field where it counts too).
/// </summary>
internal static class FarmLevelPlay
{
    /// <summary>
    /// The tutorial arm must stay above the catch-all, which would take that plan too. A null
    /// result leaves the choice to CityRoutine. The iterators are lazy: their lookups run only when
    /// Play yields the routine, after the mission panel is tapped away.
    /// </summary>
    public static IEnumerator? For(TraditionalBot bot, int level) => GameplayLevels.Find(level) switch
    {
        null => null,
        { Script: ScriptKind.Tutorial } plan => Harvest(bot, plan),
        { } plan => WithTool(bot, plan),
    };

    private static IEnumerator Harvest(TraditionalBot bot, GameplayLevel plan)
    {
        Animator? gate = bot.Scene.FindByName("Field Gate")?.GetComponent<Animator>();
        FarmingMachinery harvester = bot.Manager.playerVehicles[1]!.GetComponent<FarmingMachinery>()!;
        bot.Step = "driving to the gate";
        // If no gate animator was found, the comparison is false each frame and the drive ends at
        // the last waypoint instead.
        yield return bot.DriveUntil(FarmLevelRoutes.TrackToGate(), () => gate?.GetBool("open") == true);
        yield return bot.Halt();
        bot.Step = "taking the harvester";
        yield return bot.TapNamed("Take Harvester");
        // Driving acts on bot.Vehicle, so the swap has to be complete before any further path is
        // followed.
        yield return bot.Until("the harvester", () => bot.Vehicle?.SceneObject == harvester.SceneObject);
        yield return Wait.ForRealSeconds(bot.ReadingSeconds);
        yield return Start(bot, harvester);
        bot.Step = "driving into the field";
        yield return bot.Drive(FarmLevelRoutes.HarvesterIntoField(FarmPlan.WheatHarvesterPark));
        yield return Work(bot, plan, Harvester.HeaderWidth);
    }

    private static IEnumerator WithTool(TraditionalBot bot, GameplayLevel plan)
    {
        // Tool values are offset by two from the station index, so value 5 means playerTools[3]
        // and the apron of station 3. The routes below use the same index.
        int station = (int)plan.Tool - 2;
        FarmingMachineryPart part = bot.Manager.playerTools[station]!.GetComponent<FarmingMachineryPart>()!;
        FarmingMachinery tractor = bot.Manager.playerVehicles[0]!.GetComponent<FarmingMachinery>()!;
        bot.Step = "driving to the station";
        yield return bot.Drive(FarmLevelRoutes.OntoApron(station));
        yield return bot.Halt();
        // The drive ends by waypoint, not by trigger, so the mount prompt is awaited separately.
        yield return bot.Until("the station's prompt", () => part.inTrigger);
        yield return Wait.ForRealSeconds(bot.ReadingSeconds);
        bot.Step = "mounting the tool";
        yield return bot.TapNamed("Mount");
        yield return bot.Until("the tool on the tractor", () => tractor._machineType == plan.Tool);
        yield return Wait.ForSeconds(1.0);
        bot.Milestone(TraditionalBot.Mounted);
        // A missing or inactive camera counts as finished, so a check made before the cut-scene
        // begins would pass at once; the pause above comes first for that reason.
        yield return bot.Until("the cut-scene's end", () => bot.Manager.CutSceneCamera is not { ActiveInHierarchy: true });
        yield return Start(bot, tractor);
        bot.Step = "driving to the field";
        yield return bot.Drive(FarmLevelRoutes.ApronToField(station));
        yield return Work(bot, plan, MachineTool.Of(plan.Tool).WorkWidth);
    }

    private static IEnumerator Start(TraditionalBot bot, FarmingMachinery machine)
    {
        bot.Step = "starting the machine";
        yield return bot.TapNamed("Start Machine");
        yield return bot.Until("the machine to run", () => machine.isReady);
    }

    private static IEnumerator Work(TraditionalBot bot, GameplayLevel plan, float width)
    {
        Field_Manager wheat = Field(bot, FarmPlan.Wheat.Name);
        bool half = false;
        bot.Step = "working the wheat field";
        yield return Lanes(bot, FarmPlan.Wheat, width, () =>
        {
            // The condition is polled every frame, and the flag keeps the milestone to a single
            // raise. A jump from 40 to 96 within one frame still raises it before the lanes end.
            if (!half && wheat.CurrentProgress >= 50f)
            {
                half = true;
                bot.Milestone(AutoplayMilestones.FieldHalf);
            }

            return wheat.CurrentProgress >= 95f;
        });
        if (!plan.ChecksCorn)
        {
            yield break;
        }

        Field_Manager corn = Field(bot, FarmPlan.Corn.Name);
        bot.Step = "driving over to the corn";
        Vector3 at = bot.Vehicle!.Transform.Position;
        yield return bot.Drive(FarmLevelRoutes.OverToCorn(new Vector2(at.X, at.Z)));
        bot.Step = "working the corn field";
        yield return Lanes(bot, FarmPlan.Corn, width, () => corn.CurrentProgress >= 95f);
    }

    private static IEnumerator Lanes(TraditionalBot bot, FieldArea field, float width, Func<bool> done)
    {
        Vector3 at = bot.Vehicle!.Transform.Position;
        List<Waypoint> lanes = FarmLevelRoutes.Lanes(field, width, new Vector2(at.X, at.Z));
        // Passing the lanes as their own repeat restarts them from the first lane until the field
        // is done, the level completes or the drive's time limit runs out. The condition is tested
        // first, so its milestone is not skipped on the completing frame.
        yield return bot.DriveUntil(lanes, () => done() || bot.Changer.levelComplete, repeat: lanes);
    }

    private static Field_Manager Field(TraditionalBot bot, string name) =>
        bot.Scene.FindByName(name)?.GetComponent<Field_Manager>() ?? throw new InvalidOperationException("No field named " + name + ".");
}
