using System.Numerics;
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;

namespace Furrow.Content.Templates.Traditional.Hud;

/// <summary>
/// The animators of the Traditional HUD: slots that fade in while their "Animate" flag is set, cinematic
/// borders that slide in on it, and the full-screen fader's "FadeIn", "FadeOut" and "FadeInOut.FadeIn" states. All of
/// them run on real time, so they also play while the world is frozen behind a panel.
/// </summary>
internal static class HudAnimations
{
    public const string Animate = "Animate";
    private const float ShowSeconds = 0.25f;
    private const float FadeSeconds = 0.6f;

    /// <summary>The alpha of the canvas group on the animated object.</summary>
    private static readonly AnimatedProperty GroupAlpha = AnimatedProperty.Custom("CanvasGroup.alpha",
        o => o.GetComponent<CanvasGroup>() is { } g ? new PropertyAccessor(() => g.Alpha, v => g.Alpha = v) : null);

    /// <summary>The alpha of the image on the animated object.</summary>
    private static readonly AnimatedProperty ImageAlpha = AnimatedProperty.Custom("Image.alpha",
        o => o.GetComponent<Image>() is { } i ? new PropertyAccessor(() => i.Color.A / 255f, v => i.Color = i.Color.WithAlpha(v)) : null);

    private static readonly AnimatorController Slot = SlotController();
    private static readonly AnimatorController Fader = FaderController();

    /// <summary>Puts a hidden canvas group and the slot animator on <paramref name="slot"/>.</summary>
    public static Animator SlotAnimator(SceneObject slot)
    {
        CanvasGroup group = slot.AddComponent<CanvasGroup>();
        group.Alpha = 0f;
        group.BlocksRaycasts = false;
        return Attach(slot, Slot);
    }

    /// <summary>Borders <paramref name="top"/> and <paramref name="bottom"/> (children of the animated object) slide in by their height.</summary>
    public static Animator BordersAnimator(SceneObject borders, string top, string bottom, float height)
    {
        var controller = new AnimatorController("Cinematic Borders");
        controller.AddBool(Animate);
        AnimatorLayer layer = controller.AddLayer("Base");
        var hidden = new AnimationClip("Borders Hidden");
        hidden.AddLocalPosition(top, CurveInterpolation.Linear, (0f, new Vector3(0, height, 0)));
        hidden.AddLocalPosition(bottom, CurveInterpolation.Linear, (0f, new Vector3(0, -height, 0)));
        var shown = new AnimationClip("Borders Shown");
        shown.AddLocalPosition(top, CurveInterpolation.Linear, (0f, Vector3.Zero));
        shown.AddLocalPosition(bottom, CurveInterpolation.Linear, (0f, Vector3.Zero));
        Link(layer.AddState("Hidden", hidden), layer.AddState("Shown", shown), 0.5f);
        return Attach(borders, controller);
    }

    /// <summary>The fader's animator on the object of <paramref name="image"/>: clear until a fade is asked for.</summary>
    public static Animator FaderAnimator(Image image)
    {
        image.Color = image.Color.WithAlpha(0f);
        return Attach(image.SceneObject, Fader);
    }

    private static AnimatorController SlotController()
    {
        var controller = new AnimatorController("HUD Slot");
        controller.AddBool(Animate);
        AnimatorLayer layer = controller.AddLayer("Base");
        var hidden = new AnimationClip("Slot Hidden");
        hidden.Add("", GroupAlpha, AnimationCurve.Constant(0f));
        var shown = new AnimationClip("Slot Shown");
        shown.Add("", GroupAlpha, AnimationCurve.Constant(1f));
        Link(layer.AddState("Hidden", hidden), layer.AddState("Shown", shown), ShowSeconds);
        return controller;
    }

    private static AnimatorController FaderController()
    {
        var controller = new AnimatorController("Screen Fader");
        AnimatorLayer layer = controller.AddLayer("FadeInOut");
        layer.AddState("Clear", null);
        var fadeIn = new AnimationClip("FadeIn");
        fadeIn.Add("", ImageAlpha, AnimationCurve.Smooth(new Keyframe(0f, 1f), new Keyframe(FadeSeconds, 0f)));
        var fadeOut = new AnimationClip("FadeOut");
        fadeOut.Add("", ImageAlpha, AnimationCurve.Smooth(new Keyframe(0f, 0f), new Keyframe(FadeSeconds, 1f)));
        layer.AddState("FadeIn", fadeIn);
        layer.AddState("FadeOut", fadeOut);
        return controller;
    }

    private static void Link(AnimatorState hidden, AnimatorState shown, float seconds)
    {
        hidden.AddTransition(shown).When(Animate).Over(seconds);
        shown.AddTransition(hidden).WhenNot(Animate).Over(seconds);
    }

    private static Animator Attach(SceneObject obj, AnimatorController controller)
    {
        Animator animator = obj.AddComponent<Animator>();
        animator.UpdateMode = AnimatorUpdateMode.UnscaledTime;
        animator.KeepStateOnDisable = true;
        animator.Controller = controller;
        return animator;
    }
}
