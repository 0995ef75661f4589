/*
 * Checks which xdg-open the opener picks from a PATH value and how it starts it. The constructor
 * places a runnable copy in both a start folder and a system folder, so a result shows which
 * folder was chosen. Tests pass their own PATH text to PathProgramLocator, either directly or
 * through WebAddressOpener, and FakeDevice records the processes that would start. The tests
 * depend on Unix file modes, hence UnixFact.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using Furrow.Engine.Device;
using Furrow.Engine.Tests.Storage;

namespace Furrow.Engine.Tests.Device;

/// <summary>The browser opener is found by its absolute path in PATH, never in the folder the game was started from.</summary>
[UnsupportedOSPlatform("windows")]
public sealed class OpenerProgramSearchTests : IDisposable
{
    private const UnixFileMode Executable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;

    /// <summary>
    /// xUnit creates a new instance of the class for each test, so every test gets its own folders
    /// and its own device log.
    /// </summary>
    private readonly TempFolder _root = new();
    private readonly FakeDevice _device = new();

    public OpenerProgramSearchTests()
    {
        StartFolder = Directory.CreateDirectory(_root.File("game")).FullName;
        SystemFolder = Directory.CreateDirectory(_root.File("bin")).FullName;
        Plant(Path.Combine(StartFolder, "xdg-open"), Executable);
        Plant(Path.Combine(SystemFolder, "xdg-open"), Executable);
    }

    private string StartFolder { get; }

    private string SystemFolder { get; }

    public void Dispose() => _root.Dispose();

    private static void Plant(string path, UnixFileMode mode)
    {
        File.WriteAllText(path, "#!/bin/sh\necho planted\n");
        // Writing a new file does not make it executable, so the mode is set afterwards.
        File.SetUnixFileMode(path, mode);
    }

    /// <summary>
    /// The platform is fixed to Linux, so the same branch is tested on whichever Unix system runs
    /// this.
    /// </summary>
    private WebAddressOpener Opener(string pathVariable) =>
        new(_device, _device.LogLines.Add, OSPlatform.Linux, new PathProgramLocator(pathVariable, StartFolder));

    [UnixFact]
    public void APlantedOpenerInTheStartFolderIsPassedOverForTheOneInPath()
    {
        // Each entry before the last leads to the start folder or is relative: a dot, an empty
        // entry, which Unix shells read as the current folder, and the absolute path with and
        // without a slash. The system folder comes last, so a search that took the first match
        // would find the planted copy.
        var path = string.Join(':', ".", "", "game", "./game", StartFolder, StartFolder + "/", SystemFolder);

        Assert.True(Opener(path).Open("https://example.org/rate"));

        var started = Assert.Single(_device.StartedProcesses);
        Assert.Equal(Path.Combine(SystemFolder, "xdg-open"), started.FileName);
        // Without the shell, the address reaches the program as a single argument and is not
        // parsed as a command.
        Assert.False(started.UseShellExecute);
        Assert.Equal(["https://example.org/rate"], started.ArgumentList);
    }

    [UnixFact]
    public void FilesThatCannotRunAndFoldersAreSkipped()
    {
        // Two near misses come first in the search: a file of the right name without the execute
        // bit, and a folder of that name.
        var notRunnable = Directory.CreateDirectory(_root.File("docs")).FullName;
        Plant(Path.Combine(notRunnable, "xdg-open"), UnixFileMode.UserRead | UnixFileMode.UserWrite);
        var folderNamedLikeIt = Directory.CreateDirectory(_root.File("odd")).FullName;
        Directory.CreateDirectory(Path.Combine(folderNamedLikeIt, "xdg-open"));

        var found = new PathProgramLocator(string.Join(':', notRunnable, folderNamedLikeIt, SystemFolder), StartFolder).Locate("xdg-open");

        Assert.Equal(Path.Combine(SystemFolder, "xdg-open"), found);
    }

    [UnixFact]
    public void WithNoTrustedOpenerNothingStartsAndTheLogSaysWhy()
    {
        // Every entry here is one the search passes over, so Open returns false and its single log
        // line names the program it could not find.
        Assert.False(Opener(string.Join(':', ".", "game", StartFolder)).Open("https://example.org/rate"));

        Assert.Empty(_device.StartedProcesses);
        Assert.Contains("xdg-open", Assert.Single(_device.LogLines), StringComparison.Ordinal);
    }
}
