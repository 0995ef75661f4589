namespace Furrow.Content.Levels;

/// <summary>How a field looks before its level's tool has worked it.</summary>
public enum FieldStage
{
    Stubble,
    Stony,
    Ploughed,
    Seeded,
    Young,
    Ripe,
}
