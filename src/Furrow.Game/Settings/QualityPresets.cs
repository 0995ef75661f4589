/*
 * Maps a preset number to the settings it covers and their values, which PlayerSettings.Set stores
 * one after another before applying them together.
 */
namespace Furrow.Game.Settings;

/// <summary>What each quality preset sets: every setting marked as part of a preset, so a preset is never half applied.</summary>
public static class QualityPresets
{
    /// <summary>
    /// Set stores these values without checking them, so each must be among its setting's choices
    /// or it would read back as the default. Custom, like any unlisted number, gives an empty list.
    /// </summary>
    public static IReadOnlyList<(Setting Setting, float Value)> Of(int preset) => preset switch
    {
        SettingsCatalog.Low =>
        [
            (SettingsCatalog.Shadows, 0f), (SettingsCatalog.ShadowMapSize, 1024f), (SettingsCatalog.DrawDistance, 250f),
            (SettingsCatalog.VegetationDensity, 0.25f), (SettingsCatalog.RenderScale, 0.7f),
        ],
        SettingsCatalog.Medium =>
        [
            (SettingsCatalog.Shadows, 1f), (SettingsCatalog.ShadowMapSize, 2048f), (SettingsCatalog.DrawDistance, 500f),
            (SettingsCatalog.VegetationDensity, 0.75f),
            (SettingsCatalog.RenderScale, SettingsCatalog.AutoRenderScale),
        ],
        SettingsCatalog.High =>
        [
            (SettingsCatalog.Shadows, 1f), (SettingsCatalog.ShadowMapSize, 4096f), (SettingsCatalog.DrawDistance, 1000f),
            (SettingsCatalog.VegetationDensity, 1f),
            (SettingsCatalog.RenderScale, SettingsCatalog.AutoRenderScale),
        ],
        _ => [],
    };
}
