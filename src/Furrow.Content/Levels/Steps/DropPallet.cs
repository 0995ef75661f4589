namespace Furrow.Content.Levels.Steps;

/// <summary>Carry the lifted pallet to the trailer and lower it onto the next free place of its bed.</summary>
public sealed record DropPallet(Spot Trailer) : LevelStep;
