/*
 * Plays one target without a window, in two phases, and packs the outcome into a FuzzResult.
 * FuzzInput, then WayOut, drive one scripted source; the recorder wraps it, writes to memory and
 * serves as the session's input. An exception in either phase becomes the result's fault instead
 * of reaching the caller.
 */
using Furrow.Desktop.CommandLine;
using Furrow.Desktop.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Storage;

namespace Furrow.Desktop.Fuzz;

/// <summary>
/// One seeded fuzz run of a target: random input for a while, then the way out to "Main Menu" within 30 s of game time.
/// Everything is recorded, so a failure comes with the recording that shows it.
/// </summary>
internal static class FuzzRun
{
    public const float FrameTime = 1f / 60f;
    /// <summary>
    /// 30 s at 60 frames a second, 1800 frames.
    /// </summary>
    public const int WayOutLimitFrames = 30 * 60;

    public static FuzzResult Run(FuzzTarget target, int seed, double seconds)
    {
        var scripted = new ScriptedInputSource();
        var fuzz = new FuzzInput(seed, scripted);
        var file = new MemoryStream();
        var options = new CommandLineOptions { Scene = target.Start.Scene, Mode = target.Start.Mode, Level = target.Start.Level, Dev = true };
        var prefs = new MemoryPreferenceStore();
        var recorder = new RecordingInputSource(scripted, file, ReplayStart.Arguments(options, new WindowSize(scripted.WindowWidth, scripted.WindowHeight)),
            PreferenceSnapshot.Of(prefs));
        HeadlessSession? session = null;
        string? fault = null;
        int? wayOut = null;
        try
        {
            session = HeadlessSession.Start(target.Start, prefs, recorder);
            void Step()
            {
                recorder.BeginFrame(FrameTime, focused: true);
                session.Frame(FrameTime, scripted.WindowWidth, scripted.WindowHeight);
            }

            // A 20 s slice gives 1200 frames; frames spent away come on top.
            for (int frame = 0; frame < seconds / FrameTime; frame++)
            {
                fuzz.Next();
                // Unfocused frames go into the recording, but the session does not run them.
                for (int away = 0; away < fuzz.AwayFrames; away++)
                {
                    recorder.BeginFrame(FrameTime, focused: false);
                }

                Step();
            }

            wayOut = WayOut.Take(Step, session.Host, scripted, WayOutLimitFrames);
            // Reached even when no way out was found, but not after an exception.
            recorder.Finish(session.Host.Scenes.ActiveSceneName, Engine.Hosting.StateHash.Of(session.Host));
        }
        catch (Exception ex)
        {
            fault = $"{ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}";
            // Closes the recording early; ToArray below still works on a closed MemoryStream.
            recorder.Dispose();
        }

        // Copied before the session is disposed; session is null when Start itself threw.
        string[] errors = session is null ? [] : [.. session.Errors];
        session?.Dispose();
        return new FuzzResult(target, seed, seconds, fault, errors, wayOut, file.ToArray());
    }
}
