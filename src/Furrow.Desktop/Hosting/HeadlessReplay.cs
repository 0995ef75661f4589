using Furrow.Desktop.CommandLine;
using Furrow.Engine.Hosting;
using Furrow.Engine.Input;
using Furrow.Engine.Storage;
using Furrow.Game.Core;

namespace Furrow.Desktop.Hosting;

/// <summary>Plays a recording back without a window and says where it ended.</summary>
internal static class HeadlessReplay
{
    public static ReplayEnding Run(InputRecording recording)
    {
        CommandLineOptions options = ReplayStart.Options(recording, new CommandLineOptions());
        var source = new ReplayInputSource(recording);
        using HeadlessSession session = HeadlessSession.Start(
            new StartOptions(options.Mode, options.Level, options.Scene, options.Activity), PreferenceSnapshot.Restore(recording.Preferences), source);
        bool seenFocus = false;
        while (source.Next(out RecordedFrame frame))
        {
            // as the window: a run that had focus once stops while it is away
            seenFocus |= frame.Focused;
            if (frame.Focused || !seenFocus)
            {
                session.Frame(frame.FrameTime, frame.Input?.WindowWidth ?? 0, frame.Input?.WindowHeight ?? 0);
            }
        }

        return new ReplayEnding(session.Host.Scenes.ActiveSceneName, StateHash.Of(session.Host), [.. session.Errors]);
    }
}
