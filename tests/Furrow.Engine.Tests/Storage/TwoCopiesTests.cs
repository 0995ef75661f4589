/*
 * Checks two JsonPreferenceStore instances on one file. The store opened first keeps the right to
 * save; one opened meanwhile reads the file and changes its own values, but writes nothing and
 * says so once. Each store has its own log, which shows which of them spoke.
 */
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed class TwoCopiesTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _firstLog = [];
    private readonly List<string> _secondLog = [];

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private JsonPreferenceStore Open(List<string> log) => new(PrefsPath, new ManualWallClock(), log.Add);

    [Fact]
    public void TheSecondCopySaysSoAndNeverOverwritesTheFirst()
    {
        using var first = Open(_firstLog);
        first.SetInt("Cash", 100);
        first.Flush();

        using (var second = Open(_secondLog))
        {
            Assert.Equal(100, second.GetInt("Cash"));
            second.SetInt("Cash", 5);
            second.SetInt("level", 3);
            // The second store has unsaved changes and three chances to write them: here, at Flush
            // and on disposal. None may reach the file.
            second.PersistIfChanged();
            first.SetInt("Cash", 200);
            first.PersistIfChanged();
            second.Flush();
        }

        // The second store has closed by now, and that must not have cost the first its right to
        // save.
        first.SetInt("money", 1);
        // Closed by hand so that the reopened store can read the final state. The using
        // declaration disposes it again at the end, so Dispose must allow a second call.
        first.Dispose();
        using var reopened = Open(_firstLog);
        Assert.Equal(200, reopened.GetInt("Cash"));
        Assert.Equal(1, reopened.GetInt("money"));
        Assert.False(reopened.HasKey("level"));
        Assert.Empty(_firstLog);
        Assert.Contains("another copy", Assert.Single(_secondLog), StringComparison.Ordinal);
    }

    [Fact]
    public void OnceTheFirstCopyHasClosedTheNextOneSaves()
    {
        Open(_firstLog).Dispose();

        using (var store = Open(_secondLog))
        {
            store.SetInt("Cash", 3);
        }

        Assert.Equal(3, Open(_firstLog).GetInt("Cash"));
        Assert.Empty(_secondLog);
    }
}
