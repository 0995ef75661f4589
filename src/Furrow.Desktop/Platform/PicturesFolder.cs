using Furrow.Engine.Storage;

namespace Furrow.Desktop.Platform;

/// <summary>Where F12 screenshots go: the user's pictures folder, else a folder beside the preferences.</summary>
public static class PicturesFolder
{
    public static string Resolve() =>
        Choose(
            Environment.GetEnvironmentVariable("XDG_PICTURES_DIR"),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Directory.Exists,
            Path.GetDirectoryName(PreferenceFileLocation.Resolve()) ?? ".");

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
