namespace Furrow.Content.Levels.Steps;

/// <summary>
/// Work a field of the site with the hitched tool until its bar reaches the threshold. The patch grid has
/// <see cref="Columns"/> across (x) and <see cref="Rows"/> along (z); <see cref="WorkDepth"/> keeps the task to the
/// field's southern metres. With <see cref="Wins"/> the threshold wins the level at once.
/// </summary>
public sealed record WorkField(string Field, FieldStage Stage) : LevelStep
{
    public int Columns { get; init; } = 6;

    public int Rows { get; init; } = 6;

    public float Threshold { get; init; } = 75f;

    public float? WorkDepth { get; init; }

    public bool Wins { get; init; }
}
