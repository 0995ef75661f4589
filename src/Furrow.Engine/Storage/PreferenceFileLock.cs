namespace Furrow.Engine.Storage;

/// <summary>
/// The advisory lock that lets one copy of the game at a time save to a preference file: an exclusive lock on
/// <c>prefs.json.lock</c> beside it, held for the whole run. The system drops it when the process ends, however it
/// ends, so a killed run never leaves the file locked. The lock file itself stays; removing it would race a copy
/// that is just opening it.
/// </summary>
internal sealed class PreferenceFileLock : IDisposable
{
    // What .NET reports when another open file holds the lock: EWOULDBLOCK on Linux and on macOS, a sharing
    // violation on Windows.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    private FileStream? _stream;

    private PreferenceFileLock(FileStream? stream, bool heldElsewhere)
    {
        _stream = stream;
        IsHeldByAnotherCopy = heldElsewhere;
    }

    /// <summary>True when another copy of the game holds the lock: this one must not save.</summary>
    public bool IsHeldByAnotherCopy { get; }

    public static string PathFor(string file) => file + ".lock";

    /// <summary>
    /// Takes the lock of <paramref name="file"/>. When the lock file cannot be made at all (a read-only folder),
    /// nothing is held and nothing is refused: saving there fails on its own and says so.
    /// </summary>
    public static PreferenceFileLock Take(string file)
    {
        var path = PathFor(file);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path) ?? ".");
            return new PreferenceFileLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None), false);
        }
        catch (IOException e) when (e.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            return new PreferenceFileLock(null, true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return new PreferenceFileLock(null, false);
        }
    }

    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }
}
