/*
 * Plays the launch from the splash screen through the consent question to the main menu, in
 * simulated time. Two preferences steer it: TermsShown at 1 keeps the question closed, and
 * userConsent holds the answer, 1 for yes and 0 for no. An unanswered question holds the splash
 * screen; otherwise the menu follows about three seconds later. The remaining tests cover what the
 * start-up scene leaves behind, the build order and starting a scene directly.
 */
using Furrow.Content.Scenes;
using Furrow.Engine.Hosting;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Content.Tests.Scenes.Startup;

public class StartupPlaythroughTests
{
    [Fact]
    public void A_first_launch_asks_once_stores_yes_and_reaches_the_main_menu_three_seconds_later()
    {
        using GameRun run = new GameRun().Launch();

        Assert.Equal("Splash", run.SceneName);
        Assert.Equal("Before you play", run.Driver.ReadText("Consent Title"));
        Assert.Contains("ads", run.Driver.ReadText("Consent Text"));
        Assert.StartsWith("Yes:", run.Driver.ReadText("Consent Choices"));
        // Far beyond the three-second delay, which shows that the delay does not begin until the
        // question is answered.
        run.Driver.RunSeconds(10);
        Assert.Equal("Splash", run.SceneName);

        Assert.True(run.Driver.Click("Consent Yes"));
        Assert.Equal(1, run.Host.Prefs.GetInt("userConsent"));
        Assert.Equal(1, run.Host.Prefs.GetInt("TermsShown"));
        Assert.False(run.Driver.FindWidgetObject("TermsPanel").ActiveInHierarchy);
        // The two waits bracket the delay: still on the splash screen after 2.9 s, in the menu by
        // 3.1 s.
        run.Driver.RunSeconds(2.9);
        Assert.Equal("Splash", run.SceneName);
        run.Driver.RunSeconds(0.2);

        Assert.Equal("Main Menu", run.SceneName);
        Assert.True(run.Driver.FindWidgetObject("PrivacyButton").ActiveInHierarchy);
        Assert.All(run.Ads.Requests, r => Assert.Equal("1", r.Extras["npa"]));
        // Assert.All passes on an empty list, so this line is what proves that requests were made
        // at all.
        Assert.NotEmpty(run.Ads.Requests);
    }

    [Fact]
    public void A_second_launch_goes_straight_to_the_main_menu()
    {
        var prefs = new MemoryPreferenceStore();
        // Both keys must be in the store before Launch, because the first scene decides there
        // whether to ask. A stored no counts as an answer just as a yes does.
        prefs.SetInt("TermsShown", 1);
        prefs.SetInt("userConsent", 0);
        using GameRun run = new GameRun(prefs).Launch();

        Assert.False(run.Driver.FindWidgetObject("TermsPanel").ActiveInHierarchy);
        run.Driver.RunSeconds(3.1);

        Assert.Equal("Main Menu", run.SceneName);
        Assert.All(run.Ads.Requests, r => Assert.Equal("0", r.Extras["npa"]));
    }

    [Fact]
    public void The_privacy_button_of_the_menu_reopens_the_question_and_an_answer_stays_in_the_menu()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("TermsShown", 1);
        prefs.SetInt("userConsent", 1);
        using GameRun run = new GameRun(prefs).Launch();
        // Past the three-second splash delay, so the button clicked next is the menu's.
        run.Driver.RunSeconds(3.1);

        Assert.True(run.Driver.Click("PrivacyButton"));
        Assert.True(run.Driver.FindWidgetObject("TermsPanel").ActiveInHierarchy);
        Assert.True(run.Driver.Click("Consent No"));
        // Longer than the delay that follows an answer on the splash screen, so a scene change set
        // off by this answer would have happened by now.
        run.Driver.RunSeconds(5);

        Assert.Equal("Main Menu", run.SceneName);
        Assert.Equal(0, run.Host.Prefs.GetInt("userConsent"));
    }

    [Fact]
    public void The_start_up_scene_fixes_the_physics_step_and_keeps_the_ad_manager_for_the_run()
    {
        using GameRun run = new GameRun().Launch();
        run.Driver.Click("Consent No");
        run.Driver.RunSeconds(3.1);

        // The step is compared exactly, so both sides must be the same float; 0.0334 s is about 30
        // physics steps a second.
        Assert.Equal(0.0334f, run.Host.Clock.FixedDeltaTime);
        Assert.NotNull(Game.Ads.AdsManagerWrapper.Instance);
        // By now the menu has replaced the splash scene, so finding the same instance shows that
        // it outlived the change.
        Assert.Same(Game.Ads.AdsManagerWrapper.Instance, run.Host.Scenes.FindFirst<Game.Ads.AdsManagerWrapper>());
        Assert.True(run.Host.Prefs.HasKey("GotOriginals"));
    }

    [Theory]
    [InlineData("Game Over")]
    public void The_scenes_once_left_as_placeholders_are_built_now(string scene)
    {
        using var run = new GameRun();

        // Loads the scene directly, with no splash screen or consent question before it.
        run.Driver.Load(scene);

        Assert.Equal(scene, run.SceneName);
        Assert.Null(run.Host.Scenes.FindByName("Placeholder Title"));
    }

    [Fact]
    public void The_build_order_puts_the_splash_first_the_menu_second_and_the_drone_scene_third()
    {
        // Launch loads build position 0, so the catalog has to keep the order that SceneNames
        // lists.
        Assert.Equal(SceneNames.BuildOrder, GameCatalog.Create().BuildOrder.Select(d => d.Name));
        Assert.Equal(["Splash", "Main Menu", "DroneMode"], SceneNames.BuildOrder.Take(3));
    }

    [Fact]
    public void A_test_can_start_env1_level_three_as_a_player_who_picked_it()
    {
        using var run = new GameRun();

        // The options are mode 2, level 3 and the scene by name; no menu was visited, so the start
        // itself must set the selections checked below.
        Assert.True(GameStart.TryStart(run.Host, new StartOptions(2, 3, "Env1"), out string error), error);
        run.Driver.Step();

        Assert.Equal("Env1", run.SceneName);
        Assert.Equal(2, MainMenuScript.CurrentSelectedMode);
        Assert.Equal(3, Game_Controller.Instance.levelNumber);
        Assert.Equal("TruckLevelSelection1", Game_Controller.Instance.unlockLevelPref);
    }
}
