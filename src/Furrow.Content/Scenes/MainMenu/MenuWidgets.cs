using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.UI;

namespace Furrow.Content.Scenes.MainMenu;

/// <summary>
/// The shapes the main menu is built from: panels, rounded buttons with icons, labels, coin badges. Every position is
/// where the widget's centre sits relative to its anchor point.
/// </summary>
internal static class MenuWidgets
{
    public static readonly Vector2 Centre = new(0.5f, 0.5f);
    public static readonly Vector2 Top = new(0.5f, 1f);
    public static readonly Vector2 Bottom = new(0.5f, 0f);
    public static readonly Vector2 TopLeft = new(0f, 1f);
    public static readonly Vector2 TopRight = new(1f, 1f);
    public static readonly Vector2 BottomLeft = new(0f, 0f);
    public static readonly Vector2 BottomRight = new(1f, 0f);

    /// <summary>A full-screen panel that takes keyboard focus; optionally Esc presses its back button.</summary>
    public static SceneObject Screen(Transform parent, string name, int priority = 0)
    {
        SceneObject screen = UiObjects.CreateStretched(parent, name).SceneObject;
        screen.AddComponent<UiPanel>().Priority = priority;
        return screen;
    }

    /// <summary>A see-through shade over everything with a card in the middle; it takes the pointer and the focus.</summary>
    public static (SceneObject Root, Transform Card) Dialog(Transform parent, string name, Vector2 size, int priority)
    {
        Image shade = UiObjects.CreateStretched(parent, name).SceneObject.AddComponent<Image>();
        shade.Color = MenuStyle.Shade;
        shade.SceneObject.AddComponent<UiPanel>().Priority = priority;
        Image card = Rounded(shade.Transform, name + " Card", Centre, Vector2.Zero, size, MenuStyle.Card, MenuStyle.PanelRadius);
        return (shade.SceneObject, card.Transform);
    }

    public static void EscapeTo(SceneObject panel, Button back) => panel.AddComponent<BackOnEscape>().backButton = back;

    /// <summary>An empty rectangle centred at <paramref name="position"/> from its anchor.</summary>
    public static RectTransform Rect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size) =>
        Centred(UiObjects.CreateRect(parent, name, anchor, position, size));

    private static RectTransform Centred(RectTransform rect)
    {
        rect.Pivot = Centre;
        return rect;
    }

    public static Image Rounded(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color32 color, float radius)
    {
        Image image = UiObjects.CreateImage(parent, name, anchor, position, size, color);
        Centred(image.RectTransform!);
        image.CornerRadius = radius;
        return image;
    }

    public static Image Icon(Transform parent, string name, string sprite, Vector2 anchor, Vector2 position, float size, Color32? color = null)
    {
        Image icon = UiObjects.CreateImage(parent, name, anchor, position, new Vector2(size, size), color ?? Color32.White);
        Centred(icon.RectTransform!);
        icon.SpriteName = sprite;
        icon.PreserveAspect = true;
        icon.RaycastTarget = false;
        return icon;
    }

    public static Text Label(Transform parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size, float fontSize,
        Color32 color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        Text text = UiObjects.CreateText(parent, name, value, anchor, position, size, fontSize);
        Centred(text.RectTransform!);
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A large rounded button with a bold label and, when given, an icon to the left of it.</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, Color32 fill,
        Color32 ink, string? icon = null, float fontSize = MenuStyle.ButtonTextSize)
    {
        Button button = UiObjects.CreateButton(parent, name, anchor, position, size, label);
        Image background = button.GetComponent<Image>()!;
        Centred(background.RectTransform!);
        background.Color = fill;
        background.CornerRadius = MathF.Min(MenuStyle.ButtonRadius, size.Y * 0.5f);
        Text text = button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        text.Color = ink;
        text.FontSize = fontSize;
        text.Bold = true;
        text.Wrap = false;
        if (icon is not null)
        {
            float iconSize = MathF.Min(size.Y * 0.56f, 64f);
            Icon(button.Transform, name + " Icon", icon, new Vector2(0f, 0.5f), new Vector2(size.Y * 0.24f + iconSize * 0.5f, 0f), iconSize, ink);
            text.RectTransform!.Stretch(left: size.Y * 0.24f + iconSize + 8f, right: size.Y * 0.24f);
        }

        return button;
    }

    /// <summary>A square button showing only an icon (the paging arrows, the round title buttons).</summary>
    public static Button IconButton(Transform parent, string name, string icon, Vector2 anchor, Vector2 position, float size, Color32 fill, Color32 ink)
    {
        Button button = UiObjects.CreateButton(parent, name, anchor, position, new Vector2(size, size));
        Image background = button.GetComponent<Image>()!;
        Centred(background.RectTransform!);
        background.Color = fill;
        background.CornerRadius = size * 0.5f;
        Icon(button.Transform, name + " Icon", icon, Centre, Vector2.Zero, size * 0.56f, ink);
        return button;
    }

    /// <summary>The Back button of a screen's top-left corner.</summary>
    public static Button Back(Transform screen, string name) =>
        Button(screen, name, "Back", TopLeft, new Vector2(160, MenuStyle.TopRowY), new Vector2(240, 96), MenuStyle.Quiet, MenuStyle.Light, MenuStyle.LeftIcon);

    /// <summary>A coin balance badge; returns the text that shows the number.</summary>
    public static Text CoinBadge(Transform parent, string name, Vector2 anchor, Vector2 position)
    {
        Image badge = Rounded(parent, name, anchor, position, new Vector2(300, 96), MenuStyle.Panel, 48f);
        badge.RaycastTarget = false;
        Icon(badge.Transform, name + " Icon", MenuStyle.CoinIcon, new Vector2(0f, 0.5f), new Vector2(52, 0), 64, MenuStyle.Gold);
        return Label(badge.Transform, name + " Value", "0", Centre, new Vector2(40, 0), new Vector2(190, 80), 44, MenuStyle.Light,
            TextAnchor.MiddleLeft, bold: true);
    }

    /// <summary>A heading strip across the top of a screen: title in the middle.</summary>
    public static Text Heading(Transform screen, string name, string title)
    {
        Image strip = Rounded(screen, name, Top, new Vector2(0, MenuStyle.TopRowY), new Vector2(1000, MenuStyle.TopRowHeight), MenuStyle.Panel,
            MenuStyle.TopRowHeight / 2f);
        strip.RaycastTarget = false;
        return Label(strip.Transform, name + " Text", title, Centre, Vector2.Zero, new Vector2(940, 90), MenuStyle.HeadingSize, MenuStyle.Light,
            bold: true);
    }

    /// <summary>A full-screen overlay that says to wait, built inactive; it takes the pointer and the focus while shown.</summary>
    public static SceneObject WaitOverlay(Transform parent, string name, string message)
    {
        (SceneObject root, Transform card) = Dialog(parent, name, new Vector2(620, 180), priority: 50);
        Label(card, name + " Text", message, Centre, Vector2.Zero, new Vector2(560, 120), MenuStyle.HeadingSize, MenuStyle.Ink, bold: true);
        root.SetActive(false);
        return root;
    }
}
