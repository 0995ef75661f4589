namespace Furrow.Engine.Storage;

/// <summary>Where the preference file lives: <c>$XDG_DATA_HOME/furrow/prefs.json</c>, else <c>~/.local/share/furrow/prefs.json</c>.</summary>
public static class PreferenceFileLocation
{
    public const string FolderName = "furrow";
    public const string FileName = "prefs.json";

    /// <summary>The explicit path (from <c>--prefs</c>) when given, else the default for this user.</summary>
    public static string Resolve(string? explicitPath = null) =>
        string.IsNullOrEmpty(explicitPath)
            ? Default(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), Environment.GetFolderPath(Environment.SpecialFolder.UserProfile))
            : Path.GetFullPath(explicitPath);

    /// <summary>The default path for the given environment; a relative or empty data home is ignored, as the XDG rules say.</summary>
    public static string Default(string? xdgDataHome, string homeFolder)
    {
        var dataHome = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome)
            ? xdgDataHome
            : Path.Combine(homeFolder, ".local", "share");
        return Path.Combine(dataHome, FolderName, FileName);
    }
}
