/*
 * Answers the outcome screen's buttons: a click sound, then a scene load or the closing of the
 * rate dialog. The level to play travels through the stored ActivityLevel.
 */
using Furrow.Engine.Audio;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

public sealed partial class GameOverScript
{
    public void Restart()
    {
        Click();
        loading?.SetActive(true);
        Scenes.LoadScene(SceneNames.Env2);
    }

    public void MainMenu()
    {
        Click();
        Scenes.LoadScene(SceneNames.MainMenu);
    }

    public void Next()
    {
        Click();
        loading?.SetActive(true);
        // Stored before the load, so scripts starting in the new scene read the raised number.
        Prefs.SetInt(PrefKeys.ActivityLevel, Prefs.GetInt(PrefKeys.ActivityLevel) + 1);
        Prefs.Flush();
        Scenes.LoadScene(SceneNames.Env2);
    }

    public void RateUs()
    {
        Click();
        dialog?.SetActive(false);
        // The stored 1 keeps CountForRating from opening the dialog again.
        Prefs.SetInt(PrefKeys.RateUs, 1);
        Prefs.Flush();
    }

    public void RateUsClose()
    {
        Click();
        dialog?.SetActive(false);
    }

    private void Click() => buttonclick?.GetComponent<AudioSource>()?.Play();
}
