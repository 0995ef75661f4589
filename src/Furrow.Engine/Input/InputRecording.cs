using System.IO.Compression;
using System.Text;
using static Furrow.Engine.Input.InputRecordingFormat;

namespace Furrow.Engine.Input;

/// <summary>
/// A recording read back: the command line and preferences it started from, every frame's time, focus and input (null
/// where the engine took none), and the ending it reached, when the run got to write one.
/// </summary>
public sealed class InputRecording
{
    private InputRecording(IReadOnlyList<string> arguments, byte[] preferences, IReadOnlyList<RecordedFrame> frames, string? endScene, string? endHash)
    {
        Arguments = arguments;
        Preferences = preferences;
        Frames = frames;
        EndScene = endScene;
        EndHash = endHash;
    }

    public IReadOnlyList<string> Arguments { get; }

    /// <summary>The preference file as it stood when the run started.</summary>
    public byte[] Preferences { get; }

    public IReadOnlyList<RecordedFrame> Frames { get; }

    public string? EndScene { get; }

    public string? EndHash { get; }

    /// <summary>Reads a recording; <see cref="InvalidDataException"/> for a file that is not one.</summary>
    public static InputRecording Read(Stream input)
    {
        var magic = new byte[Magic.Length];
        input.ReadExactly(magic);
        if (Encoding.ASCII.GetString(magic) != Magic)
        {
            throw new InvalidDataException("not an input recording of this game");
        }

        using var r = new BinaryReader(new DeflateStream(input, CompressionMode.Decompress), Encoding.UTF8);
        var args = new string[r.Read7BitEncodedInt()];
        for (int i = 0; i < args.Length; i++)
        {
            args[i] = r.ReadString();
        }

        byte[] prefs = r.ReadBytes(r.Read7BitEncodedInt());
        var frames = new List<RecordedFrame>();
        var state = new InputSnapshot();
        float frameTime = 0f;
        bool focused = true;
        try
        {
            for (byte tag = r.ReadByte(); tag == FrameTag; tag = r.ReadByte())
            {
                var c = (Changes)r.ReadUInt16();
                frameTime = c.HasFlag(Changes.FrameTime) ? r.ReadSingle() : frameTime;
                focused = c.HasFlag(Changes.Focus) ? r.ReadBoolean() : focused;
                InputSnapshot? sampled = null;
                if (!c.HasFlag(Changes.Unsampled))
                {
                    ReadFields(r, c, state);
                    sampled = new InputSnapshot();
                    sampled.CopyFrom(state);
                }

                frames.Add(new RecordedFrame(frameTime, focused, sampled));
            }

            return new InputRecording(args, prefs, frames, r.ReadString(), r.ReadString());
        }
        catch (EndOfStreamException)
        {
            // a run that was killed: every frame it wrote, no ending
            return new InputRecording(args, prefs, frames, null, null);
        }
    }

    public static InputRecording Load(string path)
    {
        using FileStream file = File.OpenRead(path);
        return Read(file);
    }
}
