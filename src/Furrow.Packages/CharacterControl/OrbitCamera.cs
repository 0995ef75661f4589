using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.Controls;

namespace Furrow.Packages.CharacterControl;

/// <summary>
/// A third-person camera that circles a target: dragging ("Mouse X", "Mouse Y"; the right stick too) turns it about the
/// target, the wheel ("Mouse ScrollWheel") zooms, and it pulls in when something solid comes between. The target can
/// be switched at any time; the camera glides over to the new one. Moves in the late updates, after the target.
/// </summary>
public sealed class OrbitCamera : Component
{
    private Vector3 _focus;
    private bool _placed;

    /// <summary>The followed object; set it to switch (see <see cref="SetTarget"/>).</summary>
    public Transform? Target { get; set; }

    public float Distance { get; set; } = 5f;

    public float MinDistance { get; set; } = 1.5f;

    public float MaxDistance { get; set; } = 12f;

    /// <summary>Degrees about the target, 0 looking along +Z; positive turns to the right.</summary>
    public float Yaw { get; set; }

    /// <summary>Degrees down from level.</summary>
    public float Pitch { get; set; } = 20f;

    public float MinPitch { get; set; } = 5f;

    public float MaxPitch { get; set; } = 75f;

    /// <summary>Height above the target's origin the camera looks at.</summary>
    public float FocusHeight { get; set; } = 1.5f;

    public float OrbitSensitivity { get; set; } = 3f;

    /// <summary>Metres per unit of the "Mouse ScrollWheel" axis (one notch of the wheel is a tenth of a unit).</summary>
    public float ZoomSpeed { get; set; } = 6f;

    /// <summary>How quickly (per second) the focus catches up with the target.</summary>
    public float FollowSharpness { get; set; } = 10f;

    public bool AvoidObstacles { get; set; } = true;

    /// <summary>Metres per second the camera moves back out once an obstacle is gone.</summary>
    public float GlideOutSpeed { get; set; } = 4f;

    public int CollisionMask { get; set; } = PhysicsWorld.DefaultQueryLayers;

    /// <summary>The distance in use this frame: <see cref="Distance"/>, or less when pulled in by an obstacle.</summary>
    public float CurrentDistance { get; private set; }

    /// <summary>Follows another target; snap jumps there at once instead of gliding, and puts the camera behind it.</summary>
    public void SetTarget(Transform? target, bool snap = false)
    {
        Target = target;
        if (snap && target is not null)
        {
            SnapBehind();
        }
    }

    /// <summary>Puts the camera straight behind the target, level with its heading, at once.</summary>
    public void SnapBehind()
    {
        if (Target is not { } target)
        {
            return;
        }

        Vector3 f = target.Forward;
        Yaw = MathF.Atan2(f.X, f.Z) * 180f / MathF.PI;
        _focus = FocusOf(target);
        _placed = true;
        Place(float.PositiveInfinity);
    }

    protected override void OnStart()
    {
        if (Target is not null && !_placed)
        {
            SnapBehind();
        }
    }

    protected override void OnLateUpdate()
    {
        if (Target is not { } target || target.SceneObject.IsDestroyed)
        {
            return;
        }

        IControlInput input = ControlInput.Of(Host);
        Yaw = Wrap(Yaw + (input.GetAxis(ControlNames.MouseX) * OrbitSensitivity));
        Pitch = Math.Clamp(Pitch - (input.GetAxis(ControlNames.MouseY) * OrbitSensitivity), MinPitch, MaxPitch);
        Distance = Math.Clamp(Distance - (input.GetAxis(ControlNames.ScrollWheel) * ZoomSpeed), MinDistance, MaxDistance);

        Vector3 goal = FocusOf(target);
        float blend = _placed ? 1f - MathF.Exp(-FollowSharpness * Time.UnscaledDeltaTime) : 1f;
        _focus = Vector3.Lerp(_focus, goal, blend);
        _placed = true;
        Place(Time.UnscaledDeltaTime);
    }

    private Vector3 FocusOf(Transform target) => target.Position + new Vector3(0f, FocusHeight, 0f);

    /// <summary>Pulls in at once when something comes between, glides back out when the way is clear.</summary>
    private void Place(float dt)
    {
        Quaternion rotation = Quaternion.CreateFromYawPitchRoll(Yaw * MathF.PI / 180f, Pitch * MathF.PI / 180f, 0f);
        Vector3 back = -Vector3.Transform(Vector3.UnitZ, rotation);
        float distance = Distance;
        if (AvoidObstacles && Scene.GetSystem<PhysicsWorld>() is { } world &&
            world.SphereCast(_focus, 0.2f, back, out RayHit hit, Distance, CollisionMask))
        {
            distance = Math.Clamp(hit.Distance - 0.1f, 0.3f, Distance);
        }

        CurrentDistance = distance < CurrentDistance || float.IsInfinity(dt) ? distance : MathF.Min(distance, CurrentDistance + (GlideOutSpeed * dt));
        Transform.SetPositionAndRotation(_focus + (back * CurrentDistance), rotation);
    }

    private static float Wrap(float degrees)
    {
        degrees %= 360f;
        return degrees > 180f ? degrees - 360f : degrees < -180f ? degrees + 360f : degrees;
    }
}
