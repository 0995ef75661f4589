using Furrow.Game.Core;

namespace Furrow.Game.Traditional;

/// <summary>Which scene each Traditional level plays in: the market levels in the city, the rest on the farm.</summary>
public static class TraditionalScenes
{
    /// <summary>Level indices that play in "Gameplay_city".</summary>
    public static readonly IReadOnlySet<int> CityLevels = new HashSet<int> { 1 };

    public static string SceneOf(int level) => CityLevels.Contains(level) ? SceneNames.GameplayCity : SceneNames.Gameplay;
}
