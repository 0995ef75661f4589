using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Engine.Rendering;
using Furrow.Packages.Controls;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Puts its object (the camera) on the vehicle it follows: <see cref="Target"/>, or the player's vehicle when none is
/// set. Three views, stepped by the "Camera" button or <see cref="NextView"/>. In the chase view the camera swings
/// smoothly after the vehicle's heading; dragging ("Mouse X") orbits it, and it eases back behind once the vehicle drives
/// on. A wall or building between the vehicle and the chase view pulls the camera in front of it. Moves in the late
/// updates, after the vehicle has moved.
/// </summary>
public sealed class ChaseCamera : Component
{
    private const float ObstacleMargin = 0.3f;
    private const float ClosestPull = 1f;

    private readonly Func<Collider, bool> _blocksView;
    private Transform? _blockTarget;
    private float _yaw = float.NaN;
    private Vector3 _position;
    private float _pulled = float.PositiveInfinity;

    public ChaseCamera() => _blocksView = BlocksView;

    /// <summary>The followed object; null follows the host's player vehicle.</summary>
    public Transform? Target { get; set; }

    public ChaseCameraView View { get; set; } = ChaseCameraView.Chase;

    /// <summary>Third-person distance behind the target, metres.</summary>
    public float Distance { get; set; } = 9f;

    /// <summary>Third-person height above the target, metres.</summary>
    public float Height { get; set; } = 4f;

    /// <summary>Height above the target's origin the chase view looks at.</summary>
    public float LookHeight { get; set; } = 1.2f;

    /// <summary>Degrees the chase view is turned about the target from straight behind (positive to the right).</summary>
    public float OrbitAngle { get; set; }

    /// <summary>Degrees of orbit per unit of the "Mouse X" axis.</summary>
    public float OrbitSensitivity { get; set; } = 3f;

    /// <summary>How quickly (per second) the heading and the position catch up; higher is stiffer.</summary>
    public float FollowSharpness { get; set; } = 3f;

    /// <summary>How quickly the orbit eases back behind the vehicle while it drives.</summary>
    public float OrbitReturnSharpness { get; set; } = 0.8f;

    public float TopDownHeight { get; set; } = 20f;

    /// <summary>On: the top-down view keeps north (+Z) up the screen instead of the vehicle's nose.</summary>
    public bool TopDownNorthUp { get; set; }

    /// <summary>Metres a second the chase view glides back out once an obstacle is out of the way.</summary>
    public float GlideOutSpeed { get; set; } = 6f;

    /// <summary>Layers whose colliders pull the chase view in; only fixed ones do (moving bodies pass).</summary>
    public int ObstacleMask { get; set; } = PhysicsWorld.DefaultQueryLayers;

    public string ViewButton { get; set; } = ControlNames.Camera;

    /// <summary>The object followed now: the set target, else the player's vehicle; null when there is neither.</summary>
    public Transform? Followed =>
        Target is { } t && !t.SceneObject.IsDestroyed ? t : VehicleRegistry.Of(Host).PlayerVehicle?.Transform;

    public void NextView() => View = (ChaseCameraView)(((int)View + 1) % 3);

    /// <summary>Jumps to the pose of the current view at once, without the smoothing.</summary>
    public void SnapToTarget()
    {
        _yaw = float.NaN;
        Follow(0f, snap: true);
    }

    protected override void OnLateUpdate()
    {
        IControlInput input = ControlInput.Of(Host);
        if (input.GetButtonDown(ViewButton))
        {
            NextView();
        }

        float drag = input.GetAxis(ControlNames.MouseX);
        OrbitAngle += drag * OrbitSensitivity;
        float dt = Time.DeltaTime;
        if (MathF.Abs(drag) < 1e-3f && Followed?.SceneObject.GetComponent<VehicleController>() is { Speed: > 3f })
        {
            OrbitAngle *= MathF.Exp(-OrbitReturnSharpness * dt);
        }

        OrbitAngle = Wrap(OrbitAngle);
        Follow(dt, snap: false);
    }

