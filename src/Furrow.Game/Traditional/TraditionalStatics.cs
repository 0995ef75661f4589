/*
 * Puts the mode's shared picks back to zero and drops its manager references, through the same
 * static members the game code uses, so that a test does not start from values an earlier one left
 * behind.
 */
namespace Furrow.Game.Traditional;

/// <summary>The Traditional mode's statics, cleared between tests that share one process.</summary>
internal static class TraditionalStatics
{
    internal static void ResetForTests()
    {
        Level_Manager._instance = null;
        Level_Manager.levels = 0;
        Level_Manager.vehicle = 0;
        Level_Manager.character = 0;
        Level_Manager.weapons = 0;
        Level_Manager.time = 0f;
        Level_Manager.ShowScreen = false;
        Level_Changer._instance = null;
        vHUDController._instance = null;
        Tutorial_Script.instance = null;
        Default_Script._instance = null;
        Path_Indecations._instance = null;
        UI_Handler._instance = null;
        Farming.FarmingMachinery.Instance = null;
    }
}
