using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>Hit-testing over a frame's draw list: the topmost graphic that takes hits, and who receives it.</summary>
internal static class UiHit
{
    public static Graphic? Raycast(List<UiDrawItem> items, Vector2 screenPoint)
    {
        for (int i = items.Count - 1; i >= 0; i--)
        {
            UiDrawItem item = items[i];
            if (item.TakesHits && item.Covers(screenPoint))
            {
                return item.Graphic;
            }
        }

        return null;
    }

    /// <summary>The nearest running selectable or scroll view at or above the graphic, below its canvas.</summary>
    public static Component? Receiver(Graphic graphic)
    {
        for (Transform? t = graphic.Transform; t is not null; t = t.Parent)
        {
            IReadOnlyList<Component> components = t.SceneObject.Components;
            for (int i = 0; i < components.Count; i++)
            {
                Component c = components[i];
                if (c is Selectable { IsRunning: true } or ScrollView { IsRunning: true })
                {
                    return c;
                }
            }

            if (t.SceneObject.GetComponent<Canvas>() is { IsRoot: true })
            {
                break;
            }
        }

        return null;
    }

    /// <summary>The nearest running scroll view above a widget, for handing it a drag.</summary>
    public static ScrollView? ScrollAbove(Component widget)
    {
        for (Transform? t = widget.Transform.Parent; t is not null; t = t.Parent)
        {
            if (t.SceneObject.GetComponent<ScrollView>() is { IsRunning: true } scroll)
            {
                return scroll;
            }
        }

        return null;
    }

    public static ScrollView? ScrollAtOrAbove(Graphic graphic) =>
        graphic.GetComponent<ScrollView>() is { IsRunning: true } own ? own : ScrollAbove(graphic);
}
