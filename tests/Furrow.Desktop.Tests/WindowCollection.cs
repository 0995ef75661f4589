namespace Furrow.Desktop.Tests;

/// <summary>
/// Tests that move the real pointer have the display to themselves, after the others: on a virtual display without a
/// window manager every window opens at the same corner, and a pointer test must find and click its own. Other window
/// tests each run their own game process and window side by side.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Game windows";
}
