/*
 * Plays input recordings back through HeadlessReplay and checks where they end. Fresh fuzz runs
 * must match in scene and state hash, while the stored recordings are held to their end scene. The
 * other tests cover the file itself: one written by RecordingInputSource without an ending, and
 * contents that ReplayStart.Load must refuse.
 */
using Furrow.Desktop.Fuzz;
using Furrow.Desktop.Hosting;
using Furrow.Engine.Input;

namespace Furrow.Desktop.Tests;

/// <summary>A recorded run played back headless reaches the state it recorded, and old recordings still reach their endings.</summary>
public sealed class ReplayTests
{
    /// <summary>
    /// Each .rec file beside the test assembly becomes a case of its own, sorted by name so that
    /// the order does not depend on the file system.
    /// </summary>
    public static TheoryData<string> Fixtures =>
        [.. Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "Recordings"), "*.rec").Select(f => Path.GetFileName(f)!).Order()];

    [Theory]
    [InlineData("mode 2 level 1", 7)]
    [InlineData("mode 1 level 2", 8)]
    [InlineData("Main Menu", 9)]
    public void A_replay_reaches_the_recorded_scene_and_state_hash_every_time(string target, int seed)
    {
        FuzzResult recorded = FuzzRun.Run(FuzzTarget.All(GameCatalog.Create(development: true)).Single(t => t.Name == target), seed, 4);
        InputRecording recording = InputRecording.Read(new MemoryStream(recorded.Recording));

        ReplayEnding first = HeadlessReplay.Run(recording);
        // A second replay in the same process shows up state that the first one left behind.
        ReplayEnding second = HeadlessReplay.Run(recording);

        Assert.Equal((recording.EndScene, recording.EndHash), (first.Scene, first.Hash));
        // Both sides get the same Errors object, so only the remaining values decide whether the
        // endings are equal.
        Assert.Equal(first, second with { Errors = first.Errors });
        Assert.Empty(first.Errors);
    }

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_recording_of_each_mode_still_reaches_its_recorded_ending(string file)
    {
        InputRecording recording = InputRecording.Load(Path.Combine(AppContext.BaseDirectory, "Recordings", file));

        ReplayEnding ending = HeadlessReplay.Run(recording);

        // The hash is left out on purpose of this check: a change in the game's state passes as
        // long as the run still ends in the same scene.
        Assert.Equal(recording.EndScene, ending.Scene);
        Assert.Empty(ending.Errors);
    }

    [Fact]
    public void A_run_cut_short_keeps_every_frame_it_wrote_and_has_no_ending()
    {
        var file = new MemoryStream();
        var input = new ScriptedInputSource();
        var recorder = new RecordingInputSource(input, file, ["--scene", "Main Menu"], []);
        var snapshot = new InputSnapshot();
        for (int frame = 0; frame < 90; frame++)
        {
            input.PointerPosition = new(frame, 2 * frame);
            // Focus is lost at frame 60 and nothing is sampled from then on, so frames 60 to 89
            // must read back as unfocused with null input.
            recorder.BeginFrame(1f / 60f, focused: frame < 60);
            if (frame < 60)
            {
                snapshot.Clear();
                recorder.Sample(snapshot);
            }
        }

        recorder.Dispose();
        // No ending was written before the dispose, hence the null EndHash below. ToArray works
        // even on a closed MemoryStream.
        InputRecording read = InputRecording.Read(new MemoryStream(file.ToArray()));

        Assert.Equal(90, read.Frames.Count);
        // The pointer is at (frame, 2 * frame), which makes (59, 118) the last sampled position.
        Assert.Equal(new System.Numerics.Vector2(59, 118), read.Frames[59].Input!.PointerPosition);
        Assert.All(read.Frames.Skip(60), f => Assert.Equal((false, null), (f.Focused, f.Input)));
        Assert.Null(read.EndHash);
    }

    /// <summary>
    /// The last case has a first line but nothing after it, and that is refused as well.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not a recording at all")]
    [InlineData("FURROW-INPUT 1\n")]
    public void A_file_that_is_not_a_recording_is_refused_in_one_line(string content)
    {
        string path = Path.Combine(TestFolder.Create("furrow-replay"), "bad.rec");
        File.WriteAllText(path, content);

        Assert.Null(ReplayStart.Load(path, out string error));
        Assert.StartsWith($"cannot replay '{path}': ", error);
        Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
    }
}
