/*
 * Checks that the tractor list a level is picked from decides the scene, the role and the
 * preference key that counts open levels. The first list stands for Env1, Tractor1 and
 * TruckLevelSelection1, the second for Env2, Tractor2 and TruckLevelSelection2. The tests reach a
 * list through the menus, start a level and read the choice from Game_Controller.Instance after
 * the scene has loaded. They also switch between the lists and come back from a run, where an
 * earlier choice could linger.
 */
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Game.Core;

namespace Furrow.Content.Tests.Scenes.MainMenu;

/// <summary>The second tractor list reached through the menus as a player would, from the pointer only.</summary>
public class SecondListPlaythroughTests
{
    [Fact]
    public void After_the_third_traditional_win_a_fresh_store_reaches_the_second_list_and_plays_its_first_level_on_env2()
    {
        // What winning Traditional level 3 leaves in a fresh store.
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("ModernMode", 1), ("OpenSecondMode", 1)));
        // With OpenSecondMode set, the menu opens on the first list by itself, with no click on
        // Play.
        Assert.True(run.Shown("Farm 1 Levels"));

        run.Click("Farm 1 Back");
        Assert.True(run.Shown("Mode Screen"));
        // If the notice about the new mode is up, it has to be closed before a mode can be picked.
        if (run.Shown("New Mode"))
        {
            run.Click("New Mode OK");
        }

        run.Click("Farm 2 Play");
        Assert.True(run.Shown("Farm 2 Levels"));
        Assert.False(run.Shown("Farm 2 Closed"));
        Assert.False(run.Shown("Farm 2 Level 1 Lock"));
        Assert.True(run.Shown("Farm 2 Level 2 Lock"));
        Assert.True(run.Shown("Farm 2 Video"));

        run.Click("Farm 2 Level 2");
        // A locked level answers with a notice after a delay and loads nothing, so Level 1 can
        // still be clicked afterwards.
        run.Driver.RunSeconds(3.1);
        Assert.True(run.Shown("Farm 2 Lock Notice"));
        run.Driver.RunSeconds(2.1);
        run.Click("Farm 2 Level 1");
        run.Driver.RunUntil(() => run.SceneName == "Env2", 5, "Env2");

        Game_Controller controller = Game_Controller.Instance;
        Assert.Equal((RoleType.Tractor2, 1, "TruckLevelSelection2"), (controller.Role, controller.levelNumber, controller.unlockLevelPref));
        // Both lists stand at one open level: starting the second list's level must not raise
        // either count.
        Assert.Equal((1, 1), (run.Host.Prefs.GetInt("TruckLevelSelection1"), run.Host.Prefs.GetInt("TruckLevelSelection2")));
    }

    [Fact]
    public void Each_list_shows_its_own_count_and_the_list_picked_last_is_the_one_a_win_unlocks()
    {
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("ModernMode", 1), ("NewModeUnloked", 1), ("TruckLevelSelection1", 15),
            ("Mode2Complete", 2), ("TruckLevelSelection2", 3)));
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Farm 2 Play");
        // A stored count of n opens levels 1 to n: with 3, Level 3 is free and Level 4 is locked.
        // The first list has its own count of 15.
        Assert.False(run.Shown("Farm 2 Level 3 Lock"));
        Assert.True(run.Shown("Farm 2 Level 4 Lock"));
        Assert.True(run.Shown("Farm 2 Video"));
        run.Click("Farm 2 Back");
        run.Click("Farm 1 Play");
        run.AfterModePick();
        Assert.False(run.Shown("Farm 1 Level 15 Lock"));
        Assert.False(run.Shown("Farm 1 Video"));
        run.Click("Farm 1 Back");

        // The first list was opened in between, so this pick has to replace whatever that visit
        // set.
        run.Click("Farm 2 Play");
        run.Click("Farm 2 Level 3");
        run.Driver.RunUntil(() => run.SceneName == "Env2", 5, "Env2");

        Game_Controller controller = Game_Controller.Instance;
        Assert.Equal((RoleType.Tractor2, 3, "TruckLevelSelection2"), (controller.Role, controller.levelNumber, controller.unlockLevelPref));
    }
    [Fact]
    public void After_an_env2_run_the_first_list_the_menu_opens_for_a_traditional_unlock_plays_env1()
    {
        using GameRun run = MenuRun.InMenu(MenuRun.Store(("ModernMode", 1), ("NewModeUnloked", 1)));
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Farm 2 Play");
        run.Click("Farm 2 Level 1");
        run.Driver.RunUntil(() => run.SceneName == "Env2", 5, "Env2");
        Assert.Equal(RoleType.Tractor2, Game_Controller.Instance.Role);

        // What a third Traditional win leaves for the next menu start; the player leaves the farm from the pause panel.
        run.Host.Prefs.SetInt("OpenSecondMode", 1);
        run.Driver.RunSeconds(1);
        run.Click("Day");
        run.Driver.RunSeconds(1);
        run.Driver.PressKey(Engine.Input.Key.Escape);
        run.Driver.RunSeconds(1.2);
        // An ad may have come up over the pause panel. Its close button can refuse clicks at
        // first, so the click is tried again at each poll for up to 6 s.
        if (Front(run) == "HouseAd Shade")
        {
            run.Driver.RunUntil(() => run.Driver.Click("HouseAd Close"), 6, "the ad to close");
        }

        run.Driver.RunSeconds(1.5);
        run.Click("PauseMainMenu");
        run.Driver.RunUntil(() => run.SceneName == "Main Menu", 5, "the main menu");
        // Two steps are enough, because the menu opens the list on its own from the preference set
        // above.
        run.Driver.Step(2);
        Assert.True(run.Shown("Farm 1 Levels"));

        run.Click("Farm 1 Level 1");
        // Waits for any scene but the menu, so that loading the wrong farm shows up in the
        // comparison below and not as a timeout.
        run.Driver.RunUntil(() => run.SceneName != "Main Menu", 5, "a farm");

        Game_Controller controller = Game_Controller.Instance;
        Assert.Equal(("Env1", RoleType.Tractor1, "TruckLevelSelection1"), (run.SceneName, controller.Role, controller.unlockLevelPref));
    }

    /// <summary>
    /// Name of the panel in front, or null when there is none.
    /// </summary>
    private static string? Front(GameRun run) => run.Host.RequireService<UiSystem>().FrontPanel?.SceneObject.Name;
}