    private void Follow(float dt, bool snap)
    {
        if (Followed is not { } target)
        {
            return;
        }

        Vector3 forward = target.Forward;
        float heading = MathF.Atan2(forward.X, forward.Z) * 180f / MathF.PI;
        float blend = snap || float.IsNaN(_yaw) ? 1f : 1f - MathF.Exp(-FollowSharpness * dt);
        _yaw = float.IsNaN(_yaw) ? heading : _yaw + (Wrap(heading - _yaw) * blend);
        switch (View)
        {
            case ChaseCameraView.Cabin:
                Vector3 eye = target.SceneObject.GetComponent<VehicleController>()?.Settings.CabinEye ?? new Vector3(0f, 2f, 0f);
                Quaternion look = Quaternion.CreateFromAxisAngle(Vector3.UnitY, OrbitAngle * MathF.PI / 180f);
                Transform.SetPositionAndRotation(target.TransformPoint(eye), target.Rotation * look);
                _position = Transform.Position;
                break;
            case ChaseCameraView.TopDown:
                float up = MathF.Max(TopDownHeight, Distance * 1.5f);
                Smooth(target.Position + new Vector3(0f, up, 0f), blend);
                Transform.SetPositionAndRotation(_position, Quaternion.CreateFromYawPitchRoll(TopDownNorthUp ? 0f : _yaw * MathF.PI / 180f, MathF.PI / 2f, 0f));
                break;
            default:
                float yaw = (_yaw + OrbitAngle) * MathF.PI / 180f;
                float reach = Host.GetService<CameraPreferences>()?.ChaseDistanceScale ?? 1f;
                Vector3 behind = new(-MathF.Sin(yaw) * Distance * reach, Height * reach, -MathF.Cos(yaw) * Distance * reach);
                Vector3 focus = target.Position + new Vector3(0f, LookHeight, 0f);
                Smooth(target.Position + behind, blend);
                Vector3 placed = ClearOfObstacles(target, focus, snap ? float.PositiveInfinity : dt);
                Transform.SetPositionAndRotation(placed, LookRotation(focus - placed));
                break;
        }
    }

    /// <summary>
    /// Where the camera goes so that nothing fixed stands between it and the focus: in at once, back out at the glide
    /// speed. The smoothed chase position is kept as it is, so the view returns to it.
    /// </summary>
    private Vector3 ClearOfObstacles(Transform target, Vector3 focus, float dt)
    {
        Vector3 toCamera = _position - focus;
        float wanted = toCamera.Length();
        if (wanted < 1e-3f || Scene.GetSystem<PhysicsWorld>() is not { } world)
        {
            return _position;
        }

        Vector3 direction = toCamera / wanted;
        _blockTarget = target;
        float distance = world.SphereCast(focus, 0.25f, direction, out RayHit hit, wanted, ObstacleMask, accept: _blocksView)
            ? Math.Clamp(hit.Distance - ObstacleMargin, MathF.Min(ClosestPull, wanted), wanted)
            : wanted;
        _blockTarget = null;
        _pulled = distance < _pulled || float.IsInfinity(dt) ? distance : MathF.Min(distance, _pulled + (GlideOutSpeed * dt));
        return _pulled >= wanted ? _position : focus + (direction * _pulled);
    }

    private bool BlocksView(Collider collider) =>
        collider.AttachedRigidbody is not { IsKinematic: false } &&
        (_blockTarget is null || !collider.Transform.IsChildOf(_blockTarget));

    /// <summary>The position follows twice as stiffly as the heading: the camera trails a little at speed.</summary>
    private void Smooth(Vector3 position, float blend) =>
        _position = blend >= 1f ? position : Vector3.Lerp(_position, position, MathF.Min(1f, blend * 2f));

    private static Quaternion LookRotation(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-8f)
        {
            return Quaternion.Identity;
        }

        Vector3 d = Vector3.Normalize(direction);
        float yaw = MathF.Atan2(d.X, d.Z);
        float pitch = MathF.Asin(Math.Clamp(-d.Y, -1f, 1f));
        return Quaternion.CreateFromYawPitchRoll(yaw, pitch, 0f);
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }
}
