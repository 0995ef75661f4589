/*
 * Works the settings dialog from the title screen and checks that a change shows in its text,
 * takes effect in the running game and is stored under its SettingKeys name. The rebinding tests
 * follow one pattern: click a row, which opens SettingsCapture, then send a key or a pad state and
 * step, and read the row's label and clash text. The last test measures the title screen and two
 * settings tabs against the top banner at several interface sizes, using AssertClear.
 */
using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Game.Settings;
using Furrow.Packages.Advertising;

namespace Furrow.Content.Tests.Scenes.MainMenu;

/// <summary>The settings screen from the title screen, played through the pointer and the keyboard.</summary>
public class SettingsScreenTests
{
    [Fact]
    public void Stepping_a_setting_with_its_arrows_stores_it_and_applies_it_at_once()
    {
        using GameRun run = MenuRun.InMenu();
        run.Click("Settings");
        Assert.True(run.Shown("SettingsDialog"));

        run.Click("SettingsTab Audio");
        run.Click("Less Music");
        run.Click("Less Music");
        // One value is read in three places: the text in percent, the live music channel and the
        // store, both as a fraction, so 80 % is 0.8.
        Assert.Equal("80 %", run.Driver.ReadText("Value Music"));
        Assert.Equal(0.8f, AudioSystem.Of(run.Host).GetChannelVolume(AudioChannel.Music), 3);
        Assert.Equal(0.8f, run.Host.Prefs.GetFloat(SettingKeys.MusicVolume), 3);

        run.Click("SettingsTab Controls");
        run.Click("More Field of view");
        // Read while the dialog is still open: the new field of view doesn't wait for the screen
        // to close.
        Assert.Equal(65f, CameraPreferences.Of(run.Host).FieldOfView, 3);

        run.Driver.PressKey(Key.Escape);
        Assert.False(run.Shown("SettingsDialog"));
        Assert.True(run.Shown("Title Screen"));
    }

    [Fact]
    public void Rebinding_waits_for_a_key_binds_it_shows_a_clash_and_reset_undoes_it()
    {
        using GameRun run = MenuRun.InMenu();
        InputManager input = run.Host.RequireService<InputManager>();
        run.Click("Settings");
        run.Click("SettingsTab Keys");

        run.Click("Key Camera");
        Assert.True(run.Shown("SettingsCapture"));
        // During a capture Escape cancels it and is not taken as the new key. It closes just the
        // prompt: the dialog stays and the camera keeps C.
        run.Driver.PressKey(Key.Escape);
        Assert.False(run.Shown("SettingsCapture"));
        Assert.True(run.Shown("SettingsDialog"));
        Assert.Equal(Key.C, input.KeyOf(DefaultInputBindings.Camera));

        run.Click("Key Camera");
        run.Driver.PressKey(Key.E);
        Assert.False(run.Shown("SettingsCapture"));
        Assert.Equal(Key.E, input.KeyOf(DefaultInputBindings.Camera));
        Assert.Equal("E", run.Host.Prefs.GetString(SettingKeys.KeyOf(DefaultInputBindings.Camera)));
        // E already belongs to Mount. The clash doesn't stop the binding; both rows name the other
        // action instead.
        Assert.Equal("also Board, attach (Mount)", run.Driver.ReadText("Clash Camera"));
        Assert.Equal("also Camera view", run.Driver.ReadText("Clash Mount"));

        run.Click("Pad StartMachine");
        // A pad has no press helper here: its whole state is set, and the next step lets the
        // capture see the button.
        run.Driver.SetGamepad(new GamepadState(true, default, default, 0f, 0f, GamepadButtons.LeftShoulder));
        run.Driver.Step();
        Assert.Equal("LB", run.Driver.ReadText("Pad StartMachine Label"));
        Assert.Equal(nameof(GamepadButtons.LeftShoulder), run.Host.Prefs.GetString(SettingKeys.PadOf("StartMachine")));

        run.Click("Keys Reset");
        Assert.Equal(Key.C, input.KeyOf(DefaultInputBindings.Camera));
        Assert.Equal("", run.Driver.ReadText("Clash Camera"));
        // Reset removes the stored key rather than writing the default into it, so the store is as
        // it was before the rebinding.
        Assert.False(run.Host.Prefs.HasKey(SettingKeys.KeyOf(DefaultInputBindings.Camera)));
        Assert.Equal("X", run.Driver.ReadText("Pad StartMachine Label"));
    }

