/*
 * Defines each setting once, with its key, label, page, default, choices and text format.
 * PlayerSettings checks values against the choices and steps through them in the order written,
 * while the screen's rows find their setting by key in All. Static fields are initialised from top
 * to bottom, so the shared choice arrays must stay above the settings that use them, and All below
 * them.
 */
using static Furrow.Game.Settings.Setting;

namespace Furrow.Game.Settings;

/// <summary>The settings the screen shows, page by page, with their defaults and choices.</summary>
public static class SettingsCatalog
{
    /// <summary>Render scale 0 leaves the 3D view to the automatic quality step.</summary>
    public const float AutoRenderScale = 0f;

    /// <summary>
    /// These numbers are what the preference store holds, so renumbering them would change the
    /// meaning of choices already saved.
    /// </summary>
    public const int Windowed = 0, Borderless = 1, FullScreen = 2;
    /// <summary>
    /// Low, Medium and High also select the list in QualityPresets; Custom has none.
    /// </summary>
    public const int Low = 0, Medium = 1, High = 2, Custom = 3;
    public const int TouchAuto = 0, TouchShown = 1, TouchHidden = 2;

    private static readonly float[] Switch = [0f, 1f];
    /// <summary>
    /// Eleven choices, 0 to 1 in tenths, each rounded to a thousandth by Steps.
    /// </summary>
    private static readonly float[] Volume = Steps(0f, 1f, 0.1f);
    private static readonly float[] Factor = [0.5f, 0.75f, 1f, 1.25f, 1.5f, 2f];

    public static readonly Setting WindowMode = new(SettingKeys.WindowMode, "Window mode", SettingsPage.Display, Windowed, [Windowed, Borderless, FullScreen],
        v => v switch { Borderless => "Borderless", FullScreen => "Full screen", _ => "Windowed" });

    public static readonly Setting VSync = new(SettingKeys.VSync, "Vertical sync", SettingsPage.Display, 1f, Switch, OnOff);

    /// <summary>
    /// 0 means uncapped and stands last, so a step up from 144 reaches "Off" and the next one wraps
    /// to 30.
    /// </summary>
    public static readonly Setting FrameCap = new(SettingKeys.FrameCap, "Frame cap", SettingsPage.Display, 60f, [30f, 60f, 120f, 144f, 0f],
        v => v == 0f ? "Off" : Plain(v));

    /// <summary>
    /// Custom has to be a choice: PlayerSettings stores it when a covered setting is changed by
    /// hand, and a value outside the list would read back as High.
    /// </summary>
    public static readonly Setting Quality = new(SettingKeys.Quality, "Quality", SettingsPage.Display, High, [Low, Medium, High, Custom],
        v => v switch { Low => "Low", Medium => "Medium", High => "High", _ => "Custom" });

    /// <summary>
    /// Seven choices: automatic, then 0.5 to 1 in tenths. They are fractions, so Whole is off;
    /// stored as an int, 0.7 would become 0, which is automatic.
    /// </summary>
    public static readonly Setting RenderScale = new(SettingKeys.RenderScale, "Render scale", SettingsPage.Display, AutoRenderScale,
        [AutoRenderScale, .. Steps(0.5f, 1f, 0.1f)], v => v == AutoRenderScale ? "Auto" : Percent(v))
    { Whole = false, InPreset = true };

    /// <summary>
    /// A setting marked InPreset needs an entry in each list of QualityPresets, and its values
    /// there must be among the choices here.
    /// </summary>
    public static readonly Setting Shadows = new(SettingKeys.Shadows, "Shadows", SettingsPage.Display, 1f, Switch, OnOff) { InPreset = true };

    public static readonly Setting ShadowMapSize = new(SettingKeys.ShadowMapSize, "Shadow detail", SettingsPage.Display, 2048f, [1024f, 2048f, 4096f],
        v => Plain(v))
    { InPreset = true };

    public static readonly Setting DrawDistance = new(SettingKeys.DrawDistance, "Draw distance", SettingsPage.Display, 1000f, [250f, 500f, 1000f],
        v => Plain(v) + " m")
    { InPreset = true };

    /// <summary>The share of trees, hedge blossoms and scenery crop rows a scene builds.</summary>
    public static readonly Setting VegetationDensity = new(SettingKeys.VegetationDensity, "Vegetation", SettingsPage.Display, 1f,
        [0.25f, 0.5f, 0.75f, 1f], Percent)
    { Whole = false, InPreset = true };

