using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// Keeps the fuel bar's range at the tank of the vehicle in play, so each tractor's full tank fills the bar. Sits on
/// the bar before the fuel watch, which then writes the level into a range that fits.
/// </summary>
public sealed class FuelBarRange : Component
{
    protected override void OnUpdate()
    {
        if (GetComponent<Slider>() is { } bar && FindFirst<VehicleController>() is { IsRunning: true } vehicle &&
            bar.MaxValue != vehicle.FuelCapacity)
        {
            bar.MaxValue = vehicle.FuelCapacity;
        }
    }
}
