using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;

namespace Furrow.Packages.Advertising;

/// <summary>
/// Our own ad network, offline: house ads only, nothing is sent anywhere. One per host (<see cref="Of"/>). Loads answer
/// after a short real-time delay; units listed as "no fill", every unit while the device has no network, and
/// interstitials within the spacing after the last one shown fail. Events
/// reach the main thread between frames (at the start of the next frame, or in a covered frame); only a rewarded ad's
/// earned event may come from a worker thread. While a full-screen ad shows, the network is the host's
/// <see cref="IFrameGate"/>: the game's frames stop and only the <see cref="HouseAdOverlay"/> runs.
/// </summary>
public sealed class AdNetwork : IFrameService, IFrameGate
{
    private readonly GameHost _host;
    private readonly List<(double Due, long Order, Action Action)> _pending = [];
    private readonly List<(double Due, long Order, Action Action)> _due = [];
    private readonly List<BannerView> _banners = [];
    private readonly List<AdRequestRecord> _requests = [];
    private readonly List<Thread> _workerEvents = [];
    private double _now;
    private double _lastInterstitial = double.NegativeInfinity;
    private long _order;
    private int _nextCreative;

    private AdNetwork(GameHost host, AdNetworkSettings settings)
    {
        _host = host;
        Settings = settings;
    }

    public AdNetworkSettings Settings { get; }

    public bool IsInitialized { get; private set; }

    /// <summary>The full-screen ad covering the game, if any.</summary>
    public FullScreenAd? CurrentFullScreen { get; private set; }

    public bool IsCoveringGame => CurrentFullScreen is not null;

    /// <summary>True while the last interstitial is nearer than the spacing the settings allow.</summary>
    public bool InterstitialCapped => _now - _lastInterstitial < Settings.InterstitialSpacingSeconds - 1e-9;

    /// <summary>Banners on screen now, oldest first.</summary>
    public IReadOnlyList<BannerView> VisibleBanners => _banners.Where(b => b.IsVisible).ToArray();

    /// <summary>Every banner made and not destroyed, shown or not (the overlay's per-frame view, without a copy).</summary>
    internal IReadOnlyList<BannerView> Banners => _banners;

    /// <summary>The drawing of the ads; null on a host without an interface (headless tests of the network alone).</summary>
    public HouseAdOverlay? Overlay { get; private set; }

    /// <summary>Every load received, in order, with its extras.</summary>
    public IReadOnlyList<AdRequestRecord> Requests => _requests;

    /// <summary>Installs a network with these settings on the host (frame service and frame gate), and its overlay when the host has an interface.</summary>
    public static AdNetwork Install(GameHost host, AdNetworkSettings settings)
    {
        if (host.GetService<AdNetwork>() is not null)
        {
            throw new InvalidOperationException("This host already has an ad network.");
        }

        var network = new AdNetwork(host, settings);
        host.SetService(network);
        host.SetService<IFrameGate>(network);
        host.AddFrameService(network);
        if (host.GetService<UiSystem>() is not null)
        {
            network.Overlay = HouseAdOverlay.Create(host, network);
        }

        return network;
    }

    /// <summary>The host's network; installs one from the default settings file on first use.</summary>
    public static AdNetwork Of(GameHost host) =>
        host.GetService<AdNetwork>() ?? Install(host, AdNetworkSettings.LoadDefault(host.Log.Warning));

    /// <summary>Starts the network; <paramref name="onComplete"/> runs on the main thread once it is ready.</summary>
    public void Initialize(Action onComplete) => Schedule(Settings.InitializeSeconds, () =>
    {
        IsInitialized = true;
        onComplete();
    });

    public InterstitialAd CreateInterstitial(string unitId) => new(this, unitId);

    public RewardedAd CreateRewarded(string unitId) => new(this, unitId);

    public BannerView CreateBanner(string unitId, AdSize size, AdPosition position)
    {
        var banner = new BannerView(this, unitId, size, position);
        _banners.Add(banner);
        return banner;
    }

    /// <summary>Blocks until every event raised on a worker thread so far has been handled (tests, shut-down).</summary>
    public void WaitForWorkerEvents()
    {
        Thread[] threads;
        lock (_workerEvents)
        {
            threads = [.. _workerEvents];
            _workerEvents.Clear();
        }

        foreach (Thread thread in threads)
        {
            thread.Join();
        }
    }

