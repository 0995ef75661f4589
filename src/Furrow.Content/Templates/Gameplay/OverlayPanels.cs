/*
 * Builds three independent canvases under the given root, layered by sort order: 35 for the rate
 * panel, 90 for loading and 100 for the fader. The first two start inactive and appear when their
 * returned object is activated, while the fader's canvas is not built inactive. Nothing here
 * decides when they show; that is left to the holders of the returned objects.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Missions;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>The rate panel, the loading overlay and the full-screen fader over everything.</summary>
internal static class OverlayPanels
{
    public static (SceneObject Panel, Button Rate, Button Later) RatePanel(Transform root)
    {
        Canvas canvas = Canvas(root, "ratePanel", sortOrder: 35, active: false);
        (_, Transform card) = Dialog(canvas.Transform, "RateDialog", new Vector2(900, 560), priority: 35);
        Label(card, "RateTitle", "Enjoying the farm?", Top, new Vector2(0, -90), new Vector2(820, 100), HudStyle.HeadingSize, bold: true);
        // Five stars, 130 apart and centred on the card: i = 0 lands at -260, i = 2 at 0 and i = 4
        // at 260. They are plain icons with no click action.
        for (int i = 0; i < 5; i++)
        {
            Icon(card, $"RateStar {i + 1}", HudStyle.StarIcon, Centre, new Vector2(-260 + (130 * i), 30), 100, HudStyle.Gold);
        }

        Button later = Button(card, "RateLater", "Later", Bottom, new Vector2(-190, 90), new Vector2(320, 112), HudStyle.Quiet);
        Button rate = Button(card, "RateUs", "Rate", Bottom, new Vector2(190, 90), new Vector2(320, 112), HudStyle.Gold, HudStyle.GoldInk, HudStyle.StarIcon);
        // No click action is bound here, so the caller has to wire both buttons as well as show
        // the panel.
        return (canvas.SceneObject, rate, later);
    }

    public static SceneObject Loading(Transform root)
    {
        Canvas canvas = Canvas(root, "loadingPanel", sortOrder: 90, active: false);
        (_, Transform card) = Dialog(canvas.Transform, "LoadingDialog", new Vector2(620, 200), priority: 90);
        Label(card, "LoadingText", "Loading...", Centre, Vector2.Zero, new Vector2(560, 120), HudStyle.HeadingSize, bold: true);
        return canvas.SceneObject;
    }

    /// <summary>Opaque at first, so the scene shows only once the level manager fades it in. It never takes the pointer.</summary>
    public static UIFader Fader(Transform root)
    {
        Canvas canvas = Canvas(root, "UIFader", sortOrder: 100);
        Image black = UiObjects.CreateStretched(canvas.Transform, "FaderImage").SceneObject.AddComponent<Image>();
        black.Color = new Color32(0, 0, 0, 255);
        black.RaycastTarget = false;
        UIFader fader = canvas.SceneObject.AddComponent<UIFader>();
        // The fader component works on this image, so the reference has to be in place before the
        // fader is used.
        fader.img = black;
        return fader;
    }
}
