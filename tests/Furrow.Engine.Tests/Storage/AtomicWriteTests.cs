/*
 * Exercises saving preferences to disk when writes succeed, fail or were cut short, and the folder
 * sync that follows a replaced file. Each test has its own temporary folder, in which Open creates
 * a store over prefs.json and sends its messages to _log. BlockFolder makes saving fail, and
 * UnblockFolder puts the folder back. Set values wait in memory until PersistIfChanged, Flush or
 * Dispose writes them.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class AtomicWriteTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string DataFolder => _folder.File("data");

    private string PrefsPath => Path.Combine(DataFolder, "prefs.json");

    private string MovedFolder => _folder.File("data-away");

    /// <summary>
    /// Each call builds a new store from the file, so reopening shows what really reached the disk.
    /// </summary>
    private JsonPreferenceStore Open() => new(PrefsPath, new ManualWallClock(), _log.Add);

    /// <summary>
    /// Sorted by ordinal value, because the file system promises no order and the asserts compare
    /// whole lists.
    /// </summary>
    private static string[] NamesIn(string folder) =>
        Directory.EnumerateFileSystemEntries(folder).Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;

    // A file where the folder should be makes every write fail, for any user (root included).
    private void BlockFolder()
    {
        // Moved and not deleted, so the saved files can be inspected and put back. The folder must
        // already exist, so a store has to be opened first.
        Directory.Move(DataFolder, MovedFolder);
        File.WriteAllText(DataFolder, "in the way");
    }

    private void UnblockFolder()
    {
        File.Delete(DataFolder);
        Directory.Move(MovedFolder, DataFolder);
    }

    [Fact]
    public void ASuccessfulWriteLeavesNoTemporaryFile()
    {
        // Saves twice, so the second write has to replace an existing file; the lock file is
        // expected while the store is open.
        using var store = Open();
        store.SetInt("Cash", 1);
        store.PersistIfChanged();
        store.SetInt("Cash", 2);
        store.Flush();

        Assert.Equal(["prefs.json", "prefs.json.bak", "prefs.json.lock"], NamesIn(DataFolder));
    }

    [Fact]
    public void TemporaryFilesLeftByAKilledRunAreRemoved()
    {
        Directory.CreateDirectory(DataFolder);
        // Both leftovers start with prefs.json and end in .tmp, so they count as the store's own.
        // The file notes.tmp lacks that prefix and must stay.
        File.WriteAllText(PrefsPath + ".tmp", "half a file");
        File.WriteAllText(PrefsPath + ".0a1b2c3d4e5f.tmp", "half a file");
        File.WriteAllText(Path.Combine(DataFolder, "notes.tmp"), "not ours");
        using var store = Open();

        store.SetInt("Cash", 3);
        store.Flush();

        Assert.Equal(["notes.tmp", "prefs.json", "prefs.json.bak", "prefs.json.lock"], NamesIn(DataFolder));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheNewValues()
    {
        using (var first = Open())
        {
            // Never saved explicitly; disposing the store at the end of the block writes the 100.
            first.SetInt("Cash", 100);
        }

        var before = File.ReadAllBytes(PrefsPath);
        using var store = Open();
        BlockFolder();

        store.SetInt("Cash", 250);
        store.PersistIfChanged();
        store.SetInt("Cash", 300);
        store.PersistIfChanged();
        store.Flush();

        Assert.Equal(before, File.ReadAllBytes(Path.Combine(MovedFolder, "prefs.json")));
        Assert.Equal(300, store.GetInt("Cash"));
        // Three attempts fail but only one line is logged, so a lasting fault does not flood the
        // log.
        Assert.Single(_log, line => line.Contains("could not save", StringComparison.Ordinal));
        // Comes before the using disposes the store at the end of the method, so that last save
        // finds its folder again.
        UnblockFolder();
    }

    [Fact]
    public void AfterAFailureTheNextChangeSavesAgain()
    {
        var store = Open();
        BlockFolder();
        store.SetInt("Cash", 1);
        store.PersistIfChanged();

        UnblockFolder();
        // Nothing has changed since the failed attempt, so this call does not retry and the file
        // stays absent until the next SetInt.
        store.PersistIfChanged();
        Assert.False(File.Exists(PrefsPath));
        store.SetInt("Cash", 2);
        store.PersistIfChanged();
        store.Dispose();

        Assert.Equal(2, Open().GetInt("Cash"));
        // One line reports the failure and one the recovery; the second failed chance to save adds
        // nothing.
        Assert.Equal(2, _log.Count);
        Assert.Contains("again", _log[1], StringComparison.Ordinal);
    }

    [Fact]
    public void DisposeRetriesAFailedWrite()
    {
        var store = Open();
        BlockFolder();
        store.SetString("GameOver", "Crash");
        store.PersistIfChanged();
        UnblockFolder();

        // Unlike PersistIfChanged, Dispose tries the failed write again without a new change, so
        // the value is not lost on exit.
        store.Dispose();

        Assert.Equal("Crash", Open().GetString("GameOver"));
    }

    [Fact]
    public void TheFolderIsSyncedOnceTheNewFileIsInPlace()
    {
        Directory.CreateDirectory(DataFolder);
        File.WriteAllText(PrefsPath, "old");
        var synced = new List<(string Folder, string Content)>();

        // The callback reads the file at the moment of the sync. Seeing "new" proves the
        // replacement came first, and the single entry proves one sync.
        AtomicFile.Write(PrefsPath, "new"u8.ToArray(), folder => synced.Add((folder, File.ReadAllText(PrefsPath))));

        Assert.Equal([(DataFolder, "new")], synced);
    }

    [UnixFact]
    public void ARealFolderCanBeSynced()
    {
        Assert.True(FolderSync.Flush(_folder.Path));
        // A missing folder gives false, not an exception.
        Assert.False(FolderSync.Flush(_folder.File("missing")));
    }
}
