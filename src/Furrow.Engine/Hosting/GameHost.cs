using Furrow.Engine.Device;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Hosting;

/// <summary>
/// The frame loop without a window. Each <see cref="RunFrame"/> runs, in order: 1 input sampling; 2 a pending scene
/// switch; 3 the start pass; 4 the physics steps due (physics-step updates, world step and callbacks, physics-step
/// waits); 5 start pass, pointer dispatch, frame updates; 6 sequences due, then delayed calls due; 7 start pass, late
/// updates; 8 removal of destroyed objects and end-of-frame services (preferences persist). The desktop draws after it.
/// Within a phase objects go in hierarchy order (roots in scene order, depth first), components in attach order.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? t_current;

    private readonly List<Func<Scene, SceneSystem>> _systemFactories = [];
    private readonly List<IFrameService> _frameServices = [];
    private readonly Dictionary<Type, object> _services = [];
    private readonly List<Component> _startQueue = [];
    private readonly List<SceneObject> _removeObjects = [];
    private readonly List<Component> _removeComponents = [];
    private readonly TickList _updateList = new(HookFlags.Update);
    private readonly TickList _physicsStepList = new(HookFlags.PhysicsStep);
    private readonly TickList _lateUpdateList = new(HookFlags.LateUpdate);
    private int _structureVersion;
    private bool _disposed;

    public GameHost(SceneCatalog catalog, EngineLog? log = null)
        : this(catalog, new HostServices { Log = log ?? new EngineLog() })
    {
    }

    public GameHost(SceneCatalog catalog, HostServices services)
    {
        Log = services.Log;
        Prefs = services.Prefs;
        Device = services.Device;
        Clock = new GameClock();
        Sequences = new SequenceScheduler(this);
        DelayedCalls = new DelayedCallScheduler(this);
        t_current = this;
        Scenes = new SceneManager(this, catalog);
    }

    /// <summary>The host that last ran a frame (or was made) on this thread.</summary>
    public static GameHost? Current => t_current;

    public GameClock Clock { get; }

    public SceneManager Scenes { get; }

    public EngineLog Log { get; }

    /// <summary>The preference store; changes persist at the end of the frame in which they happen.</summary>
    public IPreferenceStore Prefs { get; }

    public DeviceServices Device { get; }

    /// <summary>When true a throwing hook or sequence propagates (tests); otherwise it is logged and the frame goes on.</summary>
    public bool RethrowExceptions { get; set; }

    public bool QuitRequested => Device.IsQuitRequested;

    internal SequenceScheduler Sequences { get; }

    internal DelayedCallScheduler DelayedCalls { get; }

    /// <summary>Registers a per-scene system: the current scenes get one now, every scene loaded later its own.</summary>
    public void AddSystem(Func<Scene, SceneSystem> factory)
    {
        _systemFactories.Add(factory);
        Scenes.ActiveScene.AddSystem(factory(Scenes.ActiveScene));
        Scenes.KeptScene.AddSystem(factory(Scenes.KeptScene));
    }

    public void AddFrameService(IFrameService service) => _frameServices.Add(service);

    public void SetService<T>(T service)
        where T : class => _services[typeof(T)] = service;

    public T? GetService<T>()
        where T : class => _services.TryGetValue(typeof(T), out object? s) ? (T)s : null;

    public T RequireService<T>()
        where T : class =>
        GetService<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name} service.");

    /// <summary>Asks the host to stop after this frame; the desktop closes its window.</summary>
    public void Quit() => Device.RequestQuit();

    /// <summary>Runs one frame with the given real frame time.</summary>
    public void RunFrame(double realDeltaSeconds)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        t_current = this;
        Clock.BeginFrame(realDeltaSeconds);
        for (int i = 0; i < _frameServices.Count; i++)
        {
            _frameServices[i].OnFrameStart(this);
        }

        Scenes.ApplyPendingSwitch();
        StartPass();
        PhysicsPhase();
        StartPass();
        for (int i = 0; i < _frameServices.Count; i++)
        {
            _frameServices[i].OnBeforeFrameUpdates(this);
        }

        Tick(_updateList);
        Sequences.ResumeFrameWaits();
        DelayedCalls.FireDue();
        StartPass();
        Tick(_lateUpdateList);
        EndOfFrame();
        if (Scenes.SwitchedThisFrame)
        {
            // What the creation, enable and start hooks added is drawn in this frame too.
            Scenes.SwitchedThisFrame = false;
            PrepareRendering(Scenes.ActiveScene);
        }
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        for (int i = 0; i < _frameServices.Count; i++)
        {
            _frameServices[i].OnShutdown(this);
        }

        Scenes.UnloadAll();
        Prefs.Dispose();
        _disposed = true;
        if (t_current == this)
        {
            t_current = null;
        }
    }

    internal Scene CreateScene(string name, int buildIndex)
    {
        var scene = new Scene(this, name, buildIndex);
        foreach (Func<Scene, SceneSystem> factory in _systemFactories)
        {
            scene.AddSystem(factory(scene));
        }

        return scene;
    }

    /// <summary>Hands a loading scene's meshes and materials to the drawing side, when there is one.</summary>
    internal void PrepareRendering(Scene scene)
    {
        if (GetService<IRenderPreparer>() is { } preparer)
        {
            preparer.Prepare(scene, RenderAssets.Of(scene));
        }
    }

    internal void QueueStart(Component c)
    {
        if (!c.StartQueued)
        {
            c.StartQueued = true;
            _startQueue.Add(c);
        }
    }

    /// <summary>Something the tick lists depend on changed (hierarchy, components, activity, running state).</summary>
    internal void StructureChanged() => _structureVersion++;

    internal void MarkForRemoval(SceneObject obj) => _removeObjects.Add(obj);

    internal void MarkForRemoval(Component c) => _removeComponents.Add(c);

    /// <summary>Runs a hook; a throw is logged with the object's path and component type unless tests ask to rethrow.</summary>
    internal void Guard(Component c, string hook, Action action)
    {
        if (RethrowExceptions)
        {
            action();
            return;
        }

        try
        {
            action();
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{hook} of {c.GetType().Name} on '{c.Owner?.Path}' threw;");
        }
    }

    /// <summary>Like <see cref="Guard(Component, string, Action)"/> without a closure per call (callbacks every step).</summary>
    internal void Guard<T>(Component c, string hook, Action<Component, T> action, T argument)
    {
        if (RethrowExceptions)
        {
            action(c, argument);
            return;
        }

        try
        {
            action(c, argument);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{hook} of {c.GetType().Name} on '{c.Owner?.Path}' threw;");
        }
    }

    private void StartPass()
    {
        for (int i = 0; i < _startQueue.Count; i++)
        {
            Component c = _startQueue[i];
            c.StartQueued = false;
            if (c.IsRunningState && !c.IsStarted && !c.IsDestroyMarked && !c.SceneObject.IsDestroyMarked)
            {
                c.IsStarted = true;
                Guard(c, nameof(Component.OnStart), c.OnStart);
            }
        }

        _startQueue.Clear();
    }

    private void PhysicsPhase()
    {
        int budget = Clock.MaxStepsPerFrame;
        while (budget-- > 0 && Clock.TryTakePhysicsStep())
        {
            Clock.InPhysicsStep = true;
            try
            {
                Tick(_physicsStepList);
                StepSystems(Scenes.ActiveScene);
                StepSystems(Scenes.KeptScene);
            }
            finally
            {
                Clock.InPhysicsStep = false;
            }

            Sequences.ResumePhysicsWaits();
        }

        if (budget < 0)
        {
            Clock.DropPhysicsBacklog();
        }
    }

    private void StepSystems(Scene scene)
    {
        IReadOnlyList<SceneSystem> systems = scene.Systems;
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].PhysicsStep(Clock.FixedDeltaTime);
        }
    }

    // The list is rebuilt only when the structure changed since the last tick of this hook; a change made by a hook
    // takes effect from the next tick, as a fresh walk before each tick would, and the checks below skip components
    // that stopped running meanwhile.
    private void Tick(TickList list)
    {
        if (list.Version != _structureVersion || list.Active != Scenes.ActiveScene || list.Kept != Scenes.KeptScene)
        {
            list.Components.Clear();
            Collect(Scenes.ActiveScene, list);
            Collect(Scenes.KeptScene, list);
            list.Version = _structureVersion;
            list.Active = Scenes.ActiveScene;
            list.Kept = Scenes.KeptScene;
        }

        List<Component> components = list.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (!c.IsRunningState || !c.IsStarted || c.IsDestroyMarked || c.SceneObject.IsDestroyMarked)
            {
                continue;
            }

            TickOne(c, list.Hook);
        }
    }

    // No delegate per call: ticking thousands of components a frame must not allocate.
    private void TickOne(Component c, HookFlags hook)
    {
        if (RethrowExceptions)
        {
            CallHook(c, hook);
            return;
        }

        try
        {
            CallHook(c, hook);
        }
        catch (Exception ex)
        {
            Log.Exception(ex, $"{hook} of {c.GetType().Name} on '{c.Owner?.Path}' threw;");
        }
    }

    private static void CallHook(Component c, HookFlags hook)
    {
        switch (hook)
        {
            case HookFlags.Update:
                c.OnUpdate();
                break;
            case HookFlags.PhysicsStep:
                c.OnPhysicsStep();
                break;
            default:
                c.OnLateUpdate();
                break;
        }
    }

    private static void Collect(Scene scene, TickList list)
    {
        IReadOnlyList<SceneObject> roots = scene.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            CollectFrom(roots[i], list);
        }
    }

    private static void CollectFrom(SceneObject obj, TickList list)
    {
        if (!obj.ActiveSelf || obj.UnderConstruction || obj.IsDestroyMarked)
        {
            return;
        }

        IReadOnlyList<Component> components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            Component c = components[i];
            if (c.IsRunningState && (HookFlagsCache.Of(c.GetType()) & list.Hook) != 0)
            {
                list.Components.Add(c);
            }
        }

        IReadOnlyList<Transform> children = obj.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            CollectFrom(children[i].SceneObject, list);
        }
    }

    private void EndOfFrame()
    {
        while (_removeObjects.Count > 0 || _removeComponents.Count > 0)
        {
            SceneObject[] objects = [.. _removeObjects];
            Component[] components = [.. _removeComponents];
            _removeObjects.Clear();
            _removeComponents.Clear();
            foreach (Component c in components)
            {
                Removal.RemoveComponent(c);
            }

            foreach (SceneObject o in objects)
            {
                Removal.RemoveObject(o);
            }
        }

        IReadOnlyList<SceneSystem> systems = Scenes.ActiveScene.Systems;
        for (int i = 0; i < systems.Count; i++)
        {
            systems[i].FrameEnd();
        }

        for (int i = 0; i < _frameServices.Count; i++)
        {
            _frameServices[i].OnFrameEnd(this);
        }

        Prefs.PersistIfChanged();
    }
}
