namespace Furrow.Engine.Storage;

/// <summary>Where the preference file lives: <c>$XDG_DATA_HOME/furrow/prefs.json</c>, else <c>~/.local/share/furrow/prefs.json</c>.</summary>
public static class PreferenceFileLocation
{
    public const string FolderName = "furrow";
    public const string FileName = "prefs.json";

    /// <summary>
    /// The explicit path (from <c>--prefs</c>) when given, else the default for this user; null when there is no
    /// data home and no home folder to put it in (see <see cref="NoPlaceMessage"/>).
    /// </summary>
    public static string? Resolve(string? explicitPath = null) =>
        string.IsNullOrEmpty(explicitPath)
            ? Default(Environment.GetEnvironmentVariable("XDG_DATA_HOME"), UserHome.Find())
            : Path.GetFullPath(explicitPath);

    /// <summary>
    /// The default path for the given environment; a relative or empty data home is ignored, as the XDG rules say.
    /// Null when neither gives an absolute folder: a relative one would land in whatever folder the game was started from.
    /// </summary>
    public static string? Default(string? xdgDataHome, string? homeFolder)
    {
        var dataHome = !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathFullyQualified(xdgDataHome) ? xdgDataHome
            : !string.IsNullOrEmpty(homeFolder) && Path.IsPathFullyQualified(homeFolder) ? Path.Combine(homeFolder, ".local", "share")
            : null;
        return dataHome is null ? null : Path.Combine(dataHome, FolderName, FileName);
    }

    /// <summary>The one log line of a run that found nowhere to keep its preferences.</summary>
    public static string NoPlaceMessage() =>
        $"Preferences: no home folder to keep them in (HOME is {Device.LogText.Quote(Environment.GetEnvironmentVariable("HOME"))} "
        + "and the account has none that exists); the game runs but does not save. Pass --prefs PATH to save.";
}
