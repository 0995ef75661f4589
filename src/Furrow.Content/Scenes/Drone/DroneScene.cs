using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Scenes.Env1;
using Furrow.Content.Sounds;
using Furrow.Content.Templates.Drone;
using Furrow.Content.Templates.Gameplay;
using Furrow.Content.Templates.Guidance;
using Furrow.Content.Templates.Traditional.Hud;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Drone;
using Furrow.Game.Missions;
using Furrow.Game.Navigation;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Drone;

/// <summary>
/// The Drone mode's scene "DroneMode" (build position 2): the Env1 farm, the gameplay screen with the drone's controls
/// and the objective slots, the level manager, the vehicle camera (its camera switched off by the drone levels), the
/// guidance arrow over the drone, and under <c>AllDroneModeData</c> the drone, its camera and ground disc, and the five
/// drone levels.
/// </summary>
public static class DroneScene
{
    public static SceneDefinition Definition { get; } = new(SceneNames.DroneMode, Build);

    private static void Build(Scene scene)
    {
        FarmWorldParts world = FarmWorld.Build(scene);
        GameplayHud hud = GameplayScreen.Build(scene);
        foreach (string gauge in (string[])["FuelIcon", "FuelBar"])
        {
            FindUnder(hud.Hud.Transform, gauge)?.SetActive(false);
        }

        // Below the objective slot it would hide under and the guide line under that.
        hud.ProgressSlider.GetComponent<RectTransform>()!.AnchoredPosition = new Vector2(0f, -300f);
        SceneObject managerObject = scene.CreateObject("LevelManager");
        var manager = managerObject.AddComponent<LevelManager>();
        hud.WireInto(manager);
        manager.Envoirment = world.Root;
        manager.DirectionalLight = world.Sun;
        SceneObject objectives = HudWidgets.Canvas(hud.Root.Transform, "Objectives", sortOrder: 2).SceneObject;
        HudSlots.Build(managerObject, objectives.Transform, objectives.Transform);

        SceneObject data = scene.CreateObject("AllDroneModeData");
        DroneRig.Parts rig = DroneRig.Build(scene, data.Transform, hud.HealthBar);
        SceneObject controls = DroneControls.Build(hud.Root.Transform, rig.Shadow.GetComponent<DroneShadow>()!);
        manager.AllDroneModeData = data;
        manager.Drone_Controller = rig.Drone;
        manager.Drone_Camera = rig.Camera;
        manager.Drone_Canves = controls;
        manager.AttachDroneTools = rig.Tools.Attached;
        manager.DummyDroneTools = rig.Tools.Dummies;
        (manager.carCamera, manager.CarCameraView) = CarCamera(scene);
        Arrow(scene, rig.Drone);
        SceneObject levels = scene.CreateObject("DroneModeLevels", data.Transform);
        manager.DroneModeLevels = DroneLevelBuilder.BuildAll(scene, levels.Transform, hud.ProgressSlider);
        data.SetActive(false);

        SceneObject music = scene.CreateObject("Gameplay Music");
        var source = music.AddComponent<AudioSource>();
        source.Clip = SoundCatalog.Get("GameplayMusic");
        source.Loop = true;
        source.Volume = 0.3f;
        scene.CreateObject("Quality").AddComponent<QualitySettingsAdjusterScript>().thisSceneType = QualitySettingsAdjusterScript.SceneType.Gameplay;
    }

    // The farm scenes' vehicle camera: it looks over the pad until the drone level switches its camera off.
    private static (SceneObject, Camera) CarCamera(Scene scene)
    {
        SceneObject obj = scene.CreateObject("Car Camera");
        Camera camera = obj.AddComponent<Camera>();
        camera.FieldOfView = 55f;
        camera.FarClipPlane = 280f;
        obj.AddComponent<ChaseCamera>();
        obj.Transform.Position = DroneLevels.Pad.Position + new Vector3(0f, 5f, -10f);
        obj.Transform.LookAt(DroneLevels.Pad.Position + new Vector3(0f, 0f, 8f));
        return (obj, camera);
    }

    private static void Arrow(Scene scene, SceneObject drone)
    {
        SceneObject arrow = scene.CreateObject("Guidance Arrow");
        arrow.AddComponent<ArrowPointerTarget>();
        var follow = arrow.AddComponent<FollowPlayer>();

        // The drone is not a vehicle of the vehicle package: the arrow rides it as it rides the farmer.
        follow.Farmer = drone;
        follow.FarmerOffset = new Vector3(0f, 2.4f, 1.5f);
        SceneObject model = scene.CreateObject("Arrow Model", arrow.Transform);
        model.AddComponent<ArrowTilt>();
        model.Transform.LocalScale = new Vector3(1.2f);
        ModelSpawner.Spawn(scene, "GuidanceArrow", model.Transform);
        follow.Shown = model;
    }

    private static SceneObject? FindUnder(Transform root, string name)
    {
        foreach (Transform child in root.Children)
        {
            if (child.SceneObject.Name == name)
            {
                return child.SceneObject;
            }

            if (FindUnder(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
