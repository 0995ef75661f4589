using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles;

/// <summary>
/// A step list like <see cref="vehicle_level"/> that nothing advances and that never wins: whatever moves its steps
/// must stay below the last one.
/// </summary>
public sealed class vehicle_level3 : Component
{
    public static vehicle_level3? instance { get => Missions.MissionState.Current.VehicleLevel3; set => Missions.MissionState.Current.VehicleLevel3 = value; }

    public SceneObject? Vehicle_for_level;
    public SceneObject? controls_cutom;
    public SceneObject? items_to_disable;
    public SceneObject?[] ITEMS_TASKS = [];
    public int index_tasks;

    protected override void OnStart()
    {
        index_tasks = 0;
        instance = this;
        StepList.Begin(ITEMS_TASKS, items_to_disable);

        InitilizeTractor(GetComponent<Missions.LevelMeta>()?.truckPos);
    }

    public void InitilizeTractor(Transform? pos) => VehicleSwap.Swap(Vehicle_for_level, controls_cutom, pos);

    public void taskhandler()
    {
        StepList.Show(ITEMS_TASKS, index_tasks);
    }
}
