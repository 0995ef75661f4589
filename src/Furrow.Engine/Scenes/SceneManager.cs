using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;

namespace Furrow.Engine.Scenes;

/// <summary>
/// Loads scenes by name or build position, now (switch at the next frame boundary; the last request of a frame wins)
/// or in the background with progress and held activation, and keeps the objects that survive loads.
/// </summary>
public sealed class SceneManager
{
    private readonly GameHost _host;
    private readonly Queue<SceneLoadOperation> _background = new();
    private (SceneDefinition Definition, int Index)? _pendingNow;

    internal SceneManager(GameHost host, SceneCatalog catalog)
    {
        _host = host;
        Catalog = catalog;
        ActiveScene = host.CreateScene("", -1);
        ActiveScene.IsActivated = true;
        KeptScene = host.CreateScene("KeptAcrossLoads", -1);
        KeptScene.IsActivated = true;
    }

    public SceneCatalog Catalog { get; }

    public Scene ActiveScene { get; private set; }

    /// <summary>Holds the roots that survive scene loads.</summary>
    public Scene KeptScene { get; }

    public string ActiveSceneName => ActiveScene.Name;

    public int ActiveSceneBuildIndex => ActiveScene.BuildIndex;

    /// <summary>Set by a switch, cleared when the host has handed the new scene to the drawing side at the frame's end.</summary>
    internal bool SwitchedThisFrame { get; set; }

    /// <summary>Raised right after a switch, once the new scene's creation and enable hooks ran.</summary>
    public event Action<Scene>? SceneActivated;

    /// <summary>Requests a switch at the start of the next frame. An unknown name logs one line and changes nothing.</summary>
    public bool LoadScene(string name)
    {
        if (!Catalog.TryGet(name, out SceneDefinition definition))
        {
            _host.Log.Error($"Cannot load scene '{name}': no scene of that name.");
            return false;
        }

        _pendingNow = (definition, Catalog.IndexOf(name));
        return true;
    }

    public bool LoadScene(int buildIndex)
    {
        SceneDefinition? definition = Catalog.At(buildIndex);
        if (definition is null)
        {
            _host.Log.Error($"Cannot load scene at build position {buildIndex}: the build order has {Catalog.BuildOrder.Count}.");
            return false;
        }

        _pendingNow = (definition, buildIndex);
        return true;
    }

    /// <summary>Starts a background load; null (with a log line) when the scene is unknown.</summary>
    public SceneLoadOperation? LoadSceneInBackground(string name)
    {
        if (!Catalog.TryGet(name, out SceneDefinition definition))
        {
            _host.Log.Error($"Cannot load scene '{name}': no scene of that name.");
            return null;
        }

        return Enqueue(definition, Catalog.IndexOf(name));
    }

    public SceneLoadOperation? LoadSceneInBackground(int buildIndex)
    {
        SceneDefinition? definition = Catalog.At(buildIndex);
        if (definition is null)
        {
            _host.Log.Error($"Cannot load scene at build position {buildIndex}.");
            return null;
        }

        return Enqueue(definition, buildIndex);
    }

    /// <summary>Makes a root object and its subtree survive scene loads; only roots may.</summary>
    public void KeepAcrossLoads(SceneObject root)
    {
        root.ThrowIfRemoved();
        if (root.Transform.Parent is not null)
        {
            throw new InvalidOperationException($"Only root objects can survive scene loads; '{root.Path}' has a parent.");
        }

        if (root.Scene == KeptScene)
        {
            return;
        }

        Scene from = root.Scene;
        from.RemoveRoot(root);
        KeptScene.AddRoot(root);
        from.MoveSubtree(root, KeptScene);
    }

    /// <summary>First component of a type in the active scene, then among the survivors (see <see cref="Scene.FindFirst{T}"/>).</summary>
    public T? FindFirst<T>()
        where T : class => ActiveScene.FindFirst<T>() ?? KeptScene.FindFirst<T>();

    public List<T> FindAll<T>()
        where T : class
    {
        var list = new List<T>();
        ActiveScene.FindAll(list);
        KeptScene.FindAll(list);
        return list;
    }

    public SceneObject? FindByName(string name) => ActiveScene.FindByName(name) ?? KeptScene.FindByName(name);

    public SceneObject? FindByTag(string tag) => ActiveScene.FindByTag(tag) ?? KeptScene.FindByTag(tag);

    public List<SceneObject> FindAllByTag(string tag)
    {
        var list = new List<SceneObject>();
        ActiveScene.FindAllByTag(tag, list);
        KeptScene.FindAllByTag(tag, list);
        return list;
    }

    /// <summary>Frame phase 2: advances background loads and applies a pending switch.</summary>
    internal void ApplyPendingSwitch()
    {
        if (_background.TryPeek(out SceneLoadOperation? op))
        {
            bool forced = _pendingNow is not null;
            if (op.Prepared is not null && (op.AllowActivation || forced))
            {
                _background.Dequeue();
                Switch(op.Definition, op.BuildIndex, op.Prepared);
                op.Progress = 1f;
                op.IsDone = true;
                op.RaiseCompleted();
                return;
            }

            Advance(op, forced);
            if (forced)
            {
                return;
            }
        }

        if (_pendingNow is { } now)
        {
            _pendingNow = null;
            Switch(now.Definition, now.Index, null);
        }
    }

    internal void UnloadAll()
    {
        Unload(ActiveScene);
        Unload(KeptScene);
    }

    private SceneLoadOperation Enqueue(SceneDefinition definition, int index)
    {
        var op = new SceneLoadOperation(definition, index);
        _background.Enqueue(op);
        return op;
    }

    private void Advance(SceneLoadOperation op, bool prepareNow)
    {
        op.FramesWaited++;
        if (op.FramesWaited >= 2 || prepareNow)
        {
            op.Prepared ??= Prepare(op.Definition, op.BuildIndex);
            op.Progress = 0.9f;
        }
        else
        {
            op.Progress = 0.5f;
        }
    }

    private Scene Prepare(SceneDefinition definition, int index)
    {
        Scene scene = _host.CreateScene(definition.Name, index);
        using (scene.BeginConstruction())
        {
            definition.Build(scene);
        }

        _host.PrepareRendering(scene);
        return scene;
    }

    private void Switch(SceneDefinition definition, int index, Scene? prepared)
    {
        Unload(ActiveScene);
        Scene next = prepared ?? Prepare(definition, index);
        ActiveScene = next;
        next.IsActivated = true;
        next.EndConstructionForActivation();
        foreach (SceneObject root in next.Roots.ToArray())
        {
            Lifecycle.RefreshSubtree(root);
        }

        _host.Clock.ResetSceneTime();
        SwitchedThisFrame = true;
        SceneActivated?.Invoke(next);
    }

    private static void Unload(Scene scene)
    {
        foreach (SceneObject root in scene.Roots.ToArray())
        {
            Removal.RemoveObject(root);
        }

        foreach (SceneSystem system in scene.Systems)
        {
            system.Dispose();
        }
    }
}
