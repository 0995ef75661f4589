namespace Furrow.Game.Farming;

/// <summary>What a machine does: its own kind (harvesters, drone), the tool mounted on it, or a bare tractor.</summary>
public enum MachineType
{
    Harvestor_Wheat = 0,
    Harvestor_Corn = 1,
    Watering_Machine = 2,
    Spraying_Machine = 3,
    Plowing_Machine = 4,
    Plaining_Machine = 5,
    Seeding_Machine = 6,
    Trolly = 7,
    Tractor = 8,
    Drone = 9,
}
