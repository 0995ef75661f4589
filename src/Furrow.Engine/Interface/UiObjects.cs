using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Interface;

/// <summary>Shorthands for building widget trees in scene definitions and tests.</summary>
public static class UiObjects
{
    public static Canvas CreateCanvas(Scene scene, string name, int sortOrder = 0)
    {
        Canvas canvas = scene.CreateObject(name).AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        return canvas;
    }

    /// <summary>An object with a rectangle anchored at one point of its parent (pivot at that point too).</summary>
    public static RectTransform CreateRect(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        SceneObject obj = parent.SceneObject.Scene.CreateObject(name, parent);
        return obj.AddComponent<RectTransform>().Place(anchor, position, size);
    }

    /// <summary>An object with a rectangle filling its parent.</summary>
    public static RectTransform CreateStretched(Transform parent, string name)
    {
        SceneObject obj = parent.SceneObject.Scene.CreateObject(name, parent);
        return obj.AddComponent<RectTransform>().Stretch();
    }

    public static Image CreateImage(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, Color32? color = null)
    {
        Image image = CreateRect(parent, name, anchor, position, size).SceneObject.AddComponent<Image>();
        image.Color = color ?? Color32.White;
        return image;
    }

    public static Text CreateText(Transform parent, string name, string value, Vector2 anchor, Vector2 position, Vector2 size, float fontSize = 36f)
    {
        Text text = CreateRect(parent, name, anchor, position, size).SceneObject.AddComponent<Text>();
        text.Value = value;
        text.FontSize = fontSize;
        return text;
    }

    /// <summary>A button with a background image and, when given, a centred label child named "Label" that lets the pointer through.</summary>
    public static Button CreateButton(Transform parent, string name, Vector2 anchor, Vector2 position, Vector2 size, string? label = null)
    {
        Image background = CreateImage(parent, name, anchor, position, size);
        Button button = background.SceneObject.AddComponent<Button>();
        if (label is not null)
        {
            Text text = CreateStretched(background.Transform, "Label").SceneObject.AddComponent<Text>();
            text.Value = label;
            text.Color = Color32.Black;
            text.RaycastTarget = false;
        }

        return button;
    }
}
