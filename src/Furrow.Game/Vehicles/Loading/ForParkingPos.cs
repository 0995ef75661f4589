using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The approach volume in front of a parking spot: driving through it opens the spot for 30 s
/// (<see cref="ParkingPosSet"/>), so a vehicle that backs into the spot from the wrong side is ignored.
/// </summary>
public sealed class ForParkingPos : Component
{
    public static bool ParkingPosSet { get => LoadingState.Current.ParkingPosSet; set => LoadingState.Current.ParkingPosSet = value; }

    protected override void OnEnable() => ParkingPosSet = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (LoadingLinks.Is(this, "ParkingPosSet", other, "VhcTruck"))
        {
            ParkingPosSet = true;
            CancelCall(nameof(valueReset));
            CallLater(nameof(valueReset), 30f);
        }
    }

    private void valueReset() => ParkingPosSet = false;
}
