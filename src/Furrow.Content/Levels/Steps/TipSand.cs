namespace Furrow.Content.Levels.Steps;

/// <summary>Drive the full bucket over the sand trailer, where the sand goes in: the second task of a load.</summary>
public sealed record TipSand(Spot Trailer) : LevelStep;
