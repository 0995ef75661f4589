namespace Furrow.Engine.Physics;

/// <summary>
/// Remembers which pairs touched on the last step and sorts this step's pairs into entered, stayed and exited, in the
/// order they were found (so callbacks run in a repeatable order). Forgetting a member drops its pairs without an exit.
/// </summary>
internal sealed class PairTracker<T>
    where T : class
{
    private HashSet<(T A, T B)> _current = [];
    private HashSet<(T A, T B)> _previous = [];
    private List<(T A, T B)> _currentOrder = [];
    private List<(T A, T B)> _previousOrder = [];

    public List<(T A, T B)> Entered { get; } = [];

    public List<(T A, T B)> Stayed { get; } = [];

    public List<(T A, T B)> Exited { get; } = [];

    /// <summary>Pairs seen on the latest step (after forgetting).</summary>
    public int Count => _current.Count;

    /// <summary>Starts collecting the pairs of a new step.</summary>
    public void Begin()
    {
        (_previous, _current) = (_current, _previous);
        (_previousOrder, _currentOrder) = (_currentOrder, _previousOrder);
        _current.Clear();
        _currentOrder.Clear();
    }

    /// <summary>Adds a pair seen this step; the caller orders the two sides, repeats are ignored.</summary>
    public void Add(T a, T b)
    {
        if (_current.Add((a, b)))
        {
            _currentOrder.Add((a, b));
        }
    }

    /// <summary>Counts last step's pairs that match as seen again (before <see cref="End"/>), so they neither exit nor re-enter.</summary>
    public void CarryOver(Func<T, T, bool> keep)
    {
        foreach ((T A, T B) pair in _previousOrder)
        {
            if (keep(pair.A, pair.B))
            {
                Add(pair.A, pair.B);
            }
        }
    }

    /// <summary>Fills <see cref="Entered"/>, <see cref="Stayed"/> and <see cref="Exited"/> for the step.</summary>
    public void End()
    {
        Entered.Clear();
        Stayed.Clear();
        Exited.Clear();
        foreach ((T A, T B) pair in _currentOrder)
        {
            (_previous.Contains(pair) ? Stayed : Entered).Add(pair);
        }

        foreach ((T A, T B) pair in _previousOrder)
        {
            if (!_current.Contains(pair))
            {
                Exited.Add(pair);
            }
        }
    }

    public bool Contains(T a, T b) => _current.Contains((a, b));

    /// <summary>Drops every pair with this member, so it sends no exit and a later overlap is a fresh enter.</summary>
    public void Forget(T member)
    {
        if (_current.RemoveWhere(p => p.A == member || p.B == member) > 0)
        {
            _currentOrder.RemoveAll(p => p.A == member || p.B == member);
        }
    }

    public void Clear()
    {
        _current.Clear();
        _currentOrder.Clear();
        _previous.Clear();
        _previousOrder.Clear();
    }
}
