using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Bench;

/// <summary>
/// A named benchmark: the scene it starts from and what it adds to it, or a run of its own (<see cref="Custom"/>) that
/// sets up and measures itself. A replayed recording, when given, plays instead of the bot or the window's input.
/// </summary>
internal sealed record BenchScenario(string Name, string Description, string Scene, Action<Scene> Dress, int Frames = 600)
{
    public Func<CommandLine.CommandLineOptions, SceneCatalog, Engine.Input.InputRecording?, int>? Custom { get; init; }
}
