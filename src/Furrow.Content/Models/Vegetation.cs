using Furrow.Engine.Scenes;
using Furrow.Game.Settings;

namespace Furrow.Content.Models;

/// <summary>
/// How much of the thinnable dressing (trees, hedge blossoms, the rows of scenery crops) a scene builds: the player's
/// vegetation density, read as the scene is built. Thinning keeps an even spread, never a cleared patch.
/// </summary>
internal static class Vegetation
{
    private const float Golden = 0.618034f;

    public static float Density(Scene scene) => scene.Host.GetService<DisplayOptions>()?.VegetationDensity ?? 1f;

    /// <summary>Whether the item at this index of a run stays at this density (all stay at 1).</summary>
    public static bool Keeps(int index, float density) => density >= 1f || (index * Golden) % 1f < density;
}
