/*
 * Covers JsonPreferenceStore when something other than a plain writable file is in its way: a
 * named pipe, a link, an oversize or read-only file, or a folder at the temporary name. Each test
 * builds the odd entry in a TempFolder, opens a store through Open, then checks the values, the
 * entry on disk or the lines in _log. Tests that need pipes, links or file modes carry UnixFact
 * and are skipped on Windows.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Furrow.Engine.Device;
using Furrow.Engine.Storage;

namespace Furrow.Engine.Tests.Storage;

public sealed partial class OddPreferenceFileTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly List<string> _log = [];

    public void Dispose() => _folder.Dispose();

    private string PrefsPath => _folder.File("prefs.json");

    private JsonPreferenceStore Open(string? path = null) => new(path ?? PrefsPath, new ManualWallClock(), _log.Add);

    [UnixFact]
    public void ANamedPipeIsRefusedWithoutWaitingForAWriter()
    {
        // The mode is octal 600, read and write for the owner; mkfifo returns 0 on success.
        Assert.Equal(0, MakeFifo(PrefsPath, 0b110_000_000));

        // Opening a pipe for reading normally blocks until a writer appears, so the open runs as a
        // task with a time limit and cannot hang the test run.
        var opening = Task.Run(() => Open());
        if (!opening.Wait(TimeSpan.FromSeconds(30)))
        {
            // Opening the writing end releases the blocked reader, so the task is not left waiting
            // after the failure below.
            using (new FileStream(PrefsPath, FileMode.Open, FileAccess.Write))
            {
            }

            Assert.Fail("opening the store waited on the named pipe");
        }

        using var store = opening.Result;
        store.SetInt("Cash", 7);
        store.Flush();
        Assert.Contains("not a regular file", Assert.Single(_log), StringComparison.Ordinal);
        // Read by another store, so the 7 comes from a file that Flush wrote where the pipe was.
        Assert.Equal(7, Open().GetInt("Cash"));
    }

    [UnixFact]
    public void ALinkToADeviceIsRefusedAndNeverRead()
    {
        // /dev/zero has no end, so a store that tried to read all of it would never finish.
        File.CreateSymbolicLink(PrefsPath, "/dev/zero");

        using var store = Open();
        store.SetInt("Cash", 7);
        store.Flush();

        Assert.Contains("not a regular file", Assert.Single(_log), StringComparison.Ordinal);
        // No link target means the save replaced the link itself and did not write through to the
        // device.
        Assert.Null(new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(7, Open().GetInt("Cash"));
    }

    [UnixFact]
    public void SavingWritesThroughALinkToItsTarget()
    {
        var elsewhere = Directory.CreateDirectory(_folder.File("synced")).FullName;
        var target = Path.Combine(elsewhere, "furrow-prefs.json");
        using (var first = Open(target))
        {
            first.SetInt("Cash", 1);
        }

        File.CreateSymbolicLink(PrefsPath, target);
        using (var store = Open())
        {
            Assert.Equal(1, store.GetInt("Cash"));
            store.SetInt("Cash", 2);
            store.Flush();
        }

        // The link must survive. Had the save put a new file in its place, the target would still
        // hold 1.
        Assert.Equal(target, new FileInfo(PrefsPath).LinkTarget);
        Assert.Equal(2, Open(target).GetInt("Cash"));
        Assert.Empty(_log);
    }

    [Fact]
    public void AnOversizeFileIsRefusedWithAMessage()
    {
        // That is 9,437,184 characters. The JSON around them is valid and has a Cash value, so its
        // absence below comes from the size and not from a parse error.
        var filler = new string('x', 9 * 1024 * 1024);
        File.WriteAllText(PrefsPath, $"{{\"version\":1,\"values\":{{\"Cash\":{{\"int\":5}},\"junk\":{{\"string\":\"{filler}\"}}}}}}");

        using var store = Open();

        Assert.False(store.HasKey("Cash"));
        var line = Assert.Single(_log);
        Assert.Contains("larger than", line, StringComparison.Ordinal);
        Assert.Contains("MB", line, StringComparison.Ordinal);
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void AReadOnlyFileIsReadLeftAsItIsAndReportedOnce()
    {
        using (var first = Open())
        {
            first.SetInt("Cash", 5);
        }

        // Set after the first store has closed, because that store needs to write the file.
        File.SetUnixFileMode(PrefsPath, UnixFileMode.UserRead | UnixFileMode.GroupRead);
        var before = File.ReadAllBytes(PrefsPath);
        _log.Clear();

        using (var store = Open())
        {
            Assert.Equal(5, store.GetInt("Cash"));
            // New values live in memory only: PersistIfChanged, Flush and Dispose each get a
            // chance to save, yet the file must stay the same and the log must gain one line in
            // all.
            store.SetInt("Cash", 6);
            store.PersistIfChanged();
            store.SetInt("Cash", 7);
            store.Flush();
            Assert.Equal(7, store.GetInt("Cash"));
        }

        Assert.Equal(before, File.ReadAllBytes(PrefsPath));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.GroupRead, File.GetUnixFileMode(PrefsPath));
        Assert.Contains("read-only", Assert.Single(_log), StringComparison.Ordinal);
    }

    [UnixFact]
    [UnsupportedOSPlatform("windows")]
    public void ARewriteKeepsTheFilesMode()
    {
        using (var first = Open())
        {
            first.SetInt("Cash", 5);
        }

        // Octal 600. A save that swaps in a new file would give it the default mode unless the old
        // mode is carried over.
        File.SetUnixFileMode(PrefsPath, UnixFileMode.UserRead | UnixFileMode.UserWrite);
        using (var store = Open())
        {
            // 6 differs from the saved 5, so Dispose has a change to write; setting 5 again would
            // cause no rewrite to check.
            store.SetInt("Cash", 6);
        }

        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(PrefsPath));
    }

    [Fact]
    public void AFolderNamedLikeTheTemporaryFileDoesNotBlockSaving()
    {
        // A folder at prefs.json.tmp cannot be opened as a file, so saving has to succeed in spite
        // of it and without a message.
        Directory.CreateDirectory(PrefsPath + ".tmp");

        using (var store = Open())
        {
            store.SetInt("Cash", 9);
            store.Flush();
        }

        Assert.Equal(9, Open().GetInt("Cash"));
        Assert.Empty(_log);
    }

    /// <summary>
    /// The library is looked up on the first call, so nothing searches for libc on Windows, where
    /// the calling test is skipped.
    /// </summary>
    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeFifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);
}
