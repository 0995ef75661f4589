/*
 * Builds the object graph for a gameplay level by code, so that tests can drive the level scripts
 * without a scene asset. The constructor creates the canvas first, because the HUD, banners, fade
 * and panels are parented to it, then fills in the level manager's fields, and finally lets
 * BuildFlow create the flow controller with its panels, labels and buttons. Banners and panels
 * start inactive, so one seen active was shown by the scripts under test. Tests reach the parts
 * through the properties, and the panel properties index into the flow controller's panel array.
 */
using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Tests.Traditional;

/// <summary>
/// A Traditional gameplay scene as the scene author builds it: seven level environments, two machines, the camera rig,
/// the banners, the fader, the sound player, and the flow controller with its panels and buttons ("PauseButton", "OK",
/// "Resume"; Esc presses the pause button, or Resume while the pause panel is in front).
/// </summary>
public sealed class TraditionalScene
{
    /// <summary>
    /// The number of environments follows from the length of levelTimes, so the caller decides how
    /// many levels exist. It must run while the given scene is being built, since every object is
    /// created in that scene.
    /// </summary>
    public TraditionalScene(Scene scene, float[] levelTimes)
    {
        Canvas = UiObjects.CreateCanvas(scene, "UI");
        SceneObject managerObject = scene.CreateObject("LevelManager");
        Manager = managerObject.AddComponent<Level_Manager>();
        // Index i becomes the object "Level i+1", so entry 0 is named "Level 1" and carries
        // levelTimes[0].
        Manager.env_Objects = levelTimes
            .Select((t, i) => new Level_Manager.Level_Objects { EnvObject = scene.CreateObject($"Level {i + 1}"), levelTime = t })
            .ToArray();
        Manager.playerVehicles = [Vehicle(scene, "Harvester"), Vehicle(scene, "Tractor")];
        Rig = scene.CreateObject("CameraRig");
        Chase = Rig.AddComponent<ChaseCamera>();
        // The manager is given the pivot under the rig, not the object with the Camera. The Camera
        // sits one level lower on "Lens", so code that starts from playerCamera has to search its
        // children to find it.
        Manager.playerCamera = scene.CreateObject("Pivot", Rig.Transform);
        scene.CreateObject("Lens", Manager.playerCamera.Transform).AddComponent<Camera>();
        Hud = UiObjects.CreateRect(Canvas.Transform, "DrivingHud", new Vector2(0.5f), Vector2.Zero, new Vector2(10, 10)).SceneObject;
        Manager.playerUI = [Hud];
        Manager.ObjBanner = Banner("Objective", stays: true);
        Manager.TutorialBanner = Banner("Tutorial", stays: false);
        SceneObject fade = UiObjects.CreateStretched(Canvas.Transform, "Fade").SceneObject;
        Fader = fade.AddComponent<ImageFader>();
        Fader.img = fade.AddComponent<Image>();
        // The image starts disabled while its object stays active, so the fade covers nothing
        // until a script enables it.
        Fader.img.Enabled = false;
        Fader.anim = fade.AddComponent<Animator>();
        Manager.FadeImg = fade;
        SceneObject sound = scene.CreateObject("Audio");
        Sound = sound.AddComponent<AudioManager1>();
        // Switched off so that the source makes no sound by itself; anything heard in a test was
        // started by a script.
        sound.AddComponent<AudioSource>().PlayOnEnable = false;
        // Two entries share the name "Button" but hold different clips, so a lookup by that name
        // meets a duplicate.
        Sound.gameSounds =
        [
            new() { soundName = "Button", sound = Clip("click") },
            new() { soundName = "Button", sound = Clip("click2") },
            new() { soundName = "Typing", sound = Clip("key") },
            new() { soundName = "TaskComplete", sound = Clip("ding") },
        ];
        Sound.backgroundMusic = Clip("music", 10f);
        Manager.audio = Sound;
        // Comes last because BuildFlow parents its panels to Canvas, which must already be set.
        BuildFlow(scene);
    }

    public Canvas Canvas { get; }

    public Level_Manager Manager { get; }

    /// <summary>
    /// Set by BuildFlow, not in the constructor body, hence the private setter and the
    /// null-forgiving start value. The panel properties below read it and work only after
    /// construction.
    /// </summary>
    public Level_Changer Changer { get; private set; } = null!;

    public SceneObject Rig { get; }

    public ChaseCamera Chase { get; }

    public SceneObject Hud { get; }

    public ImageFader Fader { get; }

    public AudioManager1 Sound { get; }

    /// <summary>
    /// The panel properties rely on the order of the array in BuildFlow: 0 pause, 1 failed, 2
    /// complete, 4 mission. Slot 3 is deliberately null, so reordering the array breaks these
    /// lookups.
    /// </summary>
    public SceneObject PausePanel => Changer.panels[0]!;

    public SceneObject FailedPanel => Changer.panels[1]!;

    public SceneObject CompletePanel => Changer.panels[2]!;

    public SceneObject MissionPanel => Changer.panels[4]!;

    /// <summary>
    /// Makes a silent clip at 8000 samples a second; the default 0.5 s gives 4000 samples and the
    /// 10 s music gives 80000. The cast drops any fraction of a sample.
    /// </summary>
    public static AudioClip Clip(string name, float seconds = 0.5f) => new(name, new float[(int)(seconds * 8000)], 8000);

