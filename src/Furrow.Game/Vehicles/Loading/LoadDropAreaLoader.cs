using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The wheel loader's drop area: a load brought in is left at <see cref="DropPoint"/>, and 1.5 s later driving comes
/// back and the task indications move on.
/// </summary>
public sealed class LoadDropAreaLoader : Component
{
    public SceneObject? DropPoint;

    protected override void OnTriggerStay(Collider other)
    {
        if (!LoadingLinks.Is(this, "DropLoad", other, "Load"))
        {
            return;
        }

        LoadOnLoader.Loaded = false;
        LoadingLinks.Attach(other.SceneObject, DropPoint?.Transform);
        CallLater(nameof(ControlActive), 1.5f);
        other.SceneObject.Tag = "Untagged";
        SetPlayerPosition1.Instance?.RemoveVehicle_Drag();
    }

    private void ControlActive()
    {
        LoadingLinks.Canvas(true);
        LoadingLinks.Control(LevelManager.Instance?.Loader, true);
        LoadingLinks.VehicleCamera(true);
        TaskTutorial.Instance?.nextIndicationsTask();
        SetPlayerPosition1.Instance?.cam?.SetActive(false);
    }
}
