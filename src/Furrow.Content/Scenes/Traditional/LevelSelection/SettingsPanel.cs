/*
 * Builds the settings card and hands its changing pieces to the UI_Handler: the two sound icons,
 * the volume bar and the two steering marks. Buttons call the handler by method name, and the
 * handler works on the objects stored in its fields, so every field has to be filled before the
 * panel is first used. A StoredSteeringShown component on the panel replays the saved steering
 * choice whenever the panel is enabled.
 */
using System.Numerics;
using Furrow.Content.Scenes.MainMenu;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Traditional;
using static Furrow.Content.Scenes.MainMenu.MenuWidgets;

namespace Furrow.Content.Scenes.Traditional.LevelSelection;

/// <summary>The settings card: the sound switch with its level bar, and the choice of drag or tilt steering.</summary>
internal static class SettingsPanel
{
    /// <summary>The chosen steering shows a gold star, the other a faint dot.</summary>
    public const string Chosen = "icon_star";
    /// <summary>
    /// Both constants are sprite names, not states; the handler receives them as the on and off
    /// images of the steering marks.
    /// </summary>
    public const string NotChosen = "panel";

    /// <summary>
    /// Returns the panel hidden; the caller keeps the reference for whoever opens it.
    /// </summary>
    public static SceneObject Build(SelectionShared s)
    {
        UI_Handler ui = s.Handler;
        SceneObject panel = Screen(s.Canvas.Transform, "Settings Panel");
        Transform t = panel.Transform;
        Heading(t, "Settings Heading", "Settings");
        s.Bind(Back(t, "Settings Back"), nameof(UI_Handler.OnSettingBack));
        Image card = Rounded(t, "Settings Card", Centre, new Vector2(0, -40), new Vector2(1000, 640), MenuStyle.Card, MenuStyle.PanelRadius);
        card.RaycastTarget = false;
        Transform c = card.Transform;

        Label(c, "Settings Sound Caption", "Sound", TopLeft, new Vector2(200, -90), new Vector2(300, 70), MenuStyle.HeadingSize, MenuStyle.Ink,
            TextAnchor.MiddleLeft, bold: true);
        // The button is kept in a variable because it is also the panel's default selection.
        Button sound = s.Bind(IconButton(c, "Settings Sound", MenuStyle.GearIcon, TopLeft, new Vector2(460, -90), 110, MenuStyle.Green, MenuStyle.Light),
            nameof(UI_Handler.ToggleSound));
        // The button comes with an icon of its own, found by the button's name plus " Icon". It is
        // hidden because the on and off icons take its place; renaming the button without this
        // lookup would fail here on a null.
        sound.Transform.Find("Settings Sound Icon")!.SceneObject.SetActive(false);
        ui.soundOn = Icon(sound.Transform, "Settings Sound On", "icon_sound_on", Centre, Vector2.Zero, 64, MenuStyle.Light).SceneObject;
        ui.soundOff = Icon(sound.Transform, "Settings Sound Off", "icon_sound_off", Centre, Vector2.Zero, 64, MenuStyle.Light).SceneObject;
        // Only the "on" icon shows at first, in step with the bar starting at its full value of 1.
        ui.soundOff.SetActive(false);
        Image track = Rounded(c, "Settings Volume", TopLeft, new Vector2(740, -90), new Vector2(380, 36), new Color32(210, 205, 190), 18f);
        Slider volume = track.SceneObject.AddComponent<Slider>();
        // The bar displays the level only; sound is changed through the button.
        volume.Interactable = false;
        Image fill = UiObjects.CreateStretched(track.Transform, "Settings Volume Fill").SceneObject.AddComponent<Image>();
        fill.Color = MenuStyle.Green;
        fill.CornerRadius = 18f;
        volume.FillRect = fill.RectTransform;
        volume.MaxValue = 1f;
        volume.Value = 1f;
        ui.soundSlider = volume;

        Label(c, "Settings Steering Caption", "Steering", TopLeft, new Vector2(200, -250), new Vector2(300, 70), MenuStyle.HeadingSize, MenuStyle.Ink,
            TextAnchor.MiddleLeft, bold: true);
        Label(c, "Settings Steering Hint", "How the touch controls steer: drag a finger, or tilt the device.", TopLeft, new Vector2(500, -320),
            new Vector2(880, 50), MenuStyle.SmallSize, MenuStyle.SoftInk, TextAnchor.MiddleLeft);
        // The handler gets the mark images rather than the buttons, since the marks are what
        // change with the choice.
        ui.Drag = Choice(s, c, "Settings Drag", "Drag", new Vector2(-220, -110), nameof(UI_Handler.ToggleDrag));
        ui.Tilt = Choice(s, c, "Settings Tilt", "Tilt", new Vector2(220, -110), nameof(UI_Handler.ToggleTilt));
        ui.DragOn = Chosen;
        ui.TiltOn = Chosen;
        ui.DragOff = NotChosen;
        ui.TiltOff = NotChosen;
        // The handler is assigned after the component is added. An earlier OnEnable would find it
        // null and do nothing, and the next opening of the panel runs it again.
        panel.AddComponent<StoredSteeringShown>().handler = ui;
        panel.GetComponent<UiPanel>()!.DefaultSelection = sound;
        panel.SetActive(false);
        return panel;
    }

    /// <summary>
    /// Makes one steering button with a mark at its left end, and returns the mark.
    /// </summary>
    private static Image Choice(SelectionShared s, Transform card, string name, string label, Vector2 position, string method)
    {
        Button button = s.Bind(Button(card, name, label, Centre, position, new Vector2(380, 120), MenuStyle.Quiet, MenuStyle.Light, fontSize: 44), method);
        // The label starts 110 from the left edge to leave room for the 56-wide mark placed at 70.
        button.Transform.Find("Label")!.SceneObject.GetComponent<RectTransform>()!.Stretch(left: 110, right: 30);
        Image mark = Rounded(button.Transform, name + " Mark", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(56, 56), MenuStyle.Gold, 28f);
        mark.RaycastTarget = false;
        // Uses the same sprite name as DragOn and TiltOn, so the mark and the handler agree on
        // which image means chosen.
        mark.SceneObject.AddComponent<ChoiceMark>().chosenSprite = Chosen;
        return mark;
    }
}
