using Furrow.Content.Templates.Tools;
using Furrow.Game.Activities;
using Act = Furrow.Game.Activities.Activities;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// One activity level as data: its jobs in the order the tractor meets them (a pass each, parking last), the tool
/// number its level object names, and the activity the field is set up for.
/// </summary>
internal sealed record ActivityPlan(int Level, ActivityTask[] Tasks, int ToolNo, Act Activity)
{
    public bool Has(ActivityTask task) => Tasks.Contains(task);

    /// <summary>The tools trailing behind, hitched one after the other in working order: planer, plough, seeder.</summary>
    public IEnumerable<int> RearTools
    {
        get
        {
            if (Has(ActivityTask.Planer))
            {
                yield return ToolKinds.Planer;
            }

            if (Has(ActivityTask.Hull))
            {
                yield return ToolKinds.Hull;
            }

            if (Has(ActivityTask.Seed))
            {
                yield return ToolKinds.Seeder;
            }
        }
    }

    /// <summary>Whether the task is one of ground patches the tines repaint.</summary>
    public static bool IsGround(ActivityTask task) => task is ActivityTask.Hull or ActivityTask.Seed;

    /// <summary>The activity's set-up, by the first job that has one.</summary>
    public static Act ActivityOf(ActivityTask first) => first switch
    {
        ActivityTask.Harvest => Act.harvesting,
        ActivityTask.Hull => Act.plowing,
        ActivityTask.Seed => Act.seeding,
        ActivityTask.Parking => Act.parking,
        _ => Act.plowing,
    };

    // 4 would hold the activity back (the watering tank): no level names it.
    public static int ToolOf(ActivityTask first) => first switch
    {
        ActivityTask.Harvest => ToolKinds.Cutter,
        ActivityTask.Seed => ToolKinds.Seeder,
        ActivityTask.Planer => ToolKinds.Planer,
        _ => ToolKinds.Hull,
    };

    public static ActivityPlan Of(int level, params ActivityTask[] tasks) =>
        new(level, tasks, level == GameOverScript.LastLevel ? ToolKinds.Hull : ToolOf(tasks[0]), ActivityOf(tasks[0]));
}
