/*
 * Exercises the simulated ad network from loading through showing, closing and destroying an ad.
 * Most tests use NetworkWorld, whose Run sends frames through the frame gate, so a full-screen ad
 * can hold the game back while ad time goes on. Load and Show only start something: results and
 * the opened and closed events arrive in later frames, which is why tests run time between a call
 * and its check. The worker-thread test builds its own host and drives the network directly.
 */
using Furrow.Packages.Advertising;

namespace Furrow.Packages.Tests.Advertising;

public class AdNetworkTests
{
    /// <summary>
    /// A null failure means the load succeeds. The other rows give one cause each: a unit listed as
    /// no-fill, no connection, and a network that was not initialised.
    /// </summary>
    [Theory]
    [InlineData(new string[0], true, true, null)]
    [InlineData(new[] { "unit" }, true, true, "no fill")]
    [InlineData(new string[0], false, true, "no network")]
    [InlineData(new string[0], true, false, "the ad network is not initialised")]
    public void A_load_answers_after_its_real_time_delay(string[] noFill, bool reachable, bool initialized, string? failure)
    {
        using var world = new NetworkWorld(noFill, reachable, initialized);
        // With game time stopped, an answer can arrive only if the delay counts real time.
        world.Host.Clock.TimeScale = 0f;
        var ad = world.Network.CreateInterstitial("unit");
        var answers = new List<string>();
        ad.Loaded += () => answers.Add("loaded");
        ad.FailedToLoad += e => answers.Add(e.Message);

        ad.Load(new AdRequest());
        Assert.Empty(answers);
        // The load takes 0.5 seconds: no answer after 0.45, exactly one by 0.55. Failures wait
        // just as long as successes.
        world.Run(0.45);
        Assert.Empty(answers);
        world.Run(0.1);

        Assert.Equal([failure ?? "loaded"], answers);
        Assert.Equal(failure is null, ad.IsLoaded);
    }

    [Fact]
    public void The_network_records_each_request_as_it_was_sent()
    {
        using var world = new NetworkWorld();
        var request = new AdRequest().AddExtra("npa", "1");

        world.Network.CreateRewarded("r").Load(request);
        // The same request object is changed after its first use. The first record must still read
        // "1", so the network has to keep the extras as they were at the moment of loading.
        request.AddExtra("npa", "0");
        world.Network.CreateBanner("b", AdSize.Banner, AdPosition.TopRight).Load(request);

        Assert.Equal(
            [(AdKind.Rewarded, "r", "1"), (AdKind.Banner, "b", "0")],
            world.Network.Requests.Select(r => (r.Kind, r.UnitId, r.Extras["npa"])));
    }

    [Fact]
    public void A_destroyed_ad_raises_nothing_and_leaves_the_screen()
    {
        using var world = new NetworkWorld();
        var banner = world.Network.CreateBanner("b", AdSize.SmartBanner, AdPosition.Top);
        var ad = world.Network.CreateInterstitial("i");
        int events = 0;
        ad.Loaded += () => events++;
        banner.Load(new AdRequest());
        ad.Load(new AdRequest());
        world.Run(1);
        Assert.Single(world.Network.VisibleBanners);

        // Destroyed before this second load can answer, so the count stays at 1, from the first
        // load.
        ad.Load(new AdRequest());
        ad.Destroy();
        banner.Destroy();
        world.Run(1);

        Assert.Equal(1, events);
        Assert.Empty(world.Network.VisibleBanners);
        Assert.False(ad.Show());
    }