    void IFrameService.OnFrameStart(GameHost host) => Advance(host.Clock.UnscaledDeltaTime);

    void IFrameService.OnShutdown(GameHost host) => WaitForWorkerEvents();

    public void RunCoveredFrame(GameHost host, double realDeltaSeconds)
    {
        double real = Math.Clamp(realDeltaSeconds, 0.0, 1.0 / 3.0);
        Advance(real);
        Overlay?.RunCovered(host);
    }

    internal void BeginLoad(AdUnit ad, AdRequest request, Action<AdError?> answer)
    {
        _requests.Add(new AdRequestRecord(ad.Kind, ad.UnitId, new Dictionary<string, string>(request.Extras)));
        bool reachable = _host.Device.IsNetworkReachable;
        Schedule(Settings.LoadSeconds, () =>
        {
            AdError? error = !IsInitialized ? new AdError(ad.UnitId, "the ad network is not initialised")
                : !reachable ? new AdError(ad.UnitId, "no network")
                : Settings.NoFill.Contains(ad.UnitId) ? new AdError(ad.UnitId, "no fill")
                : ad.Kind == AdKind.Interstitial && InterstitialCapped ? new AdError(ad.UnitId, "no fill")
                : null;
            if (error is null && ad is BannerView banner)
            {
                banner.Creative = NextCreative();
            }

            answer(error);
        });
    }

    /// <summary>Raises an event at the next delivery point, never inside the caller's call.</summary>
    internal void Post(Action action) => Schedule(0, action);

    internal bool PresentFullScreen(FullScreenAdUnit ad, Action onClosed)
    {
        if (CurrentFullScreen is not null || (ad.Kind == AdKind.Interstitial && InterstitialCapped))
        {
            return false;
        }

        if (ad.Kind == AdKind.Interstitial)
        {
            _lastInterstitial = _now;
        }

        FullScreenAd? shown = null;
        shown = new FullScreenAd(ad, NextCreative(), onClosed: () =>
        {
            if (CurrentFullScreen == shown)
            {
                CurrentFullScreen = null;
            }

            onClosed();
        }, onEarned: () => RaiseEarned(ad));
        CurrentFullScreen = shown;
        return true;
    }

    internal void Withdraw(AdUnit ad)
    {
        if (CurrentFullScreen?.Ad == ad)
        {
            CurrentFullScreen = null;
        }

        if (ad is BannerView banner)
        {
            _banners.Remove(banner);
        }
    }

    private void RaiseEarned(FullScreenAdUnit ad)
    {
        if (ad is not RewardedAd rewarded)
        {
            return;
        }

        if (!Settings.EarnedRewardOnWorkerThread)
        {
            rewarded.RaiseEarnedReward();
            return;
        }

        // A thread of its own, as a network's callback thread would be.
        var thread = new Thread(rewarded.RaiseEarnedReward) { IsBackground = true, Name = "ad network events" };
        lock (_workerEvents)
        {
            _workerEvents.Add(thread);
        }

        thread.Start();
    }

    private HouseAdCreative NextCreative()
    {
        if (Settings.Creatives.Count == 0)
        {
            return new HouseAdCreative("Furrow", "Thanks for playing.");
        }

        HouseAdCreative creative = Settings.Creatives[_nextCreative % Settings.Creatives.Count];
        _nextCreative++;
        return creative;
    }

    private void Schedule(double delay, Action action) => _pending.Add((_now + delay, _order++, action));

    private void Advance(double realSeconds)
    {
        _now += realSeconds;
        CurrentFullScreen?.Advance(realSeconds);
        _due.Clear();
        for (int i = _pending.Count - 1; i >= 0; i--)
        {
            if (_pending[i].Due <= _now + 1e-9)
            {
                _due.Add(_pending[i]);
                _pending.RemoveAt(i);
            }
        }

        // Earliest first, ties in the order they were raised; events raised now wait for the next delivery.
        _due.Sort(static (a, b) => a.Due != b.Due ? a.Due.CompareTo(b.Due) : a.Order.CompareTo(b.Order));
        foreach (var p in _due)
        {
            p.Action();
        }
    }
}
