using Furrow.Game.Traditional;

namespace Furrow.Game.Tests.Traditional;

/// <summary>
/// Pausing a Traditional level: the pause button freezes the game on its press, the ad overlay runs on real time, then
/// the pause panel opens. Whatever the player presses meanwhile, the level ends up paused with its panel or running
/// without it.
/// </summary>
public class LevelPauseTests
{
    [Fact]
    public void The_pause_button_freezes_at_once_and_opens_the_panel_after_the_ad_overlay()
    {
        using var world = new TraditionalWorld();
        world.Start();
        world.Run(1);
        Assert.True(world.Level.Sound.BGsource!.IsPlaying);

        Assert.True(world.Click("PauseButton"));
        Assert.Equal(0f, world.TimeScale);
        Assert.True(world.AdOverlay.ActiveSelf);
        Assert.False(world.Level.PausePanel.ActiveSelf);
        Assert.False(world.Level.Sound.BGsource.IsPlaying);
        Assert.True(world.Level.Changer.IsPaused);
        string clock = world.Clock;

        world.Run(2.05);

        Assert.False(world.AdOverlay.ActiveSelf);
        Assert.True(world.Level.PausePanel.ActiveSelf);
        Assert.True(world.Level.Changer.mask!.ActiveSelf);
        Assert.Equal(clock, world.Clock);
        Assert.Equal(1f, world.Level.Changer.localTimescale);
    }

    [Fact]
    public void The_pause_button_does_nothing_while_the_mission_panel_holds_the_game()
    {
        using var world = new TraditionalWorld();
        world.PressEscape();
        Assert.True(world.Click("PauseButton"));
        world.Run(3);

        Assert.False(world.AdOverlay.ActiveSelf);
        Assert.False(world.Level.PausePanel.ActiveSelf);
        Assert.True(world.Level.MissionPanel.ActiveSelf);

        world.Start();
        Assert.Equal("04:59", world.Clock);
    }

    /// <summary>
    /// P clicks the pause button, R resumes (the Resume button when shown, else its binding), O is the pause panel's own
    /// toggle, B is Esc; w waits half a second, W two and a half.
    /// </summary>
    [Theory]
    [InlineData("P W", true)]
    [InlineData("P W R", false)]
    [InlineData("P w R", false)]
    [InlineData("P w P", true)]
    [InlineData("P w P W R", false)]
    [InlineData("P w B", true)]
    [InlineData("P W B", false)]
    [InlineData("B", true)]
    [InlineData("B W B", false)]
    [InlineData("P w R P", true)]
    [InlineData("P w R w P w R", false)]
    [InlineData("P W P", true)]
    [InlineData("P W O", false)]
    [InlineData("P w O", true)]
    [InlineData("P w O R", false)]
    [InlineData("R", false)]
    public void Any_sequence_of_pause_resume_and_back_leaves_a_working_game(string presses, bool paused)
    {
        using var world = new TraditionalWorld();
        world.Start();
        foreach (string press in presses.Split(' '))
        {
            Press(world, press);
        }

        world.Run(2.5);
        string clock = world.Clock;
        world.Run(1.5);

        Assert.False(world.AdOverlay.ActiveSelf);
        Assert.Equal(paused, world.Level.PausePanel.ActiveSelf);
        Assert.Equal(paused, world.Level.Changer.mask!.ActiveSelf);
        Assert.Equal(paused, world.Level.Changer.IsPaused);
        Assert.Equal(paused ? 0f : 1f, world.TimeScale);
        Assert.Equal(paused, clock == world.Clock);
        Assert.Equal(!paused, world.Level.Sound.BGsource!.IsPlaying);
    }

    private static void Press(TraditionalWorld world, string press)
    {
        Level_Changer changer = world.Level.Changer;
        switch (press)
        {
            case "P":
                Assert.True(world.Click("PauseButton"));
                break;
            case "R" when world.Level.PausePanel.ActiveSelf:
                Assert.True(world.Click("Resume"));
                break;
            case "R":
                changer.OnResumeClick();
                world.Step();
                break;
            case "O":
                changer.OnPauseClick();
                world.Step();
                break;
            case "B":
                world.PressEscape();
                break;
            case "w":
                world.Run(0.5);
                break;
            case "W":
                world.Run(2.5);
                break;
            default:
                throw new ArgumentException(press);
        }
    }
}
