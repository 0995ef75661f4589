using Furrow.Content.Tests.Scenes.Startup;
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Game.Settings;

namespace Furrow.Content.Tests.Scenes.MainMenu;

/// <summary>The settings screen from the title screen, played through the pointer and the keyboard.</summary>
[Collection(GameRunCollection.Name)]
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
        Assert.Equal("80 %", run.Driver.ReadText("Value Music"));
        Assert.Equal(0.8f, AudioSystem.Of(run.Host).GetChannelVolume(AudioChannel.Music), 3);
        Assert.Equal(0.8f, run.Host.Prefs.GetFloat(SettingKeys.MusicVolume), 3);

        run.Click("SettingsTab Controls");
        run.Click("More Field of view");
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
        run.Driver.PressKey(Key.Escape);
        Assert.False(run.Shown("SettingsCapture"));
        Assert.True(run.Shown("SettingsDialog"));
        Assert.Equal(Key.C, input.KeyOf(DefaultInputBindings.Camera));

        run.Click("Key Camera");
        run.Driver.PressKey(Key.E);
        Assert.False(run.Shown("SettingsCapture"));
        Assert.Equal(Key.E, input.KeyOf(DefaultInputBindings.Camera));
        Assert.Equal("E", run.Host.Prefs.GetString(SettingKeys.KeyOf(DefaultInputBindings.Camera)));
        Assert.Equal("also Board, attach (Mount)", run.Driver.ReadText("Clash Camera"));
        Assert.Equal("also Camera view", run.Driver.ReadText("Clash Mount"));

        run.Click("Pad StartMachine");
        run.Driver.SetGamepad(new GamepadState(true, default, default, 0f, 0f, GamepadButtons.LeftShoulder));
        run.Driver.Step();
        Assert.Equal("LB", run.Driver.ReadText("Pad StartMachine Label"));
        Assert.Equal(nameof(GamepadButtons.LeftShoulder), run.Host.Prefs.GetString(SettingKeys.PadOf("StartMachine")));

        run.Click("Keys Reset");
        Assert.Equal(Key.C, input.KeyOf(DefaultInputBindings.Camera));
        Assert.Equal("", run.Driver.ReadText("Clash Camera"));
        Assert.False(run.Host.Prefs.HasKey(SettingKeys.KeyOf(DefaultInputBindings.Camera)));
        Assert.Equal("X", run.Driver.ReadText("Pad StartMachine Label"));
    }
}
