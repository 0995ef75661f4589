/*
 * Builds the loading screen as one object tree under the menu canvas and returns the LoadingScreen
 * component on its root. Build lays down an opaque stretched backdrop, hangs the title, bar,
 * version text and tips from it, then hands the slider, version label and tip objects to the
 * LoadingScreen and SuggestionHandler on that same root. Callers reach the panel itself through
 * the returned component's SceneObject.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Core;
using Furrow.Game.UI;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The menu's loading screen: the farm's name, the progress bar, a tip every two seconds and the game's version.
/// Built inactive; a screen sets its scene before showing it, since it starts loading in its first frame.
/// </summary>
internal static class LoadingPanel
{
    public static readonly string[] Tips =
    [
        "Tip: mount a tool by driving slowly into its spot.",
        "Tip: a worn tractor can be repaired for coins in the tractor selection.",
        "Tip: the reward chest on the title screen refills every four hours.",
        "Tip: Esc goes back one screen in every menu.",
    ];

    public static LoadingScreen Build(Transform canvas)
    {
        Image shade = UiObjects.CreateStretched(canvas, "LoadingPanel").SceneObject.AddComponent<Image>();
        shade.Color = new Color32(20, 34, 20, 255);
        shade.SceneObject.AddComponent<UiPanel>().Priority = 90;
        var loading = shade.SceneObject.AddComponent<LoadingScreen>();
        loading.sceneName = SceneNames.Env1;
        Transform t = shade.Transform;

        Label(t, "Loading Title", "Loading the farm…", Centre, new Vector2(0, 120), new Vector2(1200, 100), MenuStyle.TitleSize, MenuStyle.Light, bold: true);
        Image track = Rounded(t, "Loading Bar", Centre, new Vector2(0, 0), new Vector2(1000, 36), new Color32(60, 80, 56, 255), 18f);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The slider only displays progress, so the player must not be able to drag it.
        slider.Interactable = false;
        Image fill = UiObjects.CreateStretched(track.Transform, "Loading Bar Fill").SceneObject.AddComponent<Image>();
        fill.Color = MenuStyle.Gold;
        // The radius is half the track's height of 36, which rounds the fill's ends exactly like
        // the track's.
        fill.CornerRadius = 18f;
        slider.FillRect = fill.RectTransform;
        slider.Value = 0f;
        loading.image = slider;
        loading.versionViewer = Label(t, "Loading Version", "", BottomRight, new Vector2(-200, 60), new Vector2(300, 44), 26, MenuStyle.LightSoft,
            TextAnchor.MiddleRight);

        var hints = shade.SceneObject.AddComponent<SuggestionHandler>();
        // Each tip gets its own label, and all of them share one position, so they start inactive
        // or they would be drawn on top of each other. Object names count from 1: index 0 becomes
        // "Loading Tip 1".
        hints.hints = [.. Tips.Select((tip, i) =>
        {
            SceneObject hint = Label(t, $"Loading Tip {i + 1}", tip, Centre, new Vector2(0, -120), new Vector2(1400, 60), MenuStyle.BodySize, MenuStyle.LightSoft).SceneObject;
            hint.SetActive(false);
            return hint;
        })];
        shade.SceneObject.SetActive(false);
        return loading;
    }
}
