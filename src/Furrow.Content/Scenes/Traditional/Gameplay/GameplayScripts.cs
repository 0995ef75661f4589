using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// Puts a farm level's script on its environment object with what it works on: the fields and their stages, the
/// asked tool, the objective texts, and the activity objects (the gate, the tutorial's highlights and field entry,
/// the markers over the station and the gateway), with the HUD counter of the worked crops.
/// </summary>
internal static class GameplayScripts
{
    private static readonly Vector3 Above = new(0f, 6f, 0f);

    public static void Attach(SceneObject env, GameplayLevel level, GameplayEnvironments.Context context)
    {
        switch (level.Script)
        {
            case ScriptKind.Tutorial:
                Tutorial(env, level, context);
                break;
            case ScriptKind.L1:
                L1_Script l1 = Fields(env.AddComponent<L1_Script>(), level, context);
                l1._machineType = level.Tool;
                l1.indications =
                [
                    GoalMarker.Plain(env.Scene, env.Transform, "Over The Station", Station(context, level) + Above),
                    GoalMarker.Plain(env.Scene, env.Transform, "Over The Gate", FarmPlan.GateCenter + Above),
                ];
                env.AddComponent<AskedStationOnly>().Station = (int)level.Tool - 2;
                break;
            case ScriptKind.TractorTutorial:
                Fields(env.AddComponent<Tractor_Tutorial_Script>(), level, context)._machineType = level.Tool;
                Cues(env, level);
                break;
            default:
                Fields(env.AddComponent<Default_Script>(), level, context);
                Cues(env, level);
                break;
        }
    }

    /// <summary>
    /// For the scripts that light nothing themselves: the station lit and the only one left, and a marker over the
    /// gateway to the field.
    /// </summary>
    private static void Cues(SceneObject env, GameplayLevel level)
    {
        env.AddComponent<StationCue>().Station = (int)level.Tool - 2;
        env.AddComponent<AskedStationOnly>().Station = (int)level.Tool - 2;
        GoalMarker.Plain(env.Scene, env.Transform, "Over The Gate", FarmPlan.GateCenter + Above).SetActive(true);
    }

    private static void Tutorial(SceneObject env, GameplayLevel level, GameplayEnvironments.Context context)
    {
        Scene scene = env.Scene;
        FarmingMachinery harvester = context.Rig.Vehicles[1];
        Vector3 overHarvester = harvester.Transform.Position + new Vector3(0f, 7.5f, 0f);
        Tutorial_Script script = Fields(env.AddComponent<Tutorial_Script>(), level, context);
        SceneObject entry = GameplayEnvironments.FieldEntry(scene, env.Transform, MachineType.Harvestor_Wheat);
        entry.SetActive(false);
        script.Activities =
        [
            context.Gate,
            GoalMarker.Build(scene, env.Transform, "Gate Highlight", FarmPlan.GateCenter + Above),
            GoalMarker.Build(scene, env.Transform, "Harvester Highlight", overHarvester),
            GoalMarker.Build(scene, env.Transform, "Start Highlight", overHarvester),
            entry,
        ];
        script.tutorail = TutorialTips.Build(scene);
        var handover = env.AddComponent<HarvesterHandover>();
        handover.TakeButton = context.TakeHarvester;
        handover.Harvester = harvester.GetComponent<VehicleController>();
    }

    private static T Fields<T>(T script, GameplayLevel level, GameplayEnvironments.Context context)
        where T : LevelScript
    {
        script.parent = context.Manager;
        script.Objectives_Text = [.. level.Objectives];
        script.checkWheat = true;
        script._wheatField = context.Wheat;
        script._wheatCropStatus = level.WheatStage;
        script.checkCorn = level.ChecksCorn;
        script._cornField = context.Corn;
        script._cornCropStatus = level.CornStage ?? CropStatus.Riped;
        script.SceneObject.AddComponent<FieldCounter>().Script = script;
        return script;
    }

    private static Vector3 Station(GameplayEnvironments.Context context, GameplayLevel level) =>
        context.Rig.Stations[(int)level.Tool - 2].Transform.Position;
}
