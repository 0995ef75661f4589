/*
 * Runs a picture carousel by rotating the child order one place per step. OnEnable opens the top
 * slide through InitialStartSlide; after that OnNextImage, called directly or by the delayed call,
 * and OnPreviousImage choose the neighbouring slide and pass it to SetFillMethod and Transition.
 * Transition also stores the wait that Hold and StartAutoSlide read, so both are started after it.
 * With autoSlideOn set, each completed step schedules the next one, which keeps the show going.
 */
using System.Collections;
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Timing;
using Furrow.Game.Core;

namespace Furrow.Game.UI;

/// <summary>
/// Pages through the children of <see cref="slideSource"/> (the last child is on top) with wipe transitions, by button
/// or automatically. Each slide is an image with an animator that has the triggers "open", "show" and "hide". A step
/// in progress ignores a second press in the same direction until its transition has played.
/// </summary>
public sealed class UISlideShow : Component
{
    /// <summary>
    /// Kept on the current game state, so the slideshow created last replaces an earlier one.
    /// </summary>
    public static UISlideShow? SP { get => GameState.Current.SlideShow; set => GameState.Current.SlideShow = value; }

    public SceneObject? slideSource;
    public SlideShowEffects slideShowMethod;
    public bool autoSlideOn;
    public bool LoadingImagesAtRuntime;
    public float slideShowTime = 4f;
    public float slideAnimationSpeed = 1f;

    private readonly Random random = new();
    /// <summary>
    /// Seconds, copied from the outgoing slide's animator state by Transition; zero until a first
    /// step, and then it also lengthens the automatic delay.
    /// </summary>
    private float waitForNextClick;
    /// <summary>
    /// Null until the first step looks up the top child; afterwards Transition keeps it on the
    /// slide just shown, which is also the last child.
    /// </summary>
    private Transform? currentObj;
    private bool onHoldNextClick;
    private bool onHoldPreviousClick;
    private SequenceHandle? sliderLoop;

    protected override void OnCreate() => SP = this;

    protected override void OnEnable()
    {
        if (slideSource is null)
        {
            return;
        }

        // Pictures loaded at run time start the show once loaded; shown again after that, it starts as any other.
        if (!LoadingImagesAtRuntime || slideSource.Transform.ChildCount > 0)
        {
            InitialStartSlide();
        }
    }

    protected override void OnDisable()
    {
        if (sliderLoop is not null)
        {
            sliderLoop.Stop();
            StopAllSequences();
        }

        // The holds that would have cleared these were just stopped.
        onHoldNextClick = false;
        onHoldPreviousClick = false;
    }

    public void InitialStartSlide()
    {
        if (slideSource is null || slideSource.Transform.ChildCount == 0 || TopSlide()?.SceneObject.GetComponent<Animator>() is not { } top)
        {
            Host.Log.Warning($"The slideshow on '{SceneObject.Path}' has no slides to start.");
            return;
        }

        top.SetTrigger("open");
        StartAutoSlide();
    }

    public void OnNextImage()
    {
        // A delayed call still lands after the menu hid the slideshow: a hidden slideshow does not slide.
        currentObj ??= TopSlide();
        // Returning here also skips StartAutoSlide, so the automatic chain ends while hidden and
        // OnEnable has to start it again.
        if (!SceneObject.ActiveInHierarchy || onHoldNextClick || currentObj?.SceneObject.GetComponent<Animator>() is null || slideSource is null)
        {
            return;
        }

        // The bottom child comes next and is then raised to the top: A, B, C with C showing
        // becomes B, C, A with A showing.
        Transform next = slideSource.Transform.GetChild(0);
        int method = PickMethod();
        SetFillMethod(currentObj, next, method);
        Transition(currentObj, next, method, 0, 1, forward: true);
        next.SetAsLastSibling();
        onHoldNextClick = true;
        sliderLoop = StartSequence(Hold(forward: true));
        StartAutoSlide();
    }

