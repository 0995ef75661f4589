using System.Security.Cryptography;

namespace Furrow.Engine.Storage;

/// <summary>
/// Replaces a file so that a crash or power loss leaves either the old content or the new one, never a
/// mix: write a temporary file with a fresh name beside it, force it to disk, rename it over the old one,
/// then force the folder to disk so the rename itself is kept.
/// </summary>
internal static class AtomicFile
{
    private const string TemporaryExtension = ".tmp";
    private const int NameAttempts = 8;

    public static void Write(string path, byte[] content) => Write(path, content, folder => FolderSync.Flush(folder));

    /// <param name="syncFolder">Called with the folder once the new file is in place.</param>
    internal static void Write(string path, byte[] content, Action<string> syncFolder)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        Directory.CreateDirectory(folder);
        var (temporary, stream) = CreateTemporary(path);
        try
        {
            using (stream)
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            KeepMode(path, temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }

        syncFolder(folder);
    }

    /// <summary>Deletes temporary files a killed run left beside <paramref name="path"/>.</summary>
    public static void RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(path) ?? ".";
        var name = Path.GetFileName(path);
        if (name.Contains('*', StringComparison.Ordinal) || name.Contains('?', StringComparison.Ordinal) || !Directory.Exists(folder))
        {
            return;
        }

        foreach (var leftover in Directory.EnumerateFiles(folder, name + ".*" + TemporaryExtension))
        {
            TryDelete(leftover);
        }

        TryDelete(path + TemporaryExtension);
    }

    private static (string Path, FileStream Stream) CreateTemporary(string path)
    {
        for (var attempt = 1; ; attempt++)
        {
            var candidate = $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(6))}{TemporaryExtension}";
            try
            {
                return (candidate, new FileStream(candidate, FileMode.CreateNew, FileAccess.Write, FileShare.None));
            }
            catch (IOException) when (attempt < NameAttempts && Path.Exists(candidate))
            {
                // Taken by something else; draw another name.
            }
        }
    }

    private static void KeepMode(string path, string temporary)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(path))
        {
            return;
        }

        try
        {
            File.SetUnixFileMode(temporary, File.GetUnixFileMode(path));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The save matters more than its mode; the new file keeps the default one.
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file harms nothing and is removed at the next start.
        }
    }
}
