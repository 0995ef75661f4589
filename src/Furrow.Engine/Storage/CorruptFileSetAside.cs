using System.Globalization;
using Furrow.Engine.Device;

namespace Furrow.Engine.Storage;

/// <summary>
/// Moves a preference file that cannot be used out of the way, as <c>prefs.corrupt-20240101T000000Z.json</c>
/// beside it, so the player's old data is kept for a look and the next save makes a fresh file.
/// </summary>
internal static class CorruptFileSetAside
{
    /// <summary>Moves the entry at <paramref name="path"/> (a link or pipe is moved itself) and says what happened, for a log line.</summary>
    public static string Run(string path, IWallClock clock)
    {
        var target = FreeTargetPath(path, clock.UtcNow);
        try
        {
            File.Move(path, target);
            return $"moved aside to {Path.GetFileName(target)}";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"could not be moved aside: {LogText.OneLine(e.Message)}";
        }
    }

    internal static string FreeTargetPath(string path, DateTime utcNow)
    {
        var folder = Path.GetDirectoryName(path) ?? "";
        var name = Path.GetFileNameWithoutExtension(path);
        var extension = Path.GetExtension(path) is { Length: > 0 } ext ? ext : ".json";
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var target = Path.Combine(folder, $"{name}.corrupt-{stamp}{extension}");
        for (var n = 2; Path.Exists(target); n++)
        {
            target = Path.Combine(folder, $"{name}.corrupt-{stamp}-{n}{extension}");
        }

        return target;
    }
}
