using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// Shows its warning while the player's vehicle has less than a quarter of its tank left (and burns fuel at all), so
/// the player turns for the pump before the tank runs dry.
/// </summary>
public sealed class LowFuelWarning : Component
{
    public const float Threshold = 0.25f;

    public SceneObject? warning;

    public static bool IsLow(VehicleController vehicle) =>
        vehicle.UseFuel && vehicle.FuelCapacity > 0f && vehicle.FuelLevel < vehicle.FuelCapacity * Threshold;

    protected override void OnLateUpdate()
    {
        bool low = VehicleRegistry.Of(Host).PlayerVehicle is { SceneObject.ActiveInHierarchy: true } vehicle && IsLow(vehicle);
        if (warning is not null && warning.ActiveSelf != low)
        {
            warning.SetActive(low);
        }
    }
}
