/*
 * Drives the gameplay screen headless and checks its panels, buttons and hints by their object
 * names. The screen opens on the choice of day or night, so most tests click one of these before
 * anything else. Game-over and win states are set on the manager directly instead of being played
 * out, and the driver then runs time until the panels have followed. Pausing shows as a clock time
 * scale of 0, which resuming or leaving has to put back to 1.
 */
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Game.Core;
using Furrow.Packages.Controls;

namespace Furrow.Content.Tests.Templates;

public class GameplayScreenTests
{
    [Theory]
    [InlineData("pauseBtn", true)]
    [InlineData("timerText", true)]
    [InlineData("coinText", true)]
    [InlineData("FuelBar", true)]
    [InlineData("HealthBar", true)]
    [InlineData("progressSlider", false)]
    [InlineData("GuideLine", false)]
    [InlineData("CarCanves", false)]
    [InlineData("tpControl", false)]
    [InlineData("raceBtnArrow", false)]
    [InlineData("attachTool", false)]
    [InlineData("releaseTool", false)]
    [InlineData("attachToolBtn", false)]
    [InlineData("deAttachToolBtn", false)]
    [InlineData("dropseed_button", false)]
    [InlineData("tutorialPanel (10)", false)]
    [InlineData("EnvSelection", true)]
    [InlineData("pauseScreen", false)]
    [InlineData("reviveScreen", false)]
    [InlineData("gameWinScreen", false)]
    [InlineData("gameOverScreen", false)]
    [InlineData("ratePanel", false)]
    [InlineData("loadingPanel", false)]
    public void Every_object_the_level_manager_switches_is_there_by_its_name_and_starts_as_it_should(string name, bool active)
    {
        using var run = new HudRun();

        // Searches the whole scene tree, because many of these objects start switched off and must
        // still be found.
        Transform? found = Find(run, name);
        Assert.NotNull(found);
        // ActiveSelf is the object's own switch, so the expected value holds even where a parent
        // is off.
        Assert.Equal(active, found.SceneObject.ActiveSelf);
    }

    [Fact]
    public void The_pause_button_opens_the_pause_panel_after_its_advertisement_and_resume_closes_it()
    {
        using var run = new HudRun();
        run.Click("Day");
        Assert.False(run.Hud.EnvSelection.ActiveSelf);

        run.Click("pauseBtn");
        // The panel comes up only after the advertisement, so a check right after the click would
        // be too early.
        run.Driver.RunSeconds(2.2);
        Assert.True(run.Hud.pauseScreen.ActiveSelf);
        Assert.Equal(0f, run.Host.Clock.TimeScale);

        // The pause key also closes the open panel, and time must run again once it has.
        run.Driver.PressKey(Key.Escape);
        run.Driver.Step(2);
        Assert.False(run.Hud.pauseScreen.ActiveSelf);
        Assert.Equal(1f, run.Host.Clock.TimeScale);
    }

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void A_pause_key_with_no_panel_up_pauses_like_the_pause_button(Key key)
    {
        using var run = new HudRun();
        run.Click("Day");

        run.Driver.PressKey(key);
        // The key goes through the same wait as the button, hence the same 2.2 s.
        run.Driver.RunSeconds(2.2);

        Assert.True(run.Hud.pauseScreen.ActiveSelf);
        Assert.Equal(0f, run.Host.Clock.TimeScale);
    }

    [Fact]
    public void Main_menu_from_the_pause_panel_leaves_with_time_running()
    {
        using var run = new HudRun();
        run.Click("Night");
        // Calls the manager instead of clicking the button, so this test doesn't wait for the
        // advertisement.
        run.Manager.OnPauseClick();
        run.Driver.Step();

        run.Click("PauseMainMenu");
        run.Driver.Step();

        Assert.Equal(SceneNames.MainMenu, run.Host.Scenes.ActiveSceneName);
        // The clock belongs to the host and not to the scene, so a scale left at 0 would freeze
        // the menu.
        Assert.Equal(1f, run.Host.Clock.TimeScale);
    }

