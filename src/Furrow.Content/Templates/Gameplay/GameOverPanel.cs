/*
 * Builds the level-failed screen on its own hidden canvas and returns the GameOver component that
 * sits on that canvas. Both buttons send GameOver.ButtonClicked and are told apart by the string
 * argument alone. The two texts of the time row are stored in the Timer passed in, so Build
 * changes that shared object as well as the scene.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;
using Timer = Furrow.Game.Missions.Timer;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>The game-over screen: the time used, counted up, and Restart and Menu. Built hidden.</summary>
internal static class GameOverPanel
{
    public static GameOver Build(Transform root, SceneObject loading, Timer timer)
    {
        Canvas canvas = Canvas(root, "gameOverScreen", sortOrder: 30, active: false);
        (SceneObject dialog, Transform card) = Dialog(canvas.Transform, "GameOverDialog", new Vector2(960, 540), priority: 30);
        GameOver over = canvas.SceneObject.AddComponent<GameOver>();
        over.canvasObj = canvas.SceneObject;
        over.loadingPanel = loading;
        Label(card, "GameOverTitle", "Level Failed", Top, new Vector2(0, -90), new Vector2(880, 100), HudStyle.TitleSize, HudStyle.Red, bold: true);
        Label(card, "GameOverCaption", "Your vehicle cannot go on. Try the level again!", Top, new Vector2(0, -180), new Vector2(860, 70),
            HudStyle.BodySize, HudStyle.LightSoft);
        (timer.minutes_txt2, timer.second_txt2) = OutcomeRows.TimeRow(card, "GameOverTime", -290);
        // At 340 wide and centred on -190 and 190, the two buttons leave a gap of 40 between them.
        var size = new Vector2(340, 116);
        Button menu = Button(card, "GameOverMenu", "Menu", Bottom, new Vector2(-190, 90), size, HudStyle.Quiet);
        Button restart = Button(card, "GameOverRestart", "Restart", Bottom, new Vector2(190, 90), size, HudStyle.Blue);
        menu.OnClick.BindMessage(over, nameof(GameOver.ButtonClicked), "Menu");
        restart.OnClick.BindMessage(over, nameof(GameOver.ButtonClicked), "Restart");
        // Dialog puts the UiPanel on the shade object it returns first, not on the card, so the
        // lookup must go through dialog.
        dialog.GetComponent<UiPanel>()!.DefaultSelection = restart;
        canvas.SceneObject.AddComponent<TimeUsedCounter>();
        return over;
    }
}
