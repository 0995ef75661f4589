/*
 * Checks which button receives a press, release or click, and what happens to a held button when
 * things change under it. Each test builds a scene in a UiWorld, hooks counters or event lists to
 * buttons, then feeds input through the driver or the touch source and steps frames. The table
 * test gets its scenes from Build, which turns a setup name from Setups into a button plus
 * whatever covers or disables it. The names must match between the two, since Build ignores one it
 * does not know.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;

namespace Furrow.Engine.Tests.Interface;

public class ClickDispatchTests
{
    public static TheoryData<string, bool, bool> Setups => new()
    {
        // how the "Play" button is set up or covered, whether a click by name reaches it, whether the cover button gets it
        { "plain", true, false },
        { "covered by a later image", false, false },
        { "covered by a later image with hits off", true, false },
        { "covered by a non-interactable button", false, false },
        { "covered by a group that lets the pointer through", true, false },
        { "covered on a canvas drawn beneath", true, false },
        { "covered on a canvas drawn on top", false, true },
        { "under a disabled cover canvas", true, false },
        { "inactive", false, false },
        { "under an inactive parent", false, false },
        { "not interactable", false, false },
        { "in a group that is not interactable", false, false },
        { "its canvas disabled", false, false },
        { "label on top takes the hit", true, false },
    };

    /// <summary>
    /// Clicks at Play whatever lies over it, then compares three results: Play's own count, the
    /// driver's return value and the cover's count. With the cover canvas on top, Play gets 0, the
    /// driver reports false and Cover gets 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(Setups))]
    public void A_click_by_name_reaches_only_the_topmost_live_widget(string setup, bool reaches, bool coverGetsIt)
    {
        int clicks = 0;
        int coverClicks = 0;
        using var world = new UiWorld(scene => Build(scene, setup));
        world.Find<Button>("Play").OnClick.Add(() => clicks++);
        // Matches only when the setup has a Cover with a Button; an image cover or no cover leaves
        // coverClicks at 0.
        if (world.Scene.FindByName("Cover")?.GetComponent<Button>() is { } cover)
        {
            cover.OnClick.Add(() => coverClicks++);
        }

        bool reported = world.Driver.Click("Play");

        Assert.Equal(reaches ? 1 : 0, clicks);
        Assert.Equal(reaches, reported);
        Assert.Equal(coverGetsIt ? 1 : 0, coverClicks);
    }

    /// <summary>
    /// Makes the canvas with sort order 5 and Play first, then applies the one change the setup
    /// names. "plain" has no case and keeps the bare button.
    /// </summary>
    private static void Build(Scene scene, string setup)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas", sortOrder: 5);
        Transform parent = canvas.Transform;
        // The parent has to exist before Play is moved under it; it is switched off later, in the
        // switch.
        if (setup == "under an inactive parent")
        {
            parent = UiObjects.CreateStretched(canvas.Transform, "Menu").Transform;
        }

        Button play = UiWorld.CentreButton(scene, "Play", canvas);
        // Dropping the world pose keeps Play's local placement, so it is laid out from its anchors
        // under the new parent.
        play.Transform.SetParent(parent, keepWorldPose: false);
        var centre = new Vector2(0.5f);
        var coverSize = new Vector2(600, 400);
        switch (setup)
        {
            case "covered by a later image":
                // Created after Play under the same canvas, so it is the later sibling and is
                // drawn over it.
                UiObjects.CreateImage(canvas.Transform, "Cover", centre, Vector2.Zero, coverSize);
                break;
            case "covered by a later image with hits off":
                UiObjects.CreateImage(canvas.Transform, "Cover", centre, Vector2.Zero, coverSize).RaycastTarget = false;
                break;
            case "covered by a non-interactable button":
                UiObjects.CreateButton(canvas.Transform, "Cover", centre, Vector2.Zero, coverSize).Interactable = false;
                break;
            case "covered by a group that lets the pointer through":
                UiObjects.CreateImage(canvas.Transform, "Cover", centre, Vector2.Zero, coverSize)
                    .SceneObject.AddComponent<CanvasGroup>().BlocksRaycasts = false;
                break;
            case "covered on a canvas drawn beneath":
            case "covered on a canvas drawn on top":
            case "under a disabled cover canvas":
                // Play's canvas has order 5, so 4 puts the cover beneath it and 6 on top. The
                // disabled cover also gets 6, so that only its Enabled flag keeps it from taking
                // the click.
                Canvas other = UiObjects.CreateCanvas(scene, "Other", setup.EndsWith("beneath", StringComparison.Ordinal) ? 4 : 6);
                UiObjects.CreateButton(other.Transform, "Cover", centre, Vector2.Zero, coverSize);
                other.Enabled = setup != "under a disabled cover canvas";
                break;
            case "inactive":
                play.SceneObject.SetActive(false);
                break;
            case "under an inactive parent":
                // Play itself stays active here; only its parent is off.
                parent.SceneObject.SetActive(false);
                break;
            case "not interactable":
                play.Interactable = false;
                break;
            case "in a group that is not interactable":
                // The group sits on the canvas object, so Play must pick up the setting from an
                // ancestor.
                canvas.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
                break;
            case "its canvas disabled":
                canvas.Enabled = false;
                break;
            case "label on top takes the hit":
                // The caption is a child of Play and lies over its centre, yet the click must
                // still count for Play.
                UiObjects.CreateText(play.Transform, "Caption", "PLAY", centre, Vector2.Zero, new Vector2(300, 120));
                break;
        }
    }

    /// <summary>
    /// A and B are centred a quarter and three quarters across the canvas, so their 200-wide rects
    /// cannot overlap.
    /// </summary>
    [Fact]
    public void Press_on_one_button_and_release_on_another_clicks_neither()
    {
        int clicks = 0;
        using var world = new UiWorld(scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            UiObjects.CreateButton(canvas.Transform, "A", new Vector2(0.25f, 0.5f), Vector2.Zero, new Vector2(200, 100));
            UiObjects.CreateButton(canvas.Transform, "B", new Vector2(0.75f, 0.5f), Vector2.Zero, new Vector2(200, 100));
        });
        Button a = world.Find<Button>("A");
        Button b = world.Find<Button>("B");
        a.OnClick.Add(() => clicks++);
        b.OnClick.Add(() => clicks++);
        int ups = 0;
        a.OnPointerUp.Add(() => ups++);

        world.Driver.PressWidget("A");
        world.Driver.MovePointer(world.Driver.WidgetRect("B").Center);
        world.Driver.Step();
        // A hold belongs to the widget that was pressed, not to the one now under the pointer.
        Assert.True(a.IsHeld);
        Assert.False(b.IsHeld);
        world.Driver.ReleasePointer();

        Assert.Equal(0, clicks);
        // The up event goes to A although the pointer was let go over B.
        Assert.Equal(1, ups);
        Assert.False(a.IsHeld);
    }

    [Fact]
    public void Clicks_work_while_the_world_is_frozen()
    {
        int clicks = 0;
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene, "Resume"));
        world.Find<Button>("Resume").OnClick.Add(() => clicks++);
        // Stops game time; input must still be handled. The second click shows that the first
        // press was fully released.
        world.Host.Clock.TimeScale = 0f;

        Assert.True(world.Driver.Click("Resume"));
        Assert.True(world.Driver.Click("Resume"));
        Assert.Equal(2, clicks);
    }

    /// <summary>
    /// Holds for half a second and checks both the event order and what a component sees in its
    /// frame updates.
    /// </summary>
    [Fact]
    public void A_held_button_raises_down_once_stays_held_and_raises_up_once()
    {
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene, "raceBtn"));
        Button gas = world.Find<Button>("raceBtn");
        var events = new List<string>();
        gas.OnPointerDown.Add(() => events.Add("down"));
        gas.OnPointerUp.Add(() => events.Add("up"));
        gas.OnClick.Add(() => events.Add("click"));
        FrameRecorder recorder = world.Scene.CreateObject("car").AddComponent<FrameRecorder>();
        // Samples IsHeld once per update, as gameplay code polling the button would.
        recorder.Read = () => gas.IsHeld ? "gas" : "-";

        world.Driver.HoldWidgetFor("raceBtn", 0.5);
        // Runs one more frame after the release, so a button stuck down would add a further "gas"
        // entry.
        world.Driver.Step();

        Assert.Equal(["down", "up", "click"], events);
        // Half a second at 60 frames per second is 30 updates, with no frame lost at the press or
        // the release.
        Assert.Equal(30, recorder.Frames.Count(f => f == "gas"));
        // The pointer still rests on the button, so it goes back to Highlighted and not to Normal.
        Assert.Equal(SelectionState.Highlighted, gas.State);
    }

    /// <summary>
    /// Takes a pressed button away in three ways; each must give one up event and no click.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("made non-interactable")]
    [InlineData("group made non-interactable")]
    public void A_held_button_that_goes_away_lets_go_without_a_click(string how)
    {
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene, "brakeBtn"));
        Button brake = world.Find<Button>("brakeBtn");
        var events = new List<string>();
        brake.OnPointerUp.Add(() => events.Add("up"));
        brake.OnClick.Add(() => events.Add("click"));
        world.Driver.PressWidget("brakeBtn");

        switch (how)
        {
            case "hidden":
                brake.SceneObject.SetActive(false);
                break;
            case "made non-interactable":
                brake.Interactable = false;
                break;
            default:
                // The button's parent is the canvas object, so this blocks it through a group
                // while its own Interactable stays true.
                brake.Transform.Parent!.SceneObject.AddComponent<CanvasGroup>().Interactable = false;
                break;
        }

        // Gives the interface a frame to notice the change before the finger lifts. The later
        // release must not raise a second up.
        world.Driver.Step();
        world.Driver.ReleasePointer();

        Assert.Equal(["up"], events);
        Assert.False(brake.IsHeld);
    }

    [Fact]
    public void Two_fingers_hold_two_buttons_at_once()
    {
        using var world = new UiWorld(scene =>
        {
            Canvas canvas = UiObjects.CreateCanvas(scene, "Canvas");
            UiObjects.CreateButton(canvas.Transform, "leftBtn", new Vector2(0.1f, 0.2f), Vector2.Zero, new Vector2(160, 160));
            UiObjects.CreateButton(canvas.Transform, "raceBtn", new Vector2(0.9f, 0.2f), Vector2.Zero, new Vector2(160, 160));
        });
        // Touches are set by finger index, and each finger keeps its own pressed widget.
        world.Source.SetTouch(0, world.Driver.WidgetRect("leftBtn").Center);
        world.Source.SetTouch(1, world.Driver.WidgetRect("raceBtn").Center);
        world.Driver.Step();
        Assert.True(world.Find<Button>("leftBtn").IsHeld && world.Find<Button>("raceBtn").IsHeld);

        // Lifting finger 0 must not disturb the hold of finger 1.
        world.Source.LiftTouch(0);
        world.Driver.Step();
        Assert.False(world.Find<Button>("leftBtn").IsHeld);
        Assert.True(world.Find<Button>("raceBtn").IsHeld);
    }

    [Fact]
    public void Hover_highlights_and_the_tint_reaches_the_draw_list()
    {
        using var world = new UiWorld(scene => UiWorld.CentreButton(scene));
        Button play = world.Find<Button>("Play");
        world.Driver.MovePointer(world.Driver.WidgetRect("Play").Center);
        world.Driver.Step();
        Assert.Equal(SelectionState.Highlighted, play.State);

        // No frame is stepped between this change and the draw list, so the tint has to be current
        // when the list is collected.
        play.Interactable = false;
        var items = new List<UiDrawItem>();
        world.Ui.CollectDrawList(items);
        UiDrawItem background = Assert.Single(items, i => i.Graphic.SceneObject.Name == "Play");
        Assert.Equal(TintColors.Default.Disabled, background.Color);
    }
}
