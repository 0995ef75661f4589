/*
 * Checks that an on-screen button feeds the same named input as the key, the pad and direct calls
 * from code. The scene builder places a widget whose ButtonName is "Mount"; the tests drive it
 * through the driver and read the result from the input manager by that name. Feeds are merged
 * before the edges are worked out, so overlapping ones make a single press, and a widget that is
 * hidden must give up its hold.
 */
using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Scenes;
using Furrow.Engine.Tests.Interface;

namespace Furrow.Engine.Tests.Input;

public class VirtualButtonTests
{
    /// <summary>Gameplay's view: counts "Mount" presses from its own update, through the component's input.</summary>
    private sealed class MountReader : Component
    {
        public int Downs { get; private set; }

        protected internal override void OnUpdate()
        {
            // Counts frames with a down edge, so a second press caused by overlapping feeds would
            // show as 2.
            if (this.Input.GetButtonDown("Mount"))
            {
                Downs++;
            }
        }
    }

    private static void MountButton(Scene scene)
    {
        Canvas canvas = UiObjects.CreateCanvas(scene, "Hud");
        RectTransform rect = UiObjects.CreateRect(canvas.Transform, "MountBtn", new Vector2(1, 0), new Vector2(-40, 40), new Vector2(180, 180));
        rect.SceneObject.AddComponent<Image>();
        // The name is the only link between the widget and the input; it must equal the one the
        // tests read.
        rect.SceneObject.AddComponent<VirtualButton>().ButtonName = "Mount";
    }

    [Theory]
    [InlineData("key E")]
    [InlineData("pad A")]
    [InlineData("on-screen button")]
    [InlineData("code")]
    public void Mount_reads_the_same_whatever_feeds_it(string feed)
    {
        using var world = new UiWorld(MountButton);
        FrameRecorder recorder = world.Scene.CreateObject("recorder").AddComponent<FrameRecorder>();
        InputManager input = world.Input;
        recorder.Read = () => $"{(input.GetButtonDown("Mount") ? "D" : "-")}{(input.GetButton("Mount") ? "H" : "-")}{(input.GetButtonUp("Mount") ? "U" : "-")}";
        // One idle frame gives the leading "---", proving that nothing is held before the feed
        // starts.
        world.Driver.Step();

        // Whichever branch runs must take exactly three frames, two held and one for the release,
        // because the expected sequence is shared. PressKey and HoldWidget step the release frame
        // themselves; the pad and code branches spell it out.
        switch (feed)
        {
            case "key E":
                world.Driver.PressKey(Key.E, frames: 2);
                break;
            case "pad A":
                // The pad goes down and up through its whole state, connected both times, so only
                // the A button changes.
                world.Driver.SetGamepad(new GamepadState(true, default, default, 0, 0, GamepadButtons.A));
                world.Driver.Step(2);
                world.Driver.SetGamepad(new GamepadState(true, default, default, 0, 0, GamepadButtons.None));
                world.Driver.Step();
                break;
            case "on-screen button":
                world.Driver.HoldWidget("MountBtn", frames: 2);
                break;
            default:
                world.Driver.HoldButton("Mount");
                world.Driver.Step(2);
                world.Driver.ReleaseButton("Mount");
                world.Driver.Step();
                break;
        }

        Assert.Equal(["---", "DH-", "-H-", "--U"], recorder.Frames);
    }

    [Fact]
    public void Holding_the_key_and_the_widget_together_makes_one_press()
    {
        using var world = new UiWorld(MountButton);
        MountReader reader = world.Scene.CreateObject("tractor").AddComponent<MountReader>();

        world.Driver.HoldKey(Key.E);
        world.Driver.Step();
        // The widget is pressed and let go while E stays down, so the button must neither go down
        // again nor come up here.
        world.Driver.HoldWidget("MountBtn", frames: 3);
        // Only now has the last feed let go, and the next frame has to read the button as
        // released.
        world.Driver.ReleaseKey(Key.E);
        world.Driver.Step();

        Assert.Equal(1, reader.Downs);
        Assert.False(world.Input.GetButton("Mount"));
    }

    [Fact]
    public void Hiding_the_widget_while_held_lets_go_of_the_button()
    {
        using var world = new UiWorld(MountButton);
        world.Driver.PressWidget("MountBtn");
        Assert.True(world.Input.GetButton("Mount"));

        // No pointer release is sent. Hiding the object has to end the hold by itself, or Mount
        // would stay pressed with nothing left on screen to let go of.
        world.Driver.FindWidgetObject("MountBtn").SetActive(false);
        world.Driver.Step();

        Assert.False(world.Input.GetButton("Mount"));
        // The release must look like a normal one, with the up edge in the same frame in which the
        // held reading turns false.
        Assert.True(world.Input.GetButtonUp("Mount"));
    }
}
