/*
 * Run drives the bench in a fixed order: mesh preparation, the first frame that builds the scene,
 * up to 3600 drawn frames, a reload of the scene, and last the windowless run in Headless. The
 * level is chosen through static fields, so MarketLevel comes before each of the three scene
 * loads. Each measured stretch runs on the same fixed game step while a Stopwatch takes its wall
 * time. Print gets the collected figures and writes them to standard output, while log lines go to
 * standard error.
 */
using System.Diagnostics;
using System.Globalization;
using Furrow.Content.Autoplay;
using Furrow.Content.Autoplay.Traditional;
using Furrow.Content.Scenes;
using Furrow.Content.Scenes.Traditional.City;
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Hosting;
using Furrow.Desktop.Input;
using Furrow.Desktop.Interface;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Furrow.Game.Traditional;
using Furrow.Game.UI;
using Raylib_cs;

namespace Furrow.Desktop.Bench;

/// <summary>
/// "city": the Traditional bot plays the market level in "Gameplay_city" (yard, Mount, through town, the unloading)
/// for a minute of game time in the window with the frame cap off, every frame the whole game; then the same minute
/// headless. Prints frame times, what was drawn, the town's mesh preparation and scene load, and the headless speed.
/// </summary>
internal static class CityBench
{
    /// <summary>
    /// Game time per frame is fixed whatever the frame costs in wall time, so 3600 frames advance
    /// the game by 3600 / 60 = 60 seconds.
    /// </summary>
    private const double Step = 1.0 / 60.0;
    private const int Frames = 3600;

    public static int Run(CommandLineOptions options, SceneCatalog catalog)
    {
        // A cap or vertical sync would put waiting time inside the measured frames.
        var settings = new RenderSettings { FrameCap = 0, VSync = false };
        var window = new WindowControl(settings);
        Action<string> log = line => Console.Error.WriteLine(line);
        window.Open(options.Windowed ?? new WindowSize(1280, 720), options.FullScreen, "Furrow bench: city");
        // The process id in the name keeps two benches running at once from sharing a preference
        // file.
        string prefs = Path.Combine(Path.GetTempPath(), $"furrow-bench-city-{Environment.ProcessId}.json");
        try
        {
            // What the loading screen does off the main thread before the scene is built.
            long prepStart = Stopwatch.GetTimestamp();
            CityScene.PrepareShared();
            double prepMs = Stopwatch.GetElapsedTime(prepStart).TotalMilliseconds;
            // Mode and Level are passed as null below, so these static fields are what select the
            // level.
            MarketLevel();
            using GameHost host = GameSession.Create(options with { Mode = null, Level = null, Scene = SceneNames.GameplayCity, PrefsPath = prefs },
                catalog, log, AutoplayHook.Wrap(new RaylibInputSource()), null);
            long loadStart = Stopwatch.GetTimestamp();
            // This single frame is the whole load figure; creating the host and preparing the
            // meshes fall outside it.
            host.RunFrame(Step);
            double loadMs = Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds;
            // Installed after the load frame, so loadMs contains nothing of the bot.
            AutoplayHook.Install(host);
            using var renderer = new SceneRenderer(settings);
            using var uiTextures = new TextureCache();
            using var painter = new UiPainter(UiFonts.Load(log));
            var canvases = new CanvasPainter(painter, uiTextures);
            var times = new FrameTimes(Frames);
            // Sums over the run need long: a million triangles a frame would reach 3.6 billion,
            // past the range of int.
            long triangles = 0, draws = 0;
            // Closing the window ends the loop early; the averages then divide by the frames
            // recorded, not by 3600.
            for (int i = 0; i < Frames && !Raylib.WindowShouldClose(); i++)
            {
                long start = Stopwatch.GetTimestamp();
                IFrameGate.RunFrame(host, Step);
                Raylib.BeginDrawing();
                renderer.Render(host, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                canvases.Draw(host);
                Raylib.EndDrawing();
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                triangles += renderer.Stats.Triangles + renderer.Stats.ShadowTriangles;
                draws += renderer.Stats.DrawCalls + renderer.Stats.ShadowDrawCalls;
            }

            if (options.ScreenshotPath is { } shot)
            {
                ScreenCapture.Save(shot, log);
            }

            // Read before the reload below replaces the scene the bot played in; "gone" means no
            // bot was found there.
            string step = host.Scenes.ActiveScene.FindFirst<TraditionalBot>()?.Step ?? "gone";
            MarketLevel();
            host.Scenes.LoadScene(SceneNames.GameplayCity);
            long reloadStart = Stopwatch.GetTimestamp();
            host.RunFrame(Step);
            double reloadMs = Stopwatch.GetElapsedTime(reloadStart).TotalMilliseconds;
            double headless = Headless();
            // Must run before the window closes, because Print asks raylib for the screen size.
            Print(times, triangles, draws, settings.RenderScale, prepMs, loadMs, reloadMs, headless, step);
            return 0;
        }
        finally
        {
            // The using variables above are disposed on leaving the try block, so renderer,
            // textures and host are released while the window still exists.
            WindowControl.Close();
            File.Delete(prefs);
        }
    }

    /// <summary>What the level selection leaves behind when it starts the market level.</summary>
    private static void MarketLevel()
    {
        MainMenuScript.CurrentSelectedMode = 1;
        Level_Manager.levels = 1;
    }

    /// <summary>
    /// Divides the simulated time by the wall time of the loop: 60 game seconds played in 4 wall
    /// seconds give 15. The scene's first frame is left out, and the floor of 1e-9 prevents
    /// division by zero.
    /// </summary>
    private static double Headless()
    {
        // Preferences stay in memory, so this run leaves no file to delete.
        using var host = new GameHost(Content.Scenes.GameCatalog.Create(), new HostServices { Prefs = new MemoryPreferenceStore() });
        StandardSystems.Install(host, AutoplayHook.Wrap(new ScriptedInputSource()));
        GameSetup.Install(host);
        MarketLevel();
        host.Scenes.LoadScene(SceneNames.GameplayCity);
        host.RunFrame(Step);
        AutoplayHook.Install(host);
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++)
        {
            IFrameGate.RunFrame(host, Step);
        }

        return Frames * Step / Math.Max(Stopwatch.GetElapsedTime(start).TotalSeconds, 1e-9);
    }

    private static void Print(FrameTimes t, long triangles, long draws, float scale, double prepMs, double loadMs, double reloadMs, double headless,
        string step)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        // With no frame recorded, 0 / 0.0 would print as NaN; dividing by at least 1 prints 0.
        int n = Math.Max(1, t.Count);
        Console.Out.WriteLine(string.Create(c, $"bench city: {t.Count} frames (60 s of game time) at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, frame cap off, render scale {scale:0.00}"));
        Console.Out.WriteLine(string.Create(c, $"  frame : mean {t.Mean:0.00} ms  p90 {t.Percentile(0.9):0.00}  p99 {t.Percentile(0.99):0.00}  max {t.Max:0.00} ms  ({t.FramesPerSecond:0.0} fps)"));
        Console.Out.WriteLine(string.Create(c, $"  drawn : {triangles / (double)n:0} triangles and {draws / (double)n:0.0} draw calls per frame (shadow pass included)"));
        Console.Out.WriteLine(string.Create(c, $"  load  : town meshes {prepMs:0} ms (off the main thread while the loading screen runs), scene build and start {loadMs:0} ms, again {reloadMs:0} ms (a restart)"));
        Console.Out.WriteLine(string.Create(c, $"  headless: {headless:0.0} game seconds per wall second"));
        Console.Out.WriteLine($"  bot   : {step} after the minute");
    }
}
