/*
 * Keeps the player's choices in the host's preference store and pushes them into the running
 * systems. Set, SetResolution and the binding methods change the store first and then call
 * ApplyAll, which reads the values back and hands them to the audio, view scale, camera, input and
 * display objects. No setting is cached here, so what the store holds decides what applies.
 * Callers reach the one instance of a host through Of, and the desktop notices display changes by
 * the version number that ApplyAll raises at its end.
 */
using System.Globalization;
using Furrow.Engine.Audio;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Interface;
using Furrow.Engine.Rendering;
using Furrow.Engine.Storage;
using Furrow.Game.UI;
using Furrow.Packages.Controls;

namespace Furrow.Game.Settings;

/// <summary>
/// The player's settings on a host: read from the preference store (a stored value that is not one of a setting's
/// choices reads as its default), written back on every change, and applied at once to the audio, the input, the 3D
/// view, the cameras, the interface and the display options.
/// </summary>
public sealed partial class PlayerSettings
{
    private readonly GameHost _host;

    private PlayerSettings(GameHost host)
    {
        _host = host;
    }

    /// <summary>
    /// Lives as long as the settings do: ApplyAll refills this object and never replaces it,
    /// because Of registers it with the host as a service of its own.
    /// </summary>
    public DisplayOptions Display { get; } = new();

    private IPreferenceStore Prefs => _host.Prefs;

    /// <summary>The host's settings, read and applied on first use.</summary>
    public static PlayerSettings Of(GameHost host)
    {
        if (host.GetService<PlayerSettings>() is { } known)
        {
            return known;
        }

        var settings = new PlayerSettings(host);
        // Registered before ApplyAll runs, so code reached from there that calls Of finds this
        // instance instead of building a second one.
        host.SetService(settings);
        host.SetService(settings.Display);
        settings.ApplyAll();
        return settings;
    }

    public float Get(Setting setting)
    {
        // int.MinValue and NaN stand for "nothing stored". NaN is not close to any choice, so
        // IndexOf gives -1 and the default is returned; a stored frame cap of 45, which is not a
        // choice, ends the same way.
        float value = setting.Whole
            ? Prefs.GetInt(setting.Key, int.MinValue) is var i and not int.MinValue ? i : float.NaN
            : Prefs.GetFloat(setting.Key, float.NaN);
        return setting.IndexOf(value) >= 0 ? value : setting.Default;
    }

    /// <summary>Stores and applies a value; one that is not among the setting's choices is refused.</summary>
    public bool Set(Setting setting, float value)
    {
        if (setting.IndexOf(value) < 0)
        {
            return false;
        }

        Store(setting, value);
        if (setting == SettingsCatalog.Quality)
        {
            // Store is used here rather than Set, so the covered settings do not turn Quality to
            // Custom and ApplyAll runs once for the whole preset. Choosing Custom covers nothing
            // and leaves the values as they are.
            foreach ((Setting covered, float v) in QualityPresets.Of((int)value))
            {
                Store(covered, v);
            }
        }
        else if (setting.InPreset)
        {
            Store(SettingsCatalog.Quality, SettingsCatalog.Custom);
        }

        ApplyAll();
        return true;
    }

    /// <summary>Moves a setting to its next (or previous) choice, wrapping round.</summary>
    public float Step(Setting setting, int direction)
    {
        int index = setting.IndexOf(Get(setting));
        // In C# the remainder keeps the sign of its left side, so the length is added before the
        // second one: from choice 0 of 3, a direction of -1 gives -1, then 2, the last choice.
        int next = ((index + direction) % setting.Choices.Length + setting.Choices.Length) % setting.Choices.Length;
        Set(setting, setting.Choices[next]);
        return setting.Choices[next];
    }

    /// <summary>The stored window or full-screen size; (0, 0) when none or unreadable.</summary>
    public (int Width, int Height) Resolution => ParseResolution(Prefs.GetString(SettingKeys.Resolution));

