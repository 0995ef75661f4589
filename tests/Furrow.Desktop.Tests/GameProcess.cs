using System.Diagnostics;

namespace Furrow.Desktop.Tests;

/// <summary>
/// Runs the built game as a child process (raylib allows one window per process) and collects its exit code and
/// output. The game is the Furrow.Desktop.dll copied beside the tests.
/// </summary>
internal static class GameProcess
{
    private static readonly TimeSpan Limit = TimeSpan.FromMinutes(2);

    public static GameRun Run(IReadOnlyList<string> args, Action<IDictionary<string, string?>>? environment = null)
    {
        GameRun run = RunOnce(args, environment);

        // A virtual display that is busy starting another client can refuse one connection; that says nothing of the game.
        return run.ExitCode == 139 && run.Output.Contains("Failed to open display", StringComparison.Ordinal)
            ? RunOnce(args, environment)
            : run;
    }

    private static GameRun RunOnce(IReadOnlyList<string> args, Action<IDictionary<string, string?>>? environment)
    {
        string game = Path.Combine(AppContext.BaseDirectory, "Furrow.Desktop.dll");
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
            WorkingDirectory = AppContext.BaseDirectory,
        };
        start.ArgumentList.Add(game);
        foreach (string a in args)
        {
            start.ArgumentList.Add(a);
        }

        // a private data folder, so the tests never touch the player's preferences
        start.Environment["XDG_DATA_HOME"] = TestFolder.Create("furrow-data");
        environment?.Invoke(start.Environment);
        using Process process = Process.Start(start) ?? throw new InvalidOperationException("could not start the game");
        Task<string> stdout = process.StandardOutput.ReadToEndAsync();
        Task<string> stderr = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Limit))
        {
            process.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {Limit.TotalSeconds:0} s: {string.Join(' ', args)}");
        }

        return new GameRun(process.ExitCode, stdout.Result, stderr.Result) { DataHome = start.Environment["XDG_DATA_HOME"] ?? "" };
    }
}

internal sealed record GameRun(int ExitCode, string Output, string Errors)
{
    /// <summary>The run's private data home; the game's own files are in its "furrow" folder.</summary>
    public string DataHome { get; init; } = "";

    public string DataFile(string name) => Path.Combine(DataHome, "furrow", name);

    /// <summary>Everything the run said, for a failing assertion.</summary>
    public string Describe() => $"exit code {ExitCode}\nstderr:\n{Errors}\nstdout:\n{Output}";
}
