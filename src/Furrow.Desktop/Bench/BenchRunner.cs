/*
 * Times the engine's frames against a bare drawing loop over the same scene. Run opens the window,
 * creates the host and renderer, steps one frame, dresses the scene, and times the warm-up and the
 * counted frames; BareLoop then takes over the same host, and Print sets the two results side by
 * side. Each engine frame advances by a fixed 1/60 s, so the simulated time does not depend on the
 * speed being measured. A scenario with a Custom run skips all of this and returns its own exit
 * code.
 */
using System.Diagnostics;
using System.Globalization;
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Hosting;
using Furrow.Desktop.Input;
using Furrow.Desktop.Rendering;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Raylib_cs;

namespace Furrow.Desktop.Bench;

/// <summary>
/// Runs a benchmark in one window: the game (engine frame + renderer) uncapped for the scenario's frames, then the
/// same meshes drawn by a bare raylib loop with the same shaders, and prints both and their ratio.
/// </summary>
internal static class BenchRunner
{
    /// <summary>
    /// Used for both the engine loop and the bare loop, so that first-use costs stay out of both
    /// averages.
    /// </summary>
    private const int WarmUp = 30;

    public static int Run(BenchScenario scenario, CommandLineOptions options, SceneCatalog catalog, InputRecording? replay = null)
    {
        if (scenario.Custom is { } custom)
        {
            return custom(options, catalog, replay);
        }

        // With a cap or vertical sync the times would show waiting instead of work.
        var settings = new RenderSettings { FrameCap = 0, VSync = false };
        var window = new WindowControl(settings);
        Action<string> log = line => Console.Error.WriteLine(line);
        WindowSize size = options.Windowed ?? new WindowSize(1280, 720);
        window.Open(size, options.FullScreen, $"Furrow bench: {scenario.Name}");
        try
        {
            using GameHost host = GameSession.Create(options with { Scene = scenario.Scene, Dev = true }, catalog, log,
                _ => replay is null ? new RaylibInputSource() : new ReplayInputSource(replay), null);
            using var renderer = new SceneRenderer(settings);
            var preparer = new LoadPreparer(host, renderer, null);
            host.SetService<IRenderPreparer>(preparer);
            using var physics = new PhysicsStepTimes(host, WarmUp + scenario.Frames * 2);
            // The scene gets one untimed frame before it is dressed.
            host.RunFrame(1.0 / 60.0);
            scenario.Dress(host.Scenes.ActiveScene);
            // Prepared after Dress, so the meshes and materials it has just added are covered and
            // their cost does not fall in a timed frame.
            preparer.Prepare(host.Scenes.ActiveScene, RenderAssets.Of(host.Scenes.ActiveScene));
            var game = new FrameTimes(scenario.Frames);
            var warm = new FrameTimes(WarmUp);
            long triangles = 0, draws = 0, shadowDraws = 0, allocatedBefore = 0;
            for (int i = 0; i < WarmUp + scenario.Frames && !Raylib.WindowShouldClose(); i++)
            {
                long start = Stopwatch.GetTimestamp();
                host.RunFrame(1.0 / 60.0);
                Raylib.BeginDrawing();
                renderer.Render(host, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
                Raylib.EndDrawing();
                // Taken as the last warm-up frame ends (i = 29), so the difference later covers
                // the counted frames. The counter sees this thread's allocations only.
                if (i == WarmUp - 1)
                {
                    allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
                }

                if (i < WarmUp)
                {
                    warm.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
                else
                {
                    game.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                    triangles += renderer.Stats.Triangles + renderer.Stats.ShadowTriangles;
                    draws += renderer.Stats.DrawCalls;
                    shadowDraws += renderer.Stats.ShadowDrawCalls;
                }
            }

            // Read before the screenshot and the bare loop, which would otherwise add their own
            // allocations.
            long allocated = GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            // Ends the step timing before the bare loop. Steps is still read further down, and the
            // using calls Dispose again at the end of the block, so a second call must do no harm.
            physics.Dispose();
            if (options.ScreenshotPath is { } shot)
            {
                ScreenCapture.Save(shot, log);
            }

            FrameTimes bare;
            // Built after the last game frame, so it freezes the scene as the game left it, with
            // the same quality settings.
            using (var loop = new BareLoop(host, settings))
            {
                bare = loop.Run(WarmUp, scenario.Frames, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
            }

            Print(scenario, game, bare, triangles, draws, shadowDraws, allocated);
            Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  warm-up: worst frame {warm.Max:0.00} ms in the first {WarmUp} frames (not counted above), {game.Max:0.00} ms after them"));
            if (physics.Steps.Count > 0)
            {
                Console.Out.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"  physics: worst step {physics.Steps.Max:0.00} ms over {physics.Steps.Count} steps, warm-up included"));
            }

            return 0;
        }
        finally
        {
            // The usings inside the try are disposed before this runs, so the renderer lets go of
            // its graphics objects while the window still exists.
            WindowControl.Close();
        }
    }

    private static void Print(BenchScenario scenario, FrameTimes game, FrameTimes bare, long triangles, long draws, long shadowDraws, long allocated)
    {
        CultureInfo c = CultureInfo.InvariantCulture;
        // Closing the window during the warm-up leaves no counted frames; dividing by 1 then
        // avoids a division by zero.
        int n = Math.Max(1, game.Count);
        Console.Out.WriteLine(string.Create(c, $"bench {scenario.Name}: {game.Count} frames at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()}, frame cap off"));
        Console.Out.WriteLine(string.Create(c, $"  game : {game.FramesPerSecond,6:0.0} fps  mean {game.Mean:0.00} ms  p90 {game.Percentile(0.9):0.00}  p99 {game.Percentile(0.99):0.00}  max {game.Max:0.00} ms"));
        Console.Out.WriteLine(string.Create(c, $"         {triangles / (double)n:0} triangles/frame (shadow pass included), {draws / (double)n:0.0} draw calls + {shadowDraws / (double)n:0.0} shadow draw calls, {allocated / (double)n:0} bytes allocated/frame"));
        Console.Out.WriteLine(string.Create(c, $"  bare : {bare.FramesPerSecond,6:0.0} fps  mean {bare.Mean:0.00} ms  p90 {bare.Percentile(0.9):0.00}  p99 {bare.Percentile(0.99):0.00}  max {bare.Max:0.00} ms"));
        // Game time over bare time: 6 ms against 4 ms prints 1.50, so a higher figure means more
        // engine overhead. The floor guards against a bare mean of zero.
        Console.Out.WriteLine(string.Create(c, $"  ratio game/bare (mean): {game.Mean / Math.Max(bare.Mean, 1e-6):0.00}"));
    }
}
