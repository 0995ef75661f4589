using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Farming;

namespace Furrow.Game.Traditional;

/// <summary>
/// A checkpoint volume that completes when a vehicle of one of its tags enters with the asked machine type, once.
/// The machinery is looked up from the entering collider upwards: a vehicle's sensor colliders are children of the
/// vehicle root that carries it.
/// </summary>
public sealed class DetectTriggerTag : Component
{
    public string[] tagtoDetect = [];
    public SceneObject? Elemental;
    public MachineType machineType;
    public bool done;

    protected override void OnEnable() => Elemental = TriggerMarker.TakeTo(this) ?? Elemental;

    protected override void OnTriggerEnter(Collider other)
    {
        SceneObject hit = other.SceneObject;
        if (done || !SceneObject.ActiveInHierarchy || Array.IndexOf(tagtoDetect, hit.Tag) < 0
            || hit.GetComponentInParent<FarmingMachinery>() is not { } machine || machine._machineType != machineType)
        {
            return;
        }

        done = true;
        SceneObject.SetActive(false);
        Elemental?.SetActive(false);
    }

    /// <summary>Completes the checkpoint from an authored event.</summary>
    public void Check_Completed()
    {
        done = true;
        SceneObject.SetActive(false);
    }
}
