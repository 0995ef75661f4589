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
        GameRun run = RunOnce(args, environment, out bool display);

        // A virtual display that is busy starting other clients (window tests run side by side) can refuse a
        // connection now and then; that says nothing of the game. A run told there is no display says so at once.
        for (int retry = 0; retry < 3 && display && Refused(run); retry++)
        {
            Thread.Sleep(200 * (retry + 1));
            run = RunOnce(args, environment, out _);
        }

        return run;
    }

    private static bool Refused(GameRun run) =>
        (run.ExitCode == 139 && run.Output.Contains("Failed to open display", StringComparison.Ordinal))
        || (run.ExitCode == 1 && run.Errors.Contains(Platform.DisplayCheck.NoDisplayMessage, StringComparison.Ordinal));

    private static GameRun RunOnce(IReadOnlyList<string> args, Action<IDictionary<string, string?>>? environment, out bool display)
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
        display = start.Environment.TryGetValue("DISPLAY", out string? name) && !string.IsNullOrEmpty(name);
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
