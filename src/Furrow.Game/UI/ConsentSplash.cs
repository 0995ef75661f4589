using Furrow.Engine.Objects;
using Furrow.Game.Ads;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// What both splash components share: in the start-up scene (build position 0) ask the consent question once, start
/// the ads, then hand over to the next scene after a delay; in any later scene only offer the privacy button.
/// </summary>
public abstract class ConsentSplash : Component
{
    /// <summary>The consent dialog with its Yes and No buttons.</summary>
    public SceneObject? TermsPanel;

    public SceneObject? PrivacyButton;

    public SceneObject? Background;

    protected bool userConsent;

    /// <summary>Seconds from start to the next scene when the question was answered in an earlier run.</summary>
    protected abstract float ReturningDelay { get; }

    /// <summary>Seconds from the answer to the next scene.</summary>
    protected abstract float AnsweredDelay { get; }

    private bool InStartupScene => Scenes.ActiveSceneBuildIndex == 0;

    public void OnClickYes() => Answer(true);

    public void OnClickNo() => Answer(false);

    public abstract void LoadNextScene();

    /// <summary>The variant's ad start for a player who answered in an earlier run.</summary>
    protected abstract void InitializeReturning(AdsManagerWrapper ads);

    /// <summary>The variant's ad start right after an answer.</summary>
    protected abstract void InitializeAnswered(AdsManagerWrapper ads);

    protected virtual void BeforeReturning()
    {
    }

    protected override void OnStart()
    {
        if (!InStartupScene)
        {
            Background?.SetActive(false);
            PrivacyButton?.SetActive(true);
            return;
        }

        if (Prefs.GetInt(PrefKeys.TermsShown, 0) != 0)
        {
            userConsent = Prefs.GetInt(PrefKeys.UserConsent) != 0;
            BeforeReturning();
            if (ReachableAds() is { } ads)
            {
                InitializeReturning(ads);
            }

            CallLater(nameof(LoadNextScene), ReturningDelay);
            return;
        }

        TermsPanel?.SetActive(true);
    }

    private void Answer(bool yes)
    {
        userConsent = yes;
        Prefs.SetInt(PrefKeys.UserConsent, yes ? 1 : 0);
        Prefs.SetInt(PrefKeys.TermsShown, 1);
        if (ReachableAds() is { } ads)
        {
            InitializeAnswered(ads);
        }

        TermsPanel?.SetActive(false);
        if (InStartupScene)
        {
            CallLater(nameof(LoadNextScene), AnsweredDelay);
        }
    }

    // Without a network the ads stay uninitialised for the whole run.
    private AdsManagerWrapper? ReachableAds() =>
        AdsManagerWrapper.Instance is { } ads && Device.IsNetworkReachable ? ads : null;
}
