using System.Globalization;

namespace Furrow.Game.Traditional;

public sealed partial class Level_Changer
{
    private const float BarSpeed = 0.5f;
    private const float BarDone = 0.8f;

    // Game seconds played since the scene loaded: time behind the mission panel and while paused does not count.
    private float _played;
    private bool _deliveryStarted;
    private bool _outcomeShown;

    protected override void OnUpdate()
    {
        // A frame whose game time did not move (the one OK is pressed in) is not a running frame yet.
        if (Time.TimeScale > 0f && Time.DeltaTime > 0f && !_outcomeShown)
        {
            RunClock();
        }

        if (levelComplete)
        {
            FillCompletionBar();
        }
    }

    /// <summary>Shows the failure panel for <paramref name="LevelFailed"/> and freezes the game.</summary>
    public void LevelFailed(int LevelFailed)
    {
        Panel(FailedPanel)?.SetActive(true);
        ShowOnlyScenario(LevelFailed);
        Time.TimeScale = 0f;
    }

    private void RunClock()
    {
        _played += Time.DeltaTime;
        float remaining = levelTime - _played;
        Level_Manager.time = remaining;
        if (remaining > 0f)
        {
            minutes = (int)MathF.Floor(remaining / 60f);
            seconds = (int)remaining % 60;
            SetClockText(string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}"));
        }
        else if (!levelend)
        {
            SetClockText("00:00");
            levelend = true;
            LevelFailed(0);
        }
    }

    private void FillCompletionBar()
    {
        Donetext?.SetActive(true);
        if (lvlCompleteBar is null)
        {
            StartDelivery();
            return;
        }

        lvlCompleteBar.FillAmount += BarSpeed * Time.DeltaTime;
        if (lvlCompleteBar.FillAmount >= BarDone)
        {
            StartDelivery();
        }
    }

    private void StartDelivery()
    {
        if (_deliveryStarted)
        {
            return;
        }

        _deliveryStarted = true;
        if (_manager is not null)
        {
            _manager.Send_LeveComplete(200, true, -1);
        }
    }

    private void SetClockText(string text)
    {
        if (timeText is not null)
        {
            timeText.Value = text;
        }
    }

    private void ShowOnlyScenario(int index)
    {
        for (int k = 0; k < LevelFailedScenerios.Length; k++)
        {
            LevelFailedScenerios[k]?.SetActive(k == index);
        }
    }
}
