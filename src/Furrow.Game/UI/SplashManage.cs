using Furrow.Game.Ads;

namespace Furrow.Game.UI;

/// <summary>
/// The splash of variant A: after the consent (asked once) the scene named <see cref="MainMenuName"/> follows in 3 s,
/// for a new and a returning player alike.
/// </summary>
public sealed class SplashManage : ConsentSplash
{
    public string MainMenuName = Core.SceneNames.MainMenu;

    protected override float ReturningDelay => 3f;

    protected override float AnsweredDelay => 3f;

    /// <summary>Only from the start-up scene: a later scene's privacy dialog never changes scenes.</summary>
    public override void LoadNextScene()
    {
        if (Scenes.ActiveSceneBuildIndex == 0)
        {
            Scenes.LoadScene(MainMenuName);
        }
    }

    protected override void BeforeReturning() => TermsPanel?.SetActive(false);

    protected override void InitializeReturning(AdsManagerWrapper ads) => ads.initialize(userConsent);

    protected override void InitializeAnswered(AdsManagerWrapper ads) => ads.initialize(userConsent);
}
