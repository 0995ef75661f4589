/*
 * Checks the backup kept beside the preferences file and which of the two a newly opened store
 * uses. SaveProgress writes a known state and closes its store; the tests then damage or delete
 * files and open again. An unreadable main file falls back to the backup, two unreadable files
 * fall back to defaults, and a missing main file counts as a fresh start.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class BackupTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];
    /// <summary>
    /// A fixed time makes the stamp in the name of the set-aside corrupt file predictable.
    /// </summary>
    private readonly ManualWallClock _clock = new(new DateTime(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc));

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private string BackupPath => _folder.File("prefs.json.bak");

    private JsonPreferenceStore Open() => new(PrefsPath, _clock, _log.Add);

    private void SaveProgress(int cash)
    {
        // Disposed on return, so no store is open while a test changes the files.
        using var store = Open();
        store.SetInt("Cash", cash);
        store.SetString("israted", "yes");
        store.Flush();
    }

    [Fact]
    public void EverySaveLeavesABackupEqualToTheMainFile()
    {
        SaveProgress(500);
        Assert.Equal(File.ReadAllBytes(PrefsPath), File.ReadAllBytes(BackupPath));

        SaveProgress(750);
        Assert.Equal(File.ReadAllBytes(PrefsPath), File.ReadAllBytes(BackupPath));
        Assert.Empty(_log);
    }

    /// <summary>
    /// The cases are an empty file, JSON cut off before its last two braces, and valid JSON with a
    /// version the store does not accept.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"version\":1,\"values\":{\"Cash\":{\"int\":5}")]
    [InlineData("{\"version\":7,\"values\":{}}")]
    public void AnUnreadableMainFileIsRestoredFromTheBackup(string broken)
    {
        SaveProgress(500);
        File.WriteAllText(PrefsPath, broken);

        using (var store = Open())
        {
            Assert.Equal(500, store.GetInt("Cash"));
            Assert.Equal("yes", store.GetString("israted"));
        }

        var line = Assert.Single(_log);
        Assert.Contains("restored from the backup " + BackupPath, line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
        // The broken file is kept under a new name, not overwritten.
        Assert.Contains("prefs.corrupt-20240305T140709Z.json", _folder.FileNames());
        // Cleared so that the second opening shows the main file was repaired: it reads 500 again
        // and reports nothing.
        _log.Clear();
        Assert.Equal(500, Open().GetInt("Cash"));
        Assert.Empty(_log);
    }

    [Fact]
    public void WhenBothFilesAreUnreadableTheStoreStartsFromDefaultsAndSaysSo()
    {
        SaveProgress(500);
        File.WriteAllText(PrefsPath, "{ broken");
        File.WriteAllText(BackupPath, "also broken");

        using var store = Open();

        Assert.False(store.HasKey("Cash"));
        // Both failures are told in one line, which names the backup and the defaults.
        var line = Assert.Single(_log);
        Assert.Contains("backup", line, StringComparison.Ordinal);
        Assert.Contains("defaults", line, StringComparison.Ordinal);
    }

    [Fact]
    public void AMissingMainFileIsAFreshStartEvenWithABackup()
    {
        SaveProgress(500);
        // A missing file is treated differently from a damaged one: the backup is still there but
        // is ignored, and nothing is logged. Deleting the main file therefore resets the progress.
        File.Delete(PrefsPath);

        using var store = Open();

        Assert.False(store.HasKey("Cash"));
        Assert.Empty(_log);
    }
}
