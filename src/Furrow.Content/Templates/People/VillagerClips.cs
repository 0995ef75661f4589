using System.Numerics;
using Furrow.Engine.Animation;

namespace Furrow.Content.Templates.People;

/// <summary>
/// The moves of a person of the kit (the farmer's joints under a "Model" child): a walk with legs and arms swinging in
/// opposition, the same stride run backwards, and an idle of a slow sway and a glance round. Offered as the follower's
/// clips ("walk", "idle") and as the steered character's animator states ("Idle", "Walk", "Walk Back").
/// </summary>
internal static class VillagerClips
{
    private const CurveInterpolation Smooth = CurveInterpolation.Smooth;

    public static AnimationClip Walk { get; } = Stride("walk", forward: true);

    public static AnimationClip WalkBack { get; } = Stride("walk back", forward: false);

    public static AnimationClip Idle { get; } = Standing();

    /// <summary>One controller shared by every steered character; each animator keeps its own state.</summary>
    public static AnimatorController Person { get; } = Controller();

    private static AnimationClip Stride(string name, bool forward)
    {
        const float Period = 1.1f;
        float swing = forward ? 28f : -20f;
        var clip = new AnimationClip(name, WrapMode.Loop);
        foreach ((string part, float sign) in (ReadOnlySpan<(string, float)>)[("LegLeft", 1f), ("LegRight", -1f), ("ArmLeft", -0.75f), ("ArmRight", 0.75f)])
        {
            clip.AddLocalEuler("Model/" + part, Smooth, (0f, Vector3.Zero), (Period * 0.25f, new Vector3(swing * sign, 0f, 0f)),
                (Period * 0.75f, new Vector3(-swing * sign, 0f, 0f)), (Period, Vector3.Zero));
        }

        // Two small bobs a stride, one per step.
        clip.AddLocalPosition("Model", Smooth, (0f, Vector3.Zero), (Period * 0.25f, new Vector3(0f, 0.03f, 0f)), (Period * 0.5f, Vector3.Zero),
            (Period * 0.75f, new Vector3(0f, 0.03f, 0f)), (Period, Vector3.Zero));
        return clip;
    }

    private static AnimationClip Standing()
    {
        const float Period = 3.2f;
        var clip = new AnimationClip("idle", WrapMode.Loop);
        clip.AddLocalEuler("Model/Head", Smooth, (0f, Vector3.Zero), (Period * 0.3f, new Vector3(0f, 14f, 0f)), (Period * 0.55f, new Vector3(3f, 0f, 0f)),
            (Period * 0.8f, new Vector3(0f, -10f, 0f)), (Period, Vector3.Zero));
        foreach ((string arm, float sign) in (ReadOnlySpan<(string, float)>)[("ArmLeft", 1f), ("ArmRight", -1f)])
        {
            clip.AddLocalEuler("Model/" + arm, Smooth, (0f, new Vector3(0f, 0f, -4f * sign)), (Period * 0.5f, new Vector3(3f, 0f, -6f * sign)),
                (Period, new Vector3(0f, 0f, -4f * sign)));
        }

        foreach (string leg in (string[])["LegLeft", "LegRight"])
        {
            clip.AddLocalEuler("Model/" + leg, Smooth, (0f, Vector3.Zero), (Period, Vector3.Zero));
        }

        clip.AddLocalPosition("Model", Smooth, (0f, Vector3.Zero), (Period, Vector3.Zero));
        return clip;
    }

    private static AnimatorController Controller()
    {
        var controller = new AnimatorController("Person");
        AnimatorLayer layer = controller.AddLayer("Base Layer");
        layer.AddState("Idle", Idle);
        layer.AddState("Walk", Walk);
        layer.AddState("Walk Back", WalkBack);
        return controller;
    }
}
