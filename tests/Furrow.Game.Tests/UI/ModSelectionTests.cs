/*
 * Checks the mode panel: which list or scene each card opens, after what wait, and what it leaves
 * in the stored mode, the static mode and the role. The tests begin in OnModePanel, which starts
 * the MainMenuWorld scene and opens the panel without the wait after "Play". The announcement test
 * then leaves the panel and returns by "Play", and later reloads the menu with the same store, to
 * show that the notice does not come back.
 */
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class ModSelectionTests
{
    // Mode card, the panel it opens after the 2 s wait, the mode, the role.
    public static readonly TheoryData<string, string, int, RoleType> Picks = new()
    {
        { "Rododi Zizi 1", "First", 2, RoleType.Tractor1 },
        { "Drone", "Drones", 3, RoleType.Tractor1 },
    };

    [Theory]
    [MemberData(nameof(Picks))]
    public void A_mode_pick_waits_2_s_behind_the_overlay_then_opens_its_panel(string card, string panel, int mode, RoleType role)
    {
        using GameWorld world = OnModePanel();
        // Set to the other role first, so that the Tractor1 expected at the end can only come from
        // the pick.
        Game_Controller.Instance.Role = RoleType.Tractor2;

        Assert.True(world.Click(card));
        Assert.True(world.Object("Mode wait").ActiveSelf);
        // The stored mode changes at the click, but the static CurrentSelectedMode only when the
        // wait ends. Until then it keeps the 0 from the menu start.
        Assert.Equal(mode, world.Prefs.GetInt("CurrentSelectedMode"));
        world.Run(1.95);
        Assert.True(world.Object("Modes").ActiveSelf);
        Assert.Equal(0, MainMenuScript.CurrentSelectedMode);
        world.Run(0.1);

        Assert.False(world.Object("Mode wait").ActiveSelf);
        Assert.False(world.Object("Modes").ActiveSelf);
        Assert.True(world.Object(panel).ActiveSelf);
        Assert.Equal(mode, MainMenuScript.CurrentSelectedMode);
        Assert.Equal(role, Game_Controller.Instance.Role);
    }

    [Fact]
    public void The_traditional_mode_loads_its_level_selection_through_the_loading_screen()
    {
        using GameWorld world = OnModePanel();

        Assert.True(world.Click("Traditional"));
        // Just before the 2 s are over, only the wait overlay is up. The loading screen takes over
        // afterwards and must reach the scene within one more second.
        world.Run(1.95);
        Assert.True(world.Object("Mode wait").ActiveSelf);
        Assert.False(world.Object("LoadingPanel").ActiveSelf);
        world.Driver.RunUntil(() => world.SceneName == "Mode1LevelSelection", 1, "the Traditional level selection");

        Assert.Equal(1, MainMenuScript.CurrentSelectedMode);
        Assert.Equal(1, world.Prefs.GetInt("CurrentSelectedMode"));
    }

    /// <summary>
    /// Unlike the cards above, this one has no wait and stores no mode, so CurrentSelectedMode is
    /// still 0 in the store.
    /// </summary>
    [Fact]
    public void The_second_tractor_list_opens_at_once_with_the_second_role()
    {
        using GameWorld world = OnModePanel();

        Assert.True(world.Click("Rododi Zizi 2"));

        Assert.True(world.Object("Second").ActiveSelf);
        Assert.False(world.Object("Modes").ActiveSelf);
        Assert.Equal(RoleType.Tractor2, Game_Controller.Instance.Role);
        Assert.Equal(0, world.Prefs.GetInt("CurrentSelectedMode"));
    }

    [Fact]
    public void The_new_mode_announcement_shows_once_in_the_life_of_the_saved_data()
    {
        var prefs = new MemoryPreferenceStore();
        // ModernMode at 1 brings up the notice and hides the lock on the traditional card. Showing
        // the notice stores NewModeUnloked as 1, which keeps it away from then on.
        prefs.SetInt("ModernMode", 1);
        using GameWorld world = OnModePanel(prefs);

        Assert.True(world.Object("New mode").ActiveSelf);
        Assert.Equal(1, prefs.GetInt("NewModeUnloked"));
        Assert.False(world.Object("Traditional lock").ActiveSelf);
        // Closed by hand, since the overlay fills the canvas and would lie over the "Modes Back"
        // button.
        world.Object("New mode").SetActive(false);
        Assert.True(world.Click("Modes Back"));
        Assert.True(world.Click("Play"));
        // 1.1 s is just past the 1 s wait after "Play", so the mode panel is open again when the
        // notice is checked.
        world.Run(1.1);
        Assert.True(world.Object("Modes").ActiveSelf);
        Assert.False(world.Object("New mode").ActiveSelf);

        world.Host.Scenes.LoadScene("Main Menu");
        world.Step();
        Assert.True(world.Click("Play"));
        world.Run(1.1);
        Assert.False(world.Object("New mode").ActiveSelf);
    }

    /// <summary>
    /// In a fresh store ModernMode is missing. Opening the panel still leaves TraditionalMode at 1,
    /// but NewModeUnloked stays 0, so the notice can still come later.
    /// </summary>
    [Fact]
    public void Without_the_traditional_win_there_is_no_announcement()
    {
        using GameWorld world = OnModePanel();

        Assert.False(world.Object("New mode").ActiveSelf);
        Assert.Equal(1, world.Prefs.GetInt("TraditionalMode"));
        Assert.Equal(0, world.Prefs.GetInt("NewModeUnloked"));
    }

    /// <summary>
    /// Uses the second list because its card opens it at once, so no clock time is needed between
    /// the clicks.
    /// </summary>
    [Fact]
    public void Back_walks_from_a_list_to_the_modes_and_to_the_title()
    {
        using GameWorld world = OnModePanel();
        Assert.True(world.Click("Rododi Zizi 2"));

        Assert.True(world.Click("Second Back"));
        Assert.True(world.Object("Modes").ActiveSelf);
        Assert.True(world.Click("Modes Back"));
        Assert.True(world.Object("Title").ActiveSelf);
        Assert.False(world.Object("Modes").ActiveSelf);
    }

    /// <summary>
    /// Calls AssignDelay directly in place of a click on "Play", which saves the 1 s wait. The step
    /// after it gives the newly shown panel a frame to start.
    /// </summary>
    private static GameWorld OnModePanel(MemoryPreferenceStore? prefs = null)
    {
        GameWorld world = MainMenuWorld.Start(prefs);
        world.Find<MainMenuScript>().AssignDelay();
        world.Step();
        return world;
    }
}