    [Theory]
    [InlineData("raceBtn", ControlNames.Gas)]
    [InlineData("brakeBtn", ControlNames.Brake)]
    [InlineData("leftBtn", ControlNames.SteerLeft)]
    [InlineData("rightBtn", ControlNames.SteerRight)]
    [InlineData("cameraBtn", ControlNames.Camera)]
    public void The_driving_buttons_hold_their_input_while_pressed(string button, string input)
    {
        using var run = new HudRun();
        run.Click("Day");
        // The driving controls start switched off, so they are turned on and given a frame before
        // the press.
        run.Hud.CarCanves.SetActive(true);
        run.Driver.Step();
        InputManager manager = run.Driver.Input();

        run.Driver.PressWidget(button);
        // Held over several frames to show that the input stays down and is not a single pulse.
        run.Driver.Step(3);
        Assert.True(manager.GetButton(input));
        run.Driver.ReleasePointer();
        run.Driver.Step();

        Assert.False(manager.GetButton(input));
    }

    [Fact]
    public void An_expired_revive_ends_in_the_game_over_screen_which_counts_up_the_time_used()
    {
        using var run = new HudRun();
        run.Click("Day");
        // Takes the level past one minute. Even with the 11 s spent on the revive screen it makes
        // 75 s, so the minutes read 01 either way.
        run.Driver.RunSeconds(64);
        (run.Manager.gameOver, run.Manager.gameOverScenario) = (true, Game.Missions.LevelManager.GameOverScenario.FuelEnd);
        // Opened only after the manager's game-over flags are set, which stands in for running out
        // of fuel.
        run.Hud.reviveScreen.SetActive(true);
        run.Driver.RunSeconds(5.5);
        Assert.Equal("5", run.Driver.ReadText("ReviveSeconds"));

        // Brings the time on the revive screen to 11 s, by which the offer has run out.
        run.Driver.RunSeconds(5.5);

        Assert.True(run.Hud.gameOverScreen.ActiveSelf);
        Assert.False(run.Hud.reviveScreen.ActiveSelf);
        Assert.Equal("01:", run.Driver.ReadText("GameOverTime Minutes"));
    }

    [Fact]
    public void The_win_screen_gives_way_to_the_results_and_next_plays_the_next_level()
    {
        using var run = new HudRun();
        run.Click("Day");
        run.Manager.gameWin = true;
        run.Hud.gameWinScreen.SetActive(true);
        // Gives the win screen time to hand over to the results panel.
        run.Driver.RunSeconds(5.5);
        Assert.True(run.Hud.GamewinScreen.lvlCompletePanel!.ActiveSelf);
        Assert.Equal("1", run.Driver.ReadText("lvltext"));

        run.Click("WinNext");
        run.Driver.RunSeconds(0.5);

        Assert.Equal(SceneNames.Env1, run.Host.Scenes.ActiveSceneName);
        Assert.Equal(2, Game_Controller.Instance.levelNumber);
        // The next level opens on the choice of day or night again, as the first one did.
        Assert.True(run.Hud.EnvSelection.ActiveSelf);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(2560, 1440)]
    public void Nothing_on_the_driving_screen_overlaps_at_the_common_window_sizes(int width, int height)
    {
        using var run = new HudRun(width, height);
        run.Click("Day");
        // Switches on the widgets that start hidden, so the layout is checked at its fullest.
        run.Hud.CarCanves.SetActive(true);
        run.Hud.ProgressSlider.SceneObject.SetActive(true);
        // The guide line is asked for 5 s and only one frame follows, so it is still up when
        // measured.
        run.Hud.TimeToLive.GuidePlayer("Drive to the field.", 5f);
        run.Hud.raceBtnArrow.SetActive(true);
        run.Driver.Step();
        string[] widgets =
        [
            "pauseBtn", "ClockPanel", "progressSlider", "GuideLine", "CoinCounter", "StatusPanel", "leftBtn", "rightBtn",
            "brakeBtn", "raceBtn", "raceBtnArrow", "cameraBtn",
        ];
        // Keeps the order of the names, so one index serves both arrays in the messages below.
        UiRect[] rects = [.. widgets.Select(run.Driver.WidgetRect)];

        for (int i = 0; i < rects.Length; i++)
        {
            // A widget may touch the window's edge: at a width of 1280 an XMax of 1280 passes.
            Assert.True(rects[i].X >= 0 && rects[i].XMax <= width && rects[i].Y >= 0 && rects[i].YMax <= height, $"{widgets[i]} leaves the window: {rects[i]}");
            for (int j = i + 1; j < rects.Length; j++)
            {
                Assert.False(Overlap(rects[i], rects[j]), $"{widgets[i]} overlaps {widgets[j]}");
            }
        }
    }

