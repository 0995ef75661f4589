using System.Diagnostics;
using System.Globalization;
using Furrow.Content.Autoplay;
using Furrow.Content.Scenes;
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Hosting;
using Furrow.Desktop.Input;
using Furrow.Desktop.Interface;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Engine.Storage;
using Furrow.Game.Core;
using Raylib_cs;

namespace Furrow.Desktop.Bench;

/// <summary>
/// A level played by its bot for a minute of game time in the window with the frame cap off, every frame the whole
/// game (engine, 3D view, interface); then the same minute headless. Prints frame times, what was drawn, the scene
/// load and how fast the game runs headless. "farm-level-1" plays Env1 level 1 (walk, board, drive, attach, plough
/// with ground marks); "farm-level-14" Env1 level 14 (the grain truck through the country road's traffic, also with
/// none and with 40 cars); "env2-heaviest" the Env2 level with the most traffic, people and animals; "traditional-level-1" the Traditional harvest level; "city" the market level in town traffic;
/// "drone-level-1" the first drone level (take off, take the leveller, level the middle field from the air).
/// </summary>
internal static class FarmLevelBench
{
    private const double Step = 1.0 / 60.0;
    private const int Frames = 3600;

    /// <summary>Frames of the bare loop drawing the last frame's content, for the ratio.</summary>
    private const int BareFrames = 600;

    public static LevelBenchTarget Env1Level1 { get; } = new("farm-level-1", 2, 1, SceneNames.Env1,
        scene => scene.FindFirst<LevelBot>()?.Step ?? "gone");

    /// <summary>Env1 level 14, the grain truck through the country road's traffic; <paramref name="cars"/> sets the traffic, null keeps the level's own.</summary>
    public static LevelBenchTarget Env1Level14(string name, int? cars) => new(name, 2, 14, SceneNames.Env1, scene => scene.FindFirst<LevelBot>()?.Step ?? "gone")
    {
        Prepare = cars is { } n ? host => host.SetService(new Content.Templates.Traffic.TrafficDensity(n)) : null,
    };

    /// <summary>The Env2 level with the most going on round the player: traffic over the bridge and through the village, its people, roaming animals.</summary>
    public static LevelBenchTarget Env2Heaviest { get; } = new("env2-heaviest", 2, Content.Levels.Env2Levels.Heaviest, SceneNames.Env2,
        scene => scene.FindFirst<LevelBot>()?.Step ?? "gone") { StartScene = SceneNames.Env2 };

    public static LevelBenchTarget TraditionalLevel1 { get; } = new("traditional-level-1", 1, 1, SceneNames.Gameplay,
        scene => scene.FindFirst<Content.Autoplay.Traditional.TraditionalBot>()?.Step ?? "gone");

    public static LevelBenchTarget DroneLevel1 { get; } = new("drone-level-1", GameModes.Drone, 1, GameModes.DroneMode.Scene,
        scene => scene.FindFirst<Content.Autoplay.Drone.DroneBot>()?.Step ?? "gone");

    public static LevelBenchTarget CityMarket { get; } = new("city", 1, 2, SceneNames.GameplayCity,
        scene => scene.FindFirst<Content.Autoplay.Traditional.TraditionalBot>()?.Step ?? "gone");

