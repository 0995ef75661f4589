namespace Furrow.Content.Levels.Steps;

/// <summary>Drive onto the seed station's bay at a place: the trailer is filled under its close-up camera.</summary>
public sealed record FillAtStation(Spot At) : LevelStep;
