using Furrow.Engine.Storage;

namespace Furrow.Desktop.Platform;

/// <summary>
/// Where F12 screenshots go: the desktop's pictures folder (XDG_PICTURES_DIR, from the environment or the desktop's
/// user-dirs.dirs, else ~/Pictures), else a folder beside the preferences.
/// </summary>
public static class PicturesFolder
{
    public static string Resolve()
    {
        string home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Choose(
            Environment.GetEnvironmentVariable("XDG_PICTURES_DIR") ?? FromUserDirs(home),
            home,
            Directory.Exists,
            Path.GetDirectoryName(PreferenceFileLocation.Resolve()) ?? ".");
    }

    /// <summary>The pictures folder the desktop names in its user-dirs.dirs ($HOME expanded), or null.</summary>
    public static string? ParseUserDirs(string text, string home)
    {
        foreach (string raw in text.Split('\n'))
        {
            string line = raw.Trim();
            if (!line.StartsWith("XDG_PICTURES_DIR=", StringComparison.Ordinal))
            {
                continue;
            }

            string value = line["XDG_PICTURES_DIR=".Length..].Trim('"');
            return value.Replace("$HOME", home, StringComparison.Ordinal);
        }

        return null;
    }

    /// <summary>An absolute XDG_PICTURES_DIR, else an existing ~/Pictures, else "screenshots" in the data folder.</summary>
    public static string Choose(string? xdgPictures, string home, Func<string, bool> exists, string dataFolder)
    {
        if (!string.IsNullOrEmpty(xdgPictures) && Path.IsPathFullyQualified(xdgPictures))
        {
            return xdgPictures;
        }

        string pictures = Path.Combine(home, "Pictures");
        return !string.IsNullOrEmpty(home) && exists(pictures) ? pictures : Path.Combine(dataFolder, "screenshots");
    }

    private static string? FromUserDirs(string home)
    {
        string config = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } c ? c : Path.Combine(home, ".config");
        string file = Path.Combine(config, "user-dirs.dirs");
        try
        {
            return File.Exists(file) ? ParseUserDirs(File.ReadAllText(file), home) : null;
        }
        catch (IOException)
        {
            return null;
        }
    }

    /// <summary>A new file name in the folder, named for the moment it was taken.</summary>
    public static string NewShotPath(string folder, DateTime now)
    {
        string stem = $"furrow-{now:yyyyMMdd-HHmmss}";
        string path = Path.Combine(folder, stem + ".png");
        for (int n = 2; File.Exists(path); n++)
        {
            path = Path.Combine(folder, $"{stem}-{n}.png");
        }

        return path;
    }
}
