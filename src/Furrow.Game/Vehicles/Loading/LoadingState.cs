using Furrow.Game.Core;

namespace Furrow.Game.Vehicles.Loading;

/// <summary>The loading and parking state of one game run on its host, behind the static names the loading yard's components share.</summary>
public sealed class LoadingState : RunState<LoadingState>
{
    public SetPlayerPosition1? PlayerPosition;
    public ForkLifterControl? ForkLifter;
    public bool ParkingPosSet;
    public bool LoadItem;
    public bool Once = true;
    public bool Loaded;
}
