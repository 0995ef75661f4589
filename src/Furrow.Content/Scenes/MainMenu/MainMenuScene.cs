/*
 * Builds the whole main menu scene in one pass: sky, music, cameras and garage first, then the
 * canvases, then the screens. Empty screen objects are gathered in a MenuShared before the screen
 * builders run, so each builder can point its buttons at screens that are filled in later. The
 * builders also share the MainMenuScript and SplashManage components on the menu canvas and store
 * their dialogs and buttons in them. Order matters where one step looks up what an earlier one
 * added, and where sibling order decides what is drawn on top.
 */
using System.Numerics;
using Furrow.Content.Sounds;
using Furrow.Content.Templates.Settings;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Effects;
using Furrow.Game.Settings.Screen;
using Furrow.Game.UI;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// "Main Menu", build position 1: the title over the flying farm (a still picture on devices with 3000 MB or less),
/// the modes, the two Rododi Zizi level lists and their vehicle selections, the drone list, the activity levels' list, the loading screen, the
/// music player, the quality step of the menu type and the privacy question.
/// </summary>
public static class MainMenuScene
{
    /// <summary>
    /// Holds the Build method itself rather than a finished scene, so creating the definition makes
    /// no objects.
    /// </summary>
    public static SceneDefinition Definition { get; } = new(SceneNames.MainMenu, Build);

