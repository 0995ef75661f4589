using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Vehicles;

/// <summary>
/// A maintenance countdown on the device's wall clock: it keeps running while the game is closed, and its display
/// hides once <see cref="RepairTimeInMinutes"/> have passed since <see cref="TurnTimerOn"/>.
/// </summary>
public sealed class AutoRepairByTime : Component
{
    public const string RunOutText = "0h:00m:00s";

    public float RepairTimeInMinutes = 2f;
    public SceneObject? maintanceTimer;
    public Text? maintanceTimerText;
    public float WaitInSec;

    /// <summary>Start of the countdown in 100 ns ticks of local time since year 1.</summary>
    public ulong timerLastActivated;

    private ulong Now => (ulong)Device.Clock.LocalNow.Ticks;

    protected override void OnStart()
    {
        WaitInSec = RepairTimeInMinutes * 60f;
        // A missing or broken value counts as a start at tick 0: long run out.
        timerLastActivated = ulong.TryParse(Prefs.GetString(PrefKeys.LastTimerSaved), NumberStyles.None, CultureInfo.InvariantCulture, out ulong saved) ? saved : 0;
        if (!IsTimerRequiredToStop())
        {
            maintanceTimer?.SetActive(true);
        }
    }

    protected override void OnUpdate()
    {
        if (maintanceTimer is not { ActiveSelf: true })
        {
            return;
        }

        if (IsTimerRequiredToStop())
        {
            maintanceTimer.SetActive(false);
            return;
        }

        float remaining = Remaining();
        int hours = (int)remaining / 3600;
        float rest = remaining - hours * 3600;
        int minutes = (int)rest / 60;
        float seconds = rest % 60f;
        if (maintanceTimerText is not null)
        {
            maintanceTimerText.Value = string.Create(CultureInfo.InvariantCulture, $"{hours}h {minutes:00}m {seconds:00}s");
        }
    }

    public void TurnTimerOn()
    {
        ulong now = Now;
        timerLastActivated = now;
        Prefs.SetString(PrefKeys.LastTimerSaved, now.ToString(CultureInfo.InvariantCulture));
        maintanceTimer?.SetActive(true);
    }

    /// <summary>True once the countdown has run out (a clock set back before the start counts as run out).</summary>
    public bool IsTimerRequiredToStop()
    {
        if (Remaining() < 0f)
        {
            if (maintanceTimerText is not null)
            {
                maintanceTimerText.Value = RunOutText;
            }

            return true;
        }

        return false;
    }

    // Whole seconds since the start; the unsigned difference wraps to a huge value when the clock went back.
    private float Remaining() => WaitInSec - (Now - timerLastActivated) / 10_000_000UL;
}
