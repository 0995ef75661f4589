/*
 * Follows the level's countdown through a complete TraditionalWorld: waiting behind the mission
 * panel, running, paused, expired and stopped by a win. Start closes the panel and lets time run,
 * Run advances the world, and Clock gives the displayed text. The levelTimes array is indexed by
 * level, so a test shortens only the entry of the level it plays. Expected texts rest on fractions
 * of a second being cut off, not rounded.
 */
using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

/// <summary>The level clock: frozen behind the mission panel showing the time allowed, mm:ss of the time left, and the failure at zero.</summary>
public class LevelClockTests
{
    [Fact]
    public void The_level_waits_frozen_behind_the_mission_panel_and_OK_starts_the_clock()
    {
        using var world = new TraditionalWorld();
        world.Run(5);

        Assert.True(world.Level.MissionPanel.ActiveSelf);
        Assert.Equal(0f, world.TimeScale);
        Assert.Equal("05:00", world.Clock);

        world.Start();
        Assert.False(world.Level.MissionPanel.ActiveSelf);
        Assert.Equal(1f, world.TimeScale);
        Assert.Equal("04:59", world.Clock);
    }

    /// <summary>
    /// From 300 s, 61.05 s of play leaves about 238.95 s, cut to 238, which is 03:58. At 299.5 s
    /// half a second remains, so 00:00 can be on display before the level has failed.
    /// </summary>
    [Theory]
    [InlineData(0.5, "04:59")]
    [InlineData(1.05, "04:58")]
    [InlineData(61.05, "03:58")]
    [InlineData(299.5, "00:00")]
    public void The_clock_shows_whole_minutes_and_seconds_left(double played, string shown)
    {
        using var world = new TraditionalWorld();
        world.Start();
        world.Run(played);

        Assert.Equal(shown, world.Clock);
        Assert.False(world.Level.FailedPanel.ActiveSelf);
    }

    /// <summary>
    /// Only the two half seconds of play count, not the 10 s behind the panel or the 20 s paused.
    /// Slightly more than one second is used in all, which gives 04:58.
    /// </summary>
    [Fact]
    public void Time_paused_or_behind_the_mission_panel_is_not_counted()
    {
        using var world = new TraditionalWorld();
        world.Run(10);
        world.Start();
        world.Run(0.5);
        Assert.True(world.Click("PauseButton"));
        world.Run(20);
        Assert.True(world.Click("Resume"));
        world.Run(0.5);

        Assert.Equal("04:58", world.Clock);
        Assert.InRange(Level_Manager.time, 298.8f, 299.2f);
    }

    [Fact]
    public void Running_out_of_time_fails_the_level_once_and_freezes_the_game()
    {
        // Level 3 reads the fourth entry, 2 s.
        using var world = new TraditionalWorld(level: 3, levelTimes: [300, 300, 300, 2, 300, 300, 300]);
        Assert.Equal(2f, world.Level.Changer.levelTime);
        world.Start();
        world.Run(1.5);
        Assert.Equal("00:00", world.Clock);
        Assert.False(world.Level.FailedPanel.ActiveSelf);

        world.Run(1);

        Assert.Equal("00:00", world.Clock);
        Assert.True(world.Level.Changer.levelend);
        Assert.True(world.Level.FailedPanel.ActiveSelf);
        // Scenario 0 is the cause displayed for running out of time; the other one must stay
        // hidden.
        Assert.True(world.Level.Changer.LevelFailedScenerios[0]!.ActiveSelf);
        Assert.False(world.Level.Changer.LevelFailedScenerios[1]!.ActiveSelf);
        Assert.Equal(0f, world.TimeScale);
    }

    [Fact]
    public void Time_running_out_while_the_done_bar_fills_fails_the_level_and_holds_the_win_back()
    {
        // Four seconds run out before the win panel, which needs more than 5.5 s after the report.
        // Run(8) passes both moments, so a win that was not held back would show up as a panel and
        // a payout.
        using var world = new TraditionalWorld(levelTimes: [4, 300, 300, 300, 300, 300, 300]);
        world.Start();
        world.Level.Manager.LevelEnd(0, true, -1);
        world.Run(8);

        Assert.True(world.Level.FailedPanel.ActiveSelf);
        Assert.False(world.Level.CompletePanel.ActiveSelf);
        Assert.Equal(0, world.Prefs.GetInt("money"));
    }

    [Fact]
    public void The_clock_stops_once_the_win_panel_is_up()
    {
        // The win uses up between 5 and 6 of the 10 seconds, so another 10 s would expire a clock
        // that was still running.
        using var world = new TraditionalWorld(levelTimes: [10, 300, 300, 300, 300, 300, 300]);
        world.Start();
        world.Win();
        string shown = world.Clock;
        world.Run(10);

        Assert.Equal(shown, world.Clock);
        Assert.True(world.Level.CompletePanel.ActiveSelf);
        Assert.False(world.Level.FailedPanel.ActiveSelf);
    }
}
