namespace Furrow.Content.Levels.Steps;

/// <summary>The level starts in the vehicle, standing at a place: <c>truckPos</c>.</summary>
public sealed record StartInVehicle(Spot At) : LevelStep
{
    public override bool Marked => false;
}
