using System.Numerics;

namespace Furrow.Engine.Input;

/// <summary>
/// The raw input of one frame as an <see cref="IInputSource"/> reports it. The input manager clears it before every
/// sample. Keys and buttons pressed and released again since the last sample (a quick tap the window library saw only
/// as a queued press) go into the tapped sets: they count as held for exactly one frame.
/// </summary>
public sealed class InputSnapshot
{
    public HashSet<Key> KeysDown { get; } = [];

    public HashSet<Key> KeysTapped { get; } = [];

    /// <summary>Pointer position in window pixels, origin top left, +Y down.</summary>
    public Vector2 PointerPosition { get; set; }

    /// <summary>False when the window has no pointer over it (then no hovering).</summary>
    public bool PointerPresent { get; set; } = true;

    public HashSet<PointerButton> PointerButtonsDown { get; } = [];

    public HashSet<PointerButton> PointerButtonsTapped { get; } = [];

    /// <summary>Wheel notches turned since the last sample; positive away from the user.</summary>
    public float WheelDelta { get; set; }

    /// <summary>Fingers on the screen now. The mouse must not be reported here.</summary>
    public List<TouchPoint> Touches { get; } = [];

    public GamepadState Gamepad { get; set; }

    /// <summary>Window size in pixels; 0 when unknown (the device's screen size is used then).</summary>
    public int WindowWidth { get; set; }

    public int WindowHeight { get; set; }

    public void Clear()
    {
        KeysDown.Clear();
        KeysTapped.Clear();
        PointerPosition = Vector2.Zero;
        PointerPresent = true;
        PointerButtonsDown.Clear();
        PointerButtonsTapped.Clear();
        WheelDelta = 0f;
        Touches.Clear();
        Gamepad = GamepadState.Disconnected;
        WindowWidth = 0;
        WindowHeight = 0;
    }

    internal bool IsKeyHeld(Key key) => KeysDown.Contains(key) || KeysTapped.Contains(key);

    internal bool IsPointerButtonHeld(PointerButton button) =>
        PointerButtonsDown.Contains(button) || PointerButtonsTapped.Contains(button);

    internal void CopyFrom(InputSnapshot other)
    {
        Clear();
        KeysDown.UnionWith(other.KeysDown);
        KeysTapped.UnionWith(other.KeysTapped);
        PointerPosition = other.PointerPosition;
        PointerPresent = other.PointerPresent;
        PointerButtonsDown.UnionWith(other.PointerButtonsDown);
        PointerButtonsTapped.UnionWith(other.PointerButtonsTapped);
        WheelDelta = other.WheelDelta;
        Touches.AddRange(other.Touches);
        Gamepad = other.Gamepad;
        WindowWidth = other.WindowWidth;
        WindowHeight = other.WindowHeight;
    }
}
