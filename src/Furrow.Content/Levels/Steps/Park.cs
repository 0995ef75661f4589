namespace Furrow.Content.Levels.Steps;

/// <summary>Hold the vehicle in a parking bay of the site until the spot counts it parked, which wins.</summary>
public sealed record Park(Spot At) : LevelStep;
