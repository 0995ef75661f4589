using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Jitter2;
using Jitter2.Collision;

namespace Furrow.Engine.Physics;

/// <summary>
/// The scene's physics: a deterministic Jitter2 world stepped once per physics step of the clock. It takes in
/// rigidbodies, colliders and wheel colliders as they start running and lets them go as they stop. Each step: poses
/// that gameplay set on transforms go into the world, the world steps (in substeps of at most 1/60 s), simulated poses
/// come back to the transforms, then trigger and collision callbacks are delivered. Queries may be called at any time
/// and see the scene as it is at the call.
/// </summary>
public sealed partial class PhysicsWorld : SceneSystem
{
    /// <summary>Friction of every body and static collider.</summary>
    public const float DefaultFriction = 0.6f;

    private const float MaxSubstepSeconds = 1f / 60f;

    private readonly World _world;
    private readonly List<Rigidbody> _bodies = [];
    private readonly List<Collider> _statics = [];
    private readonly List<WheelCollider> _wheels = [];
    private readonly PairTracker<Collider> _triggerPairs = new();
    private readonly PairTracker<Collider> _contactPairs = new();
    private readonly List<IDynamicTreeProxy> _candidates = [];
    private int _nextId;
    private float _stepSeconds = 0.02f;

    public PhysicsWorld(Scene scene)
        : base(scene)
    {
        PhysicsWarmUp.EnsureDone();
        _world = new World
        {
            SolveMode = SolveMode.Deterministic,
            BroadPhaseFilter = new TriggerContactFilter(),
        };
        _world.PreSubStep += step => StepWheels(step.SubstepDt);
        _rayPre = RayAccepts;
        _rayPost = RayHitAccepts;
        _sweepPre = RayAccepts;
        _sweepPost = SweepHitAccepts;
    }

    /// <summary>Metres per second squared; (0, -9.81, 0) by default.</summary>
    public Vector3 Gravity
    {
        get => _world.Gravity.ToN();
        set => _world.Gravity = value.ToJ();
    }

    /// <summary>Physics steps run so far in this scene.</summary>
    public long StepCount { get; private set; }

    /// <summary>The length of the last step (the clock's physics step).</summary>
    public float StepSeconds => _stepSeconds;

    /// <summary>The physics world of a component's scene; a clear error when the host runs without one.</summary>
    public static PhysicsWorld Of(Component component) =>
        component.Scene.GetSystem<PhysicsWorld>() ??
        throw new InvalidOperationException(
            $"Scene '{component.Scene.Name}' has no physics world; register one with host.AddSystem(s => new PhysicsWorld(s)).");

    public override void ComponentStarted(Component component)
    {
        _syncedStamp = -1;
        switch (component)
        {
            case Collider collider:
                collider.World = this;
                collider.Id = ++_nextId;
                MarkDirty(collider);
                break;
            case Rigidbody body:
                AddBody(body);
                break;
            case WheelCollider wheel:
                _wheels.Add(wheel);
                wheel.World = this;
                break;
        }
    }

    public override void ComponentStopped(Component component)
    {
        _syncedStamp = -1;
        switch (component)
        {
            case Collider collider when collider.World == this:
                RemoveCollider(collider);
                break;
            case Rigidbody body when body.World == this:
                RemoveBody(body);
                break;
            case WheelCollider wheel:
                _wheels.Remove(wheel);
                wheel.World = null;
                break;
        }
    }

    /// <summary>Raised around each step, callbacks included (benchmarks time the step with it).</summary>
    public event Action? StepStarting, StepFinished;

    public override void PhysicsStep(float stepSeconds)
    {
        StepStarting?.Invoke();
        Prepare();
        _stepSeconds = stepSeconds;
        foreach (Rigidbody body in _bodies)
        {
            body.BeforeStep(stepSeconds);
        }

        _world.SubstepCount = Math.Clamp((int)MathF.Ceiling((stepSeconds / MaxSubstepSeconds) - 1e-3f), 1, 8);
        _world.Step(stepSeconds, multiThread: false);
        foreach (Rigidbody body in _bodies)
        {
            body.AfterStep();
            PullPose(body);
        }

        StepCount++;
        ScanTriggers();
        ScanContacts();
        DeliverTriggers();
        DeliverContacts();
        StepFinished?.Invoke();
    }

    public override void Dispose()
    {
        _world.Dispose();
        base.Dispose();
    }
}
