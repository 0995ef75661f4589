using System.Numerics;
using Furrow.Engine.Input;

namespace Furrow.Content.Autoplay;

/// <summary>
/// Lays the bot's finger over another input source: while the bot holds the pointer, the pointer is where it says and
/// its left button is down, exactly as a mouse would report it; otherwise the source underneath (the window, a test's
/// scripted input) is passed through untouched.
/// </summary>
public sealed class BotPointerSource : IInputSource
{
    private readonly IInputSource _inner;

    public BotPointerSource(IInputSource inner)
    {
        _inner = inner;
    }

    public IInputSource Inner => _inner;

    /// <summary>True while the bot moves the pointer; false hands it back to the source underneath.</summary>
    public bool Active { get; set; }

    public Vector2 Position { get; set; }

    public bool Down { get; set; }

    public void Sample(InputSnapshot snapshot)
    {
        _inner.Sample(snapshot);
        if (!Active)
        {
            return;
        }

        snapshot.PointerPresent = true;
        snapshot.PointerPosition = Position;
        snapshot.PointerButtonsTapped.Remove(PointerButton.Left);
        if (Down)
        {
            snapshot.PointerButtonsDown.Add(PointerButton.Left);
        }
        else
        {
            snapshot.PointerButtonsDown.Remove(PointerButton.Left);
        }
    }
}
