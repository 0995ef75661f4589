/*
 * Builds the cards that end a level, each on its own canvas and hidden until the caller activates
 * the returned panel. Every builder follows the same path: Panel makes the canvas and dialog, the
 * labels and buttons go on the card, HudPanels.Focus ties Enter and Esc to buttons, and the panel
 * is switched off last. The complete and failed cards return their buttons without click handlers,
 * so the caller must add them; the achievement card handles its own OK.
 */
using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The end of a level: the complete card (level, time, cash and savings; Main Menu, Restart, Next, Enter goes on),
/// the failed card (the reason, Main Menu and Restart, Enter restarts) and the card that announces Rododi Zizi.
/// </summary>
internal static class OutcomePanels
{
    public sealed record Complete(
        SceneObject Panel, Text Level, Text Time, Text Cash, Text Savings, Button MainMenu, Button Restart, Button Next);

    /// <summary>
    /// Reasons holds the objects that say why the level failed. It has one entry here, the time-up
    /// line, which is left active and so appears with the card.
    /// </summary>
    public sealed record Failed(SceneObject Panel, SceneObject[] Reasons, Button MainMenu, Button Restart);

    public static Complete CompletePanel(Transform root)
    {
        (SceneObject panel, Transform card) = Panel(root, "Complete Panel", new Vector2(1000, 780), 30);
        Label(card, "Complete Title", "Level Complete!", Top, new Vector2(0, -90), new Vector2(900, 100), HudStyle.TitleSize, HudStyle.Gold, bold: true);
        // Rows step down by 104, from -210 to -522. The buttons' top edge is 780 - 90 - 58 = 632
        // below the card's top, so a fifth row at -626 would run into them unless the card grows.
        Text level = OutcomeRows.Row(card, "Complete Level", "Level", -210, HudStyle.StarIcon, HudStyle.Gold);
        Text time = OutcomeRows.Row(card, "Complete Time", "Time", -314);
        Text cash = OutcomeRows.Row(card, "Complete Cash", "Cash", -418, HudStyle.CoinIcon, HudStyle.Gold);
        Text savings = OutcomeRows.Row(card, "Complete Savings", "Savings", -522, HudStyle.CoinIcon, HudStyle.Orange);
        // At 280 wide and 300 apart the three buttons leave gaps of 20 and span 880 of the card's
        // 1000; a wider size needs new offsets as well.
        var size = new Vector2(280, 116);
        Button menu = Button(card, "Complete Main Menu", "Menu", Bottom, new Vector2(-300, 90), size, HudStyle.Quiet);
        Button restart = Button(card, "Complete Restart", "Restart", Bottom, new Vector2(0, 90), size, HudStyle.Blue);
        Button next = Button(card, "Complete Next", "Next", Bottom, new Vector2(300, 90), size, HudStyle.Green, icon: HudStyle.RightIcon);
        // Esc leaves for the main menu here, while Enter takes the player forward.
        HudPanels.Focus(panel, next, escape: menu);
        panel.SetActive(false);
        return new Complete(panel, level, time, cash, savings, menu, restart, next);
    }

    public static Failed FailedPanel(Transform root)
    {
        (SceneObject panel, Transform card) = Panel(root, "Failed Panel", new Vector2(960, 500), 30);
        Label(card, "Failed Title", "Level Failed", Top, new Vector2(0, -90), new Vector2(880, 100), HudStyle.TitleSize, HudStyle.Red, bold: true);
        SceneObject timeUp = Label(card, "Failed Time Up", "Time is up! Try the level again.", Top, new Vector2(0, -200), new Vector2(860, 80),
            HudStyle.HeadingSize, HudStyle.LightSoft).SceneObject;
        // Two buttons 340 wide at 190 either side of the centre leave a gap of 40.
        var size = new Vector2(340, 116);
        Button menu = Button(card, "Failed Main Menu", "Menu", Bottom, new Vector2(-190, 90), size, HudStyle.Quiet);
        Button restart = Button(card, "Failed Restart", "Restart", Bottom, new Vector2(190, 90), size, HudStyle.Blue);
        HudPanels.Focus(panel, restart, escape: menu);
        panel.SetActive(false);
        return new Failed(panel, [timeUp], menu, restart);
    }

    /// <summary>Over the complete card when the third level opens Rododi Zizi; OK (or Enter, or Esc) closes it.</summary>
    public static SceneObject Achievement(Transform root)
    {
        (SceneObject panel, Transform card) = Panel(root, "Achievement Panel", new Vector2(900, 560), 35);
        // The radius of 75 is half the side, which makes the badge a circle. The icon is its
        // sibling on the card, not its child, so the two offsets of -120 must change together.
        Image badge = Rounded(card, "Achievement Badge", Top, new Vector2(0, -120), new Vector2(150, 150), HudStyle.Gold, 75);
        badge.RaycastTarget = false;
        Icon(card, "Achievement Icon", HudStyle.StarIcon, Top, new Vector2(0, -120), 100, HudStyle.GoldInk);
        Label(card, "Achievement Title", "Rododi Zizi is open!", Centre, new Vector2(0, 10), new Vector2(820, 80), HudStyle.HeadingSize,
            HudStyle.Gold, bold: true);
        Label(card, "Achievement Text", "A new mode waits for you in the main menu.", Centre, new Vector2(0, -70), new Vector2(820, 70),
            HudStyle.BodySize);
        Button ok = Button(card, "Achievement OK", "OK", Bottom, new Vector2(0, 80), new Vector2(260, 104), HudStyle.Green);
        // Hides this panel alone, so the complete card under it stays up with its own buttons.
        ok.OnClick.Add(() => panel.SetActive(false));
        HudPanels.Focus(panel, ok, escape: ok);
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// One sortOrder sets both the canvas's drawing order and the dialog's priority, so the two
    /// agree: the achievement at 35 ranks over the complete card at 30. The dialog object is
    /// dropped because Focus finds it again through its UiPanel.
    /// </summary>
    private static (SceneObject Panel, Transform Card) Panel(Transform root, string name, Vector2 size, int sortOrder)
    {
        Canvas canvas = Canvas(root, name, sortOrder);
        (_, Transform card) = Dialog(canvas.Transform, name + " Dialog", size, priority: sortOrder);
        return (canvas.SceneObject, card);
    }
}
