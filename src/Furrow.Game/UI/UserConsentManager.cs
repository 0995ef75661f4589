using Furrow.Game.Ads;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// The splash of variant B: the next scene in build order follows 4 s after the answer, or 5 s after start for a
/// returning player; it can also open the privacy-policy page.
/// </summary>
public sealed class UserConsentManager : ConsentSplash
{
    protected override float ReturningDelay => 5f;

    protected override float AnsweredDelay => 4f;

    public override void LoadNextScene() => Scenes.LoadScene(Scenes.ActiveSceneBuildIndex + 1);

    public void PrivacyPolicy() => Device.OpenWebAddress(GameLinks.PrivacyPolicy);

    protected override void InitializeReturning(AdsManagerWrapper ads)
    {
        ads.initialize(true);
        ads.initialize(userConsent);
    }

    protected override void InitializeAnswered(AdsManagerWrapper ads) => ads.initialize(true);
}
