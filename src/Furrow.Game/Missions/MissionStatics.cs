using Furrow.Game.Vehicles;

namespace Furrow.Game.Missions;

/// <summary>The mission components' statics, cleared between tests that share one process.</summary>
internal static class MissionStatics
{
    internal static void ResetForTests()
    {
        LevelManager.Instance = null;
        LevelManager.magnit_stop = false;
        LevelMeta.instance = null;
        LevelMeta.NoOfAnimlsDrop = 0;
        ShowToolToDettach.instance = null;
        vehicle_level.instance = null;
        Vehicles.Loading.LoadingStatics.ResetForTests();
    }
}
