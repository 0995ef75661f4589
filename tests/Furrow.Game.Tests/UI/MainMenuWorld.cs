/*
 * Builds the menu scene for the menu and mode tests and starts a GameWorld in it. The Menu
 * definition creates the objects through MenuParts and fills the fields of MainMenuScript and
 * ModSelection, so that both scripts point at the same panels. Start fixes the order of the
 * scenes, passes through the first one and loads the menu. Find then reaches a live script by
 * type, and Object reaches an object by name.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

/// <summary>
/// A small "Main Menu": title panel, mode panel, both tractor lists and the drone list, after a start-up scene with the
/// ad manager, and stand-ins for the scenes the menu loads.
/// </summary>
public static class MainMenuWorld
{
    public static readonly SceneDefinition Menu = MenuParts.Menu("Main Menu", (scene, canvas) =>
    {
        var menu = canvas.SceneObject.AddComponent<MainMenuScript>();
        // The script sits on the inactive panel itself, so its fields below are filled before the
        // panel is first shown.
        var modes = MenuParts.Panel(canvas.Transform, "Modes", active: false).AddComponent<ModSelection>();
        LoadingScreen loading = MenuParts.LoadingScreen(canvas.Transform);
        SceneObject title = MenuParts.Panel(canvas.Transform, "Title");
        menu.mainMenuPanel = title;
        menu.modeSelection = modes.SceneObject;
        menu.cashTxt = UiObjects.CreateText(title.Transform, "Cash", "", MenuParts.Centre, new Vector2(0, 400), new Vector2(300, 60));
        MenuParts.Button(title.Transform, "Play", Vector2.Zero, menu, nameof(MainMenuScript.Play));
        menu.videoBtn = MenuParts.Button(title.Transform, "Free coins", new Vector2(0, -200), menu, nameof(MainMenuScript.ShowRewardedVideo)).SceneObject;
        // The plain overlay for the wait after "Play". It is not the LoadingScreen made above,
        // which the mode panel and the lists use to change scenes.
        menu.loadingScreen = MenuParts.Overlay(canvas.Transform, "Please wait");
        menu.exitDialog = MenuParts.Overlay(canvas.Transform, "Exit dialog");
        menu.CutScene = scene.CreateObject("Farm flight");
        // Both views start inactive, so the one a test finds active was chosen by the menu script.
        menu.CutScene.SetActive(false);
        menu.OtherCamera = scene.CreateObject("Still camera");
        menu.OtherCamera.SetActive(false);
        menu.BG_Image = UiObjects.CreateStretched(title.Transform, "Background").SceneObject.AddComponent<Image>();
        // Starts fully transparent, so a white background in a test was set by the script.
        menu.BG_Image.Color = default;
        menu.BG_Image.RaycastTarget = false;
        // The image fills the title panel and is created after the buttons. Moving it to the front
        // of the child order draws it behind them, and with its raycast off it takes no clicks.
        menu.BG_Image.Transform.SetAsFirstSibling();

        modes.MainMenuPanel = title;
        modes.ref_LoadingScreen = loading;
        // The same loading screen is given twice, as component and as object, while Loading is the
        // separate overlay for the 2 s wait after a mode pick.
        modes.loadingPanel = loading.SceneObject;
        modes.Loading = MenuParts.Overlay(canvas.Transform, "Mode wait");
        modes.modeUnlockPanel = MenuParts.Overlay(canvas.Transform, "New mode");
        modes.traditionalModeLock = UiObjects.CreateRect(modes.Transform, "Traditional lock", MenuParts.Centre, new Vector2(-500, 300), new Vector2(40, 40)).SceneObject;
        MenuParts.Button(modes.Transform, "Traditional", new Vector2(-500, 0), modes, nameof(ModSelection.TraditionalTractorSelection));
        MenuParts.Button(modes.Transform, "Rododi Zizi 1", new Vector2(0, 100), modes, nameof(ModSelection.TractorSelection1));
        MenuParts.Button(modes.Transform, "Rododi Zizi 2", new Vector2(0, -100), modes, nameof(ModSelection.TractorSelection2));
        MenuParts.Button(modes.Transform, "Drone", new Vector2(500, 0), modes, nameof(ModSelection.DroneMode));
        MenuParts.Button(modes.Transform, "Modes Back", new Vector2(-800, -400), modes, nameof(ModSelection.Back));

        LevelSelectionScript first = MenuParts.LevelList(canvas.Transform, "First", LevelSelectionScript.SelectionType.TruckLevelSelection1, loading, active: false);
        LevelSelectionScript second = MenuParts.LevelList(canvas.Transform, "Second", LevelSelectionScript.SelectionType.TruckLevelSelection2, loading, active: false);
        first.modeScreen = second.modeScreen = modes.SceneObject;
        // Both scripts share the first list: the mode panel opens it from a card, the menu from a
        // stored request.
        modes.tractorLevelSelection1 = menu.Mode2_Level_Selection = first.SceneObject;
        modes.tractorLevelSelection2 = second.SceneObject;

        SceneObject drones = MenuParts.Panel(canvas.Transform, "Drones", active: false);
        // Five levels, 300 apart from x = -600 to 600. The index i goes both to the control and to
        // SelectedLevel, so "Drone 3" carries 2.
        for (int i = 0; i < 5; i++)
        {
            var control = UiObjects.CreateRect(drones.Transform, $"Drone slot {i}", MenuParts.Centre, new Vector2(-600 + i * 300, 0), new Vector2(10, 10))
                .SceneObject.AddComponent<LevelButtonsControl>();
            control.Index = i;
            control.Buttonn = MenuParts.Button(drones.Transform, $"Drone {i + 1}", new Vector2(-600 + i * 300, 0), menu, nameof(MainMenuScript.SelectedLevel), i);
            control.Lock = UiObjects.CreateRect(control.Buttonn.Transform, "Lock", MenuParts.Centre, Vector2.Zero, new Vector2(30, 30)).SceneObject.AddComponent<Image>();
            // The icon lies on the button's centre; without this it could take the click meant for
            // the button.
            control.Lock.RaycastTarget = false;
        }

        MenuParts.Button(drones.Transform, "Drones Back", new Vector2(-800, -400), menu, nameof(MainMenuScript.BackLevelSelection));
        // Shared in the same way as the first list, for the drone card and the stored drone
        // request.
        modes.DroneModeLevelSelection = menu.Mode3_Level_Selection = drones;
    });

    /// <summary>
    /// "DroneMode" must stay first: after the splash at 0 and the menu at 1 it lands on build
    /// position 2, which the drone test relies on.
    /// </summary>
    public static readonly string[] Loaded = ["DroneMode", "Env1", "Env2", "Mode1LevelSelection"];

    /// <summary>Splash with the ad manager at 0, the menu at 1, the drone scene at 2: started in the menu.</summary>
    public static GameWorld Start(IPreferenceStore? prefs = null, int memory = 4096, bool dev = false, bool offline = false)
    {
        var world = new GameWorld(
            [TestScenes.AdsOnly("Splash"), Menu, .. Loaded.Select(TestScenes.Empty)],
            prefs: prefs, memoryMegabytes: memory, developmentRun: dev, offline: offline);
        // Leaving the splash this way means the ad manager is there before the menu starts. The
        // step completes the load, so callers get a menu that is already running.
        world.Host.Scenes.LoadScene("Main Menu");
        world.Step();
        return world;
    }

    /// <summary>
    /// Throws when no such script is live, so a failed test names the missing type and does not
    /// stop later on a null.
    /// </summary>
    public static T Find<T>(this GameWorld world)
        where T : class => world.Scene.FindFirst<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is live.");

    /// <summary>
    /// Finds inactive objects too, which the tests need when they assert that a panel is closed.
    /// </summary>
    public static SceneObject Object(this GameWorld world, string name) => Engine.Hosting.TestDriverInput.FindWidgetObject(world.Driver, name);
}
