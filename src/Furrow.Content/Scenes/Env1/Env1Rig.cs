using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Models;
using Furrow.Content.Sounds;
using Furrow.Content.Templates.Fields;
using Furrow.Content.Templates.Gameplay;
using Furrow.Content.Templates.Guidance;
using Furrow.Content.Templates.People;
using Furrow.Content.Templates.Props;
using Furrow.Content.Templates.Tools;
using Furrow.Content.Templates.Tractors;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Game.Navigation;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using Furrow.Packages.CharacterControl;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Env1;

/// <summary>
/// The player's side of a farm scene: the four tractors, the farmer, the vehicle and on-foot cameras, the tool
/// registry with the tools standing in their bays, the ground-mark painter, the guidance arrow, the spray effect,
/// the music, and stand-ins for the machines of later levels.
/// </summary>
internal sealed class Env1Rig
{
    /// <summary>Past this the fog has swallowed the farm anyway; nothing beyond it is drawn.</summary>
    private const float ViewDistance = 280f;

    private Env1Rig(Scene scene)
    {
        Scene = scene;
    }

    public Scene Scene { get; }

    public PlayerTractorParts[] Tractors { get; private set; } = [];

    public SceneObject Farmer { get; private set; } = null!;

    public SceneObject CarCamera { get; private set; } = null!;

    public SceneObject TpCamera { get; private set; } = null!;

    public ToolBehaviour Tools { get; private set; } = null!;

    public PaintDraw Painter { get; private set; } = null!;

    public SceneObject Spray { get; private set; } = null!;

    public SceneObject LaterLevels { get; private set; } = null!;

    public static Env1Rig Build(Scene scene, GameplayHud hud, Levels.LevelTable table)
    {
        FarmSite site = table.Site;
        var rig = new Env1Rig(scene);
        SceneObject tractors = scene.CreateObject("Tractors");
        rig.Tractors = [.. TractorFit.All.Select(f => PlayerTractor.Build(scene, f.Index, tractors.Transform))];
        foreach (PlayerTractorParts t in rig.Tractors)
        {
            hud.EquipVehicle(t.Root);
        }

        rig.Farmer = Templates.People.Farmer.Build(scene, null);
        hud.EquipFarmer(rig.Farmer);
        rig.Cameras();
        rig.ToolRegistry(site);
        rig.Marks(table);
        rig.Arrow(site);
        rig.SprayEffect();
        rig.LaterLevels = Later(scene);
        LevelMachines.Build(scene, rig.LaterLevels.Transform, hud);
        hud.EquipVehicle(rig.LaterLevels.Transform.Find("Career Truck")!.SceneObject);
        SceneObject music = scene.CreateObject("Gameplay Music");
        var source = music.AddComponent<AudioSource>();
        source.Clip = SoundCatalog.Get("GameplayMusic");
        source.Loop = true;
        source.Volume = 0.35f;
        SceneObject quality = scene.CreateObject("Quality");
        quality.AddComponent<QualitySettingsAdjusterScript>().thisSceneType = QualitySettingsAdjusterScript.SceneType.Gameplay;
        return rig;
    }

    /// <summary>Hands the level manager everything of the rig and the farm it switches.</summary>
    public void WireInto(LevelManager m, FarmWorldParts world)
    {
        m.Envoirment = world.Root;
        m.DirectionalLight = world.Sun;
        m.allTractor = [.. Tractors.Select(t => (SceneObject?)t.Root)];
        m.tractorBackAnim = [.. TractorFit.All.Select(f => (Template?)TractorCopy.Template(f.Index, backing: true))];
        m.tractorFrontAnim = [.. TractorFit.All.Select(f => (Template?)TractorCopy.Template(f.Index, backing: false))];
        m.tpCharacter = Farmer;
        m.carCamera = CarCamera;
        m.CarCameraView = CarCamera.GetComponent<Camera>();
        m.tpCamera = TpCamera;
        m.paintManager = Painter.SceneObject;
        m.SprayParticles = Spray;
        m.magnitEffetTime = 5;
        m.GreenSpriteParkingPlace = "ParkingGreen";
        m.YellowSpriteParkingPlace = "ParkingYellow";
        m.AllDroneModeData = LaterLevels.Transform.Find("Drone Mode")?.SceneObject;
        m.Drone_Controller = LaterLevels.Transform.Find("Drone Mode/Drone")?.SceneObject;
        m.Drone_Camera = LaterLevels.Transform.Find("Drone Mode/Drone Camera")?.SceneObject;
        m.Drone_Canves = LaterLevels.Transform.Find("Drone Mode/Drone Controls")?.SceneObject;
        m.Loader = LaterLevels.Transform.Find("Loader")?.SceneObject;
        m.Loader_UI = LevelMachines.Find(Scene, LevelMachines.LoaderControls);
        m.Career_Truck = LaterLevels.Transform.Find("Career Truck")?.SceneObject;
        m.Tractor = LaterLevels.Transform.Find("Level Tractor")?.SceneObject;
        m.ForkLifter_Model = LaterLevels.Transform.Find("Fork Lifter")?.SceneObject;
    }

    private void Cameras()
    {
        CarCamera = Scene.CreateObject("Car Camera");
        Camera car = CarCamera.AddComponent<Camera>();
        car.FieldOfView = 55f;
        car.FarClipPlane = ViewDistance;
        CarCamera.AddComponent<ChaseCamera>();
        CarCamera.AddComponent<AudioListener>();
        CarCamera.SetActive(false);
        TpCamera = Scene.CreateObject("TP Camera");
        Camera foot = TpCamera.AddComponent<Camera>();
        foot.FieldOfView = 55f;
        foot.FarClipPlane = ViewDistance;
        var orbit = TpCamera.AddComponent<OrbitCamera>();
        orbit.Target = Farmer.Transform;
        orbit.Distance = 6f;
        orbit.Pitch = 18f;

        // On an animal level the camera starts on the animal to be walked first instead of the farmer.
        TpCamera.AddComponent<Game.Characters.OrbitCameraFirstTarget>();
        TpCamera.AddComponent<AudioListener>();
    }

