/*
 * Builds the objects that level scripts work with, in an order where later parts use earlier ones:
 * ground and canvas, then tractors, fields and stations, then the managers and the HUD. The
 * constructor's flag decides whether the managers are made or only a plain environment object.
 * Private helpers make one object of each kind, and the public Volume, Inactive and TrolleyGoal
 * let tests add their own. Panels and highlights start hidden, so one that is active later was
 * opened by the game.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Farming;
using Furrow.Game.Traditional;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Traditional;

/// <summary>
/// A small Traditional gameplay scene: flat ground, the level manager with two tractors (each with its machinery, its
/// colliders tagged "Tractor"), seven tool stations, the shared marker effect and one environment per level; the flow
/// controller with its panels and bars; the HUD with three message slots; a wheat and a corn field of one crop each.
/// Outside the Traditional mode only the tractors, the stations and the fields are there.
/// Tests add the level script and its activities under <see cref="Env"/>.
/// </summary>
public sealed class ScriptsLevel
{
    /// <summary>
    /// Level_Manager.levels indexes the environments, so valid levels for this scene run from 0 to
    /// 10.
    /// </summary>
    public const int Levels = 11;

    /// <summary>
    /// Set only outside the Traditional mode; whether it is null is how Env chooses between the two
    /// layouts.
    /// </summary>
    private readonly SceneObject? _farmEnv;

    public ScriptsLevel(Scene scene, bool traditional)
    {
        Scene = scene;
        SceneObject ground = scene.CreateObject("Ground");
        ground.Layer = Layers.Ground;
        // The box is 1 thick and centred half a unit down, so its top lies at height 0, where the
        // tractors stand. It reaches 200 each way, enough for the last station at z 160.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(400f, 1f, 400f);
        Canvas = UiObjects.CreateCanvas(scene, "Canvas");
        Vehicles = [Tractor("Tractor", new Vector3(-20f, 0f, 0f)), Tractor("Second tractor", new Vector3(-40f, 0f, 0f))];
        Wheat = Field("Wheat field", FarmType.Wheat, new Vector3(40f, 0f, 0f));
        Corn = Field("Corn field", FarmType.Corn, new Vector3(40f, 0f, 40f));
        Stations = [.. Enumerable.Range(0, 7).Select(Station)];
        // Returning here leaves Manager, Changer and Hud null although their types do not say so,
        // so tests in the other modes must not use them.
        if (!traditional)
        {
            _farmEnv = scene.CreateObject("Farm level");
            return;
        }

        Manager = scene.CreateObject("Level_Manager").AddComponent<Level_Manager>();
        Manager.playerVehicles = [.. Vehicles.Select(v => v.SceneObject)];
        Manager.playerTools = [.. Stations.Select(s => s.SceneObject)];
        Manager.Elemental = Inactive("Elemental");
        SceneObject camera = scene.CreateObject("Player camera");
        camera.AddComponent<Camera>();
        Manager.playerCamera = camera;
        Manager.env_Objects = [.. Enumerable.Range(0, Levels).Select(i => new Level_Manager.Level_Objects { EnvObject = scene.CreateObject("Env " + i), levelTime = 900f })];
        // The second entry is the canvas object itself, which is the parent of the HUD panel and
        // of the other panels, texts and bars here.
        Manager.playerUI = [UiObjects.CreateStretched(Canvas.Transform, "Driving HUD").SceneObject, Canvas.SceneObject];

        Changer = scene.CreateObject("Level_Changer").AddComponent<Level_Changer>();
        Changer.panels = [.. Enumerable.Range(0, 5).Select(i => Panel("Panel " + i))];
        Changer.LevelFailedScenerios = [Panel("Time up")];
        Changer.scoreText = UiObjects.CreateText(Canvas.Transform, "Score", "", new Vector2(1f, 1f), new Vector2(-100f, -40f), new Vector2(200, 60));
        Changer.lvlCompleteBar = UiObjects.CreateImage(Canvas.Transform, "Done bar", new Vector2(0.5f), Vector2.Zero, new Vector2(400, 40));
        // The fill amount shows only on an image of the filled type, and starting at 0 makes the
        // bar empty before any work is done.
        Changer.lvlCompleteBar.Type = ImageType.Filled;
        Changer.lvlCompleteBar.FillAmount = 0f;
        Changer.Donetext = Panel("Done");
        Changer.ControllerImageBlocker = Panel("Controls blocker");
        Changer.UI_Attach_DeAttach = [Panel("Attach"), Panel("Detach")];

        Hud = scene.CreateObject("HUD").AddComponent<vHUDController>();
        Hud.banners = [.. Enumerable.Range(0, 3).Select(Slot)];
    }

    public Scene Scene { get; }

    public Canvas Canvas { get; }

    /// <summary>The Traditional managers and HUD; absent in the farm and drone modes.</summary>
    public Level_Manager Manager { get; } = null!;

    public Level_Changer Changer { get; } = null!;

    public vHUDController Hud { get; } = null!;

    public VehicleController[] Vehicles { get; }

    public FarmingMachineryPart[] Stations { get; }

    public Field_Manager Wheat { get; }

    public Field_Manager Corn { get; }

    /// <summary>The environment of the level being played.</summary>
    public SceneObject Env => _farmEnv ?? Manager.env_Objects[Level_Manager.levels].EnvObject!;

    /// <summary>A checkpoint volume for a vehicle of tag "Tractor" with the trolley, hidden until the script shows it.</summary>
    public DetectTriggerTag TrolleyGoal(string name, Vector3 at, bool active = false)
    {
        SceneObject volume = Volume(name, Env.Transform, at, new Vector3(6f, 3f, 6f));
        DetectTriggerTag goal = volume.AddComponent<DetectTriggerTag>();
        // Tag and machine type go together: the tag matches the one that Tractor puts on its
        // colliders, and the type asks for the trolley as well.
        goal.tagtoDetect = ["Tractor"];
        goal.machineType = MachineType.Trolly;
        volume.SetActive(active);
        return goal;
    }

    public SceneObject Volume(string name, Transform? parent, Vector3 at, Vector3 size, string tag = "Untagged")
    {
        SceneObject volume = Scene.CreateObject(name, parent);
        volume.Tag = tag;
        volume.Transform.Position = at;
        BoxCollider box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        // As a trigger the box reports what enters it without blocking the way, so a tractor can
        // drive into it.
        box.IsTrigger = true;
        return volume;
    }

    public SceneObject Inactive(string name, Transform? parent = null)
    {
        SceneObject obj = Scene.CreateObject(name, parent);
        obj.SetActive(false);
        return obj;
    }

    private VehicleController Tractor(string name, Vector3 at)
    {
        VehicleController vehicle = VehicleAssembly.Build(Scene, VehicleCatalog.Tractor1, name);
        vehicle.Transform.Position = at;
        // Kinematic bodies are not moved by gravity or pushes, so the tractors stay where they are
        // put until a test changes this.
        vehicle.Body!.IsKinematic = true;
        // Inactive children are included so that the colliders of parts that are hidden at first
        // carry the tag too when they are shown.
        foreach (Collider collider in vehicle.SceneObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            collider.SceneObject.Tag = "Tractor";
        }

        vehicle.SceneObject.AddComponent<FarmingMachinery>();
        return vehicle;
    }

    private FarmingMachineryPart Station(int index)
    {
        // Stations stand in a row from z 100 to z 160. At 10 apart and 4 deep they leave 6 units
        // between them, so a vehicle's position picks out one station at most by its centre.
        SceneObject station = Volume("Station " + index, null, new Vector3(0f, 1f, 100f + (index * 10f)), new Vector3(4f, 2f, 4f));
        FarmingMachineryPart part = station.AddComponent<FarmingMachineryPart>();
        // Index 0 gets type 2 and index 6 gets type 8, so the values 0 and 1 have no station.
        // Tests that look for a tool's station by index depend on this offset.
        part._machineryPart = (MachineType)(index + 2);
        part._particle = Inactive("Highlight " + index, station.Transform);
        return part;
    }

    private Field_Manager Field(string name, FarmType type, Vector3 at)
    {
        SceneObject field = Scene.CreateObject(name);
        field.Transform.Position = at;
        Field_Manager manager = field.AddComponent<Field_Manager>();
        manager.farmType = type;
        manager.fieldProperties = new Field_Properties();
        // The field has just this one crop, a unit trigger box at the field's own position and
        // parented to it.
        SceneObject crop = Volume(name + " crop", field.Transform, at, new Vector3(1f, 1f, 1f));
        crop.AddComponent<MeshRenderer>();
        crop.AddComponent<Crop_Entity>();
        return manager;
    }

    private Message Slot(int index)
    {
        // Slots go downwards from the top left, at -60, -120 and -180; with a height of 50 they do
        // not overlap.
        Text text = UiObjects.CreateText(Canvas.Transform, "Message " + index, "", new Vector2(0f, 1f), new Vector2(200f, -60f - (index * 60f)), new Vector2(400, 50));
        return new Message { msg = text, anim = text.SceneObject.AddComponent<Animator>() };
    }

    private SceneObject Panel(string name)
    {
        SceneObject panel = UiObjects.CreateStretched(Canvas.Transform, name).SceneObject;
        panel.SetActive(false);
        return panel;
    }
}
