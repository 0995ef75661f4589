namespace Furrow.Content.Levels.Steps;

/// <summary>The farmer starts on foot (<c>tpPos</c>); the vehicle stands parked at <see cref="Vehicle"/> (<c>truckPos</c>).</summary>
public sealed record StartOnFoot(Spot Farmer, Spot Vehicle) : LevelStep
{
    public override bool Marked => false;
}
