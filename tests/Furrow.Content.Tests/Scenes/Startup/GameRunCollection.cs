namespace Furrow.Content.Tests.Scenes.Startup;

/// <summary>Runs of the whole game share the game's run-wide statics, so they go one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameRunCollection
{
    public const string Name = "Game run";
}
