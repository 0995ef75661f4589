using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Farming;

/// <summary>The machine side of farming: which tool is mounted on this vehicle, whether it works, and its own kind.</summary>
public sealed class FarmingMachinery : Component
{
    public static FarmingMachinery? Instance;

    public MachineType _machineType = MachineType.Tractor;
    public bool isReady;
    public bool isMounted;
    public SceneObject? InteractingObject;
    public MachineryEquipment PlainingMachine = new();
    public MachineryEquipment PlowingMachine = new();
    public MachineryEquipment SeedingMachine = new();
    public MachineryEquipment WateringMachine = new();
    public MachineryEquipment SprayingMachine = new();
    public MachineryEquipment Trolly = new();
    public VehicleController? _carController;

    protected override void OnCreate() => Instance = this;

    public void SwitchMachines(MachineType type)
    {
    }

    public void ChangeMachineStatus()
    {
    }

    public void Dismount_Machine()
    {
    }
}
