using System.Numerics;
using Furrow.Content.Templates.Gameplay;
using Furrow.Content.Templates.Settings;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Settings.Screen;
using Furrow.Game.UI;
using static Furrow.Content.Templates.Gameplay.HudWidgets;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The panels a level opens over play: the mission card it starts frozen behind, the pause card, the dimming mask
/// both sit on, and the loading screen with its one slider. Each is its own canvas.
/// </summary>
internal static class HudPanels
{
    public sealed record Mission(SceneObject Panel, Text Objective, Button Ok);

    public sealed record Pause(SceneObject Panel, Button Resume, Button Restart, Button MainMenu)
    {
        /// <summary>The line over the card that says the gamepad went away.</summary>
        public SceneObject? PadNotice { get; init; }
    }

    /// <summary>Up from the start: the mission card shows on it, and OK takes both away.</summary>
    public static SceneObject Mask(Transform root)
    {
        Canvas canvas = Canvas(root, "Mask", sortOrder: 19);
        Image shade = UiObjects.CreateStretched(canvas.Transform, "Mask Shade").SceneObject.AddComponent<Image>();
        shade.Color = HudStyle.Shade;
        return canvas.SceneObject;
    }

    public static Mission MissionPanel(Transform root)
    {
        (SceneObject panel, Transform card) = Card(root, "Mission Panel", new Vector2(1100, 620), sortOrder: 22);
        Label(card, "Mission Title", "Your mission", Top, new Vector2(0, -90), new Vector2(1000, 100), HudStyle.TitleSize, HudStyle.Gold, bold: true);
        Text objective = Label(card, "Mission Text", "", Centre, new Vector2(0, 30), new Vector2(960, 200), HudStyle.HeadingSize, bold: true);
        Text hint = Label(card, "Mission Hint", MissionHint.BeforeStart, Centre, new Vector2(0, -110), new Vector2(960, 60),
            HudStyle.BodySize, HudStyle.LightSoft);
        Button ok = Button(card, "Mission OK", "OK", Bottom, new Vector2(0, 90), new Vector2(360, 116), HudStyle.Green, icon: HudStyle.RightIcon);
        Focus(panel, ok, escape: ok);
        panel.SetActive(false);
        panel.AddComponent<MissionHint>().hint = hint;
        return new Mission(panel, objective, ok);
    }

    public static Pause PausePanel(Transform root)
    {
        (SceneObject panel, Transform card) = Card(root, "Pause Panel", new Vector2(720, 700), sortOrder: 20);
        Label(card, "Pause Title", "Paused", Top, new Vector2(0, -90), new Vector2(640, 100), HudStyle.TitleSize, bold: true);
        Button resume = Button(card, "Pause Resume", "Resume", Centre, new Vector2(0, 60), new Vector2(480, 116), HudStyle.Green, icon: HudStyle.RightIcon);
        Button restart = Button(card, "Pause Restart", "Restart", Centre, new Vector2(0, -80), new Vector2(480, 116), HudStyle.Blue);
        Button menu = Button(card, "Pause Main Menu", "Main Menu", Centre, new Vector2(0, -220), new Vector2(480, 116), HudStyle.Quiet);
        SettingsMenu settings = SettingsScreen.Build(root.SceneObject.Scene);
        Button open = Button(card, "Pause Settings", "Settings", Top, new Vector2(0, -186), new Vector2(400, 76), HudStyle.Quiet);
        open.OnClick.Add(settings.Open);
        Focus(panel, resume, escape: resume);
        panel.SetActive(false);
        return new Pause(panel, resume, restart, menu) { PadNotice = Gameplay.PausePanel.PadNotice(panel.Transform) };
    }

    /// <summary>The loading screen over everything, with the one slider the loading sequence fills to 100.</summary>
    public static (SceneObject Screen, Slider Slider) Loading(Transform root)
    {
        Canvas canvas = Canvas(root, "Loading Screen", sortOrder: 90, active: false);
        Image shade = UiObjects.CreateStretched(canvas.Transform, "Loading Shade").SceneObject.AddComponent<Image>();
        shade.Color = new Color32(20, 34, 20, 255);
        shade.SceneObject.AddComponent<UiPanel>().Priority = 90;
        Label(shade.Transform, "Loading Title", "Loading…", Centre, new Vector2(0, 100), new Vector2(1200, 100), HudStyle.TitleSize, bold: true);
        Slider slider = Bar(shade.Transform, "Loading Slider", Centre, Vector2.Zero, new Vector2(1000, 40), HudStyle.Gold, 100f);
        slider.Value = 0f;
        return (canvas.SceneObject, slider);
    }

    // A card on a see-through panel: the mask behind it does the dimming.
    private static (SceneObject Panel, Transform Card) Card(Transform root, string name, Vector2 size, int sortOrder)
    {
        Canvas canvas = Canvas(root, name, sortOrder);
        (SceneObject dialog, Transform card) = Dialog(canvas.Transform, name + " Dialog", size, priority: sortOrder);
        dialog.GetComponent<Image>()!.Color = Color32.Clear;
        return (canvas.SceneObject, card);
    }

    /// <summary>Enter presses <paramref name="first"/>; Esc presses <paramref name="escape"/>.</summary>
    public static void Focus(SceneObject panel, Button first, Button escape)
    {
        SceneObject dialog = panel.GetComponentInChildren<UiPanel>(includeInactive: true)!.SceneObject;
        dialog.GetComponent<UiPanel>()!.DefaultSelection = first;
        dialog.AddComponent<BackOnEscape>().backButton = escape;
    }
}
