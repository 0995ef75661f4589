/*
 * Tests that player settings reach the systems they control and survive a restart.
 * PlayerSettings.Of attaches the settings to a host and applies what the preference store holds;
 * Set and RebindKey then change and store single values. Most checks read the audio, display,
 * input and view services and not the settings object, so they prove the effect and not just the
 * stored number. A store that should hold values at start must be filled before Of is called.
 */
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Rendering;
using Furrow.Engine.Storage;
using Furrow.Game.Settings;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.Settings;

public class PlayerSettingsTests
{
    [Fact]
    public void Settings_stored_in_one_run_apply_in_the_next_from_the_store()
    {
        // One store shared by two worlds plays the part of the saved preferences. The first world
        // is disposed at the end of its block, so nothing but the store carries over to the
        // second.
        var store = new MemoryPreferenceStore();
        using (var first = new GameWorld([TestScenes.Empty("Play")], prefs: store))
        {
            PlayerSettings settings = PlayerSettings.Of(first.Host);
            Assert.True(settings.Set(SettingsCatalog.MusicVolume, 0.3f));
            settings.Set(SettingsCatalog.EngineVolume, 0.6f);
            settings.Set(SettingsCatalog.MasterVolume, 0.9f);
            settings.Set(SettingsCatalog.RenderScale, 0.7f);
            settings.Set(SettingsCatalog.PadDeadZone, 0.35f);
            settings.Set(SettingsCatalog.UiScale, 1.1f);
            settings.Set(SettingsCatalog.FieldOfView, 75f);
            settings.RebindKey(ControlActions.All.Single(a => a.Slot == DefaultInputBindings.Mount), Key.G);
        }

        using var next = new GameWorld([TestScenes.Empty("Play")], prefs: store);
        // The result is not needed: the call itself loads the stored values and applies them to
        // the services read below.
        PlayerSettings.Of(next.Host);
        AudioSystem audio = AudioSystem.Of(next.Host);
        Assert.Equal(0.3f, audio.GetChannelVolume(AudioChannel.Music), 3);
        Assert.Equal(0.6f, audio.GetChannelVolume(AudioChannel.Engine), 3);
        // The effects volume was not set in the first run, so it must still be at its default of 1
        // beside the changed channels.
        Assert.Equal(1f, audio.GetChannelVolume(AudioChannel.Effects), 3);
        Assert.Equal(0.9f, audio.PlayerVolume, 3);
        Assert.Equal(0.7f, ViewScale.Of(next.Host).Scale, 3);
        Assert.Equal(0.35f, next.Host.RequireService<InputManager>().PadDeadZone, 3);
        Assert.Equal(1.1f, InterfaceScale.Of(next.Host).Factor, 3);
        Assert.Equal(75f, CameraPreferences.Of(next.Host).FieldOfView, 3);

        // The rebinding is checked through real input: pressing G must work the Mount action,
        // whose default key is E.
        next.Input.Press(Key.G);
        next.Step();
        Assert.True(next.Host.RequireService<InputManager>().GetButton(DefaultInputBindings.Mount));
    }

    /// <summary>
    /// Each row holds a label for the failure message, an action that spoils the store, a function
    /// that reads the affected service, and the expected default. The key texts "5" and "E, G" and
    /// the pad text "A, B" matter because .NET enum parsing accepts numbers and comma lists, so a
    /// plain parse would let them through. The render scale has no fixed default: a null
    /// PlayerScale is turned into -1 to make it comparable.
    /// </summary>
    public static TheoryData<string, Action<IPreferenceStore>, Func<GameHost, object>, object> BadValues => new()
    {
        // what a damaged or hand-edited store holds, what it is read through, and the default it falls back to
        { "a volume above 1", p => p.SetFloat(SettingKeys.MusicVolume, 7f), h => AudioSystem.Of(h).GetChannelVolume(AudioChannel.Music), 1f },
        { "a volume stored as text", p => p.SetString(SettingKeys.EffectsVolume, "loud"), h => AudioSystem.Of(h).GetChannelVolume(AudioChannel.Effects), 1f },
        { "a volume not a number", p => p.SetFloat(SettingKeys.EngineVolume, float.NaN), h => AudioSystem.Of(h).GetChannelVolume(AudioChannel.Engine), 1f },
        { "a frame cap not offered", p => p.SetInt(SettingKeys.FrameCap, 75), h => h.RequireService<DisplayOptions>().FrameCap, 60 },
        { "a window mode out of range", p => p.SetInt(SettingKeys.WindowMode, 9), h => h.RequireService<DisplayOptions>().WindowMode, 0 },
        { "a render scale off the steps", p => p.SetFloat(SettingKeys.RenderScale, 0.01f), h => ViewScale.Of(h).PlayerScale ?? -1f, -1f },
        { "a dead zone stored as an int", p => p.SetInt(SettingKeys.PadDeadZone, 1), h => h.RequireService<InputManager>().PadDeadZone, 0.2f },
        { "a resolution past any screen", p => p.SetString(SettingKeys.Resolution, "99999x1"), h => h.RequireService<DisplayOptions>().Resolution, (0, 0) },
        { "a resolution that is not one", p => p.SetString(SettingKeys.Resolution, "big"), h => h.RequireService<DisplayOptions>().Resolution, (0, 0) },
        { "a key that is a number", p => p.SetString(SettingKeys.KeyOf(DefaultInputBindings.Mount), "5"), h => h.RequireService<InputManager>().KeyOf(DefaultInputBindings.Mount), Key.E },
        { "a key list", p => p.SetString(SettingKeys.KeyOf(DefaultInputBindings.Mount), "E, G"), h => h.RequireService<InputManager>().KeyOf(DefaultInputBindings.Mount), Key.E },
        { "an unknown pad button", p => p.SetString(SettingKeys.PadOf(DefaultInputBindings.Mount), "Turbo"), h => h.RequireService<InputManager>().PadButtonOf(DefaultInputBindings.Mount), GamepadButtons.A },
        { "two pad buttons", p => p.SetString(SettingKeys.PadOf(DefaultInputBindings.Mount), "A, B"), h => h.RequireService<InputManager>().PadButtonOf(DefaultInputBindings.Mount), GamepadButtons.A },
    };

