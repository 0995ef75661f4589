namespace Furrow.Content.Levels;

public static partial class Env1Levels
{
    /// <summary>Levels that carry a load along the roads: the seed trailer, the seed station, the truck to the market.</summary>
    private static readonly LevelPlan[] DeliveryLevels = [];
}
