/*
 * Makes the background, card, label and button that screens such as PlaceholderScene are put
 * together from. Each method creates its object through UiObjects, applies the SceneStyle look and
 * returns the result for the caller to parent more widgets to or wire up. No state is kept between
 * calls.
 */
using System.Numerics;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Content.Scenes;

/// <summary>The few widget shapes the start-up and stand-in screens are made of.</summary>
internal static class SceneWidgets
{
    /// <summary>Sky over a ploughed field, filling the parent.</summary>
    public static SceneObject FarmBackground(Transform parent, string name)
    {
        Image sky = UiObjects.CreateStretched(parent, name).SceneObject.AddComponent<Image>();
        sky.Color = SceneStyle.Sky;
        Image field = UiObjects.CreateStretched(sky.Transform, name + " Field").SceneObject.AddComponent<Image>();
        // Anchors are fractions of the parent, so the field covers the bottom 38 percent of the
        // sky at any screen size.
        field.RectTransform!.SetAnchors(Vector2.Zero, new Vector2(1f, 0.38f));
        field.Color = SceneStyle.Field;
        for (int i = 0; i < 5; i++)
        {
            // Fractions of the field, not of the screen: the first furrow spans 0.05 to 0.08 and
            // the fifth 0.322 to 0.352, with gaps of 0.038 between them. The field above that
            // stays plain.
            float y = 0.05f + i * 0.068f;
            Image row = UiObjects.CreateStretched(field.Transform, $"{name} Furrow {i + 1}").SceneObject.AddComponent<Image>();
            row.RectTransform!.SetAnchors(new Vector2(0f, y), new Vector2(1f, y + 0.03f));
            row.Color = SceneStyle.Furrow;
        }

        // The field and its furrows are children of the sky, so this one object carries the whole
        // picture.
        return sky.SceneObject;
    }

    public static Image Card(Transform parent, string name, Vector2 size)
    {
        Image card = UiObjects.CreateImage(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, size, SceneStyle.Card);
        card.CornerRadius = SceneStyle.CardRadius;
        return card;
    }

    public static Text Label(Transform parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size,
        float fontSize, Color32 color, TextAnchor alignment = TextAnchor.MiddleCenter, bool bold = false)
    {
        Text text = UiObjects.CreateText(parent, name, value, anchor, position, size, fontSize);
        text.Color = color;
        text.Alignment = alignment;
        text.Bold = bold;
        // Keeps the text from catching the pointer, so a click on it reaches the widget beneath.
        text.RaycastTarget = false;
        return text;
    }

    /// <summary>A rounded button, filled for the main choice, quiet for the other.</summary>
    public static Button Button(Transform parent, string name, string label, Vector2 anchor, Vector2 position, Vector2 size, bool primary)
    {
        Button button = UiObjects.CreateButton(parent, name, anchor, position, size, label);
        Image background = button.GetComponent<Image>()!;
        background.Color = primary ? SceneStyle.Primary : SceneStyle.Secondary;
        background.CornerRadius = SceneStyle.ButtonRadius;
        // Relies on CreateButton naming its text child "Label"; the lookup throws if that name
        // changes.
        Text text = button.Transform.Find("Label")!.SceneObject.GetComponent<Text>()!;
        text.Color = primary ? SceneStyle.PrimaryInk : SceneStyle.Ink;
        text.FontSize = 38;
        text.Bold = true;
        return button;
    }
}
