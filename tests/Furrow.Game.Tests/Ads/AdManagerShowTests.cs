/*
 * Checks what the player meets once ads are shown: the loading overlay, full-screen ads that hold
 * the game, rewards, and banners with the panels that open and close them. The tests call the
 * manager, run time through AdsWorld and read the outcome from the network's current full-screen
 * ad and its visible banners. While a full-screen ad is up, running the world does not advance
 * game frames, so a test must close it before anything that waits on a game frame can happen.
 */
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Game.Ads;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Tests.Ads;

public class AdManagerShowTests
{
    [Fact]
    public void The_ad_loading_overlay_runs_its_full_three_seconds_with_nothing_loaded()
    {
        using var ads = new AdsWorld();
        SceneObject overlay = ads.Manager.ADLoadingScrren!;
        // Starts paused to show that the call itself sets the time scale back to 1.
        ads.World.Host.Clock.TimeScale = 0f;

        ads.Manager.ShowInterstitial();

        Assert.Equal(1f, ads.World.Host.Clock.TimeScale);
        Assert.True(overlay.ActiveSelf);
        // Three seconds are 180 frames at 60 per second, so the overlay must still be up after 179
        // and gone one frame later.
        ads.World.Step(179);
        Assert.True(overlay.ActiveSelf);
        ads.World.Step();
        Assert.False(overlay.ActiveSelf);
        Assert.Null(ads.Network.CurrentFullScreen);
    }

