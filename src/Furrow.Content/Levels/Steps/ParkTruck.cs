namespace Furrow.Content.Levels.Steps;

/// <summary>Park the level's truck in the parking spot at a place, inside its drawn lines for 3 s, which wins.</summary>
public sealed record ParkTruck(Spot At) : LevelStep;
