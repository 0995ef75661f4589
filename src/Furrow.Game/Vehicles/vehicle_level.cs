using Furrow.Engine.Objects;

namespace Furrow.Game.Vehicles;

/// <summary>
/// The step list of a level from 7 on: swaps in the level's own vehicle and shows one step object at a time; callers
/// add one to <see cref="index_tasks"/> and call <see cref="taskhandler"/>. Past the last step the level is won.
/// </summary>
public sealed partial class vehicle_level : Component
{
    public static vehicle_level? instance { get => Missions.MissionState.Current.VehicleLevel; set => Missions.MissionState.Current.VehicleLevel = value; }

    public SceneObject? Vehicle_for_level;
    public SceneObject? controls_cutom;
    public SceneObject? items_to_disable;
    public SceneObject?[] ITEMS_TASKS = [];
    public int index_tasks;
}
