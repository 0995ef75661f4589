/*
 * Assembles the gameplay screen by calling one builder per panel and gathering the results in a
 * GameplayHud. The order of calls follows the data: the click source and status bar come first
 * because later panels take the click object, the status bar's objects and its Timer. The loading
 * overlay is likewise built before the win and game-over panels that hold a reference to it.
 * Nothing here touches the level manager; the caller does that through GameplayHud.WireInto.
 */
using Furrow.Content.Sounds;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.UI;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// Builds the whole gameplay screen of a farm scene under one root "Gameplay Screen": the status bar, the driving and
/// on-foot controls, the tutorial panels, the time-of-day choice, the pause, revive, win, game-over and rate panels, the
/// loading overlay and the fader, each its own canvas. Build it while the scene is built, then
/// <see cref="GameplayHud.WireInto"/> the scene's level manager.
/// </summary>
public static class GameplayScreen
{
    /// <summary>
    /// Names both the template and the root object that Build creates.
    /// </summary>
    public const string RootName = "Gameplay Screen";

    /// <summary>Seconds on the mission clock when a level starts.</summary>
    public const float DefaultClockSeconds = 300f;

    /// <summary>
    /// Runs Build with no parent and the default clock, and keeps only the root. Code that has to
    /// wire a level manager needs the GameplayHud, so it must call Build itself.
    /// </summary>
    public static Template Template { get; } = new(RootName, scene => Build(scene).Root);

    /// <summary>
    /// Creates a new root on each call and does not look for an existing one, so calling it twice
    /// gives two screens.
    /// </summary>
    public static GameplayHud Build(Scene scene, Transform? parent = null, float clockSeconds = DefaultClockSeconds)
    {
        SceneObject root = scene.CreateObject(RootName, parent);
        Transform t = root.Transform;
        // Shared: the pause panel receives this object, and the level manager gets it as
        // buttonclick.
        SceneObject click = ClickSource(t);
        StatusBar.Parts status = StatusBar.Build(t, clockSeconds);
        DrivingControls.Parts driving = DrivingControls.Build(t);
        OnFootControls.Parts onFoot = OnFootControls.Build(t);
        DrivingAids.Build(t, status.Hud.Transform);
        ControlsCardPanel.Build(t);
        (var tutorial, var help) = TutorialPanels.Build(t);
        (SceneObject envSelection, var envButtons) = EnvSelectionPanel.Build(t);
        PausePanel.Parts pause = PausePanel.Build(t, click);
        // Added only once the pause button and the pause panel both exist, since its fields refer
        // to objects from each of them.
        PadLostPause padLost = status.Hud.AddComponent<PadLostPause>();
        (padLost.pauseButton, padLost.pausePanel, padLost.notice) = (status.Pause, pause.Panel, pause.PadNotice);
        var revive = RevivePanel.Build(t);
        SceneObject loading = OverlayPanels.Loading(t);
        var win = WinPanel.Build(t, loading, status.Timer);
        var over = GameOverPanel.Build(t, loading, status.Timer);
        (SceneObject rate, var rateButton, var laterButton) = OverlayPanels.RatePanel(t);
        // Loading was created early for its reference, so the win, game-over and rate panels came
        // after it; this moves it behind them in sibling order. The fader does not exist yet, so
        // the move takes no account of it.
        loading.Transform.SetAsLastSibling();
        var fader = OverlayPanels.Fader(t);
        // The properties are required, so leaving one out is a compile error. Revive, win and game
        // over are each stored twice, as the component and as the object it sits on, and the two
        // must stay a pair.
        return new GameplayHud
        {
            Root = root,
            Hud = status.Hud,
            pauseBtn = status.Pause.SceneObject,
            Timer = status.Timer,
            TimeToLive = status.Guide,
            ProgressSlider = status.Progress,
            FuelBar = status.Fuel,
            HealthBar = status.Health,
            CoinText = status.Coins,
            Complete_progress_image = status.ParkingRing,
            attachTool = status.AttachTool,
            releaseTool = status.ReleaseTool,
            attachToolBtn = status.AttachPrompt,
            deAttachToolBtn = status.DetachPrompt,
            dropseed_button = status.DropSeed,
            buttonclick = click,
            CarCanves = driving.Canvas,
            raceBtn = driving.Gas,
            raceBtnArrow = driving.GasArrow,
            brakeBtn = driving.Brake,
            brakeBtnArrow = driving.BrakeArrow,
            leftBtn = driving.Left,
            leftBtnArrow = driving.LeftArrow,
            rightBtn = driving.Right,
            rightBtnArrow = driving.RightArrow,
            tpControl = onFoot.Canvas,
            joystick = onFoot.Joystick,
            joyStickArrow = onFoot.JoystickArrow,
            Mount = onFoot.Mount,
            TutorialScreen = tutorial,
            TutorialManager = help,
            EnvSelection = envSelection,
            EnvSelectionButtons = envButtons,
            pauseScreen = pause.Panel,
            PauseMenu = pause.Script,
            PauseResume = pause.Resume,
            PauseRestart = pause.Restart,
            PauseMainMenu = pause.MainMenu,
            reviveScreen = revive.SceneObject,
            ReviveScreen = revive,
            gameWinScreen = win.SceneObject,
            GamewinScreen = win,
            gameOverScreen = over.SceneObject,
            GameOver = over,
            ratePanel = rate,
            RateButton = rateButton,
            RateLaterButton = laterButton,
            loadingPanel = loading,
            UIFader = fader,
        };
    }

    /// <summary>
    /// Makes a child object that holds the click sound, in the same scene as the root.
    /// </summary>
    private static SceneObject ClickSource(Transform root)
    {
        SceneObject obj = root.SceneObject.Scene.CreateObject("buttonclick", root);
        AudioSource source = obj.AddComponent<AudioSource>();
        // Keeps the sound from playing merely because the object is enabled.
        source.PlayOnEnable = false;
        source.Clip = SoundCatalog.Get("Click");
        return obj;
    }
}
