namespace Furrow.Desktop.Tests;

/// <summary>
/// Tests that open the game's window run one at a time: on a virtual display without a window manager every window
/// opens at the same corner, and a pointer test must click its own.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Game windows";
}
