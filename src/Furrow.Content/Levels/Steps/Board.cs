namespace Furrow.Content.Levels.Steps;

/// <summary>Walk to the parked vehicle and climb in.</summary>
public sealed record Board : LevelStep;
