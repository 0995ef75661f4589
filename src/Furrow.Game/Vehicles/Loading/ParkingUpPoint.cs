using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The volume at the top of the fork's travel: a fork that reaches it with a load on advances the step list (once per
/// lift) and gives the fork-lifter's driving and chase camera back.
/// </summary>
public sealed class ParkingUpPoint : Component
{
    public static bool LoadItem { get => LoadingState.Current.LoadItem; set => LoadingState.Current.LoadItem = value; }

    protected override void OnStart() => LoadItem = false;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!LoadingLinks.Is(this, "ParkingUpPoint", other, "Lift") || !LoadItem)
        {
            return;
        }

        if (LoaderScript.once && vehicle_level.instance is { } level)
        {
            level.index_tasks += 1;
            level.taskhandler();
            LoaderScript.once = false;
        }

        LoadingLinks.BackToDriving(LevelManager.Instance?.ForkLifter_Model);
        LoadItem = true;
    }
}