    [Fact]
    public void Interstitials_are_held_to_one_per_two_minutes_of_play_as_no_fill()
    {
        using var world = new NetworkWorld();
        var first = world.Network.CreateInterstitial("a");
        var early = world.Network.CreateInterstitial("b");
        first.Load(new AdRequest());
        early.Load(new AdRequest());
        world.Run(1);
        // The two minutes count from this moment, not from the close. Until the next-to-last try
        // 1.1 + 0.1 + 1 + 117 = 119.2 seconds pass, still too early; another 0.9 makes 120.1 and
        // the waiting ad may show.
        Assert.True(first.Show());
        world.Run(1.1);
        Assert.True(world.Network.CurrentFullScreen!.Close());
        world.Run(0.1);

        // Loaded before the first showed, it still waits its turn; a new load in the two minutes does not fill.
        Assert.False(early.Show());
        // Requested inside the two minutes, so the load itself fails, with the same message as a
        // unit that has no ad.
        var capped = world.Network.CreateInterstitial("c");
        AdError? error = null;
        capped.FailedToLoad += e => error = e;
        capped.Load(new AdRequest());
        world.Run(1);
        Assert.Equal("no fill", error?.Message);
        world.Run(117);
        Assert.False(early.Show());
        world.Run(0.9);

        Assert.True(early.Show());
    }

    [Fact]
    public void An_interstitial_covers_the_game_once_and_closes_only_after_a_second()
    {
        using var world = new NetworkWorld();
        var first = world.Network.CreateInterstitial("a");
        var second = world.Network.CreateInterstitial("b");
        var seen = new List<string>();
        first.Opened += () => seen.Add("opened");
        first.Closed += () => seen.Add("closed");
        first.Load(new AdRequest());
        second.Load(new AdRequest());
        world.Run(1);
        // Taken before the ad shows, to tell later how many frames the game really ran.
        long frames = world.Host.Clock.FrameCount;

        Assert.True(first.Show());
        Assert.False(second.Show());
        // Show returns before the opened event is raised; the event comes with a later frame.
        Assert.Empty(seen);
        world.Run(0.9);
        FullScreenAd shown = world.Network.CurrentFullScreen!;
        // A tenth of a second remains, and the countdown rounds it up to 1.
        Assert.Equal(1, shown.SecondsUntilClose);
        Assert.False(shown.Close());
        world.Run(0.1);
        Assert.True(shown.Close());
        world.Run(0.1);

        Assert.Equal(["opened", "closed"], seen);
        Assert.Equal(AdState.Shown, first.State);
        Assert.False(first.Show());
        Assert.False(world.Network.IsCoveringGame);
        // Of the frames run since Show, only the six after the close (0.1 seconds at 60 a second)
        // reached the game clock; the covered second did not advance it.
        Assert.Equal(frames + 6, world.Host.Clock.FrameCount);
    }

    [Fact]
    public void The_earned_event_can_come_from_a_worker_thread()
    {
        var settings = new AdNetworkSettings { EarnedRewardOnWorkerThread = true, LoadSeconds = 0, InitializeSeconds = 0 };
        using var host = new Engine.Hosting.GameHost(new Engine.Scenes.SceneCatalog());
        var network = AdNetwork.Install(host, settings);
        network.Initialize(() => { });
        // With both delays at 0, one frame is enough to finish the initialisation, and one more
        // below to finish the load.
        network.RunCoveredFrame(host, 0.01);
        var ad = network.CreateRewarded("r");
        int thread = Environment.CurrentManagedThreadId;
        // Starts as the test's own thread, so the check also fails if the event is never raised.
        int earnedOn = thread;
        ad.EarnedReward += () => earnedOn = Environment.CurrentManagedThreadId;
        ad.Load(new AdRequest());
        network.RunCoveredFrame(host, 0.01);

        Assert.True(ad.Show());
        // 301 frames, one more than five seconds, by which time the reward must be earned and the
        // ad closable.
        for (int i = 0; i < 60 * 5 + 1; i++)
        {
            network.RunCoveredFrame(host, 1.0 / 60.0);
        }

        // The event is raised on another thread, so earnedOn may be read only after this wait.
        network.WaitForWorkerEvents();
        Assert.NotEqual(thread, earnedOn);
        Assert.True(network.CurrentFullScreen!.CanClose);
    }
}
