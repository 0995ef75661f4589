/*
 * Combines keys, pad, pointer and on-screen widgets into one number per named axis. UpdateAxes
 * runs at the start of a frame, once the new snapshot is sampled, and steps the two key-driven
 * values kept in each AxisState. The other feeds are worked out in ReadAxis on each call, which
 * takes the strongest and applies the player's inversion last. Sensitivity and gravity tuning act
 * in UpdateAxes, so they change only the eased value.
 */
namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    private readonly Dictionary<string, AxisState> _axes = [];
    private readonly Dictionary<string, float> _virtualAxes = [];

    /// <summary>Adds an axis, or replaces the one of that name.</summary>
    public void DefineAxis(InputAxis axis)
    {
        _defaultAxes[axis.Name] = axis;
        // The axis as defined is kept apart so ResetBindings can return to it; this state holds it
        // with the player's overrides and starts easing from 0.
        _axes[axis.Name] = new AxisState(Effective(axis));
        BindingVersion++;
    }

    public bool HasAxis(string name) => _axes.ContainsKey(name) || _virtualAxes.ContainsKey(name);

    /// <summary>The eased value of a named axis, -1..1 for keys and sticks (drag and wheel axes may go beyond).</summary>
    public float GetAxis(string name) => ReadAxis(name, raw: false);

    /// <summary>The value without easing: -1, 0 or 1 from keys, the stick past its dead zone, drag, wheel, virtual.</summary>
    public float GetAxisRaw(string name) => ReadAxis(name, raw: true);

    /// <summary>Sets the value an on-screen widget (or code) gives a named axis until set again; it is read alongside the other feeds.</summary>
    public void SetVirtualAxis(string name, float value) => _virtualAxes[name] = float.IsFinite(value) ? value : 0f;

    public float GetVirtualAxis(string name) => _virtualAxes.GetValueOrDefault(name);

    private float ReadAxis(string name, bool raw)
    {
        float virtualValue = _virtualAxes.GetValueOrDefault(name);
        if (!_axes.TryGetValue(name, out AxisState? state))
        {
            if (!_virtualAxes.ContainsKey(name))
            {
                WarnOnce("axis", name);
            }

            return virtualValue;
        }

        InputAxis axis = state.Axis;
        float digital = raw ? state.Digital : state.Eased;
        float pad = PadValue(axis) * axis.PadScale;
        // Window Y grows downwards, so DragY is negated: a drag 10 pixels up has a delta of -10
        // and reads +1 at a scale of 0.1.
        float pointer = axis.Pointer switch
        {
            PointerAxis.DragX => DragDelta().X * axis.PointerScale,
            PointerAxis.DragY => -DragDelta().Y * axis.PointerScale,
            PointerAxis.Wheel => _current.WheelDelta * axis.PointerScale,
            _ => 0f,
        };
        // Feeds are not summed. On equal magnitudes the earlier of digital, pad, pointer and
        // virtual wins, so key 1 against stick -1 reads 1.
        float value = Strongest(Strongest(digital, pad), Strongest(pointer, virtualValue));
        return _tuning.TryGetValue(name, out var tuning) && tuning.Inverted ? -value : value;
    }

    private void UpdateAxes(float realDelta)
    {
        foreach (AxisState state in _axes.Values)
        {
            InputAxis axis = state.Axis;
            if (!axis.HasDigitalFeed)
            {
                continue;
            }

            // Opposite directions held together cancel to 0, and the eased value then falls at the
            // gravity rate.
            float target = (AnyHeld(axis.PositiveKeys, axis.PositiveButtons) ? 1f : 0f) -
                (AnyHeld(axis.NegativeKeys, axis.NegativeButtons) ? 1f : 0f);
            state.Digital = target;
            (float sensitivity, float gravity, _) = _tuning.GetValueOrDefault(axis.Name, (1f, 1f, false));
            if (target == 0f)
            {
                state.Eased = MoveTowards(state.Eased, 0f, axis.Gravity * gravity * realDelta);
                continue;
            }

            // From -0.8 a positive press drops to 0 and still steps up in the same frame, to 0.05
            // at sensitivity 3 and 1/60 s.
            if (axis.Snap && state.Eased * target < 0f)
            {
                state.Eased = 0f;
            }

            state.Eased = MoveTowards(state.Eased, target, axis.Sensitivity * sensitivity * realDelta);
        }
    }

    private bool AnyHeld(Key[] keys, GamepadButtons buttons)
    {
        foreach (Key key in keys)
        {
            if (_current.IsKeyHeld(key))
            {
                return true;
            }
        }

        // One matching bit is enough here, unlike GamepadState.IsDown, which needs them all.
        return _current.Gamepad.Connected && (_current.Gamepad.Buttons & buttons) != 0;
    }

    private float PadValue(InputAxis axis)
    {
        GamepadState pad = _current.Gamepad;
        if (!pad.Connected)
        {
            return 0f;
        }

        float v = axis.PadAxis switch
        {
            GamepadAxis.LeftX => pad.LeftStick.X,
            GamepadAxis.LeftY => pad.LeftStick.Y,
            GamepadAxis.RightX => pad.RightStick.X,
            GamepadAxis.RightY => pad.RightStick.Y,
            GamepadAxis.LeftTrigger => pad.LeftTrigger,
            GamepadAxis.RightTrigger => pad.RightTrigger,
            _ => 0f,
        };
        float magnitude = MathF.Abs(v);
        float zone = axis.PadDeadZone ?? _padDeadZone;
        // NaN passes the zone comparison, so the finite check must keep it from MathF.Sign, which
        // throws on NaN.
        if (!float.IsFinite(v) || magnitude <= zone)
        {
            return 0f;
        }

        // With a zone of 0.2, a stick at 0.6 gives 0.4 / 0.8 = 0.5.
        return MathF.Sign(v) * MathF.Min(1f, (magnitude - zone) / (1f - zone));
    }

    /// <summary>
    /// Lands exactly on the target when the step would reach or pass it, so the value cannot
    /// overshoot.
    /// </summary>
    private static float MoveTowards(float current, float target, float maxStep) =>
        MathF.Abs(target - current) <= maxStep ? target : current + MathF.Sign(target - current) * maxStep;

    private static float Strongest(float a, float b) => MathF.Abs(b) > MathF.Abs(a) ? b : a;

    private sealed class AxisState(InputAxis axis)
    {
        public InputAxis Axis { get; } = axis;

        public float Digital { get; set; }

        public float Eased { get; set; }
    }
}
