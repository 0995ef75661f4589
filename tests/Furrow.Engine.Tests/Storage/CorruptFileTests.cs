/*
 * Checks how JsonPreferenceStore recovers when its file cannot be used: the bad file is moved
 * aside under a time-stamped name, one line is logged and the store starts empty. Each test plants
 * something at PrefsPath in its own TempFolder, opens a store through Open, then inspects the
 * folder and the lines collected in _log. The clock is set to a fixed instant, so set-aside names
 * can be compared as exact text.
 */
using System.Text;
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class CorruptFileTests : IDisposable
{
    /// <summary>
    /// The middle part is the instant of _clock in compact UTC form, so the two must change
    /// together, along with the literal names in the tests.
    /// </summary>
    private const string SetAsideName = "prefs.corrupt-20240305T140709Z.json";

    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];
    private readonly ManualWallClock _clock = new(new DateTime(2024, 3, 5, 14, 7, 9, DateTimeKind.Utc));

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private JsonPreferenceStore Open() => new(PrefsPath, _clock, _log.Add);

    /// <summary>
    /// The cases run from empty, non-JSON and truncated text to valid JSON of the wrong shape: an
    /// array root, no version, version 2, values as an array, version as a string.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json at all")]
    [InlineData("{\"version\":1,\"values\":{\"Cash\":{\"int\":5}")]
    [InlineData("[1,2,3]")]
    [InlineData("{\"values\":{}}")]
    [InlineData("{\"version\":2,\"values\":{}}")]
    [InlineData("{\"version\":1,\"values\":[]}")]
    [InlineData("{\"version\":\"1\",\"values\":{}}")]
    public void AnUnusableFileIsSetAsideAndTheStoreStartsFromDefaults(string content)
    {
        File.WriteAllText(PrefsPath, content);

        using var store = Open();

        Assert.False(store.HasKey("Cash"));
        // Opening moves prefs.json away and writes no replacement, so only the set-aside copy and
        // the lock file remain.
        Assert.Equal(["prefs.corrupt-20240305T140709Z.json", "prefs.json.lock"], _folder.FileNames());
        Assert.Equal(Encoding.UTF8.GetBytes(content), File.ReadAllBytes(_folder.File(SetAsideName)));
        var line = Assert.Single(_log);
        Assert.Contains(SetAsideName, line, StringComparison.Ordinal);
        Assert.Contains("defaults", line, StringComparison.Ordinal);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void AfterRecoveryNewValuesPersist()
    {
        File.WriteAllText(PrefsPath, "{ broken");
        using (var store = Open())
        {
            store.SetInt("Cash", 42);
            store.PersistIfChanged();
        }

        // Drops the recovery message, so the empty log below speaks for the second open alone.
        _log.Clear();
        using var reopened = Open();

        Assert.Equal(42, reopened.GetInt("Cash"));
        Assert.Empty(_log);
        Assert.Equal(["prefs.corrupt-20240305T140709Z.json", "prefs.json", "prefs.json.bak", "prefs.json.lock"], _folder.FileNames());
    }

    [Fact]
    public void TwoCorruptFilesInOneSecondKeepBoth()
    {
        File.WriteAllText(PrefsPath, "first");
        Open().Dispose();
        // The clock has not moved, so the second name collides with the first and must gain the
        // suffix -2 instead of replacing it.
        File.WriteAllText(PrefsPath, "second");

        Open().Dispose();

        Assert.Equal("first", File.ReadAllText(_folder.File(SetAsideName)));
        Assert.Equal("second", File.ReadAllText(_folder.File("prefs.corrupt-20240305T140709Z-2.json")));
    }

    [Fact]
    public void AnUnreadablePathIsReportedAndTheStoreStillWorks()
    {
        // A folder cannot be read as a file, so the value set below has to be served from memory.
        Directory.CreateDirectory(PrefsPath);

        using var store = Open();
        store.SetInt("Cash", 1);

        Assert.Equal(1, store.GetInt("Cash"));
        Assert.Single(_log);
        Assert.DoesNotContain('\n', _log[0]);
    }
}
