/*
 * Assembles the gameplay screen in one pass: Build makes a root object, hangs canvases and cards
 * from it, and lets helper classes fill them. The order of those calls matters, because later
 * pieces take references from earlier ones, such as the pause button, the pause card and the
 * mission card. The results are gathered in a TraditionalHudParts, whose WireInto later hands them
 * to the level manager and flow controller and binds the buttons. HelpButton is put together here,
 * piece by piece.
 */
using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// Builds the gameplay screen of "Gameplay" and "Gameplay_city" under one root "Traditional HUD": the driving HUD
/// (status, objective and counter slots, driving and machine controls), the banners and borders over it, the mission,
/// pause, failed and complete cards, the loading screen and the fader, each its own canvas. Build it while the scene is
/// built, then <see cref="TraditionalHudParts.WireInto"/> the scene's level manager and flow controller.
/// </summary>
public static class TraditionalHud
{
    public const string RootName = "Traditional HUD";

    public static TraditionalHudParts Build(Scene scene)
    {
        SceneObject root = scene.CreateObject(RootName);
        Transform t = root.Transform;
        root.AddComponent<MachineKeys.Definer>();
        // Made ahead of the banners because the objective banner takes it. The same object is
        // returned in the parts, so WireInto can pass it to the level manager too.
        var audio = HudBanners.Audio(t);

        // Sort order 0 keeps this canvas beneath the overlay at 10, so the banners cover the
        // driving controls where they overlap.
        Canvas hud = Canvas(t, "Driving HUD", sortOrder: 0);
        Canvas overlay = Canvas(t, "Interface", sortOrder: 10);
        // Places pieces on both canvases, so both must exist by now.
        HudStatus.Parts status = HudStatus.Build(hud.Transform, overlay.Transform);
        Button help = HelpButton(hud.Transform);
        // The returned controller is the way back to the slots, which are reached by index: the
        // preview scene raises banners[0], banners[1] and counter[0] through it.
        var controller = HudSlots.Build(root, hud.Transform, overlay.Transform);
        DrivingControls.Parts driving = DrivingControls.Build(hud.Transform);
        driving.Canvas.SetActive(true);
        // The machine buttons take the right side above the pedals; the camera view moves over the steering.
        driving.Canvas.Transform.Find("cameraBtn")!.SceneObject.GetComponent<RectTransform>()!
            .Place(BottomLeft, new Vector2(130, 410), new Vector2(130, 130), Centre);
        HudControls.Parts machine = HudControls.Build(hud.Transform);
        DrivingAids.Build(t, hud.Transform);
        Level_Manager.UI_Banner objective = HudBanners.Objective(overlay.Transform, audio);
        Level_Manager.UI_Banner tutorial = HudBanners.Tutorial(overlay.Transform);

        SceneObject mask = HudPanels.Mask(t);
        HudPanels.Mission mission = HudPanels.MissionPanel(t);
        // Takes the mission panel, so the mission card has to be built first.
        ControlsCardPanel.Build(t, mission.Panel);
        HudPanels.Pause pause = HudPanels.PausePanel(t);
        // Sits on the driving canvas but refers to the pause button, the pause card and its pad
        // notice, so it can be filled in only after HudStatus and HudPanels have made them.
        PadLostPause padLost = hud.SceneObject.AddComponent<PadLostPause>();
        (padLost.pauseButton, padLost.pausePanel, padLost.notice) = (status.Pause, pause.Panel, pause.PadNotice);
        OutcomePanels.Failed failed = OutcomePanels.FailedPanel(t);
        OutcomePanels.Complete complete = OutcomePanels.CompletePanel(t);
        SceneObject achievement = OutcomePanels.Achievement(t);
        (SceneObject loading, Slider slider) = HudPanels.Loading(t);
        SceneObject fade = HudBanners.Fader(t);
        // The members are required, so adding one to the parts class stops this from compiling
        // until it is set here. The lower-case names match the flow controller fields that
        // WireInto assigns.
        return new TraditionalHudParts
        {
            Root = root,
            HudController = controller,
            Audio = audio,
            DrivingHud = hud.SceneObject,
            InterfaceCanvas = overlay.SceneObject,
            MountPrompt = machine.MountPrompt,
            ObjBanner = objective,
            TutorialBanner = tutorial,
            FadeImg = fade,
            DrivingControls = driving.Canvas,
            Mount = machine.Mount,
            StartMachine = machine.StartMachine,
            TakeHarvester = machine.TakeHarvester,
            MountArrow = machine.MountArrow,
            ControllerImageBlocker = machine.Blocker,
            Pause = status.Pause,
            Help = help,
            timeText = status.Clock,
            scoreText = status.Cash,
            mask = mask,
            PausePanel = pause.Panel,
            PauseResume = pause.Resume,
            PauseRestart = pause.Restart,
            PauseMainMenu = pause.MainMenu,
            FailedPanel = failed.Panel,
            LevelFailedScenerios = failed.Reasons,
            FailedRestart = failed.Restart,
            FailedMainMenu = failed.MainMenu,
            CompletePanel = complete.Panel,
            CompleteNext = complete.Next,
            CompleteRestart = complete.Restart,
            CompleteMainMenu = complete.MainMenu,
            LevelText = complete.Level,
            RemaingTimeText = complete.Time,
            TotalCashText = complete.Cash,
            coinsText = complete.Savings,
            MissionPanel = mission.Panel,
            objectiveText = mission.Objective,
            MissionOk = mission.Ok,
            loadingImage = loading,
            LoadingSlider = slider,
            lvlCompleteBar = status.DoneBar,
            Donetext = status.DoneText,
            Achivement_Panel = achievement,
        };
    }

    // Under the pause button (F1, pad Back): opens the mission card again and freezes the level while it shows.
    private static Button HelpButton(Transform hud)
    {
        Button help = UiObjects.CreateButton(hud, "Help Button", TopLeft, new Vector2(96, -250), new Vector2(104, 104), "?");
        Image face = help.GetComponent<Image>()!;
        face.RectTransform!.Pivot = Centre;
        face.Color = HudStyle.Control;
        // Half of the button's 104 side, which turns the square into a circle; change the two
        // together.
        face.CornerRadius = 52;
        // Relies on CreateButton naming its text child "Label"; under another name the lookup
        // would fail while the scene is built.
        Text label = help.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        label.Color = HudStyle.Light;
        label.FontSize = 56;
        label.Bold = true;
        // The key press and the printed key hint below use the same MachineKeys entry, so
        // rebinding cannot leave them naming different actions.
        help.SceneObject.AddComponent<KeyPressesButton>().inputButton = MachineKeys.MissionHelp;
        // Starts empty because BoundKeyText supplies the wording from the key's name in braces.
        Text key = Label(help.Transform, "Help Key", "", BottomRight, new Vector2(-14, 16), new Vector2(44, 30), 22, HudStyle.Light.WithAlpha(0.75f), bold: true);
        BoundKeyText.Attach(key, "{" + MachineKeys.MissionHelp + "}");
        return help;
    }
}
