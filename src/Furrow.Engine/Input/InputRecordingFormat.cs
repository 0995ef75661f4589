/*
 * Defines the byte layout shared by the recorder and the reader, so that a change on one side has
 * to be matched on the other. For each frame RecordingInputSource writes a tag and a change mask,
 * then the frame time and focus if flagged, then the input fields that Compare found different
 * from the last sampled frame. InputRecording.Read takes them back in that order and applies them
 * to one running snapshot, which it copies for each sampled frame. No field carries a name or
 * length of its own; only the mask and the fixed order tell the reader what comes next.
 */
namespace Furrow.Engine.Input;

/// <summary>
/// The recording file: a magic line, then a deflated stream of the header (the command line and the preference
/// snapshot), one entry per frame holding only what changed since the frame before, and an ending (scene and state
/// hash). An unchanged frame costs two bytes before compression, so a minute of play stays a few kilobytes.
/// </summary>
internal static class InputRecordingFormat
{
    /// <summary>
    /// Written as plain ASCII ahead of the compressed part; the reader takes exactly this many
    /// bytes and compares them all, newline included.
    /// </summary>
    public const string Magic = "FURROW-INPUT 1\n";

    public const byte FrameTag = 1;
    /// <summary>
    /// The reader leaves its frame loop on a tag other than FrameTag, then reads the scene and hash
    /// strings.
    /// </summary>
    public const byte EndTag = 2;

    /// <summary>
    /// The mask is stored as two bytes, so flags must fit in 16 bits, and moving a bit changes how
    /// existing recordings are read.
    /// </summary>
    [Flags]
    public enum Changes : ushort
    {
        None = 0,
        /// <summary>
        /// This flag and Focus are added by the recorder, since neither value is part of the
        /// snapshot.
        /// </summary>
        FrameTime = 1 << 0,
        Focus = 1 << 1,
        KeysDown = 1 << 2,
        KeysTapped = 1 << 3,
        Pointer = 1 << 4,
        PointerPresent = 1 << 5,
        ButtonsDown = 1 << 6,
        ButtonsTapped = 1 << 7,
        Wheel = 1 << 8,
        Touches = 1 << 9,
        Gamepad = 1 << 10,
        Window = 1 << 11,

        /// <summary>The engine took no input in this frame (it did not run, or something covered the game).</summary>
        Unsampled = 1 << 15,
    }

    /// <summary>
    /// Sets are compared by content. If only the pointer moved while a key stayed held, the result
    /// is Pointer alone, 16.
    /// </summary>
    public static Changes Compare(InputSnapshot now, InputSnapshot before)
    {
        Changes c = Changes.None;
        c |= now.KeysDown.SetEquals(before.KeysDown) ? 0 : Changes.KeysDown;
        c |= now.KeysTapped.SetEquals(before.KeysTapped) ? 0 : Changes.KeysTapped;
        c |= now.PointerPosition == before.PointerPosition ? 0 : Changes.Pointer;
        c |= now.PointerPresent == before.PointerPresent ? 0 : Changes.PointerPresent;
        c |= now.PointerButtonsDown.SetEquals(before.PointerButtonsDown) ? 0 : Changes.ButtonsDown;
        c |= now.PointerButtonsTapped.SetEquals(before.PointerButtonsTapped) ? 0 : Changes.ButtonsTapped;
        // Equals treats NaN as equal to itself, which == would not.
        c |= now.WheelDelta.Equals(before.WheelDelta) ? 0 : Changes.Wheel;
        // Order counts here: the same fingers listed differently are stored again.
        c |= now.Touches.SequenceEqual(before.Touches) ? 0 : Changes.Touches;
        c |= now.Gamepad.Equals(before.Gamepad) ? 0 : Changes.Gamepad;
        c |= now.WindowWidth == before.WindowWidth && now.WindowHeight == before.WindowHeight ? 0 : Changes.Window;
        return c;
    }

