/*
 * Tests the slide show, which keeps its slides as children of one object and shows the last child,
 * since that is drawn on top. Going forward lifts the bottom slide to the top, and going back puts
 * the top slide underneath, so the tests follow it by reading the child order. Start builds three
 * slides by hand, while the loader test lets ImageLoader create them. Each slide carries an
 * animator with half-second clips, and those set the transition time that the waits here count on.
 */
using Furrow.Engine.Animation;
using Furrow.Engine.Interface;
using Furrow.Engine.Objects;
using Furrow.Engine.Rendering;
using Furrow.Engine.Scenes;
using Furrow.Game.UI;

namespace Furrow.Game.Tests.UI;

public class SlideShowTests
{
    [Fact]
    public void Automatic_steps_come_every_show_time_plus_transition_and_a_manual_step_restarts_the_interval()
    {
        using GameWorld world = Start(SlideShowEffects.Horizontal, auto: true);
        Transform slides = Slides(world);
        Assert.Equal("Slide 2", Top(slides));

        // No transition precedes the first automatic step, so it comes at 4 s, between 3.95 and
        // 4.05.
        world.Run(3.95);
        Assert.Equal("Slide 2", Top(slides));
        world.Run(0.1);
        Assert.Equal("Slide 0", Top(slides));
        // From here a step takes 4 s of showing plus the 0.5 s transition: due at 8.5 s, not yet
        // at 8.45 s but past at 8.6 s.
        world.Run(4.4);
        Assert.Equal("Slide 0", Top(slides));
        world.Run(0.15);
        Assert.Equal("Slide 1", Top(slides));

        // Stops partway through an interval. If the manual step didn't restart it, the next
        // automatic one would come about 2.5 s later, inside the 4.4 s wait below.
        world.Run(2);
        UISlideShow.SP!.OnNextImage();
        Assert.Equal("Slide 2", Top(slides));
        world.Run(4.4);
        Assert.Equal("Slide 2", Top(slides));
        world.Run(0.15);
        Assert.Equal("Slide 0", Top(slides));
    }

    [Fact]
    public void A_slideshow_hidden_before_its_next_step_stays_put_without_an_error()
    {
        using GameWorld world = Start(SlideShowEffects.Horizontal, auto: true);
        Transform slides = Slides(world);
        UISlideShow.SP!.SceneObject.SetActive(false);

        // Runs past the 4 s at which the first automatic step was due.
        world.Run(4.5);

        Assert.Equal("Slide 2", Top(slides));
        // A step taken on the hidden object would try to start a sequence and leave this line in
        // the log.
        Assert.DoesNotContain(world.Log, line => line.Contains("Cannot start a sequence", StringComparison.Ordinal));
    }

    [Fact]
    public void A_second_forward_press_within_one_transition_does_nothing()
    {
        using GameWorld world = Start(SlideShowEffects.Radial180, auto: false);
        Transform slides = Slides(world);
        UISlideShow show = UISlideShow.SP!;

        show.OnNextImage();
        show.OnNextImage();
        // Two accepted presses would have brought Slide 1 to the top.
        Assert.Equal("Slide 0", Top(slides));
        Image shown = slides.GetChild(2).SceneObject.GetComponent<Image>()!;
        Assert.Equal(FillMethod.Radial180, shown.FillMethod);
        Assert.True(shown.FillClockwise);
        // Just longer than the half-second transition, after which presses count again.
        world.Run(0.55);
        show.OnNextImage();
        Assert.Equal("Slide 1", Top(slides));
    }

    [Fact]
    public void Back_puts_the_shown_slide_underneath_and_shows_the_one_before()
    {
        using GameWorld world = Start(SlideShowEffects.Random, auto: false);
        Transform slides = Slides(world);

        UISlideShow.SP!.OnPreviousImage();

        // Listed from bottom to top. The order was 0, 1, 2; Slide 2 went underneath and uncovered
        // Slide 1.
        Assert.Equal(["Slide 2", "Slide 0", "Slide 1"], slides.Children.Select(c => c.SceneObject.Name));
        // The effect is picked at random, so only its range can be checked; both ends are
        // included.
        Assert.InRange((int)slides.GetChild(2).SceneObject.GetComponent<Image>()!.FillMethod, 0, 4);
    }

