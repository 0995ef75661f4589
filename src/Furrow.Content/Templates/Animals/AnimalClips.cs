/*
 * Keys the animation curves for animals in code and holds the finished clips in one list, made
 * once when the class is first used. FarmAnimal.Body adds that list to an animal's ClipAnimation
 * and names the spawned model "Model", the name the curve paths begin with, so the two must change
 * together. AnimalGait asks for "walk" and "run" by name. Key times are in seconds and rotations
 * in degrees.
 */
using System.Numerics;
using Furrow.Engine.Animation;

namespace Furrow.Content.Templates.Animals;

/// <summary>
/// The five clips an animal plays ("walk", "run", "attack", "hit", "death"), keyed on the parts of the kit's animal
/// under its "Model" child: the legs swing in diagonal pairs, the head butts, the body flinches and rolls over.
/// </summary>
internal static class AnimalClips
{
    private const CurveInterpolation Smooth = CurveInterpolation.Smooth;

    public static AnimationClip[] All { get; } = [Gait("walk", 0.9f, 22f), Gait("run", 0.45f, 38f), Attack(), Hit(), Death()];

    /// <summary>
    /// First and last keys hold the same pose, so the loop repeats without a jump.
    /// </summary>
    private static AnimationClip Gait(string name, float period, float swing)
    {
        var clip = new AnimationClip(name, WrapMode.Loop);
        foreach ((string leg, float sign) in (ReadOnlySpan<(string, float)>)[("LegFrontLeft", 1f), ("LegBackRight", 1f), ("LegFrontRight", -1f), ("LegBackLeft", -1f)])
        {
            // The walk has period 0.9 and swing 22, so a leg with sign 1 reaches 22 at 0.225 s and
            // -22 at 0.675 s, while sign -1 mirrors it.
            clip.AddLocalEuler("Model/" + leg, Smooth, (0f, Vector3.Zero), (period * 0.25f, new Vector3(swing * sign, 0f, 0f)),
                (period * 0.75f, new Vector3(-swing * sign, 0f, 0f)), (period, Vector3.Zero));
        }

        clip.AddLocalEuler("Model/Head", Smooth, (0f, Vector3.Zero), (period * 0.5f, new Vector3(4f, 0f, 0f)), (period, Vector3.Zero));
        clip.AddLocalEuler("Model/Tail", Smooth, (0f, new Vector3(-15f, -10f, 0f)), (period * 0.5f, new Vector3(-15f, 10f, 0f)), (period, new Vector3(-15f, -10f, 0f)));
        return clip;
    }

    private static AnimationClip Attack()
    {
        // Head, body and front legs reach their furthest together at 0.35 s; shift those keys as
        // one or the blow falls apart.
        var clip = new AnimationClip("attack", WrapMode.Loop);
        clip.AddLocalEuler("Model/Head", Smooth, (0f, Vector3.Zero), (0.35f, new Vector3(38f, 0f, 0f)), (0.5f, new Vector3(10f, 0f, 0f)), (0.9f, Vector3.Zero));
        clip.AddLocalPosition("Model", Smooth, (0f, Vector3.Zero), (0.35f, new Vector3(0f, 0f, 0.35f)), (0.9f, Vector3.Zero));
        foreach (string leg in (string[])["LegFrontLeft", "LegFrontRight"])
        {
            clip.AddLocalEuler("Model/" + leg, Smooth, (0f, Vector3.Zero), (0.35f, new Vector3(-18f, 0f, 0f)), (0.9f, Vector3.Zero));
        }

        return clip;
    }

    private static AnimationClip Hit()
    {
        var clip = new AnimationClip("hit", WrapMode.Once);
        clip.AddLocalEuler("Model", Smooth, (0f, Vector3.Zero), (0.12f, new Vector3(-10f, 0f, 8f)), (0.5f, Vector3.Zero));
        return clip;
    }

    private static AnimationClip Death()
    {
        // No key leads back to rest, so the curves end with the body on its side. The 0.9 s fall
        // fits inside the 1.2 s of FarmAnimal.DissolveDelay.
        var clip = new AnimationClip("death", WrapMode.Once);
        clip.AddLocalEuler("Model", Smooth, (0f, Vector3.Zero), (0.9f, new Vector3(0f, 0f, 88f)));
        clip.AddLocalPosition("Model", Smooth, (0f, Vector3.Zero), (0.9f, new Vector3(0.25f, 0.3f, 0f)));
        return clip;
    }
}
