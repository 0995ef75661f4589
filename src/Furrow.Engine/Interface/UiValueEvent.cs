using Furrow.Engine.Objects;

namespace Furrow.Engine.Interface;

/// <summary>Like <see cref="UiEvent"/>, for events that carry the widget's new value (a toggle's state, a slider's value).</summary>
public sealed class UiValueEvent<T>
{
    private readonly List<Action<T>> _operations = [];
    private readonly Component _owner;
    private readonly string _name;

    public UiValueEvent(Component owner, string name)
    {
        _owner = owner;
        _name = name;
    }

    public int Count => _operations.Count;

    public void Add(Action<T> operation) => _operations.Add(operation);

    public void Add(Action operation) => _operations.Add(_ => operation());

    public void Clear() => _operations.Clear();

    /// <summary>Binds a method taking the new value.</summary>
    public void BindMessage(Component target, string method) => Add(MessageBinding.Dynamic<T>(target, method));

    /// <summary>Binds a method with a fixed argument instead of the value (or none, for a parameterless one).</summary>
    public void BindMessage(Component target, string method, object? argument)
    {
        Action call = MessageBinding.Fixed(target, method, argument, hasArgument: true);
        Add(_ => call());
    }

    public void Invoke(T value)
    {
        if (_operations.Count == 0)
        {
            return;
        }

        foreach (Action<T> operation in _operations.ToArray())
        {
            _owner.Host.Guard(_owner, _name, () => operation(value));
        }
    }
}
