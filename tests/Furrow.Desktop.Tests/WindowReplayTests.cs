/*
 * Checks recording and replay through the built game, one child process per run. The first test
 * records a level, replays it and compares the state hashes both runs print to the error stream;
 * the second asks for a recording that does not exist.
 */
using Furrow.Engine.Input;

namespace Furrow.Desktop.Tests;

/// <summary>A run recorded in the window replays in the window to the same state, and a bad recording is refused in one line.</summary>
public sealed class WindowReplayTests
{
    [WindowFact]
    public void A_recorded_level_replays_to_the_same_state_hash_from_the_recorded_preferences()
    {
        string folder = TestFolder.Create("furrow-record");
        string recording = Path.Combine(folder, "level.rec");
        string prefs = Path.Combine(folder, "prefs.json");

        GameRun recorded = GameProcess.Run(["--mode", "2", "--level", "3", "--record", recording, "--frames", "240", "--windowed", "640x360", "--prefs", prefs]);
        // With the file gone, the replay can take its preferences only from the recording, and
        // finding the file again later would prove that the replay wrote it.
        File.Delete(prefs);
        GameRun replayed = GameProcess.Run(["--replay", recording]);

        Assert.True(recorded.ExitCode == 0, recorded.Describe());
        Assert.True(replayed.ExitCode == 0, replayed.Describe());
        string hash = recorded.Errors.Split('\n').Single(l => l.StartsWith("state hash: ", StringComparison.Ordinal));
        Assert.Contains(hash, replayed.Errors);
        Assert.Contains("replay: reached the recorded ending", replayed.Errors);
        Assert.False(File.Exists(prefs), "the replay wrote the player's preferences");
        Assert.Equal(240, InputRecording.Load(recording).Frames.Count);
    }

    [Fact]
    public void A_recording_that_cannot_be_read_stops_the_replay_before_the_window()
    {
        string missing = Path.Combine(TestFolder.Create("furrow-record"), "none.rec");

        // Without a display, a replay that went for the window first could not reach the expected
        // message.
        GameRun run = GameProcess.Run(["--replay", missing], env => env.Remove("DISPLAY"));

        Assert.Equal(1, run.ExitCode);
        Assert.StartsWith($"furrow: cannot replay '{missing}'", run.Errors);
    }
}
