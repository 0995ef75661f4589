namespace Furrow.Game.Core;

/// <summary>
/// Where a run starts instead of the splash: <c>--mode N --level N --scene NAME</c>, or <c>--activity N</c> for an
/// activity level. Levels are 1-based in every mode.
/// </summary>
public sealed record StartOptions(int? Mode = null, int? Level = null, string? Scene = null, int? Activity = null);
