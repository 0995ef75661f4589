/*
 * Builds the scene in which the HUD tests play, and exposes its parts as properties so that tests
 * can change and read them directly. The constructor creates the canvas and level manager first,
 * because the screen builders parent their widgets to the one and store their panels in the other.
 * The sled comes before the vehicle list that refers to it. Small helpers make the panels, bars,
 * texts and buttons, and the buttons reach their screens by method name. Screens, levels and the
 * sled are left inactive, so whatever a test finds active was switched on by the game code.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using Furrow.Game.Vehicles;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Hud;

/// <summary>
/// A farm scene reduced to what the outcome screens need: a level manager with its fader, the win, revive and
/// game-over screens built like the game's (buttons named "WinNext", "WinRestart", "WinMainMenu", "ReviveButton",
/// "GameOverRestart", "GameOverMenu"), a fuel bar, 15 levels and 5 drone levels with rewards, and one selectable
/// vehicle: a "Sled" without wheels that glides at whatever velocity a test gives it (no gravity, no drag), with
/// collision health and a trigger box around it.
/// </summary>
public sealed class HudScene
{
    /// <summary>
    /// The spawn point given to each level's truckPos. Its height of 5 matches the centre of the
    /// walls, so the sled glides straight into them.
    /// </summary>
    public static readonly Vector3 Start = new(0f, 5f, 0f);

    /// <summary>
    /// The order matters: BuildSled already needs the canvas for its health bar, and the three
    /// screen builders write into Manager.
    /// </summary>
    public HudScene(Scene scene)
    {
        Scene = scene;
        Canvas = UiObjects.CreateCanvas(scene, "HUD");
        Manager = scene.CreateObject("LevelManager").AddComponent<LevelManager>();
        Manager.Envoirment = scene.CreateObject("Environment");
        Image faderImage = UiObjects.CreateStretched(Canvas.Transform, "Fader").SceneObject.AddComponent<Image>();
        // Starts disabled, so a test that finds the image enabled knows that a fade has begun.
        faderImage.Enabled = false;
        Fader = faderImage.SceneObject.AddComponent<UIFader>();
        Fader.img = faderImage;

        Win = WinScreen();
        Revive = ReviveScreen();
        Over = GameOverScreen();
        Sled = BuildSled();
        Manager.allTractor = [Sled.SceneObject];
        Fuel = Bar("FuelBar", 300f);
        Fuel.SceneObject.AddComponent<FuelConsumption>();
        // The list counts from zero but the names from one: "Level 1" sits at index 0 with a
        // reward of 600, and "Level 15" at index 14 with 2000.
        Manager.ref_Level = [.. Enumerable.Range(1, 15).Select(i => Level("Level " + i, 500 + (100 * i)))];
        // Names and indexes agree here: "Drone level 0" pays 1000 and "Drone level 4" pays 1400.
        Manager.DroneModeLevels = [.. Enumerable.Range(0, 5).Select(i => Level("Drone level " + i, 1000 + (100 * i)))];
    }

    public Scene Scene { get; }

    public Canvas Canvas { get; }

    public LevelManager Manager { get; }

    public UIFader Fader { get; }

    public GamewinScreen Win { get; }

    public ReviveScreen Revive { get; }

    public GameOver Over { get; }

    public VehicleController Sled { get; }

    public Slider Fuel { get; }

    /// <summary>
    /// Looked up on the sled at each read, so it needs Sled to be set and would throw on use if the
    /// component were gone.
    /// </summary>
    public HealthSyatem Health => Sled.GetComponent<HealthSyatem>()!;

    /// <summary>A static wall across the sled's way at <paramref name="z"/>, 2 m thick, on the given layer.</summary>
    public SceneObject Wall(float z, int layer)
    {
        SceneObject wall = Scene.CreateObject("Wall");
        wall.Layer = layer;
        wall.Transform.Position = new Vector3(0f, 5f, z);
        // The position is the centre, so the near face lies 1 m before z. A wall at 10 has its
        // face at 9, and with the sled's nose at 2 that leaves 7 m to travel from the start.
        wall.AddComponent<BoxCollider>().Size = new Vector3(20f, 10f, 2f);
        return wall;
    }

    private VehicleController BuildSled()
    {
        SceneObject sled = Scene.CreateObject("Sled");
        Rigidbody body = sled.AddComponent<Rigidbody>();
        body.UseGravity = false;
        body.Drag = 0f;
        body.AngularDrag = 0f;
        // Keeps the sled pointing along +Z, so the distance from its centre to its nose stays 2 m
        // and contact times can be worked out.
        body.FreezeRotation = true;
        BoxCollider box = sled.AddComponent<BoxCollider>();
        box.Size = new Vector3(2f, 2f, 4f);
        // As a trigger the box reports a wall without being stopped by it, which keeps the sled's
        // speed the same for a later wall.
        box.IsTrigger = true;
        VehicleController vehicle = sled.AddComponent<VehicleController>();
        sled.AddComponent<HealthSyatem>().healthSlider = Bar("HealthBar", 100f);
        sled.SetActive(false);
        return vehicle;
    }

    private SceneObject Level(string name, int reward)
    {
        SceneObject level = Scene.CreateObject(name);
        LevelMeta meta = level.AddComponent<LevelMeta>();
        meta.levelReward = reward;
        meta.controlType = LevelMeta.ControlType.Harvester;
        meta.truckPos = Scene.CreateObject("TruckPos", level.Transform).Transform;
        // Sets the world position after parenting, so the spawn point is at Start wherever the
        // level object stands.
        meta.truckPos.Position = Start;
        level.SetActive(false);
        return level;
    }

    private GamewinScreen WinScreen()
    {
        SceneObject panel = Panel("gameWinScreen");
        Manager.gameWinScreen = panel;
        GamewinScreen win = panel.AddComponent<GamewinScreen>();
        win.complete_bool = true;
        // The bar starts empty as a filled image, so progress shows through FillAmount and not
        // through its width.
        win.lvlCompleteBar = UiObjects.CreateImage(panel.Transform, "lvlCompleteBar", new Vector2(0.5f), Vector2.Zero, new Vector2(600, 40));
        win.lvlCompleteBar.Type = ImageType.Filled;
        win.lvlCompleteBar.FillAmount = 0f;
        win.lvlCompletePanel = Inactive("lvlCompletePanel", panel.Transform);
        win.rewardTxt = Text(panel, "rewardTxt");
        win.TotalEarnTxt = Text(panel, "TotalEarnTxt");
        win.lvltext = Text(panel, "lvltext");
        win.ModeCompleteText = Inactive("ModeCompleteText", panel.Transform);
        win.AchivementPanel = Inactive("AchivementPanel", panel.Transform);
        // Parented to the canvas rather than the win panel, so hiding that panel does not hide the
        // loading panel with it.
        win.loadingPanel = Inactive("loadingPanel", Canvas.Transform);
        // The three buttons sit inside lvlCompletePanel, which is inactive, so they cannot be
        // clicked until that panel is shown. All call ButtonClicked and differ only in the string
        // they pass.
        win.nextBtn = Button(win.lvlCompletePanel, "WinNext", win, nameof(GamewinScreen.ButtonClicked), "Next", -400).SceneObject;
        Button(win.lvlCompletePanel, "WinRestart", win, nameof(GamewinScreen.ButtonClicked), "Restart", 0);
        Button(win.lvlCompletePanel, "WinMainMenu", win, nameof(GamewinScreen.ButtonClicked), "MainMenu", 400);
        return win;
    }

    private ReviveScreen ReviveScreen()
    {
        SceneObject panel = Panel("reviveScreen");
        Manager.reviveScreen = panel;
        ReviveScreen revive = panel.AddComponent<ReviveScreen>();
        revive.fillImage = UiObjects.CreateImage(panel.Transform, "ReviveFill", new Vector2(0.5f), new Vector2(0, 200), new Vector2(200, 200));
        revive.fillImage.Type = ImageType.Filled;
        revive.fillImage.FillAmount = 0f;
        revive.countdownText = Text(panel, "ReviveSeconds");
        // The type name is qualified because inside this class the plain name ReviveScreen means
        // this method. The null argument makes Button bind a call without a parameter.
        revive.reviveButton = Button(panel, "ReviveButton", revive, nameof(Game.UI.ReviveScreen.ReviveByRewardedVideo), null, 0);
        return revive;
    }

    private GameOver GameOverScreen()
    {
        SceneObject panel = Panel("gameOverScreen");
        Manager.gameOverScreen = panel;
        GameOver over = panel.AddComponent<GameOver>();
        // Lives on the canvas for the same reason as the win screen's loading panel: it must be
        // able to outlast the game-over panel.
        over.loadingPanel = Inactive("gameOverLoading", Canvas.Transform);
        Button(panel, "GameOverRestart", over, nameof(GameOver.ButtonClicked), "Restart", -300);
        Button(panel, "GameOverMenu", over, nameof(GameOver.ButtonClicked), "Menu", 300);
        return over;
    }

    private Slider Bar(string name, float max)
    {
        Slider bar = UiObjects.CreateRect(Canvas.Transform, name, new Vector2(1f, 1f), new Vector2(-300, -100), new Vector2(300, 40))
            .SceneObject.AddComponent<Slider>();
        // Display only: the pointer cannot drag the value, so changes come from game code. The bar
        // starts full at its maximum.
        bar.Interactable = false;
        bar.MaxValue = max;
        bar.Value = max;
        return bar;
    }

    private SceneObject Panel(string name)
    {
        SceneObject panel = UiObjects.CreateStretched(Canvas.Transform, name).SceneObject;
        panel.SetActive(false);
        return panel;
    }

    private SceneObject Inactive(string name, Transform parent)
    {
        SceneObject obj = UiObjects.CreateStretched(parent, name).SceneObject;
        obj.SetActive(false);
        return obj;
    }

    private static Text Text(SceneObject panel, string name) =>
        UiObjects.CreateText(panel.Transform, name, "", new Vector2(0.5f, 1f), new Vector2(0, -100), new Vector2(400, 60));

    /// <summary>
    /// The name serves both as the object name that HudWorld.Click searches for and as the caption,
    /// so it has to be unique within the scene.
    /// </summary>
    private static Button Button(SceneObject panel, string name, Component target, string method, string? argument, float x)
    {
        Button button = UiObjects.CreateButton(panel.Transform, name, new Vector2(0.5f, 0f), new Vector2(x, 100), new Vector2(300, 120), name);
        // The bound method is found by name, so the binding must match its parameters: null
        // selects the form without an argument, and a string is passed on as it is.
        if (argument is null)
        {
            button.OnClick.BindMessage(target, method);
        }
        else
        {
            button.OnClick.BindMessage(target, method, argument);
        }

        return button;
    }
}
