/*
 * Builds a playable test farm in code, so mission tests need no authored scene. The constructor
 * wires everything in one pass: ground, canvas and level manager first, then screens, tractor,
 * tools and finally the level objects, because later steps hang their objects on earlier ones.
 * Screens, the tractor and the levels start inactive, and the game code under test is what
 * switches them on. A test reaches the parts through the properties, picks a level by its number,
 * and calls the field builder or the volume helpers to add what that level needs.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Game.Navigation;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Testing;

/// <summary>
/// A small farm built like Env1: flat ground, a level manager with its screens and controls, the fader, the tool
/// registry, one selectable tractor (its body tagged "Tractor", a rear volume "BackCol", a mounted cutter tagged
/// "Cutter"), the guidance arrow and 15 level objects with a <see cref="LevelMeta"/> each (selected tractor start,
/// poses at the origin, three markers). Tests add what their level needs.
/// </summary>
public sealed class MissionScene
{
    /// <summary>
    /// Level numbers run from 1 to this value, while the slots of the manager's array run from 0 to
    /// one less.
    /// </summary>
    public const int Levels = 15;

    public MissionScene(Scene scene)
    {
        // Must come first: the helper methods create their objects through this property, not
        // through the parameter.
        Scene = scene;
        SceneObject ground = scene.CreateObject("Ground");
        ground.Layer = Layers.Ground;
        // The box is 1 high and centred at -0.5, so its top face lies at y = 0, the height the
        // other positions count from.
        ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
        ground.AddComponent<BoxCollider>().Size = new Vector3(600f, 1f, 600f);

        // Canvas and manager have to exist before the panels and buttons below, since those
        // helpers parent to the one and bind clicks to the other.
        Canvas = UiObjects.CreateCanvas(scene, "HUD");
        Manager = scene.CreateObject("LevelManager").AddComponent<LevelManager>();
        Manager.buttonclick = scene.CreateObject("Click", Manager.Transform);
        Manager.buttonclick.AddComponent<AudioSource>().PlayOnEnable = false;
        Manager.vehicleControl = Panel("VehicleControls");
        Manager.tpControl = Panel("TpControls");
        Manager.gameWinScreen = Panel("GameWin");
        Manager.gameOverScreen = Panel("GameOver");
        Manager.reviveScreen = Panel("Revive");
        Manager.pauseScreen = Panel("Pause");
        Manager.ratePanel = Panel("Rate");
        Manager.EnvSelection = Panel("EnvSelection");
        Manager.vehicleDamagedPanel = Panel("VehicleDamaged");
        Manager.attachTool = Button("AttachTool", nameof(LevelManager.PlayAttachAnim), active: false);
        Manager.releaseTool = Button("ReleaseTool", nameof(LevelManager.PlayDettachAnim), active: false);
        Manager.pauseBtn = Button("PauseButton", nameof(LevelManager.OnPauseLoadAndShowAD), active: true);
        // Built by hand because it sits on the rate panel and its message carries an argument,
        // neither of which the button helper offers.
        Button rate = UiObjects.CreateButton(Manager.ratePanel.Transform, "RateButton", new Vector2(0.5f), Vector2.Zero, new Vector2(300, 120));
        rate.OnClick.BindMessage(Manager, nameof(LevelManager.ButtonPressed), "Rate");
        Manager.attachToolBtn = Panel("AttachHint");
        Manager.deAttachToolBtn = Panel("DetachHint");
        Manager.Envoirment = scene.CreateObject("Environment");
        Manager.carCamera = Inactive("CarCamera");
        Manager.tpCamera = Inactive("TpCamera");
        Manager.tpCharacter = Inactive("Farmer");
        Manager.SprayParticles = Inactive("Spray");
        Manager.Complete_progress_image = UiObjects.CreateImage(Canvas.Transform, "ParkingRing", new Vector2(1f, 1f), new Vector2(-100f, -100f), new Vector2(100, 100));
        Manager.Complete_progress_image.Type = ImageType.Filled;
        Manager.Complete_progress_image.FillAmount = 0f;

        Image faderImage = UiObjects.CreateStretched(Canvas.Transform, "Fader").SceneObject.AddComponent<Image>();
        faderImage.Color = Color32.Black.WithAlpha(0f);
        // The fader stretches over the whole canvas, so as a raycast target it could catch clicks
        // meant for the widgets.
        faderImage.RaycastTarget = false;
        faderImage.Enabled = false;
        Fader = faderImage.SceneObject.AddComponent<UIFader>();
        Fader.img = faderImage;

        Tractor = VehicleAssembly.Build(scene, VehicleCatalog.Tractor1, "Tractor");
        // Runs before the volumes below are added, so it tags just the colliders the assembly
        // made. Run later, it would overwrite "BackCol" and "Cutter" on the tractor's other
        // children.
        foreach (Collider body in Tractor.SceneObject.GetComponentsInChildren<Collider>(includeInactive: true))
        {
            body.SceneObject.Tag = "Tractor";
        }

        // The cab's volume sits two levels below the root, where a tool stand would look for a cut-scene copy's root.
        SceneObject chassis = scene.CreateObject("Chassis", Tractor.Transform);
        Volume("Cab", chassis.Transform, new Vector3(0f, 1.5f, 0f), new Vector3(2f, 1f, 2f), "Tractor");
        Rear = Volume("BackCol", Tractor.Transform, new Vector3(0f, 1f, -2.5f), new Vector3(2f, 1f, 1f), "BackCol");
        Cutter = scene.CreateObject("Cutter tool", Tractor.Transform);
        Volume("Blade", Cutter.Transform, new Vector3(0f, 0.5f, 3f), new Vector3(3f, 1f, 1f), "Cutter");
        // The blade is a child of the tool, so switching the tool off takes its trigger out of
        // play too.
        Cutter.SetActive(false);
        Hull = Inactive("Hull tool", Tractor.Transform);
        // Switched off only once its parts are in place.
        Tractor.SceneObject.SetActive(false);
        Manager.allTractor = [Tractor.SceneObject];

        Tools = scene.CreateObject("Tools").AddComponent<ToolBehaviour>();
        // Slot 0 holds the hull and slot 1 the cutter; the remaining four are empty. The six slots
        // match the six standing tools below by count.
        Tools.toolcontainer = [new ToolContainer { tractortool = [Hull, Cutter, null, null, null, null] }];
        Tools.tractorEquipment = [.. Enumerable.Range(0, 6).Select(i => Inactive("Standing tool " + i))];

        Arrow = scene.CreateObject("Arrow").AddComponent<ArrowPointerTarget>();

        Manager.ref_Level = new SceneObject?[Levels];
        for (int i = 0; i < Levels; i++)
        {
            SceneObject level = scene.CreateObject("Level " + (i + 1));
            LevelMeta meta = level.AddComponent<LevelMeta>();
            meta.controlType = LevelMeta.ControlType.Harvester;
            // Level 1 pays 600 and level 15 pays 2000, so the amount tells a test which level was
            // rewarded.
            meta.levelReward = 500 + (100 * (i + 1));
            meta.dialogues = ["Drive to the field.", "Well done, take the tool back."];
            meta.truckPos = scene.CreateObject("TruckPos", level.Transform).Transform;
            meta.truckPos2 = scene.CreateObject("TruckPos2", level.Transform).Transform;
            // Set 20 units back along Z, so that the second pose can be told from the first, which
            // stays at the origin.
            meta.truckPos2.Position = new Vector3(0f, 0f, -20f);
            meta.tpPos = scene.CreateObject("TpPos", level.Transform).Transform;
            meta.positionParticle = [.. Enumerable.Range(0, 3).Select(m => Inactive("Marker " + m, level.Transform))];
            level.SetActive(false);
            Manager.ref_Level[i] = level;
        }
    }

    public Scene Scene { get; }

    public Canvas Canvas { get; }

    public LevelManager Manager { get; }

    public UIFader Fader { get; }

    public VehicleController Tractor { get; }

    public SceneObject Rear { get; }

    public SceneObject Cutter { get; }

    public SceneObject Hull { get; }

    public ToolBehaviour Tools { get; }

    public ArrowPointerTarget Arrow { get; }

    /// <summary>
    /// Takes the level number counted from 1; 0 or 16 throws, being outside the array. The
    /// constructor fills every slot, which is why the null check is waived.
    /// </summary>
    public SceneObject Level(int number) => Manager.ref_Level[number - 1]!;

    public LevelMeta Meta(int number) => Level(number).GetComponent<LevelMeta>()!;

    /// <summary>A field under a level: the field volume with its highlight, <paramref name="patches"/> detectors in a row along +X from x = 10, and the progress slider.</summary>
    public LevelProgreass Field(int level, int patches, Detector.FieldType type = Detector.FieldType.Simple)
    {
        // With 3 patches the volume is centred at x = 13 and 10 wide, spanning 8 to 18, while the
        // patches at 10, 12 and 14 cover 9.5 to 14.5. Every patch thus lies inside the field for
        // any count.
        SceneObject field = Volume("Field", Level(level).Transform, new Vector3(10f + patches, 0.5f, 0f), new Vector3((patches * 2f) + 4f, 1f, 6f), "Untagged");
        field.AddComponent<MeshRenderer>();
        LevelProgreass progress = field.AddComponent<LevelProgreass>();
        progress.boxContainer = Scene.CreateObject("Patches", Level(level).Transform);
        for (int i = 0; i < patches; i++)
        {
            // Patches are 1 wide and 2 apart, which leaves a gap of 1 between neighbours, so their
            // triggers do not overlap.
            Volume("Patch " + i, progress.boxContainer.Transform, new Vector3(10f + (i * 2f), 0.5f, 0f), new Vector3(1f, 1f, 1f), "Untagged")
                .AddComponent<Detector>().fieldType = type;
        }

        progress.finalChunksContainer = Inactive("Finished field", Level(level).Transform);
        Slider slider = UiObjects.CreateRect(Canvas.Transform, "Progress", new Vector2(0.5f, 1f), Vector2.Zero, new Vector2(400, 40)).SceneObject.AddComponent<Slider>();
        slider.MinValue = 0f;
        slider.MaxValue = 100f;
        // The slider hangs on the canvas and not under the level, so the inactive level does not
        // hide it and it is switched off itself.
        slider.SceneObject.SetActive(false);
        progress.progressSlider = slider;
        return progress;
    }

    public SceneObject Volume(string name, Transform parent, Vector3 at, Vector3 size, string tag)
    {
        SceneObject volume = Scene.CreateObject(name, parent);
        volume.Tag = tag;
        volume.Transform.Position = at;
        BoxCollider box = volume.AddComponent<BoxCollider>();
        box.Size = size;
        // A trigger reports overlaps without blocking, so vehicles can drive through the volume.
        box.IsTrigger = true;
        return volume;
    }

    public SceneObject Inactive(string name, Transform? parent = null)
    {
        SceneObject obj = Scene.CreateObject(name, parent);
        obj.SetActive(false);
        return obj;
    }

    private SceneObject Panel(string name)
    {
        // Stretched over the canvas, then hidden until something activates it.
        SceneObject panel = UiObjects.CreateStretched(Canvas.Transform, name).SceneObject;
        panel.SetActive(false);
        return panel;
    }

    private SceneObject Button(string name, string method, bool active)
    {
        Button button = UiObjects.CreateButton(Canvas.Transform, name, new Vector2(0.5f, 0f), new Vector2(0f, 100f), new Vector2(300, 120));
        // The click is bound by method name, so the target must be a method of the manager that
        // needs no argument.
        button.OnClick.BindMessage(Manager, method);
        button.SceneObject.SetActive(active);
        return button.SceneObject;
    }
}
