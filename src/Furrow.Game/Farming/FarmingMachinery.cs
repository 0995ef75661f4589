using Furrow.Engine.Input;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Farming;

/// <summary>
/// The machine side of farming: which tool is mounted on this vehicle, whether it works, and its own kind. "Mount"
/// drops a mounted tool; the start button and the field markers start and stop the work.
/// </summary>
public sealed partial class FarmingMachinery : Component
{
    public static FarmingMachinery? Instance { get => Traditional.TraditionalState.Current.Machinery; set => Traditional.TraditionalState.Current.Machinery = value; }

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

    private long _mountChangeFrame = -1;

    /// <summary>
    /// A tool was mounted or dropped in this frame. One press of "Mount" does one of the two: pressed inside a station
    /// with a tool mounted it only drops the tool, whichever of machine and station reads the press first.
    /// </summary>
    internal bool MountChangedThisFrame => _mountChangeFrame == Time.FrameCount;

    /// <summary>The equipment record of a mountable tool; null for the other types.</summary>
    public MachineryEquipment? Equipment(MachineType type) => type switch
    {
        MachineType.Watering_Machine => WateringMachine,
        MachineType.Spraying_Machine => SprayingMachine,
        MachineType.Plowing_Machine => PlowingMachine,
        MachineType.Plaining_Machine => PlainingMachine,
        MachineType.Seeding_Machine => SeedingMachine,
        MachineType.Trolly => Trolly,
        _ => null,
    };

    /// <summary>Received by name from the HUD's start button; also called on crossing a field marker.</summary>
    public void ChangeMachineStatus()
    {
        bool wasReady = isReady;
        isReady = !wasReady;
        switch (_machineType)
        {
            case >= MachineType.Watering_Machine and <= MachineType.Seeding_Machine:
                isReady = Equipment(_machineType)!.ToggleInteractingObject(!wasReady);
                break;
            case MachineType.Harvestor_Wheat or MachineType.Harvestor_Corn:
                InteractingObject?.SetActive(!wasReady);
                break;
            default:
                isReady = false;
                break;
        }
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnStart() => _carController = GetComponent<VehicleController>();

    protected override void OnUpdate()
    {
        if (MainMenuScript.CurrentSelectedMode == GameModes.Traditional && _carController is not { CanControl: true })
        {
            return;
        }

        // A tool mounted by this very press stays: the press belonged to the station.
        if (isMounted && !MountChangedThisFrame && Input.GetButtonDown(DefaultInputBindings.Mount))
        {
            Dismount_Machine();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // One marker may be entered by several colliders of the machine in the same step; it counts once.
        SceneObject marker = other.SceneObject;
        if (!marker.CompareTag("fielddetection") || marker.IsDestroyed)
        {
            return;
        }

        marker.Destroy();
        switch (_machineType)
        {
            case >= MachineType.Watering_Machine:
                ChangeMachineStatus();
                break;
            case MachineType.Harvestor_Wheat when MainMenuScript.CurrentSelectedMode == GameModes.RododiZizi:
                ChangeMachineStatus();
                break;
            case MachineType.Harvestor_Wheat:
                HideTutorialIndications();
                break;
        }
    }

    // The harvest tutorial's pointers go once the harvester reaches the field.
    private static void HideTutorialIndications()
    {
        if (Instance is not null && Tutorial_Script.instance is { } tutorial)
        {
            tutorial.indications?.SetActive(false);
        }
    }
}
