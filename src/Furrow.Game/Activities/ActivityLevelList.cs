using System.Collections;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.UI;

namespace Furrow.Game.Activities;

/// <summary>
/// The activity levels' list in the main menu: ten buttons, locked above "UnlockedLevel" (the first open from a fresh
/// store). An open level is stored as "level", marks the run as entered through the list, and loads "Env2" behind
/// the loading screen; a locked one shows the lock notice for 2 s.
/// </summary>
public sealed class ActivityLevelList : Component
{
    public const float LockNoticeSeconds = 2f;

    public SceneObject[] lockIcons = [];
    public SceneObject? lockDialog;
    public SceneObject? modeScreen;
    public SceneObject? buttonclick;
    public LoadingScreen? ref_LoadingScreen;

    /// <summary>Level button <paramref name="index"/> (0-based).</summary>
    public void levelSelect(int index)
    {
        buttonclick.PlayClick();
        if (!ActivityEntry.Enter(Prefs, index + 1))
        {
            StartSequence(LockNotice());
            return;
        }

        if (ref_LoadingScreen is not null)
        {
            ref_LoadingScreen.sceneName = Core.SceneNames.Env2;
            ref_LoadingScreen.SceneObject.SetActive(true);
        }

        SceneObject.SetActive(false);
    }

    public void Back()
    {
        buttonclick.PlayClick();
        modeScreen?.SetActive(true);
        SceneObject.SetActive(false);
    }

    protected override void OnEnable()
    {
        int open = ActivityEntry.Unlocked(Prefs);
        for (int i = 0; i < lockIcons.Length; i++)
        {
            lockIcons[i].SetActive(i + 1 > open);
        }
    }

    private IEnumerator LockNotice()
    {
        lockDialog?.SetActive(true);
        yield return Wait.ForRealSeconds(LockNoticeSeconds);
        lockDialog?.SetActive(false);
    }
}
