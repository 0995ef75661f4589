using Furrow.Engine.Audio;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.Effects;

namespace Furrow.Game.UI;

/// <summary>
/// The title panel of "Main Menu": coins, Play, the rewarded coins, rating, web pages, the exit dialog, and at menu start
/// the redirect into a level list after a mode was just unlocked.
/// </summary>
public sealed partial class MainMenuScript : Component
{
    /// <summary>More than this many megabytes of memory shows the live backdrop; this many or less the picture.</summary>
    public const int CutSceneMemoryMegabytes = 3000;

    public const int RewardedCoins = 200;

    public SceneObject? CutScene;
    public SceneObject? OtherCamera;
    public Image? BG_Image;
    public SceneObject? videoBtn;
    public SceneObject? mainMenuPanel;
    public SceneObject? modeSelection;
    public SceneObject? Mode2_Level_Selection;
    public SceneObject? Mode3_Level_Selection;
    public Text? cashTxt;
    public SceneObject? exitDialog;
    public SceneObject? loadingScreen;
    public AudioClip? buttonclick;

    private AudioSource? mainSource;

    protected override void OnCreate()
    {
        if (Device.SystemMemorySize > CutSceneMemoryMegabytes && CutScene is not null)
        {
            CutScene.SetActive(true);
            OtherCamera?.SetActive(false);
        }
        else
        {
            OtherCamera?.SetActive(true);
            if (BG_Image is not null)
            {
                BG_Image.Color = Color32.White;
            }
        }

        mainSource = GetComponent<AudioSource>();
    }

    protected override void OnEnable() => ShowCash();

    protected override void OnStart()
    {
        AdsManagerWrapper? ads = AdsManagerWrapper.Instance;
        if (ads is not null)
        {
            ads.is_initialized = false;
            ads.ShowSmartBanner();
        }

        Time.TimeScale = 1f;
        if (mainSource is { IsRunning: true, Clip: not null })
        {
            mainSource.Play();
        }

        if (AudioManager._instance is { mainMenuMusic: not null } music)
        {
            music.Play(music.mainMenuMusic);
        }

        OpenUnlockedModeList();
    }

    protected override void OnPhysicsStep()
    {
        ShowCash();
        if (AdsManagerWrapper.Instance is { } ads && videoBtn?.GetComponent<Button>() is { } button)
        {
            button.Interactable = ads.IsRewardedVideoAvailable();
        }
    }

    // The first start after a mode was unlocked opens its list; with both requests only the Rododi Zizi one is used.
    private void OpenUnlockedModeList()
    {
        if (Prefs.GetInt(PrefKeys.OpenSecondMode) == 1)
        {
            CurrentSelectedMode = GameModes.RododiZizi;
            Prefs.SetInt(PrefKeys.OpenSecondMode, 0);
            mainMenuPanel?.SetActive(false);
            Mode3_Level_Selection?.SetActive(false);
            Mode2_Level_Selection?.SetActive(true);
            return;
        }

        if (Prefs.GetInt(PrefKeys.OpenDroneMode) == 1)
        {
            CurrentSelectedMode = GameModes.Drone;
            Prefs.SetInt(PrefKeys.OpenDroneMode, 0);
            mainMenuPanel?.SetActive(false);
            Mode3_Level_Selection?.SetActive(true);
            Mode2_Level_Selection?.SetActive(false);
        }
    }

    private void ShowCash()
    {
        if (cashTxt is not null)
        {
            cashTxt.Value = Prefs.GetInt(PrefKeys.Cash).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    private void Click()
    {
        if (buttonclick is not null && mainSource is { IsRunning: true })
        {
            mainSource.PlayOneShot(buttonclick);
        }
    }
}
