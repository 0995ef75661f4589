using System.Numerics;
using Furrow.Engine.Input;

namespace Furrow.Desktop.Fuzz;

/// <summary>
/// Seeded random play through a scripted source: keys held and tapped, clicks and holds anywhere, the wheel, fingers,
/// pad sticks, triggers and buttons, window resizes, and the window losing focus for a while.
/// </summary>
internal sealed class FuzzInput
{
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>().Where(k => k != Key.None)];
    private readonly Random _random;
    private readonly ScriptedInputSource _source;
    private int _pointerHold;

    public FuzzInput(int seed, ScriptedInputSource source)
    {
        _random = new Random(seed);
        _source = source;
    }

    /// <summary>Frames the window stays away (unfocused) from now; the caller runs no frames meanwhile.</summary>
    public int AwayFrames { get; private set; }

    /// <summary>Changes the input for the next frame.</summary>
    public void Next()
    {
        AwayFrames = 0;
        double roll = _random.NextDouble();
        if (_pointerHold > 0 && --_pointerHold == 0)
        {
            _source.Release(PointerButton.Left);
        }

        switch (roll)
        {
            case < 0.10:
                Key key = Keys[_random.Next(Keys.Length)];
                if (_source.IsHeld(key)) _source.Release(key); else _source.Press(key);
                break;
            case < 0.16:
                _source.Tap(Keys[_random.Next(Keys.Length)]);
                break;
            case < 0.30:
                _source.PointerPosition = Anywhere();
                _source.Press(PointerButton.Left);
                _pointerHold = _random.Next(1, 40);
                break;
            case < 0.34:
                _source.Tap((PointerButton)_random.Next(3));
                break;
            case < 0.40:
                _source.PointerPosition = Anywhere();
                break;
            case < 0.42:
                _source.Scroll(_random.Next(-3, 4));
                break;
            case < 0.47:
                int id = _random.Next(3);
                if (_random.Next(2) == 0) _source.SetTouch(id, Anywhere()); else _source.LiftTouch(id);
                break;
            case < 0.55:
                _source.Gamepad = Pad();
                break;
            case < 0.56:
                _source.SetWindowSize(_random.Next(320, 1921), _random.Next(200, 1081));
                break;
            case < 0.565:
                AwayFrames = _random.Next(1, 120);
                break;
            case < 0.58:
                _source.ReleaseAll();
                break;
        }
    }

    private Vector2 Anywhere() => new(_random.NextSingle() * _source.WindowWidth, _random.NextSingle() * _source.WindowHeight);

    private GamepadState Pad()
    {
        Vector2 Stick() => new((_random.NextSingle() * 2f) - 1f, (_random.NextSingle() * 2f) - 1f);
        return new GamepadState(_random.Next(8) != 0, Stick(), Stick(), _random.NextSingle(), _random.NextSingle(),
            (GamepadButtons)_random.Next(1 << 14));
    }
}
