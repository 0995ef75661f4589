using Furrow.Game.Ads;
using Furrow.Game.Effects;
using Furrow.Game.Missions;
using Furrow.Game.UI;

namespace Furrow.Game.Core;

/// <summary>The run-wide statics of the game, cleared between tests that share one process.</summary>
internal static class GameStatics
{
    internal static void ResetForTests()
    {
        Singleton<Game_Controller>.ResetForTests();
        MainMenuScript.CurrentSelectedMode = 0;
        AdsManagerWrapper.Instance = null;
        GameManagerFIeld.Instance = null;
        AudioManager._instance = null;
        LevelSelectionScript._instance = null;
        LevelButtonsControl.Instance = null;
        UISlideShow.SP = null;
        MissionStatics.ResetForTests();
        Traditional.TraditionalStatics.ResetForTests();
    }
}
