/*
 * Builds the win dialog on an inactive canvas, in two stages: first the title, level number and
 * bar, then a results object that starts hidden and holds the rows, the mode caption and the
 * buttons. The GamewinScreen script on the canvas is handed each part it drives, and the buttons
 * call back into it by message. The time row goes to the mission timer instead, so that timer must
 * exist before Build is called. The achievement popup hangs on the canvas, apart from the results.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;
using Timer = Furrow.Game.Missions.Timer;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The win screen: the level number over a bar that fills for 5 s, then the results (reward, coins, time used counted
/// up with a tick), Main Menu, Restart and Next, the mode-complete caption and the achievement popup. Built hidden.
/// </summary>
internal static class WinPanel
{
    public static GamewinScreen Build(Transform root, SceneObject loading, Timer timer)
    {
        Canvas canvas = Canvas(root, "gameWinScreen", sortOrder: 30, active: false);
        (SceneObject dialog, Transform card) = Dialog(canvas.Transform, "WinDialog", new Vector2(1000, 820), priority: 30);
        GamewinScreen win = canvas.SceneObject.AddComponent<GamewinScreen>();
        win.canvasObj = canvas.SceneObject;
        // The loading panel belongs to the caller and is only referenced here, so it must be built
        // first.
        win.loadingPanel = loading;
        win.complete_bool = true;
        Label(card, "WinTitle", "Level Complete!", Top, new Vector2(0, -90), new Vector2(900, 100), HudStyle.TitleSize, HudStyle.Gold, bold: true);
        Label(card, "WinLevelCaption", "LEVEL", Top, new Vector2(-80, -190), new Vector2(160, 70), HudStyle.BodySize, HudStyle.LightSoft,
            TextAnchor.MiddleRight);
        win.lvltext = Label(card, "lvltext", "1", Top, new Vector2(60, -190), new Vector2(100, 80), 60, alignment: TextAnchor.MiddleLeft, bold: true);
        win.lvlCompleteBar = BarFill(card);

        // Whatever is parented to this object appears in one go when it is activated. The buttons
        // are among its children, so the player cannot leave the screen while only the bar is
        // showing.
        SceneObject results = UiObjects.CreateStretched(card, "lvlCompletePanel").SceneObject;
        win.lvlCompletePanel = results;
        win.rewardTxt = OutcomeRows.Row(results.Transform, "rewardTxt", "Reward", -300, HudStyle.CoinIcon, HudStyle.Gold);
        win.TotalEarnTxt = OutcomeRows.Row(results.Transform, "TotalEarnTxt", "Your coins", -404, HudStyle.CoinIcon, HudStyle.Gold);
        (timer.minutes_txt, timer.second_txt) = OutcomeRows.TimeRow(results.Transform, "WinTime", -508);
        // The caption has its own switch inside the results, so showing the results does not
        // reveal it. At -600 and 70 high it starts at -565, just below the time row, which ends at
        // -508 - 46 = -554.
        win.ModeCompleteText = Label(results.Transform, "ModeCompleteText", "Every level of this farm is done! The drone mode is open.",
            Top, new Vector2(0, -600), new Vector2(900, 70), HudStyle.SmallSize, HudStyle.Gold, bold: true).SceneObject;
        win.ModeCompleteText.SetActive(false);
        // Return on the results goes on to the next level.
        dialog.GetComponent<UiPanel>()!.DefaultSelection = Buttons(results.Transform, win);
        // The counter lives on the results object, so it is inactive until the results are shown.
        results.AddComponent<TimeUsedCounter>();
        results.SetActive(false);
        win.AchivementPanel = Achievement(canvas.Transform);
        return win;
    }

    // The track and the fill share one object, so hiding the bar's object hides both.
    private static Image BarFill(Transform card)
    {
        // Both images live on this one object, so looking up an Image by type is ambiguous; use
        // the returned reference to reach the fill. The track is added first so that it lies
        // beneath.
        RectTransform rect = Rect(card, "lvlCompleteBar", Centre, new Vector2(0, -20), new Vector2(760, 64));
        Image track = rect.SceneObject.AddComponent<Image>();
        track.Color = HudStyle.Track;
        track.CornerRadius = 32;
        track.RaycastTarget = false;
        Image fill = rect.SceneObject.AddComponent<Image>();
        fill.Color = HudStyle.Gold;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        // The bar starts empty, and raising this amount from 0 to 1 fills it across.
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        return fill;
    }

    /// <summary>
    /// Returns only Next, which Build makes the default selection; the other two are reached by
    /// pointer or by moving the selection.
    /// </summary>
    private static Button Buttons(Transform results, GamewinScreen win)
    {
        var size = new Vector2(280, 116);
        Button menu = Button(results, "WinMainMenu", "Menu", Bottom, new Vector2(-300, 90), size, HudStyle.Quiet);
        Button restart = Button(results, "WinRestart", "Restart", Bottom, new Vector2(0, 90), size, HudStyle.Blue);
        Button next = Button(results, "WinNext", "Next", Bottom, new Vector2(300, 90), size, HudStyle.Green, icon: HudStyle.RightIcon);
        // The three buttons share one handler and differ only in the text passed to it. The
        // compiler checks the method name through nameof but not these texts, so they must match
        // what ButtonClicked expects; note "MainMenu" under the caption "Menu".
        menu.OnClick.BindMessage(win, nameof(GamewinScreen.ButtonClicked), "MainMenu");
        restart.OnClick.BindMessage(win, nameof(GamewinScreen.ButtonClicked), "Restart");
        next.OnClick.BindMessage(win, nameof(GamewinScreen.ButtonClicked), "Next");
        win.nextBtn = next.SceneObject;
        return next;
    }

    /// <summary>
    /// Its priority of 35 puts it ahead of the win dialog's 30 while it is open. The popup is built
    /// inactive, and its OK button hides only the popup, leaving the results beneath as they were.
    /// </summary>
    private static SceneObject Achievement(Transform canvas)
    {
        (SceneObject popup, Transform card) = Dialog(canvas, "AchivementPanel", new Vector2(820, 520), priority: 35);
        Image badge = Rounded(card, "AchievementBadge", Top, new Vector2(0, -120), new Vector2(150, 150), HudStyle.Gold, 75);
        badge.RaycastTarget = false;
        Icon(card, "AchievementIcon", HudStyle.StarIcon, Top, new Vector2(0, -120), 100, HudStyle.GoldInk);
        Label(card, "AchievementTitle", "Achievement unlocked!", Centre, new Vector2(0, 20), new Vector2(760, 80), HudStyle.HeadingSize, HudStyle.Gold, bold: true);
        Label(card, "AchievementText", "The drone mode is open in the main menu.", Centre, new Vector2(0, -60), new Vector2(740, 70), HudStyle.BodySize);
        Button ok = Button(card, "AchievementOK", "OK", Bottom, new Vector2(0, 80), new Vector2(260, 104), HudStyle.Green);
        ok.OnClick.Add(() => popup.SetActive(false));
        popup.SetActive(false);
        return popup;
    }
}
