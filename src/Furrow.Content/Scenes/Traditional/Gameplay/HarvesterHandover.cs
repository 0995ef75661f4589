using System.Numerics;
using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Scenes.Traditional.Gameplay;

/// <summary>
/// Shows the HUD's "Take the harvester" button while the machine the player drives stands near the parked harvester,
/// and hides it once the player has taken the harvester or drives away.
/// </summary>
public sealed class HarvesterHandover : Component
{
    public SceneObject? TakeButton { get; set; }

    public VehicleController? Harvester { get; set; }

    public float Range { get; set; } = 26f;

    protected override void OnUpdate()
    {
        if (TakeButton is null || Harvester is null)
        {
            return;
        }

        VehicleController? driven = VehicleRegistry.Of(Host).PlayerVehicle;
        bool near = driven is not null && driven != Harvester && !Harvester.CanControl
            && Vector3.Distance(driven.Transform.Position, Harvester.Transform.Position) <= Range;
        if (TakeButton.ActiveSelf != near)
        {
            TakeButton.SetActive(near);
        }
    }

    protected override void OnDisable()
    {
        if (TakeButton is { IsDestroyed: false })
        {
            TakeButton.SetActive(false);
        }
    }
}
