using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Machines;
using Furrow.Content.Templates.Props;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Cameras;
using Furrow.Game.Core;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Traditional.Shared;

/// <summary>
/// The player's side of a Traditional scene, shared by "Gameplay" and "Gameplay_city". <see cref="Build"/> makes the
/// picked tractor (<see cref="PrefKeys.TraditionalPickedVehicle"/>) at the layout's start, the parked harvesters, the
/// player camera rig (camera, chase camera, <see cref="CameraController"/>, listener), the six tool stations along
/// x = 398 in the tool table's order, the seven attach cut-scenes (index 0 unused) with their camera, and the shared
/// "Elemental" marker. <see cref="WireInto(Level_Manager)"/> hands all of it to the level manager:
/// <c>playerVehicles</c> = [tractor, harvesters...], <c>player</c>, <c>playerCamera</c>, <c>playerTools</c>,
/// <c>InLevelCutScens</c>, <c>CutSceneCamera</c>, <c>Elemental</c>; <see cref="WireInto(Level_Changer)"/> gives the
/// flow controller the cut-scenes as <c>GP_CutScenes</c>. A gameplay <see cref="QualitySettingsAdjusterScript"/> keeps the render scale fit for the machine.
/// </summary>
public sealed class TraditionalRig
{
    private const float ViewDistance = 260f;

    private TraditionalRig(Scene scene)
    {
        Scene = scene;
    }

    public Scene Scene { get; }

    public FarmingMachinery Tractor { get; private set; } = null!;

    /// <summary>playerVehicles in order: the tractor, then the harvesters as the layout lists them.</summary>
    public IReadOnlyList<FarmingMachinery> Vehicles { get; private set; } = [];

    public SceneObject PlayerCamera { get; private set; } = null!;

    public SceneObject CutSceneCamera { get; private set; } = null!;

    /// <summary>The stations in the tool table's order (index = machine type - 2).</summary>
    public IReadOnlyList<FarmingMachineryPart> Stations { get; private set; } = [];

    /// <summary>The attach cut-scenes by the tool table's cut-scene index: trolley 1, planer 2, plough 3, seeder 4, watering 5, sprayer 6.</summary>
    public IReadOnlyList<SceneObject> CutScenes { get; private set; } = [];

    public SceneObject Elemental { get; private set; } = null!;

    public static TraditionalRig Build(Scene scene, TraditionalRigLayout layout)
    {
        var rig = new TraditionalRig(scene);
        SceneObject vehicles = scene.CreateObject("Traditional Machines");
        int picked = Math.Clamp(scene.Host.Prefs.GetInt(PrefKeys.TraditionalPickedVehicle), 0, 3);
        rig.Tractor = TraditionalTractor.Build(scene, picked, vehicles.Transform);
        Pose(rig.Tractor, layout.Start, layout.StartYaw);
        var all = new List<FarmingMachinery> { rig.Tractor };
        foreach (TraditionalRigLayout.ParkedHarvester parked in layout.Harvesters)
        {
            FarmingMachinery harvester = Harvester.Build(scene, parked.Crop, vehicles.Transform);
            Pose(harvester, parked.At, parked.Yaw);
            all.Add(harvester);
        }

        rig.Vehicles = all;
        rig.Cameras();
        rig.PlayerCamera.GetComponent<ChaseCamera>()!.Target = rig.Tractor.Transform;
        rig.Stations = TraditionalStations.Build(scene, layout.StationZ, TraditionalTractor.RearHitch(picked));
        rig.CutScenes = TraditionalStations.CutScenes(scene, rig.CutSceneCamera);
        rig.Elemental = Marker(scene);
        // The render scale picked for the machine, as in the farm's scenes.
        scene.CreateObject("Quality").AddComponent<QualitySettingsAdjusterScript>().thisSceneType = QualitySettingsAdjusterScript.SceneType.Gameplay;
        return rig;
    }

    public void WireInto(Level_Manager m)
    {
        m.playerVehicles = [.. Vehicles.Select(v => (SceneObject?)v.SceneObject)];
        m.player = Tractor.SceneObject;
        m.playerCamera = PlayerCamera;
        m.playerTools = [.. Stations.Select(s => (SceneObject?)s.SceneObject)];
        m.InLevelCutScens = [.. CutScenes.Select(c => (SceneObject?)c)];
        m.CutSceneCamera = CutSceneCamera;
        m.Elemental = Elemental;
    }

    public void WireInto(Level_Changer c) => c.GP_CutScenes = [.. CutScenes.Select(s => (SceneObject?)s)];

    private static void Pose(FarmingMachinery machine, Vector3 at, float yaw)
    {
        machine.Transform.Position = at;
        machine.Transform.Rotation = Euler.Degrees(0f, yaw, 0f);
    }

    private void Cameras()
    {
        PlayerCamera = Scene.CreateObject("Player Camera");
        Camera camera = PlayerCamera.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.FarClipPlane = ViewDistance;
        var chase = PlayerCamera.AddComponent<ChaseCamera>();
        chase.Distance = 10f;
        chase.Height = 4.5f;
        PlayerCamera.AddComponent<AudioListener>();

        // The orbit rig rides along switched off: the chase camera drives the view in play.
        PlayerCamera.AddComponent<CameraController>().Enabled = false;
        CutSceneCamera = Scene.CreateObject("Cut-scene Camera");
        Camera cut = CutSceneCamera.AddComponent<Camera>();
        cut.FieldOfView = 50f;
        cut.FarClipPlane = ViewDistance;
        cut.Depth = 5f;
        CutSceneCamera.SetActive(false);
    }

    private static SceneObject Marker(Scene scene)
    {
        SceneObject marker = scene.CreateObject("Elemental");
        SceneObject ring = ModelSpawner.Spawn(scene, "CheckpointRing", marker.Transform);
        ring.AddComponent<MarkerPulse>().TurnSpeed = 40f;
        marker.SetActive(false);
        return marker;
    }
}
