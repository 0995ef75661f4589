namespace Furrow.Game.Vehicles.Loading;

/// <summary>The loading and parking statics, cleared between tests that share one process.</summary>
internal static class LoadingStatics
{
    internal static void ResetForTests()
    {
        SetPlayerPosition1.Instance = null;
        ForkLifterControl.Instance = null;
        ForParkingPos.ParkingPosSet = false;
        ParkingUpPoint.LoadItem = false;
        LoaderScript.once = true;
        LoadOnLoader.Loaded = false;
    }
}
