/*
 * Turns a mode choice into the state that later screens read, then opens the next panel. A delayed
 * pick has two halves: the click method shows the overlay, stores the mode in Prefs and schedules
 * its partner by name; the partner, PickDelay seconds later, leaves any activity, sets the
 * in-memory mode and swaps panels. The farm to load follows from the Role set here, so Role has to
 * be right before a level list is used.
 */
using Furrow.Engine.Objects;
using Furrow.Game.Activities;
using Furrow.Game.Ads;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// The mode panel: Traditional, Rododi Zizi (two tractor lists) and Drone mode. A pick shows the wait overlay for 2 s,
/// then an interstitial and the mode's next panel; the second tractor list opens at once. Shown, it announces a newly
/// opened mode once in the life of the saved data.
/// </summary>
public sealed class ModSelection : Component
{
    public const float PickDelay = 2f;

    public LoadingScreen? ref_LoadingScreen;
    public SceneObject? loadingPanel;
    public SceneObject? Loading;
    public SceneObject? modeUnlockPanel;
    public SceneObject? MainMenuPanel;
    public SceneObject? tractorLevelSelection1;
    public SceneObject? tractorLevelSelection2;
    public SceneObject? DroneModeLevelSelection;
    public SceneObject? buttonclick;
    public SceneObject? traditionalModeLock;
    public SceneObject? EnvSelectionPanel;

    /// <summary>The activity levels' list, opened from its own entry beside the modes.</summary>
    public SceneObject? activityLevelSelection;

    public void TraditionalTractorSelection()
    {
        Loading?.SetActive(true);
        Prefs.SetInt(PrefKeys.CurrentSelectedMode, GameModes.Traditional);
        buttonclick.PlayClick();
        // The callback is looked up by name, so TraditionalModeClick has to stay a method of this
        // component; nameof makes a rename carry over.
        CallLater(nameof(TraditionalModeClick), PickDelay);
    }

    public void TraditionalModeClick()
    {
        ActivityEntry.Leave();
        Loading?.SetActive(false);
        MainMenuScript.CurrentSelectedMode = GameModes.Traditional;
        AdsManagerWrapper.Instance?.ShowInterstitial();
        SceneObject.SetActive(false);
        loadingPanel?.SetActive(true);
        if (ref_LoadingScreen is not null)
        {
            // LoadingScreen reads sceneName once, when its OnStart begins the load. A name set
            // after that point changes nothing, and without this line the screen would load
            // whatever name it already holds.
            ref_LoadingScreen.sceneName = GameModes.TraditionalMode.Scene;
        }
    }

    public void TractorSelection1()
    {
        Loading?.SetActive(true);
        buttonclick.PlayClick();
        Prefs.SetInt(PrefKeys.CurrentSelectedMode, GameModes.RododiZizi);
        CallLater(nameof(FarmerLifeMode), PickDelay);
    }

    public void FarmerLifeMode()
    {
        ActivityEntry.Leave();
        Loading?.SetActive(false);
        MainMenuScript.CurrentSelectedMode = GameModes.RododiZizi;
        AdsManagerWrapper.Instance?.ShowInterstitial();
        // Tractor1 makes the level list load "Env1"; any other role gives "Env2".
        Game_Controller.Instance.Role = RoleType.Tractor1;
        tractorLevelSelection1?.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void DroneMode()
    {
        Loading?.SetActive(true);
        buttonclick.PlayClick();
        Prefs.SetInt(PrefKeys.CurrentSelectedMode, GameModes.Drone);
        CallLater(nameof(DroneModeClick), PickDelay);
    }

    public void DroneModeClick()
    {
        ActivityEntry.Leave();
        Loading?.SetActive(false);
        MainMenuScript.CurrentSelectedMode = GameModes.Drone;
        AdsManagerWrapper.Instance?.ShowInterstitial();
        // Resets the role too, so a Tractor2 left over from the second tractor list does not carry
        // into Drone mode.
        Game_Controller.Instance.Role = RoleType.Tractor1;
        DroneModeLevelSelection?.SetActive(true);
        SceneObject.SetActive(false);
    }

    /// <summary>The second tractor list: no wait and no advertisement.</summary>
    public void TractorSelection2()
    {
        ActivityEntry.Leave();
        buttonclick.PlayClick();
        Game_Controller.Instance.Role = RoleType.Tractor2;
        tractorLevelSelection2?.SetActive(true);
        SceneObject.SetActive(false);
    }

    /// <summary>
    /// Only swaps panels: unlike the mode picks it does not call ActivityEntry.Leave, and mode and
    /// role keep their values.
    /// </summary>
    public void ActivitySelection()
    {
        buttonclick.PlayClick();
        activityLevelSelection?.SetActive(true);
        SceneObject.SetActive(false);
    }

    public void EnvSelection() => EnvSelectionPanel?.SetActive(true);

    public void EnvSelectionBackClick() => EnvSelectionPanel?.SetActive(false);

    public void Back()
    {
        MainMenuPanel?.SetActive(true);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Written at each showing before the reads below, so the announcement hangs on the other
        // two keys and the lock at the end is switched off.
        Prefs.SetInt(PrefKeys.TraditionalMode, 1);
        // With ModernMode at 1 and NewModeUnloked at 0 the panel opens and the latter becomes 1;
        // at the next showing the last test fails and the panel is not opened again.
        if (Prefs.GetInt(PrefKeys.TraditionalMode) == 1 && Prefs.GetInt(PrefKeys.ModernMode) == 1 && Prefs.GetInt(PrefKeys.NewModeUnloked) != 1)
        {
            Prefs.SetInt(PrefKeys.NewModeUnloked, 1);
            modeUnlockPanel?.SetActive(true);
        }

        traditionalModeLock?.SetActive(Prefs.GetInt(PrefKeys.TraditionalMode) != 1);
    }
}
