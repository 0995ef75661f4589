using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>
/// A camera rig that keeps the camera on a target: fixed to a marker, following behind, or orbiting under drag and zoom.
/// Moves in the late updates, after the target has moved this frame. The drag axes ("Mouse X", "Mouse Y") only move
/// while a pointer is held down on the scene or the right stick is pushed, so a bare mouse move leaves the orbit alone.
/// </summary>
public sealed partial class CameraController : Component
{
    public Mode mode = Mode.SmoothFollow;
    public Transform? target;
    public Transform? targetFixedPosition;
    public Key changeCameraKey = Key.C;
    public CameraOrbitSettings orbitSettings = new();
    public CameraSmoothFollowSettings smoothFollowSettings = new();

    private Transform? m_transform;
    private Mode m_prevMode = Mode.SmoothFollow;
    private Vector3 m_smoothLastPos;
    private Vector3 m_smoothVelocity;
    private float m_smoothTargetAngle;
    private float m_orbitX;
    private float m_orbitY;
    private float m_orbitDistance;

    /// <summary>The three ways the rig can hold the camera, in the order the mode key steps through them.</summary>
    public enum Mode
    {
        Fixed = 0,
        SmoothFollow = 1,
        MouseOrbit = 2,
    }

    private Transform Rig => m_transform ??= Transform;

    /// <summary>Restarts the follow from the target's facing, as if it were moving forward at 2 units a second.</summary>
    public void ResetCamera()
    {
        if (target is null)
        {
            return;
        }

        m_smoothLastPos = target.Position;
        m_smoothVelocity = target.Forward * 2f;
        m_smoothTargetAngle = target.EulerAngles.Y;
    }

    /// <summary>Puts the orbit straight behind and level with the target's world axes and restarts it from there.</summary>
    public void ResetCamToForward()
    {
        if (target is null)
        {
            return;
        }

        m_orbitX = 0f;
        m_orbitY = 0f;
        m_orbitDistance = orbitSettings.distance;
        Rig.Rotation = Quaternion.Identity;
        Rig.Position = target.Position + new Vector3(0f, 0f, -m_orbitDistance);
        Rig.LookAt(target.Position);
        InitializeOrbit();
    }

    /// <summary>Steps to the next mode (for an on-screen button) and places the camera in it at once.</summary>
    public void ChangeCamera()
    {
        mode = Next(mode);
        ApplyModeChange();
        RunMode(Time.DeltaTime);
    }

    protected override void OnEnable()
    {
        m_transform = Transform;
        InitializeOrbit();
        ResetCamera();
    }

    protected override void OnLateUpdate()
    {
        if (Input.GetKeyDown(changeCameraKey))
        {
            mode = Next(mode);
        }

        ApplyModeChange();
        RunMode(Time.DeltaTime);
    }

    private static Mode Next(Mode current) => current switch
    {
        Mode.Fixed => Mode.SmoothFollow,
        Mode.SmoothFollow => Mode.MouseOrbit,
        _ => Mode.Fixed,
    };

    private void ApplyModeChange()
    {
        if (mode != m_prevMode)
        {
            ResetCamera();
            m_prevMode = mode;
        }
    }

    private void RunMode(float dt)
    {
        switch (mode)
        {
            case Mode.Fixed:
                FixedStep();
                break;
            case Mode.SmoothFollow:
                SmoothFollowStep(dt);
                break;
            case Mode.MouseOrbit:
                MouseOrbitStep(dt);
                break;
        }
    }

    /// <summary>
    /// Takes the orbit angles from the camera's pose. The pitch is read as -180..180, so a camera tilted slightly up
    /// starts just below level instead of being clamped to the steepest view.
    /// </summary>
    private void InitializeOrbit()
    {
        m_orbitDistance = orbitSettings.distance;
        Vector3 euler = Rig.EulerAngles;
        m_orbitX = euler.Y;
        m_orbitY = EulerMath.Signed(euler.X);
    }

    private void FixedStep()
    {
        if ((targetFixedPosition ?? target) is { } marker)
        {
            Rig.SetPositionAndRotation(marker.Position, marker.Rotation);
        }
    }
}
