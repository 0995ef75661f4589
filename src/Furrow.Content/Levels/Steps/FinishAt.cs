namespace Furrow.Content.Levels.Steps;

/// <summary>
/// Drive into the finish at a place, which wins. <see cref="Late"/> is the finish's authored <c>isLateGameOver</c>,
/// set on the first level, whose road lessons come before it.
/// </summary>
public sealed record FinishAt(Spot At) : LevelStep
{
    public bool Late { get; init; }
}
