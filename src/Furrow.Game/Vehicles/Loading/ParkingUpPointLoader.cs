using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The volume at the top of the bucket's travel: a loaded bucket reaching it gives the loader's driving back and
/// moves the task indications on.
/// </summary>
public sealed class ParkingUpPointLoader : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!LoadingLinks.Is(this, "ParkingUpPoint", other, "Bucket") || !LoadOnLoader.Loaded)
        {
            return;
        }

        LoadingLinks.BackToDriving(LevelManager.Instance?.Loader);
        TaskTutorial.Instance?.nextIndicationsTask();
        if (SetPlayerPosition1.Instance is { } spot)
        {
            spot.LoaderParkingDone = false;
        }
    }
}
