namespace Furrow.Desktop.Hosting;

/// <summary>Where a replay ended: the scene, the state hash and the faults it logged.</summary>
internal sealed record ReplayEnding(string Scene, string Hash, IReadOnlyList<string> Errors);
