namespace Furrow.Content.Levels.Steps;

/// <summary>Drive the load to a place: its destination volume brakes the vehicle and moves the step list on.</summary>
public sealed record DeliverTo(Spot At) : LevelStep;