    // The loaders drive on the mission farm beside the farm's keys, never in the Traditional mode or an activity.
    [Theory]
    [InlineData(Key.E, "also Board, attach (Mount)")]
    [InlineData(Key.G, "also Fork or arm down")]
    [InlineData(Key.R, "also Reset the vehicle")]
    [InlineData(Key.H, "")]
    [InlineData(Key.Tab, "")]
    public void The_fork_and_bucket_keys_are_rows_of_the_keys_page_and_show_their_clashes(Key key, string clash)
    {
        using GameRun run = MenuRun.InMenu();
        run.Click("Settings");
        run.Click("SettingsTab Keys");
        Assert.Equal("T", run.Driver.ReadText("Key LiftUp Label"));
        Assert.Equal("RB", run.Driver.ReadText("Pad LiftUp Label"));
        Assert.Equal("J", run.Driver.ReadText("Key BucketDown Label"));
        Assert.Equal("L3", run.Driver.ReadText("Pad BucketDown Label"));
        // Before the change LiftUp clashes with nothing, so a clash text seen later comes from the
        // new key.
        Assert.Equal("", run.Driver.ReadText("Clash LiftUp"));

        run.Click("Key LiftUp");
        run.Driver.PressKey(key);
        Assert.Equal(key.ToString(), run.Host.Prefs.GetString(SettingKeys.KeyOf("LiftUp")));
        // E, G and R are in use by an action that counts as a clash, so its name is shown; H and
        // Tab must leave the text empty.
        Assert.Equal(clash, run.Driver.ReadText("Clash LiftUp"));
    }

    // Gas and brake have no pad button by default: the triggers work them, the page names the triggers, a button
    // can take their place and pulling the trigger again gives it back.
    [Fact]
    public void The_keys_page_names_the_triggers_for_gas_and_brake_and_a_button_can_stand_in_for_them()
    {
        using GameRun run = MenuRun.InMenu();
        InputManager input = run.Host.RequireService<InputManager>();
        // Gas and brake are the two ends of one axis, and each end has a binding slot of its own.
        string gas = BindingSlot.Positive(DefaultInputBindings.Vertical), brake = BindingSlot.Negative(DefaultInputBindings.Vertical);
        run.Click("Settings");
        run.Click("SettingsTab Keys");
        Assert.Equal("RT", run.Driver.ReadText($"Pad {gas} Label"));
        Assert.Equal("LT", run.Driver.ReadText($"Pad {brake} Label"));
        Assert.Equal("LT", run.Driver.ReadText("Pad BrakePedal+ Label"));
        Assert.Equal("RS up", run.Driver.ReadText("Pad Lift+ Label"));

        // The pad with nothing pressed; the states below are copies of it with one or two controls
        // changed.
        var idle = new GamepadState(true, default, default, 0f, 0f, GamepadButtons.None);
        run.Click($"Pad {gas}");
        run.Driver.SetGamepad(idle with { Buttons = GamepadButtons.LeftShoulder });
        run.Driver.Step();
        // The button is let go after the capture, so the next press is a fresh one that has to
        // drive the axis.
        run.Driver.SetGamepad(idle);
        run.Driver.Step();
        Assert.Equal("LB", run.Driver.ReadText($"Pad {gas} Label"));
        Assert.Equal("LB", input.PromptFor(gas));
        run.Driver.SetGamepad(idle with { Buttons = GamepadButtons.LeftShoulder });
        run.Driver.Step();
        // The button now gives full gas: 1 on the axis, with both triggers at rest.
        Assert.Equal(1f, input.GetAxisRaw(DefaultInputBindings.Vertical));

        // The other trigger is not gas's: the prompt keeps waiting until gas's own trigger is pulled.
        run.Driver.SetGamepad(idle);
        run.Click($"Pad {gas}");
        run.Driver.SetGamepad(idle with { LeftTrigger = 1f });
        run.Driver.Step();
        Assert.True(run.Shown("SettingsCapture"));
        // The left trigger stays pulled while the right one joins it, so a held foreign trigger
        // must not block the right one.
        run.Driver.SetGamepad(idle with { LeftTrigger = 1f, RightTrigger = 1f });
        run.Driver.Step();
        Assert.False(run.Shown("SettingsCapture"));
        Assert.Equal("RT", run.Driver.ReadText($"Pad {gas} Label"));
        // Back on the trigger, the slot holds no button. The store then keeps the name None,
        // unlike Keys Reset, which removes the camera's stored key.
        Assert.Equal(GamepadButtons.None, input.PadButtonOf(gas));
        Assert.Equal(nameof(GamepadButtons.None), run.Host.Prefs.GetString(SettingKeys.PadOf(gas)));
    }

