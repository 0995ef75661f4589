using System.Numerics;
using Furrow.Content.Models;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.LoadingYard;

/// <summary>
/// "LoadingYard": a yard where the loader levels' pieces are tried by hand and by tests, loaded by name only
/// ("LoadingYardWheelLoader", "LoadingYardTruck" for the other machines, "Staged" after any of them). One machine is
/// driven (<see cref="YardMachine"/>): the fork-lifter's lane has a bay with a pallet and a trailer to load
/// it on, the wheel loader's two bays with a sand pile each and a trailer for the sand, the truck's a parking spot
/// with its tolerance drawn. Staged, the fork-lifter starts carrying its pallet and the loader with its bucket raised.
/// </summary>
public static class LoadingYardScene
{
    public const string Name = "LoadingYard";

    /// <summary>The yard for each machine, plain and staged, by name.</summary>
    public static IEnumerable<SceneDefinition> Definitions =>
        from machine in Enum.GetValues<YardMachine>()
        from staged in (bool[])[false, true]
        select Create(machine, staged);

    public static string NameOf(YardMachine machine, bool staged) =>
        Name + (machine == YardMachine.ForkLifter ? "" : machine.ToString()) + (staged ? "Staged" : "");

    /// <summary>A yard for one machine, for tests and tools.</summary>
    public static SceneDefinition Create(YardMachine machine, bool staged = false) =>
        new(NameOf(machine, staged), scene => Build(scene, machine, staged));

    private static void Build(Scene scene, YardMachine machine, bool staged)
    {
        scene.CreateObject("Sky").AddComponent<SceneSky>().Look = SkyLook.Day;
        SceneObject sun = scene.CreateObject("Sun");
        sun.Transform.Rotation = Euler.Degrees(50f, -30f, 0f);
        Light light = sun.AddComponent<Light>();
        light.Type = LightType.Directional;
        light.Intensity = 1.1f;
        SceneObject ground = scene.CreateObject("Ground");
        ground.Layer = Layers.Ground;
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        var look = scene.CreateObject("Yard Floor").AddComponent<MeshRenderer>();
        var floor = new MeshBuilder(290, 0f);
        floor.Box(new Vector3(0f, -0.05f, 0f), new Vector3(80f, 0.1f, 80f), Palette.Soil);
        look.Mesh = floor.Build("LoadingYard/Floor");
        look.SharedMaterial = MaterialLibrary.Shared.Get(MaterialNames.Standard, Color32.White);

        SceneObject carCamera = scene.CreateObject("Car Camera");
        carCamera.AddComponent<Camera>().FieldOfView = 55f;
        carCamera.AddComponent<ChaseCamera>();
        carCamera.AddComponent<AudioListener>();

        SceneObject hud = scene.CreateObject("Yard Screen");
        DrivingControls.Parts driving = DrivingControls.Build(hud.Transform);
        Canvas win = HudWidgets.Canvas(hud.Transform, "Win", sortOrder: 5, active: false);
        HudWidgets.Label(win.Transform, "Win Text", "Well done!", HudWidgets.Centre, Vector2.Zero, new Vector2(800, 160), 96f, HudStyle.Light, bold: true);

        Canvas status = HudWidgets.Canvas(hud.Transform, "Status", sortOrder: 3);
        Image ring = HudWidgets.Rounded(status.Transform, "Complete_progress_image", HudWidgets.Top, new Vector2(0, -140), new Vector2(170, 170), HudStyle.Gold, 0);
        ring.Type = ImageType.Filled;
        ring.FillMethod = FillMethod.Radial360;
        ring.FillAmount = 0f;
        ring.RaycastTarget = false;

        LevelManager m = scene.CreateObject("LevelManager").AddComponent<LevelManager>();
        m.Complete_progress_image = ring;
        m.CarCanves = driving.Canvas;
        m.vehicleControl = driving.Canvas;
        m.carCamera = carCamera;
        m.CarCameraView = carCamera.GetComponent<Camera>();
        m.gameWinScreen = win.SceneObject;
        m.GreenSpriteParkingPlace = "ParkingGreen";
        YardLanes.Build(scene, hud.Transform, m, machine, staged);
    }
}
