namespace Furrow.Content.Levels.Steps;

/// <summary>The level starts in the vehicle, standing at a place: <c>truckPos</c>.</summary>
public sealed record StartInVehicle(Spot At) : LevelStep
{
    /// <summary>On a level of its own vehicle (7 on), the machine it is played with.</summary>
    public LevelMachine Machine { get; init; }

    public override bool Marked => false;
}
