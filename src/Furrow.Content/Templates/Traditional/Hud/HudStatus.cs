using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The always-on status of a Traditional level: the pause button (Esc, P or pad Start press it while no panel is up)
/// and the clock top left, the cash top right, and the "DONE" bar that fills under the objectives when the level's
/// work is done.
/// </summary>
internal static class HudStatus
{
    public sealed record Parts(Button Pause, Text Clock, Text Cash, SceneObject DoneText, Image DoneBar);

    public static Parts Build(Transform hud, Transform overlay)
    {
        Button pause = IconButton(hud, "Pause Button", HudStyle.PauseIcon, TopLeft, new Vector2(96, -96), 124, HudStyle.Control);
        hud.SceneObject.AddComponent<EscapeToPause>().pauseButton = pause;

        Image clockPanel = Rounded(hud, "Clock", TopLeft, new Vector2(340, -96), new Vector2(250, 104), HudStyle.Panel, 52);
        clockPanel.RaycastTarget = false;
        Text clock = Label(clockPanel.Transform, "Clock Text", "00:00", Centre, Vector2.Zero, new Vector2(230, 90), 60, bold: true);

        Image cashPanel = Rounded(hud, "Cash", TopRight, new Vector2(-190, -96), new Vector2(300, 104), HudStyle.Panel, 52);
        cashPanel.RaycastTarget = false;
        Icon(cashPanel.Transform, "Cash Icon", HudStyle.CoinIcon, Left, new Vector2(56, 0), 68, HudStyle.Gold);
        Text cash = Label(cashPanel.Transform, "Cash Text", "0000", Centre, new Vector2(40, 0), new Vector2(190, 84), 48,
            alignment: TextAnchor.MiddleLeft, bold: true);

        (SceneObject done, Image bar) = DoneBar(overlay);
        return new Parts(pause, clock, cash, done, bar);
    }

    // The label and its bar share one object, so the flow controller shows both by showing the label.
    private static (SceneObject Done, Image Bar) DoneBar(Transform overlay)
    {
        Image pill = Rounded(overlay, "Done", Top, new Vector2(0, -400), new Vector2(720, 150), HudStyle.PanelStrong, 40);
        pill.RaycastTarget = false;
        Label(pill.Transform, "Done Text", "DONE", Top, new Vector2(0, -42), new Vector2(600, 64), HudStyle.HeadingSize, HudStyle.Gold, bold: true);
        RectTransform rect = Rect(pill.Transform, "Done Bar", Bottom, new Vector2(0, 40), new Vector2(620, 36));
        Image track = rect.SceneObject.AddComponent<Image>();
        track.Color = HudStyle.Track;
        track.CornerRadius = 18;
        track.RaycastTarget = false;
        RectTransform fillRect = UiObjects.CreateStretched(rect.Transform, "Done Bar Fill");
        Image fill = fillRect.SceneObject.AddComponent<Image>();
        fill.Color = HudStyle.Gold;
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        pill.SceneObject.SetActive(false);
        return (pill.SceneObject, fill);
    }
}
