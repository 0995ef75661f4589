using System.Numerics;
using Furrow.Content.Levels;
using Furrow.Content.Levels.Steps;
using Furrow.Content.Templates.Loaders;
using Furrow.Content.Templates.Spots;
using Furrow.Engine.Objects;
using Furrow.Game.Missions;
using Furrow.Game.Missions.Rules;
using Furrow.Game.Vehicles;

namespace Furrow.Content.Scenes.Env1.Steps;

internal static partial class StepBuilders
{
    /// <summary>A level of its own vehicle gets the step list that swaps it in at the start (the selected tractor stays in when it has none).</summary>
    private static void LevelVehicle(LevelMachine machine, StepBuild b)
    {
        if (!LevelRules.LevelVehicle.Holds(b.Plan.Number))
        {
            return;
        }

        vehicle_level steps = b.Level.AddComponent<vehicle_level>();
        (steps.Vehicle_for_level, steps.controls_cutom) = LevelMachines.Of(b.Scene, machine);
    }

    /// <summary>A fork bay named for its place, its pallet at the fork's reach, and the step of parking and lifting there.</summary>
    private static void LiftPallet(LiftPallet step, StepBuild b)
    {
        Pose bay = b.Site.Resolve(step.Bay);
        LoadingBay.Parts parts = LoadingBay.Build(b.Scene, b.Root, step.Bay.ToString(), bay.Position, bay.Yaw, loader: false);
        Loads.Pallet(b.Scene, b.Root, parts.LoadAt, bay.Yaw).Name = step.Bay + " Load";
        VehicleStep(b, step, bay.Position, ring: false);
    }

    /// <summary>The pallet trailer (built by the first drop, with a place on its bed for every drop of the level) and this drop's place.</summary>
    private static void DropPallet(DropPallet step, StepBuild b)
    {
        int drop = Among(b.Plan, step);
        if (drop == 0)
        {
            Pose at = b.Site.Resolve(step.Trailer);
            DropAreas.PalletTrailer(b.Scene, b.Root, at.Position, at.Yaw, b.Plan.Steps.OfType<DropPallet>().Count());
        }

        Transform area = b.Root.Find($"Pallet Trailer/Pallet Drop {drop + 1}")!;
        VehicleStep(b, step, area.Position, ring: true);
    }

    /// <summary>A sand bay named for its place with its pile, and the task of scooping it.</summary>
    private static void ScoopSand(ScoopSand step, StepBuild b)
    {
        Pose bay = b.Site.Resolve(step.Bay);
        LoadingBay.Parts parts = LoadingBay.Build(b.Scene, b.Root, step.Bay.ToString(), bay.Position, bay.Yaw, loader: true);
        Loads.SandPile(b.Scene, b.Root, parts.LoadAt).Name = step.Bay + " Load";
        Indication(b, step, bay.Position, ring: false);
    }

    /// <summary>The sand trailer (built by the first tip; every load goes into it) and the task of tipping into it.</summary>
    private static void TipSand(TipSand step, StepBuild b)
    {
        Pose at = b.Site.Resolve(step.Trailer);
        if (Among(b.Plan, step) == 0)
        {
            DropAreas.SandTrailer(b.Scene, b.Root, at.Position, at.Yaw);
        }

        Indication(b, step, at.Position, ring: true);
    }

    /// <summary>The step's place among the plan's steps of its kind.</summary>
    private static int Among<T>(LevelPlan plan, T step)
        where T : LevelStep => plan.Steps.OfType<T>().TakeWhile(s => !ReferenceEquals(s, step)).Count();

    private static void VehicleStep(StepBuild b, LevelStep step, Vector3 target, bool ring)
    {
        vehicle_level steps = b.Level.GetComponent<vehicle_level>()
            ?? throw new InvalidOperationException($"Level {b.Plan.Number} has a machine step but no vehicle of its own.");
        SceneObject shown = Shown(b, step, target, ring);
        steps.ITEMS_TASKS = [.. steps.ITEMS_TASKS, shown];
    }

    private static void Indication(StepBuild b, LevelStep step, Vector3 target, bool ring)
    {
        TaskTutorial tasks = b.Level.GetComponent<TaskTutorial>() ?? b.Level.AddComponent<TaskTutorial>();
        tasks.Indications = [.. tasks.Indications, Shown(b, step, target, ring)];
    }

    /// <summary>
    /// The object shown while the step is the current one, holding the step's marker at the goal: showing it moves the
    /// checkpoint on, so the guide names the step and the arrow points at the goal. A bay has its own marking (and a
    /// ring there would stand before the spot's camera), a trailer gets the ring.
    /// </summary>
    private static SceneObject Shown(StepBuild b, LevelStep step, Vector3 target, bool ring)
    {
        SceneObject shown = b.Scene.CreateObject("Step " + (b.Markers.Count + 1), b.Root);
        shown.AddComponent<StepCheckpoint>().Checkpoint = b.Markers.Count;
        SceneObject goal = Marker.Build(b.Scene, shown.Transform, "Goal", target, 0f, ring);
        goal.SetActive(true);
        shown.SetActive(false);
        b.Mark(goal, step);
        return shown;
    }
}
