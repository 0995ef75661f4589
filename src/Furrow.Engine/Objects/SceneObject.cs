using Furrow.Engine.Messaging;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Objects;

/// <summary>
/// A node of a scene: name, tag, layer, own active flag, a transform and the components attached to it. Made with
/// <see cref="Scene.CreateObject"/> or spawned from a <see cref="Template"/>.
/// </summary>
public sealed class SceneObject
{
    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private bool _underConstruction;

    internal SceneObject(Scene scene, string name)
    {
        Scene = scene;
        Name = name;
        Transform = new Transform(this);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    /// <summary>Layer index 0..31 (see <see cref="Layers"/>).</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public Scene Scene { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The object's own flag; says nothing of its parents (see <see cref="ActiveInHierarchy"/>).</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this object and all its ancestors have their own flag set.</summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (SceneObject? o = this; o is not null; o = o.Transform.Parent?.SceneObject)
            {
                if (!o._activeSelf)
                {
                    return false;
                }
            }

            return !IsRemoved;
        }
    }

    /// <summary>Marked for removal at the end of the frame, or already removed.</summary>
    public bool IsDestroyed => IsDestroyMarked || IsRemoved;

    /// <summary>"a/b/c" from the root, for messages and logs.</summary>
    public string Path => Transform.Parent is null ? Name : $"{Transform.Parent.SceneObject.Path}/{Name}";

    internal bool IsDestroyMarked { get; set; }

    internal bool IsRemoved { get; set; }

    internal bool UnderConstruction
    {
        get => _underConstruction;
        set
        {
            _underConstruction = value;
            Scene.Host.StructureChanged();
        }
    }

    /// <summary>Live: active in the hierarchy, in an activated scene, fully built and not removed. Hooks run only then.</summary>
    internal bool IsLive
    {
        get
        {
            for (SceneObject? o = this; o is not null; o = o.Transform.Parent?.SceneObject)
            {
                if (!o._activeSelf || o.UnderConstruction || o.IsRemoved)
                {
                    return false;
                }
            }

            return Scene.IsActivated;
        }
    }

    /// <summary>False for null and for objects that were destroyed and removed.</summary>
    public static bool Exists(SceneObject? obj) => obj is not null && !obj.IsRemoved;

    /// <summary>Sets the own flag and runs the creation, enable or disable hooks it causes before returning.</summary>
    public void SetActive(bool value)
    {
        ThrowIfRemoved();
        if (_activeSelf == value)
        {
            return;
        }

        // The tick lists change only through the running state of the subtree's components, which bumps them.
        _activeSelf = value;
        Lifecycle.RefreshSubtree(this);
    }

    public T AddComponent<T>()
        where T : Component, new() => (T)AddComponent(new T());

    /// <summary>Attaches a component; on a live object its creation and enable hooks run inside this call.</summary>
    public Component AddComponent(Component component)
    {
        ThrowIfRemoved();
        if (component.Owner is not null)
        {
            throw new InvalidOperationException($"{component.GetType().Name} is already attached to '{component.Owner.Path}'.");
        }

        component.Owner = this;
        _components.Add(component);
        Scene.Host.StructureChanged();
        Lifecycle.Refresh(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        foreach (Component c in _components)
        {
            if (c is T match && !c.IsRemoved)
            {
                return match;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>()
        where T : class
    {
        var list = new List<T>();
        foreach (Component c in _components)
        {
            if (c is T match && !c.IsRemoved)
            {
                list.Add(match);
            }
        }

        return list;
    }

    /// <summary>This object first, then descendants depth first; inactive ones only when asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }

        T? own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }

        IReadOnlyList<Transform> children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = children[i].SceneObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    /// <summary>This object first, then its ancestors.</summary>
    public T? GetComponentInParent<T>()
        where T : class
    {
        for (SceneObject? o = this; o is not null; o = o.Transform.Parent?.SceneObject)
        {
            T? found = o.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    public bool CompareTag(string tag) => Tag == tag;

    /// <summary>Marks the object and its children for removal at the end of this frame.</summary>
    public void Destroy()
    {
        if (IsRemoved || IsDestroyMarked)
        {
            return;
        }

        IsDestroyMarked = true;
        Scene.Host.StructureChanged();
        Scene.Host.MarkForRemoval(this);
    }

    /// <summary>Destroys after a delay in scaled seconds; deactivation does not cancel it.</summary>
    public void Destroy(float delaySeconds)
    {
        ThrowIfRemoved();
        Scene.Host.DelayedCalls.ScheduleAction(this, Destroy, delaySeconds);
    }

    /// <summary>Calls the named method on every component that declares it (see <see cref="MessageDispatcher"/>).</summary>
    public void SendMessage(string method, object? argument = null, MessageOptions options = MessageOptions.RequireReceiver) =>
        MessageDispatcher.Send(this, method, argument, argument is not null, options);

    /// <summary>Like <see cref="SendMessage"/>, for this object and every live descendant, depth first.</summary>
    public void BroadcastMessage(string method, object? argument = null, MessageOptions options = MessageOptions.RequireReceiver) =>
        MessageDispatcher.Broadcast(this, method, argument, argument is not null, options);

    public override string ToString() => Path;

    internal void RemoveComponentFromList(Component component)
    {
        _components.Remove(component);
        Scene.Host.StructureChanged();
    }

    internal void ThrowIfRemoved()
    {
        if (IsRemoved)
        {
            throw new ObjectDisposedException(Name, $"The scene object '{Path}' was destroyed.");
        }
    }

    internal void Reparent(Transform? parent)
    {
        Transform.Parent?.DetachChild(Transform);
        if (Transform.Parent is null)
        {
            Scene.RemoveRoot(this);
        }

        Transform.SetParentField(parent);
        if (parent is null)
        {
            Scene.AddRoot(this);
        }
        else
        {
            if (parent.SceneObject.Scene != Scene)
            {
                Scene.MoveSubtree(this, parent.SceneObject.Scene);
            }

            parent.AttachChild(Transform);
        }

        Lifecycle.RefreshSubtree(this);
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive)
        where T : class
    {
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }

        foreach (Component c in _components)
        {
            if (c is T match && !c.IsRemoved)
            {
                list.Add(match);
            }
        }

        foreach (Transform child in Transform.Children)
        {
            child.SceneObject.CollectInChildren(list, includeInactive);
        }
    }
}
