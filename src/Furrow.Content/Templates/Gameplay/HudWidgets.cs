/*
 * Wraps the UiObjects factory calls so that widgets come out with a centred pivot and the HudStyle
 * look. Panel builders import these methods statically and nest them: Canvas makes the top object,
 * Dialog puts a shade and card on it, and labels, buttons and icons go on the card. Images and
 * texts that only decorate have RaycastTarget turned off, so they do not take the pointer from the
 * control beneath. Each method creates new objects under the given parent and keeps no state.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.UI;
using Furrow.Packages.Tweens;

namespace Furrow.Content.Templates.Gameplay;

/// <summary>
/// The shapes the gameplay screen is built from. Positions are where a widget's centre sits from its anchor point.
/// </summary>
internal static class HudWidgets
{
    /// <summary>
    /// Anchors are fractions of the parent with y pointing up. Offsets from Top or Right therefore
    /// need negative values to move inward, and those from Bottom or Left positive ones. On a card
    /// 620 high, Top with y -80 puts the centre 540 above the lower edge.
    /// </summary>
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 Left = new(0f, 0.5f);
    public static readonly Vector2 Right = new(1f, 0.5f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>
    /// The object is created in the parent's own scene. The active flag is applied last, after the
    /// component and its sort order are in place.
    /// </summary>
    public static Canvas Canvas(Transform parent, string name, int sortOrder, bool active = true)
    {
        SceneObject obj = parent.SceneObject.Scene.CreateObject(name, parent);
        Canvas canvas = obj.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        obj.SetActive(active);
        return canvas;
    }

    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        RectTransform rect = UiObjects.CreateRect(parent, name, anchor, position, size);
        // Position means the widget's centre only because of this pivot; the other factories here
        // set it for the same reason.
        rect.Pivot = Centre;
        return rect;
    }

    /// <summary>A see-through shade over the whole screen that takes the pointer, with a card in the middle.</summary>
    public static (SceneObject Root, Transform Card) Dialog(Transform parent, string name, Vector2 size, int priority)
    {
        // Root is the shade, stretched over the parent, and it also carries the UiPanel; Card is
        // the transform to put content on. The callers pass the same number as priority and as the
        // canvas's sort order, for example 12 or 30.
        Image shade = UiObjects.CreateStretched(parent, name).SceneObject.AddComponent<Image>();
        shade.Color = HudStyle.Shade;
        shade.SceneObject.AddComponent<UiPanel>().Priority = priority;
        Image card = Rounded(shade.Transform, name + " Card", Centre, Vector2.Zero, size, HudStyle.PanelStrong, HudStyle.PanelRadius);
        return (shade.SceneObject, card.Transform);
    }

    public static Image Rounded(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color32 color, float radius)
    {
        Image image = UiObjects.CreateImage(parent, name, anchor, position, size, color);
        // Set after creation, so the position given to CreateImage is read as the place of the
        // centre.
        image.RectTransform!.Pivot = Centre;
        image.CornerRadius = radius;
        return image;
    }

    public static Image Icon(Transform parent, string name, string sprite, Vector2 anchor, Vector2 position, float size, Color32? color = null)
    {
        // The box is square; PreserveAspect below keeps a sprite that is not square from being
        // stretched to fill it.
        Image icon = UiObjects.CreateImage(parent, name, anchor, position, new Vector2(size, size), color ?? HudStyle.Light);
        icon.RectTransform!.Pivot = Centre;
        icon.SpriteName = sprite;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    /// <summary>
    /// Text is centred and Light unless told otherwise, and it ignores the pointer, so a label can
    /// lie on a button without blocking it.
    /// </summary>
    public static Text Label(Transform parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size, float fontSize,
        Color32? color = null, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        Text text = UiObjects.CreateText(parent, name, value, anchor, position, size, fontSize);
        text.RectTransform!.Pivot = Centre;
        text.Color = color ?? HudStyle.Light;
        text.Alignment = alignment;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A large rounded button with a bold label and, when given, an icon to its left.</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size,
        Color32 fill, Color32? ink = null, string? icon = null)
    {
        Button button = UiObjects.CreateButton(parent, name, anchor, position, size, label);
        Image face = button.GetComponent<Image>()!;
        face.RectTransform!.Pivot = Centre;
        face.Color = fill;
        // Half the height is the largest radius that fits: a height of 116 gives 28, while a
        // height of 40 gives 20 and fully rounded ends.
        face.CornerRadius = MathF.Min(HudStyle.ButtonRadius, size.Y * 0.5f);
        // Relies on CreateButton naming its text child "Label"; under another name the lookup
        // would fail here with a null reference.
        Text text = button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        text.Color = ink ?? HudStyle.Light;
        text.FontSize = HudStyle.ButtonTextSize;
        text.Bold = true;
        text.Wrap = false;
        if (icon is not null)
        {
            // For a height of 100 the icon is 56 wide and the inset 28, so the icon's centre sits
            // at 56 and the label starts at 92, 8 past the icon. From a height of about 114 the
            // icon stays at 64 while the inset goes on growing.
            float iconSize = MathF.Min(size.Y * 0.56f, 64f);
            float inset = size.Y * 0.28f;
            // A null ink becomes Light inside Icon, the same fallback as the label's, so the two
            // match.
            Icon(button.Transform, name + " Icon", icon, Left, new Vector2(inset + (iconSize * 0.5f), 0f), iconSize, ink);
            text.RectTransform!.Stretch(left: inset + iconSize + 8f, right: inset);
        }

        return button;
    }

    /// <summary>A round button showing only an icon.</summary>
    public static Button IconButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float size, Color32 fill)
    {
        Button button = UiObjects.CreateButton(parent, name, anchor, position, new Vector2(size, size));
        Image face = button.GetComponent<Image>()!;
        face.RectTransform!.Pivot = Centre;
        face.Color = fill;
        // Half the side turns the square button into a circle.
        face.CornerRadius = size * 0.5f;
        Icon(button.Transform, name + " Icon", icon, Centre, Vector2.Zero, size * 0.56f);
        return button;
    }

    /// <summary>A bar that only shows a value (fuel, health, progress): a dark track and a coloured fill.</summary>
    public static Slider Bar(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color32 fill, float max)
    {
        Image track = Rounded(parent, name, anchor, position, size, HudStyle.Track, size.Y * 0.5f);
        track.RaycastTarget = false;
        Slider slider = track.SceneObject.AddComponent<Slider>();
        // Players cannot drag the bar; code still sets its Value.
        slider.Interactable = false;
        slider.Colors = HudStyle.NoTint;
        RectTransform area = UiObjects.CreateStretched(track.Transform, "Fill Area");
        // Leaves a 4 unit rim of track around the fill on each side.
        area.Stretch(4, 4, 4, 4);
        Image bar = UiObjects.CreateStretched(area.Transform, "Fill").SceneObject.AddComponent<Image>();
        bar.Color = fill;
        // The 8 is the upper and lower rim together, so it must change with the Stretch above. A
        // bar 30 high has a fill 22 high with radius 11.
        bar.CornerRadius = (size.Y - 8f) * 0.5f;
        bar.RaycastTarget = false;
        slider.FillRect = bar.RectTransform;
        // The range is set before the value, so the value is not assigned against another range.
        // The bar starts full.
        slider.MinValue = 0f;
        slider.MaxValue = max;
        slider.Value = max;
        return slider;
    }

    /// <summary>A downward arrow that bobs over a control while its lesson runs; built hidden.</summary>
    public static SceneObject HintArrow(
        Transform parent, string name, Vector2 anchor, Vector2 position, string? caption = null, float size = 110f, Vector2? captionAt = null,
        bool keysOnly = false)
    {
        // Made through Icon, so the arrow ignores the pointer and does not block the control it
        // hangs over.
        Image arrow = Icon(parent, name, HudStyle.DownIcon, anchor, position, size, HudStyle.Gold);
        if (caption is not null)
        {
            // The arrow points at a button a keyboard player never looks at: the caption names the key bound now as well.
            Image pill = Rounded(arrow.Transform, name + " Caption", Centre, captionAt ?? new Vector2(0, 100), new Vector2(260, 58), HudStyle.Panel, 22f);
            // The pill is a child of the arrow, so it bobs, shows and hides with it.
            pill.RaycastTarget = false;
            // Starts empty; the caption, with its binding slot in braces such as "Hold {...}",
            // goes to BoundKeyText instead of being shown raw.
            Text text = Label(pill.Transform, name + " Caption Text", "", Centre, Vector2.Zero, new Vector2(250, 58), HudStyle.SmallSize, bold: true);
            BoundKeyText.Attach(text, caption, keysOnly);
        }

        // With PlayOnEnable set, showing the arrow is enough to start the motion. The object is
        // switched off at the end, so a caller must activate it.
        HintTween bob = arrow.SceneObject.AddComponent<HintTween>();
        bob.Style = HintStyle.Bob;
        bob.Amount = 28f;
        bob.Period = 0.8f;
        bob.PlayOnEnable = true;
        arrow.SceneObject.SetActive(false);
        return arrow.SceneObject;
    }

    /// <summary>The pulse a control plays while its lesson runs; gameplay starts and stops it.</summary>
    public static HintTween Pulse(SceneObject control)
    {
        // Unlike the arrow's tween, PlayOnEnable is not set here. The tween stays on the control,
        // so a caller may drop the returned reference, as DrivingControls.Held does, and fetch the
        // component later.
        HintTween pulse = control.AddComponent<HintTween>();
        pulse.Style = HintStyle.ScalePulse;
        pulse.Amount = 0.12f;
        pulse.Period = 0.9f;
        return pulse;
    }
}
