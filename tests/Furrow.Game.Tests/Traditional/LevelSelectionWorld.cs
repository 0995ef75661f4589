/*
 * Gives the level selection tests a running game with one hand-built scene and a few named
 * helpers. The constructor fills the preferences, creates the GameWorld and calls Load, after
 * which tests act through Click and PressKey and look at the result through Ui, Levels and
 * Machines. Build runs as the scene's definition, so a reload makes new objects while the host and
 * the preferences carry on. Panel and Bind do the repeated wiring, and the object names given
 * there are the names that tests click.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

/// <summary>
/// A small "Mode1LevelSelection" built like the game's: the start panel, the level list with a picture, a lock and a
/// label per level, the machine picker, the settings, the exit dialog, the lock notice and a loading screen with one
/// slider, every button bound to <see cref="UI_Handler"/>; beside it stand-ins of the scenes it leads to.
/// </summary>
public sealed class LevelSelectionWorld : IDisposable
{
    /// <summary>
    /// Indexed by machine, so its four entries also set how far the picker goes before it wraps.
    /// The first machine costs nothing.
    /// </summary>
    public static readonly int[] Prices = [0, 500, 1500, 3000];

    public LevelSelectionWorld(Action<IPreferenceStore>? seed = null)
    {
        var prefs = new MemoryPreferenceStore();
        // Seeding has to come before the world loads the scene, because the first-start defaults
        // depend on which keys are already there.
        seed?.Invoke(prefs);
        World = new GameWorld(
            [
                TestScenes.Empty("Boot"),
                new SceneDefinition(SceneNames.Mode1LevelSelection, Build),
                TestScenes.Empty(SceneNames.MainMenu),
                TestScenes.Empty(SceneNames.Gameplay),
                TestScenes.Empty(SceneNames.GameplayCity),
            ],
            prefs: prefs);
        Load();
    }

    public GameWorld World { get; }

    /// <summary>
    /// Looked up on each use, so after a reload it gives the new scene's handler and not one from
    /// the scene that went away.
    /// </summary>
    public UI_Handler Ui => World.Scene.FindFirst<UI_Handler>()!;

    /// <summary>
    /// The scene holds two LockHandler components, so each is reached through the name of its panel
    /// and not by type alone.
    /// </summary>
    public LockHandler Levels => Find("Levels").GetComponent<LockHandler>()!;

    public LockHandler Machines => Find("Machines").GetComponent<LockHandler>()!;

    /// <summary>(Re)loads the level selection, as coming back from a level does.</summary>
    public void Load()
    {
        World.Host.Scenes.LoadScene(SceneNames.Mode1LevelSelection);
        World.Step(2);
    }

    public SceneObject Find(string name) => World.Driver.FindWidgetObject(name);

    /// <summary>
    /// A click that reaches no button fails the test at once, with the button's name in the
    /// message.
    /// </summary>
    public void Click(string name) => Assert.True(World.Click(name), $"\"{name}\" took no click");

    /// <summary>Presses a key for one frame and runs the frame that sees it let go.</summary>
    public void PressKey(Key key)
    {
        World.Input.Press(key);
        World.Step();
        // Without the release, a second call for the same key would find it still held and could
        // not count as a new press.
        World.Input.Release(key);
        World.Step();
    }

    public void Dispose() => World.Dispose();

    private static void Build(Scene scene)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
        // The handler is created before any panel because the buttons need it as their target; its
        // own fields are filled in as the objects come into being.
        UI_Handler ui = canvas.SceneObject.AddComponent<UI_Handler>();
        Transform c = canvas.Transform;
        SceneObject start = Panel(c, "Start", 0, active: true);
        Bind(start, "Play", ui, nameof(UI_Handler.OnPlayClicked), false, -200);
        Bind(start, "Open Settings", ui, nameof(UI_Handler.OnSettingOpen), null, 0);
        Bind(start, "Open Machines", ui, nameof(UI_Handler.OnShipNavigation), null, 200);
        ui.privacyBTN = Bind(start, "Privacy", ui, nameof(UI_Handler.OnRateUs), null, 400).SceneObject;

        SceneObject levels = Panel(c, "Levels", 0, active: false);
        var locks = levels.AddComponent<LockHandler>();
        // One pass creates the picture, lock and label of a level together, so index i means the
        // same level in all three arrays. Lock and label hang under the picture and are hidden
        // with it, but their own active flags stay readable, which the lock tests rely on.
        ui.LevelImages = [.. Enumerable.Range(0, Level_Manager.Total_Levels).Select(i =>
        {
            SceneObject picture = scene.CreateObject($"Picture {i + 1}", levels.Transform);
            locks.Locks = [.. locks.Locks, scene.CreateObject($"Lock {i + 1}", picture.Transform)];
            locks.LevelsText = [.. locks.LevelsText, scene.CreateObject($"Label {i + 1}", picture.Transform)];
            return (SceneObject?)picture;
        })];
        // Both arrows share one method and differ only in the argument, -1 for back and 1 for
        // forward.
        Bind(levels, "Previous", ui, nameof(UI_Handler.Level_Next), -1, -200);
        Bind(levels, "Next", ui, nameof(UI_Handler.Level_Next), 1, 0);
        Bind(levels, "Start", ui, nameof(UI_Handler.Onlevel_select), null, 200);
        Bind(levels, "Back", ui, nameof(UI_Handler.OnBackLevelClicked), null, 400);

        SceneObject machines = Panel(c, "Machines", 0, active: false);
        var shop = machines.AddComponent<LockHandler>();
        shop.type = LockHandler.UI_Type.Character_Selection;
        shop.value = Prices;
        // A single lock object serves the whole picker, unlike the level list, which has one per
        // level.
        shop.Locks = [scene.CreateObject("Machine Lock", machines.Transform)];
        shop.price = UiObjects.CreateText(machines.Transform, "Price", "", new Vector2(0.5f, 0.9f), Vector2.Zero, new Vector2(400, 60));
        Bind(machines, "Previous Machine", ui, nameof(UI_Handler.PrevShip), null, -300);
        Bind(machines, "Next Machine", ui, nameof(UI_Handler.NextShip), null, -100);
        shop.Select = Bind(machines, "Select", ui, nameof(UI_Handler.OnShipSelect), null, 100);
        // This button goes to the shop's LockHandler, while the others on this panel go to the
        // UI_Handler.
        shop.Buy = Bind(machines, "Buy", shop, nameof(LockHandler.BuyItem), null, 300);
        shop.NotEnoughMoney = Panel(c, "Not Enough Money", 40, active: false);
        ui.characterLockPanel = Panel(c, "Machine Locked", 40, active: false);
        Bind(machines, "Machines Back", ui, nameof(UI_Handler.OnBack_Character_Clicked), null, 500);

        SceneObject settings = Panel(c, "Settings", 0, active: false);
        Bind(settings, "Sound", ui, nameof(UI_Handler.ToggleSound), null, -200);
        ui.soundOn = scene.CreateObject("Sound On", settings.Transform);
        ui.soundOff = scene.CreateObject("Sound Off", settings.Transform);
        ui.soundOff.SetActive(false);
        ui.Drag = Bind(settings, "Drag", ui, nameof(UI_Handler.ToggleDrag), null, 0).GetComponent<Image>();
        ui.Tilt = Bind(settings, "Tilt", ui, nameof(UI_Handler.ToggleTilt), null, 200).GetComponent<Image>();
        (ui.DragOn, ui.DragOff, ui.TiltOn, ui.TiltOff) = ("drag on", "drag off", "tilt on", "tilt off");
        Bind(settings, "Settings Back", ui, nameof(UI_Handler.OnSettingBack), null, 400);
        // UI_Handler and the tests reach panels by position through its constants, so this order
        // must match them: start 0, levels 1, machines 2, settings 5. The nulls hold the places
        // between.
        ui.UI = [start, levels, machines, null, null, settings];

        ui.mask = scene.CreateObject("Mask", c);
        ui.mask.SetActive(false);
        ui.exitDialog = Panel(c, "Exit Dialog", 60, active: false);
        Bind(ui.exitDialog, "Stay", ui, nameof(UI_Handler.OnNo), null, 0);
        ui.lockPanel = Panel(c, "Lock Notice", 45, active: false);
        ui.loadingImage = Panel(c, "Loading", 90, active: false);
        Slider slider = UiObjects.CreateRect(ui.loadingImage.Transform, "Loading Slider", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(800, 40))
            .SceneObject.AddComponent<Slider>();
        slider.MaxValue = 100f;
        ui.loadingSlider = [slider];
    }

    /// <summary>
    /// The priority orders the panels: the main ones use 0, the notices 40 and 45, the exit dialog
    /// 60 and the loading screen 90. The active flag is set last, once the component is on.
    /// </summary>
    private static SceneObject Panel(Transform canvas, string name, int priority, bool active)
    {
        SceneObject panel = UiObjects.CreateStretched(canvas, name).SceneObject;
        panel.AddComponent<UiPanel>().Priority = priority;
        panel.SetActive(active);
        return panel;
    }

    private static Button Bind(SceneObject panel, string name, Component target, string method, object? argument, float x)
    {
        Button button = UiObjects.CreateButton(panel.Transform, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), new Vector2(160, 80), name);
        // Null means that the method takes no argument, so a null value itself cannot be passed
        // on. A boxed false, as for Play, is not null and does reach the method.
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
