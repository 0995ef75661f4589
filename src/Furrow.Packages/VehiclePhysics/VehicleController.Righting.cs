using System.Numerics;
using Furrow.Engine.Physics;

namespace Furrow.Packages.VehiclePhysics;

/// <summary>
/// A machine that comes to rest on its side or roof stands itself back up where it lies, facing the way it was: a bad
/// turn against a wall must not end the level.
/// </summary>
public sealed partial class VehicleController
{
    /// <summary>Seconds at rest while overturned before the machine is set back on its wheels.</summary>
    public const float RightingSeconds = 2f;

    /// <summary>The up axis's height below which the machine counts as overturned: tilted past 60 degrees.</summary>
    private const float OverturnedUpY = 0.5f;
    private const float RestSpeed = 1.5f;
    private const float RightingLift = 1f;

    private float _overturnedFor;

    private void RightIfOverturned(Rigidbody body, float dt)
    {
        if (body.IsKinematic || Transform.Up.Y > OverturnedUpY || body.Velocity.Length() > RestSpeed)
        {
            _overturnedFor = 0f;
            return;
        }

        _overturnedFor += dt;
        if (_overturnedFor < RightingSeconds)
        {
            return;
        }

        _overturnedFor = 0f;
        float yaw = YawOf(Transform.Forward, Transform.Up);
        body.MoveTo(Transform.Position + new Vector3(0f, RightingLift, 0f));
        body.TurnTo(Quaternion.CreateFromAxisAngle(Vector3.UnitY, yaw));
        body.Velocity = Vector3.Zero;
        body.AngularVelocity = Vector3.Zero;
    }
}
