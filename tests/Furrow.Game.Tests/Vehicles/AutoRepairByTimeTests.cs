/*
 * Checks a repair countdown that is measured by wall-clock time and kept in stored preferences.
 * Start builds a menu with the timer and its display and plays one frame; a test then turns the
 * timer on, advances the manual clock and steps once to refresh the text. No real time passes.
 * Sharing the same preferences and clock between two worlds stands for closing and reopening the
 * game.
 */
using System.Globalization;
using Furrow.Engine.Device;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Storage;
using Furrow.Game.Tests.UI;
using Furrow.Game.Vehicles;

namespace Furrow.Game.Tests.Vehicles;

public class AutoRepairByTimeTests
{
    /// <summary>
    /// The wait is 120 seconds and fractions of elapsed time are dropped: 1.5 counts as 1, leaving
    /// 119, or 1 min 59 s. At 120.9 the count is 120, so the display reads zero but is still
    /// visible.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0h 02m 00s")]
    [InlineData(1.5, "0h 01m 59s")]
    [InlineData(119.5, "0h 00m 01s")]
    [InlineData(120.9, "0h 00m 00s")]
    public void The_countdown_counts_whole_elapsed_seconds(double elapsed, string text)
    {
        var clock = new ManualWallClock();
        using GameWorld world = Start(new MemoryPreferenceStore(), clock);
        AutoRepairByTime timer = world.Find<AutoRepairByTime>();

        timer.TurnTimerOn();
        clock.Advance(TimeSpan.FromSeconds(elapsed));
        world.Step();

        Assert.True(timer.maintanceTimer!.ActiveSelf);
        Assert.Equal(text, timer.maintanceTimerText!.Value);
    }

    [Fact]
    public void After_the_wait_the_display_hides_and_reads_zero()
    {
        var clock = new ManualWallClock();
        using GameWorld world = Start(new MemoryPreferenceStore(), clock);
        AutoRepairByTime timer = world.Find<AutoRepairByTime>();
        timer.TurnTimerOn();

        // One whole second past the wait; at 120 the display would still be showing.
        clock.Advance(TimeSpan.FromSeconds(121));
        world.Step();

        Assert.False(timer.maintanceTimer!.ActiveSelf);
        // The resting text has colons, unlike the running countdown, so it shows that the text was
        // reset and not just counted down.
        Assert.Equal("0h:00m:00s", timer.maintanceTimerText!.Value);
        Assert.True(timer.IsTimerRequiredToStop());
    }

    [Fact]
    public void The_countdown_survives_a_restart_and_a_long_one_reads_in_hours()
    {
        var clock = new ManualWallClock();
        var prefs = new MemoryPreferenceStore();
        // The first world is disposed before the second starts, so only the preferences and the
        // clock carry over.
        using (GameWorld first = Start(prefs, clock, minutes: 70))
        {
            first.Find<AutoRepairByTime>().TurnTimerOn();
            first.Step();
        }

        // 70 minutes are 4200 seconds; less 291 leaves 3909, which is 1 h, 5 min and 9 s.
        clock.Advance(TimeSpan.FromSeconds(291));
        using GameWorld second = Start(prefs, clock, minutes: 70);
        // The timer is not turned on again here; the second world has to pick up the stored start
        // by itself.
        second.Step();

        Assert.True(second.Find<AutoRepairByTime>().maintanceTimer!.ActiveSelf);
        Assert.Equal("1h 05m 09s", second.Find<AutoRepairByTime>().maintanceTimerText!.Value);
    }

    /// <summary>
    /// Null stores nothing at all, which differs from storing an empty string; the word "future" is
    /// replaced by a real time below.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("yesterday")]
    [InlineData("future")]
    public void A_missing_broken_or_future_start_counts_as_run_out(string? stored)
    {
        var clock = new ManualWallClock();
        var prefs = new MemoryPreferenceStore();
        if (stored is not null)
        {
            // A start is stored as the local time's ticks in culture-independent digits. One hour
            // ahead would make the elapsed time negative.
            prefs.SetString("LastTimerSaved", stored == "future" ? clock.LocalNow.AddHours(1).Ticks.ToString(CultureInfo.InvariantCulture) : stored);
        }

        using GameWorld world = Start(prefs, clock);

        Assert.False(world.Find<AutoRepairByTime>().maintanceTimer!.ActiveSelf);
    }

    /// <summary>
    /// The step before returning lets the timer read the stored start, so preferences must be
    /// filled before this call.
    /// </summary>
    private static GameWorld Start(MemoryPreferenceStore prefs, ManualWallClock clock, float minutes = 2)
    {
        var scene = MenuParts.Menu("Main Menu", (s, canvas) =>
        {
            var timer = canvas.SceneObject.AddComponent<AutoRepairByTime>();
            timer.RepairTimeInMinutes = minutes;
            SceneObject display = MenuParts.Overlay(canvas.Transform, "Service");
            timer.maintanceTimer = display;
            // The text lies under the display object, so hiding the display hides it too.
            timer.maintanceTimerText = UiObjects.CreateStretched(display.Transform, "Service text").SceneObject.AddComponent<Text>();
        });
        var world = new GameWorld([scene], prefs: prefs, clock: clock);
        world.Step();
        return world;
    }
}
