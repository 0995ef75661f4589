using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>The volume at the bottom of the fork's travel: the driving buttons show while the fork is down in it.</summary>
public sealed class ParkingDownPoint : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (LoadingLinks.Is(this, "ParkingDownPoint", other, "Lift"))
        {
            LoadingLinks.Canvas(true);
            LoadingLinks.Control(LevelManager.Instance?.ForkLifter_Model, true);
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (LoadingLinks.Is(this, "ParkingDownPoint", other, "Lift"))
        {
            LoadingLinks.Canvas(false);
        }
    }
}
