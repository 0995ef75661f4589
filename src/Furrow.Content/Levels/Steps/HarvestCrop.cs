namespace Furrow.Content.Levels.Steps;

/// <summary>
/// Harvest a standing wheat crop on a field of the site with the level's harvester: the field's crops stand ripe, the
/// header starts cutting on entering the field, straw bales drop by the field's gate at every 17 % and the level is
/// won once 95 % of the crop is in. The guide line is also the objective on the HUD. It wins the level, so it is the
/// plan's last step, on a level played with <see cref="LevelMachine.Harvester"/>.
/// </summary>
public sealed record HarvestCrop(string Field) : LevelStep
{
    /// <summary>Where the bales drop; beside the field's entry when not given.</summary>
    public Spot? BalesAt { get; init; }
}
