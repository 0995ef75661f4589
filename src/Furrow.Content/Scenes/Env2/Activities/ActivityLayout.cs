namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// Where a level's jobs lie on its lane: the tractor starts at the origin facing +z and meets one stretch per job,
/// with a gap between stretches where it swings out and back. Distances in metres along the lane.
/// </summary>
internal static class ActivityLayout
{
    public const float FirstStart = 12f;
    public const float Gap = 10f;

    public static float LengthOf(ActivityTask task) => task switch
    {
        ActivityTask.Planer => 20f,
        ActivityTask.Parking => 10f,
        _ => 24f,
    };

    /// <summary>Each job's stretch, in order.</summary>
    public static IEnumerable<(ActivityTask Task, float Start, float End)> Stretches(ActivityPlan plan)
    {
        float z = FirstStart;
        foreach (ActivityTask task in plan.Tasks)
        {
            float end = z + LengthOf(task);
            yield return (task, z, end);
            z = end + Gap;
        }
    }

    /// <summary>Where the tractor's middle comes to a stop: in the bay when the level parks, past the last job otherwise.</summary>
    public static float StopAt(ActivityPlan plan)
    {
        (ActivityTask task, float start, float end) = Stretches(plan).Last();
        return task == ActivityTask.Parking ? (start + end) * 0.5f : end + 8f;
    }
}
