namespace Furrow.Game.Settings;

/// <summary>Every setting of the settings screen, under keys of our own beside the Parts' preference keys.</summary>
public static class SettingKeys
{
    public const string WindowMode = "Settings.WindowMode";
    public const string Resolution = "Settings.Resolution";
    public const string VSync = "Settings.VSync";
    public const string FrameCap = "Settings.FrameCap";
    public const string RenderScale = "Settings.RenderScale";
    public const string Quality = "Settings.Quality";
    public const string Shadows = "Settings.Shadows";
    public const string ShadowMapSize = "Settings.ShadowMapSize";
    public const string DrawDistance = "Settings.DrawDistance";
    public const string VegetationDensity = "Settings.VegetationDensity";
    public const string MasterVolume = "Settings.MasterVolume";
    public const string MusicVolume = "Settings.MusicVolume";
    public const string EffectsVolume = "Settings.EffectsVolume";
    public const string EngineVolume = "Settings.EngineVolume";
    public const string UiScale = "Settings.UiScale";
    public const string TouchControls = "Settings.TouchControls";
    public const string PauseOnFocusLoss = "Settings.PauseOnFocusLoss";
    public const string SteeringSensitivity = "Settings.SteeringSensitivity";
    public const string SelfCentring = "Settings.SelfCentring";
    public const string PadDeadZone = "Settings.PadDeadZone";
    public const string FieldOfView = "Settings.FieldOfView";
    public const string ChaseDistance = "Settings.ChaseDistance";
    public const string InvertLook = "Settings.InvertLook";

    /// <summary>The string table's language, the name of a file in the game's <c>strings</c> folder ("en" unset).</summary>
    public const string Language = "Settings.Language";

    /// <summary>The key a rebound keyboard key of a slot is stored under, by the key's name.</summary>
    public static string KeyOf(string slot) => "Settings.Key." + slot;

    /// <summary>The key a rebound pad button of a slot is stored under, by the button's name.</summary>
    public static string PadOf(string slot) => "Settings.Pad." + slot;
}