    /// <summary>
    /// Writes whole new values, not differences, in the order ReadFields expects.
    /// </summary>
    public static void WriteFields(BinaryWriter w, Changes c, InputSnapshot s)
    {
        if (c.HasFlag(Changes.KeysDown)) WriteSet(w, s.KeysDown, k => (int)k);
        if (c.HasFlag(Changes.KeysTapped)) WriteSet(w, s.KeysTapped, k => (int)k);
        if (c.HasFlag(Changes.Pointer)) { w.Write(s.PointerPosition.X); w.Write(s.PointerPosition.Y); }
        if (c.HasFlag(Changes.PointerPresent)) w.Write(s.PointerPresent);
        if (c.HasFlag(Changes.ButtonsDown)) WriteSet(w, s.PointerButtonsDown, b => (int)b);
        if (c.HasFlag(Changes.ButtonsTapped)) WriteSet(w, s.PointerButtonsTapped, b => (int)b);
        if (c.HasFlag(Changes.Wheel)) w.Write(s.WheelDelta);
        if (c.HasFlag(Changes.Touches))
        {
            w.Write7BitEncodedInt(s.Touches.Count);
            foreach (TouchPoint t in s.Touches)
            {
                w.Write7BitEncodedInt(t.Id);
                w.Write(t.Position.X);
                w.Write(t.Position.Y);
            }
        }

        if (c.HasFlag(Changes.Gamepad))
        {
            GamepadState g = s.Gamepad;
            w.Write(g.Connected);
            w.Write(g.LeftStick.X); w.Write(g.LeftStick.Y); w.Write(g.RightStick.X); w.Write(g.RightStick.Y);
            w.Write(g.LeftTrigger); w.Write(g.RightTrigger);
            w.Write7BitEncodedInt((int)g.Buttons);
        }

        if (c.HasFlag(Changes.Window)) { w.Write7BitEncodedInt(s.WindowWidth); w.Write7BitEncodedInt(s.WindowHeight); }
    }

    /// <summary>Applies the fields a frame changed onto the state of the frame before.</summary>
    public static void ReadFields(BinaryReader r, Changes c, InputSnapshot s)
    {
        // Fields without a flag keep their earlier value, so the same snapshot must be passed for
        // every frame in sequence.
        if (c.HasFlag(Changes.KeysDown)) ReadSet(r, s.KeysDown, n => (Key)n);
        if (c.HasFlag(Changes.KeysTapped)) ReadSet(r, s.KeysTapped, n => (Key)n);
        if (c.HasFlag(Changes.Pointer)) s.PointerPosition = new(r.ReadSingle(), r.ReadSingle());
        if (c.HasFlag(Changes.PointerPresent)) s.PointerPresent = r.ReadBoolean();
        if (c.HasFlag(Changes.ButtonsDown)) ReadSet(r, s.PointerButtonsDown, n => (PointerButton)n);
        if (c.HasFlag(Changes.ButtonsTapped)) ReadSet(r, s.PointerButtonsTapped, n => (PointerButton)n);
        if (c.HasFlag(Changes.Wheel)) s.WheelDelta = r.ReadSingle();
        if (c.HasFlag(Changes.Touches))
        {
            s.Touches.Clear();
            for (int n = r.Read7BitEncodedInt(); n > 0; n--)
            {
                s.Touches.Add(new TouchPoint(r.Read7BitEncodedInt(), new(r.ReadSingle(), r.ReadSingle())));
            }
        }

        if (c.HasFlag(Changes.Gamepad))
        {
            bool connected = r.ReadBoolean();
            // Arguments are evaluated left to right, which keeps these reads in the order written.
            s.Gamepad = new GamepadState(connected, new(r.ReadSingle(), r.ReadSingle()), new(r.ReadSingle(), r.ReadSingle()),
                r.ReadSingle(), r.ReadSingle(), (GamepadButtons)r.Read7BitEncodedInt());
        }

        if (c.HasFlag(Changes.Window)) { s.WindowWidth = r.Read7BitEncodedInt(); s.WindowHeight = r.Read7BitEncodedInt(); }
    }

    /// <summary>
    /// Sorting makes equal sets give equal bytes whatever their hash order: codes 7 and 3 are
    /// written as 2, 3, 7.
    /// </summary>
    private static void WriteSet<T>(BinaryWriter w, HashSet<T> set, Func<T, int> code)
    {
        w.Write7BitEncodedInt(set.Count);
        foreach (int n in set.Select(code).Order())
        {
            w.Write7BitEncodedInt(n);
        }
    }

    private static void ReadSet<T>(BinaryReader r, HashSet<T> set, Func<int, T> value)
    {
        // The stored set replaces the old one; a count of zero leaves it empty, as when the last
        // key is released.
        set.Clear();
        for (int n = r.Read7BitEncodedInt(); n > 0; n--)
        {
            set.Add(value(r.Read7BitEncodedInt()));
        }
    }
}
