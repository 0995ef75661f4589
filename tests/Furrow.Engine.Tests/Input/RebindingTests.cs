using System.Numerics;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Tests.Interface;

namespace Furrow.Engine.Tests.Input;

public class RebindingTests
{
    [Fact]
    public void A_rebound_button_answers_its_new_key_only_and_reset_brings_back_the_old_one()
    {
        using var world = new UiWorld(_ => { });
        world.Input.Rebind(DefaultInputBindings.Mount, Key.G);

        world.Driver.PressKey(Key.E);
        Assert.False(world.Input.GetButtonDown(DefaultInputBindings.Mount));
        world.Driver.HoldKey(Key.G);
        world.Driver.Step();
        Assert.True(world.Input.GetButtonDown(DefaultInputBindings.Mount));
        world.Driver.ReleaseKey(Key.G);

        world.Input.ResetBindings();
        world.Driver.HoldKey(Key.E);
        world.Driver.Step();
        Assert.True(world.Input.GetButton(DefaultInputBindings.Mount));
    }

    [Fact]
    public void Rebinding_gas_keeps_the_arrow_beside_it_and_moves_the_axis()
    {
        using var world = new UiWorld(_ => { });
        world.Input.Rebind(BindingSlot.Positive(DefaultInputBindings.Vertical), Key.I);

        Assert.Equal([Key.I, Key.Up], world.Input.KeysOf(BindingSlot.Positive(DefaultInputBindings.Vertical)));
        world.Driver.HoldKey(Key.W);
        world.Driver.Step();
        Assert.Equal(0f, world.Input.GetAxisRaw(DefaultInputBindings.Vertical));
        world.Driver.ReleaseKey(Key.W);
        world.Driver.HoldKey(Key.I);
        world.Driver.Step();
        Assert.Equal(1f, world.Input.GetAxisRaw(DefaultInputBindings.Vertical));
    }

    // Scenes define some names as they load (the machine keys, the drone's axes): the player's choice must hold there too.
    [Fact]
    public void A_choice_made_before_a_scene_defines_the_name_applies_when_it_does()
    {
        using var world = new UiWorld(_ => { });
        world.Input.Rebind("StartMachine", Key.K);
        world.Input.RebindPad("StartMachine", GamepadButtons.Y);
        world.Input.Rebind(BindingSlot.Negative("Lift"), Key.J);

        world.Input.DefineButton(new ButtonBinding("StartMachine", [Key.F], GamepadButtons.X));
        world.Input.DefineAxis(new InputAxis("Lift") { PositiveKeys = [Key.R], NegativeKeys = [Key.F] });

        Assert.Equal(Key.K, world.Input.KeyOf("StartMachine"));
        Assert.Equal(GamepadButtons.Y, world.Input.PadButtonOf("StartMachine"));
        world.Driver.HoldKey(Key.J);
        world.Driver.Step();
        Assert.Equal(-1f, world.Input.GetAxisRaw("Lift"));
    }

    public static TheoryData<string, InputDevice, string> LastDeviceCases => new()
    {
        // what the player did last, the device it counts as, and what a Mount prompt shows
        { "key", InputDevice.Keyboard, "E" },
        { "pad button", InputDevice.Gamepad, "A" },
        { "stick", InputDevice.Gamepad, "A" },
        { "click", InputDevice.Pointer, "E" },
        { "pad then key", InputDevice.Keyboard, "E" },
        { "pad unplugged", InputDevice.Keyboard, "E" },
    };

    [Theory]
    [MemberData(nameof(LastDeviceCases))]
    public void Prompts_follow_the_device_used_last(string action, InputDevice device, string prompt)
    {
        using var world = new UiWorld(_ => { });
        var pad = new GamepadState(true, default, default, 0f, 0f, GamepadButtons.None);
        world.Driver.SetGamepad(pad);
        world.Driver.Step();
        switch (action)
        {
            case "key":
                world.Driver.PressKey(Key.Q);
                break;
            case "pad button":
                world.Driver.SetGamepad(pad with { Buttons = GamepadButtons.B });
                world.Driver.Step();
                break;
            case "stick":
                world.Driver.SetGamepad(pad with { LeftStick = new Vector2(0f, 0.8f) });
                world.Driver.Step();
                break;
            case "click":
                world.Driver.ClickAt(new Vector2(10, 10));
                break;
            case "pad then key":
                world.Driver.SetGamepad(pad with { Buttons = GamepadButtons.B });
                world.Driver.Step();
                world.Driver.PressKey(Key.Q);
                break;
            case "pad unplugged":
                world.Driver.SetGamepad(pad with { Buttons = GamepadButtons.B });
                world.Driver.Step();
                world.Driver.SetGamepad(GamepadState.Disconnected);
                world.Driver.Step();
                Assert.True(world.Input.GamepadInUseLostThisFrame);
                break;
        }

        Assert.Equal(device, world.Input.LastDevice);
        Assert.Equal(prompt, world.Input.PromptFor(DefaultInputBindings.Mount));
    }

    [Fact]
    public void A_pad_that_was_never_used_going_away_is_not_a_pad_in_use_lost()
    {
        using var world = new UiWorld(_ => { });
        world.Driver.SetGamepad(new GamepadState(true, default, default, 0f, 0f, GamepadButtons.None));
        world.Driver.Step();
        Assert.True(world.Input.GamepadConnectedThisFrame);
        world.Driver.SetGamepad(GamepadState.Disconnected);
        world.Driver.Step();

        Assert.True(world.Input.GamepadLostThisFrame);
        Assert.False(world.Input.GamepadInUseLostThisFrame);
    }

    [Theory]
    [InlineData(0.2f, 0.15f, 0f)]
    [InlineData(0.1f, 0.15f, 0.0556f)]
    [InlineData(0.5f, 0.75f, 0.5f)]
    public void The_players_dead_zone_rules_every_stick_axis(float deadZone, float stick, float expected)
    {
        using var world = new UiWorld(_ => { });
        world.Input.PadDeadZone = deadZone;
        world.Driver.SetGamepad(new GamepadState(true, new Vector2(stick, 0f), default, 0f, 0f, GamepadButtons.None));
        world.Driver.Step();

        Assert.Equal(expected, world.Input.GetAxisRaw(DefaultInputBindings.Horizontal), 3);
    }

    [Fact]
    public void Steering_tuning_scales_how_fast_keys_turn_and_the_wheel_comes_back()
    {
        using var world = new UiWorld(_ => { });
        world.Host.Clock.TimeScale = 0f;
        world.Input.SetAxisTuning(DefaultInputBindings.Horizontal, sensitivityScale: 2f, gravityScale: 0.5f);
        world.Driver.HoldKey(Key.D);
        world.Driver.Step(5);
        Assert.Equal(0.5f, world.Input.GetAxis(DefaultInputBindings.Horizontal), 3);
        world.Driver.ReleaseKey(Key.D);
        world.Driver.Step(4);

        Assert.Equal(0.4f, world.Input.GetAxis(DefaultInputBindings.Horizontal), 3);
    }

    [Theory]
    [InlineData("G", true)]
    [InlineData("F12", true)]
    [InlineData("Digit5", true)]
    [InlineData("5", false)]
    [InlineData("-1", false)]
    [InlineData("E, F", false)]
    [InlineData("", false)]
    [InlineData("Nope", false)]
    [InlineData("g", false)]
    public void Only_a_plain_key_name_reads_back_as_a_key(string stored, bool reads)
    {
        Assert.Equal(reads, InputNames.TryParseKey(stored, out _));
    }
}
