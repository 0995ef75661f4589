using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>What the loading and parking volumes switch: the driving canvas, a machine's player control, the cameras.</summary>
internal static class LoadingLinks
{
    public static void Canvas(bool shown) => LevelManager.Instance?.CarCanves?.SetActive(shown);

    /// <summary>Gives the machine's driving back to the player or takes it away.</summary>
    public static void Control(SceneObject? machine, bool on)
    {
        if (machine?.GetComponent<VehicleController>() is { } controller)
        {
            controller.CanControl = on;
        }
    }

    public static void VehicleCamera(bool on)
    {
        if (LevelManager.Instance?.CarCameraView is { } view)
        {
            view.Enabled = on;
        }
    }

    /// <summary>Back to driving after the spot's fixed camera: canvas, control of <paramref name="machine"/>, chase camera.</summary>
    public static void BackToDriving(SceneObject? machine)
    {
        Canvas(true);
        Control(machine, true);
        VehicleCamera(true);
        SetPlayerPosition1.Instance?.cam?.SetActive(false);
    }

    /// <summary>
    /// Hangs a load on an attach point: its child, at the point's own local position, unturned. A load with a body is
    /// held kinematic so it rides with the point instead of falling through it.
    /// </summary>
    public static void Attach(SceneObject load, Transform? point)
    {
        if (point is null)
        {
            return;
        }

        Hang(load, point);
        if (load.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = true;
        }
    }

    private static void Hang(SceneObject load, Transform point)
    {
        load.Transform.SetParent(point, keepWorldPose: false);
        load.Transform.LocalPosition = point.LocalPosition;
        load.Transform.LocalRotation = System.Numerics.Quaternion.Identity;
    }

    public static bool Is(Component at, string tag, Collider other, string otherTag) =>
        at.SceneObject.CompareTag(tag) && other.SceneObject.CompareTag(otherTag);
}
