using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The volume at the bottom of the bucket's travel: once parked, lowering the bucket into it gives the loader's
/// driving back (so it can push into the pile) with its drag removed; the buttons hide when the bucket leaves.
/// </summary>
public sealed class parkingDownPointLoader : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!LoadingLinks.Is(this, "ParkingDownPoint", other, "Bucket") || SetPlayerPosition1.Instance is not { LoaderParkingDone: true } spot)
        {
            return;
        }

        LoadingLinks.Canvas(true);
        LoadingLinks.Control(LevelManager.Instance?.Loader, true);
        spot.RemoveVehicle_Drag();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (LoadingLinks.Is(this, "ParkingDownPoint", other, "Bucket"))
        {
            LoadingLinks.Canvas(false);
        }
    }
}
