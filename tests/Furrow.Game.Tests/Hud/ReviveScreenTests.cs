/*
 * Covers the choice offered after a loss: the countdown runs out into the game-over screen, or a
 * revive puts the level back in play. Most tests start the loss by lowering the sled's fuel and
 * stepping two frames, which brings up the revive screen with gameOver already set. They then
 * wait, click the button or call ClaimToRevive directly. Whether the button can work depends on
 * the ad manager, so each test sets that up in its own way: started, not started or destroyed.
 */
using Furrow.Game.Missions;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Hud;

public class ReviveScreenTests
{
    /// <summary>
    /// The rows lie on both sides of ten seconds. At 9.8 a fraction of a second remains and the
    /// text reads "1", so the seconds shown are rounded up; "0" appears only when the time is gone.
    /// </summary>
    [Theory]
    [InlineData(9.8, false)]
    [InlineData(10.1, true)]
    public void The_ten_second_countdown_ends_in_the_game_over_screen(double seconds, bool lost)
    {
        using var world = new HudWorld();
        world.Run(1);
        HudScene farm = world.Farm;
        // The loss comes while some fuel is left: the tank does not have to be at zero.
        farm.Sled.FuelLevel = 4f;
        world.Step(2);
        Assert.True(farm.Manager.reviveScreen!.ActiveSelf);

        world.Run(seconds);

        Assert.Equal(!lost, farm.Manager.reviveScreen.ActiveSelf);
        Assert.Equal(lost, farm.Manager.gameOverScreen!.ActiveSelf);
        Assert.Equal(!lost, farm.Sled.SceneObject.ActiveSelf);
        Assert.Equal(!lost, farm.Manager.activeLevel!.ActiveSelf);
        // True in both rows, because gameOver is set when the revive screen opens and not when the
        // countdown ends.
        Assert.True(farm.Manager.gameOver);
        Assert.Equal(lost ? "0" : "1", farm.Revive.countdownText!.Value);
    }

    [Fact]
    public void Watching_the_rewarded_video_refills_the_tank_and_the_level_goes_on()
    {
        using var world = new HudWorld();
        // Lets the ad manager start and load, which takes 4 seconds of the run; without it there
        // is no video to watch.
        world.StartAds();
        HudScene farm = world.Farm;
        farm.Sled.FuelLevel = 2f;
        world.Step(2);
        Assert.Equal(LevelManager.GameOverScenario.FuelEnd, farm.Manager.gameOverScenario);
        // Uses three of the ten seconds, so the click comes in the middle of a running countdown.
        world.Run(3);

        world.Click("ReviveButton");
        world.WatchRewardedVideo();

        Assert.Equal(farm.Sled.FuelCapacity, farm.Sled.FuelLevel);
        Assert.False(farm.Manager.gameOver);
        Assert.False(farm.Manager.reviveScreen!.ActiveSelf);
        Assert.Equal(0f, farm.Revive.fillImage!.FillAmount);
        // Longer than the whole countdown, so one that survived the revive would have opened the
        // game-over screen by now.
        world.Run(12);
        Assert.False(farm.Manager.gameOverScreen!.ActiveSelf);
        Assert.Equal(farm.Sled.FuelCapacity, farm.Fuel.Value);
    }

    [Fact]
    public void Without_a_video_to_show_the_button_does_nothing_and_the_countdown_runs_out()
    {
        using var world = new HudWorld();
        HudScene farm = world.Farm;
        world.Run(1);
        farm.Sled.FuelLevel = 2f;
        world.Step(2);

        // StartAds was not called, so no video is ready and the button refuses input. The click
        // below is sent anyway, to show that it changes nothing.
        Assert.False(farm.Revive.reviveButton!.Interactable);
        world.Click("ReviveButton", expectClick: false);
        world.Run(10.1);

        Assert.True(farm.Manager.gameOverScreen!.ActiveSelf);
    }

    [Theory]
    [InlineData(LevelManager.GameOverScenario.FuelEnd, false)]
    [InlineData(LevelManager.GameOverScenario.HealthEnd, false)]
    [InlineData(LevelManager.GameOverScenario.none, true)]
    public void A_revive_refills_what_ran_out_and_only_a_known_loss_is_revived(LevelManager.GameOverScenario why, bool stillLost)
    {
        using var world = new HudWorld();
        HudScene farm = world.Farm;
        world.Run(1);
        // With fuel use off the 40 stays exact, so a different value at the end can only come from
        // the revive.
        farm.Sled.UseFuel = false;
        farm.Sled.FuelLevel = 40f;
        // Both health and fuel are low in each row, so the checks show that a revive restores the
        // one named by the scenario and leaves the other as it was.
        farm.Health.totalHealth = -10f;
        (farm.Manager.gameOver, farm.Manager.gameOverScenario) = (true, why);
        farm.Manager.reviveScreen!.SetActive(true);
        // Stays below ten seconds, so the countdown is still running when the revive is claimed.
        world.Run(4);

        farm.Revive.ClaimToRevive();

        Assert.Equal(stillLost, farm.Manager.gameOver);
        Assert.Equal(stillLost, farm.Manager.reviveScreen.ActiveSelf);
        Assert.Equal(0f, farm.Revive.fillImage!.FillAmount);
        Assert.Equal(why == LevelManager.GameOverScenario.FuelEnd ? farm.Sled.FuelCapacity : 40f, farm.Sled.FuelLevel);
        Assert.Equal(why == LevelManager.GameOverScenario.HealthEnd ? HealthSyatem.FullHealth : -10f, farm.Health.totalHealth);
    }

    [Fact]
    public void In_a_development_run_without_the_ad_manager_the_button_revives_at_once()
    {
        using var world = new HudWorld(development: true);
        HudScene farm = world.Farm;
        Game.Ads.AdsManagerWrapper.Instance!.SceneObject.Destroy();
        world.Run(1);
        farm.Sled.FuelLevel = 2f;
        world.Step(2);

        world.Click("ReviveButton");

        Assert.False(farm.Manager.gameOver);
        Assert.Equal(farm.Sled.FuelCapacity, farm.Sled.FuelLevel);
    }
}
