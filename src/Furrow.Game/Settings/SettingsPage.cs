namespace Furrow.Game.Settings;

/// <summary>The tabs of the settings screen.</summary>
public enum SettingsPage
{
    Display,
    Audio,
    Interface,
    Controls,
}
