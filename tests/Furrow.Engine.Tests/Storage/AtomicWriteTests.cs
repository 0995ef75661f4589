using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class AtomicWriteTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private string TemporaryPath => _folder.File("prefs.json.tmp");

    private JsonPreferenceStore Open() => new(PrefsPath, new ManualWallClock(), _log.Add);

    [Fact]
    public void ASuccessfulWriteLeavesOnlyThePreferenceFile()
    {
        using var store = Open();
        store.SetInt("Cash", 1);
        store.PersistIfChanged();
        store.SetInt("Cash", 2);
        store.Flush();

        Assert.Equal(["prefs.json"], _folder.FileNames());
    }

    [Fact]
    public void AStaleTemporaryFileFromACrashIsOverwritten()
    {
        File.WriteAllText(TemporaryPath, "half a file");
        using var store = Open();

        store.SetInt("Cash", 3);
        store.Flush();

        Assert.Equal(["prefs.json"], _folder.FileNames());
        Assert.Equal(3, Open().GetInt("Cash"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldFileAndTheNewValues()
    {
        using (var first = Open())
        {
            first.SetInt("Cash", 100);
        }

        var before = File.ReadAllBytes(PrefsPath);
        Directory.CreateDirectory(TemporaryPath);
        using var store = Open();

        store.SetInt("Cash", 250);
        store.PersistIfChanged();
        store.SetInt("Cash", 300);
        store.PersistIfChanged();
        store.Flush();

        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        Assert.Equal(300, store.GetInt("Cash"));
        Assert.Single(_log, line => line.Contains("could not save", StringComparison.Ordinal));
    }

    [Fact]
    public void AfterAFailureTheNextChangeSavesAgain()
    {
        Directory.CreateDirectory(TemporaryPath);
        using var store = Open();
        store.SetInt("Cash", 1);
        store.PersistIfChanged();
        Assert.False(File.Exists(PrefsPath));

        Directory.Delete(TemporaryPath);
        store.PersistIfChanged();
        Assert.False(File.Exists(PrefsPath));
        store.SetInt("Cash", 2);
        store.PersistIfChanged();

        Assert.Equal(2, Open().GetInt("Cash"));
        Assert.Equal(2, _log.Count);
        Assert.Contains("again", _log[1], StringComparison.Ordinal);
    }

    [Fact]
    public void DisposeRetriesAFailedWrite()
    {
        Directory.CreateDirectory(TemporaryPath);
        var store = Open();
        store.SetString("GameOver", "Crash");
        store.PersistIfChanged();
        Directory.Delete(TemporaryPath);

        store.Dispose();

        Assert.Equal("Crash", Open().GetString("GameOver"));
    }
}
