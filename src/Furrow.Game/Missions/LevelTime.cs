using System.Collections;
using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>
/// The clock of an activity level: an allowance taken from the level number, shown while it runs down (and on below
/// zero). The scene's prompt offers a rewarded restart of the allowance (<see cref="Yes"/>) or giving up (<see cref="No"/>).
/// </summary>
public sealed class LevelTime : Component
{
    private float levelTime;
    public float elapsedTime;
    private float minutes;
    private float seconds;
    private float hours;
    public Text? textMesh;
    public SceneObject? revivePanel;
    public bool IsvideoDone;

    /// <summary>Seconds left.</summary>
    public float TimeLeft => levelTime;

    /// <summary>
    /// The allowance of an activity level; null for numbers outside the table, which keep the clock as it is. Level 1
    /// has the short allowance of the single-task levels, so the first level does not start out of time.
    /// </summary>
    public static float? AllowanceOf(int level) => level switch
    {
        0 => 2000f,
        2 or 9 => 550f,
        1 or 3 or 5 or 7 => 450f,
        4 or 6 or 8 => 500f,
        10 => 600f,
        11 => 700f,
        12 => 750f,
        13 => 800f,
        14 => 900f,
        15 => 950f,
        _ => null,
    };

    /// <summary>The rewarded extra-time button, after its video: the full allowance again, half a second later.</summary>
    public void Yes() => StartSequence(Restart());

    /// <summary>The give-up button.</summary>
    public void No()
    {
        Prefs.SetString(PrefKeys.GameOver, "TimeUp");
        Prefs.Flush();
        Scenes.LoadScene(SceneNames.GameOver);
    }

    protected override void OnStart()
    {
        textMesh = GetComponent<Text>();
        SetAllowance();
    }

    protected override void OnUpdate()
    {
        levelTime -= Time.DeltaTime;
        elapsedTime += Time.DeltaTime;
        minutes = levelTime / 60f;
        hours = minutes / 60f;
        seconds = levelTime % 60f;
        if (textMesh is null)
        {
            return;
        }

        textMesh.Value = Clock(levelTime);
    }

    /// <summary>
    /// The clock as a player reads it: "9:01", "1:00:05". The bare whole numbers it once showed read 9:01 as "9:1",
    /// a minute left as "0", and a clock past zero counting down negative.
    /// </summary>
    public static string Clock(float secondsLeft)
    {
        int left = (int)MathF.Max(0f, secondsLeft);
        (int hours, int minutes, int seconds) = (left / 3600, left / 60 % 60, left % 60);
        return hours > 0
            ? string.Create(CultureInfo.InvariantCulture, $"{hours}:{minutes:00}:{seconds:00}")
            : string.Create(CultureInfo.InvariantCulture, $"{minutes}:{seconds:00}");
    }

    private void SetAllowance()
    {
        if (AllowanceOf(Prefs.GetInt(PrefKeys.ActivityLevel)) is { } allowance)
        {
            levelTime = allowance;
        }

        Prefs.SetInt(PrefKeys.ActivityTime, (int)levelTime);
    }

    private IEnumerator Restart()
    {
        yield return Wait.ForSeconds(0.5);
        SetAllowance();
        IsvideoDone = false;
    }
}
