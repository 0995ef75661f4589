/*
 * Builds the revive dialog on an inactive canvas and puts the ReviveScreen script on that same
 * canvas. The script receives the ring's fill, the seconds text and the button, and the button
 * calls back into the script, so the countdown and the revive both run through it. The caller gets
 * the script and reaches the canvas through it.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>The revive screen: a ring that fills over the 10-second countdown, the seconds left, and the video revive button. Built hidden.</summary>
internal static class RevivePanel
{
    public static ReviveScreen Build(Transform root)
    {
        Canvas canvas = Canvas(root, "reviveScreen", sortOrder: 30, active: false);
        (_, Transform card) = Dialog(canvas.Transform, "ReviveDialog", new Vector2(820, 760), priority: 30);
        Label(card, "ReviveTitle", "Revive?", Top, new Vector2(0, -80), new Vector2(740, 100), HudStyle.TitleSize, HudStyle.Gold, bold: true);
        Label(card, "ReviveCaption", "Watch a short video to carry on where you are.", Top, new Vector2(0, -170), new Vector2(720, 90), HudStyle.SmallSize);
        // The ring is three shapes on one centre, made from back to front: track, fill, then a
        // hole in the panel colour. With sizes 260 and 200 a band 30 wide stays visible, so making
        // the hole before the fill would let the fill cover the middle.
        Image track = Rounded(card, "ReviveRing", Centre, new Vector2(0, 20), new Vector2(260, 260), HudStyle.Track, 130);
        track.RaycastTarget = false;
        Image fill = Rounded(card, "ReviveFill", Centre, new Vector2(0, 20), new Vector2(260, 260), HudStyle.Red, 0);
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Radial360;
        fill.FillOrigin = 2;
        // The fill starts empty, to match the untouched "10" in the seconds text.
        fill.FillAmount = 0f;
        fill.RaycastTarget = false;
        Image hole = Rounded(card, "ReviveHole", Centre, new Vector2(0, 20), new Vector2(200, 200), HudStyle.PanelStrong, 100);
        hole.RaycastTarget = false;
        Text seconds = Label(card, "ReviveSeconds", "10", Centre, new Vector2(0, 20), new Vector2(180, 120), 96, bold: true);
        Button revive = Button(card, "ReviveButton", "Revive", Bottom, new Vector2(0, 100), new Vector2(480, 120), HudStyle.Green, icon: HudStyle.CameraIcon);
        ReviveScreen screen = canvas.SceneObject.AddComponent<ReviveScreen>();
        screen.fillImage = fill;
        screen.countdownText = seconds;
        screen.reviveButton = revive;
        revive.OnClick.BindMessage(screen, nameof(ReviveScreen.ReviveByRewardedVideo));
        return screen;
    }
}
