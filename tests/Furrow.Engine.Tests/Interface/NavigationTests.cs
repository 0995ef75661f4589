/*
 * Checks keyboard and gamepad focus: moving between widgets, pressing them, going back, and which
 * panel owns the focus. Menu builds a canvas with a UiPanel and a column of buttons, and FocusName
 * turns the current focus into a name that can be compared. Tests send keys or pad states through
 * the driver and then read the focus, event logs or widget values. A direction or button counts
 * once when it goes down, so presses are separated by frames with it released.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Interface;

public class NavigationTests
{
    /// <summary>
    /// Stacks the buttons downwards from y 200 in steps of 150, since +Y is up here. The creation
    /// order is therefore also the order from top to bottom.
    /// </summary>
    private static UiPanel Menu(Scene scene, string name, int sortOrder, params string[] buttons)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, name, sortOrder);
        UiPanel panel = canvas.SceneObject.AddComponent<UiPanel>();
        float y = 200;
        foreach (string button in buttons)
        {
            UiObjects.CreateButton(canvas.Transform, button, new Vector2(0.5f), new Vector2(0, y), new Vector2(400, 100), button);
            y -= 150;
        }

        return panel;
    }

    /// <summary>
    /// Gives "-" both when nothing has the focus and when the focused widget does not report
    /// IsFocused.
    /// </summary>
    private static string FocusName(UiWorld world) => world.Ui.Focused is { IsFocused: true } f ? f.SceneObject.Name : "-";

    [Fact]
    public void Tab_walks_the_focus_order_and_shift_tab_walks_back()
    {
        using var world = new UiWorld(scene => Menu(scene, "MainMenu", 0, "Play", "Options", "Quit"));
        var seen = new List<string>();
        // Holds the given keys together for one frame, so Shift and Tab count as a pair. The
        // second frame, with the keys up, makes the next Tab a new press.
        void Press(params Key[] keys)
        {
            foreach (Key k in keys)
            {
                world.Driver.HoldKey(k);
            }

            world.Driver.Step();
            world.Source.ReleaseAll();
            world.Driver.Step();
            seen.Add(FocusName(world));
        }

        seen.Add(FocusName(world));
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.Tab);
        Press(Key.LeftShift, Key.Tab);

        // The first Tab only enters the panel at Play. The fourth wraps from Quit to Play, and
        // Shift+Tab wraps the other way.
        Assert.Equal(["-", "Play", "Options", "Quit", "Play", "Quit"], seen);
    }

    /// <summary>
    /// Runs once at normal speed and once with game time stopped, as menus must work in both.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void Enter_clicks_the_focused_widget_and_escape_raises_back(float timeScale)
    {
        using var world = new UiWorld(scene => Menu(scene, "PausePanel", 0, "Resume", "Restart"));
        world.Host.Clock.TimeScale = timeScale;
        var log = new List<string>();
        world.Find<Button>("Restart").OnClick.Add(() => log.Add("restart"));
        world.Ui.BackPressed += panel => log.Add($"back from {panel?.SceneObject.Name}");

        world.Driver.PressKey(Key.Down);
        // The first Down only gives Resume the focus; this one moves on to Restart.
        world.Driver.PressKey(Key.Down);
        Assert.Equal("Restart", FocusName(world));
        world.Driver.PressKey(Key.Enter);
        world.Driver.PressKey(Key.Escape);

        Assert.Equal(["restart", "back from PausePanel"], log);
        // Escape is not a click, so the last clicked widget is still Restart.
        Assert.Equal("Restart", world.Ui.LastClicked?.SceneObject.Name);
    }

    [Fact]
    public void The_pad_moves_with_the_stick_presses_with_a_and_goes_back_with_b()
    {
        using var world = new UiWorld(scene => Menu(scene, "MainMenu", 0, "Play", "Options"));
        int options = 0;
        int backs = 0;
        world.Find<Button>("Options").OnClick.Add(() => options++);
        world.Ui.BackPressed += _ => backs++;
        void Pad(Vector2 stick, GamepadButtons buttons, int frames = 1)
        {
            world.Driver.SetGamepad(new GamepadState(true, stick, default, 0, 0, buttons));
            world.Driver.Step(frames);
        }

        // Stick y is negative for down. This push focuses Play; the centred frame after it lets
        // the next push count as a new move, to Options.
        Pad(new Vector2(0, -1), GamepadButtons.None);
        Pad(Vector2.Zero, GamepadButtons.None);
        Pad(new Vector2(0, -1), GamepadButtons.None);
        Pad(Vector2.Zero, GamepadButtons.A);
        Pad(Vector2.Zero, GamepadButtons.None);
        Pad(Vector2.Zero, GamepadButtons.B);

        Assert.Equal((1, 1), (options, backs));
    }

    [Fact]
    public void Holding_a_direction_repeats_after_a_delay()
    {
        using var world = new UiWorld(scene => Menu(scene, "List", 0, "A", "B", "C", "D", "E"));
        world.Driver.PressKey(Key.Down);
        Assert.Equal("A", FocusName(world));

        // The first frame moves, then 0.4 s pass before the first repeat, then one every 0.12 s.
        world.Driver.HoldKey(Key.Down);
        // At 60 frames per second, frame 1 moves to B and the delay of 24 frames ends on frame 25,
        // so B still has the focus here.
        world.Driver.Step(24);
        Assert.Equal("B", FocusName(world));
        world.Driver.Step();
        Assert.Equal("C", FocusName(world));
        // A repeat of 0.12 s is 7.2 frames, so seven are too few and the eighth moves to D.
        world.Driver.Step(7);
        Assert.Equal("C", FocusName(world));
        world.Driver.Step();
        Assert.Equal("D", FocusName(world));
    }

    [Fact]
    public void The_front_panel_owns_the_focus_and_a_hud_takes_none()
    {
        using var world = new UiWorld(scene =>
        {
            // The Hud has the highest sort order but no UiPanel, so its button cannot take the
            // focus.
            Canvas hud = UiObjects.CreateCanvas(scene, "Hud", 10);
            UiObjects.CreateButton(hud.Transform, "raceBtn", new Vector2(0.9f, 0.1f), Vector2.Zero, new Vector2(160, 160));
            Menu(scene, "Settings", 0, "Sound", "Back");
            // Both menus have sort order 0, so the priority decides that Exit is in front.
            Menu(scene, "Exit", 0, "Yes", "No").Priority = 1;
        });
        world.Driver.PressKey(Key.Tab);
        Assert.Equal("Yes", FocusName(world));

        world.Driver.FindWidgetObject("Exit").SetActive(false);
        world.Driver.Step();
        // Focus passes to the remaining panel without another key press.
        Assert.Equal("Sound", FocusName(world));

        world.Driver.FindWidgetObject("Settings").SetActive(false);
        var backs = new List<UiPanel?>();
        world.Ui.BackPressed += backs.Add;
        world.Driver.PressKey(Key.Tab);
        world.Driver.PressKey(Key.Escape);
        Assert.Null(world.Ui.Focused);
        // With no panel left, Escape still raises the event once, with null for the panel.
        Assert.Equal([null], backs);
    }

    [Fact]
    public void A_focused_slider_steps_with_left_and_right()
    {
        using var world = new UiWorld(scene =>
        {
            UiPanel panel = Menu(scene, "Settings", 0, "Back");
            // Placed below Back and created after it, so the second Tab reaches it.
            RectTransform rect = UiObjects.CreateRect(panel.Transform, "Volume", new Vector2(0.5f), new Vector2(0, -300), new Vector2(600, 40));
            rect.SceneObject.AddComponent<Image>();
            Slider slider = rect.SceneObject.AddComponent<Slider>();
            slider.MaxValue = 10;
            slider.WholeNumbers = true;
            slider.Value = 5;
        });
        world.Driver.PressKey(Key.Tab);
        world.Driver.PressKey(Key.Tab);
        Assert.Equal("Volume", FocusName(world));

        world.Driver.PressKey(Key.Right);
        world.Driver.PressKey(Key.Right);
        world.Driver.PressKey(Key.Left);

        // Left and Right change the value by whole steps instead of moving the focus: 5 + 1 + 1 -
        // 1 = 6.
        Assert.Equal(6f, world.Find<Slider>("Volume").Value);
    }

    [Fact]
    public void Moving_the_pointer_hides_the_focus_highlight()
    {
        using var world = new UiWorld(scene => Menu(scene, "MainMenu", 0, "Play", "Quit"));
        world.Driver.PressKey(Key.Tab);
        Assert.Equal("Play", FocusName(world));
        Assert.Equal(SelectionState.Highlighted, world.Find<Button>("Play").State);

        // A corner of the window away from both buttons, so hovering cannot highlight either of
        // them.
        world.Driver.MovePointer(new Vector2(5, 5));
        world.Driver.Step();

        Assert.Equal("-", FocusName(world));
        Assert.Equal(SelectionState.Normal, world.Find<Button>("Play").State);
    }
}
