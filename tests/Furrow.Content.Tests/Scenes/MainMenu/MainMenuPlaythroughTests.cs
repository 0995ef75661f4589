/*
 * Plays the main menu through clicks, keys and timed waits, and checks what is shown, what is
 * stored in the preferences and what Game_Controller holds once a level loads. Each test starts
 * its own game, most of them through MenuRun.InMenu, with a store that decides which modes are
 * open and how many coins there are. The run.Click helper fails the test when a click is refused,
 * so places where a refusal is expected call run.Driver.Click and check its result. Waits are set
 * just past the menu's own delays, so changing a delay there can break a test here.
 */
using System.Globalization;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.UI;
using Furrow.Packages.VehiclePhysics;

namespace Furrow.Content.Tests.Scenes.MainMenu;

public class MainMenuPlaythroughTests
{
    [Fact]
    public void A_player_who_won_traditional_level_3_clicks_from_the_splash_to_the_loading_of_env1_level_1()
    {
        // The consent answer is left out of the store, so the game starts with the question;
        // InMenu would have answered it already.
        MemoryPreferenceStore prefs = MenuRun.Store(("ModernMode", 1));
        using GameRun run = new GameRun(prefs).Launch();

        run.Click("Consent Yes");
        run.Driver.RunUntil(() => run.SceneName == "Main Menu", 4, "the main menu");
        run.Driver.RunSeconds(3);
        run.Click("Play");
        Assert.True(run.Shown("Play Wait"));
        // The mode screen comes up after a wait of its own, during which Play Wait is shown.
        run.Driver.RunSeconds(1.1);
        Assert.True(run.Shown("Mode Screen"));
        Assert.True(run.Shown("New Mode"));
        run.Click("New Mode OK");
        run.Click("Farm 1 Play");
        Assert.True(run.Shown("Mode Wait"));
        run.AfterModePick();
        Assert.True(run.Shown("Farm 1 Levels"));
        Assert.False(run.Shown("Farm 1 Closed"));
        Assert.True(run.Shown("Farm 1 Level 2 Lock"));
        Assert.False(run.Shown("Farm 1 Level 1 Lock"));

        run.Click("Farm 1 Level 1");
        Assert.True(run.Shown("Level Loading"));
        // Still in the menu after 2.95 s: the loading screen has to hold at least that long, and
        // Env1 must then follow within two more seconds.
        run.Driver.RunSeconds(2.95);
        Assert.Equal("Main Menu", run.SceneName);
        string? version = null;
        // The version text goes away with the menu scene, so it is read inside the polled
        // condition while the panel is up. If the panel never shows, version stays null and the
        // comparison below fails.
        run.Driver.RunUntil(() =>
        {
            if (run.SceneName == "Main Menu" && run.Shown("LoadingPanel"))
            {
                version = run.Driver.ReadText("Loading Version");
            }

            return run.SceneName == "Env1";
        }, 2, "Env1");

        Assert.Equal("Version" + run.Host.Device.Application.Version, version);

        Assert.Equal(1, Game_Controller.Instance.levelNumber);
        Assert.Equal(RoleType.Tractor1, Game_Controller.Instance.Role);
        Assert.Equal(2, MainMenuScript.CurrentSelectedMode);
        // This is the preference key that counts the open levels of the first farm's list.
        Assert.Equal("TruckLevelSelection1", Game_Controller.Instance.unlockLevelPref);
    }

