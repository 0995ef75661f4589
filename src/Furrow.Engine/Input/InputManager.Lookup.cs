namespace Furrow.Engine.Input;

public sealed partial class InputManager
{
    /// <summary>The keys and pad buttons bound to a named button now; null when the name has none.</summary>
    public ButtonBinding? ButtonBindingOf(string name) => _buttons.TryGetValue(name, out ButtonState? state) ? state.Binding : null;

    /// <summary>The axis of that name as defined now; null when there is none.</summary>
    public InputAxis? AxisOf(string name) => _axes.TryGetValue(name, out AxisState? state) ? state.Axis : null;
}
