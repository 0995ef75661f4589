/*
 * Tests the level clock, the count-up of used time on the outcome screens and the timed guide
 * line. They share one small scene, Clock, which holds a Timer with its texts and sound, a
 * LevelManager and a TimeToLive; tests reach these by searching the scene or through
 * Game_Controller.Instance. Most tests start something, set the time scale or a manager flag, run
 * the world and read the text back. A time scale of zero separates what runs on game time from
 * what runs on real time.
 */
using System.Numerics;
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Timer = Furrow.Game.Missions.Timer;

namespace Furrow.Game.Tests.Hud;

public class TimerTests
{
    /// <summary>
    /// Each text starts with a known value, so a test can tell an untouched text from one the timer
    /// has written. The clock itself is not started here.
    /// </summary>
    private static readonly SceneDefinition Clock = new("Clock", scene =>
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "HUD");
        SceneObject obj = scene.CreateObject("Timer");
        obj.AddComponent<AudioSource>().PlayOnEnable = false;
        Timer timer = obj.AddComponent<Timer>();
        timer.timerText = Text(canvas, "Clock", "--:--");
        timer.minutes_txt = Text(canvas, "WinMinutes", "");
        timer.second_txt = Text(canvas, "WinSeconds", "");
        timer.minutes_txt2 = Text(canvas, "LossMinutes", "");
        timer.second_txt2 = Text(canvas, "LossSeconds", "");
        // The clip lasts about a hundredth of a second, so hearing it still play a second later is
        // proof that it loops.
        timer.countingSound = new AudioClip("tick", new float[441], 44100);
        scene.CreateObject("LevelManager").AddComponent<LevelManager>();
        scene.CreateObject("TimeToLive").AddComponent<TimeToLive>().messagePrinter = Text(canvas, "GuideLine", "");
    });

    [Fact]
    public void An_outcome_panel_shown_as_the_next_scene_is_built_leaves_the_last_scenes_clock_alone()
    {
        // This scene has a TimeUsedCounter but no Timer, so the only clock it could reach for is
        // the one in the scene being left. A failure would show as an "error:" line in the log.
        var panel = new SceneDefinition("Panel", scene => scene.CreateObject("Win Panel").AddComponent<Furrow.Game.UI.TimeUsedCounter>());
        using var world = new GameWorld([Clock, panel]);
        world.Step(2);

        world.Host.Scenes.LoadScene("Panel");
        world.Step(2);

        Assert.DoesNotContain(world.Log, line => line.StartsWith("error:", StringComparison.Ordinal));
    }

    /// <summary>
    /// Seconds are cut, not rounded: 754.9 is 12 minutes and 34.9 seconds and shows "12:34". At 0.2
    /// the clock shows zeros but still runs; it stops only once the time has passed below zero, and
    /// then shows "00:00" rather than a negative time.
    /// </summary>
    [Theory]
    [InlineData(59.5f, "00:59", false)]
    [InlineData(600f, "10:00", false)]
    [InlineData(754.9f, "12:34", false)]
    [InlineData(0.2f, "00:00", false)]
    [InlineData(-0.1f, "00:00", true)]
    public void The_clock_shows_minutes_and_seconds_and_stops_once_the_time_is_up(float left, string shown, bool stops)
    {
        using var world = new GameWorld([Clock]);
        Timer timer = world.Scene.FindFirst<Timer>()!;
        // With game time frozen nothing is subtracted, so timeLeft can be compared exactly with
        // the value passed in, even the negative one.
        world.Host.Clock.TimeScale = 0f;
        timer.StartTimer(left);
        world.Step(3);

        Assert.Equal(shown, world.Driver.ReadText("Clock"));
        Assert.Equal(stops, timer.stop);
        Assert.Equal(left, timer.timeLeft);
    }

    [Fact]
    public void A_clock_left_stopped_keeps_its_authored_text()
    {
        using var world = new GameWorld([Clock]);
        world.Run(2);

        Assert.Equal("--:--", world.Driver.ReadText("Clock"));
        // 300 is the timer's own default, unchanged after two seconds because StartTimer was never
        // called.
        Assert.Equal(300f, world.Scene.FindFirst<Timer>()!.timeLeft);
    }

    [Fact]
    public void The_clock_runs_on_game_time_and_holds_while_the_world_is_frozen_the_time_of_day_is_chosen_or_the_level_is_over()
    {
        using var world = new GameWorld([Clock]);
        Timer timer = world.Scene.FindFirst<Timer>()!;
        LevelManager manager = world.Scene.FindFirst<LevelManager>()!;
        // The new object is active, which stands for the player still choosing the time of day;
        // the clock waits until it is switched off.
        manager.EnvSelection = world.Scene.CreateObject("EnvSelection");
        timer.StartTimer(120f);
        world.Run(20);

        // Held at its start, and showing it rather than the authored text behind the choice.
        Assert.Equal("02:00", world.Driver.ReadText("Clock"));

        manager.EnvSelection.SetActive(false);
        // 120 less 9.5 is 110.5, shown as "01:50". The half second keeps the check away from the
        // moment at which the digits change.
        world.Run(9.5);
        Assert.Equal("01:50", world.Driver.ReadText("Clock"));

        world.Host.Clock.TimeScale = 0f;
        world.Run(30);
        Assert.Equal("01:50", world.Driver.ReadText("Clock"));

        // Time has to flow again first, or the frozen world would hide whether gameOver alone
        // holds the clock.
        world.Host.Clock.TimeScale = 1f;
        Game_Controller.Instance.ref_LevelManager!.gameOver = true;
        world.Run(30);
        Assert.Equal("01:50", world.Driver.ReadText("Clock"));
    }

    [Theory]
    [InlineData(true, "WinMinutes", "WinSeconds")]
    [InlineData(false, "LossMinutes", "LossSeconds")]
    public void The_outcome_screen_counts_up_the_time_used_with_a_looping_tick_even_in_a_frozen_world(bool won, string minutes, string seconds)
    {
        using var world = new GameWorld([Clock]);
        Timer timer = world.Scene.FindFirst<Timer>()!;
        AudioSource tick = timer.GetComponent<AudioSource>()!;
        timer.StartTimer(300f);
        // Uses 150 of the 300 seconds, which is the 2 minutes 30 seconds expected below.
        world.Run(150);
        LevelManager manager = Game_Controller.Instance.ref_LevelManager!;
        (manager.gameWin, manager.gameOver) = (won, !won);
        world.Host.Clock.TimeScale = 0f;

        timer.CountTime();
        // After one second the minutes are already final, and the seconds finish within the next
        // four. The count advances although the time scale is zero, so it does not depend on game
        // time.
        world.Run(1);
        Assert.True(tick is { IsPlaying: true, Loop: true });
        Assert.Equal("02:", world.Driver.ReadText(minutes));
        world.Run(4);

        Assert.Equal((2f, 30f), (timer.m, timer.s));
        Assert.Equal("02:30", world.Driver.ReadText(minutes) + world.Driver.ReadText(seconds));
        Assert.False(tick.IsPlaying);
        Assert.Equal("", world.Driver.ReadText(won ? "LossMinutes" : "WinMinutes"));
    }

    /// <summary>
    /// The line is given one second. With a time scale of 0 it is still shown after 30 real
    /// seconds, since none of its game time has passed.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5, true)]
    [InlineData(1f, 1.1, false)]
    [InlineData(0f, 30, true)]
    public void A_guide_line_shows_for_its_seconds_of_game_time(float timeScale, double after, bool shown)
    {
        using var world = new GameWorld([Clock]);
        world.Host.Clock.TimeScale = timeScale;
        Game_Controller.Instance.ref_TimeToLive!.GuidePlayer("Drive to the barn.", 1f);
        world.Run(after);

        Text line = world.Scene.FindFirst<TimeToLive>()!.messagePrinter!;
        // The text is kept after the line disappears, so only IsShown tells whether the player can
        // see it.
        Assert.Equal("Drive to the barn.", line.Value);
        Assert.Equal(shown, line.IsShown);
    }

    [Fact]
    public void A_new_guide_line_gets_its_full_time()
    {
        using var world = new GameWorld([Clock]);
        TimeToLive guide = Game_Controller.Instance.ref_TimeToLive!;
        guide.GuidePlayer("First", 1f);
        world.Run(0.8);
        guide.GuidePlayer("Second", 1f);
        // Ends 1.3 seconds after the first line and 0.5 after the second. If the first line's time
        // still counted, it would have hidden the second at 1.0.
        world.Run(0.5);

        Assert.True(guide.messagePrinter!.IsShown);
        Assert.Equal("Second", guide.messagePrinter.Value);
    }

    private static Text Text(Canvas canvas, string name, string value) =>
        UiObjects.CreateText(canvas.Transform, name, value, new Vector2(0.5f), Vector2.Zero, new Vector2(200, 60));
}
