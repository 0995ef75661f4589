using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Game.Core;

namespace Furrow.Content.Levels;

/// <summary>
/// The levels of the Env1 farm, as step lists over the Env1 site's places; each group of levels lives in its own
/// file (tools, machines, deliveries, animals).
/// </summary>
public static partial class Env1Levels
{
    public const int LevelCount = LevelTable.LevelCount;

    private static LevelTable? _table;

    /// <summary>The first farm's table: these plans on the Env1 site.</summary>
    internal static LevelTable Table => _table ??= new(SceneNames.Env1, Env1Site.Instance,
        () => [.. ToolLevels.Concat(MachineLevels).Concat(DeliveryLevels).Concat(AnimalLevels)]);

    /// <summary>Every planned level, in level order.</summary>
    public static IReadOnlyList<LevelPlan> Plans => Table.Plans;

    public static LevelPlan? Find(int number) => Table.Find(number);

    /// <summary>The farm the plans are laid on.</summary>
    internal static FarmSite Site => Table.Site;

    /// <summary>The part of its field a level works: the whole field, or its southern part as deep as the plan says.</summary>
    internal static Scenes.Env1.FieldArea WorkArea(LevelPlan plan) => Site.WorkArea(plan.Step<WorkField>()!);
}
