namespace Furrow.Game.Tests;

/// <summary>Tests that touch the game's run-wide statics (the controller, the ad manager) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameStaticsCollection
{
    public const string Name = "Game statics";
}
