using Furrow.Engine.Input;

namespace Furrow.Desktop.Input;

/// <summary>
/// Keeps the window's shortcut chords out of the game: a key pressed while Alt is held (Alt+Enter for full screen,
/// Alt+Tab) never reaches menus or driving, and stays hidden until it is let go, even after Alt is released first.
/// Keys already held when Alt went down (the gas) carry on.
/// </summary>
internal sealed class ShortcutChordFilter : IInputSource
{
    private readonly IInputSource _inner;
    private readonly HashSet<Key> _chorded = [];
    private readonly HashSet<Key> _heldBefore = [];

    public ShortcutChordFilter(IInputSource inner)
    {
        _inner = inner;
    }

    public void Sample(InputSnapshot snapshot)
    {
        _inner.Sample(snapshot);
        _chorded.IntersectWith(snapshot.KeysDown);
        if (snapshot.KeysDown.Contains(Key.LeftAlt) || snapshot.KeysDown.Contains(Key.RightAlt))
        {
            foreach (Key key in snapshot.KeysDown)
            {
                if (!IsAlt(key) && !_heldBefore.Contains(key))
                {
                    _chorded.Add(key);
                }
            }

            snapshot.KeysTapped.RemoveWhere(key => !IsAlt(key));
        }

        _heldBefore.Clear();
        _heldBefore.UnionWith(snapshot.KeysDown);
        snapshot.KeysDown.ExceptWith(_chorded);
    }

    private static bool IsAlt(Key key) => key is Key.LeftAlt or Key.RightAlt;
}
