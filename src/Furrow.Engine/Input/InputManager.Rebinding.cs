namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    private readonly Dictionary<string, ButtonBinding> _defaultButtons = [];
    private readonly Dictionary<string, InputAxis> _defaultAxes = [];
    private readonly Dictionary<string, Key> _keyOverrides = [];
    private readonly Dictionary<string, GamepadButtons> _padOverrides = [];
    private readonly Dictionary<string, (float Sensitivity, float Gravity, bool Inverted)> _tuning = [];

    /// <summary>Grows whenever a binding changes, so prompts know to read them again.</summary>
    public int BindingVersion { get; private set; }

    /// <summary>
    /// Makes <paramref name="key"/> the first key of a slot (see <see cref="BindingSlot"/>), now and for any later
    /// definition of that name; other keys of the slot (the arrows beside W/A/S/D) stay. <see cref="Key.None"/> unbinds it.
    /// </summary>
    public void Rebind(string slot, Key key)
    {
        _keyOverrides[slot] = key;
        Reapply(slot);
    }

    /// <summary>Makes <paramref name="button"/> the slot's only pad button (<see cref="GamepadButtons.None"/> unbinds it).</summary>
    public void RebindPad(string slot, GamepadButtons button)
    {
        _padOverrides[slot] = button;
        Reapply(slot);
    }

    /// <summary>Every slot back to the keys and buttons it was defined with.</summary>
    public void ResetBindings()
    {
        _keyOverrides.Clear();
        _padOverrides.Clear();
        foreach (ButtonBinding binding in _defaultButtons.Values)
        {
            StateOf(binding.Name).Binding = binding;
        }

        foreach (InputAxis axis in _defaultAxes.Values)
        {
            _axes[axis.Name] = new AxisState(axis);
        }

        BindingVersion++;
    }

    /// <summary>True once a button or axis behind the slot is defined (scenes define some of their own as they load).</summary>
    public bool IsDefined(string slot) =>
        BindingSlot.IsAxisDirection(slot, out string name, out _) ? _defaultAxes.ContainsKey(name) : _defaultButtons.ContainsKey(slot);

    /// <summary>True when the player rebound the slot's key (or its pad button), whether or not the slot is defined yet.</summary>
    public bool IsRebound(string slot, bool pad) => pad ? _padOverrides.ContainsKey(slot) : _keyOverrides.ContainsKey(slot);

    /// <summary>The slot's first key as it is bound now (the player's key for a slot not defined yet); <see cref="Key.None"/> when none.</summary>
    public Key KeyOf(string slot)
    {
        if (!IsDefined(slot))
        {
            return _keyOverrides.GetValueOrDefault(slot);
        }

        Key[] keys = KeysOf(slot);
        return keys.Length > 0 ? keys[0] : Key.None;
    }

    /// <summary>The slot's pad buttons as bound now (the player's button for a slot not defined yet).</summary>
    public GamepadButtons PadButtonOf(string slot)
    {
        if (!IsDefined(slot))
        {
            return _padOverrides.GetValueOrDefault(slot);
        }

        if (BindingSlot.IsAxisDirection(slot, out string name, out bool positive) && _axes.TryGetValue(name, out AxisState? a))
        {
            return positive ? a.Axis.PositiveButtons : a.Axis.NegativeButtons;
        }

        return _buttons.TryGetValue(slot, out ButtonState? b) ? b.Binding?.PadButtons ?? GamepadButtons.None : GamepadButtons.None;
    }

    public Key[] KeysOf(string slot)
    {
        if (BindingSlot.IsAxisDirection(slot, out string name, out bool positive) && _axes.TryGetValue(name, out AxisState? a))
        {
            return positive ? a.Axis.PositiveKeys : a.Axis.NegativeKeys;
        }

        return _buttons.TryGetValue(slot, out ButtonState? b) ? b.Binding?.Keys ?? [] : [];
    }

    /// <summary>Scales how fast keys move an axis and how fast it falls back, and flips it when inverted.</summary>
    public void SetAxisTuning(string axis, float sensitivityScale, float gravityScale, bool inverted = false)
    {
        _tuning[axis] = (Positive(sensitivityScale), Positive(gravityScale), inverted);
    }

    private static float Positive(float scale) => float.IsFinite(scale) && scale > 0f ? scale : 1f;

    private ButtonBinding Effective(ButtonBinding binding)
    {
        bool key = _keyOverrides.TryGetValue(binding.Name, out Key k);
        bool pad = _padOverrides.TryGetValue(binding.Name, out GamepadButtons p);
        return key || pad ? new ButtonBinding(binding.Name, key ? WithFirst(binding.Keys, k) : binding.Keys, pad ? p : binding.PadButtons) : binding;
    }

    private InputAxis Effective(InputAxis axis)
    {
        string plus = BindingSlot.Positive(axis.Name), minus = BindingSlot.Negative(axis.Name);
        if (!_keyOverrides.ContainsKey(plus) && !_keyOverrides.ContainsKey(minus) && !_padOverrides.ContainsKey(plus) &&
            !_padOverrides.ContainsKey(minus))
        {
            return axis;
        }

        return axis.WithFeeds(
            _keyOverrides.TryGetValue(plus, out Key p) ? WithFirst(axis.PositiveKeys, p) : axis.PositiveKeys,
            _keyOverrides.TryGetValue(minus, out Key n) ? WithFirst(axis.NegativeKeys, n) : axis.NegativeKeys,
            _padOverrides.GetValueOrDefault(plus, axis.PositiveButtons),
            _padOverrides.GetValueOrDefault(minus, axis.NegativeButtons));
    }

    private void Reapply(string slot)
    {
        if (BindingSlot.IsAxisDirection(slot, out string name, out _))
        {
            if (_defaultAxes.TryGetValue(name, out InputAxis? axis))
            {
                float eased = _axes[name].Eased;
                _axes[name] = new AxisState(Effective(axis)) { Eased = eased };
            }
        }
        else if (_defaultButtons.TryGetValue(slot, out ButtonBinding? binding))
        {
            StateOf(slot).Binding = Effective(binding);
        }

        BindingVersion++;
    }

    private static Key[] WithFirst(Key[] keys, Key first)
    {
        var list = new List<Key>(keys.Length + 1);
        if (first != Key.None)
        {
            list.Add(first);
        }

        for (int i = 1; i < keys.Length; i++)
        {
            if (keys[i] != first)
            {
                list.Add(keys[i]);
            }
        }

        return [.. list];
    }
}
