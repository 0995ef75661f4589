/*
 * Builds the loading screen as a hidden object tree and hands back two things: the screen to
 * switch on and the slider to fill. The mission name and reward start as empty labels owned by a
 * MissionDescription component, while a tween pulses the gear and a SuggestionHandler receives the
 * tips. The caller keeps both results, because nothing here moves the bar.
 */
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using Furrow.Packages.Tweens;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>
/// The loading screen into a level: the mission and reward of the level on its way, the one slider the level
/// selection fills, a pulsing gear and a tip every two seconds. Built hidden.
/// </summary>
internal static class SelectionLoading
{
    /// <summary>
    /// One label is built per entry, so a tip can be added or removed here without touching Build.
    /// </summary>
    public static readonly string[] Tips =
    [
        "Tip: the clock starts when you press OK on the mission card.",
        "Tip: drive into a tool station and press Mount to take its tool.",
        "Tip: Start machine switches the mounted tool on and off.",
        "Tip: every objective you finish pays cash at once.",
    ];

    /// <summary>
    /// The slider is returned beside the screen so that the code doing the loading can write its
    /// progress straight into it.
    /// </summary>
    public static (SceneObject Screen, Slider Slider) Build(Transform canvas)
    {
        Image shade = UiObjects.CreateStretched(canvas, "Loading Screen").SceneObject.AddComponent<Image>();
        shade.Color = new Color32(20, 34, 20, 255);
        // Priority 90 is a higher number than the exit dialog's 60 and the machine notices' 45.
        shade.SceneObject.AddComponent<UiPanel>().Priority = 90;
        Transform t = shade.Transform;
        Label(t, "Loading Caption", "NEXT MISSION", Centre, new Vector2(0, 300), new Vector2(1200, 50), MenuStyle.SmallSize, MenuStyle.Gold, bold: true);
        var mission = shade.SceneObject.AddComponent<MissionDescription>();
        // The label stays empty here; MissionDescription holds the reference and supplies the
        // text.
        mission.ObjectiveTextFields = Label(t, "Loading Mission", "", Centre, new Vector2(0, 190), new Vector2(1400, 160), MenuStyle.TitleSize,
            MenuStyle.Light, bold: true);
        Icon(t, "Loading Reward Icon", MenuStyle.CoinIcon, Centre, new Vector2(-70, 60), 56, MenuStyle.Gold);
        mission.reward = Label(t, "Loading Reward", "", Centre, new Vector2(40, 60), new Vector2(200, 60), 44, MenuStyle.Gold, TextAnchor.MiddleLeft,
            bold: true);

        Image track = Rounded(t, "Loading Bar", Centre, new Vector2(0, -40), new Vector2(1000, 36), new Color32(60, 80, 56, 255), 18f);
        var slider = track.SceneObject.AddComponent<Slider>();
        // The bar only reports progress, so the player must not be able to drag it.
        slider.Interactable = false;
        Image fill = UiObjects.CreateStretched(track.Transform, "Loading Bar Fill").SceneObject.AddComponent<Image>();
        fill.Color = MenuStyle.Gold;
        fill.CornerRadius = 18f;
        slider.FillRect = fill.RectTransform;
        // Progress is on a scale that ends at 100, so 25 is a quarter of the way; the volume bar
        // in the settings ends at 1 instead.
        slider.MaxValue = 100f;
        slider.Value = 0f;

        Image gear = Icon(t, "Loading Gear", MenuStyle.GearIcon, Centre, new Vector2(0, -130), 80, MenuStyle.LightSoft);
        HintTween pulse = gear.SceneObject.AddComponent<HintTween>();
        pulse.Style = HintStyle.ScalePulse;
        pulse.Amount = 0.15f;
        pulse.Period = 0.8f;
        pulse.PlayOnEnable = true;
        var hints = shade.SceneObject.AddComponent<SuggestionHandler>();
        // The tips share one position, so two active at once would print over each other; each
        // therefore starts inactive and SuggestionHandler gets the whole set.
        hints.hints = [.. Tips.Select((tip, i) =>
        {
            SceneObject hint = Label(t, $"Loading Tip {i + 1}", tip, Centre, new Vector2(0, -230), new Vector2(1400, 60), MenuStyle.BodySize,
                MenuStyle.LightSoft).SceneObject;
            hint.SetActive(false);
            return hint;
        })];
        // Hidden last, once the whole tree is wired.
        shade.SceneObject.SetActive(false);
        return (shade.SceneObject, slider);
    }
}
