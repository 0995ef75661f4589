using System.Globalization;
using Furrow.Engine.Device;

namespace Furrow.Engine.Storage;

/// <summary>
/// Moves a preference file that cannot be used out of the way, as <c>prefs.corrupt-20240101T000000Z.json</c>
/// beside it, so the player's old data is kept for a look and the game starts from defaults.
/// </summary>
internal static class CorruptFileSetAside
{
    public static void Run(string path, string reason, IWallClock clock, Action<string> log)
    {
        var target = FreeTargetPath(path, clock.UtcNow);
        try
        {
            File.Move(path, target);
            log($"Preferences: {path} {reason}; moved it aside to {Path.GetFileName(target)} and started from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log($"Preferences: {path} {reason} and could not be moved aside ({LogText.OneLine(e.Message)}); "
                + "started from defaults, the next save replaces it.");
        }
    }

    internal static string FreeTargetPath(string path, DateTime utcNow)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        var name = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path) is { Length: > 0 } ext ? ext : ".json";
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = Path.Combine(folder, $"{name}.corrupt-{stamp}{extension}");
        for (var n = 2; File.Exists(target) || Directory.Exists(target); n++)
        {
            target = Path.Combine(folder, $"{name}.corrupt-{stamp}-{n}{extension}");
        }

        return target;
    }
}
