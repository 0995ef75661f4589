/*
 * Drives the Traditional level selection through clicks, held buttons and keys, then checks what
 * is shown, which scene is active and which indices Level_Manager holds. One test arrives through
 * the main menu, while the others load the selection scene directly. The unlocked level in the
 * preference store decides which levels can be entered, so tests that need an open level seed it
 * before launch. TabTo moves the keyboard focus and InView tells whether a level button lies
 * inside the strip.
 */
using System.Numerics;
using Furrow.Content.Tests.Scenes.MainMenu;
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Traditional;

namespace Furrow.Content.Tests.Traditional;

/// <summary>
/// Level_Manager.levels and vehicle count from zero while widget names count from one, so index 1
/// goes with "Level Picture 2" and "Machine Mark 2".
/// </summary>
public class LevelSelectionPlaythroughTests
{
    [Fact]
    public void From_the_menu_the_player_clicks_to_the_second_level_and_lands_in_its_city_scene()
    {
        // An unlocked level of 2 opens the first two levels, which is why the lock on the second
        // is expected to be hidden.
        MemoryPreferenceStore prefs = MenuRun.Store((PrefKeys.TraditionalUnlockedLevel, 2));
        using GameRun run = MenuRun.InMenu(prefs);
        run.Click("Play");
        run.Driver.RunSeconds(1.1);
        run.Click("Traditional Play");
        run.AfterModePick();
        run.Driver.RunUntil(() => run.SceneName == SceneNames.Mode1LevelSelection, 5, "the Traditional level selection");
        run.Driver.Step(2);

        run.Click("Start Play");
        run.Driver.Step();
        Assert.True(run.Shown("Level Panel"));
        Assert.Equal("Harvest The Wheat Farm Using Wheat Harvestor", run.Driver.ReadText("Mission Text"));
        run.Click("Level Next");
        run.Driver.Step();
        Assert.Equal(1, Level_Manager.levels);
        Assert.True(run.Shown("Level Picture 2"));
        Assert.False(run.Shown("Level Lock 2"));
        Assert.Equal("0300", run.Driver.ReadText("Mission Reward Value"));
        run.Click("Level Start");
        Assert.True(run.Shown("Loading Screen"));

        // Waiting for any scene other than the selection lets the next assertion name the scene
        // that was really loaded, instead of timing out on a wrong one.
        run.Driver.RunUntil(() => run.SceneName != SceneNames.Mode1LevelSelection, 8, "the level's scene");
        Assert.Equal(TraditionalScenes.SceneOf(1), run.SceneName);
    }

    /// <summary>
    /// No unlocked level is stored here, so the second level is locked and starting it raises the
    /// notice. Escape works in two stages: the first press closes the notice and stays in the
    /// scene, the second leaves for the main menu.
    /// </summary>
    [Fact]
    public void The_keyboard_alone_reaches_a_locked_level_and_esc_closes_its_notice_then_leaves_for_the_menu()
    {
        using GameRun run = new GameRun().Launch();
        run.Host.Scenes.LoadScene(SceneNames.Mode1LevelSelection);
        run.Driver.Step(2);

        run.Driver.PressKey(Key.Enter);
        run.Driver.Step();
        Assert.True(run.Shown("Level Panel"));
        TabTo(run, "Level Next");
        run.Driver.PressKey(Key.Enter);
        run.Driver.Step();
        Assert.Equal(1, Level_Manager.levels);
        Assert.True(run.Shown("Level Lock 2"));
        TabTo(run, "Level Start");
        run.Driver.PressKey(Key.Enter);
        run.Driver.Step();
        Assert.True(run.Shown("Level Lock Notice"));

        run.Driver.PressKey(Key.Escape);
        run.Driver.Step();
        Assert.False(run.Shown("Level Lock Notice"));
        Assert.Equal(SceneNames.Mode1LevelSelection, run.SceneName);
        run.Driver.PressKey(Key.Escape);
        run.Driver.Step(2);
        Assert.Equal(SceneNames.MainMenu, run.SceneName);
    }

