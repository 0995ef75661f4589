/*
 * Lays out the yard's lanes and wires them to the level manager. Build creates the three machines
 * and their bays whichever one is asked for; the machine argument decides the start point, the
 * vehicle the level uses and the controls panel. The steps are inactive child objects held in
 * order by vehicle_level and TaskTutorial. Staging, if wanted, comes last because it works on the
 * finished pieces.
 */
using System.Numerics;
using Furrow.Content.Templates.Loaders;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Game.Vehicles;
using Furrow.Game.Vehicles.Loading;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.LoadingYard;

/// <summary>
/// The yard's three lanes, all facing +Z: the fork-lifter's at x -12 (start, bay, pallet, trailer), the wheel loader's
/// at x 12 and 18 (a bay and pile each, one sand trailer), the truck's at x 0 (start, parking spot). The step list
/// (a lift and a drop) and the loader's four indications (two scoops, two dumps) end in the win panel.
/// </summary>
internal static class YardLanes
{
    /// <summary>
    /// The order is the order of work, a scoop then a dump for each pile, and each text becomes one
    /// step object.
    /// </summary>
    private static readonly string[] LoaderIndications = ["Scoop the first pile", "Tip it in the trailer", "Scoop the second pile", "Tip it in the trailer"];

    public const float ForkLane = -12f;
    public const float LoaderLane = 12f;
    public const float SecondLoaderLane = 18f;
    /// <summary>
    /// The truck starts at z -20 on the same x, so it has 34 units to drive straight ahead.
    /// </summary>
    public static readonly Vector3 TruckParking = new(0f, 0f, 14f);
    public const float TruckTolerance = 0.6f;

    public static void Build(Scene scene, Transform hud, LevelManager m, YardMachine machine, bool staged)
    {
        SceneObject yard = scene.CreateObject("Yard");
        ForkLifterRig.Parts fork = ForkLifterRig.Build(scene, yard.Transform);
        WheelLoaderRig.Parts loader = WheelLoaderRig.Build(scene, yard.Transform);
        VehicleController truck = CareerTruckRig.Build(scene, yard.Transform);
        m.ForkLifter_Model = fork.Controller.SceneObject;
        m.Loader = loader.Controller.SceneObject;
        m.Career_Truck = truck.SceneObject;

        LoadingBay.Parts forkBay = LoadingBay.Build(scene, yard.Transform, "Fork Bay", new Vector3(ForkLane, 0f, 0f), 0f, loader: false);
        // Placing the pallet at the bay's own LoadAt keeps the two together if the bay moves.
        SceneObject pallet = Loads.Pallet(scene, yard.Transform, forkBay.LoadAt, 0f);
        DropAreas.PalletTrailer(scene, yard.Transform, new Vector3(ForkLane, 0f, 8.5f), 90f, 1);
        var piles = new List<SceneObject>();
        // The order matters: piles[0] is the one at x 12, in the lane where the wheel loader
        // starts, and staging uses it.
        foreach (float lane in (float[])[LoaderLane, SecondLoaderLane])
        {
            LoadingBay.Parts bay = LoadingBay.Build(scene, yard.Transform, "Sand Bay " + lane, new Vector3(lane, 0f, 0f), 0f, loader: true);
            piles.Add(Loads.SandPile(scene, yard.Transform, bay.LoadAt));
        }

        // The trailer stands midway between the sand lanes, at x (12 + 18) / 2 = 15, to serve both
        // piles.
        DropAreas.SandTrailer(scene, yard.Transform, new Vector3((LoaderLane + SecondLoaderLane) * 0.5f, 0f, 17f), 90f);
        TruckParkingSpot.Build(scene, yard.Transform, TruckParking, 0f, new Vector2(2.4f, 7.6f), TruckTolerance);

        SceneObject level = scene.CreateObject("Yard Level", yard.Transform);
        LevelMeta meta = level.AddComponent<LevelMeta>();
        meta.controlType = LevelMeta.ControlType.Nothing;
        meta.truckPos = scene.CreateObject("Start", level.Transform).Transform;
        // The truck takes the default x of 0, matching TruckParking; it also starts further back,
        // at z -20 instead of -14.
        float startX = machine switch { YardMachine.ForkLifter => ForkLane, YardMachine.WheelLoader => LoaderLane, _ => 0f };
        meta.truckPos.Position = new Vector3(startX, 0.05f, machine == YardMachine.Truck ? -20f : -14f);
        vehicle_level steps = level.AddComponent<vehicle_level>();
        steps.Vehicle_for_level = machine switch
        {
            YardMachine.ForkLifter => fork.Controller.SceneObject,
            YardMachine.WheelLoader => loader.Controller.SceneObject,
            _ => truck.SceneObject,
        };
        // The truck has nothing to lift, so it gets no loader panel; the last argument is true
        // only for the wheel loader.
        steps.controls_cutom = machine == YardMachine.Truck ? null : LoaderControlsPanel.Build(hud, "Loader Controls", machine == YardMachine.WheelLoader);
        steps.ITEMS_TASKS = [Step(scene, level, "Lift the pallet"), Step(scene, level, "Load it on the trailer")];
        TaskTutorial tasks = level.AddComponent<TaskTutorial>();
        tasks.Indications = [.. LoaderIndications.Select(text => Step(scene, level, text))];
        if (staged)
        {
            // Needs m.carCamera, which LoadingYardScene sets before calling Build, and the vehicle
            // chosen above.
            YardStaging.Stage(fork, loader, pallet, piles[0], m.carCamera!, steps.Vehicle_for_level.Transform);
        }
    }

    /// <summary>
    /// The text serves as the object's name, and the step starts inactive so that it doesn't show
    /// before its turn.
    /// </summary>
    private static SceneObject? Step(Scene scene, SceneObject level, string text)
    {
        SceneObject step = scene.CreateObject(text, level.Transform);
        step.SetActive(false);
        return step;
    }
}