    [Fact]
    public void The_loader_builds_the_slides_one_frame_after_it_starts()
    {
        Texture[] pictures = [new Texture("a", 1, 1), new Texture("b", 1, 1)];
        var scene = MenuParts.Menu("Slides", (s, canvas) =>
        {
            SceneObject source = UiObjects.CreateStretched(canvas.Transform, "Slides").SceneObject;
            var show = canvas.SceneObject.AddComponent<UISlideShow>();
            // The show and the loader must point at the same parent, or the show would look for
            // slides where none are made.
            show.slideSource = source;
            show.LoadingImagesAtRuntime = true;
            var loader = canvas.SceneObject.AddComponent<ImageLoader>();
            loader.slideSource = source;
            loader.slideImageCollection = pictures;
            loader.imagePrefab = new Template("Slide", sc => Slide(sc, "Slide"));
        });
        using var world = new GameWorld([scene]);
        Transform slides = Slides(world);
        // Nothing has been stepped by the test yet, so the loader hasn't made its slides.
        Assert.Equal(0, slides.ChildCount);

        world.Step(2);
        world.Run(0.5);

        // The slides keep the order of the picture array, which puts the last picture on top.
        Assert.Equal(pictures, slides.Children.Select(c => c.SceneObject.GetComponent<Image>()!.Texture));
        Assert.Equal("open", slides.GetChild(1).SceneObject.GetComponent<Animator>()!.GetCurrentStateName());
    }

    [Fact]
    public void A_tap_on_a_slide_only_logs()
    {
        using GameWorld world = Start(SlideShowEffects.Vertical, auto: false);
        var tap = Slides(world).GetChild(0).SceneObject.AddComponent<SelectImage>();

        tap.OnSelectImage();

        Assert.Contains(world.Log, line => line.Contains("Slide 0", StringComparison.Ordinal));
    }

    /// <summary>
    /// The last child is drawn over its siblings, so it is the slide the player sees.
    /// </summary>
    private static string Top(Transform slides) => slides.GetChild(slides.ChildCount - 1).SceneObject.Name;

    private static Transform Slides(GameWorld world) => world.Object("Slides").Transform;

    private static GameWorld Start(SlideShowEffects method, bool auto)
    {
        var scene = MenuParts.Menu("Slides", (s, canvas) =>
        {
            SceneObject source = UiObjects.CreateStretched(canvas.Transform, "Slides").SceneObject;
            for (int i = 0; i < 3; i++)
            {
                Slide(s, $"Slide {i}").Transform.SetParent(source.Transform, keepWorldPose: false);
            }

            var show = canvas.SceneObject.AddComponent<UISlideShow>();
            show.slideSource = source;
            show.slideShowMethod = method;
            show.autoSlideOn = auto;
        });
        var world = new GameWorld([scene]);
        // The first frame is run here, so tests start with the show already set up.
        world.Step();
        return world;
    }

    // Each transition clip lasts half a second.
    private static SceneObject Slide(Scene scene, string name)
    {
        SceneObject slide = scene.CreateObject(name);
        slide.AddComponent<RectTransform>().Stretch();
        slide.AddComponent<Image>().Type = ImageType.Filled;
        // Triggers and states share their names, so the state name read from the animator tells
        // which trigger fired last.
        var controller = new AnimatorController("slide").AddTrigger("open").AddTrigger("show").AddTrigger("hide");
        AnimatorLayer layer = controller.AddLayer("Base");
        layer.AddState("idle", HalfSecond());
        // Transitions from any state let a trigger take effect even while another clip is still
        // playing.
        foreach (string trigger in (string[])["open", "show", "hide"])
        {
            AnimatorState state = layer.AddState(trigger, HalfSecond());
            layer.AddAnyStateTransition(state).When(trigger);
        }

        slide.AddComponent<Animator>().Controller = controller;
        return slide;
    }

    private static AnimationClip HalfSecond() => new AnimationClip("fade") { Length = 0.5f };
}
