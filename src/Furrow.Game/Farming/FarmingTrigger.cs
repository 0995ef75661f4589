/*
 * Links a machine to the crops it touches. Each collider that enters is looked up as a crop, and
 * the machine's type is matched against the stage of that crop's field. On a match the crop is
 * told to change; it takes its next look and reports to its field. Meanwhile a per-frame timer
 * hides the effect once it runs out.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Farming;

/// <summary>
/// A machine's working part: works the crops that pass through it when the machine suits the field's stage, and
/// shows its effect for a moment after the last crop that restarted the timer.
/// </summary>
public sealed class FarmingTrigger : Component
{
    /// <summary>Drone levels above this index fly without the effect timer.</summary>
    private const int LastTimedDroneLevel = 2;

    public FarmingMachinery? _parent;
    public SceneObject? particle;
    public float DisableTime = 1f;
    public float currentTime;
    public Crop_Entity? _crop;

    protected override void OnStart() => _parent = SceneObject.GetComponentInParent<FarmingMachinery>();

    protected override void OnUpdate()
    {
        // From level number 3 up in Drone mode the time stands still, so nothing here hides the
        // effect.
        if (MainMenuScript.CurrentSelectedMode == GameModes.Drone && Game_Controller.Instance.levelNumber > LastTimedDroneLevel)
        {
            return;
        }

        currentTime += Time.DeltaTime;
        if (currentTime >= DisableTime)
        {
            particle?.SetActive(false);
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // Overwritten on each entry, with null when the collider carries no crop.
        _crop = other.SceneObject.GetComponent<Crop_Entity>();
        if (_crop?._fieldManager is not { } field || !SceneObject.ActiveInHierarchy || _parent is null)
        {
            return;
        }

        // Working a crop leaves the field's stage as it is, so the field's remaining crops still
        // match the same machine.
        bool riped = field.cropStatus == CropStatus.Riped;
        (bool works, bool restartsTimer) = _parent._machineType switch
        {
            MachineType.Harvestor_Wheat => (riped && field.farmType == FarmType.Wheat, true),
            MachineType.Harvestor_Corn => (riped && field.farmType == FarmType.Corn, true),
            MachineType.Plowing_Machine => (field.cropStatus == CropStatus.Plained, true),
            MachineType.Plaining_Machine => (field.cropStatus == CropStatus.Cultivated, true),
            MachineType.Seeding_Machine => (field.cropStatus == CropStatus.Plowed, false),
            MachineType.Watering_Machine => (field.cropStatus == CropStatus.SowedSeeds, false),
            MachineType.Spraying_Machine => (field.cropStatus == CropStatus.Waterd, false),
            _ => (false, false),
        };
        if (!works)
        {
            return;
        }

        if (restartsTimer)
        {
            // With DisableTime at 1, the effect stays on while crops follow within a second of
            // each other.
            currentTime = 0f;
        }

        particle?.SetActive(true);
        // The crop disables itself in this call, so meeting it again adds nothing to the field's
        // progress.
        _crop.ChangeCondition();
    }
}
