/*
 * Drives tractors into the ways a level can go wrong and checks health, fuel, screens and saved
 * values. Three tests run without the bot or start from a prepared crash, and set fuel, throttle
 * or preferences directly to reach the failure quickly. The other lets the bot play level 1 almost
 * to its end before wrecking the tractor. The revive screen is followed down both of its paths:
 * the video that restores play and the countdown that ends it.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Objects;
using Furrow.Engine.Physics;
using Furrow.Game.Missions;
using Furrow.Game.UI;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Tests.Playthrough;

/// <summary>How an Env1 level is lost: crashing and running dry, the revive offer and the game-over screen.</summary>
public class Env1LossTests
{
    [Fact]
    public void A_crash_at_forty_into_a_wall_costs_twenty_health()
    {
        using FarmRun run = WallCrash.AtForty(3, "the big tractor");
        HealthSyatem health = run.Tractor.GetComponent<HealthSyatem>()!;

        run.RunUntil(() => health.totalHealth < 100f, 5, "the crash");

        Assert.InRange(100f - health.totalHealth, 19f, 20.5f);
        // The slider mirrors the health while play goes on, but is expected at 0 once the game is
        // over.
        Assert.Equal(health.totalHealth, run.Manager.gameOver ? 0f : health.healthSlider!.Value);
        run.Run(1);
        // The same range a second later shows that staying against the wall does not go on costing
        // health.
        Assert.InRange(100f - health.totalHealth, 19f, 20.5f);
    }

    [Fact]
    public void Running_dry_offers_a_revive_the_video_refills_the_tank_and_a_countdown_left_to_run_out_ends_the_level()
    {
        using FarmRun run = FarmRun.Level(2, bot: false, fromSplash: true);
        run.RunUntil(() => run.Shows(run.Manager.allTractor[0]) && run.Manager.vehicleControl!.ActiveInHierarchy, 5, "the tractor");
        // The video has to be loaded before the tank runs low, because the revive below depends on
        // it.
        run.RunUntil(() => Game.Ads.AdsManagerWrapper.Instance?.IsRewardedVideoAvailable() == true, 30, "a rewarded video to load");
        run.Driver.SetAxis("Vertical", 1f);
        // The throttle stays at full for the rest of the test, so a small amount of fuel is soon
        // used up, here and again after the revive.
        run.Tractor.FuelLevel = 5.3f;

        run.RunUntil(() => run.Shows(run.Manager.reviveScreen), 10, "the revive screen");
        Assert.True(run.Manager.gameOver);
        Assert.Equal(LevelManager.GameOverScenario.FuelEnd, run.Manager.gameOverScenario);
        run.Run(2);
        Assert.True(run.Click("ReviveButton"));
        // The close button is clicked only after the full rewarded duration plus a small margin.
        run.Run(FullScreenAd.RewardedDuration + 0.2);
        Assert.True(run.Click("HouseAd Close"));
        run.Step(2);

        // The tolerance of 1 leaves room for fuel burnt in the steps since the refill.
        Assert.Equal(run.Tractor.FuelCapacity, run.Tractor.FuelLevel, 1f);
        Assert.False(run.Manager.gameOver);
        Assert.False(run.Shows(run.Manager.reviveScreen));

        run.Tractor.FuelLevel = 5.2f;
        run.RunUntil(() => run.Shows(run.Manager.reviveScreen), 10, "the revive screen again");
        // Nine seconds bring no game over and 10.5 do, which places the end of the countdown
        // between the two.
        run.Run(9);
        Assert.False(run.Shows(run.Manager.gameOverScreen));
        run.Run(1.5);
        Assert.True(run.Shows(run.Manager.gameOverScreen));
        Assert.False(run.Shows(run.Manager.reviveScreen));
        Assert.False(run.Shows(run.Manager.allTractor[0]));
        Assert.True(run.Manager.gameOver);
    }

    [Fact]
    public void A_tractor_wrecked_on_the_way_that_rolls_into_the_finish_has_not_won()
    {
        using FarmRun run = FarmRun.Level(1);
        run.RunUntil(() => Autoplay.AutoplayMilestones.Of(run.Host).Seen.Contains(Autoplay.AutoplayMilestones.Detach), 600, "the plough taken back");
        run.RunUntil(() => run.Tractor.Speed > 10f, 60, "the drive to the finish");
        HealthSyatem health = run.Tractor.GetComponent<HealthSyatem>()!;
        // With half a point left, a slight hit is enough to wreck the tractor.
        health.totalHealth = 0.5f;
        SceneObject wall = run.Host.Scenes.ActiveScene.CreateObject("Test Post");
        wall.Layer = Layers.HitAble;
        wall.Transform.Position = run.Tractor.Transform.Position;
        var post = wall.AddComponent<BoxCollider>();
        // A trigger registers contact without blocking, so the wreck can keep rolling towards the
        // finish. The box is centred on the tractor and overlaps it at once.
        post.IsTrigger = true;
        post.Size = new Vector3(6f, 3f, 6f);

        run.RunUntil(() => run.Shows(run.Manager.reviveScreen), 5, "the revive screen");
        run.Run(ReviveScreen.CountdownSeconds + 2);

        Assert.True(run.Shows(run.Manager.gameOverScreen));
        Assert.False(run.Shows(run.Manager.gameWinScreen));
        Assert.False(run.Manager.gameWin);
        // No reward was paid and the saved level value is still 1, so the finish left no trace in
        // the preferences either.
        Assert.Equal(0, run.Prefs.GetInt("Cash"));
        Assert.Equal(1, run.Prefs.GetInt("TruckLevelSelection1"));
    }

    [Fact]
    public void A_worn_out_tractor_waits_for_a_repair_which_pays_for_itself_and_plays_the_level_again()
    {
        using FarmRun run = FarmRun.Level(2, bot: false, prefs: p =>
        {
            p.SetInt("1stTractorUsed", 4);
            p.SetInt("Cash", 650);
        });
        run.RunUntil(() => run.Shows(run.Manager.vehicleDamagedPanel), 2, "the repair panel");
        Assert.Equal("500", run.Driver.ReadText("repairCostText"));
        run.Run(1);

        Assert.True(run.Click("DamagedRepair"));
        run.Run(0.5);

        // 650 less the repair price of 500 leaves 150. The use count returns to 0, which is why
        // the panel stays away when the level loads again.
        Assert.Equal(150, run.Prefs.GetInt("Cash"));
        Assert.Equal(0, run.Prefs.GetInt("1stTractorUsed"));
        Assert.Equal("Env1", run.SceneName);
        Assert.False(run.Shows(run.Manager.vehicleDamagedPanel));
    }
}
