/*
 * Checks the down, held and up readings of keys, pointer buttons and pad buttons frame by frame. A
 * FrameRecorder component in the scene calls its Read delegate as frames run and collects the
 * strings, so a test drives the device first and then compares the whole sequence. The sequences
 * have one entry per step, which makes an added or missing frame show as a failure.
 */
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Tests.Interface;

namespace Furrow.Engine.Tests.Input;

public class KeyEdgeTests
{
    /// <summary>
    /// Packs the three readings into one string: "DH-" is the first frame of a press, "-H-" a later
    /// one and "--U" the release.
    /// </summary>
    private static string Edges(bool down, bool held, bool up) => $"{(down ? "D" : "-")}{(held ? "H" : "-")}{(up ? "U" : "-")}";

    /// <summary>
    /// The world is handed over undisposed, so the caller has to put it in a using block.
    /// </summary>
    private static (UiWorld World, FrameRecorder Recorder) KeyWorld(float timeScale)
    {
        var world = new UiWorld(_ => { });
        world.Host.Clock.TimeScale = timeScale;
        FrameRecorder recorder = world.Scene.CreateObject("recorder").AddComponent<FrameRecorder>();
        InputManager input = world.Input;
        recorder.Read = () => Edges(input.GetKeyDown(Key.E), input.GetKey(Key.E), input.GetKeyUp(Key.E));
        return (world, recorder);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_held_key_goes_down_once_and_up_once_at_any_time_scale(float timeScale)
    {
        (UiWorld world, FrameRecorder recorder) = KeyWorld(timeScale);
        using (world)
        {
            world.Driver.Step();
            // Takes four frames, three held and one for the release; with the single steps around
            // it that makes the six entries below.
            world.Driver.PressKey(Key.E, frames: 3);
            world.Driver.Step();

            Assert.Equal(["---", "DH-", "-H-", "-H-", "--U", "---"], recorder.Frames);
        }
    }

    [Fact]
    public void A_tap_shorter_than_a_frame_still_reads_as_one_frame_held()
    {
        (UiWorld world, FrameRecorder recorder) = KeyWorld(1f);
        using (world)
        {
            // Down and up both happen before the next frame. The press must not be lost, so the
            // first frame reads as held and the up edge moves to the second.
            world.Source.Tap(Key.E);
            world.Driver.Step(3);

            Assert.Equal(["DH-", "--U", "---"], recorder.Frames);
        }
    }

    [Fact]
    public void Pointer_buttons_and_pad_buttons_have_the_same_edges()
    {
        using var world = new UiWorld(_ => { });
        InputManager input = world.Input;
        FrameRecorder recorder = world.Scene.CreateObject("recorder").AddComponent<FrameRecorder>();
        // Both devices go into one string, pointer first, so they have to change in the same frame
        // to match.
        recorder.Read = () =>
            Edges(input.GetPointerButtonDown(PointerButton.Left), input.GetPointerButton(PointerButton.Left), input.GetPointerButtonUp(PointerButton.Left)) +
            " " + Edges(input.GetPadButtonDown(GamepadButtons.A), input.GetPadButton(GamepadButtons.A), input.GetPadButtonUp(GamepadButtons.A));

        world.Source.Press(PointerButton.Left);
        world.Driver.SetGamepad(new GamepadState(true, default, default, 0, 0, GamepadButtons.A));
        world.Driver.Step(2);
        world.Source.Release(PointerButton.Left);
        // The pad stays connected and only its button is cleared, so the up edge comes from a
        // release and not from a lost pad.
        world.Driver.SetGamepad(new GamepadState(true, default, default, 0, 0, GamepadButtons.None));
        world.Driver.Step();

        Assert.Equal(["DH- DH-", "-H- -H-", "--U --U"], recorder.Frames);
    }
}
