/*
 * Flattens the UI hierarchy into a draw list and a panel list. CollectRoots gathers and sorts the
 * root canvases, and Walk then visits them, so a change in roots or sort order shows only after
 * CollectRoots runs again. Visit recurses with frame, clip, alpha, raycast blocking and rotation
 * passed by value, so what an object changes reaches its descendants but not its siblings. Items
 * and Panels are refilled in place by each Walk, so a caller holding either list sees it change.
 */
using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Engine.Interface;

/// <summary>
/// Walks the shown root canvases in draw order (sort order, then the order they began running; within a canvas the
/// hierarchy depth first, parents before children, later siblings on top) and lists what is drawn and which panels
/// are up.
/// </summary>
internal sealed class UiWalker
{
    private readonly List<Canvas> _roots = [];
    /// <summary>
    /// Objects that a running ScrollView visited earlier under the current root named as its
    /// viewport; Visit clips at them even without a RectMask.
    /// </summary>
    private readonly HashSet<SceneObject> _viewports = [];

    public List<UiDrawItem> Items { get; } = [];

    /// <summary>Running panels in walk order: the last of the highest priority is the front one.</summary>
    public List<UiPanel> Panels { get; } = [];

    public IReadOnlyList<Canvas> Roots => _roots;

    public void CollectRoots(IReadOnlyList<CanvasRegistry> registries)
    {
        _roots.Clear();
        for (int r = 0; r < registries.Count; r++)
        {
            IReadOnlyList<Canvas> canvases = registries[r].Canvases;
            for (int i = 0; i < canvases.Count; i++)
            {
                Canvas canvas = canvases[i];
                if (canvas.IsRoot && canvas.IsShown)
                {
                    _roots.Add(canvas);
                }
            }
        }

        // An insertion sort: stable, so equal orders keep the order in which the canvases began running, and it
        // allocates nothing for the handful of roots there are.
        for (int i = 1; i < _roots.Count; i++)
        {
            Canvas canvas = _roots[i];
            int j = i - 1;
            // The strict comparison keeps ties in place: orders 5, 0, 5 become 0, 5, 5 with the
            // two fives in their first order.
            for (; j >= 0 && _roots[j].SortOrder > canvas.SortOrder; j--)
            {
                _roots[j + 1] = _roots[j];
            }

            _roots[j + 1] = canvas;
        }
    }

    public void Walk()
    {
        Items.Clear();
        Panels.Clear();
        foreach (Canvas root in _roots)
        {
            _viewports.Clear();
            Visit(root, root.SceneObject, RectFrame.Root(root.Size), null, 1f, true, 0f, isRoot: true);
        }
    }

    private void Visit(Canvas root, SceneObject obj, RectFrame frame, UiRect? clip, float alpha, bool blocks, float rotation, bool isRoot)
    {
        if (!obj.ActiveSelf)
        {
            return;
        }

        if (!isRoot)
        {
            // A disabled nested canvas hides its whole subtree. Roots skip this block because
            // CollectRoots has already tested them and Walk supplies their frame.
            if (obj.GetComponent<Canvas>() is { Enabled: false })
            {
                return;
            }

            frame = RectLayout.Step(frame, obj);
            Quaternion q = obj.Transform.LocalRotation;
            if (q != Quaternion.Identity)
            {
                // Z angles add up down the tree: a child at 15 degrees under a parent at 30 is
                // drawn at 45.
                rotation += obj.Transform.LocalEulerAngles.Z;
            }
        }

        UiRect screen = root.CanvasToScreen(frame.CanvasRect);
        float pixelsPerUnit = root.ScaleFactor * MathF.Abs(frame.Scale.Y);
        bool clips = _viewports.Contains(obj);
        IReadOnlyList<Component> components = obj.Components;
        // Settings are gathered in a pass of their own, so a CanvasGroup affects graphics attached
        // before it on the same object. Alphas multiply (0.5 inside 0.5 gives 0.25), and once
        // blocking is off no descendant can turn it on again.
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            switch (c)
            {
                case CanvasGroup { IsRunning: true } group:
                    alpha *= group.Alpha;
                    blocks &= group.BlocksRaycasts;
                    break;
                case RectMask { IsRunning: true }:
                    clips = true;
                    break;
                case ScrollView { IsRunning: true } scroll when scroll.ViewportObject is { } viewport:
                    _viewports.Add(viewport);
                    // A scroll view can be its own viewport; the lookup above ran before it was
                    // added, so it is tested here.
                    clips |= viewport == obj;
                    break;
                case UiPanel { IsRunning: true } panel:
                    Panels.Add(panel);
                    break;
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c is Graphic { IsRunning: true } g)
            {
                Items.Add(new UiDrawItem(g, root, screen, clip, Tinted(g, alpha), rotation, pixelsPerUnit, g.RaycastTarget && blocks));
            }
        }

        // Narrowed only after this object's graphics were listed, so a mask cuts its children but
        // not its own graphic. Nested masks intersect, so an inner one cannot widen the outer
        // area.
        if (clips)
        {
            clip = clip is { } outer ? outer.Intersect(screen) : screen;
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Transform child = children[i];
            Visit(root, child.SceneObject, frame, clip, alpha, blocks, rotation, isRoot: false);
        }
    }

    private static Color32 Tinted(Graphic g, float alpha)
    {
        Color32 c = g.Color;
        if (g.TintSource is { } s)
        {
            c = ColorMath.Multiply(c, s.CurrentTint);
        }

        return ColorMath.FadeAlpha(c, alpha);
    }
}
