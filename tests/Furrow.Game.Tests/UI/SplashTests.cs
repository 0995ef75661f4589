/*
 * Tests the consent splash in its two variants, from the first launch to the main menu. Start
 * builds a splash scene and a menu scene that both carry the variant's script, with a store that
 * is empty or holds an earlier answer. The tests answer through ConsentSplash, run the world past
 * the variant's delay, and read the scene name, the stored answer and the ad requests.
 */
using Furrow.Engine.Scenes;
using Furrow.Game.Ads;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class SplashTests
{
    public enum Variant
    {
        A,
        B,
    }

    // Variant, answered in an earlier run, seconds to "Main Menu" (from the answer on a first launch).
    public static readonly TheoryData<Variant, bool, double> Timings = new()
    {
        { Variant.A, false, 3 },
        { Variant.A, true, 3 },
        { Variant.B, false, 4 },
        { Variant.B, true, 5 },
    };

    [Theory]
    [MemberData(nameof(Timings))]
    public void The_main_menu_follows_the_consent_after_the_variants_delay(Variant variant, bool returning, double seconds)
    {
        using GameWorld world = Start(variant, returning ? 1 : null);
        ConsentSplash splash = world.Scene.FindFirst<ConsentSplash>()!;
        if (!returning)
        {
            Assert.True(splash.TermsPanel!.ActiveSelf);
            // Longer than any of the delays, so the splash is shown to wait for the answer and not
            // for time.
            world.Run(10);
            Assert.Equal("Splash", world.SceneName);
            splash.OnClickYes();
            Assert.False(splash.TermsPanel.ActiveSelf);
        }
        else
        {
            Assert.False(splash.TermsPanel!.ActiveSelf);
        }

        // The two runs bracket the change of scene: 0.05 s before the delay it hasn't happened,
        // 0.05 s after it has.
        world.Run(seconds - 0.05);
        Assert.Equal("Splash", world.SceneName);
        world.Run(0.1);
        Assert.Equal("Main Menu", world.SceneName);
        // Holds for a returning player too, whose store had the value from the start.
        Assert.Equal(1, world.Prefs.GetInt("TermsShown"));
        Assert.True(AdsManagerWrapper.Instance!.InitSucceded);
    }

    [Theory]
    [InlineData(Variant.A, true, 1)]
    [InlineData(Variant.A, false, 0)]
    [InlineData(Variant.B, true, 1)]
    [InlineData(Variant.B, false, 0)]
    public void An_answer_is_stored_and_reaches_the_ad_requests(Variant variant, bool yes, int stored)
    {
        using GameWorld world = Start(variant, null);
        ConsentSplash splash = world.Scene.FindFirst<ConsentSplash>()!;

        if (yes)
        {
            splash.OnClickYes();
        }
        else
        {
            splash.OnClickNo();
        }

        world.Run(3.5);
        Assert.Equal(stored, world.Prefs.GetInt("userConsent"));
        Assert.Equal(1, world.Prefs.GetInt("TermsShown"));
        // Needed before the check on each request, which would pass on an empty list.
        Assert.NotEmpty(world.Ads.Requests);
        Assert.All(world.Ads.Requests, r => Assert.Equal(stored.ToString(), r.Extras["npa"]));
    }

    [Theory]
    [InlineData(Variant.A)]
    [InlineData(Variant.B)]
    public void Without_a_network_the_answer_is_kept_and_the_game_moves_on_without_ads(Variant variant)
    {
        using GameWorld world = Start(variant, null, offline: true);

        world.Scene.FindFirst<ConsentSplash>()!.OnClickNo();
        // Covers the longer delay after an answer, which is 4 s.
        world.Run(5);

        Assert.Equal("Main Menu", world.SceneName);
        Assert.False(AdsManagerWrapper.Instance!.is_initialized);
        Assert.Empty(world.Ads.Requests);
    }

    [Theory]
    [InlineData(Variant.A)]
    [InlineData(Variant.B)]
    public void In_a_later_scene_only_the_privacy_button_shows_and_an_answer_changes_no_scene(Variant variant)
    {
        using GameWorld world = Start(variant, 1);
        // Past the 5 s that the slower variant takes for a returning player.
        world.Run(6);
        Assert.Equal("Main Menu", world.SceneName);
        ConsentSplash menu = world.Scene.FindFirst<ConsentSplash>()!;

        Assert.True(menu.PrivacyButton!.ActiveSelf);
        Assert.False(menu.Background!.ActiveSelf);
        // The panel is opened directly here, in place of a press on the privacy button.
        menu.TermsPanel!.SetActive(true);
        menu.OnClickNo();
        // Long enough for a delayed scene change to show up, had the answer started one.
        world.Run(6);

        Assert.Equal("Main Menu", world.SceneName);
        // Start stored 1, so a 0 proves that the new answer replaced it.
        Assert.Equal(0, world.Prefs.GetInt("userConsent"));
    }

    [Fact]
    public void The_privacy_policy_opens_in_the_browser()
    {
        using GameWorld world = Start(Variant.B, null);

        ((UserConsentManager)world.Scene.FindFirst<ConsentSplash>()!).PrivacyPolicy();

        // Exactly one started process must match, and Single inside the test also demands that it
        // has just one argument.
        Assert.Single(world.Device.StartedProcesses, p => p.ArgumentList.Single().StartsWith("https://", StringComparison.Ordinal));
    }

    private static GameWorld Start(Variant variant, int? earlierAnswer, bool offline = false)
    {
        // The variant decides the script in both scenes: SplashManage for A, UserConsentManager
        // for B. They must match, as the menu tests look for the same base type there.
        SceneDefinition splash = variant == Variant.A ? TestScenes.Splash<SplashManage>() : TestScenes.Splash<UserConsentManager>();
        SceneDefinition menu = variant == Variant.A ? TestScenes.MenuWith<SplashManage>("Main Menu") : TestScenes.MenuWith<UserConsentManager>("Main Menu");
        var prefs = new Engine.Storage.MemoryPreferenceStore();
        // Null leaves the store empty, which is a first launch. Any answer, 0 included, also marks
        // the terms as shown.
        if (earlierAnswer is { } answer)
        {
            prefs.SetInt("TermsShown", 1);
            prefs.SetInt("userConsent", answer);
        }

        var world = new GameWorld([splash, menu], prefs: prefs, offline: offline);
        return world;
    }
}
