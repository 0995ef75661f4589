/*
 * Takes a scene object with its subtree, or one component, out of play. Both entry points stop,
 * destroy and forget components in that order; for a tree, each pass covers the whole collected
 * list before the next starts. The tree is unlinked and its objects flagged as removed only after
 * these hooks. The IsRemoved flags turn a later repeated call into a no-op.
 */
namespace Furrow.Engine.Objects;

/// <summary>End-of-frame removal of destroyed objects and components.</summary>
internal static class Removal
{
    /// <summary>Disable hooks of the whole subtree, then destroy hooks, then the objects leave the scene.</summary>
    public static void RemoveObject(SceneObject root)
    {
        if (root.IsRemoved)
        {
            return;
        }

        var objects = new List<SceneObject>();
        Collect(root, objects);
        foreach (SceneObject obj in objects)
        {
            // A hook may add or remove components, which would break enumeration of the live list,
            // so this walks a copy.
            foreach (Component c in obj.Components.ToArray())
            {
                StopRunning(c);
            }
        }

        foreach (SceneObject obj in objects)
        {
            foreach (Component c in obj.Components.ToArray())
            {
                CallDestroyed(c);
            }
        }

        foreach (SceneObject obj in objects)
        {
            foreach (Component c in obj.Components)
            {
                Forget(c);
            }

            obj.Scene.Host.DelayedCalls.CancelFor(obj);
        }

        // Only the root is unlinked; descendants keep their parent links inside the removed tree.
        if (root.Transform.Parent is { } parent)
        {
            parent.DetachChild(root.Transform);
        }
        else
        {
            root.Scene.RemoveRoot(root);
        }

        foreach (SceneObject obj in objects)
        {
            obj.IsRemoved = true;
        }
    }

    public static void RemoveComponent(Component c)
    {
        if (c.IsRemoved || c.Owner is null)
        {
            return;
        }

        StopRunning(c);
        CallDestroyed(c);
        Forget(c);
        c.Owner.RemoveComponentFromList(c);
    }

    private static void StopRunning(Component c)
    {
        if (c.IsRunningState && !c.IsRemoved)
        {
            // Cleared before the hook, so a nested removal from OnDisable does not call it again.
            c.IsRunningState = false;
            c.Host.Guard(c, nameof(Component.OnDisable), c.OnDisable);
            c.Scene.NotifyStopped(c);
        }
    }

    private static void CallDestroyed(Component c)
    {
        if (c.IsCreated && !c.IsRemoved)
        {
            c.Host.Guard(c, nameof(Component.OnDestroyed), c.OnDestroyed);
        }
    }

    private static void Forget(Component c)
    {
        if (c.IsRemoved)
        {
            return;
        }

        c.Host.Sequences.StopAll(c);
        c.Host.DelayedCalls.Cancel(c, null);
        c.IsRemoved = true;
    }

    private static void Collect(SceneObject obj, List<SceneObject> into)
    {
        // Parents precede children: A with children B and D, and C under B, gives A, B, C, D.
        into.Add(obj);
        foreach (Transform child in obj.Transform.Children)
        {
            Collect(child.SceneObject, into);
        }
    }
}
