namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    private readonly Dictionary<string, ButtonState> _buttons = [];

    /// <summary>Adds a named button, or replaces the keys and pad buttons of the one of that name.</summary>
    public void DefineButton(ButtonBinding binding)
    {
        _defaultButtons[binding.Name] = binding;
        StateOf(binding.Name).Binding = Effective(binding);
        BindingVersion++;
    }

    public bool HasButton(string name) => _buttons.ContainsKey(name);

    /// <summary>Held by any key or pad button bound to it, or by a widget or code through <see cref="SetVirtualButton"/>.</summary>
    public bool GetButton(string name) => Read(name)?.Held ?? false;

    /// <summary>True in the frame the button went from not held by anything to held.</summary>
    public bool GetButtonDown(string name) => Read(name)?.DownFrame == _frame;

    public bool GetButtonUp(string name) => Read(name)?.UpFrame == _frame;

    /// <summary>
    /// Holds or lets go of a named button on behalf of an on-screen widget (or code). It stays so until set again; the
    /// keyboard and pad keep feeding it alongside. A name not bound before becomes a virtual-only button.
    /// </summary>
    public void SetVirtualButton(string name, bool down)
    {
        ButtonState state = StateOf(name);
        state.Virtual = down;
        Refresh(state, EdgeFrame);
    }

    private ButtonState? Read(string name)
    {
        if (_buttons.TryGetValue(name, out ButtonState? state))
        {
            return state;
        }

        WarnOnce("button", name);
        return null;
    }

    private ButtonState StateOf(string name)
    {
        if (!_buttons.TryGetValue(name, out ButtonState? state))
        {
            state = new ButtonState();
            _buttons[name] = state;
        }

        return state;
    }

    private void UpdateButtons()
    {
        foreach (ButtonState state in _buttons.Values)
        {
            state.Physical = state.Binding is { } b && AnyHeld(b.Keys, b.PadButtons);
            Refresh(state, _frame);
        }
    }

    private static void Refresh(ButtonState state, long frame)
    {
        bool held = state.Physical || state.Virtual;
        if (held && !state.Held)
        {
            state.DownFrame = frame;
        }
        else if (!held && state.Held)
        {
            state.UpFrame = frame;
        }

        state.Held = held;
    }

    private sealed class ButtonState
    {
        public ButtonBinding? Binding { get; set; }

        public bool Physical { get; set; }

        public bool Virtual { get; set; }

        public bool Held { get; set; }

        public long DownFrame { get; set; } = -1;

        public long UpFrame { get; set; } = -1;
    }
}
