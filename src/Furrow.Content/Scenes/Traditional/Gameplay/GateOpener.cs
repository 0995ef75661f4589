using Furrow.Engine.Animation;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>Opens the gate (its animator's "open") when the machine the player drives comes up to it; it stays open.</summary>
public sealed class GateOpener : Component
{
    public Animator? Gate { get; set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Gate is null || Gate.GetBool("open") || other.AttachedRigidbody?.GetComponent<VehicleController>() is not { } vehicle)
        {
            return;
        }

        if (vehicle == VehicleRegistry.Of(Host).PlayerVehicle && vehicle.CanControl)
        {
            Gate.SetBool("open", true);
        }
    }
}
