using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Missions;

/// <summary>
/// The mission state of one game run, kept as a service of its host so that two hosts never share it. The
/// components' static names (<c>LevelManager.Instance</c>, <c>LevelMeta.instance</c>, the magnet flag...) forward
/// here, to the host running on this thread; with no host running they use a stand-in of their own.
/// </summary>
public sealed class MissionRun
{
    private static MissionRun? s_detached;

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

    /// <summary>The run of the host on this thread, made on first use.</summary>
    public static MissionRun Current
    {
        get
        {
            if (GameHost.Current is not { } host)
            {
                return s_detached ??= new MissionRun();
            }

            if (host.GetService<MissionRun>() is { } run)
            {
                return run;
            }

            run = new MissionRun();
            host.SetService(run);
            return run;
        }
    }

    /// <summary>Starts the running host (and the stand-in) on a fresh state.</summary>
    internal static void ResetForTests()
    {
        s_detached = null;
        GameHost.Current?.SetService(new MissionRun());
    }
}
