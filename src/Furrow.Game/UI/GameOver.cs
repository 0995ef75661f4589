using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>The game-over screen of a Rododi Zizi or Drone mode level: Restart and Menu.</summary>
public sealed class GameOver : Component
{
    public SceneObject? currentHealthPanel;
    public SceneObject? DamageVehicleScreen;
    public SceneObject? canvasObj;
    public SceneObject? loadingPanel;

    /// <summary>Bound with "Restart" and "Menu".</summary>
    public void ButtonClicked(string input) => StartSequence(Clicked(input));

    public void ChangeCanvasToScreenSpace() => OutcomeScenes.ToCameraSpace(this, canvasObj);

    // Real time: the screen may come up while the world is slowed or stopped.
    private IEnumerator Clicked(string input)
    {
        yield return Wait.ForRealSeconds(0.2);
        switch (input)
        {
            case "Restart":
                Time.TimeScale = 1f;
                loadingPanel?.SetActive(true);
                Scenes.LoadScene(OutcomeScenes.RestartScene(MainMenuScript.CurrentSelectedMode, Game_Controller.Instance.Role));
                break;
            case "Menu":
                Time.TimeScale = 1f;
                Scenes.LoadScene(SceneNames.MainMenu);
                break;
        }
    }
}
