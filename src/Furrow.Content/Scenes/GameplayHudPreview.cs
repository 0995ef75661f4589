/*
 * Puts the gameplay HUD into fixed states without a running game. Each scene gets the same
 * backdrop and a fresh GameplayScreen, then a small delegate switches on the objects of its state
 * and fills in sample values. The Traditional HUD's own previews are appended to the list.
 */
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Content.Scenes;

/// <summary>
/// Development scenes that show the gameplay screen over the farm backdrop in one state each (driving with a lesson,
/// on foot, each panel), so its look can be checked in a screenshot without playing up to it.
/// </summary>
public static class GameplayHudPreview
{
    public const string Name = "GameplayHudPreview";

    /// <summary>
    /// The state is a name suffix: "" gives "GameplayHudPreview" itself, which shows driving, and
    /// "Foot" gives "GameplayHudPreviewFoot".
    /// </summary>
    public static IEnumerable<SceneDefinition> Definitions =>
    [
        Preview("", Driving),
        Preview("Foot", OnFoot),
        Preview("Env", hud => hud.EnvSelection.SetActive(true)),
        Preview("Pause", hud => hud.pauseScreen.SetActive(true)),
        Preview("Revive", hud => hud.reviveScreen.SetActive(true)),
        Preview("Win", Won),
        Preview("Over", hud => hud.gameOverScreen.SetActive(true)),
        Preview("Rate", hud => hud.ratePanel.SetActive(true)),
        .. Templates.Traditional.Hud.TraditionalHudPreview.Definitions,
    ];

    private static SceneDefinition Preview(string state, Action<GameplayHud> show) => new(Name + state, scene =>
    {
        // The negative sort order keeps the picture behind the HUD.
        Canvas backdrop = UiObjects.CreateCanvas(scene, "Backdrop", sortOrder: -10);
        SceneWidgets.FarmBackground(backdrop.Transform, "Background");
        GameplayHud hud = GameplayScreen.Build(scene);
        // The fader's image is disabled so that it can't cover the view; show runs last, on a
        // finished HUD.
        hud.UIFader.img!.Enabled = false;
        show(hud);
    });

    private static void Driving(GameplayHud hud)
    {
        hud.CarCanves.SetActive(true);
        hud.raceBtnArrow.SetActive(true);
        hud.ProgressSlider.SceneObject.SetActive(true);
        hud.ProgressSlider.Value = 40f;
        // Panel, text field and message must share one index, here 1, or the lesson's text lands
        // on a panel that isn't showing.
        hud.TutorialScreen.panelImg[1]!.SetActive(true);
        hud.TutorialScreen.messageTxt[1]!.Value = TutorialPanels.Messages[1];
        hud.FuelBar.Value = 70f;
        hud.HealthBar.Value = 55f;
    }

    private static void OnFoot(GameplayHud hud)
    {
        hud.tpControl.SetActive(true);
        hud.joyStickArrow.SetActive(true);
        hud.attachToolBtn.SetActive(true);
        hud.attachTool.SetActive(true);
        // Activating the object and enabling the text component are separate switches, and the
        // message needs both.
        hud.TimeToLive.messagePrinter!.SceneObject.SetActive(true);
        hud.TimeToLive.messagePrinter.Enabled = true;
        hud.TimeToLive.messagePrinter.Value = "Walk to the red tractor and climb in.";
    }

    private static void Won(GameplayHud hud)
    {
        hud.gameWinScreen.SetActive(true);
        hud.GamewinScreen.BarCompleted();
        hud.GamewinScreen.ModeCompleteText!.SetActive(true);
    }
}
