using Furrow.Engine.Objects;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles;

/// <summary>A vehicle level's start: the player's own vehicle hidden at the pose, the level's vehicle shown there.</summary>
internal static class VehicleSwap
{
    public static void Swap(SceneObject? levelVehicle, SceneObject? extraControls, Transform? pos)
    {
        LevelManager? m = LevelManager.Instance;
        if (m?.SelectedTractor() is { } own)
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