    [Theory]
    [MemberData(nameof(BadValues))]
    public void A_bad_stored_value_falls_back_to_its_default(string what, Action<IPreferenceStore> store, Func<GameHost, object> read, object expected)
    {
        var prefs = new MemoryPreferenceStore();
        // The damage has to be in the store before the settings are attached, since that is when
        // it is read.
        store(prefs);
        using var world = new GameWorld([TestScenes.Empty("Play")], prefs: prefs);
        PlayerSettings.Of(world.Host);

        // Equals on boxed values compares the type as well as the value, and floats exactly. An
        // expected default must therefore be written in the type the service returns, such as 60
        // for an int and 0.2f for a float.
        Assert.True(expected.Equals(read(world.Host)), $"{what}: read {read(world.Host)}, not {expected}");
    }

    [Fact]
    public void A_preset_sets_every_option_it_covers_and_changing_one_makes_it_custom()
    {
        using var world = new GameWorld([TestScenes.Empty("Play")]);
        PlayerSettings settings = PlayerSettings.Of(world.Host);

        // One Set on Quality changes the whole group: shadows off, shadow map 1024, draw distance
        // 250, render scale 0.7 and vegetation 0.25.
        settings.Set(SettingsCatalog.Quality, SettingsCatalog.Low);
        DisplayOptions display = world.Host.RequireService<DisplayOptions>();
        Assert.False(display.Shadows);
        Assert.Equal(1024, display.ShadowMapSize);
        Assert.Equal(250f, display.DrawDistance);
        Assert.Equal(0.7f, ViewScale.Of(world.Host).Scale, 3);
        Assert.Equal(0.25f, display.VegetationDensity);

        settings.Set(SettingsCatalog.Quality, SettingsCatalog.Medium);
        // Changing one covered option after a preset must keep the new value and turn Quality to
        // Custom; falling back to the preset's own density would fail here.
        settings.Set(SettingsCatalog.VegetationDensity, 0.5f);
        Assert.Equal((SettingsCatalog.Custom, 0.5f), ((int)settings.Get(SettingsCatalog.Quality), display.VegetationDensity));
        // Back to a named preset, so that the Custom expected next can only come from the shadows
        // change.
        settings.Set(SettingsCatalog.Quality, SettingsCatalog.Low);

        settings.Set(SettingsCatalog.Shadows, 1f);
        Assert.Equal(SettingsCatalog.Custom, settings.Get(SettingsCatalog.Quality));
        // Turning Custom leaves the other options where the preset put them, so the draw distance
        // is still Low's 250.
        Assert.Equal(250f, display.DrawDistance);

        settings.Set(SettingsCatalog.Quality, SettingsCatalog.High);
        Assert.Equal((true, 4096, 1000f, 1f), (display.Shadows, display.ShadowMapSize, display.DrawDistance, display.VegetationDensity));
        // High sets no scale of its own: it clears the player's choice, which leaves the render
        // scale to the automatic step.
        Assert.Null(ViewScale.Of(world.Host).PlayerScale);
    }

    [Fact]
    public void The_players_render_scale_wins_over_the_automatic_step_and_auto_gives_it_back()
    {
        using var world = new GameWorld([TestScenes.Empty("Play")]);
        PlayerSettings settings = PlayerSettings.Of(world.Host);
        var adjuster = world.Scene.CreateObject("Quality").AddComponent<QualitySettingsAdjusterScript>();
        adjuster.thisSceneType = QualitySettingsAdjusterScript.SceneType.Gameplay;
        settings.Set(SettingsCatalog.RenderScale, 1f);

        // The automatic step goes on working while the player's scale is in force. After two calls
        // its stored value is 0.8, yet the view stays at the player's 1.
        adjuster.AdjustResolution();
        adjuster.AdjustResolution();
        Assert.Equal(1f, ViewScale.Of(world.Host).Scale, 3);
        Assert.Equal(0.8f, world.Prefs.GetFloat(QualitySettingsAdjusterScript.ViewScaleKey), 3);

        // Auto is not a scale but gives up the player's choice, so the 0.8 stored in the meantime
        // takes effect at once, without another adjustment.
        settings.Set(SettingsCatalog.RenderScale, SettingsCatalog.AutoRenderScale);
        Assert.Equal(0.8f, ViewScale.Of(world.Host).Scale, 3);
    }
}
