namespace Furrow.Content.Levels.Steps;

/// <summary>
/// Harvest a standing wheat crop on a field of the site with the level's harvester: the field's crops stand ripe, the
/// header starts cutting on entering the field, straw bales drop by the field's gate at every 17 % and the level is
/// won once 95 % of the crop is in. It wins the level, so it is the plan's last step, on a level played with
/// <see cref="LevelMachine.Harvester"/>.
/// </summary>
public sealed record HarvestCrop(string Field) : LevelStep
{
    /// <summary>The HUD's objective line while the crop is brought in, under the guide line that says where to go.</summary>
    public string Objective { get; init; } = "Bring in the wheat: every strip of the field";

    /// <summary>Where the bales drop; beside the field's entry when not given.</summary>
    public Spot? BalesAt { get; init; }
}
