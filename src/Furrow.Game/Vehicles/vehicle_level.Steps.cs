using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

public sealed partial class vehicle_level
{
    protected override void OnStart()
    {
        index_tasks = 0;
        instance = this;
        StepList.Begin(ITEMS_TASKS, items_to_disable);

        InitilizeTractor(GetComponent<Missions.LevelMeta>()?.truckPos);
    }

    /// <summary>Hides the player's own vehicle at <paramref name="pos"/> and swaps in the level's vehicle there.</summary>
    public void InitilizeTractor(Transform? pos) => VehicleSwap.Swap(Vehicle_for_level, controls_cutom, pos);

    /// <summary>Shows step <see cref="index_tasks"/>; past the last one stops the vehicle and shows the win screen.</summary>
    public void taskhandler()
    {
        StepList.Show(ITEMS_TASKS, index_tasks);
        if (index_tasks < ITEMS_TASKS.Length)
        {
            return;
        }

        if (Scene.FindFirst<Packages.VehiclePhysics.VehicleController>()?.Body is { } body)
        {
            body.IsKinematic = true;
        }

        Game_Controller.Instance.ref_LevelManager?.gameWinScreen?.SetActive(true);
    }
}
