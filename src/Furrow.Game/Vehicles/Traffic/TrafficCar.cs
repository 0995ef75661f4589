using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles.Traffic;

/// <summary>
/// A car of the road traffic: drives its kinematic body along the lanes of a <see cref="RoadTraffic"/>, keeping
/// right, taking a random way on at every node (from its own seed, so a run repeats), slowing for bends, keeping its
/// distance behind the car ahead and yielding to a car already crossing a junction. Anything solid in its lane (the
/// player's vehicle, a crate) stops it; after <see cref="GoRoundAfter"/> seconds it goes round on the other lane
/// when that lane is clear, and otherwise waits. It never drives into a body: it stops instead. Per frame it makes
/// one short physics probe ahead and allocates nothing.
/// </summary>
public sealed partial class TrafficCar : Component
{
    private RoadTraffic? _traffic;
    private TrafficLane? _lane;
    private LaneLink? _link;
    private LaneLink? _next;
    private LaneLink? _claim;
    private float _u;
    private Random _random = new(0);
    private PhysicsWorld? _physics;
    private Rigidbody? _body;
    private bool _registered;

    /// <summary>Half the body's length, metres.</summary>
    public float HalfLength { get; set; } = 2.1f;

    public float HalfWidth { get; set; } = 0.85f;

    /// <summary>The fastest it drives, metres per second, whatever the lane allows.</summary>
    public float TopSpeed { get; set; } = 14f;

    /// <summary>Metres per second squared.</summary>
    public float Acceleration { get; set; } = 2.5f;

    /// <summary>The braking it plans with, metres per second squared.</summary>
    public float ComfortBraking { get; set; } = 3f;

    /// <summary>The hardest it brakes.</summary>
    public float MaxBraking { get; set; } = 8f;

    /// <summary>Metres to the car ahead when both stand.</summary>
    public float MinGap { get; set; } = 2.5f;

    /// <summary>Seconds of driving kept to the car ahead on top of <see cref="MinGap"/>.</summary>
    public float Headway { get; set; } = 0.8f;

    /// <summary>Metres it stops short of an obstacle, room enough to pull out round it.</summary>
    public float ObstacleGap { get; set; } = 6f;

    /// <summary>Seconds blocked before it tries to go round.</summary>
    public float GoRoundAfter { get; set; } = 3f;

    /// <summary>Metres per second while it goes round.</summary>
    public float PassSpeed { get; set; } = 5f;

    public TrafficLane? Lane => _lane;

    /// <summary>Metres along the lane's straight; negative while still crossing the node before it.</summary>
    public float Distance => _u;

    /// <summary>The link across a node it is on, null between nodes.</summary>
    public LaneLink? Link => _link;

    /// <summary>The way it will take at the end of its lane.</summary>
    public LaneLink? NextLink => _next;

    /// <summary>Metres per second along its way.</summary>
    public float Speed { get; private set; }

    public bool IsBraking { get; private set; }

    /// <summary>Stopped by something solid ahead in its lane.</summary>
    public bool IsBlocked => _waited > 0f;

    /// <summary>Seconds it has stood blocked.</summary>
    public float BlockedSeconds => _waited;

    /// <summary>
    /// Puts the car on a lane, <paramref name="distance"/> metres along its straight, with the seed of its choices.
    /// </summary>
    public void Place(RoadTraffic traffic, TrafficLane lane, float distance, int seed)
    {
        Unregister();
        _traffic?.Forget(this);
        _traffic = traffic;
        traffic.Adopt(this);
        _lane = lane;
        _link = null;
        _claim = null;
        _u = Math.Clamp(distance, 0f, lane.StraightLength);
        _random = new Random(seed);
        _next = Choose(lane);
        Speed = 0f;
        EndPass();
        if (IsRunning)
        {
            Register();
        }

        WritePose();
    }

    protected override void OnEnable() => Register();

    protected override void OnDisable() => Unregister();

    protected override void OnDestroyed() => _traffic?.Forget(this);

    protected override void OnStart()
    {
        _physics = Scene.GetSystem<PhysicsWorld>();
        _body = GetComponent<Rigidbody>();
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        if (dt <= 0f || _lane is null || _traffic is null)
        {
            return;
        }

        Leader(out float gap, out float leadSpeed);
        float obstacle = LookAhead(dt);
        float stop = StopDistance();

        float target = MathF.Min(LimitHere(), BendLimit());
        target = MathF.Min(target, Follow(gap - (Headway * Speed), leadSpeed, MinGap));
        target = MathF.Min(target, Follow(obstacle, 0f, ObstacleGap));
        target = MathF.Min(target, Follow(stop, 0f, 0f));

        float before = Speed;
        Speed = target > Speed ? MathF.Min(target, Speed + (Acceleration * dt)) : MathF.Max(target, Speed - (MaxBraking * dt));
        float allowed = MathF.Min(MathF.Min(gap, obstacle) - HardGap, stop);
        float ds = MathF.Min(Speed * dt, MathF.Max(0f, allowed));
        if (ds < Speed * dt)
        {
            Speed = ds / dt;
        }

        IsBraking = Speed < 0.05f || (before - Speed) / dt > 0.5f;
        bool blocked = obstacle < ObstacleGap + 1f && Speed < 0.3f;
        _waited = blocked ? _waited + dt : 0f;
        Advance(ds);
        WritePose();
        TurnWheels(ds);
    }

    /// <summary>Metres per second from which it can still stop <paramref name="keep"/> metres short of a point <paramref name="distance"/> away.</summary>
    private float Follow(float distance, float leadSpeed, float keep) =>
        MathF.Sqrt(MathF.Max(0f, (leadSpeed * leadSpeed) + (2f * ComfortBraking * (distance - keep))));

    private void Register()
    {
        if (_registered || _traffic is null || _lane is null)
        {
            return;
        }

        _traffic.Enter(_lane, this);
        if (_claim is not null)
        {
            _traffic.Enter(_claim.Node, this);
        }

        if (_passLane is not null)
        {
            _traffic.Enter(_passLane, this);
        }

        _registered = true;
    }

    private void Unregister()
    {
        if (!_registered || _traffic is null || _lane is null)
        {
            return;
        }

        _traffic.Leave(_lane, this);
        if (_claim is not null)
        {
            _traffic.Leave(_claim.Node, this);
        }

        if (_passLane is not null)
        {
            _traffic.Leave(_passLane, this);
        }

        _registered = false;
    }
}
