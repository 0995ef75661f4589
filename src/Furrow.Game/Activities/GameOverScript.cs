/*
 * Turns the stored result of an activity into the screen the player sees. OnStart does it in one
 * pass: it shows the level and time, advances the rate prompt counter, branches on the GameOver
 * string and adds Earning to TotalEarning. The inputs arrive through Prefs, so they must be stored
 * before this scene loads. A string that matches neither outcome constant plays no clip and
 * switches no outcome panel, yet the counter and the total still move.
 */
using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Activities;

/// <summary>
/// The outcome screen of an activity level (scene "Game Over"): time up or level complete, the level and its time,
/// the next level unlocked on a win, a rate prompt every few screens, and Restart, Next and Main Menu.
/// </summary>
public sealed partial class GameOverScript : Component
{
    public const string TimeUp = "TimeUp";
    public const string LevelComplete = "LevelComplete";
    public const int LastLevel = 10;

    public SceneObject? crash;
    public SceneObject? timeUp;
    public SceneObject? levelComplete;
    public SceneObject? restartButton;
    public SceneObject? nextButton;
    public SceneObject? loading;
    public Text? timeTxt;
    public Text? levelTxt;
    public SceneObject? dialog;
    public SceneObject? LevelCompleteObject;
    public SceneObject? buttonclick;
    public AudioClip? levelCompleteClip;
    public AudioClip? gameOverClip;
    public int totalEarning;

    protected override void OnStart()
    {
        GameConstants.planecount = 0;
        levelTxt?.Value = Number(Prefs.GetInt(PrefKeys.ActivityLevel));
        ShowTime();
        CountForRating();
        string outcome = Prefs.GetString(PrefKeys.GameOver);
        if (outcome == TimeUp)
        {
            Play(gameOverClip);
            timeUp?.SetActive(true);
            crash?.SetActive(true);
            nextButton?.SetActive(false);
            LevelCompleteObject?.SetActive(false);
            RestartInPlaceOfNext();
        }
        else if (outcome == LevelComplete)
        {
            Won();
        }

        totalEarning = Prefs.GetInt(PrefKeys.TotalEarning) + Prefs.GetInt(PrefKeys.Earning);
        Prefs.SetInt(PrefKeys.TotalEarning, totalEarning);
        ShowTime();
        Prefs.Flush();
    }

    private void CountForRating()
    {
        // The stored count wins; the static one is the default while the key is missing. From 0,
        // three screens give 1, 2 and 3, and the third opens the dialog and restarts at 1, so an
        // unrated player is asked again two screens later.
        GameConstants.gamePlayCount = Prefs.GetInt(PrefKeys.GameCount, GameConstants.gamePlayCount) + 1;
        Prefs.SetInt(PrefKeys.GameCount, GameConstants.gamePlayCount);
        Prefs.Flush();
        int rated = Prefs.GetInt(PrefKeys.RateUs);
        if (rated == 0 && GameConstants.gamePlayCount == 3)
        {
            dialog?.SetActive(true);
            GameConstants.gamePlayCount = 1;
            Prefs.SetInt(PrefKeys.GameCount, 1);
            Prefs.Flush();
        }
        else if (rated == 1)
        {
            dialog?.SetActive(false);
        }
    }

    private void Won()
    {
        int level = Prefs.GetInt(PrefKeys.ActivityLevel);
        // Unlocks further only when the level just won is the newest unlocked one: winning 4 with
        // 4 unlocked stores 5, while replaying 2 leaves the 4 alone.
        if (Prefs.GetInt(PrefKeys.ActivityUnlockedLevel) == level)
        {
            Prefs.SetInt(PrefKeys.ActivityUnlockedLevel, level + 1);
        }

        Play(levelCompleteClip);
        if (level <= LastLevel - 1)
        {
            levelComplete?.SetActive(true);
        }

        // Level 10 has no successor, so Restart takes over the place of the hidden Next; level 9
        // still offers Next.
        if (level == LastLevel)
        {
            RestartInPlaceOfNext();
            levelComplete?.SetActive(true);
            nextButton?.SetActive(false);
        }

        LevelCompleteObject?.SetActive(true);
    }

    private void ShowTime() => timeTxt?.Value = " " + Number(Prefs.GetInt(PrefKeys.ActivityTime)) + " Sec";

    /// <summary>
    /// Adds its own AudioSource, so the object needs none in the scene.
    /// </summary>
    private void Play(AudioClip? clip)
    {
        var source = SceneObject.AddComponent<AudioSource>();
        source.PlayOnEnable = false;
        source.Clip = clip;
        source.Play();
    }

    private void RestartInPlaceOfNext()
    {
        if (restartButton is null || nextButton is null)
        {
            return;
        }

        // AnchoredPosition is relative to the anchors and pivot, so these are copied too; the
        // offset alone would land elsewhere wherever they differ.
        if (restartButton.GetComponent<RectTransform>() is { } from && nextButton.GetComponent<RectTransform>() is { } to)
        {
            from.AnchorMin = to.AnchorMin;
            from.AnchorMax = to.AnchorMax;
            from.Pivot = to.Pivot;
            from.AnchoredPosition = to.AnchoredPosition;
        }
        else
        {
            restartButton.Transform.Position = nextButton.Transform.Position;
        }
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
