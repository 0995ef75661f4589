using Furrow.Engine.Device;

namespace Furrow.Engine.Storage;

/// <summary>
/// Reads a preference file without trusting what sits at its path: only a regular file (a link to one is
/// followed) is opened, and only up to <see cref="MaxBytes"/>.
/// </summary>
internal static class PreferenceFileReader
{
    /// <summary>
    /// A real save is a few kilobytes (some sixty short keys). 8 MB is a thousand times that and still loads in
    /// milliseconds; anything larger is not the game's and would be rewritten and synced on the main thread at
    /// every save.
    /// </summary>
    public const int MaxBytes = 8 * 1024 * 1024;

    public static PreferenceFileRead Read(string path)
    {
        switch (FileKindProbe.Of(path))
        {
            case FileKind.Missing:
                return PreferenceFileRead.Missing;
            case FileKind.Directory:
                return new PreferenceFileRead(null, "is a folder, not a regular file");
            case FileKind.Special:
                return new PreferenceFileRead(null, "is not a regular file (a named pipe or a device)");
        }

        byte[]? content;
        try
        {
            content = ReadUpToLimit(path);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return PreferenceFileRead.Missing;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new PreferenceFileRead(null, $"could not be read ({LogText.OneLine(e.Message)})");
        }

        if (content is null)
        {
            return new PreferenceFileRead(null, $"is larger than {MaxBytes / (1024 * 1024)} MB, far more than any save");
        }

        try
        {
            return new PreferenceFileRead(PreferenceFileFormat.Parse(content), null);
        }
        catch (InvalidDataException e)
        {
            return new PreferenceFileRead(null, $"is not a valid preference file ({LogText.OneLine(e.Message)})");
        }
    }

    /// <summary>The whole file; null when it is larger than the limit, which is then never read.</summary>
    private static byte[]? ReadUpToLimit(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length > MaxBytes)
        {
            return null;
        }

        var buffer = new byte[stream.Length];
        var filled = stream.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return filled == buffer.Length ? buffer : buffer[..filled];
    }
}
