/*
 * Checks how a player's own bindings and tuning change what the input manager reads, and what the
 * prompts and the controls card show for them. A binding is addressed by a button name or by one
 * direction of an axis, written as a BindingSlot string, and the tests change it before driving
 * the device. Readings and the last used device change only as frames run, so a Step stands
 * between setting a device and checking the result. Prompts also depend on which device was used
 * last, which is why some tests press a pad button first.
 */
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

        // G is let go before the reset, so the E pressed next is the only thing that can hold the
        // button.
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

        // Rebind replaces the first key of the slot, W, and leaves the second in place.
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
        // These names are not defined yet, so the choices have to be kept and laid over the
        // defaults that the two Define calls bring.
        world.Input.Rebind("StartMachine", Key.K);
        world.Input.RebindPad("StartMachine", GamepadButtons.Y);
        world.Input.Rebind(BindingSlot.Negative("Lift"), Key.J);

        world.Input.DefineButton(new ButtonBinding("StartMachine", [Key.F], GamepadButtons.X));
        world.Input.DefineAxis(new InputAxis("Lift") { PositiveKeys = [Key.R], NegativeKeys = [Key.F] });

        Assert.Equal(Key.K, world.Input.KeyOf("StartMachine"));
        Assert.Equal(GamepadButtons.Y, world.Input.PadButtonOf("StartMachine"));
        // J has taken the place of the default F in the negative slot, so it alone must drive the
        // axis to -1.
        world.Driver.HoldKey(Key.J);
        world.Driver.Step();
        Assert.Equal(-1f, world.Input.GetAxisRaw("Lift"));
    }

    /// <summary>
    /// Mount is on E and on pad A. The pointer has no name for it and so shows the key, and losing
    /// the pad in use goes back to Keyboard without a key being pressed.
    /// </summary>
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
        // Connects an idle pad one frame ahead, so that the action below is judged as use of a
        // device and not mixed with the connection.
        world.Driver.SetGamepad(pad);
        world.Driver.Step();
        switch (action)
        {
            case "key":
                // Q is not the key that Mount prompts for: the device counts as used whatever the
                // input was for.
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
                // The pad has to be the last device first, or the key would have nothing to take
                // over from.
                world.Driver.SetGamepad(pad with { Buttons = GamepadButtons.B });
                world.Driver.Step();
                world.Driver.PressKey(Key.Q);
                break;
            case "pad unplugged":
                // The pad must have been used before it goes, since only then does its loss count
                // as losing the pad in use.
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

    /// <summary>
    /// On the card " / " joins the keys of one direction, " | " joins the two directions, and "-"
    /// stands for nothing bound. Pedal's trigger works one way, so its negative side is "-" and the
    /// whole axis shows only the positive one. Lift's stick works both ways, so its negative side
    /// still names the pad without a key. Horizontal shows the D-pad because a bound pad button
    /// goes before the stick. An unknown name gives "-" and does not throw.
    /// </summary>
    public static TheoryData<string, string?, string> ControlsCardCases => new()
    {
        // a button, an axis direction or a whole axis, and what a prompt (pad used last; prompts name slots, not whole
        // axes) and the controls card show
        { DefaultInputBindings.Mount, "A", "E (pad A)" },
        { BindingSlot.Positive(DefaultInputBindings.Vertical), "RT", "W / Up (pad RT)" },
        { BindingSlot.Negative(DefaultInputBindings.Vertical), "LT", "S / Down (pad LT)" },
        { DefaultInputBindings.Vertical, null, "W / Up | S / Down (pad RT | LT)" },
        { DefaultInputBindings.Horizontal, null, "D / Right | A / Left (pad D-pad right | D-pad left)" },
        { "Pedal", null, "Space (pad LT)" },
        { BindingSlot.Positive("Pedal"), "LT", "Space (pad LT)" },
        { BindingSlot.Negative("Pedal"), "-", "-" },
        { BindingSlot.Positive("Lift"), "RS up", "R (pad RS up)" },
        { BindingSlot.Negative("Lift"), "RS down", "- (pad RS down)" },
        { "Nothing", "-", "-" },
    };

    [Theory]
    [MemberData(nameof(ControlsCardCases))]
    public void Prompts_and_the_controls_card_name_the_trigger_or_stick_where_no_pad_button_is_bound(string name, string? padPrompt, string card)
    {
        using var world = new UiWorld(_ => { });
        // Neither axis gets negative keys: Pedal tests a trigger with one direction, Lift a stick
        // with two.
        world.Input.DefineAxis(new InputAxis("Pedal") { PositiveKeys = [Key.Space], PadAxis = GamepadAxis.LeftTrigger });
        world.Input.DefineAxis(new InputAxis("Lift") { PositiveKeys = [Key.R], PadAxis = GamepadAxis.RightY });
        // The pressed B makes the pad the last used device, without which PromptFor would answer
        // with key names.
        world.Driver.SetGamepad(new GamepadState(true, default, default, 0f, 0f, GamepadButtons.B));
        world.Driver.Step();

        if (padPrompt is not null)
        {
            Assert.Equal(padPrompt, world.Input.PromptFor(name));
        }

        Assert.Equal(card, world.Input.BindingsFor(name));
    }

    [Fact]
    public void A_button_bound_for_gas_shows_in_place_of_the_trigger_and_drives_until_it_is_unbound()
    {
        using var world = new UiWorld(_ => { });
        string gas = BindingSlot.Positive(DefaultInputBindings.Vertical);
        var pad = new GamepadState(true, default, default, 0f, 0f, GamepadButtons.None);
        world.Input.RebindPad(gas, GamepadButtons.RightShoulder);
        world.Driver.SetGamepad(pad with { Buttons = GamepadButtons.RightShoulder });
        world.Driver.Step();
        Assert.Equal("RB", world.Input.PromptFor(gas));
        Assert.Equal(1f, world.Input.GetAxisRaw(DefaultInputBindings.Vertical));

        // Binding None takes the button off the slot. The shoulder button is still held in the pad
        // state, so the zero below shows that it no longer drives, and the prompt falls back to
        // the trigger.
        world.Input.RebindPad(gas, GamepadButtons.None);
        world.Driver.Step();
        Assert.Equal("RT", world.Input.PromptFor(gas));
        Assert.Equal(0f, world.Input.GetAxisRaw(DefaultInputBindings.Vertical));
        // The trigger was only hidden by the button: the slot kept its pad axis throughout.
        Assert.Equal(GamepadAxis.RightTrigger, world.Input.PadAxisOf(gas));
    }

    [Fact]
    public void A_pad_that_was_never_used_going_away_is_not_a_pad_in_use_lost()
    {
        using var world = new UiWorld(_ => { });
        world.Driver.SetGamepad(new GamepadState(true, default, default, 0f, 0f, GamepadButtons.None));
        world.Driver.Step();
        // The pad is connected but has had no button or stick moved, so it has not become the
        // device in use. Its loss therefore sets the plain flag and not the in-use one.
        Assert.True(world.Input.GamepadConnectedThisFrame);
        world.Driver.SetGamepad(GamepadState.Disconnected);
        world.Driver.Step();

        Assert.True(world.Input.GamepadLostThisFrame);
        Assert.False(world.Input.GamepadInUseLostThisFrame);
    }

    /// <summary>
    /// The value is (stick - zone) / (1 - zone), or 0 inside the zone. A zone of 0.1 and a stick at
    /// 0.15 give 0.05 / 0.9 = 0.0556; 0.5 and 0.75 give 0.25 / 0.5 = 0.5.
    /// </summary>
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
        // Keys normally move the axis by 0.05 a frame. Sensitivity doubled makes that 0.1, so five
        // frames reach 0.5; gravity halved makes the return 0.025, so four frames take off 0.1 and
        // leave 0.4.
        world.Input.SetAxisTuning(DefaultInputBindings.Horizontal, sensitivityScale: 2f, gravityScale: 0.5f);
        world.Driver.HoldKey(Key.D);
        world.Driver.Step(5);
        Assert.Equal(0.5f, world.Input.GetAxis(DefaultInputBindings.Horizontal), 3);
        world.Driver.ReleaseKey(Key.D);
        world.Driver.Step(4);

        Assert.Equal(0.4f, world.Input.GetAxis(DefaultInputBindings.Horizontal), 3);
    }

    /// <summary>
    /// Enum.TryParse alone would accept numbers such as "5" and "-1" and lists such as "E, F", so
    /// these rows require a stricter check. Case counts too: "G" is a key name and "g" is not.
    /// </summary>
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
