/*
 * Places the rig for the follow and orbit modes, one step per RunMode call. Both steps ease stored
 * state toward the target and then pose the rig from it. The follow relies on ResetCamera having
 * seeded its last position and velocity, the orbit on InitializeOrbit having set its angles and
 * distance.
 */
using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;

namespace Furrow.Game.Cameras;

/// <summary>The follow and orbit steps of the camera rig.</summary>
public sealed partial class CameraController
{
    private void SmoothFollowStep(float dt)
    {
        if (target is null)
        {
            return;
        }

        CameraSmoothFollowSettings s = smoothFollowSettings;
        Vector3 targetPosition = target.Position;

        // A paused frame has no time to measure a speed over; the heading waits for the next real frame.
        if (dt > 0f)
        {
            Vector3 v = (targetPosition - m_smoothLastPos) / dt;
            v.Y = 0f;
            // At 1 unit a second or less the last heading is held, since so short a movement gives
            // no steady direction.
            if (v.Length() > 1f)
            {
                float t = CameraMath.Clamp01(s.velocityDamping * dt);
                m_smoothVelocity += (v - m_smoothVelocity) * t;
                // Yaw is measured from +Z toward +X: a velocity of (0, 0, 5) gives 0 degrees, (5,
                // 0, 0) gives 90.
                m_smoothTargetAngle = MathF.Atan2(m_smoothVelocity.X, m_smoothVelocity.Z) * CameraMath.Rad2Deg;
            }
        }

        // Stored on paused frames too, so a move made during a pause is not counted as speed
        // afterwards.
        m_smoothLastPos = targetPosition;
        if (!s.followVelocity)
        {
            m_smoothTargetAngle = target.EulerAngles.Y;
        }

        float angle = CameraMath.LerpAngle(Rig.EulerAngles.Y, m_smoothTargetAngle, s.rotationDamping * dt);
        float height = CameraMath.Lerp(Rig.Position.Y, targetPosition.Y + s.height, s.heightDamping * dt);
        Vector3 position = targetPosition - (CameraMath.Forward(CameraMath.Yaw(angle)) * s.distance * Reach);
        // The yaw-only offset is level, so distance stays horizontal and height is eased on its
        // own.
        position.Y = height;
        Rig.Position = position;
        Rig.LookAt(targetPosition + (Vector3.UnitY * s.height * s.viewHeightRatio));
    }

    private void MouseOrbitStep(float dt)
    {
        if (target is null)
        {
            return;
        }

        CameraOrbitSettings s = orbitSettings;
        m_orbitX += Input.GetAxis(DefaultInputBindings.MouseX) * s.horizontalSpeed;
        m_orbitY -= Input.GetAxis(DefaultInputBindings.MouseY) * s.verticalSpeed;
        // Zoom is written into the settings object, so InitializeOrbit later restarts from the
        // zoomed distance.
        s.distance -= Input.GetAxis(DefaultInputBindings.MouseScrollWheel) * s.distanceSpeed;

        m_orbitY = Math.Clamp(m_orbitY, s.minVerticalAngle, s.maxVerticalAngle);
        s.distance = Math.Clamp(s.distance, s.minDistance, s.maxDistance);
        m_orbitDistance = CameraMath.Lerp(m_orbitDistance, s.distance, s.distanceDamping * dt);

        Quaternion goal = EulerMath.FromEuler(m_orbitY, m_orbitX, 0f);
        Quaternion rotation = CameraMath.Slerp(Rig.Rotation, goal, dt * s.orbitDamping);
        // Using the eased rotation for both offset and facing keeps the target centred while the
        // orbit catches up.
        Rig.SetPositionAndRotation(target.Position + Vector3.Transform(new Vector3(0f, 0f, -m_orbitDistance * Reach), rotation), rotation);
    }

    /// <summary>The player's chase distance, as a share of the rig's own.</summary>
    private float Reach => Host.GetService<CameraPreferences>()?.ChaseDistanceScale ?? 1f;
}
