namespace Furrow.Engine.Objects;

/// <summary>
/// Brings a component's hook state in line with its flags: creation on first liveness, enable when it begins running,
/// disable when it stops, and the stop of its sequences when its object stops being live.
/// </summary>
internal static class Lifecycle
{
    public static void Refresh(Component c)
    {
        if (c.IsRemoved || c.Owner is null)
        {
            return;
        }

        SceneObject obj = c.Owner;
        bool live = obj.IsLive;
        var host = obj.Scene.Host;
        if (live && !c.IsCreated)
        {
            c.IsCreated = true;
            host.Guard(c, nameof(Component.OnCreate), c.OnCreate);
            live = obj.IsLive;
        }

        if (!live)
        {
            host.Sequences.StopAll(c);
        }

        bool shouldRun = live && c.Enabled && c.IsCreated && !c.IsDestroyMarked && !obj.IsDestroyMarked;
        if (shouldRun && !c.IsRunningState)
        {
            c.IsRunningState = true;
            obj.Scene.NotifyStarted(c);
            host.Guard(c, nameof(Component.OnEnable), c.OnEnable);
            if (!c.IsStarted && c.IsRunningState)
            {
                host.QueueStart(c);
            }
        }
        else if (!shouldRun && c.IsRunningState)
        {
            c.IsRunningState = false;
            host.Guard(c, nameof(Component.OnDisable), c.OnDisable);
            obj.Scene.NotifyStopped(c);
        }
    }

    /// <summary>Refreshes every component of the subtree, parents before children, components in attach order.</summary>
    public static void RefreshSubtree(SceneObject root)
    {
        if (root.IsRemoved)
        {
            return;
        }

        Component[] components = [.. root.Components];
        foreach (Component c in components)
        {
            Refresh(c);
        }

        Transform[] children = [.. root.Transform.Children];
        foreach (Transform child in children)
        {
            RefreshSubtree(child.SceneObject);
        }
    }
}
