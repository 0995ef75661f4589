/*
 * Follows ad requests from the manager to the simulated network and checks which units are asked
 * for, in what order and with what consent value. Each test builds an AdsWorld, naming the units
 * that answer "no fill", and then lets game time run so that delays, loads and failovers can
 * finish. Most tests go through Initialize; the others leave it out or interrupt it on purpose.
 */
using Furrow.Game.Ads;
using Furrow.Packages.Advertising;

namespace Furrow.Game.Tests.Ads;

public class AdManagerLoadTests
{
    /// <summary>
    /// Each row holds the units that fail, the requests expected in order, and the unit that ends
    /// up loaded, or null when none does.
    /// </summary>
    public static readonly TheoryData<string[], string[], string?> Interstitials = new()
    {
        { [], ["i1"], "i1" },
        { ["i1"], ["i1", "i2"], "i2" },
        { ["i1", "i2"], ["i1", "i2", "i3"], "i3" },
        // After the last unit the index returns to the first and nothing retries.
        { ["i1", "i2", "i3"], ["i1", "i2", "i3"], null },
    };

    [Theory]
    [MemberData(nameof(Interstitials))]
    public void A_failed_load_moves_to_the_next_unit_until_the_last(string[] noFill, string[] expectedLoads, string? loaded)
    {
        using var ads = new AdsWorld(noFill);

        ads.Initialize();

        // Interstitial requests can also name the unit "cp", which is not part of the i1 to i3
        // chain and is left out of the comparison.
        Assert.Equal(expectedLoads, ads.Loads(AdKind.Interstitial).Where(u => u != "cp"));
        Assert.Equal(loaded, ads.Manager.interstitial is { IsLoaded: true } i ? i.UnitId : null);
        Assert.Equal(loaded is not null, ads.Manager.IsInterstitialAvailable());
    }

    [Fact]
    public void After_a_close_the_interstitial_reloads_from_the_first_unit_and_fills_again_two_minutes_after_it_showed()
    {
        using var ads = new AdsWorld(["i1", "i2"]);
        ads.Initialize();

        ads.Manager.ShowInterstitialAD();
        ads.World.Step();
        FullScreenAd shown = ads.Network.CurrentFullScreen!;
        Assert.Equal("i3", shown.Ad.UnitId);
        // The ad has to stay up for its close delay before Close returns true.
        ads.World.Run(FullScreenAd.InterstitialCloseDelay);
        Assert.True(shown.Close());
        ads.World.Run(3);

        // Within two minutes of the last one every unit answers "no fill", and the failover runs through them.
        Assert.Equal(["i1", "i2", "i3", "i1", "i2", "i3"], ads.Loads(AdKind.Interstitial).Where(u => u != "cp"));
        Assert.False(ads.Manager.IsInterstitialAvailable());
        // At least 123 seconds after the show the ad is still not available; the three seconds
        // after that bring it.
        ads.World.Run(120);
        Assert.False(ads.Manager.IsInterstitialAvailable());
        ads.World.Run(3);

        Assert.True(ads.Manager.IsInterstitialAvailable());
    }

    [Theory]
    [InlineData(1, "1")]
    [InlineData(0, "0")]
    public void Every_request_carries_the_stored_consent_as_npa(int consent, string npa)
    {
        // Failing the first interstitial and rewarded units adds failover requests, so those are
        // checked for consent too.
        using var ads = new AdsWorld(["i1", "r1"], consent: consent);
        ads.Initialize();
        ads.Manager.ShowSmartBanner();
        ads.Manager.ShowRectBanner(AdPosition.BottomRight, AdSize.MediumRectangle);
        ads.World.Run(1);

        // Assert.All passes on an empty list, so this makes sure there is something to check.
        Assert.NotEmpty(ads.Network.Requests);
        Assert.All(ads.Network.Requests, r => Assert.Equal(npa, r.Extras["npa"]));
        Assert.Contains(ads.Network.Requests, r => r.Kind == AdKind.Banner);
    }

    [Fact]
    public void Without_initialisation_nothing_loads_and_nothing_is_available()
    {
        using var ads = new AdsWorld();
        ads.Manager.ShowSmartBanner();
        ads.Manager.ShowRewardedVideo(() => throw new InvalidOperationException("no reward without an ad"));
        // As long as the run in Initialize, so the lack of requests is not just a delay still
        // pending.
        ads.World.Run(5);

        Assert.Empty(ads.Network.Requests);
        Assert.False(ads.Manager.IsRewardedVideoAvailable());
        Assert.False(ads.Manager.IsInterstitialAvailable());
    }

    [Fact]
    public void A_menu_start_before_the_delayed_start_drops_the_first_two_units_of_every_list()
    {
        using var ads = new AdsWorld();
        ads.Manager.initialize(true);
        ads.World.Run(1);
        // Cleared one second in, while the 2 s start delay is still running. Each list of three
        // units then keeps only its third.
        ads.Manager.is_initialized = false;
        ads.World.Run(4);

        Assert.Equal(["i3"], ads.Loads(AdKind.Interstitial).Where(u => u != "cp"));
        Assert.Equal(["r3"], ads.Loads(AdKind.Rewarded));
        Assert.Equal(["b3"], ads.Manager.BanneradUnitId);
        Assert.Equal(["m3"], ads.Manager.BanneradUnitIdRect);
        Assert.Equal(["o3"], ads.Manager.OpenAdUnitID);
    }

    [Fact]
    public void A_second_manager_destroys_itself_and_the_first_survives_loads()
    {
        using var ads = new AdsWorld(more: TestScenes.AdsOnly("Again"));
        AdsManagerWrapper first = ads.Manager;

        ads.World.Host.Scenes.LoadScene("Again");
        ads.World.Step(2);

        Assert.Same(first, AdsManagerWrapper.Instance);
        // The instance check alone would pass with a duplicate still alive in the scene.
        Assert.Single(ads.World.Host.Scenes.FindAll<AdsManagerWrapper>());
    }
}
