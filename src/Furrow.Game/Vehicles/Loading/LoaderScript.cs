using Furrow.Engine.Objects;
using Furrow.Engine.Physics;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>
/// The fork (tag "Lift"): raising it into a load after the fork-lifter has parked picks the load up onto
/// <see cref="Lift"/>. <see cref="once"/> makes lifting and dropping advance the step list in turn.
/// </summary>
public sealed class LoaderScript : Component
{
    public static bool once { get => LoadingState.Current.Once; set => LoadingState.Current.Once = value; }

    public SceneObject? Lift;

    protected override void OnStart() => once = true;

    protected override void OnTriggerStay(Collider other)
    {
        if (!LoadingLinks.Is(this, "Lift", other, "Load") || ForkLifterControl.Instance is not { liftUpDown: > 0f }
            || SetPlayerPosition1.Instance is not { LoaderParkingDone: true })
        {
            return;
        }

        ParkingUpPoint.LoadItem = true;
        LoadingLinks.Attach(other.SceneObject, Lift?.Transform);
    }
}