    private static void Build(Scene scene)
    {
        scene.CreateObject("Sky").AddComponent<SceneSky>().Look = SkyLook.Day;
        Music(scene);
        scene.CreateObject("Quality Settings").AddComponent<QualitySettingsAdjusterScript>().thisSceneType = QualitySettingsAdjusterScript.SceneType.Mainmenu;
        SceneObject flight = FarmBackdrop.Build(scene);
        SceneObject still = scene.CreateObject("Still Camera");
        still.AddComponent<Camera>().ClearFlags = CameraClear.Sky;
        // The still camera starts off while the flight is left as its builder made it; the menu
        // script receives both, as OtherCamera and CutScene.
        still.SetActive(false);
        Garage garage = Garage.Build(scene);

        Canvas back = UiObjects.CreateCanvas(scene, "Background Canvas", sortOrder: -10);
        Image picture = UiObjects.CreateStretched(back.Transform, "Background Picture").SceneObject.AddComponent<Image>();
        picture.Texture = BackgroundPicture.Texture;
        // A clear colour keeps the picture invisible although its texture is already set, so the
        // farm shows through until the colour is changed.
        picture.Color = Color32.Clear;
        picture.RaycastTarget = false;

        Canvas canvas = UiObjects.CreateCanvas(scene, "Menu Canvas");
        // This source has no clip of its own; the click sound is given to the menu script
        // separately, as buttonclick.
        canvas.SceneObject.AddComponent(new AudioSource { PlayOnEnable = false });
        var menu = canvas.SceneObject.AddComponent<MainMenuScript>();
        menu.CutScene = flight;
        menu.OtherCamera = still;
        menu.BG_Image = picture;
        menu.buttonclick = SoundCatalog.Get("Click");
        SceneObject click = scene.CreateObject("Click Sound", canvas.Transform);
        click.AddComponent(new AudioSource { Clip = SoundCatalog.Get("Click"), PlayOnEnable = false });

        // The loading panel is built in full here, not left empty like the screens, because the
        // mode screen stores both its component and its object.
        var m = new MenuShared
        {
            Canvas = canvas,
            Menu = menu,
            Click = click,
            Title = MenuWidgets.Screen(canvas.Transform, "Title Screen"),
            Modes = MenuWidgets.Screen(canvas.Transform, "Mode Screen"),
            Lists = [MenuWidgets.Screen(canvas.Transform, "Farm 1 Levels"), MenuWidgets.Screen(canvas.Transform, "Farm 2 Levels")],
            Drones = MenuWidgets.Screen(canvas.Transform, "Drone Levels"),
            Vehicles = [MenuWidgets.Screen(canvas.Transform, "Tractors 1 Screen"), MenuWidgets.Screen(canvas.Transform, "Tractors 2 Screen")],
            Loading = LoadingPanel.Build(canvas.Transform),
            Garage = garage,
            Background = back.SceneObject,
        };
        menu.mainMenuPanel = m.Title;
        menu.modeSelection = m.Modes;
        menu.Mode2_Level_Selection = m.Lists[0];
        menu.Mode3_Level_Selection = m.Drones;
        m.Loading.Transform.SetAsLastSibling();

        // Must exist before the title screen is built, which stores its ad choices button here.
        // TermsPanel stays unset until the consent dialog is made near the end of this method.
        var splash = canvas.SceneObject.AddComponent<SplashManage>();
        splash.MainMenuName = SceneNames.MainMenu;
        TitleScreen.Build(m, splash);
        SettingsButton(m.Title.Transform, SettingsScreen.Build(scene));
        ModeScreen.Build(m);
        // One overlay serves the level lists of both farms.
        SceneObject levelLoading = MenuWidgets.WaitOverlay(canvas.Transform, "Level Loading", "Loading…");
        // The index is zero-based like the Lists and Vehicles arrays, while the object names count
        // farms from 1.
        for (int farm = 0; farm < 2; farm++)
        {
            LevelListScreen.Build(m, farm, levelLoading);
            VehicleScreen.Build(m, farm);
        }

        DroneScreen.Build(m);
        SceneObject activities = MenuWidgets.Screen(canvas.Transform, "Activity Levels");
        ActivityListScreen.Build(m, activities);
        // The lookup succeeds only because ModeScreen.Build has already added ModSelection to the
        // mode screen.
        ActivityListScreen.Entry(m.Modes.Transform, m.Modes.GetComponent<ModSelection>()!, activities);
        menu.loadingScreen = MenuWidgets.WaitOverlay(canvas.Transform, "Play Wait", "Please wait…");
        // Overlays and dialogs have been added to the canvas since the panel was last moved, so it
        // is moved to the end again to cover them. The consent dialog is built after this step.
        m.Loading.Transform.SetAsLastSibling();
        splash.TermsPanel = ConsentDialog.Build(canvas.Transform, splash);
        // Switches off seven screens: modes, drones, activities, two level lists and two vehicle
        // selections. The title is left out on purpose, as it is the one the menu opens on. A new
        // screen made with MenuWidgets.Screen starts active and has to be added here.
        foreach (SceneObject screen in (SceneObject[])[m.Modes, m.Drones, activities, .. m.Lists, .. m.Vehicles])
        {
            screen.SetActive(false);
        }
    }

    // The music player survives loads; the first one made plays the menu music at every menu start.
    private static void Music(Scene scene)
    {
        SceneObject music = scene.CreateObject("AudioManager");
        // The menu and gameplay tracks share this one looping source; it has no clip and does not
        // start by itself, so AudioManager must supply the track.
        music.AddComponent(new AudioSource { Loop = true, PlayOnEnable = false });
        var audio = music.AddComponent<AudioManager>();
        audio.mainMenuMusic = SoundCatalog.Get("MenuMusic");
        audio.gameplayMusic = SoundCatalog.Get("GameplayMusic");
    }

    /// <summary>Settings beside the coin balance, clear of the banner strip like the rest of the top row.</summary>
    private static void SettingsButton(Transform title, SettingsMenu settings)
    {
        // Centred 520 from the right edge and 300 wide, the button spans 370 to 670. The coin
        // badge, centred at 190, spans 40 to 340, which leaves a gap of 30.
        Button open = MenuWidgets.Button(title, "Settings", "Settings", MenuWidgets.TopRight, new Vector2(-520, MenuStyle.TopRowY), new Vector2(300, 96),
            MenuStyle.Quiet, MenuStyle.Light, fontSize: 36);
        open.OnClick.Add(settings.Open);
    }
}
