using System.Numerics;
using Furrow.Engine.Hosting;

namespace Furrow.Engine.Input;

/// <summary>
/// The engine's input: samples the host's <see cref="IInputSource"/> at the start of every frame (phase 1) and answers
/// for the rest of that frame. Down and up edges are true for exactly the frame in which they happen; they work at any
/// time scale, and easing runs on real time. Read it from any hook; change virtual axes and buttons from any hook too
/// (an edge made between frames belongs to the next frame).
/// </summary>
public sealed partial class InputManager : IFrameService
{
    /// <summary>The pointer id of the mouse; touches use their own ids (0 and up).</summary>
    public const int MousePointerId = -1;

    private readonly HashSet<int> _capturedPointers = [];
    private readonly HashSet<string> _warnedNames = [];
    private InputSnapshot _current = new();
    private InputSnapshot _previous = new();
    private GameHost? _host;
    private long _frame;
    private bool _inFrame;

    public InputManager(IInputSource source)
    {
        Source = source;
        foreach (InputAxis axis in DefaultInputBindings.Axes())
        {
            DefineAxis(axis);
        }

        foreach (ButtonBinding button in DefaultInputBindings.Buttons())
        {
            DefineButton(button);
        }
    }

    public IInputSource Source { get; }

    /// <summary>Frames sampled so far.</summary>
    public long Frame => _frame;

    /// <summary>Window size in pixels as the source reports it, else the device's screen size.</summary>
    public int WindowWidth => _current.WindowWidth > 0 ? _current.WindowWidth : _host?.Device.Screen.Width ?? 1920;

    public int WindowHeight => _current.WindowHeight > 0 ? _current.WindowHeight : _host?.Device.Screen.Height ?? 1080;

    public bool AnyKey => _current.KeysDown.Count > 0 || _current.KeysTapped.Count > 0;

    public bool AnyKeyDown
    {
        get
        {
            foreach (Key key in _current.KeysDown.Concat(_current.KeysTapped))
            {
                if (!_previous.IsKeyHeld(key))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>Pointer position in window pixels, origin top left, +Y down.</summary>
    public Vector2 PointerPosition => _current.PointerPosition;

    public bool PointerPresent => _current.PointerPresent;

    /// <summary>Pixels the pointer moved since the last frame.</summary>
    public Vector2 PointerDelta =>
        _current.PointerPresent && _previous.PointerPresent ? _current.PointerPosition - _previous.PointerPosition : Vector2.Zero;

    /// <summary>Wheel notches turned this frame, positive away from the user.</summary>
    public float WheelDelta => _current.WheelDelta;

    public GamepadState Gamepad => _current.Gamepad;

    /// <summary>Makes an input manager over the source and puts it on the host as a frame service and a service.</summary>
    public static InputManager Install(GameHost host, IInputSource source)
    {
        var input = new InputManager(source);
        host.AddFrameService(input);
        host.SetService(input);
        input._host = host;
        return input;
    }

    public bool GetKey(Key key) => _current.IsKeyHeld(key);

    public bool GetKeyDown(Key key) => _current.IsKeyHeld(key) && !_previous.IsKeyHeld(key);

    public bool GetKeyUp(Key key) => !_current.IsKeyHeld(key) && _previous.IsKeyHeld(key);

    public bool GetPointerButton(PointerButton button) => _current.IsPointerButtonHeld(button);

    public bool GetPointerButtonDown(PointerButton button) =>
        _current.IsPointerButtonHeld(button) && !_previous.IsPointerButtonHeld(button);

    public bool GetPointerButtonUp(PointerButton button) =>
        !_current.IsPointerButtonHeld(button) && _previous.IsPointerButtonHeld(button);

    public bool GetPadButton(GamepadButtons button) => _current.Gamepad.IsDown(button);

    public bool GetPadButtonDown(GamepadButtons button) => _current.Gamepad.IsDown(button) && !_previous.Gamepad.IsDown(button);

    public bool GetPadButtonUp(GamepadButtons button) => !_current.Gamepad.IsDown(button) && _previous.Gamepad.IsDown(button);

    /// <summary>
    /// The interface marks a pointer whose press landed on a widget, so its drag does not also turn a camera through
    /// "Mouse X" and "Mouse Y". Released when the pointer lets go.
    /// </summary>
    public void SetPointerCaptured(int pointerId, bool captured)
    {
        if (captured)
        {
            _capturedPointers.Add(pointerId);
        }
        else
        {
            _capturedPointers.Remove(pointerId);
        }
    }

    public bool IsPointerCaptured(int pointerId) => _capturedPointers.Contains(pointerId);

    void IFrameService.OnFrameStart(GameHost host)
    {
        _host = host;
        _frame++;
        _inFrame = true;
        (_previous, _current) = (_current, _previous);
        _current.Clear();
        Source.Sample(_current);
        UpdateTouches();
        UpdateDevices();
        UpdateAxes(host.Clock.UnscaledDeltaTime);
        UpdateButtons();
    }

    void IFrameService.OnFrameEnd(GameHost host) => _inFrame = false;

    /// <summary>Edges made outside a frame (between two steps of a test, say) show in the next frame.</summary>
    private long EdgeFrame => _inFrame ? _frame : _frame + 1;

    private void WarnOnce(string what, string name)
    {
        if (_warnedNames.Add(what + name))
        {
            _host?.Log.Warning($"No input {what} named '{name}'; it reads as not pressed.");
        }
    }
}
