namespace Furrow.Content.Levels.Steps;

/// <summary>Park the fork-lifter in a loading bay and raise the fork under its pallet to the top: the first of a load's two steps.</summary>
public sealed record LiftPallet(Spot Bay) : LevelStep;
