using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;

namespace Furrow.Game.Ads;

/// <summary>
/// The Traditional level list's watch-a-video buttons: one per unlock count, only that one shown, and clickable while a
/// rewarded ad is ready. The reward unlocks one more Traditional level.
/// </summary>
public sealed class RewardedVideoManger : Component
{
    private const int LastOfferedUnlockCount = 6;

    /// <summary>One button per unlock count 0, 1, 2 ...</summary>
    public SceneObject?[] RewardedVideoGameObject = [];

    public Button? rewardedVideo;

    public bool IsVideoLoaded() => AdsManagerWrapper.Instance?.IsRewardedVideoAvailable() ?? false;

    public void ShowRewardedVideo()
    {
        if (AdsManagerWrapper.Instance is { } ads && Device.IsNetworkReachable)
        {
            ads.ShowRewardedVideo(CompleteReward);
        }
    }

    public void CompleteReward() =>
        Prefs.SetInt(PrefKeys.TraditionalUnlockedLevel, Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel) + 1);

    protected override void OnUpdate()
    {
        int unlocked = Prefs.GetInt(PrefKeys.TraditionalUnlockedLevel);
        for (int i = 0; i < RewardedVideoGameObject.Length; i++)
        {
            RewardedVideoGameObject[i]?.SetActive(i == unlocked);
        }

        // Past the sixth unlock the shown button (if any) keeps whatever state it had.
        if (unlocked >= 0 && unlocked <= LastOfferedUnlockCount && unlocked < RewardedVideoGameObject.Length
            && RewardedVideoGameObject[unlocked]?.GetComponent<Button>() is { } button)
        {
            rewardedVideo = button;
            rewardedVideo.Interactable = IsVideoLoaded();
        }
    }
}
