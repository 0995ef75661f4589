using System.Numerics;
using Furrow.Content.Levels.Sites;
using Furrow.Content.Levels.Steps;
using Furrow.Game.Missions;
using Lesson = Furrow.Game.Missions.TutorialTrigger.TutorialType;

namespace Furrow.Content.Levels;

/// <summary>
/// The levels of the Env1 farm, as step lists over the Env1 site's places; each group of levels lives in its own
/// file (tools, machines, deliveries, animals).
/// </summary>
public static partial class Env1Levels
{
    public const int LevelCount = 15;

    private static LevelPlan[]? _plans;

    /// <summary>Every planned level, in level order. Gathered on first use: the groups' fields live in other files, whose
    /// initialisers run in no set order against this one's.</summary>
    public static IReadOnlyList<LevelPlan> Plans => _plans ??= [.. ToolLevels.Concat(MachineLevels).Concat(DeliveryLevels).Concat(AnimalLevels).OrderBy(p => p.Number)];

    public static LevelPlan? Find(int number) => Plans.FirstOrDefault(p => p.Number == number);

    /// <summary>The farm the plans are laid on.</summary>
    internal static FarmSite Site => Env1Site.Instance;

    /// <summary>The part of its field a level works: the whole field, or its southern part as deep as the plan says.</summary>
    internal static Scenes.Env1.FieldArea WorkArea(LevelPlan plan) => WorkArea(plan.Step<WorkField>()!);

    internal static Scenes.Env1.FieldArea WorkArea(WorkField step)
    {
        Scenes.Env1.FieldArea field = Site.Field(step.Field).Area;
        return step.WorkDepth is { } depth ? field with { Max = new Vector2(field.Max.X, field.Min.Y + depth) } : field;
    }
}