    [Fact]
    public void The_second_farm_goes_through_the_vehicle_selection_and_loads_env2_with_the_bought_tractor()
    {
        // The price comes from the catalog, so the test survives a price change; the 500 coins on
        // top must be what is left after buying.
        int price = VehicleCatalog.Tractor2.Price;
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("ModernMode", 1), ("NewModeUnloked", 1), ("Cash", price + 500)));
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Farm 2 Play");
        // Unlike the first farm, this list is there right after the click, so no AfterModePick is
        // needed.
        Assert.True(run.Shown("Farm 2 Levels"));
        run.Click("Farm 2 Choose Tractor");
        Assert.True(run.Shown("Tractors 2 Screen"));
        Assert.True(run.Shown("Garage Camera"));
        Assert.Equal((price + 500).ToString(CultureInfo.InvariantCulture), run.Driver.ReadText("Tractors 2 Coins Value"));
        Assert.True(run.Shown("Tractors 2 Figures 1"));

        run.Click("Tractors 2 Right");
        Assert.True(run.Shown("Tractors 2 Figures 2"));
        Assert.True(run.Shown("Garage Tractor 2"));
        Assert.Equal(price.ToString(CultureInfo.InvariantCulture), run.Driver.ReadText("Tractors 2 Price"));
        run.Click("Tractors 2 Buy");
        Assert.Equal(500, run.Host.Prefs.GetInt("Cash"));
        run.Click("Tractors 2 Continue");
        run.Driver.RunUntil(() => run.SceneName == "Env2", 2, "Env2");

        // TruckSelected counts from 0, so 1 is the second tractor.
        Assert.Equal(1, run.Host.Prefs.GetInt("TruckSelected"));
        Assert.Equal(RoleType.Tractor2, Game_Controller.Instance.Role);
    }

    [Fact]
    public void Too_few_coins_for_a_tractor_say_so_and_change_nothing()
    {
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("ModernMode", 1), ("NewModeUnloked", 1), ("Cash", 100)));
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Farm 2 Play");
        run.Click("Farm 2 Choose Tractor");
        run.Click("Tractors 2 Right");
        // Two steps from the first tractor reach the third, which is why TractorOwned3 is the key
        // checked below.
        run.Click("Tractors 2 Right");

        run.Click("Tractors 2 Buy");

        Assert.True(run.Shown("Tractors 2 Not Enough Coins"));
        Assert.Equal("Not enough coins", run.Driver.ReadText("Tractors 2 Not Enough Coins Title"));
        // The notice closes by itself within 2.1 s. Coins, selection and ownership must be as
        // before, since a refused purchase may not write any of them.
        run.Driver.RunSeconds(2.1);
        Assert.False(run.Shown("Tractors 2 Not Enough Coins"));
        Assert.Equal(100, run.Host.Prefs.GetInt("Cash"));
        Assert.Equal(0, run.Host.Prefs.GetInt("TruckSelected"));
        Assert.Equal(0, run.Host.Prefs.GetInt("TractorOwned3"));

        run.Click("Tractors 2 Back");
        Assert.True(run.Shown("Farm 2 Levels"));
        // Leaving the garage has to switch its camera off and bring the menu's background back.
        Assert.False(run.Shown("Garage Camera"));
        Assert.True(run.Shown("Background Canvas"));
    }

    [Fact]
    public void Before_rododi_zizi_is_open_its_list_is_covered_and_leads_back()
    {
        using GameRun run = MenuRun.InMenu();
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Farm 1 Play");
        run.AfterModePick();

        Assert.True(run.Shown("Farm 1 Closed"));
        // The buttons exist under the cover but must refuse the click, hence the direct driver
        // call that returns false.
        Assert.False(run.Driver.Click("Farm 1 Level 1"));
        Assert.False(run.Driver.Click("Farm 1 Choose Tractor"));
        run.Click("Farm 1 Closed Back");
        Assert.True(run.Shown("Mode Screen"));
    }

    [Fact]
    public void Esc_walks_back_one_screen_at_a_time_and_the_keyboard_works_the_buttons()
    {
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("NewModeUnloked", 1)));

        // Enter works before anything was clicked, so the title screen must give Play the focus by
        // itself.
        run.Driver.PressKey(Engine.Input.Key.Enter);
        run.Driver.RunSeconds(1.1);
        Assert.True(run.Shown("Mode Screen"));
        // Two steps right lead from the first mode to the drone mode; a new or moved mode button
        // changes this count.
        run.Driver.PressKey(Engine.Input.Key.Right);
        run.Driver.PressKey(Engine.Input.Key.Right);
        run.Driver.PressKey(Engine.Input.Key.Enter);
        run.AfterModePick();
        Assert.True(run.Shown("Drone Levels"));

        run.Driver.PressKey(Engine.Input.Key.Escape);
        Assert.True(run.Shown("Mode Screen"));
        run.Driver.PressKey(Engine.Input.Key.Escape);
        Assert.True(run.Shown("Title Screen"));
        run.Driver.PressKey(Engine.Input.Key.Escape);
        Assert.True(run.Shown("Exit Dialog"));
        // On the exit dialog Escape means no: it closes the dialog and must not ask the game to
        // quit.
        run.Driver.PressKey(Engine.Input.Key.Escape);
        Assert.False(run.Shown("Exit Dialog"));
        Assert.False(run.Host.QuitRequested);
    }

    [Fact]
    public void The_drone_list_opens_level_1_only_on_a_fresh_store_and_loads_the_scene_at_position_2()
    {
        using GameRun run = MenuRun.InMenu();
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Drone Play");
        run.AfterModePick();

        Assert.True(run.Shown("Drone Mode Lock"));
        // A locked level refuses the click, so the scene stays the menu and Level 1 can still be
        // picked.
        Assert.False(run.Driver.Click("Drone Level 2"));
        run.Click("Drone Level 1");
        run.Driver.Step();

        Assert.Equal("DroneMode", run.SceneName);
        // The drone list counts from 0, so its Level 1 gives 0, while Level 1 of a farm list gives
        // 1.
        Assert.Equal(0, Game_Controller.Instance.levelNumber);
        Assert.Equal(3, MainMenuScript.CurrentSelectedMode);
    }

    [Theory]
    [InlineData(3000, false)]
    [InlineData(8000, true)]
    public void The_menu_flies_over_the_farm_only_with_more_than_3000_MB(int memory, bool flight)
    {
        using GameRun run = MenuRun.InMenu(device: new Engine.Device.FakeDevice { SystemMemoryMegabytes = memory });

        // The limit itself belongs to the still camera: 3000 MB gets no flight, 8000 MB does.
        // Exactly one of the two cameras may be shown.
        Assert.Equal(flight, run.Shown("Flight Camera"));
        Assert.Equal(!flight, run.Shown("Still Camera"));
        Assert.Equal(QualitySettingsAdjusterScript.SceneType.Mainmenu, run.Host.Scenes.FindFirst<QualitySettingsAdjusterScript>()!.thisSceneType);
    }

    [Fact]
    public void The_reward_chest_pays_100_coins_and_then_waits_four_hours()
    {
        using GameRun run = MenuRun.InMenu();

        run.Click("Chest");
        // A single step refreshes the texts while the countdown still reads its full four hours.
        run.Driver.Step();

        Assert.Equal(100, run.Host.Prefs.GetInt("Cash"));
        Assert.Equal("100", run.Driver.ReadText("Title Coins Value"));
        Assert.Equal("4h 00m 00s", run.Driver.ReadText("Chest Timer"));
        // While the timer runs the chest refuses the click, so it can't pay twice.
        Assert.False(run.Driver.Click("Chest"));
    }
}
