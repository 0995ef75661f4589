/*
 * Checks what the main menu shows at its start and what its buttons do: modes, coins, drone
 * levels, links and exit. MainMenuWorld builds the scene, and the tests click objects by name or
 * call MainMenuScript directly. State that must outlast a menu start sits in the preference store,
 * so a test fills the store before starting and may load the menu a second time to see what was
 * used up.
 */
using Furrow.Engine.Interface;
using Furrow.Engine.Rendering;
using Furrow.Engine.Storage;
using Furrow.Game.Ads;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class MainMenuTests
{
    /// <summary>
    /// The length of a rewarded ad plus 0.1 s, after which the test can click the ad's close
    /// button.
    /// </summary>
    private const double FullScreenAdSeconds = Packages.Advertising.FullScreenAd.RewardedDuration + 0.1;

    /// <summary>
    /// 3000 and 3001 are the two sides of a strict "more than" test. With the live farm the
    /// background image keeps the all-zero, fully transparent colour; otherwise it turns white.
    /// </summary>
    [Theory]
    [InlineData(3000, false)]
    [InlineData(3001, true)]
    public void Only_more_than_3000_MB_of_memory_shows_the_live_farm(int memory, bool flight)
    {
        using GameWorld world = MainMenuWorld.Start(memory: memory);
        MainMenuScript menu = world.Find<MainMenuScript>();

        Assert.Equal(flight, menu.CutScene!.ActiveSelf);
        Assert.Equal(!flight, menu.OtherCamera!.ActiveSelf);
        Assert.Equal(flight ? default : Color32.White, menu.BG_Image!.Color);
    }

    [Fact]
    public void Play_shows_the_wait_overlay_for_1_s_then_the_mode_panel()
    {
        using GameWorld world = MainMenuWorld.Start();

        Assert.True(world.Click("Play"));
        Assert.True(world.Object("Please wait").ActiveSelf);
        // 0.95 s and then 1.05 s after the click lie on either side of the 1 s wait.
        world.Run(0.95);
        Assert.True(world.Object("Title").ActiveSelf);
        Assert.False(world.Object("Modes").ActiveSelf);
        world.Run(0.1);

        Assert.False(world.Object("Please wait").ActiveSelf);
        Assert.False(world.Object("Title").ActiveSelf);
        Assert.True(world.Object("Modes").ActiveSelf);
    }

    private static readonly string[] Panels = ["Title", "First", "Drones"];

    // Stored requests, the panel the menu opens on, the mode, and the requests left for the next start.
    public static readonly TheoryData<int, int, string, int, int, int> Redirects = new()
    {
        { 0, 0, "Title", 0, 0, 0 },
        { 1, 0, "First", 2, 0, 0 },
        { 0, 1, "Drones", 3, 0, 0 },
        { 1, 1, "First", 2, 0, 1 },
    };

    /// <summary>
    /// When both requests are stored, the second mode goes first: the menu opens "First" and clears
    /// only that request. The drone request stays at 1 and opens "Drones" at the next start.
    /// </summary>
    [Theory]
    [MemberData(nameof(Redirects))]
    public void A_just_opened_mode_opens_its_list_at_the_next_menu_start_one_per_start(
        int second, int drone, string opened, int mode, int secondLeft, int droneLeft)
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("OpenSecondMode", second);
        prefs.SetInt("OpenDroneMode", drone);
        using GameWorld world = MainMenuWorld.Start(prefs);

        // Comparing with a one-item list also proves that no other of these panels is open.
        Assert.Equal([opened], Panels.Where(p => world.Object(p).ActiveSelf));
        Assert.Equal(mode, MainMenuScript.CurrentSelectedMode);
        Assert.Equal(secondLeft, prefs.GetInt("OpenSecondMode"));
        Assert.Equal(droneLeft, prefs.GetInt("OpenDroneMode"));

        // The second start reads the same store, so a request that was not cleared would open its
        // panel again here.
        world.Host.Scenes.LoadScene("Main Menu");
        world.Step();
        Assert.Equal(droneLeft == 1 ? "Drones" : "Title", Panels.Single(p => world.Object(p).ActiveSelf));
    }

    [Fact]
    public void A_watched_video_adds_200_coins_exactly_once()
    {
        var prefs = new MemoryPreferenceStore();
        prefs.SetInt("Cash", 50);
        using GameWorld world = MainMenuWorld.Start(prefs);
        Button video = world.Object("Free coins").GetComponent<Button>()!;
        world.Step(2);
        // The ad manager has not been initialized yet, so there is no video to offer.
        Assert.False(video.Interactable);

        AdsManagerWrapper.Instance!.initialize(true);
        world.Run(5);
        Assert.True(video.Interactable);
        Assert.True(world.Click("Free coins"));
        world.Run(FullScreenAdSeconds);
        Assert.True(world.Click("HouseAd Close"));
        // The 3 s after closing leave time for a second grant to show; 50 + 200 must stay at 250.
        world.Run(3);

        Assert.Equal(250, prefs.GetInt("Cash"));
        Assert.Equal("250", world.Object("Cash").GetComponent<Text>()!.Value);
    }

    /// <summary>
    /// Neither case plays a video: the development run gives the 200 coins anyway, the offline run
    /// gives none.
    /// </summary>
    [Theory]
    [InlineData(true, false, 200)]
    [InlineData(false, true, 0)]
    public void Without_a_video_the_coins_button_gives_only_in_a_development_run(bool dev, bool offline, int coins)
    {
        using GameWorld world = MainMenuWorld.Start(dev: dev, offline: offline);

        world.Find<MainMenuScript>().ShowRewardedVideo();
        world.Run(10);

        Assert.Equal(coins, world.Prefs.GetInt("Cash"));
    }

    [Fact]
    public void The_missing_level_selection_scene_logs_one_line_and_changes_nothing()
    {
        using GameWorld world = MainMenuWorld.Start();
        int before = world.Log.Count;

        world.Find<MainMenuScript>().PlayButton_OnClickListener(null);
        world.Step(2);

        Assert.Equal("Main Menu", world.SceneName);
        // Skips the lines logged before the call, so that only new ones count.
        Assert.Single(world.Log.Skip(before), line => line.Contains("Level Selection", StringComparison.Ordinal));
        Assert.True(world.Object("Title").ActiveSelf);
    }

    [Fact]
    public void A_drone_level_loads_the_scene_at_build_position_2()
    {
        var prefs = new MemoryPreferenceStore();
        // With 2 stored, "Drone 3" (index 2) can be clicked and "Drone 4" (index 3) cannot, so the
        // number is the highest open index. levelNumber keeps that index, whereas the tractor
        // lists store a number counted from 1.
        prefs.SetInt("UnlockedDroneModeLevels", 2);
        using GameWorld world = MainMenuWorld.Start(prefs);
        // Switches the panels by hand, which skips the way through the mode panel and its waits.
        world.Object("Title").SetActive(false);
        world.Object("Drones").SetActive(true);
        world.Step();

        Assert.False(world.Click("Drone 4"));
        Assert.True(world.Click("Drone 3"));
        world.Step();

        Assert.Equal("DroneMode", world.SceneName);
        Assert.Equal(2, Game_Controller.Instance.levelNumber);
        Assert.Equal(3, MainMenuScript.CurrentSelectedMode);
    }

    /// <summary>
    /// ExitNo is tried before ExitYes, since after a quit request the flag could no longer show
    /// that "no" leaves it unset.
    /// </summary>
    [Fact]
    public void The_exit_dialog_quits_only_on_yes()
    {
        using GameWorld world = MainMenuWorld.Start();
        MainMenuScript menu = world.Find<MainMenuScript>();

        menu.ExitButtonClicked();
        Assert.True(menu.exitDialog!.ActiveSelf);
        menu.ExitNo();
        Assert.False(menu.exitDialog.ActiveSelf);
        Assert.False(world.Host.QuitRequested);
        menu.ExitYes();
        Assert.True(world.Host.QuitRequested);
    }

    [Fact]
    public void Rate_more_games_and_privacy_open_their_pages()
    {
        using GameWorld world = MainMenuWorld.Start();
        MainMenuScript menu = world.Find<MainMenuScript>();

        menu.RateUs();
        menu.MoreGames("https://example.org/games");
        menu.ShowPrivacy();
        // An address that is not a web page must start no process, so four calls leave three
        // entries.
        menu.MoreGames("file:///etc/passwd");

        string[] opened = world.Device.StartedProcesses.Select(p => p.ArgumentList.Single()).ToArray();
        Assert.Equal(3, opened.Length);
        Assert.Contains(world.Host.Device.Application.Identifier, opened[0], StringComparison.Ordinal);
        Assert.Equal("https://example.org/games", opened[1]);
        Assert.Equal(GameLinks.PrivacyPolicy, opened[2]);
    }

    [Fact]
    public void The_menu_start_runs_the_world_again_and_clears_the_ad_start_flag()
    {
        using GameWorld world = MainMenuWorld.Start();
        // Sets the flag and stops the clock first, so the values read after the reload can only
        // come from the menu start.
        AdsManagerWrapper.Instance!.is_initialized = true;
        world.Host.Clock.TimeScale = 0f;

        world.Host.Scenes.LoadScene("Main Menu");
        world.Step();

        Assert.False(AdsManagerWrapper.Instance.is_initialized);
        Assert.Equal(1f, world.Host.Clock.TimeScale);
    }
}
