using Furrow.Content.Levels.Sites;
using Furrow.Game.Core;

namespace Furrow.Content.Levels;

/// <summary>
/// The levels of the hillside farm, as step lists over the Env2 site's places; each group of levels lives in its own
/// file. Levels without a plan are built empty and say so.
/// </summary>
public static partial class Env2Levels
{
    private static LevelTable? _table;

    /// <summary>The second farm's table: these plans on the Env2 site.</summary>
    internal static LevelTable Table => _table ??= new(SceneNames.Env2, Env2Site.Instance, () => [.. ToolLevels]);

    /// <summary>Every planned level, in level order.</summary>
    public static IReadOnlyList<LevelPlan> Plans => Table.Plans;

    public static LevelPlan? Find(int number) => Table.Find(number);
}
