namespace Furrow.Content.Levels.Steps;

/// <summary>Park the wheel loader in a sand bay, lower the arm, push into the pile and raise the full bucket to the top.</summary>
public sealed record ScoopSand(Spot Bay) : LevelStep;
