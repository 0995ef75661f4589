using Furrow.Game.Ads;
using Furrow.Game.Cameras;
using Furrow.Game.Effects;
using Furrow.Game.Farming;
using Furrow.Game.Missions;
using Furrow.Game.Traditional;
using Furrow.Game.UI;

namespace Furrow.Game.Core;

/// <summary>
/// Every static of the game that holds a run's state, cleared in this one place between runs that share one process.
/// A static added anywhere in the game needs its line here; the reset's own test finds one that has none.
/// </summary>
internal static class GameStatics
{
    internal static void ResetForTests()
    {
        Singleton<Game_Controller>.ResetForTests();
        MainMenuScript.CurrentSelectedMode = GameModes.None;
        AdsManagerWrapper.Instance = null;
        GameManagerFIeld.Instance = null;
        AudioManager._instance = null;
        LevelSelectionScript._instance = null;
        LevelButtonsControl.Instance = null;
        UISlideShow.SP = null;
        CameraHandle.ResetForTests();
        ResetMissions();
        ResetTraditional();
    }

    // The mission state lives on the host; its static names forward there.
    private static void ResetMissions() => MissionRun.ResetForTests();

    private static void ResetTraditional()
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
        FarmingMachinery.Instance = null;
    }
}
