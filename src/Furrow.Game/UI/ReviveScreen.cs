using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.Missions;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Game.UI;

/// <summary>
/// The revive offer after the vehicle ran out of health or fuel: a 10-second countdown on the fill of
/// <see cref="fillImage"/>, after which the level is lost. The revive button shows a rewarded video whose reward is
/// <see cref="ClaimToRevive"/>.
/// </summary>
public sealed class ReviveScreen : Component
{
    public const float CountdownSeconds = 10f;

    public Image? fillImage;
    private bool isStop;

    /// <summary>Shows the whole seconds left of the countdown.</summary>
    public Text? countdownText;

    /// <summary>The revive button; interactable while a rewarded video is ready (always in a development run without ads).</summary>
    public Button? reviveButton;

    /// <summary>
    /// The revive button. With the ad manager the revive is the reward of a rewarded video; a development run without
    /// the ad manager revives at once, so test scenes can try it.
    /// </summary>
    public void ReviveByRewardedVideo()
    {
        if (Ads() is { } ads)
        {
            if (ads.IsRewardedVideoAvailable())
            {
                ads.ShowRewardedVideo(ClaimToRevive);
            }

            return;
        }

        if (Device.IsDevelopmentRun)
        {
            ClaimToRevive();
        }
    }

    public void ClaimToRevive()
    {
        LevelManager? manager = Game_Controller.Instance.ref_LevelManager;
        switch (manager?.gameOverScenario)
        {
            case LevelManager.GameOverScenario.FuelEnd:
                FindFirst<VehicleController>()?.Refuel();
                break;
            case LevelManager.GameOverScenario.HealthEnd:
                FindFirst<HealthSyatem>()?.ResetHealth();
                break;
            default:
                fillImage?.FillAmount = 0f;
                return;
        }

        manager.gameOver = false;
        manager.reviveScreen?.SetActive(false);
        fillImage?.FillAmount = 0f;
    }

    private static AdsManagerWrapper? Ads() => AdsManagerWrapper.Instance is { IsDestroyed: false } ads ? ads : null;

    protected override void OnUpdate()
    {
        reviveButton?.Interactable = Ads() is { } ads ? ads.IsRewardedVideoAvailable() : Device.IsDevelopmentRun;
        if (isStop || fillImage is null || Game_Controller.Instance.ref_LevelManager is { gameWin: true })
        {
            return;
        }

        fillImage.FillAmount += Time.DeltaTime / CountdownSeconds;
        countdownText?.Value = ((int)MathF.Ceiling(CountdownSeconds * (1f - fillImage.FillAmount))).ToString(CultureInfo.InvariantCulture);
        if (fillImage.FillAmount >= 1f)
        {
            isStop = true;
            if (Game_Controller.Instance.ref_LevelManager is { } manager)
            {
                manager.gameOver = true;
                manager.GameLoss();
            }

            fillImage.FillAmount = 0f;
        }
    }
}
