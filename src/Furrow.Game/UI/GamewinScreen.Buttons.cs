using System.Collections;
using Furrow.Engine.Timing;
using Furrow.Game.Ads;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

public sealed partial class GamewinScreen
{
    /// <summary>Bound to the three buttons with "Next", "Restart" and "MainMenu".</summary>
    public void ButtonClicked(string input) => StartSequence(Clicked(input));

    private IEnumerator Clicked(string input)
    {
        yield return Wait.ForRealSeconds(0.2);
        Game_Controller controller = Game_Controller.Instance;
        int mode = MainMenuScript.CurrentSelectedMode;
        switch (input)
        {
            case "Next":
                AdsManagerWrapper.Instance?.ShowInterstitial();
                Next(controller, mode);
                break;
            case "Restart":
                AdsManagerWrapper.Instance?.ShowInterstitial();
                loadingPanel?.SetActive(true);
                controller.levelNumber = wonLevel;
                Scenes.LoadScene(OutcomeScenes.RestartScene(mode, controller.Role));
                break;
            case "MainMenu":
                Scenes.LoadScene(SceneNames.MainMenu);
                break;
        }
    }

    private void Next(Game_Controller controller, int mode)
    {
        int level = controller.levelNumber;
        if (level == LastDroneLevel + 1 && mode == GameModes.Drone)
        {
            loadingPanel?.SetActive(true);
            Scenes.LoadScene(SceneNames.MainMenu);
        }
        else if (level < LastLevel + 1 || mode != GameModes.RododiZizi)
        {
            loadingPanel?.SetActive(true);
            Scenes.LoadScene(mode == GameModes.RododiZizi ? OutcomeScenes.RestartScene(mode, controller.Role) : Scenes.ActiveSceneName);

            // Once a list is full the unlock step stops advancing the level, so a replayed level moves on here; the
            // second list still advances by its own count after the first one completed the mode, and must not move twice.
            if (mode == GameModes.RododiZizi && controller.levelNumber == wonLevel)
            {
                controller.levelNumber += 1;
            }

            if (Prefs.GetInt(PrefKeys.Mode3Complete) == 3 && mode == GameModes.Drone)
            {
                controller.levelNumber += 1;
            }
        }
        else
        {
            Prefs.SetInt(PrefKeys.Mode2Complete, 2);
            Prefs.SetInt(PrefKeys.OpenDroneMode, 1);
            loadingPanel?.SetActive(true);
            Scenes.LoadScene(SceneNames.MainMenu);
        }
    }
}