    public static readonly Setting MasterVolume = Vol(SettingKeys.MasterVolume, "Master volume");
    public static readonly Setting MusicVolume = Vol(SettingKeys.MusicVolume, "Music");
    public static readonly Setting EffectsVolume = Vol(SettingKeys.EffectsVolume, "Effects");
    public static readonly Setting EngineVolume = Vol(SettingKeys.EngineVolume, "Engines");

    /// <summary>Up to 110 %: the screens are laid out for 1080 units of height, and past that the title column reaches the banner strip.</summary>
    public static readonly Setting UiScale = new(SettingKeys.UiScale, "Interface size", SettingsPage.Interface, 1f, [0.75f, 0.85f, 1f, 1.1f], Percent)
    { Whole = false };

    /// <summary>
    /// Not pushed by ApplyAll: TouchControlsVisibility reads it at each update, so a change shows
    /// without further work.
    /// </summary>
    public static readonly Setting TouchControls = new(SettingKeys.TouchControls, "On-screen controls", SettingsPage.Interface, TouchAuto,
        [TouchAuto, TouchShown, TouchHidden], v => v switch { TouchShown => "Always", TouchHidden => "Never", _ => "After a click or touch" });

    public static readonly Setting PauseOnFocusLoss = new(SettingKeys.PauseOnFocusLoss, "Pause when the window loses focus", SettingsPage.Interface, 1f, Switch, OnOff);

    /// <summary>
    /// This setting and the next are stored under keys owned by AidSettings, and ApplyAll does not
    /// hand them to any system; Set only writes them to the store.
    /// </summary>
    public static readonly Setting MinimapRotates = new(UI.AidSettings.MinimapRotatesKey, "Minimap", SettingsPage.Interface, 0f, Switch,
        v => v != 0f ? "Turns with you" : "North up");

    public static readonly Setting TopDownNorthUp = new(UI.AidSettings.TopDownNorthUpKey, "Top-down view", SettingsPage.Interface, 0f, Switch,
        v => v != 0f ? "North up" : "Vehicle's nose up");

    public static readonly Setting SteeringSensitivity = new(SettingKeys.SteeringSensitivity, "Key steering speed", SettingsPage.Controls, 1f, Factor, Times)
    { Whole = false };

    public static readonly Setting SelfCentring = new(SettingKeys.SelfCentring, "Key steering self-centring", SettingsPage.Controls, 1f, Factor, Times)
    { Whole = false };

    /// <summary>
    /// Ten choices: 0.45 / 0.05 is rounded to 9 before 1 is added, so a small float error cannot
    /// drop the last one. The default, 0.2, is the fourth.
    /// </summary>
    public static readonly Setting PadDeadZone = new(SettingKeys.PadDeadZone, "Pad dead zone", SettingsPage.Controls, 0.2f, Steps(0.05f, 0.5f, 0.05f), Percent)
    { Whole = false };

    /// <summary>
    /// Ten whole degrees from 45 to 90 in fives, so it keeps the default int storage.
    /// </summary>
    public static readonly Setting FieldOfView = new(SettingKeys.FieldOfView, "Field of view", SettingsPage.Controls, 60f, Steps(45f, 90f, 5f), v => Plain(v) + " deg");

    public static readonly Setting ChaseDistance = new(SettingKeys.ChaseDistance, "Chase camera distance", SettingsPage.Controls, 1f,
        [0.75f, 0.9f, 1f, 1.15f, 1.3f, 1.5f], Times)
    { Whole = false };

    public static readonly Setting InvertLook = new(SettingKeys.InvertLook, "Invert look up and down", SettingsPage.Controls, 0f, Switch, OnOff);

    /// <summary>
    /// A setting left out of this list cannot be found by a SettingRow, whose text would then stay
    /// unset and whose arrows would do nothing.
    /// </summary>
    public static readonly IReadOnlyList<Setting> All =
    [
        WindowMode, VSync, FrameCap, Quality, RenderScale, Shadows, ShadowMapSize, DrawDistance, VegetationDensity,
        MasterVolume, MusicVolume, EffectsVolume, EngineVolume,
        UiScale, TouchControls, PauseOnFocusLoss, MinimapRotates, TopDownNorthUp,
        SteeringSensitivity, SelfCentring, PadDeadZone, FieldOfView, ChaseDistance, InvertLook,
    ];

    /// <summary>
    /// The volumes share full volume as their default and are stored as floats, since a tenth would
    /// be lost in an int.
    /// </summary>
    private static Setting Vol(string key, string label) => new(key, label, SettingsPage.Audio, 1f, Volume, Percent) { Whole = false };
}
