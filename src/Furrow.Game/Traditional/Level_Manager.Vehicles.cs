using Furrow.Engine.Objects;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Manager
{
    /// <summary>Gives vehicle <paramref name="_vehicle"/> the camera, the controls and the player's registration.</summary>
    public void CycleVehicles(int _vehicle)
    {
        vehicle = _vehicle;
        SceneObject? picked = VehicleAt(_vehicle);
        if (picked is not null && playerCamera?.GetComponentInParent<ChaseCamera>() is { } chase)
        {
            chase.Target = picked.Transform;
        }

        for (int i = 0; i < playerVehicles.Length; i++)
        {
            if (playerVehicles[i]?.GetComponent<VehicleController>() is { } controller)
            {
                controller.CanControl = i == _vehicle;
            }
        }

        picked?.GetComponent<VehicleController>()?.RegisterAsPlayer();
    }

    /// <summary>Shows only the next vehicle of the list; control and camera stay as they are.</summary>
    public void CycleVehicles()
    {
        if (playerVehicles.Length == 0)
        {
            return;
        }

        vehicle = (vehicle + 1) % playerVehicles.Length;
        for (int i = 0; i < playerVehicles.Length; i++)
        {
            playerVehicles[i]?.SetActive(i == vehicle);
        }
    }

    /// <summary>The HUD's start button: the driven machine switches its tool on or off.</summary>
    public void ActivateMachine() => VehicleAt(vehicle)?.SendMessage("ChangeMachineStatus");

    /// <summary>Registers the first vehicle as the player's once the scene has settled.</summary>
    public void delay_vehicle() => VehicleAt(0)?.GetComponent<VehicleController>()?.RegisterAsPlayer();

    private SceneObject? VehicleAt(int index) => index >= 0 && index < playerVehicles.Length ? playerVehicles[index] : null;
}