    // The arrows point at on-screen buttons a keyboard player never looks at, so their captions name the key bound now,
    // and the pad's control once the pad is used; the walking caption stays clear of the minimap above the joystick.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    public void The_hint_arrows_name_the_keys_bound_now_and_the_walking_caption_keeps_off_the_minimap(int width, int height)
    {
        using var run = new HudRun(width, height);
        InputManager input = run.Host.RequireService<InputManager>();
        // Only forward and left are rebound. Brake and right keep S and D, so the captions must
        // mix new keys with old: "Walk: I J S D".
        input.Rebind(BindingSlot.Positive(ControlNames.Vertical), Key.I);
        input.Rebind(BindingSlot.Negative(ControlNames.Horizontal), Key.J);
        run.Click("Day");
        SceneObject[] arrows = [run.Manager.raceBtnArrow!, run.Manager.brakeBtnArrow!, run.Manager.leftBtnArrow!, run.Manager.joyStickArrow!];
        foreach (SceneObject arrow in arrows)
        {
            // The buttons that carry the arrows may be hidden themselves, and an arrow shows only
            // if its parent is on too.
            arrow.Transform.Parent!.SceneObject.SetActive(true);
            arrow.SetActive(true);
        }

        run.Driver.Step();
        Assert.Equal(["Hold I", "Press S", "Press J", "Walk: I J S D"], arrows.Select(Caption));
        UiRect walk = run.Driver.WidgetRect("joyStickArrow Caption");
        Assert.False(Overlap(walk, run.Driver.WidgetRect("Minimap")), $"the walking caption {walk} lies on the minimap");

        // A pad state with a button down counts as using the pad, so the captions change over on
        // the next frame.
        run.Input.Gamepad = new GamepadState(true, default, default, 0f, 0f, GamepadButtons.B);
        run.Driver.Step();
        // Only the three driving arrows are compared here; the walking arrow is the fourth and is
        // left out.
        Assert.Equal(["Hold RT", "Press LT", "Press D-pad left"], arrows[..3].Select(Caption));
    }

    /// <summary>
    /// Single throws unless the arrow has exactly one text below it.
    /// </summary>
    private static string Caption(SceneObject arrow) => arrow.GetComponentsInChildren<Text>().Single().Value;

    /// <summary>
    /// Strict comparisons let edges touch: a box ending at x = 100 does not overlap one that starts
    /// there.
    /// </summary>
    private static bool Overlap(UiRect a, UiRect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;

    /// <summary>
    /// Depth-first search from each root in turn: the first match wins, and null means that no
    /// object has the name. Nothing here looks at the active state, so hidden objects are found as
    /// well.
    /// </summary>
    private static Transform? Find(HudRun run, string name)
    {
        foreach (SceneObject root in run.Host.Scenes.ActiveScene.Roots)
        {
            if (root.Name == name)
            {
                return root.Transform;
            }

            if (FindIn(root.Transform, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Tests the children and what lies below them but not the parent itself, which is why Find
    /// compares each root's name first.
    /// </summary>
    private static Transform? FindIn(Transform parent, string name)
    {
        foreach (Transform child in parent.Children)
        {
            // A child is tested before its own descendants, so on a shared name the upper object
            // of a branch is returned.
            if (child.SceneObject.Name == name)
            {
                return child;
            }

            if (FindIn(child, name) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
