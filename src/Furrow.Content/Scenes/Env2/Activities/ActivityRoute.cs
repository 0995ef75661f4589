using Furrow.Engine.Animation;

namespace Furrow.Content.Scenes.Env2.Activities;

/// <summary>
/// A level's route as the clip of its tractor: a moment standing while the field shows, the start event, then the
/// throttle held down the lane, a swing out and back in every gap between jobs, and the brake where it stops.
/// </summary>
internal static class ActivityRoute
{
    /// <summary>When the animation starts the activity (and hands the view to the chase camera).</summary>
    public const float StartEvent = 2.5f;

    public const float Throttle = 40f;

    /// <summary>Metres a second the tractor holds once under way on that throttle.</summary>
    public const float Cruise = 3f;

    /// <summary>Metres covered while it gets up to speed.</summary>
    public const float RampDistance = 1.5f;

    public const float SwingSteer = 12f;
    public const float SwingSeconds = 1.2f;
    public const float StopBrake = 400f;

    public static AnimationClip Clip(ActivityPlan plan, AnimatedProperty accelerator, AnimatedProperty steer, AnimatedProperty brake)
    {
        var clip = new AnimationClip("Activity " + plan.Level);
        float go = StartEvent + 0.5f;
        float stop = TimeAt(go, ActivityLayout.StopAt(plan));
        clip.Add("", accelerator, AnimationCurve.Linear(new Keyframe(0f, 0f), new Keyframe(go, 0f), new Keyframe(go + 0.5f, Throttle),
            new Keyframe(stop - 0.4f, Throttle), new Keyframe(stop, 0f)));
        clip.Add("", brake, AnimationCurve.Step(new Keyframe(0f, 0f), new Keyframe(stop, StopBrake)));
        var keys = new List<Keyframe> { new(0f, 0f) };
        foreach ((ActivityTask _, float _, float end) in ActivityLayout.Stretches(plan).SkipLast(1))
        {
            float t = TimeAt(go, end + (ActivityLayout.Gap * 0.5f)) - (SwingSeconds * 2f);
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

    /// <summary>When the tractor's middle passes <paramref name="z"/> on the lane, setting off at <paramref name="go"/>.</summary>
    public static float TimeAt(float go, float z) => go + 1f + ((z - RampDistance) / Cruise);
}
