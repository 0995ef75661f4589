using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Bench;

/// <summary>
/// A level a bench plays: its name, the mode and level it starts, its scene, and what its bot is doing; with
/// <see cref="Prepare"/> it sets up the host before the level starts (a variant of the level, such as more traffic).
/// </summary>
internal sealed record LevelBenchTarget(string Name, int Mode, int Level, string Scene, Func<Scene, string> BotStep)
{
    public Action<Engine.Hosting.GameHost>? Prepare { get; init; }

    /// <summary>The scene the level list starts in when the mode has more than one ("Env2" plays the second tractor list); null for the mode's own.</summary>
    public string? StartScene { get; init; }
}
