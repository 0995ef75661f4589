namespace Furrow.Engine.Input;

/// <summary>
/// Plays a recording's input back: the loop takes each frame's time and focus from <see cref="Next"/>, and the
/// engine's sample of that frame gets the input recorded for it.
/// </summary>
public sealed class ReplayInputSource : IInputSource
{
    private readonly InputRecording _recording;
    private int _next;
    private RecordedFrame? _current;

    public ReplayInputSource(InputRecording recording) => _recording = recording;

    public bool Finished => _next >= _recording.Frames.Count;

    /// <summary>Moves to the next recorded frame; false after the last.</summary>
    public bool Next(out RecordedFrame frame)
    {
        if (Finished)
        {
            frame = null!;
            return false;
        }

        frame = _current = _recording.Frames[_next++];
        return true;
    }

    public void Sample(InputSnapshot snapshot)
    {
        if (_current?.Input is { } input)
        {
            snapshot.CopyFrom(input);
        }
    }
}
