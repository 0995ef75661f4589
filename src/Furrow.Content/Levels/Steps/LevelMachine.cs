namespace Furrow.Content.Levels.Steps;

/// <summary>The vehicle a level from 7 on is played with: the player's selected tractor or a machine of the level's own.</summary>
public enum LevelMachine
{
    SelectedTractor,
    ForkLifter,
    WheelLoader,

    /// <summary>The wheat harvester of a crop-field level.</summary>
    Harvester,
}
