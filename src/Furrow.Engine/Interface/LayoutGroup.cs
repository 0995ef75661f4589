using System.Numerics;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// Positions the active children (those with a <see cref="RectTransform"/>) of its object. Children are anchored to
/// the group's top left corner and keep their own size; the group lays them out again every frame before the pointer
/// is handled and before drawing. With <see cref="FitContent"/> the group also sizes itself to what it holds (a
/// scroll view's content, say).
/// </summary>
public abstract class LayoutGroup : Component
{
    private static readonly Vector2 TopLeft = new(0, 1);

    [ThreadStatic]
    private static List<LayoutGroup>? t_groups;

    private readonly List<RectTransform> _layoutChildren = [];

    public LayoutPadding Padding { get; set; }

    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public bool FitContent { get; set; }

    /// <summary>Lays the children out now.</summary>
    public abstract void Apply();

    /// <summary>Horizontal alignment as a fraction: 0 left, 0.5 centre, 1 right.</summary>
    protected float AlignX => (int)ChildAlignment % 3 * 0.5f;

    /// <summary>Vertical alignment as a fraction from the top: 0 upper, 0.5 middle, 1 lower.</summary>
    protected float AlignY => (int)ChildAlignment / 3 * 0.5f;

    /// <summary>The children to lay out this time, in order (a list the group reuses).</summary>
    protected List<RectTransform> LayoutChildren()
    {
        List<RectTransform> list = _layoutChildren;
        list.Clear();
        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            if (child.SceneObject is { ActiveSelf: true, IsDestroyed: false } obj && obj.GetComponent<RectTransform>() is { } rect)
            {
                list.Add(rect);
            }
        }

        return list;
    }

    /// <summary>The group's own size; with <paramref name="fit"/> set it first resizes itself on the axes given.</summary>
    protected Vector2 OwnSize(Vector2? fit = null, bool fitX = false, bool fitY = false)
    {
        RectTransform? own = GetComponent<RectTransform>();
        if (own is null)
        {
            return RectLayout.TryGetFrame(SceneObject, out RectFrame f, out _) ? f.Local.Size : Vector2.Zero;
        }

        Vector2 size = own.Rect.Size;
        if (fit is { } wanted && (fitX || fitY))
        {
            var target = new Vector2(fitX ? wanted.X : size.X, fitY ? wanted.Y : size.Y);
            if (Vector2.DistanceSquared(target, size) > 1e-6f)
            {
                own.SetSize(target);
                size = target;
            }
        }

        return size;
    }

    /// <summary>Puts a child's top left corner at a point measured from the group's top left (+X right, +Y down).</summary>
    protected static void PlaceChild(RectTransform child, float left, float top, Vector2 size)
    {
        if (child.AnchorMin != TopLeft || child.AnchorMax != TopLeft)
        {
            child.SetAnchors(TopLeft, TopLeft);
        }

        if (child.SizeDelta != size)
        {
            child.SizeDelta = size;
        }

        child.AnchoredPosition = new Vector2(left + child.Pivot.X * size.X, -(top + (1 - child.Pivot.Y) * size.Y));
    }

    /// <summary>Runs every running group under a root: innermost first so fitted sizes are known, then outermost first.</summary>
    internal static void ApplyUnder(SceneObject root)
    {
        // The list is reused, as this runs for every canvas every frame: per thread, since hosts in tests run side by
        // side, and taken while in use so a nested call gets its own.
        List<LayoutGroup> groups = t_groups ?? [];
        t_groups = null;
        groups.Clear();
        Collect(root, groups);
        for (int i = groups.Count - 1; i >= 0; i--)
        {
            groups[i].Apply();
        }

        foreach (LayoutGroup g in groups)
        {
            g.Apply();
        }

        groups.Clear();
        t_groups = groups;
    }

    private static void Collect(SceneObject obj, List<LayoutGroup> into)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is LayoutGroup { IsRunning: true } g)
            {
                into.Add(g);
            }
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            Collect(child.SceneObject, into);
        }
    }
}
