using Furrow.Packages.Advertising;

namespace Furrow.Game.Ads;

public sealed partial class AdsManagerWrapper
{
    public bool IsRewardedVideoAvailable() => InitSucceded && rewardedAd is { IsLoaded: true };

    /// <summary>Shows the rewarded ad; without a loaded one the reward is dropped (screens offer the button only while one is).</summary>
    public void ShowRewardedVideo(Action reward)
    {
        isRewarded = false;
        if (!InitSucceded)
        {
            return;
        }

        RewardCount = 0;
        if (rewardedAd is not { IsLoaded: true })
        {
            return;
        }

        RewardHandle = reward;
        rewardedAd.EarnedReward += OnEarnedReward;
        rewardedAd.Show();
    }

    public void LoadRewarded()
    {
        if (!InitSucceded)
        {
            return;
        }

        if (rewardedAd is not null)
        {
            rewardedAd.FailedToLoad -= OnRewardedFailed;
        }

        if (UnitAt(RewardedadUnitId, RewardCount) is not { } unit)
        {
            return;
        }

        rewardedAd = Network.CreateRewarded(unit);
        rewardedAd.Load(NewRequest());
        rewardedAd.Closed += OnRewardedClosed;
        rewardedAd.FailedToLoad += OnRewardedFailed;
    }

    // May run on the network's worker thread: only the flag is handed over, the reward runs in the next frame update.
    private void OnEarnedReward()
    {
        if (InitSucceded)
        {
            isRewarded = true;
        }
    }

    private void OnRewardedClosed()
    {
        RewardCount = 0;
        LoadRewarded();
    }

    private void OnRewardedFailed(AdError error) => Failover(RewardedadUnitId, ref RewardCount, LoadRewarded);
}
