using System.IO.Compression;
using System.Text;
using static Furrow.Engine.Input.InputRecordingFormat;

namespace Furrow.Engine.Input;

/// <summary>
/// Passes another source's input on and writes it to a recording as it goes: the loop calls <see cref="BeginFrame"/>
/// with the frame time and window focus before each frame, the engine's sample of that frame is stored with it, and
/// <see cref="Finish"/> writes the ending. A run that stops without an ending still leaves every frame before it.
/// </summary>
public sealed class RecordingInputSource : IInputSource, IDisposable
{
    private readonly IInputSource _inner;
    private readonly BinaryWriter _writer;
    private readonly InputSnapshot _last = new();
    private float _lastFrameTime = float.NaN;
    private bool _lastFocus = true;
    private (float FrameTime, bool Focused)? _pending;
    private bool _finished;

    public RecordingInputSource(IInputSource inner, Stream output, IReadOnlyList<string> arguments, byte[] preferences)
    {
        _inner = inner;
        output.Write(Encoding.ASCII.GetBytes(Magic));
        _writer = new BinaryWriter(new DeflateStream(output, CompressionLevel.SmallestSize), Encoding.UTF8);
        _writer.Write7BitEncodedInt(arguments.Count);
        foreach (string a in arguments)
        {
            _writer.Write(a);
        }

        _writer.Write7BitEncodedInt(preferences.Length);
        _writer.Write(preferences);
    }

    public int Frames { get; private set; }

    /// <summary>Starts the next frame's entry; a frame in which the engine takes no input is stored as such.</summary>
    public void BeginFrame(float frameTime, bool focused)
    {
        Flush(null);
        _pending = (frameTime, focused);
    }

    public void Sample(InputSnapshot snapshot)
    {
        _inner.Sample(snapshot);
        Flush(snapshot);
    }

    /// <summary>Writes the ending the run reached; a replay of this recording should reach the same.</summary>
    public void Finish(string scene, string stateHash)
    {
        Flush(null);
        _writer.Write(EndTag);
        _writer.Write(scene);
        _writer.Write(stateHash);
        _finished = true;
        _writer.Dispose();
    }

    public void Dispose()
    {
        if (!_finished)
        {
            Flush(null);
            _finished = true;
            _writer.Dispose();
        }
    }

    private void Flush(InputSnapshot? sampled)
    {
        if (_pending is not { } frame)
        {
            return;
        }

        _pending = null;
        Changes c = sampled is null ? Changes.Unsampled : Compare(sampled, _last);
        c |= frame.FrameTime.Equals(_lastFrameTime) ? 0 : Changes.FrameTime;
        c |= frame.Focused == _lastFocus ? 0 : Changes.Focus;
        _writer.Write(FrameTag);
        _writer.Write((ushort)c);
        if (c.HasFlag(Changes.FrameTime))
        {
            _writer.Write(frame.FrameTime);
        }

        if (c.HasFlag(Changes.Focus))
        {
            _writer.Write(frame.Focused);
        }

        if (sampled is not null)
        {
            WriteFields(_writer, c, sampled);
            _last.CopyFrom(sampled);
        }

        (_lastFrameTime, _lastFocus) = (frame.FrameTime, frame.Focused);
        Frames++;
    }
}