    private static SceneObject Vehicle(Scene scene, string name)
    {
        SceneObject obj = scene.CreateObject(name);
        obj.AddComponent<VehicleController>();
        return obj;
    }

    /// <summary>
    /// Returns a banner whose object and message text are the same scene object, so hiding one
    /// hides the other. With stays set it also gets an ObjectiveBanner with a delay of 4.
    /// </summary>
    private Level_Manager.UI_Banner Banner(string name, bool stays)
    {
        Text text = UiObjects.CreateText(Canvas.Transform, name, "", new Vector2(0.5f, 1f), new Vector2(0f, -100f), new Vector2(800, 80));
        if (stays)
        {
            text.SceneObject.AddComponent<ObjectiveBanner>().timeDelay = 4f;
        }

        // Hidden after the components are added, so the banner is complete before a script first
        // shows it.
        text.SceneObject.SetActive(false);
        return new Level_Manager.UI_Banner { banner = text.SceneObject, msg = text };
    }

    private void BuildFlow(Scene scene)
    {
        Changer = scene.CreateObject("LevelChanger").AddComponent<Level_Changer>();
        // Each panel hangs directly under the canvas and is returned inactive, ready to be shown
        // by the flow controller.
        SceneObject Panel(string name, Vector2 anchor)
        {
            SceneObject panel = UiObjects.CreateRect(Canvas.Transform, name, anchor, Vector2.Zero, new Vector2(400, 300)).SceneObject;
            panel.SetActive(false);
            return panel;
        }

        SceneObject pause = Panel("PausePanel", new Vector2(0.2f, 0.5f));
        // The null keeps index 3 empty so that the mission panel lands at index 4, where
        // MissionPanel and the OK button expect it.
        Changer.panels = [pause, Panel("FailedPanel", new Vector2(0.5f)), Panel("CompletePanel", new Vector2(0.5f)), null, Panel("MissionPanel", new Vector2(0.8f, 0.5f))];
        Changer.LevelFailedScenerios = [scene.CreateObject("TimeUp"), scene.CreateObject("Crashed")];
        Changer.mask = Panel("Mask", new Vector2(0.5f, 0.9f));
        Changer.Achivement_Panel = Panel("AchievementPanel", new Vector2(0.5f));
        Changer.timeText = Label("Clock", 0.1f);
        Changer.scoreText = Label("Score", 0.2f);
        Changer.objectiveText = Label("Objective Text", 0.3f);
        Changer.objectiveTexts = ["mission"];
        Changer.coinsText = Label("Coins", 0.4f);
        Changer.LevelText = Label("LevelNo", 0.5f);
        Changer.RemaingTimeText = Label("TimeLeft", 0.6f);
        Changer.TotalCashText = Label("TotalCash", 0.7f);
        Changer.loadingImage = Panel("Loading", new Vector2(0.5f));
        Slider bar = UiObjects.CreateRect(Canvas.Transform, "LoadingBar", new Vector2(0.5f, 0f), Vector2.Zero, new Vector2(400, 40)).SceneObject.AddComponent<Slider>();
        // Puts the loading bar on a scale of 0 to 100, unlike the completion bar below, which is
        // driven by its fill amount.
        bar.MaxValue = 100f;
        Changer.loadingSlider = [bar];
        Changer.lvlCompleteBar = UiObjects.CreateImage(Canvas.Transform, "DoneBar", new Vector2(0.5f, 0.8f), Vector2.Zero, new Vector2(300, 20));
        Changer.lvlCompleteBar.Type = ImageType.Filled;
        Changer.lvlCompleteBar.FillAmount = 0f;
        Changer.Donetext = Panel("Done", new Vector2(0.5f, 0.7f));
        Changer.GP_CutScenes = [scene.CreateObject("CutScene A"), scene.CreateObject("CutScene B")];
        // As a child of the mission panel, OK is active in the hierarchy only while that panel is
        // shown.
        Button ok = UiObjects.CreateButton(Changer.panels[4]!.Transform, "OK", new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100));
        // The handler is bound by method name with the mission panel as its argument; nameof makes
        // a rename of OK_run show up at compile time.
        ok.OnClick.BindMessage(Changer, nameof(Level_Changer.OK_run), Changer.panels[4]);
        Button pauseButton = UiObjects.CreateButton(Canvas.Transform, "PauseButton", new Vector2(0.9f, 0.9f), Vector2.Zero, new Vector2(120, 120));
        pauseButton.OnClick.BindMessage(Changer, nameof(Level_Changer.OnPauseLoadAndShowAD));
        pauseButton.SceneObject.AddComponent<EscapeToPause>().pauseButton = pauseButton;
        Button resume = UiObjects.CreateButton(pause.Transform, "Resume", new Vector2(0.5f), Vector2.Zero, new Vector2(200, 100));
        resume.OnClick.BindMessage(Changer, nameof(Level_Changer.OnResumeClick));
        pause.AddComponent<UiPanel>();
        // Needs the Resume button created above, since Escape is routed to it while the pause
        // panel is open.
        pause.AddComponent<BackOnEscape>().backButton = resume;
    }

    private Text Label(string name, float y) =>
        UiObjects.CreateText(Canvas.Transform, name, "", new Vector2(0.05f, y), Vector2.Zero, new Vector2(200, 40));
}
