namespace Furrow.Content.Levels.Steps;

/// <summary>Take the hitched tool back to its pad and leave it there.</summary>
public sealed record DetachTool : LevelStep;
