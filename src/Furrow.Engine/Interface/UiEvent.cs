using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>
/// The operations a widget runs when something happens to it (a click, a press, a release), in the order they were
/// bound. A throwing operation is logged with the widget's path and the others still run (tests rethrow).
/// </summary>
public sealed class UiEvent
{
    private readonly List<Action> _operations = [];
    private readonly Component _owner;
    private readonly string _name;

    public UiEvent(Component owner, string name)
    {
        _owner = owner;
        _name = name;
    }

    public int Count => _operations.Count;

    public void Add(Action operation) => _operations.Add(operation);

    public void Remove(Action operation) => _operations.Remove(operation);

    public void Clear() => _operations.Clear();

    /// <summary>
    /// Binds a method of a component by name, with an optional argument (a level number, a panel to hide...). A method
    /// taking the argument is preferred, one without parameters ignores it; neither is an error now, not at the click.
    /// </summary>
    public void BindMessage(Component target, string method) => Add(MessageBinding.Fixed(target, method, null, hasArgument: false));

    public void BindMessage(Component target, string method, object? argument) =>
        Add(MessageBinding.Fixed(target, method, argument, hasArgument: true));

    /// <summary>Binds a by-name message to every component of an object (receiver required, checked when it runs).</summary>
    public void BindMessage(SceneObject target, string method, object? argument = null) =>
        Add(() => target.SendMessage(method, argument));

    /// <summary>Runs every bound operation.</summary>
    public void Invoke()
    {
        if (_operations.Count == 0)
        {
            return;
        }

        foreach (Action operation in _operations.ToArray())
        {
            _owner.Host.Guard(_owner, _name, operation);
        }
    }
}
