namespace Furrow.Packages.Advertising;

/// <summary>
/// A full-screen house video with a 5-second progress bar; when it has played through, the player earns the reward
/// and may close it. <see cref="EarnedReward"/> may be raised on a worker thread, as real networks do: handlers must
/// only hand the news over to the main thread, thread-safely.
/// </summary>
public sealed class RewardedAd : FullScreenAdUnit
{
    internal RewardedAd(AdNetwork network, string unitId)
        : base(network, unitId, AdKind.Rewarded)
    {
    }

    /// <summary>Raised once per show, when the video has played through; possibly on another thread.</summary>
    public event Action? EarnedReward;

    internal void RaiseEarnedReward()
    {
        if (!IsDestroyed)
        {
            EarnedReward?.Invoke();
        }
    }
}
