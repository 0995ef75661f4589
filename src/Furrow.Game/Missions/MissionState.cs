using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Missions;

/// <summary>
/// The mission state of one game run, kept as a service of its host so that two hosts never share it. The
/// components' static names (<c>LevelManager.Instance</c>, <c>LevelMeta.instance</c>, the magnet flag...) forward
/// here, to the host running on this thread.
/// </summary>
public sealed class MissionState : RunState<MissionState>
{
    public LevelManager? Manager;
    public bool MagnetPulling;
    public LevelMeta? Meta;
    public int AnimalsDropped;
    public ShowToolToDettach? ToolCopy;
    public CoinCollectionScript? NewestCoin;
    public TaskTutorial? Tasks;
    public vehicle_level? VehicleLevel;
    public vehicle_level3? VehicleLevel3;
    public SceneObject? WinVehicle;
}
