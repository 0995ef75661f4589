using System.Collections;
using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.Missions;

/// <summary>
/// The mission clock of the gameplay screen, counting down in minutes and seconds, and the counting of the time used
/// that the outcome screens play. Reaching 00:00 only stops the clock: levels are lost through damage and fuel.
/// </summary>
public sealed class Timer : Component
{
    public Text? minutes_txt;
    public Text? second_txt;
    public Text? minutes_txt2;
    public Text? second_txt2;
    public float timeLeft = 300f;
    public Text? timerText;
    private float minutes;
    private float seconds;
    public bool stop = true;
    private string minuteText = "";
    private string secondsText = "";
    private float totalTime;
    public int totalSecond;
    public int totalMinutes;
    public float s;
    public float m;
    private AudioSource? ac;
    public AudioClip? countingSound;

    /// <summary>Seconds between two counted minutes and two counted seconds; real time, so a frozen world still counts.</summary>
    public const float MinuteStep = 0.05f;
    public const float SecondStep = 0.1f;

    public void StartTimer(float from)
    {
        timeLeft = from;
        totalTime = from;
        stop = false;

        // Shown at once: the clock holds behind the time-of-day choice, which would leave the authored text up there.
        Show();
    }

    public void CountTime() => StartSequence(Counting());

    protected override void OnStart()
    {
        Game_Controller.Instance.ref_Timer = this;
        ac = GetComponent<AudioSource>();

        // A clock authored running counts the time used from its authored start, as if started with StartTimer.
        if (!stop && totalTime == 0f)
        {
            totalTime = timeLeft;
        }
    }

    protected override void OnUpdate()
    {
        // The clock holds while an outcome screen is up, so the time used it counts there is the time played, and
        // while the time-of-day choice still covers the screen at the start.
        if (stop || Game_Controller.Instance.ref_LevelManager is { gameWin: true } or { gameOver: true } or { EnvSelection.ActiveSelf: true })
        {
            return;
        }

        // It holds, showing the time left, while a tip waits for its OK: a player reading the card is not playing.
        if (Game_Controller.Instance.ref_TutorialScreen is not { PanelUp: true })
        {
            timeLeft -= Time.DeltaTime;
        }

        Show();
    }

    private void Show()
    {
        minutes = MathF.Floor(timeLeft / 60f);
        seconds = MathF.Min(MathF.Floor(timeLeft % 60f), 59f);
        if (minutes < 0f)
        {
            stop = true;
            minutes = 0f;
            seconds = 0f;
            Host.Log.Info("Game Over");
        }

        minuteText = TwoDigits(minutes);
        secondsText = TwoDigits(seconds);
        if (timerText is not null)
        {
            timerText.Value = minuteText + ":" + secondsText;
        }

        totalSecond = int.Parse(secondsText, CultureInfo.InvariantCulture);
        totalMinutes = int.Parse(minuteText, CultureInfo.InvariantCulture);
    }

    private static string TwoDigits(float value)
    {
        string text = value.ToString(CultureInfo.InvariantCulture);
        return value < 10f ? "0" + text : text;
    }

    private IEnumerator Counting()
    {
        float used = totalTime - ((totalMinutes * 60) + totalSecond);
        m = MathF.Floor(used / 60f);
        s = MathF.Floor(used % 60f);
        if (ac is not null)
        {
            ac.Clip = countingSound;
            ac.Loop = true;
            ac.Play();
        }

        // Written as a clock reads, "02:" then "06" beside it, without the stray spaces of "0 2 :06".
        for (int j = 0; j <= m; j++)
        {
            Write(minutes_txt, minutes_txt2, TwoDigits(j) + ":");
            yield return Wait.ForRealSeconds(MinuteStep);
        }

        for (int j = 0; j <= s; j++)
        {
            Write(second_txt, second_txt2, TwoDigits(j));
            yield return Wait.ForRealSeconds(SecondStep);
        }

        if (ac is not null)
        {
            ac.Loop = false;
            ac.Stop();
        }
    }

    private static void Write(Text? onWin, Text? onLoss, string value)
    {
        LevelManager? manager = Game_Controller.Instance.ref_LevelManager;
        if (manager is { gameWin: true })
        {
            onWin?.Value = value;
        }
        else if (manager is { gameOver: true })
        {
            onLoss?.Value = value;
        }
    }
}
