/*
 * Takes the program from its arguments to its exit code. Run first answers what needs no window,
 * namely refusals, help, the benchmark list and fuzzing, and returns at once. It then settles the
 * options, which a replay may replace, and checks the benchmark and scene names. Only after that
 * does it prepare content, look for a display and hand over to BenchRunner or GameWindow, whose
 * result becomes the exit code.
 */
using Furrow.Desktop.Bench;
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Platform;
using Furrow.Engine.Input;
using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// The game's entry: reads the command line, checks for a display, then runs the window. Refused command lines exit
/// with 2, a missing display or a failure to start with 1, always with one line and no stack trace.
/// </summary>
public static class DesktopHost
{
    public const int UsageExitCode = 2;
    public const int FailureExitCode = 1;

    public static int Run(string[] args)
    {
        CommandLineResult parsed = CommandLineParser.Parse(args);
        // Options and Error exclude each other, so Error is set whenever Options is null.
        if (parsed.Options is not { } options)
        {
            return Refuse(parsed.Error!);
        }

        if (options.Help)
        {
            Console.Out.WriteLine(CommandLineParser.Usage);
            return 0;
        }

        if (options.ListBenches)
        {
            foreach (BenchScenario s in BenchScenarios.All)
            {
                Console.Out.WriteLine($"{s.Name,-12} {s.Description}");
            }

            return 0;
        }

        // Returns before the display check, so fuzzing works without one. Only the minutes and the
        // record path are passed on.
        if (options.FuzzMinutes is { } fuzz)
        {
            return Fuzz.FuzzCommand.Run(fuzz, options.RecordPath);
        }

        InputRecording? replay = null;
        if (options.ReplayPath is { } replayPath)
        {
            replay = ReplayStart.Load(replayPath, out string replayError);
            if (replay is null)
            {
                Console.Error.WriteLine($"furrow: {replayError}");
                return FailureExitCode;
            }

            try
            {
                // Must come before the checks below and the catalog, since they have to see the
                // options the replay settles on, including Dev.
                options = ReplayStart.Options(replay, options);
            }
            catch (InvalidDataException ex)
            {
                Console.Error.WriteLine($"furrow: {ex.Message}");
                return FailureExitCode;
            }
        }

        // Checked before any window opens; the second Find below relies on it to be non-null.
        if (options.Bench is { } bench && BenchScenarios.Find(bench) is null)
        {
            return Refuse($"unknown benchmark '{bench}' (run --bench to list them)");
        }

        SceneCatalog catalog = GameCatalog.Create(options.Dev);
        // The catalog depends on Dev, so a scene may be known only in a development run.
        if (options.Scene is { } scene && !catalog.TryGet(scene, out _))
        {
            return Refuse($"unknown scene '{scene}' (known: {string.Join(", ", catalog.Names.Order(StringComparer.Ordinal))})");
        }

        // Static state, set before the window or benchmark starts; it is null without --model.
        Furrow.Content.Scenes.ShowroomScene.CloseUpModel = options.Model;
        Furrow.Content.ContentWarmUp.Start();
        if (!DisplayCheck.CanOpenWindow())
        {
            Console.Error.WriteLine(DisplayCheck.NoDisplayMessage);
            return FailureExitCode;
        }

        try
        {
            if (options.Bench is { } name)
            {
                return BenchRunner.Run(BenchScenarios.Find(name)!, options, catalog, replay);
            }

            using var window = new GameWindow(options, catalog, replay);
            return window.Run();
        }
        catch (Exception ex) when (ex is InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            // These exception types are reported by message alone, in development runs too.
            Console.Error.WriteLine($"furrow: {ex.Message}");
            return FailureExitCode;
        }
        catch (Exception ex)
        {
            // a fault of the game itself: one line for the player, the trace only in a development run
            Console.Error.WriteLine($"furrow: stopped by an internal error: {ex.GetType().Name}: {ex.Message}");
            if (options.Dev)
            {
                Console.Error.WriteLine(ex.StackTrace);
            }

            return FailureExitCode;
        }
    }

    /// <summary>
    /// Prints the reason first and then the full usage, both to standard error, leaving standard
    /// output empty.
    /// </summary>
    private static int Refuse(string error)
    {
        Console.Error.WriteLine($"furrow: {error}");
        Console.Error.WriteLine(CommandLineParser.Usage);
        return UsageExitCode;
    }
}
