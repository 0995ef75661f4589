using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

public sealed partial class SetPlayerPosition1
{
    /// <summary>Kills the parked vehicle's momentum: its body is held kinematic for 0.1 s.</summary>
    public void StopVehicle()
    {
        if (PlayerRigid?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = true;
            CallLater(nameof(Delay), 0.1f);
        }
    }

    /// <summary>Lets a parked vehicle roll freely again after the hard braking of the drop areas.</summary>
    public void RemoveVehicle_Drag()
    {
        if (LoaderParkingDone && PlayerRigid?.GetComponent<Rigidbody>() is { } body)
        {
            body.Drag = 0.01f;
        }
    }

    private void Delay()
    {
        if (PlayerRigid?.GetComponent<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
        }
    }

    private void VhcCanves_Disable()
    {
        LevelManager? m = LevelManager.Instance;
        LoadingLinks.Control(m?.ForkLifter_Model, false);
        LoadingLinks.Control(m?.Loader, false);
        LoadingLinks.Canvas(false);
    }

    private void camPos()
    {
        if (Playerr is not null && P_Position is not null)
        {
            Playerr.Transform.SetPositionAndRotation(P_Position.Position, P_Position.Rotation);
        }

        StopVehicle();
        cam?.SetActive(true);
        LoadingLinks.VehicleCamera(false);
    }
}