    [Fact]
    public void A_shown_interstitial_holds_the_game_until_closed_then_the_overlay_finishes()
    {
        using var ads = new AdsWorld();
        ads.Initialize();
        long framesBefore = ads.World.Host.Clock.FrameCount;

        ads.Manager.ShowInterstitial();
        ads.World.Run(1.5);
        FullScreenAd shown = ads.Network.CurrentFullScreen!;
        long framesAtShow = ads.World.Host.Clock.FrameCount;
        // Ten seconds pass for the ad but no game frame is counted, so the overlay's own time
        // stands still.
        ads.World.Run(10);

        Assert.Equal(framesAtShow, ads.World.Host.Clock.FrameCount);
        Assert.True(ads.Manager.ADLoadingScrren!.ActiveSelf);
        Assert.True(shown.Close());
        // With the 1.5 s before the ad this makes 3.1 s of game time, just past the overlay's
        // three seconds.
        ads.World.Run(1.6);
        Assert.False(ads.Manager.ADLoadingScrren.ActiveSelf);
        Assert.True(ads.World.Host.Clock.FrameCount > framesBefore);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_reward_is_delivered_once_on_the_first_game_frame_after_it_was_earned(bool earnedOnWorkerThread)
    {
        using var ads = new AdsWorld(rewardOnWorker: earnedOnWorkerThread);
        ads.Initialize();
        int rewards = 0;
        int rewardThread = -1;
        Assert.True(ads.Manager.IsRewardedVideoAvailable());

        ads.Manager.ShowRewardedVideo(() =>
        {
            rewards++;
            rewardThread = Environment.CurrentManagedThreadId;
        });
        ads.World.Run(FullScreenAd.RewardedDuration + 0.1);
        // With a worker thread the earned event may still be on its way; without this wait the
        // checks below would race with it.
        ads.Network.WaitForWorkerEvents();
        FullScreenAd shown = ads.Network.CurrentFullScreen!;

        Assert.True(shown.RewardEarned);
        // Earning the reward does not run the callback; that waits for the first game frame after
        // the close.
        Assert.Equal(0, rewards);
        Assert.True(shown.Close());
        ads.World.Step();
        Assert.Equal(1, rewards);
        // Step runs on the test's thread, so equal ids show that the callback was moved there even
        // when the reward was earned on a worker.
        Assert.Equal(Environment.CurrentManagedThreadId, rewardThread);
        // Gives a second delivery the chance to show up, and the next video the time to load.
        ads.World.Run(3);
        Assert.Equal(1, rewards);
        Assert.True(ads.Manager.IsRewardedVideoAvailable());
    }

    [Fact]
    public void A_rewarded_video_cannot_be_closed_before_it_played_through()
    {
        using var ads = new AdsWorld();
        ads.Initialize();
        ads.Manager.ShowRewardedVideo(() => { });
        ads.World.Step();
        FullScreenAd shown = ads.Network.CurrentFullScreen!;

        ads.World.Run(FullScreenAd.RewardedDuration - 0.5);

        Assert.False(shown.Close());
        // Half a second short of the end should be about 0.9, which fits a five-second video: 4.5
        // / 5.
        Assert.InRange(shown.Progress, 0.85f, 0.95f);
        Assert.Same(shown, ads.Network.CurrentFullScreen);
    }

    [Fact]
    public void The_top_right_and_full_width_banners_share_one_view()
    {
        // b1 has no fill, so the banner that appears must come from b2.
        using var ads = new AdsWorld(["b1"]);
        ads.Initialize();

        ads.Manager.ShowSmartBanner();
        ads.World.Run(2);
        BannerView top = Assert.Single(ads.Network.VisibleBanners);
        Assert.Equal((AdPosition.Top, true, "b2"), (top.Position, top.Size.IsFullWidth, top.UnitId));

        ads.Manager.ShowRightTopBanner();
        ads.World.Run(2);
        // Single also fails if the full-width banner is still visible next to the new one.
        BannerView corner = Assert.Single(ads.Network.VisibleBanners);
        Assert.Equal((AdPosition.TopRight, AdSize.Banner), (corner.Position, corner.Size));
    }

    [Fact]
    public void A_rectangle_banner_that_loads_while_hidden_is_destroyed_at_once()
    {
        using var ads = new AdsWorld();
        ads.Initialize();

        ads.Manager.ShowRectBanner(AdPosition.BottomLeft, AdSize.MediumRectangle);
        // Set before any frame runs, so the banner's load finishes with hiding already switched
        // on.
        ads.Manager.BannerHide = true;
        ads.World.Run(1);

        Assert.Empty(ads.Network.VisibleBanners);
        Assert.True(ads.Manager.RectbannerView!.IsDestroyed);
    }

    [Theory]
    [InlineData(AdType.RectBanner, AdPosition.BottomRight)]
    [InlineData(AdType.RightTopBanner, AdPosition.TopRight)]
    [InlineData(AdType.TopSmartBanner, AdPosition.Top)]
    public void A_panel_shows_its_banner_and_closing_it_removes_every_banner(AdType type, AdPosition position)
    {
        var panelScene = new SceneDefinition("Panel", scene =>
        {
            SceneObject panel = scene.CreateObject("Panel");
            // Switched off before the handler is added, so the banner is only asked for when the
            // test opens the panel.
            panel.SetActive(false);
            panel.AddComponent<Ads_Handler>().adType = type;
        });
        using var ads = new AdsWorld(more: panelScene);
        ads.Initialize();
        ads.World.Host.Scenes.LoadScene("Panel");
        ads.World.Step();
        ads.Manager.ShowSmartBanner();
        SceneObject panel = ads.World.Scene.Roots.Single(r => r.Name == "Panel");

        panel.SetActive(true);
        ads.World.Run(1);
        Assert.Contains(ads.Network.VisibleBanners, b => b.Position == position);
        // Together with the smart banner shown earlier, this puts up banners the panel did not
        // request itself, and closing must clear those too.
        ads.Manager.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
        ads.World.Run(1);
        panel.SetActive(false);

        // No frame runs after the panel closes, so the banners must go within that call.
        Assert.Empty(ads.Network.VisibleBanners);
    }

    [Fact]
    public void An_interstitial_panel_runs_the_ad_loading_sequence()
    {
        // This panel is active from the start, so loading its scene is enough to begin the
        // sequence.
        var panelScene = new SceneDefinition("Panel", scene => scene.CreateObject("Panel").AddComponent<Ads_Handler>().adType = AdType.Interstitial);
        using var ads = new AdsWorld(more: panelScene);
        ads.Initialize();

        ads.World.Host.Scenes.LoadScene("Panel");
        ads.World.Step();

        Assert.True(ads.Manager.ADLoadingScrren!.ActiveSelf);
        ads.World.Run(1.6);
        Assert.Equal(AdKind.Interstitial, ads.Network.CurrentFullScreen?.Kind);
    }
}
