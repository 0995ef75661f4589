/*
 * Keeps one scene's ordered roots and systems, and decides when newly created objects may come
 * alive. While a scope from BeginConstruction is open, CreateObject flags each new object and
 * records it; closing the outermost scope releases them and refreshes their lifecycle, but before
 * activation they stay held until EndConstructionForActivation. Searches go depth first from the
 * roots and skip a whole subtree once its top object is not live. NotifyStarted and NotifyStopped
 * pass component changes to the systems through the host's guard.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Scenes;

/// <summary>
/// A loaded scene: its root objects in order and its systems (physics, navigation...). Hooks of its objects run only
/// once the scene is activated.
/// </summary>
public sealed class Scene
{
    private readonly List<SceneObject> _roots = [];
    private readonly List<SceneSystem> _systems = [];
    /// <summary>
    /// Objects created while a scope is open, in creation order; each keeps UnderConstruction set
    /// until this list is drained.
    /// </summary>
    private readonly List<SceneObject> _constructed = [];
    /// <summary>
    /// Number of open scopes, nested ones included.
    /// </summary>
    private int _constructionDepth;

    internal Scene(GameHost host, string name, int buildIndex)
    {
        Host = host;
        Name = name;
        BuildIndex = buildIndex;
    }

    public string Name { get; }

    /// <summary>Position in the build order, or -1 for scenes outside it.</summary>
    public int BuildIndex { get; }

    public GameHost Host { get; }

    public IReadOnlyList<SceneObject> Roots => _roots;

    public IReadOnlyList<SceneSystem> Systems => _systems;

    public bool IsActivated { get; internal set; }

    /// <summary>Creates an object as a new root or under a parent (then in the parent's scene).</summary>
    public SceneObject CreateObject(string name, Transform? parent = null)
    {
        // The parent's scene takes over the whole call, so its construction depth, not this
        // scene's, decides whether the new object is held back.
        if (parent is not null && parent.SceneObject.Scene != this)
        {
            return parent.SceneObject.Scene.CreateObject(name, parent);
        }

        var obj = new SceneObject(this, name);
        if (_constructionDepth > 0)
        {
            obj.UnderConstruction = true;
            _constructed.Add(obj);
        }

        if (parent is null)
        {
            _roots.Add(obj);
            Host.StructureChanged();
        }
        else
        {
            // Both sides of the link are set here: the child's parent field and the parent's child
            // list have to agree.
            obj.Transform.SetParentField(parent);
            parent.AttachChild(obj.Transform);
        }

        return obj;
    }

    /// <summary>
    /// Gives the first match in the order the systems were added, so asking for a base type returns
    /// the earliest system derived from it.
    /// </summary>
    public T? GetSystem<T>()
        where T : SceneSystem
    {
        foreach (SceneSystem s in _systems)
        {
            if (s is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// The first component of a type on a live object: roots in scene order, each subtree depth first (parent before
    /// children, children in order), components in attach order. Objects that are not live are skipped with their subtree.
    /// </summary>
    public T? FindFirst<T>()
        where T : class
    {
        // FindFirstIn looks only at each object's own flags, so a scene that is not activated has
        // to be ruled out here.
        if (!IsActivated)
        {
            return null;
        }

        foreach (SceneObject root in _roots)
        {
            T? found = FindFirstIn<T>(root);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends without clearing the list, so a caller that reuses one empties it first. Components
    /// on live objects match whether or not they are running; just the removed ones are left out.
    /// </summary>
    public void FindAll<T>(List<T> into)
        where T : class
    {
        foreach (SceneObject root in _roots)
        {
            Walk(root, o =>
            {
                foreach (Component c in o.Components)
                {
                    if (c is T match && !c.IsRemoved)
                    {
                        into.Add(match);
                    }
                }
            });
        }
    }

    public SceneObject? FindByName(string name) => FindObject(name, byTag: false);

    public SceneObject? FindByTag(string tag) => FindObject(tag, byTag: true);

    /// <summary>
    /// Appends in hierarchy order, also without clearing the list. Tags must match exactly,
    /// including case.
    /// </summary>
    public void FindAllByTag(string tag, List<SceneObject> into)
    {
        foreach (SceneObject root in _roots)
        {
            Walk(root, o =>
            {
                if (o.Tag == tag)
                {
                    into.Add(o);
                }
            });
        }
    }

    /// <summary>Visits live objects depth first in hierarchy order.</summary>
    public void WalkLive(Action<SceneObject> visit)
    {
        // Walks a copy, so the visitor may add or remove roots; a root added during the walk is
        // not visited as a root.
        foreach (SceneObject root in _roots.ToArray())
        {
            Walk(root, visit);
        }
    }

    /// <summary>
    /// Holds new objects back until the returned scope is disposed. Scopes nest: with two open,
    /// disposing one takes the depth from 2 to 1 and releases nothing, and disposing the other
    /// takes it to 0 and ends construction.
    /// </summary>
    internal IDisposable BeginConstruction()
    {
        _constructionDepth++;
        return new ConstructionScope(this);
    }

    internal void AddSystem(SceneSystem system) => _systems.Add(system);

    internal void AddRoot(SceneObject obj)
    {
        // A root listed twice would have its subtree visited twice by each walk.
        if (!_roots.Contains(obj))
        {
            _roots.Add(obj);
            Host.StructureChanged();
        }
    }

    internal void RemoveRoot(SceneObject obj)
    {
        _roots.Remove(obj);
        Host.StructureChanged();
    }

    internal int IndexOfRoot(SceneObject obj) => _roots.IndexOf(obj);

    /// <summary>
    /// The index counts positions after the object has been taken out: with roots A, B, C, moving A
    /// to 2 gives B, C, A. Indexes beyond either end are clamped, and an object that is not a root
    /// is ignored.
    /// </summary>
    internal void MoveRoot(SceneObject obj, int index)
    {
        if (_roots.Remove(obj))
        {
            _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
            Host.StructureChanged();
        }
    }

    internal void NotifyStarted(Component c)
    {
        foreach (SceneSystem s in _systems)
        {
            Host.Guard(c, nameof(SceneSystem.ComponentStarted), () => s.ComponentStarted(c));
        }
    }

    internal void NotifyStopped(Component c)
    {
        foreach (SceneSystem s in _systems)
        {
            Host.Guard(c, nameof(SceneSystem.ComponentStopped), () => s.ComponentStopped(c));
        }
    }

    /// <summary>Moves a subtree to another scene: its running components leave this scene's systems and join that one's.</summary>
    internal void MoveSubtree(SceneObject root, Scene target)
    {
        // Gathered once up front, so exactly the components that leave the old systems join the
        // new ones. The systems here hear the stop while the objects still belong to this scene,
        // and the target's hear the start once Scene points to it. Neither scene's root list
        // changes here.
        var running = new List<Component>();
        CollectRunning(root, running);
        foreach (Component c in running)
        {
            NotifyStopped(c);
        }

        SetSceneRecursive(root, target);
        foreach (Component c in running)
        {
            target.NotifyStarted(c);
        }
    }

    /// <summary>
    /// Lifts the hold on objects created while the scene was loading. Unlike EndConstruction, it
    /// refreshes no lifecycle itself.
    /// </summary>
    internal void EndConstructionForActivation()
    {
        foreach (SceneObject obj in _constructed)
        {
            obj.UnderConstruction = false;
        }

        _constructed.Clear();
    }

    internal int ConstructionDepth => _constructionDepth;

    private void EndConstruction()
    {
        if (--_constructionDepth > 0)
        {
            return;
        }

        if (!IsActivated)
        {
            // A scene still loading keeps its objects unborn until it is activated.
            return;
        }

        // Copied and cleared before any refresh, so objects created in a new scope opened
        // meanwhile go into an empty list and not into the batch being walked.
        SceneObject[] built = [.. _constructed];
        _constructed.Clear();
        // Every flag drops before the first refresh, so no refresh meets a member of the batch
        // still marked as under construction.
        foreach (SceneObject obj in built)
        {
            obj.UnderConstruction = false;
        }

        foreach (SceneObject obj in built)
        {
            SceneObject? parent = obj.Transform.Parent?.SceneObject;
            // Refreshes just the tops of the batch. If P and its child C were both built,
            // refreshing P's subtree covers C; if P existed before, C is refreshed on its own.
            if (parent is null || Array.IndexOf(built, parent) < 0)
            {
                Lifecycle.RefreshSubtree(obj);
            }
        }
    }

    private static void SetSceneRecursive(SceneObject obj, Scene scene)
    {
        obj.Scene = scene;
        foreach (Transform child in obj.Transform.Children)
        {
            SetSceneRecursive(child.SceneObject, scene);
        }
    }

    /// <summary>
    /// Lists parents before children, which sets the order of the stop and start calls in
    /// MoveSubtree. Inactive objects do not cut the search short.
    /// </summary>
    private static void CollectRunning(SceneObject obj, List<Component> into)
    {
        foreach (Component c in obj.Components)
        {
            if (c.IsRunningState)
            {
                into.Add(c);
            }
        }

        foreach (Transform child in obj.Transform.Children)
        {
            CollectRunning(child.SceneObject, into);
        }
    }

    // Name or tag, without a closure: gameplay looks objects up every frame.
    private SceneObject? FindObject(string value, bool byTag)
    {
        foreach (SceneObject root in _roots)
        {
            SceneObject? found = FindObjectIn(root, value, byTag);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static SceneObject? FindObjectIn(SceneObject obj, string value, bool byTag)
    {
        if (!obj.IsLive)
        {
            return null;
        }

        if ((byTag ? obj.Tag : obj.Name) == value)
        {
            return obj;
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        // Indexing avoids the enumerator that a foreach over the interface can allocate on each
        // lookup.
        for (int i = 0; i < children.Count; i++)
        {
            SceneObject? found = FindObjectIn(children[i].SceneObject, value, byTag);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    // Called on live parents only, so each object checks its own flags rather than walking up to the root.
    private static T? FindFirstIn<T>(SceneObject obj)
        where T : class
    {
        if (!obj.ActiveSelf || obj.UnderConstruction || obj.IsRemoved)
        {
            return null;
        }

        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].IsRemoved)
            {
                return match;
            }
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            T? found = FindFirstIn<T>(children[i].SceneObject);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private static void Walk(SceneObject obj, Action<SceneObject> visit)
    {
        if (!obj.IsLive)
        {
            return;
        }

        visit(obj);
        // Copied after the visitor returns, so children it adds to this object are still walked,
        // while changes made deeper down cannot break the loop.
        foreach (Transform child in obj.Transform.Children.ToArray())
        {
            Walk(child.SceneObject, visit);
        }
    }

    private sealed class ConstructionScope(Scene scene) : IDisposable
    {
        /// <summary>
        /// Lets a scope count down only once; a second Dispose would otherwise lower the depth
        /// again and could end an outer scope early.
        /// </summary>
        private bool _disposed;

        public void Dispose()
        {
            if (!_disposed)
            {
                _disposed = true;
                scene.EndConstruction();
            }
        }
    }
}
