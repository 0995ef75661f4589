using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

public sealed partial class DropLoadScript
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (!LoadingLinks.Is(this, "Destination", other, "Tractor"))
        {
            return;
        }

        playerVehicle = MissionLinks.Vehicle(Scene);
        Rigidbody? body = playerVehicle?.GetComponent<Rigidbody>();
        if (body is not null)
        {
            body.Drag = 10f;
        }

        if (vehicle_level.instance is not { } level)
        {
            return;
        }

        level.index_tasks += 1;
        if (level.index_tasks < level.ITEMS_TASKS.Length)
        {
            level.taskhandler();
            LoaderScript.once = true;
            return;
        }

        if (body is not null)
        {
            body.IsKinematic = true;
        }

        LevelManager? m = LevelManager.Instance;
        (m?.Current_level_No is 9 or 10 ? m.dropseed_button : m?.gameWinScreen)?.SetActive(true);
    }
}
