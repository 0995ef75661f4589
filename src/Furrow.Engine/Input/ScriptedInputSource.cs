using System.Numerics;

namespace Furrow.Engine.Input;

/// <summary>
/// An input source a test drives: keys, pointer, wheel, touches and gamepad hold whatever was set last; the wheel and
/// taps are consumed by the next sample. The window is 1920x1080 unless set otherwise.
/// </summary>
public sealed class ScriptedInputSource : IInputSource
{
    private readonly InputSnapshot _state = new() { WindowWidth = 1920, WindowHeight = 1080 };

    public Vector2 PointerPosition
    {
        get => _state.PointerPosition;
        set => _state.PointerPosition = value;
    }

    public bool PointerPresent
    {
        get => _state.PointerPresent;
        set => _state.PointerPresent = value;
    }

    public GamepadState Gamepad
    {
        get => _state.Gamepad;
        set => _state.Gamepad = value;
    }

    public int WindowWidth => _state.WindowWidth;

    public int WindowHeight => _state.WindowHeight;

    public void SetWindowSize(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        _state.WindowWidth = width;
        _state.WindowHeight = height;
    }

    public void Press(Key key) => _state.KeysDown.Add(key);

    public void Release(Key key) => _state.KeysDown.Remove(key);

    /// <summary>A press and release quicker than a frame: the next frame sees it held once.</summary>
    public void Tap(Key key) => _state.KeysTapped.Add(key);

    public bool IsHeld(Key key) => _state.KeysDown.Contains(key);

    public void Press(PointerButton button) => _state.PointerButtonsDown.Add(button);

    public void Release(PointerButton button) => _state.PointerButtonsDown.Remove(button);

    public void Tap(PointerButton button) => _state.PointerButtonsTapped.Add(button);

    /// <summary>Adds wheel notches for the next sample.</summary>
    public void Scroll(float notches) => _state.WheelDelta += notches;

    /// <summary>Puts a finger down, or moves it when that id is already down.</summary>
    public void SetTouch(int id, Vector2 position)
    {
        int index = _state.Touches.FindIndex(t => t.Id == id);
        if (index >= 0)
        {
            _state.Touches[index] = new TouchPoint(id, position);
        }
        else
        {
            _state.Touches.Add(new TouchPoint(id, position));
        }
    }

    public void LiftTouch(int id) => _state.Touches.RemoveAll(t => t.Id == id);

    public void ReleaseAll()
    {
        _state.KeysDown.Clear();
        _state.PointerButtonsDown.Clear();
        _state.Touches.Clear();
        _state.Gamepad = new GamepadState(_state.Gamepad.Connected, default, default, 0f, 0f, GamepadButtons.None);
    }

    public void Sample(InputSnapshot snapshot)
    {
        snapshot.CopyFrom(_state);
        _state.KeysTapped.Clear();
        _state.PointerButtonsTapped.Clear();
        _state.WheelDelta = 0f;
    }
}
