namespace Furrow.Packages.Advertising;

/// <summary>
/// The full-screen ad covering the game right now. It runs on real time: an interstitial offers its close button
/// after <see cref="InterstitialCloseDelay"/>; a rewarded video fills its progress bar over <see cref="RewardedDuration"/>,
/// then the reward is earned and the close button appears. The overlay draws it and calls <see cref="Close"/>.
/// </summary>
public sealed class FullScreenAd
{
    public const double InterstitialCloseDelay = 1.0;
    public const double RewardedDuration = 5.0;

    private readonly Action _onClosed;
    private readonly Action _onEarned;

    internal FullScreenAd(FullScreenAdUnit ad, HouseAdCreative creative, Action onClosed, Action onEarned)
    {
        Ad = ad;
        Creative = creative;
        _onClosed = onClosed;
        _onEarned = onEarned;
    }

    public FullScreenAdUnit Ad { get; }

    public AdKind Kind => Ad.Kind;

    public HouseAdCreative Creative { get; }

    /// <summary>Real seconds since the ad appeared.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The rewarded video's progress, 0 to 1; an interstitial reads 1.</summary>
    public float Progress => Kind == AdKind.Rewarded ? (float)Math.Min(1.0, Elapsed / RewardedDuration) : 1f;

    public bool RewardEarned { get; private set; }

    public bool CanClose => Kind == AdKind.Rewarded ? RewardEarned : Elapsed >= InterstitialCloseDelay - 1e-6;

    /// <summary>Whole seconds until the close button appears, for the countdown on the card; 0 once it can close.</summary>
    public int SecondsUntilClose
    {
        get
        {
            double total = Kind == AdKind.Rewarded ? RewardedDuration : InterstitialCloseDelay;
            return CanClose ? 0 : (int)Math.Ceiling(total - Elapsed - 1e-6);
        }
    }

    public bool IsClosed { get; private set; }

    /// <summary>The player's close; refused (false) until the close button is offered.</summary>
    public bool Close()
    {
        if (!CanClose || IsClosed)
        {
            return false;
        }

        IsClosed = true;
        _onClosed();
        return true;
    }

    internal void Advance(double realSeconds)
    {
        if (IsClosed)
        {
            return;
        }

        Elapsed += realSeconds;
        if (Kind == AdKind.Rewarded && !RewardEarned && Elapsed >= RewardedDuration - 1e-6)
        {
            RewardEarned = true;
            _onEarned();
        }
    }
}
