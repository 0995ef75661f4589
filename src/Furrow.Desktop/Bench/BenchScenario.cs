using Furrow.Engine.Scenes;

namespace Furrow.Desktop.Bench;

/// <summary>A named benchmark: the scene it starts from and what it adds to it.</summary>
internal sealed record BenchScenario(string Name, string Description, string Scene, Action<Scene> Dress, int Frames = 600);
