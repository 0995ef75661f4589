namespace Furrow.Game.Core;

/// <summary>Where a run starts instead of the splash: <c>--mode N --level N --scene NAME</c>. Level is 1-based in every mode.</summary>
public sealed record StartOptions(int? Mode = null, int? Level = null, string? Scene = null);
