using System.Collections;
using Furrow.Engine.Audio;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;
using Furrow.Game.Missions.Rules;
using Furrow.Game.UI;

namespace Furrow.Game.Missions;

public sealed partial class LevelManager
{
    /// <summary>The gameplay screen's buttons: "Pause", "Restart", "Menu", "Resume", "Rate".</summary>
    public void ButtonPressed(string input) => StartSequence(Pressed(input));

    /// <summary>Opens the pause screen and stops game time (the pause button reaches it after its advertisement).</summary>
    public void OnPauseClick()
    {
        pauseScreen?.SetActive(true);
        Time.TimeScale = 0f;
    }

    /// <summary>Hides the vehicle and the revive screen and shows the game-over screen.</summary>
    public void GameLoss()
    {
        SelectedTractor()?.SetActive(false);
        reviveScreen?.SetActive(false);
        gameOverScreen?.SetActive(true);
        activeLevel?.SetActive(false);
    }

    /// <summary>Switches the selected vehicle on at <paramref name="pos"/> and the driving camera and controls with it.</summary>
    public void InitilizeTractor(Transform? pos)
    {
        if (SelectedTractor() is { } tractor)
        {
            tractor.SetActive(true);
            if (pos is not null)
            {
                tractor.Transform.SetPositionAndRotation(pos.Position, pos.Rotation);
            }
        }

        carCamera?.SetActive(true);
        vehicleControl?.SetActive(true);
        tpCamera?.SetActive(false);
    }

    /// <summary>Starts the magnet timer once; the per-frame check is what normally runs it.</summary>
    public void stopMagnit() => StartSequence(MagnetTimer());

    /// <summary>The end of a won level: the rate panel on level 3 until the player has rated, else the win screen.</summary>
    internal void ShowWin()
    {
        activeLevel?.SetActive(false);
        bool askRating = LevelRules.RatePanel.Holds(Game_Controller.Instance.levelNumber) && Prefs.GetInt(PrefKeys.RateUs) != 1;
        (askRating ? ratePanel : gameWinScreen)?.SetActive(true);
    }

    internal SceneObject? SelectedTractor()
    {
        int i = Prefs.GetInt(PrefKeys.TruckSelected);
        return i >= 0 && i < allTractor.Length ? allTractor[i] : null;
    }

    internal void PlayClick() => buttonclick?.GetComponent<AudioSource>()?.Play();

    private IEnumerator Pressed(string input)
    {
        PlayClick();
        switch (input)
        {
            case "Pause":
                pauseScreen?.SetActive(true);
                Time.TimeScale = 0.01f;
                break;
            case "Restart":
                Time.TimeScale = 1f;
                // In the Drone mode "Env1" would start a farm level with the drone's index: the drone scene restarts instead.
                Scenes.LoadScene(OutcomeScenes.RestartScene(MainMenuScript.CurrentSelectedMode, Game_Controller.Instance.Role));
                break;
            case "Menu":
                Time.TimeScale = 1f;
                Scenes.LoadScene(SceneNames.MainMenu);
                break;
            case "Resume":
                CancelPausing();
                Time.TimeScale = 1f;
                pauseScreen?.SetActive(false);
                break;
            case "Rate":
                Prefs.SetInt(PrefKeys.RateUs, 1);
                StartSequence(Rate());
                break;
        }

        yield return Wait.NextFrame;
    }

    private IEnumerator Rate()
    {
        yield return Wait.ForRealSeconds(0.5);
        ratePanel?.SetActive(false);
        gameWinScreen?.SetActive(true);
    }
}
