/*
 * Checks that one bad entry in an otherwise readable preferences file costs only that entry. The
 * tests write the JSON by hand, open a store over it and compare the values read with the messages
 * in _log. Bad entries read as missing, a repeated key keeps its first value, and the next save
 * writes only what was accepted.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class BadEntryTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private JsonPreferenceStore Open() => new(PrefsPath, new ManualWallClock(), _log.Add);

    /// <summary>
    /// The cases cover a bare value, numbers out of range or of the wrong kind, two types at once,
    /// no type, an unknown type and null. For example, 3000000000 is above the int limit of
    /// 2147483647, and 1e39 is above the float limit of about 3.4e38.
    /// </summary>
    [Theory]
    [InlineData("\"Cash\":500")]
    [InlineData("\"Cash\":{\"int\":99999999999}")]
    [InlineData("\"Cash\":{\"int\":3000000000}")]
    [InlineData("\"Cash\":{\"int\":1.5}")]
    [InlineData("\"Cash\":{\"int\":\"500\"}")]
    [InlineData("\"Cash\":{\"int\":1,\"float\":1}")]
    [InlineData("\"Cash\":{}")]
    [InlineData("\"Cash\":{\"double\":1}")]
    [InlineData("\"Cash\":{\"float\":1e39}")]
    [InlineData("\"Cash\":{\"float\":\"loud\"}")]
    [InlineData("\"Cash\":{\"string\":null}")]
    [InlineData("\"Cash\":{\"string\":5}")]
    public void ABadEntryReadsItsDefaultAndTheRestStays(string badEntry)
    {
        // The bad entry sits between good ones, so reading has to carry on past it. Doubled braces
        // are literal braces in an interpolated string.
        File.WriteAllText(PrefsPath,
            $"{{\"version\":1,\"values\":{{\"TruckSelected\":{{\"int\":2}},{badEntry},\"Sound\":{{\"float\":0.5}},\"israted\":{{\"string\":\"yes\"}}}}}}");

        using var store = Open();

        // The key must be absent altogether, not present with a zero value.
        Assert.False(store.HasKey("Cash"));
        Assert.Equal(2, store.GetInt("TruckSelected"));
        Assert.Equal(0.5f, store.GetFloat("Sound"));
        Assert.Equal("yes", store.GetString("israted"));
        var line = Assert.Single(_log);
        Assert.Contains("\"Cash\"", line, StringComparison.Ordinal);
        // The file as a whole is still good, so it must not be set aside as corrupt.
        Assert.DoesNotContain(_folder.FileNames(), name => name.Contains("corrupt", StringComparison.Ordinal));
    }

    [Fact]
    public void ARepeatedKeyKeepsItsFirstValue()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"values\":{\"Cash\":{\"int\":1},\"Cash\":{\"int\":2},\"level\":{\"int\":3}}}");

        using var store = Open();

        // The second value is dropped with one log line, and the key after it is still read.
        Assert.Equal(1, store.GetInt("Cash"));
        Assert.Equal(3, store.GetInt("level"));
        Assert.Contains("\"Cash\"", Assert.Single(_log), StringComparison.Ordinal);
    }

    [Fact]
    public void TheNextSaveDropsTheBadEntriesAndKeepsTheGoodOnes()
    {
        File.WriteAllText(PrefsPath, "{\"version\":1,\"values\":{\"Cash\":{\"int\":\"lots\"},\"money\":{\"int\":40}}}");
        using (var store = Open())
        {
            // The change gives the store something to save, and leaving the block writes it.
            store.SetInt("level", 2);
        }

        // Removes the message about the bad entry from the first opening. An empty log after
        // reopening then proves that the entry is gone from the file and not merely skipped again.
        _log.Clear();
        using var reopened = Open();

        Assert.Equal(40, reopened.GetInt("money"));
        Assert.Equal(2, reopened.GetInt("level"));
        Assert.False(reopened.HasKey("Cash"));
        Assert.Empty(_log);
    }
}
