using Furrow.Engine.Scenes;
using Furrow.Game.Activities;
using Furrow.Game.Core;

namespace Furrow.Desktop.Fuzz;

/// <summary>
/// Where a fuzz run starts: a scene of the catalog by name, a built level of a mode, or an activity level. The scenes a player can reach
/// must leave a way back to "Main Menu"; the development previews and probes, reached only by <c>--scene</c>, need not.
/// </summary>
internal sealed record FuzzTarget(string Name, StartOptions Start, bool PlayerReachable = true)
{
    /// <summary>Every scene a run can start in (development scenes included), every level of the modes that have built levels, and every activity level.</summary>
    public static IReadOnlyList<FuzzTarget> All(SceneCatalog catalog)
    {
        var targets = catalog.Names.Order(StringComparer.Ordinal)
            .Select(name => new FuzzTarget(name, new StartOptions(null, null, name), catalog.IndexOf(name) >= 0))
            .ToList();
        foreach (int mode in (int[])[1, 2])
        {
            for (int level = 1; level <= GameStart.LevelCount(mode); level++)
            {
                targets.Add(new FuzzTarget($"mode {mode} level {level}", new StartOptions(mode, level)));
            }
        }

        for (int activity = 1; activity <= ActivityEntry.LevelCount; activity++)
        {
            targets.Add(new FuzzTarget($"activity {activity}", new StartOptions(Activity: activity)));
        }

        return targets;
    }
}
