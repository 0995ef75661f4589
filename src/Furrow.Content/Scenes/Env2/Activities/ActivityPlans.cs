using static Furrow.Content.Scenes.Env2.Activities.ActivityTask;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// The ten activity levels. Each asks for the jobs its objective screen shows for its "level" (level 1 levels sand;
/// 2 and 6 harvest and plough; ...; 10 harvests, ploughs and parks), a pass of the field each.
/// </summary>
internal static class ActivityPlans
{
    public static IReadOnlyList<ActivityPlan> All { get; } =
    [
        ActivityPlan.Of(1, Planer),
        ActivityPlan.Of(2, Harvest, Hull),
        ActivityPlan.Of(3, Harvest, Seed),
        ActivityPlan.Of(4, Hull, Parking),
        ActivityPlan.Of(5, Planer, Seed),
        ActivityPlan.Of(6, Harvest, Hull),
        ActivityPlan.Of(7, Hull, Seed),
        ActivityPlan.Of(8, Planer, Harvest),
        ActivityPlan.Of(9, Harvest, Parking),
        ActivityPlan.Of(10, Harvest, Hull, Parking),
    ];
}
