using System.Numerics;
using Furrow.Engine.Physics;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// Putting a stuck or overturned machine back: while it drives freely (upright, on its wheels, moving) it remembers
/// where it went, and <see cref="ResetToTrail"/> sets it down, at rest and facing the way it drove, on the last of
/// those spots a few metres back from where it is stuck.
/// </summary>
public sealed partial class VehicleController
{
    /// <summary>How far back from where it is stuck the machine is set down, when its trail reaches that far.</summary>
    public const float ResetBackMetres = 6f;

    private const float TrailEverySeconds = 0.5f;
    private const int TrailLength = 60;
    private const float FreeSpeed = 1f;
    private const float UprightY = 0.95f;
    private const float ResetLift = 0.3f;

    private readonly Queue<(Vector3 Position, float Yaw)> _trail = new();
    private float _trailTimer;

    /// <summary>Sets the machine down on its trail (see the type); with no trail yet, upright where it stands.</summary>
    public void ResetToTrail()
    {
        if (Body is not { } body)
        {
            return;
        }

        Vector3 here = Transform.Position;
        (Vector3 Position, float Yaw) spot = (here, YawOf(Transform.Forward, Transform.Up));
        bool found = false;
        foreach ((Vector3 Position, float Yaw) step in _trail)
        {
            // Oldest first: the last one far enough back is the nearest such spot on the way here.
            if (Vector3.Distance(step.Position, here) >= ResetBackMetres)
            {
                spot = step;
                found = true;
            }
        }

        if (!found && _trail.Count > 0)
        {
            spot = _trail.Peek();
        }

        _trail.Clear();
        _trailTimer = 0f;
        _throttle = 0f;
        _direction = 1;
        _overturnedFor = 0f;
        body.MoveTo(spot.Position + new Vector3(0f, ResetLift, 0f));
        body.TurnTo(Quaternion.CreateFromAxisAngle(Vector3.UnitY, spot.Yaw));
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }

    private void RecordTrail(Rigidbody body, float dt)
    {
        _trailTimer += dt;
        if (_trailTimer < TrailEverySeconds)
        {
            return;
        }

        _trailTimer = 0f;
        bool free = !body.IsKinematic && Transform.Up.Y > UprightY && MathF.Abs(ForwardSpeed) > FreeSpeed && _wheels.All(w => w.Collider.IsGrounded);
        if (!free)
        {
            return;
        }

        if (_trail.Count == TrailLength)
        {
            _trail.Dequeue();
        }

        _trail.Enqueue((Transform.Position, YawOf(Transform.Forward, Transform.Up)));
    }

    // Standing on its nose or tail the forward axis is near vertical; the up axis then tells the heading.
    private static float YawOf(Vector3 forward, Vector3 up)
    {
        Vector3 heading = MathF.Abs(forward.Y) < 0.9f ? forward : -up * MathF.Sign(forward.Y);
        return MathF.Atan2(heading.X, heading.Z);
    }
}
