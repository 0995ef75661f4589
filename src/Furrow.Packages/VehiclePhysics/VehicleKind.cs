/*
 * Sorts machine settings by type; Tractor, listed first, is the enum's default.
 */
namespace Furrow.Packages.VehiclePhysics;

public enum VehicleKind
{
    Tractor,
    Harvester,
    Truck,
    ForkLifter,
    WheelLoader,
}
