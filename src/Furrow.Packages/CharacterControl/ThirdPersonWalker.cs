using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.Controls;

namespace Furrow.Packages.CharacterControl;

/// <summary>
/// A person walked by the player: the "Horizontal" and "Vertical" axes move it relative to the camera's heading (a
/// light push walks, a full push runs), it turns towards where it goes, falls under gravity, steps up kerbs of up to
/// <see cref="StepHeight"/> and is stopped by walls, vehicles and anything else solid. Its object's position is its
/// feet. It carries a kinematic body with a capsule (added when missing), so trigger volumes notice it. It moves in
/// the frame updates; <see cref="Moved"/> runs right after, every frame, for behaviour that follows the movement.
/// </summary>
public sealed partial class ThirdPersonWalker : Component
{
    private Vector3 _horizontal;
    private float _vertical;

    /// <summary>Capsule radius and height, metres; set before the walker starts.</summary>
    public float Radius { get; set; } = 0.3f;

    public float Height { get; set; } = 1.8f;

    /// <summary>Highest kerb or stair it walks up without stopping.</summary>
    public float StepHeight { get; set; } = 0.35f;

    public float WalkSpeed { get; set; } = 1.6f;

    public float RunSpeed { get; set; } = 4.2f;

    /// <summary>Metres per second squared of speeding up and slowing down.</summary>
    public float Acceleration { get; set; } = 12f;

    /// <summary>Degrees per second it turns towards its way.</summary>
    public float TurnSpeed { get; set; } = 540f;

    public float Gravity { get; set; } = 20f;

    /// <summary>Steepest ground, degrees, it stands on; steeper is a wall.</summary>
    public float SlopeLimit { get; set; } = 50f;

    /// <summary>How far below its feet it keeps to the ground when walking down slopes and steps.</summary>
    public float GroundSnap { get; set; } = 0.3f;

    public int CollisionMask { get; set; } = PhysicsWorld.DefaultQueryLayers;

    /// <summary>Movement is relative to this one's heading; null: the scene's orbit camera, else the world axes.</summary>
    public Transform? CameraTransform { get; set; }

    /// <summary>Off: the input is ignored; it still falls and comes to a stop.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>The input read this frame: X sideways (right positive), Y forward.</summary>
    public Vector2 MoveInput { get; private set; }

    /// <summary>World metres per second, the fall included.</summary>
    public Vector3 Velocity => _horizontal + new Vector3(0f, _vertical, 0f);

    /// <summary>Metres per second over the ground.</summary>
    public float Speed => _horizontal.Length();

    public bool IsGrounded { get; private set; }

    public WalkerState State { get; private set; }

    /// <summary>Raised every frame right after the movement, with the input of that frame.</summary>
    public event Action<ThirdPersonWalker>? Moved;

    protected override void OnCreate()
    {
        if (GetComponent<Rigidbody>() is null)
        {
            var body = SceneObject.AddComponent<Rigidbody>();
            body.IsKinematic = true;
            body.UseGravity = false;
        }

        if (GetComponent<CapsuleCollider>() is null)
        {
            var capsule = SceneObject.AddComponent<CapsuleCollider>();
            capsule.Radius = Radius;
            capsule.Height = Height;
            capsule.Center = new Vector3(0f, Height / 2f, 0f);
        }
    }

    protected override void OnUpdate()
    {
        float dt = Time.DeltaTime;
        IControlInput input = ControlInput.Of(Host);
        MoveInput = CanMove ? new Vector2(input.GetAxis(ControlNames.Horizontal), input.GetAxis(ControlNames.Vertical)) : Vector2.Zero;
        if (dt > 0f)
        {
            Walk(dt);
        }

        Moved?.Invoke(this);
    }

    private void Walk(float dt)
    {
        Vector2 stick = MoveInput.LengthSquared() > 1f ? Vector2.Normalize(MoveInput) : MoveInput;
        float push = stick.Length();
        Vector3 wish = Vector3.Zero;
        if (push > 0.05f)
        {
            (Vector3 forward, Vector3 right) = CameraAxes();
            wish = Vector3.Normalize((right * stick.X) + (forward * stick.Y)) * SpeedFor(push);
        }

        Vector3 change = wish - _horizontal;
        float maxChange = Acceleration * dt;
        _horizontal = change.Length() <= maxChange ? wish : _horizontal + (Vector3.Normalize(change) * maxChange);
        TurnTowards(wish.LengthSquared() > 0.01f ? wish : _horizontal, dt);

        PhysicsWorld? world = Scene.GetSystem<PhysicsWorld>();
        Vector3 feet = Transform.Position;
        if (world is not null)
        {
            feet = Slide(world, feet, _horizontal * dt);
            feet = Settle(world, feet, dt);
        }
        else
        {
            feet += _horizontal * dt;
        }

        Transform.Position = feet;
        State = !IsGrounded ? WalkerState.Fall : Speed < 0.1f ? WalkerState.Idle : Speed > (WalkSpeed + RunSpeed) / 2f ? WalkerState.Run : WalkerState.Walk;
    }

    /// <summary>Half a push walks; from there to a full push the pace rises to a run.</summary>
    private float SpeedFor(float push) =>
        push <= 0.5f ? WalkSpeed * push / 0.5f : WalkSpeed + ((RunSpeed - WalkSpeed) * (push - 0.5f) / 0.5f);

    private (Vector3 Forward, Vector3 Right) CameraAxes()
    {
        Transform? camera = CameraTransform ?? FindFirst<OrbitCamera>()?.Transform;
        Vector3 f = camera?.Forward ?? Vector3.UnitZ;
        f = new Vector3(f.X, 0f, f.Z);
        if (f.LengthSquared() < 1e-6f)
        {
            Vector3 up = camera?.Up ?? Vector3.UnitY;
            f = new Vector3(up.X, 0f, up.Z);
        }

        f = f.LengthSquared() < 1e-6f ? Vector3.UnitZ : Vector3.Normalize(f);
        return (f, new Vector3(f.Z, 0f, -f.X));
    }

    private void TurnTowards(Vector3 direction, float dt)
    {
        if (direction.LengthSquared() < 1e-4f)
        {
            return;
        }

        float target = MathF.Atan2(direction.X, direction.Z);
        Vector3 f = Transform.Forward;
        float current = MathF.Atan2(f.X, f.Z);
        float delta = MathF.IEEERemainder(target - current, 2f * MathF.PI);
        float step = TurnSpeed * MathF.PI / 180f * dt;
        float yaw = current + Math.Clamp(delta, -step, step);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw);
    }
}
