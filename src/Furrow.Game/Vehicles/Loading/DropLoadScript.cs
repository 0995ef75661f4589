using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// A drop area (tag "DropLoad"): lowering the fork there hands the load to <see cref="truck"/>, and the first load of
/// the area advances the step list. As a route's end (tag "Destination") it brakes the arriving vehicle and advances
/// the step list, and at the last step stops it and shows the win screen, or on levels 9 and 10 the drop-seed button.
/// </summary>
public sealed partial class DropLoadScript : Component
{
    public SceneObject? truck;
    public bool ItemDroped;
    public SceneObject? playerVehicle;

    protected override void OnStart() => ItemDroped = false;

    protected override void OnTriggerStay(Collider other)
    {
        if (!LoadingLinks.Is(this, "DropLoad", other, "Load") || ForkLifterControl.Instance is not { liftUpDown: < 0f })
        {
            return;
        }

        if (!ItemDroped)
        {
            onControls();
            ItemDroped = true;
        }

        LoadingLinks.Attach(other.SceneObject, truck?.Transform);
        other.SceneObject.Tag = "Untagged";

        // The fork is empty again: driving it raised into the next bay must not count as lifting that bay's load.
        ParkingUpPoint.LoadItem = false;
    }

    private void onControls()
    {
        LoadingLinks.BackToDriving(LevelManager.Instance?.ForkLifter_Model);
        if (!LoaderScript.once && vehicle_level.instance is { } level && level.index_tasks <= level.ITEMS_TASKS.Length)
        {
            level.index_tasks += 1;
            level.taskhandler();
            LoaderScript.once = true;
        }
    }
}
