namespace Furrow.Content.Levels.Steps;

/// <summary>
/// Walk every waiting animal up the ramp into the trolley standing at <see cref="Trolley"/> (its front facing the
/// pose's heading, the ramp behind); the last delivery wins. <see cref="Watering"/> lays the troughs and sprinklers
/// that appear on the single-animal level.
/// </summary>
public sealed record WalkAnimals(Spot Trolley) : LevelStep
{
    public bool Watering { get; init; }
}
