using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Templates.Props;

/// <summary>
/// Makes its vehicle the player's whenever it is switched on, and puts the scene's chase camera behind it at the
/// distance that suits its size.
/// </summary>
public sealed class PlayerVehicleLink : Component
{
    public float ChaseDistance { get; set; } = 9f;

    public float ChaseHeight { get; set; } = 4f;

    protected override void OnEnable()
    {
        if (GetComponent<VehicleController>() is not { } vehicle)
        {
            return;
        }

        vehicle.RegisterAsPlayer();
        if (Scene.FindFirst<ChaseCamera>() is { } chase)
        {
            chase.Target = Transform;
            chase.Distance = ChaseDistance;
            chase.Height = ChaseHeight;
            chase.SnapToTarget();
        }
    }
}
