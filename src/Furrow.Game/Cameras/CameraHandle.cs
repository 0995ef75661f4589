using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Cameras;

/// <summary>
/// A camera pivot that trails a tracked object and lets the player tilt and turn its inner arm by dragging; a few
/// seconds after the last drag the arm swings back to rest. Moves in the late updates.
/// </summary>
public sealed class CameraHandle : Component
{
    private const float LowestArmPitch = -10f;
    private const float HighestArmPitch = 70f;
    private const float NoInput = 1e-5f;

    public Transform? Tracked;
    public bool isRotateOnTouch;
    public float Smoothing = 1000f;
    public float RotSensitivity = 1f;
    public Transform? CameraRotation;
    public float ReturnRotationDelay = 3f;
    public float ReturnRotationTime = 1f;
    public float m_LastRotationTime;
    public Quaternion m_ReturnFrom = Quaternion.Identity;

    /// <summary>The first pivot created; one that went with its scene no longer counts.</summary>
    public static CameraHandle? instance
    {
        get => GameState.Current.CameraPivot is { IsDestroyed: false } pivot ? pivot : null;
        private set => GameState.Current.CameraPivot = value;
    }

    protected override void OnCreate()
    {
        instance ??= this;
    }

    protected override void OnLateUpdate()
    {
        if (Tracked is null)
        {
            return;
        }

        float dt = Time.DeltaTime;
        Transform.Position = Vector3.Lerp(Transform.Position, Tracked.Position, CameraMath.Clamp01(dt * Smoothing));
        Quaternion heading = CameraMath.Yaw(Tracked.EulerAngles.Y);
        Transform.Rotation = CameraMath.Slerp(Transform.Rotation, heading, dt * Smoothing);
        if (!isRotateOnTouch || CameraRotation is null)
        {
            return;
        }

        float ax = Input.GetAxis(DefaultInputBindings.MouseX);
        float ay = Input.GetAxis(DefaultInputBindings.MouseY);
        float now = (float)Time.ScaledTime;
        if (MathF.Abs(ax) < NoInput && MathF.Abs(ay) < NoInput)
        {
            if (now - m_LastRotationTime > ReturnRotationDelay)
            {
                float t = (now - m_LastRotationTime - ReturnRotationDelay) / ReturnRotationTime;
                CameraRotation.LocalRotation = CameraMath.Slerp(m_ReturnFrom, Quaternion.Identity, t);
            }

            return;
        }

        m_LastRotationTime = now;
        Vector3 arm = CameraRotation.LocalEulerAngles;
        float pitch = Math.Clamp(EulerMath.Signed(arm.X) - (ay * RotSensitivity), LowestArmPitch, HighestArmPitch);
        float yaw = arm.Y + (ax * RotSensitivity);
        Quaternion turned = EulerMath.FromEuler(pitch, yaw, 0f);
        CameraRotation.LocalRotation = turned;
        m_ReturnFrom = turned;
    }
}
