using Furrow.Engine.Hosting;
using Furrow.Engine.Input;

namespace Furrow.Desktop.Hosting;

/// <summary>
/// The end of a recorded or replayed run: the state hash is said, a recording stores it as its ending, and a replay
/// compares its own with the recorded one.
/// </summary>
internal static class RunEnding
{
    /// <summary>Null when the run neither records nor replays; false when a replay ended elsewhere than its recording.</summary>
    public static bool? Report(GameHost host, RecordingInputSource? recorder, InputRecording? replayed, Action<string> say)
    {
        if (recorder is null && replayed is null)
        {
            return null;
        }

        string hash = StateHash.Of(host);
        string scene = host.Scenes.ActiveSceneName;
        say($"state hash: {hash} in \"{scene}\"");
        if (recorder is not null)
        {
            recorder.Finish(scene, hash);
            say($"recorded {recorder.Frames} frames");
            return true;
        }

        if (replayed!.EndHash is not { } recorded)
        {
            say("replay: the recording has no ending to compare with");
            return true;
        }

        bool same = recorded == hash && replayed.EndScene == scene;
        say(same ? "replay: reached the recorded ending" : $"replay: the recording ended with state hash {recorded} in \"{replayed.EndScene}\"");
        return same;
    }
}
