using System.Diagnostics;
using System.Globalization;
using Furrow.Desktop.Hosting;

namespace Furrow.Desktop.Fuzz;

/// <summary>
/// <c>--fuzz MINUTES</c>: the suite's fuzz for as long as asked, headless, every target in turn with seeds 1, 2, ...
/// and 20 s slices. Failures are printed with their seed and their recording saved in "fuzz-failures" (with
/// <c>--record FOLDER</c>, every run's recording goes there). Exits 1 when anything failed.
/// </summary>
internal static class FuzzCommand
{
    private const double SliceSeconds = 20;

    public static int Run(int minutes, string? recordFolder)
    {
        IReadOnlyList<FuzzTarget> targets = FuzzTarget.All(GameCatalog.Create(development: true));
        var played = targets.ToDictionary(t => t.Name, _ => (Runs: 0, Seconds: 0.0));
        var clock = Stopwatch.StartNew();
        int failures = 0, seed = 1;
        string failed = Path.GetFullPath("fuzz-failures");
        for (; clock.Elapsed.TotalMinutes < minutes; seed++)
        {
            foreach (FuzzTarget target in targets)
            {
                FuzzResult result = FuzzRun.Run(target, seed, SliceSeconds);
                played[target.Name] = (played[target.Name].Runs + 1, played[target.Name].Seconds + SliceSeconds + ((result.WayOutFrames ?? 0) / 60.0));
                if (recordFolder is not null)
                {
                    result.SaveRecording(recordFolder);
                }

                if (!result.Passed)
                {
                    failures++;
                    Console.Out.WriteLine($"FAIL {result.Describe()}\n  recording: {result.SaveRecording(failed)}");
                }

                if (clock.Elapsed.TotalMinutes >= minutes)
                {
                    break;
                }
            }
        }

        foreach (var (name, (runs, seconds)) in played)
        {
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{name,-36} {runs,4} seeds  {seconds / 60.0,6:0.0} game minutes"));
        }

        Console.Out.WriteLine($"fuzz: seeds 1 to {seed}, {failures} failures in {clock.Elapsed.TotalMinutes:0.0} minutes");
        return failures == 0 ? 0 : DesktopHost.FailureExitCode;
    }
}