    /// <summary>Plays the target's level with its bot, or the replayed recording's run (its own start and frame times) instead.</summary>
    public static int Run(CommandLineOptions options, SceneCatalog catalog, LevelBenchTarget target, InputRecording? replay)
    {
        var settings = new RenderSettings { FrameCap = 0, VSync = false };
        var window = new WindowControl(settings);
        Action<string> log = line => Console.Error.WriteLine(line);
        window.Open(options.Windowed ?? new WindowSize(1280, 720), options.FullScreen, "Furrow bench: " + target.Name);
        // a folder of its own: the store keeps a backup and a lock file beside the preferences
        string folder = Directory.CreateTempSubdirectory("furrow-bench-").FullName;
        string prefs = Path.Combine(folder, "prefs.json");
        try
        {
            var replaying = replay is null ? null : new ReplayInputSource(replay);
            CommandLineOptions start = replay is null ? options with { Mode = target.Mode, Level = target.Level, Scene = target.StartScene, PrefsPath = prefs } : options;
            using GameHost host = GameSession.Create(start, catalog, log,
                _ => replaying ?? AutoplayHook.Wrap(new RaylibInputSource()), null, replay is null ? null : PreferenceSnapshot.Restore(replay.Preferences));
            target.Prepare?.Invoke(host);
            using var renderer = new SceneRenderer(settings) { StageDrawn = options.GpuFinish ? GpuFinish.Wait : null };
            using var uiTextures = new TextureCache();
            using var painter = new UiPainter(UiFonts.Load(log));
            var canvases = new CanvasPainter(painter, uiTextures);
            host.SetService<IRenderPreparer>(new LoadPreparer(host, renderer, canvases));
            using var physics = new PhysicsStepTimes(host, Frames * 2);
            long loadStart = Stopwatch.GetTimestamp();
            host.RunFrame(Step);
            double loadMs = Stopwatch.GetElapsedTime(loadStart).TotalMilliseconds;
            if (replaying is null)
            {
                AutoplayHook.Install(host);
            }

            var times = new FrameTimes(Frames);
            long triangles = 0, draws = 0;
            double engineMs = 0, sceneMs = 0, shadowMs = 0, uiMs = 0, presentMs = 0;
            int staticFrames = 0;
            for (int i = 0; i < Frames && !Raylib.WindowShouldClose(); i++)
            {
                double dt = Step;
                if (replaying is not null)
                {
                    if (!replaying.Next(out RecordedFrame recorded))
                    {
                        break;
                    }

                    dt = recorded.FrameTime;
                }

                long begin = Stopwatch.GetTimestamp();
                IFrameGate.RunFrame(host, dt);
                long engine = Stopwatch.GetTimestamp();
                Raylib.BeginDrawing();
                renderer.Render(host, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                Finish(options);
                long scene = Stopwatch.GetTimestamp();
                canvases.Draw(host);
                Finish(options);
                long ui = Stopwatch.GetTimestamp();
                Raylib.EndDrawing();
                long end = Stopwatch.GetTimestamp();
                times.Add(Stopwatch.GetElapsedTime(begin, end).TotalMilliseconds);
                engineMs += Stopwatch.GetElapsedTime(begin, engine).TotalMilliseconds;
                sceneMs += Stopwatch.GetElapsedTime(engine, scene).TotalMilliseconds;
                uiMs += Stopwatch.GetElapsedTime(scene, ui).TotalMilliseconds;
                presentMs += Stopwatch.GetElapsedTime(ui, end).TotalMilliseconds;
                shadowMs += renderer.Stats.ShadowMilliseconds;
                staticFrames += renderer.Stats.StaticShadowSlices > 0 ? 1 : 0;
                triangles += renderer.Stats.Triangles + renderer.Stats.ShadowTriangles;
                draws += renderer.Stats.DrawCalls + renderer.Stats.ShadowDrawCalls;
            }

            if (options.ScreenshotPath is { } shot)
            {
                ScreenCapture.Save(shot, log);
            }

            string step = target.BotStep(host.Scenes.ActiveScene);
            FrameTimes bare;
            using (var loop = new BareLoop(host, settings))
            {
                bare = loop.Run(30, BareFrames, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }

            // A restart builds the scene again with the meshes, sounds and code already warm.
            host.Scenes.LoadScene(target.Scene);
            long reloadStart = Stopwatch.GetTimestamp();
            host.RunFrame(Step);
            double reloadMs = Stopwatch.GetElapsedTime(reloadStart).TotalMilliseconds;
            physics.Dispose();
            double headless = Headless(target);
            Print(target, times, triangles, draws, settings.RenderScale, loadMs, reloadMs, headless, step);
            WarmUpReport.Print(times, (int)(1.0 / Step), physics.Steps, host.Clock.FixedDeltaTime);
            Console.Out.WriteLine($"  prepare: {renderer.PreparedVariants} shader variants compiled by the loads, before their first frames");
            int n = Math.Max(1, times.Count);
            CultureInfo c = CultureInfo.InvariantCulture;
            Console.Out.WriteLine(string.Create(c,
                $"  shadow: the map of what stands still was being drawn in {staticFrames} of {times.Count} frames"));
            Console.Out.WriteLine(string.Create(c,
                $"  bare  : mean {bare.Mean:0.00} ms  p90 {bare.Percentile(0.9):0.00}  p99 {bare.Percentile(0.99):0.00}  max {bare.Max:0.00} ms: the last frame's content drawn by a bare raylib loop"));
            Console.Out.WriteLine(string.Create(c,
                $"  ratio : our frame / bare frame {times.Mean / Math.Max(bare.Mean, 1e-6):0.00} (ours adds the engine and the interface), 3D view + present / bare {(sceneMs + presentMs) / n / Math.Max(bare.Mean, 1e-6):0.00}"));
            Console.Out.WriteLine(options.GpuFinish
                ? string.Create(c, $"  split : engine {engineMs / n:0.00} ms, 3D view {sceneMs / n:0.00} ms (shadow pass {shadowMs / n:0.00}), interface {uiMs / n:0.00} ms, present {presentMs / n:0.00} ms per frame (means, GPU finished after each stage)")
                : string.Create(c, $"  split : engine {engineMs / n:0.00} ms, 3D view {sceneMs / n:0.00} ms, interface and present {(uiMs + presentMs) / n:0.00} ms per frame (means, queued: --gpu-finish times the drawing)"));
            return 0;
        }
        finally
        {
            WindowControl.Close();
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Finish(CommandLineOptions options)
    {
        if (options.GpuFinish)
        {
            GpuFinish.Wait();
        }
    }

    /// <summary>
    /// Game seconds simulated per wall-clock second by the same minute of play without a window. Run last: the game's
    /// run-wide state carries over from the windowed run, as it would from one scene to the next.
    /// </summary>
    private static double Headless(LevelBenchTarget target)
    {
        var store = new MemoryPreferenceStore();
        using var host = new GameHost(Content.Scenes.GameCatalog.Create(), new HostServices { Prefs = store });
        StandardSystems.Install(host, AutoplayHook.Wrap(new ScriptedInputSource()));
        GameSetup.Install(host);
        target.Prepare?.Invoke(host);
        GameStart.TryStart(host, new StartOptions(target.Mode, target.Level, target.StartScene), out _);
        host.RunFrame(Step);
        AutoplayHook.Install(host);
        long start = Stopwatch.GetTimestamp();
        for (int i = 0; i < Frames; i++)
        {
            IFrameGate.RunFrame(host, Step);
        }

        double wall = Stopwatch.GetElapsedTime(start).TotalSeconds;
        return Frames * Step / Math.Max(wall, 1e-9);
    }

    private static void Print(LevelBenchTarget target, FrameTimes t, long triangles, long draws, float scale, double loadMs, double reloadMs, double headless, string step)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        int n = Math.Max(1, t.Count);
        Console.Out.WriteLine(string.Create(c, $"bench {target.Name}: {t.Count} frames (60 s of game time) at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, frame cap off, render scale {scale:0.00}"));
        Console.Out.WriteLine(string.Create(c, $"  frame : mean {t.Mean:0.00} ms  p90 {t.Percentile(0.9):0.00}  p99 {t.Percentile(0.99):0.00}  max {t.Max:0.00} ms  ({t.FramesPerSecond:0.0} fps)"));
        Console.Out.WriteLine(string.Create(c, $"  drawn : {triangles / (double)n:0} triangles and {draws / (double)n:0.0} draw calls per frame (shadow pass included)"));
        Console.Out.WriteLine(string.Create(c, $"  load  : {loadMs:0} ms to build and start {target.Scene} cold (first scene of the process), {reloadMs:0} ms again (a restart)"));
        Console.Out.WriteLine(string.Create(c, $"  headless: {headless:0.0} game seconds per wall second"));
        Console.Out.WriteLine($"  bot   : {step} after the minute");
    }
}
