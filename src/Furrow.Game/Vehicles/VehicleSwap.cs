using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles;

/// <summary>
/// A vehicle level's start: the player's own vehicle hidden at the pose, the level's vehicle shown there. A level
/// without a vehicle of its own (level 7, whose hull hangs on the selected tractor) is played with the selected one.
/// </summary>
internal static class VehicleSwap
{
    public static void Swap(SceneObject? levelVehicle, SceneObject? extraControls, Transform? pos)
    {
        LevelManager? m = LevelManager.Instance;
        SceneObject? own = m?.SelectedTractor();
        levelVehicle ??= own;
        if (own is not null && own != levelVehicle)
        {
            own.SetActive(false);
            Place(own, pos);
        }

        extraControls?.SetActive(true);
        levelVehicle?.SetActive(true);
        Place(levelVehicle, pos);
        m?.carCamera?.SetActive(true);
        m?.vehicleControl?.SetActive(true);
        m?.tpCamera?.SetActive(false);
    }

    private static void Place(SceneObject? obj, Transform? pose)
    {
        if (obj is not null && pose is not null)
        {
            obj.Transform.SetPositionAndRotation(pose.Position, pose.Rotation);
        }
    }
}
