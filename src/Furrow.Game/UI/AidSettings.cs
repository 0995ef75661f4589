using Furrow.Engine.Storage;

namespace Furrow.Game.UI;

/// <summary>
/// The driving aids' own settings, each under a key of ours with its default, for the settings screen to show and change:
/// whether the minimap turns with the player (default: north stays up) and whether the top-down view keeps north up
/// (default: the vehicle's nose up).
/// </summary>
public static class AidSettings
{
    public const string MinimapRotatesKey = "furrow.aids.minimapRotates";
    public const string TopDownNorthUpKey = "furrow.aids.topDownNorthUp";

    public static bool MinimapRotates(IPreferenceStore prefs) => prefs.GetInt(MinimapRotatesKey, 0) != 0;

    public static void SetMinimapRotates(IPreferenceStore prefs, bool rotates) => prefs.SetInt(MinimapRotatesKey, rotates ? 1 : 0);

    public static bool TopDownNorthUp(IPreferenceStore prefs) => prefs.GetInt(TopDownNorthUpKey, 0) != 0;

    public static void SetTopDownNorthUp(IPreferenceStore prefs, bool northUp) => prefs.SetInt(TopDownNorthUpKey, northUp ? 1 : 0);
}