    public void OnPreviousImage()
    {
        currentObj ??= TopSlide();
        if (!SceneObject.ActiveInHierarchy || onHoldPreviousClick || currentObj is null || slideSource is null)
        {
            return;
        }

        Transform current = currentObj;
        // Must come before the last child is read, or that would be the current slide itself: A,
        // B, C becomes C, A, B and B is shown.
        current.SetAsFirstSibling();
        Transform next = slideSource.Transform.GetChild(slideSource.Transform.ChildCount - 1);
        int method = PickMethod();
        SetFillMethod(current, next, method);
        Transition(current, next, method, 1, 0, forward: false);
        onHoldPreviousClick = true;
        StartSequence(Hold(forward: false));
        StartAutoSlide();
    }

    public void OnClickImage(SceneObject obj) => Host.Log.Info($"Slide '{obj.Name}' was tapped.");

    private Transform? TopSlide() =>
        slideSource is { } source && source.Transform.ChildCount > 0 ? source.Transform.GetChild(source.Transform.ChildCount - 1) : null;

    /// <summary>
    /// The upper bound is exclusive, so a random pick is 0 to 4. The number is later cast to
    /// FillMethod, so both enums must keep matching values.
    /// </summary>
    private int PickMethod() => slideShowMethod == SlideShowEffects.Random ? random.Next(0, 5) : (int)slideShowMethod;

    private static void SetFillMethod(Transform current, Transform next, int method)
    {
        foreach (Transform slide in (Transform[])[current, next])
        {
            if (slide.SceneObject.GetComponent<Image>() is { } image)
            {
                image.FillMethod = (FillMethod)method;
            }
        }
    }

    private void Transition(Transform current, Transform next, int method, int origin1, int origin2, bool forward)
    {
        Animator? from = current.SceneObject.GetComponent<Animator>();
        Animator? to = next.SceneObject.GetComponent<Animator>();
        if (from is not null)
        {
            from.Speed = slideAnimationSpeed;
            // Read before the triggers below are set, so this is the length of the state the slide
            // is in as the step begins.
            waitForNextClick = from.GetCurrentState().Length;
        }

        if (to is not null)
        {
            to.Speed = slideAnimationSpeed;
        }

        Image? fromImage = current.SceneObject.GetComponent<Image>();
        Image? toImage = next.SceneObject.GetComponent<Image>();
        if (method >= (int)SlideShowEffects.Radial90)
        {
            // Radial wipes use origin 0 in both directions, as forward passes 0, 1 and backward 1,
            // 0; only the sweep flips, the two slides always turning opposite ways.
            SetOrigin(fromImage, forward ? origin1 : origin2, clockwise: !forward);
            SetOrigin(toImage, forward ? origin1 : origin2, clockwise: forward);
        }
        else
        {
            // Other wipes swap origins instead: 0 and 1 going forward, 1 and 0 going back. The
            // fill's own clockwise setting is kept.
            SetOrigin(fromImage, origin1, fromImage?.FillClockwise ?? true);
            SetOrigin(toImage, origin2, toImage?.FillClockwise ?? true);
        }

        from?.SetTrigger("hide");
        to?.SetTrigger("show");
        currentObj = next;
    }

    private static void SetOrigin(Image? image, int origin, bool clockwise)
    {
        if (image is not null)
        {
            image.FillOrigin = origin;
            image.FillClockwise = clockwise;
        }
    }

    private IEnumerator Hold(bool forward)
    {
        yield return Wait.ForSeconds(waitForNextClick);
        if (forward)
        {
            onHoldNextClick = false;
        }
        else
        {
            onHoldPreviousClick = false;
        }
    }

    private void StartAutoSlide()
    {
        if (autoSlideOn)
        {
            // Drops the pending call first, so a manual step restarts the countdown instead of
            // adding a second one. A 4 s show time after a 0.5 s wait gives 4.5 s.
            CancelAllCalls();
            CallLater(nameof(OnNextImage), slideShowTime + waitForNextClick);
        }
    }
}
