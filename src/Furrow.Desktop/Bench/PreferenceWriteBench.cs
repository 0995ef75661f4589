using System.Globalization;
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Hosting;
using Furrow.Desktop.Input;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Raylib_cs;

namespace Furrow.Desktop.Bench;

/// <summary>
/// "prefs-writes": the game from its start scene, changing preferences every frame (saved at the frame's end) and
/// flushing every few frames, until it is closed or killed. It prints "loaded RUN STEP" once the store is open and
/// "flushed RUN STEP" after each flush returns, so a kill test knows what the file must hold. Needs --prefs.
/// </summary>
internal static class PreferenceWriteBench
{
    private const double Step = 1.0 / 60.0;
    private const int FlushEvery = 5;
    private const int MaxSteps = 200_000;

    public static int Run(CommandLineOptions options, SceneCatalog catalog)
    {
        if (options.PrefsPath is null)
        {
            Console.Error.WriteLine("furrow: --bench prefs-writes needs --prefs PATH (it never writes the player's own preferences)");
            return 2;
        }

        var window = new WindowControl(new RenderSettings { FrameCap = 0, VSync = false });
        Action<string> log = line => Console.Error.WriteLine(line);
        window.Open(options.Windowed ?? new WindowSize(320, 200), options.FullScreen, "Furrow bench: prefs-writes");
        try
        {
            using GameHost host = GameSession.Create(options with { Dev = true }, catalog, log, _ => new RaylibInputSource(), null);
            IPreferenceStore prefs = host.Prefs;
            int run = prefs.GetInt("KillRuns") + 1;
            prefs.SetInt("KillRuns", run);
            prefs.Flush();
            Say($"loaded {run} {prefs.GetInt("KillStep")}");
            for (int step = 1; step <= MaxSteps && !Raylib.WindowShouldClose(); step++)
            {
                prefs.SetInt("KillStep", step);
                prefs.SetFloat("KillStepF", step);
                prefs.SetString("KillStepS", step.ToString(CultureInfo.InvariantCulture));
                prefs.SetInt($"KillRun{run}", step);
                host.RunFrame(Step);
                if (step % FlushEvery == 0)
                {
                    prefs.Flush();
                    Say($"flushed {run} {step}");
                }

                Raylib.BeginDrawing();
                Raylib.ClearBackground(Color.DarkGreen);
                Raylib.EndDrawing();
            }

            return 0;
        }
        finally
        {
            WindowControl.Close();
        }
    }

    private static void Say(string line)
    {
        Console.Out.WriteLine(line);
        Console.Out.Flush();
    }
}
