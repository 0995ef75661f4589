using System.Numerics;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Game.Ads;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>
/// Pausing a drive on the farm with the keys and the mouse, with the ad manager and its house ads there as in a real
/// run: the world stops on the press, and no order of presses leaves the game stuck.
/// </summary>
public class Env1PauseTests
{
    [Fact]
    public void The_world_stops_on_the_frame_of_the_pause_key_while_the_tractor_rolls()
    {
        using FarmRun run = Driving();
        Vector3 at = run.Tractor.Transform.Position;

        run.Keys.Press(Key.P);
        run.Step();

        Assert.Equal(0f, run.Host.Clock.TimeScale);
        at = run.Tractor.Transform.Position;
        run.Keys.Release(Key.P);
        run.Run(1.5);
        Assert.Equal(at, run.Tractor.Transform.Position);
    }

    // A player who taps pause again while the ad overlay is up, or right as the pause panel opens.
    [Theory]
    [InlineData(Key.Escape, 0.3)]
    [InlineData(Key.P, 0.5)]
    [InlineData(Key.Escape, 1.5)]
    public void A_second_pause_press_on_the_way_leaves_one_pause_that_resume_ends(Key second, double after)
    {
        using FarmRun run = Driving();

        run.PressKey(Key.Escape);
        run.Run(after);
        run.PressKey(second);
        ClosePausedAd(run);

        for (int cycle = 0; cycle < 3; cycle++)
        {
            Assert.True(run.Shows(run.Manager.pauseScreen), $"cycle {cycle}: no pause panel");
            Assert.Equal(0f, run.Host.Clock.TimeScale);
            Assert.True(run.Click("PauseResume"), $"cycle {cycle}: Resume took no click");
            run.Run(4);
            Assert.False(run.Shows(run.Manager.pauseScreen), $"cycle {cycle}: the pause came back by itself");
            Assert.False(AdsManagerWrapper.Instance!.ADLoadingScrren!.ActiveSelf);
            Assert.Equal(1f, run.Host.Clock.TimeScale);

            run.PressKey(cycle % 2 == 0 ? Key.Escape : Key.P);
            run.PressKey(Key.Escape);
            ClosePausedAd(run);
        }
    }

    private static FarmRun Driving()
    {
        FarmRun run = FarmRun.Level(2, bot: false, fromSplash: true);
        run.Run(1);
        Assert.True(run.Click("Day"));
        run.RunUntil(() => run.Host.RequireService<UiSystem>().FrontPanel is not null, 5, "the first lesson");
        Assert.True(run.Click("OK"));
        run.Run(1);
        run.Keys.Press(Key.W);
        run.Run(2);
        run.Keys.Release(Key.W);
        return run;
    }

    // The interstitial may or may not fill; either way the pause panel follows it.
    private static void ClosePausedAd(FarmRun run)
    {
        run.Run(1.2);
        if (run.Host.RequireService<UiSystem>().FrontPanel?.SceneObject.Name == "HouseAd Shade")
        {
            run.RunUntil(() => run.Click("HouseAd Close"), 6, "the ad to close");
        }

        run.Run(1.5);
    }
}
