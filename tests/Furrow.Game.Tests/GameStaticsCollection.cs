namespace Furrow.Game.Tests;

/// <summary>
/// Tests that need the process to themselves run one at a time, after the others: those that measure it (the bytes a
/// thread allocates move when other tests compile and collect beside it) or touch a process-wide static. A game run's
/// own state is on its host, so tests of the game run side by side outside this collection.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string Name = "Game statics";
}