    private void ToolRegistry(FarmSite site)
    {
        SceneObject holder = Scene.CreateObject("ToolBehaviour");
        Tools = holder.AddComponent<ToolBehaviour>();
        Tools.toolcontainer = [.. Tractors.Select(t => new ToolContainer { tractortool = t.Tools })];
        var standing = new SceneObject?[ToolKinds.Count];
        SceneObject bays = Scene.CreateObject("Tools In Bays");
        for (int tool = 0; tool < ToolKinds.Count; tool++)
        {
            SceneObject stand = ToolRig.Standing(Scene, tool, bays.Transform, site.Tools.Hitch(tool), Euler.Degrees(0f, 180f, 0f));
            stand.SetActive(false);
            standing[tool] = stand;
        }

        Tools.tractorEquipment = standing;
    }

    private void Marks(Levels.LevelTable table)
    {
        SceneObject holder = Scene.CreateObject("Paint Manager");
        Painter = holder.AddComponent<PaintDraw>();
        Painter.skidmarksMaterial = MarkMaterials.ForLevels(table);
        Painter.wheelColliderPool = [.. Tractors.Select(t => new WheelColliderPool { rearLeftWheelCol = t.RearLeft, rearRightWheelCol = t.RearRight })];
        Painter.positionPool = [.. Tractors.Select(t => new PositionPool { paintPoitions = t.PaintPositions })];
        Painter.MARK_WIDTH = 2.3f;

        // White, not black: the band takes its colour from each level's material.
        Painter.black = Color32.White;
        holder.SetActive(false);
    }

    private void Arrow(FarmSite site)
    {
        SceneObject arrow = Scene.CreateObject("Guidance Arrow");
        arrow.AddComponent<ArrowPointerTarget>();
        var detour = arrow.AddComponent<ArrowDetour>();
        detour.Obstacles = site.ArrowObstacles;
        detour.Approaches = site.ArrowApproaches;
        detour.Crossing = site.Across?.Arrow;
        var follow = arrow.AddComponent<FollowPlayer>();
        follow.Farmer = Farmer;

        // On foot it is small and rides well above the farmer's head, so the orbit camera behind him sees him whole.
        follow.FarmerOffset = new Vector3(0f, 2.9f, 0f);
        follow.FarmerScale = 0.5f;
        // Just below the chase camera's eye and ahead of the cab, clear of the tractor and the top bar; the model
        // leans towards the camera and carries an upright fin, so it reads from behind and from the side alike.
        follow.VehicleOffset = new Vector3(0f, 3.3f, 1.5f);

        // A tall machine (the harvester's tank, the loader's cab) carries it behind its tail, where the chase view sees it.
        follow.RoofClearance = 0.5f;

        // From the cabin it hangs well ahead, above the bonnet, instead of filling the top of the view.
        follow.CabinOffset = new Vector3(0f, 2.6f, 9f);
        SceneObject model = Scene.CreateObject("Arrow Model", arrow.Transform);
        model.AddComponent<ArrowTilt>();
        model.Transform.LocalScale = new Vector3(1.5f);
        ModelSpawner.Spawn(Scene, "GuidanceArrow", model.Transform);
        SceneObject fin = ModelSpawner.Spawn(Scene, "GuidanceArrow", model.Transform);
        fin.Transform.LocalRotation = Euler.Degrees(0f, 0f, 90f);
        fin.Transform.LocalScale = new Vector3(0.7f, 1f, 0.9f);
        follow.Shown = model;
    }

    private void SprayEffect()
    {
        Spray = Scene.CreateObject("SprayParticles");
        var follow = Spray.AddComponent<FollowPlayer>();
        follow.VehicleOffset = new Vector3(0f, 0.5f, -3.6f);
        follow.FollowRotation = true;
        var fx = Spray.AddComponent<ParticleEffect>();
        fx.EmissionRate = 30f;
        fx.Lifetime = 1.1f;
        fx.StartSpeed = 1.2f;
        fx.ConeAngle = 70f;
        fx.Radius = 1.1f;
        fx.Gravity = new Vector3(0f, 0.3f, 0f);
        fx.StartSize = 0.5f;
        fx.EndSize = 1.3f;
        fx.StartColor = new Color32(150, 120, 85, 150);
        fx.EndColor = new Color32(170, 150, 120, 0);
        Spray.AddComponent<EmitWhileWorking>().GivesWayTo = Painter;
        Spray.SetActive(false);
    }

    /// <summary>The machines and controls of the levels still to come, so the level manager has every reference.</summary>
    private static SceneObject Later(Scene scene)
    {
        SceneObject root = scene.CreateObject("Later Levels");
        foreach (string name in (string[])["Level Tractor"])
        {
            scene.CreateObject(name, root.Transform).SetActive(false);
        }

        Templates.Loaders.CareerTruckRig.Build(scene, root.Transform);

        SceneObject drone = scene.CreateObject("Drone Mode", root.Transform);
        foreach (string name in (string[])["Drone", "Drone Camera", "Drone Controls"])
        {
            scene.CreateObject(name, drone.Transform).SetActive(false);
        }

        drone.SetActive(false);
        return root;
    }
}