    public void SetResolution(int width, int height)
    {
        // A zero or negative side removes the stored size, which then reads as (0, 0).
        if (width <= 0 || height <= 0)
        {
            Prefs.DeleteKey(SettingKeys.Resolution);
            ApplyAll();
            return;
        }

        Prefs.SetString(SettingKeys.Resolution, string.Create(CultureInfo.InvariantCulture, $"{width}x{height}"));
        ApplyAll();
    }

    public static (int Width, int Height) ParseResolution(string text)
    {
        // NumberStyles.None takes digits alone, so a sign or a space fails. "1920x1080" gives
        // (1920, 1080); "1920x1080x60" has three parts and "300x200" is too narrow, so both give
        // (0, 0).
        string[] parts = text.Split('x');
        return parts.Length == 2 && int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int w) &&
            int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int h) && w is >= 320 and <= 16384 && h is >= 200 and <= 16384
            ? (w, h)
            : (0, 0);
    }

    private void Store(Setting setting, float value)
    {
        // Whole must pick the same kind here as in Get, which reads only that kind. The value is
        // not checked, so callers pass one of the choices.
        if (setting.Whole)
        {
            Prefs.SetInt(setting.Key, (int)value);
        }
        else
        {
            Prefs.SetFloat(setting.Key, value);
        }
    }

    private void ApplyAll()
    {
        AudioSystem audio = AudioSystem.Of(_host);
        audio.PlayerVolume = Get(SettingsCatalog.MasterVolume);
        audio.SetChannelVolume(AudioChannel.Music, Get(SettingsCatalog.MusicVolume));
        audio.SetChannelVolume(AudioChannel.Effects, Get(SettingsCatalog.EffectsVolume));
        audio.SetChannelVolume(AudioChannel.Engine, Get(SettingsCatalog.EngineVolume));

        float renderScale = Get(SettingsCatalog.RenderScale);
        ViewScale.Of(_host).PlayerScale = renderScale == SettingsCatalog.AutoRenderScale ? null : renderScale;
        InterfaceScale.Of(_host).Factor = Get(SettingsCatalog.UiScale);
        CameraPreferences camera = CameraPreferences.Of(_host);
        camera.FieldOfView = Get(SettingsCatalog.FieldOfView);
        camera.ChaseDistanceScale = Get(SettingsCatalog.ChaseDistance);

        // A host without an input manager still gets all the other settings.
        if (_host.GetService<InputManager>() is { } input)
        {
            ApplyInput(input);
        }

        DisplayOptions d = Display;
        d.WindowMode = (int)Get(SettingsCatalog.WindowMode);
        d.Resolution = Resolution;
        d.VSync = Get(SettingsCatalog.VSync) != 0f;
        d.FrameCap = (int)Get(SettingsCatalog.FrameCap);
        d.Shadows = Get(SettingsCatalog.Shadows) != 0f;
        d.ShadowMapSize = (int)Get(SettingsCatalog.ShadowMapSize);
        d.DrawDistance = Get(SettingsCatalog.DrawDistance);
        d.VegetationDensity = Get(SettingsCatalog.VegetationDensity);
        d.PauseOnFocusLoss = Get(SettingsCatalog.PauseOnFocusLoss) != 0f;
        // Raised after the fields above are filled, so a reader that sees a new number finds the
        // full set. It goes up on every apply, even when only a volume changed.
        d.Version++;
    }

    private void ApplyInput(InputManager input)
    {
        input.PadDeadZone = Get(SettingsCatalog.PadDeadZone);
        input.SetAxisTuning(ControlNames.Horizontal, Get(SettingsCatalog.SteeringSensitivity), Get(SettingsCatalog.SelfCentring));
        input.SetAxisTuning(ControlNames.MouseY, 1f, 1f, inverted: Get(SettingsCatalog.InvertLook) != 0f);
        // Compares each stored binding with the one in use and rebinds only where they differ.
        ApplyBindings(input);
    }
}
