namespace Furrow.Content.Levels;

public static partial class Env1Levels
{
    /// <summary>Levels played with a machine of the level's own: the tractor with its hull, the fork-lifter, the wheel loader.</summary>
    private static readonly LevelPlan[] MachineLevels = [];
}