    [Theory]
    [InlineData(1280, 720, 1.1f)]
    [InlineData(1920, 1080, 0.75f)]
    [InlineData(1280, 720, 1f)]
    public void At_every_interface_size_the_title_and_settings_screens_keep_the_banner_strip_clear(int width, int height, float size)
    {
        var prefs = new Engine.Storage.MemoryPreferenceStore();
        // Stored before the game starts, because InMenu launches it and the size must already be
        // in force when the menu is laid out.
        prefs.SetFloat(SettingKeys.UiScale, size);
        using GameRun run = MenuRun.InMenu(prefs, window: (width, height));
        Assert.Equal(size, InterfaceScale.Of(run.Host).Factor, 3);
        BannerView banner = Assert.Single(run.Ads.VisibleBanners);
        UiRect strip = run.Driver.WidgetRect("HouseAd Banner " + banner.UnitId);

        AssertClear(run, strip, "Title Screen");
        run.Click("Settings");
        // Each tab fills the same dialog with other rows, so the dialog is measured again after
        // each switch.
        foreach (string tab in (string[])["Display", "Keys"])
        {
            run.Click("SettingsTab " + tab);
            AssertClear(run, strip, "SettingsDialog");
        }
    }

    private static void AssertClear(GameRun run, UiRect strip, string screenName)
    {
        SceneObject screen = run.Driver.FindWidgetObject(screenName);
        // Brings the layout up to date after the tab click; the rectangles below are read from it.
        run.Host.RequireService<UiSystem>().UpdateLayout();
        foreach (SceneObject widget in screen.GetComponentsInChildren<Selectable>().Select(w => w.SceneObject)
            .Concat(screen.GetComponentsInChildren<Text>().Where(t => t.Value.Length > 0).Select(t => t.SceneObject)))
        {
            UiRect rect = widget.GetComponent<RectTransform>()!.ScreenRect;
            // Overlap needs both axes to cross, and edges that merely touch are allowed.
            Assert.False(rect.Y < strip.YMax && strip.Y < rect.YMax && rect.X < strip.XMax && strip.X < rect.XMax,
                $"{widget.Path} {rect} is under the top banner {strip}");
            // Larger sizes can push rows out at the bottom. Half a pixel is allowed for rounding:
            // in a window 720 high, 720.5 passes and 721 fails.
            Assert.True(rect.YMax <= run.Driver.Input().WindowHeight + 0.5f, $"{widget.Path} {rect} runs off the bottom of the window");
        }
    }
}
