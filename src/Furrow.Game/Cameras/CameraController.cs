using Furrow.Engine.Input;
using Furrow.Engine.Objects;

namespace Furrow.Game.Cameras;

/// <summary>A camera rig that keeps the camera on a target: fixed to a marker, following behind, or orbiting under drag and zoom.</summary>
public sealed class CameraController : Component
{
    public Mode mode = Mode.SmoothFollow;
    public Transform? target;
    public Transform? targetFixedPosition;
    public Key changeCameraKey = Key.C;
    public CameraOrbitSettings orbitSettings = new();
    public CameraSmoothFollowSettings smoothFollowSettings = new();

    public enum Mode
    {
        Fixed = 0,
        SmoothFollow = 1,
        MouseOrbit = 2,
    }

    public void ResetCamera()
    {
    }

    public void ResetCamToForward()
    {
    }

    public void ChangeCamera()
    {
    }
}
