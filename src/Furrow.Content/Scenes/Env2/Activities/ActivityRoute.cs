using Furrow.Engine.Animation;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// A level's route as the clip of its tractor: a moment standing while the field shows, the start event, the throttle
/// opened to get under way and eased back to cruise down the lane, a swing of the wheel in every gap between jobs,
/// and the brake once even the weakest tractor is past its last job. A parking level's bay ends in a hurdle that
/// stops the tractor in it whatever its pace.
/// </summary>
internal static class ActivityRoute
{
    /// <summary>When the animation starts the activity (and hands the view to the chase camera).</summary>
    public const float StartEvent = 2.5f;

    public const float Go = StartEvent + 0.5f;
    public const float Launch = 30f;
    public const float LaunchSeconds = 6f;
    public const float Cruise = 10f;

    /// <summary>Metres a second the weakest tractor keeps down the lane, and what it covered getting there.</summary>
    public const float SlowestPace = 2.5f;

    public const float LaunchDistance = 8f;
    public const float SwingSteer = 4f;
    public const float SwingSeconds = 0.8f;
    public const float HoldBrake = 3000f;

    public static AnimationClip Clip(ActivityPlan plan, AnimatedProperty accelerator, AnimatedProperty steer, AnimatedProperty brake)
    {
        var clip = new AnimationClip("Activity " + plan.Level);
        float cruising = Go + LaunchSeconds + 1f;
        float stop = TimeAt(ActivityLayout.StopAt(plan)) + 3f;
        clip.Add("", accelerator, AnimationCurve.Linear(new Keyframe(0f, 0f), new Keyframe(Go, 0f), new Keyframe(Go + 0.5f, Launch),
            new Keyframe(Go + LaunchSeconds, Launch), new Keyframe(cruising, Cruise), new Keyframe(stop - 0.5f, Cruise), new Keyframe(stop, 0f)));
        clip.Add("", brake, AnimationCurve.Step(new Keyframe(0f, 0f), new Keyframe(stop, HoldBrake)));
        var keys = new List<Keyframe> { new(0f, 0f) };
        foreach ((ActivityTask _, float _, float end) in ActivityLayout.Stretches(plan).SkipLast(1))
        {
            float t = TimeAt(end + 1f);
            foreach (float sign in (ReadOnlySpan<float>)[1f, -1f, -1f, 1f])
            {
                keys.Add(new Keyframe(t, 0f));
                keys.Add(new Keyframe(t + (SwingSeconds * 0.5f), sign * SwingSteer));
                keys.Add(new Keyframe(t + SwingSeconds, 0f));
                t += SwingSeconds;
            }
        }

        keys.Add(new Keyframe(stop + 1f, 0f));
        clip.Add("", steer, AnimationCurve.Linear([.. keys]));
        clip.AddEvent(StartEvent, "loalevel");
        clip.AddEvent(stop, "applyBreak");
        return clip;
    }

    /// <summary>When the weakest tractor's middle passes <paramref name="z"/> on the lane.</summary>
    public static float TimeAt(float z) => Go + LaunchSeconds + (MathF.Max(0f, z - LaunchDistance) / SlowestPace);
}