    [Fact]
    public void The_machine_picker_flies_to_the_next_machine_and_offers_it_for_its_price()
    {
        using GameRun run = new GameRun().Launch();
        run.Host.Scenes.LoadScene(SceneNames.Mode1LevelSelection);
        run.Driver.Step(2);

        run.Click("Start Machines");
        run.Driver.Step();
        run.Click("Machine Next");
        // The camera needs time to fly, so its distance to the second mark is measured after a
        // second rather than on the next frame.
        run.Driver.RunSeconds(1);

        Assert.Equal(1, Level_Manager.vehicle);
        Vector3 camera = run.Driver.FindWidgetObject("Machine Yard Camera").Transform.Position;
        Vector3 second = run.Driver.FindWidgetObject("Machine Mark 2").Transform.Position;
        Assert.InRange(Vector3.Distance(camera, second), 5f, 19f);
        Assert.True(run.Shown("Machine Buy"));
        Assert.Equal("Price : $ 500", run.Driver.ReadText("Machine Price"));
        run.Click("Machine Select");
        Assert.True(run.Shown("Machine Locked"));
    }

    [Fact]
    public void The_level_pictures_strip_scrolls_while_an_arrow_is_held_and_to_the_button_the_keyboard_reaches()
    {
        // With seven levels unlocked the last button can be chosen, so a refused click on it can
        // come from its being scrolled out of view and not from a lock.
        MemoryPreferenceStore prefs = MenuRun.Store((PrefKeys.TraditionalUnlockedLevel, 7));
        using GameRun run = new GameRun(prefs).Launch();
        run.Host.Scenes.LoadScene(SceneNames.Mode1LevelSelection);
        run.Driver.Step(2);
        run.Click("Start Play");
        run.Driver.Step();
        ScrollView strip = run.Driver.FindWidgetObject(Content.Scenes.Traditional.LevelSelection.LevelStrip.Name).GetComponent<ScrollView>()!;
        Assert.Equal(0f, strip.HorizontalNormalizedPosition);
        Assert.False(InView(run, "Level Button 7"));
        Assert.False(run.Driver.Click("Level Button 7"), "a hidden picture took the click");

        // Two seconds are enough to run the strip to its right end, where the normalized position
        // stops at exactly 1.
        run.Driver.HoldWidgetFor("Level Strip Right", 2);
        Assert.Equal(1f, strip.HorizontalNormalizedPosition);
        Assert.True(InView(run, "Level Button 7"));
        run.Click("Level Button 7");
        run.Driver.Step();
        Assert.Equal(6, Level_Manager.levels);
        Assert.True(run.Shown("Level Picture 7"));

        // Half a second back from the right end must leave the strip partway. "Level Button 1"
        // then needs the focus change to scroll it into view.
        run.Driver.HoldWidgetFor("Level Strip Left", 0.5);
        Assert.InRange(strip.HorizontalNormalizedPosition, 0.2f, 0.8f);
        TabTo(run, "Level Button 1");
        run.Driver.Step();
        Assert.True(InView(run, "Level Button 1"), "the keyboard's button stayed hidden");
    }

    /// <summary>
    /// Compares the horizontal edges only. Half a unit of slack on both sides keeps rounding from
    /// failing a button that sits flush with the strip's edge.
    /// </summary>
    private static bool InView(GameRun run, string name)
    {
        UiRect strip = run.Driver.WidgetRect(Content.Scenes.Traditional.LevelSelection.LevelStrip.Name), button = run.Driver.WidgetRect(name);
        return button.X >= strip.X - 0.5f && button.X + button.Width <= strip.X + strip.Width + 0.5f;
    }

    /// <summary>
    /// Presses Tab until the named widget has the focus, giving up after 40 presses so that an
    /// unreachable widget fails the assertion instead of looping for ever. If the widget is already
    /// focused, no key is pressed.
    /// </summary>
    private static void TabTo(GameRun run, string name)
    {
        UiSystem ui = run.Host.RequireService<UiSystem>();
        for (int i = 0; i < 40 && ui.Focused?.SceneObject.Name != name; i++)
        {
            run.Driver.PressKey(Key.Tab);
        }

        Assert.Equal(name, ui.Focused?.SceneObject.Name);
    }
}
