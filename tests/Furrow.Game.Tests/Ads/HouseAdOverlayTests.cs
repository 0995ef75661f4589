/*
 * Drives the house ads through the widgets a player sees, finding them by name, reading their text
 * and clicking them. The tests show ads through the manager, let time run and compare the widgets
 * with the state of the ad network. A game scene with one large button reveals whether clicks get
 * past an ad card.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Tests.Ads;

public class HouseAdOverlayTests
{
    // A game screen with a button right where the ad card's close button will be.
    private static readonly SceneDefinition GameScreen = new("Game", scene =>
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Game Canvas");
        // Centred and 1920 by 1080 in size, it fills the screen, so a click that slips through the
        // card anywhere would be counted.
        Button button = UiObjects.CreateButton(canvas.Transform, "Game Button", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(1920, 1080), "Play");
        button.OnClick.Add(() => GameClicks++);
    });

    /// <summary>
    /// Static because the shared scene definition counts into it; a test that reads it must first
    /// set it to zero.
    /// </summary>
    private static int GameClicks;

    [Fact]
    public void The_interstitial_card_takes_every_click_and_offers_its_close_button_after_three_seconds()
    {
        GameClicks = 0;
        using var ads = new AdsWorld(more: GameScreen);
        ads.Initialize();
        ads.World.Host.Scenes.LoadScene("Game");
        ads.World.Step();
        // Shows that the button can be clicked before the ad, so the refusal below is due to the
        // card.
        Assert.True(ads.World.Click("Game Button"));
        Assert.Equal(1, GameClicks);

        ads.Manager.ShowInterstitialAD();
        ads.World.Step();
        Assert.True(ads.World.Driver.FindWidgetObject("HouseAd Card").ActiveInHierarchy);
        Assert.False(ads.World.Driver.FindWidgetObject("HouseAd Close").ActiveInHierarchy);
        Assert.StartsWith("You can close this in", ads.World.Driver.ReadText("HouseAd Status"));
        Assert.False(ads.World.Click("Game Button"));
        ads.World.Run(3);

        Assert.Equal(ads.Network.CurrentFullScreen!.Creative.Title, ads.World.Driver.ReadText("HouseAd Title"));
        Assert.True(ads.World.Click("HouseAd Close"));
        Assert.Null(ads.Network.CurrentFullScreen);
        Assert.False(ads.World.Driver.FindWidgetObject("HouseAd Card").ActiveInHierarchy);
        Assert.Equal(1, GameClicks);
        Assert.True(ads.World.Click("Game Button"));
        Assert.Equal(2, GameClicks);
    }

    [Fact]
    public void The_rewarded_card_fills_its_bar_then_pays_and_closes()
    {
        using var ads = new AdsWorld();
        ads.Initialize();
        int rewards = 0;

        ads.Manager.ShowRewardedVideo(() => rewards++);
        ads.World.Run(2.5);
        Image fill = ads.World.Driver.FindWidgetObject("HouseAd ProgressFill").GetComponent<Image>()!;
        // 2.5 s is half of the five-second video. The status rounds the time left up, so about 2.5
        // s reads as 3.
        Assert.InRange(fill.FillAmount, 0.45f, 0.55f);
        Assert.Equal("Your reward in 3 s", ads.World.Driver.ReadText("HouseAd Status"));
        Assert.False(ads.World.Driver.FindWidgetObject("HouseAd Close").ActiveInHierarchy);
        ads.World.Run(2.6);

        Assert.Equal("Reward earned!", ads.World.Driver.ReadText("HouseAd Status"));
        Assert.Equal(1f, fill.FillAmount);
        Assert.True(ads.World.Click("HouseAd Close"));
        // The reward is paid in a game frame after the close, not by the click itself.
        ads.World.Step();
        Assert.Equal(1, rewards);
    }

    /// <summary>
    /// Edges are in pixels on a 1920 by 1080 screen with Y growing downwards. The rectangle is 1920
    /// - 1470 = 450 wide and 1080 - 705 = 375 high, 1.5 times the common 300 by 250 format; the
    /// corner banner is 480 by 75.
    /// </summary>
    [Theory]
    [InlineData("top", 0f, 1920f, 0f, 75f)]
    [InlineData("corner", 1440f, 1920f, 0f, 75f)]
    [InlineData("rectangle", 1470f, 1920f, 705f, 1080f)]
    public void Banners_sit_at_their_positions_in_their_shapes(string kind, float left, float right, float top, float bottom)
    {
        using var ads = new AdsWorld();
        ads.Initialize();

        switch (kind)
        {
            case "top":
                ads.Manager.ShowSmartBanner();
                break;
            case "corner":
                ads.Manager.ShowRightTopBanner();
                break;
            default:
                ads.Manager.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
                break;
        }

        ads.World.Run(1);
        BannerView banner = Assert.Single(ads.Network.VisibleBanners);
        UiRect rect = ads.World.Driver.WidgetRect("HouseAd Banner " + banner.UnitId);

        Assert.Equal((left, right, top, bottom), (rect.Min.X, rect.Max.X, rect.Min.Y, rect.Max.Y));
        Assert.False(ads.Network.IsCoveringGame);
        // Both hide calls run whichever banner is up, so one ending serves the three cases.
        ads.Manager.HideSmartBanner();
        ads.Manager.HideRectBanner();
        // The overlay drops the banner's widget on the next frame.
        ads.World.Step();
        Assert.Null(ads.Network.Overlay!.Transform.Find("HouseAd Banner " + banner.UnitId));
    }
}
