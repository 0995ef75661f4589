using System.Collections;
using Furrow.Engine.Device;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Physics;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Engine.Timing;

namespace Furrow.Engine.Objects;

/// <summary>
/// Base of everything attached to a scene object. The engine calls the hooks below; a component runs (gets its
/// updates) while it is enabled, its object is live (active in the hierarchy of an activated scene) and it is not
/// destroyed. Hook order within a frame and the lifecycle rules are those of the engine's frame loop
/// (<see cref="GameHost.RunFrame"/>).
/// </summary>
public abstract partial class Component
{
    private bool _enabled = true;
    private bool _runningState;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject SceneObject => Owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached.");

    public Transform Transform => SceneObject.Transform;

    public Scene Scene => SceneObject.Scene;

    public GameHost Host => SceneObject.Scene.Host;

    public GameClock Time => Host.Clock;

    public IPreferenceStore Prefs => Host.Prefs;

    public DeviceServices Device => Host.Device;

    public SceneManager Scenes => Host.Scenes;

    /// <summary>The host's input manager; a clear error when the host was made without one.</summary>
    public InputManager Input => Host.RequireService<InputManager>();

    /// <summary>Setting it runs the enable or disable hook it causes before returning.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }

            _enabled = value;
            if (Owner is not null)
            {
                Lifecycle.Refresh(this);
            }
        }
    }

    /// <summary>Enabled, on a live object, not destroyed: the state in which it gets updates.</summary>
    public bool IsRunning => IsRunningState;

    /// <summary>True once the creation hook has run.</summary>
    public bool IsCreated { get; internal set; }

    public bool IsStarted { get; internal set; }

    public bool IsDestroyed => IsDestroyMarked || IsRemoved;

    internal SceneObject? Owner { get; set; }

    /// <summary>
    /// Changing it changes which components get ticked, so the host's tick lists are rebuilt; not for a component
    /// without update hooks, which no list holds (brake lights switching every few frames must not rebuild them).
    /// </summary>
    internal bool IsRunningState
    {
        get => _runningState;
        set
        {
            if (_runningState != value)
            {
                _runningState = value;
                if (HookFlagsCache.Of(GetType()) != HookFlags.None)
                {
                    Owner?.Scene.Host.StructureChanged();
                }
            }
        }
    }

    internal bool IsDestroyMarked { get; set; }

    internal bool IsRemoved { get; set; }

    internal bool StartQueued { get; set; }

    /// <summary>Marks this component for removal at the end of the frame; the object stays.</summary>
    public void Destroy()
    {
        if (IsDestroyed || Owner is null)
        {
            return;
        }

        IsDestroyMarked = true;
        Host.MarkForRemoval(this);
    }

    /// <summary>Trigger enter, called by the physics system after the world step.</summary>
    public void DeliverTriggerEnter(Collider other) =>
        Host.Guard(this, nameof(OnTriggerEnter), static (c, o) => c.OnTriggerEnter(o), other);

    /// <summary>Trigger stay, called by the physics system on every later step of an overlap.</summary>
    public void DeliverTriggerStay(Collider other) =>
        Host.Guard(this, nameof(OnTriggerStay), static (c, o) => c.OnTriggerStay(o), other);

    /// <summary>Trigger exit, called by the physics system on the first step without the overlap.</summary>
    public void DeliverTriggerExit(Collider other) =>
        Host.Guard(this, nameof(OnTriggerExit), static (c, o) => c.OnTriggerExit(o), other);

    public void DeliverCollisionEnter(Collision collision) =>
        Host.Guard(this, nameof(OnCollisionEnter), static (c, o) => c.OnCollisionEnter(o), collision);

    public void DeliverCollisionExit(Collision collision) =>
        Host.Guard(this, nameof(OnCollisionExit), static (c, o) => c.OnCollisionExit(o), collision);

    /// <summary>Starts a timed sequence owned by this component; the body runs at once up to its first wait.</summary>
    public SequenceHandle StartSequence(IEnumerator body) => Host.Sequences.Start(this, body);

    public void StopSequence(SequenceHandle? handle) => handle?.Stop();

    public void StopAllSequences() => Host.Sequences.StopAll(this);

    /// <summary>Calls a parameterless method of this component by name after a delay in scaled seconds.</summary>
    public void CallLater(string method, float delaySeconds) => Host.DelayedCalls.Schedule(this, method, delaySeconds, 0f);

    /// <summary>Calls the method after the delay, then every <paramref name="rateSeconds"/> (scaled).</summary>
    public void CallRepeating(string method, float delaySeconds, float rateSeconds)
    {
        if (rateSeconds <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(rateSeconds), "A repeating call needs a positive rate.");
        }

        Host.DelayedCalls.Schedule(this, method, delaySeconds, rateSeconds);
    }

    /// <summary>Cancels every pending call of that name on this component.</summary>
    public void CancelCall(string method) => Host.DelayedCalls.Cancel(this, method);

    public void CancelAllCalls() => Host.DelayedCalls.Cancel(this, null);

    public bool IsCallPending(string method) => Host.DelayedCalls.IsPending(this, method);

    /// <summary>First running-or-not component of a type on a live object, in hierarchy order (see <see cref="Scene.FindFirst{T}"/>).</summary>
    public T? FindFirst<T>()
        where T : class => Host.Scenes.FindFirst<T>();

    public SceneObject? FindObject(string name) => Host.Scenes.FindByName(name);

    public SceneObject? FindWithTag(string tag) => Host.Scenes.FindByTag(tag);

    public T? GetComponent<T>()
        where T : class => SceneObject.GetComponent<T>();

    public override string ToString() => Owner is null ? GetType().Name : $"{Owner.Path} ({GetType().Name})";
}
