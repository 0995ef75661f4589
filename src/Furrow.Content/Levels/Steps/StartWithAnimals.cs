namespace Furrow.Content.Levels.Steps;

/// <summary>
/// The level starts with the player walking an animal: the animals of <see cref="Kinds"/> wait in a row from
/// <see cref="Pen"/> along its right, in the order they are to be walked; the first one's place is <c>tpPos</c>.
/// </summary>
public sealed record StartWithAnimals(Spot Pen, IReadOnlyList<string> Kinds) : LevelStep
{
    /// <summary>Metres between two waiting animals.</summary>
    public const float Spacing = 3.5f;

    public override bool Marked => false;
}
