using System.Collections;
using System.Globalization;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// A Rododi Zizi level list (one per tractor list): buttons unlocked by a stored count, one more per rewarded video, and
/// a chosen level sent to its farm after a 3-second overlay, or to the vehicle selection. A locked choice only shows the
/// lock notice for 2 s.
/// </summary>
public sealed partial class LevelSelectionScript : Component
{
    public const float SelectDelay = 3f;
    public const float LockNoticeSeconds = 2f;

    /// <summary>While at most this many levels were open when the list loaded, the video unlock is offered.</summary>
    public const int VideoUnlockOfferedUpTo = 9;

    public static LevelSelectionScript? _instance { get => GameState.Current.LevelSelection; set => GameState.Current.LevelSelection = value; }

    public LoadingScreen? ref_LoadingScreen;
    public SelectionType selectionType;
    public SceneObject? TractorSelectionPanel;
    public SceneObject? TractorContainer;
    public string checkUnlockedLevel = "";
    public string SaveLevelPref = "";
    public SceneObject[] LevelImages = [];
    public SceneObject? watchVideoButton;
    public SceneObject? vedioNotAvailablePanel;
    public SceneObject? buttonclick;
    public Text? cashTxt;
    public SceneObject? modeScreen;
    public SceneObject? lockDialog;
    public SceneObject? loadingImage;
    public SceneObject? LockLevel_1;

    private int levelNum = 1;
    private int unlockLevelNum;

    protected override void OnCreate() => _instance ??= this;

    protected override void OnEnable()
    {
        // Every showing claims the run's list keys: with both lists opened in one menu visit, the one started last
        // kept them, and the other list's wins unlocked its levels.
        if (checkUnlockedLevel.Length > 0)
        {
            Game_Controller.Instance.unlockLevelPref = checkUnlockedLevel;
            Game_Controller.Instance.levelSelectedPref = SaveLevelPref;
        }

        if (cashTxt is not null)
        {
            cashTxt.Value = Prefs.GetInt(PrefKeys.Cash).ToString(CultureInfo.InvariantCulture);
        }
    }

    protected override void OnStart()
    {
        Game_Controller controller = Game_Controller.Instance;
        checkUnlockedLevel = selectionType.ToString();
        controller.unlockLevelPref = checkUnlockedLevel;
        SaveLevelPref = checkUnlockedLevel + checkUnlockedLevel;
        controller.levelSelectedPref = SaveLevelPref;
        if (Prefs.GetInt(checkUnlockedLevel) == 0)
        {
            Prefs.SetInt(checkUnlockedLevel, 1);
        }

        unlockLevelNum = Prefs.GetInt(checkUnlockedLevel);
        Prefs.SetInt(SaveLevelPref, 1);
        unlockLevels(unlockLevelNum);
        if (Prefs.GetInt(checkUnlockedLevel) <= VideoUnlockOfferedUpTo)
        {
            watchVideoButton?.SetActive(true);
        }

        LockLevel_1?.SetActive(Prefs.GetInt(PrefKeys.ModernMode) != 1);
    }

    /// <summary>Level button <paramref name="level"/> (0-based).</summary>
    public void levelSelect(int level)
    {
        levelNum = level + 1;
        Prefs.SetInt(SaveLevelPref, levelNum);
        Game_Controller.Instance.levelNumber = levelNum;
        loadingImage?.SetActive(true);
        ChangeLevelColor(level);
        CallLater(nameof(LevelSelectFun), SelectDelay);
    }

    public void LevelSelectFun()
    {
        loadingImage?.SetActive(false);
        NextToGamePlay();
    }

    public void ChangeLevelColor(int index)
    {
        foreach (SceneObject button in LevelImages)
        {
            if (button.GetComponent<Image>() is { } image)
            {
                image.Color = Color32.White;
            }
        }

        if (index >= 0 && index < LevelImages.Length && LevelImages[index].GetComponent<Image>() is { } picked)
        {
            picked.Color = LevelImages[index].GetComponent<Button>()?.Colors.Pressed ?? Color32.White;
        }
    }

    /// <summary>
    /// Straight to the level's farm. The farm follows the role, so the second list plays "Env2" rather than always
    /// "Env1"; the loading screen is switched on once its scene is set, since it loads in its first frame.
    /// </summary>
    public void NextToGamePlay()
    {
        buttonclick.PlayClick();
        if (unlockLevelNum < levelNum)
        {
            StartSequence(LockNotice());
            return;
        }

        Game_Controller controller = Game_Controller.Instance;
        controller.levelNumber = levelNum;
        loadingImage?.SetActive(true);
        if (ref_LoadingScreen is not null)
        {
            ref_LoadingScreen.sceneName = controller.Role == RoleType.Tractor1 ? SceneNames.Env1 : SceneNames.Env2;
            ref_LoadingScreen.SceneObject.SetActive(true);
        }

        SceneObject.SetActive(false);
    }

    public void OpenTractorSelection()
    {
        buttonclick.PlayClick();
        if (unlockLevelNum < levelNum)
        {
            StartSequence(LockNotice());
            return;
        }

        Game_Controller.Instance.levelNumber = levelNum;
        TractorSelectionPanel?.SetActive(true);
        TractorContainer?.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void Back()
    {
        buttonclick.PlayClick();
        modeScreen?.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void WatchRewardedVideo()
    {
        if (Device.IsDevelopmentRun)
        {
            OnRewardedVideoComplete();
        }

        if (Ads.AdsManagerWrapper.Instance is not { } ads || !Device.IsNetworkReachable)
        {
            return;
        }

        if (!ads.IsRewardedVideoAvailable())
        {
            vedioNotAvailablePanel?.SetActive(false);
            return;
        }

        ads.ShowRewardedVideo(OnRewardedVideoComplete);
    }

    public void OnRewardedVideoComplete()
    {
        Prefs.SetInt(checkUnlockedLevel, Prefs.GetInt(checkUnlockedLevel) + 1);
        unlockLevelNum = Prefs.GetInt(checkUnlockedLevel);
        unlockLevels(unlockLevelNum);
    }

    /// <summary>Opens the first <paramref name="num"/> buttons: lock icon (first child) off, button interactable.</summary>
    public void unlockLevels(int num)
    {
        for (int i = 0; i < Math.Min(num, LevelImages.Length); i++)
        {
            SceneObject button = LevelImages[i];
            if (button.Transform.ChildCount > 0)
            {
                button.Transform.GetChild(0).SceneObject.SetActive(false);
            }

            if (button.GetComponent<Button>() is { } widget)
            {
                widget.Interactable = true;
            }
        }
    }

    private IEnumerator LockNotice()
    {
        lockDialog?.SetActive(true);
        yield return Wait.ForSeconds(LockNoticeSeconds);
        lockDialog?.SetActive(false);
    }
}
