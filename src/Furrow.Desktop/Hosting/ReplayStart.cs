using Furrow.Desktop.CommandLine;
using Furrow.Engine.Input;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// How a recorded run starts again: the recording keeps the options that decide the game's state (scene, mode, level,
/// development run, network, window size) as a command line, and a replay reads them back over its own.
/// </summary>
internal static class ReplayStart
{
    /// <summary>The command line a recording stores for a run of these options in a window of that size.</summary>
    public static IReadOnlyList<string> Arguments(CommandLineOptions options, WindowSize window)
    {
        var args = new List<string>();
        void Add(string flag, object? value)
        {
            if (value is not null)
            {
                args.Add(flag);
                args.Add(value.ToString()!);
            }
        }

        Add("--scene", options.Model is null ? options.Scene : null);
        Add("--model", options.Model);
        Add("--mode", options.Mode);
        Add("--level", options.Level);
        Add("--activity", options.Activity);
        Add("--windowed", window);
        args.AddRange(options.Dev ? ["--dev"] : []);
        args.AddRange(options.Offline ? ["--offline"] : []);
        return args;
    }

    /// <summary>The options of a replay: the recorded ones, with what the replaying command line adds about the run itself.</summary>
    public static CommandLineOptions Options(InputRecording recording, CommandLineOptions replaying)
    {
        CommandLineResult recorded = CommandLineParser.Parse(recording.Arguments);
        if (recorded.Options is not { } options)
        {
            throw new InvalidDataException($"the recording's command line is refused: {recorded.Error}");
        }

        return options with
        {
            ReplayPath = replaying.ReplayPath,
            Bench = replaying.Bench,
            GpuFinish = replaying.GpuFinish,
            ScreenshotPath = replaying.ScreenshotPath,
        };
    }

    /// <summary>Reads the recording a <c>--replay</c> names; the one-line reason when it cannot.</summary>
    public static InputRecording? Load(string path, out string error)
    {
        error = "";
        try
        {
            return InputRecording.Load(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            error = $"cannot replay '{path}': {ex.Message}";
            return null;
        }
    }
}
