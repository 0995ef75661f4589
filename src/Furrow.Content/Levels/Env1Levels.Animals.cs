namespace Furrow.Content.Levels;

public static partial class Env1Levels
{
    /// <summary>Levels that walk animals into the trolley.</summary>
    private static readonly LevelPlan[] AnimalLevels = [];
}
